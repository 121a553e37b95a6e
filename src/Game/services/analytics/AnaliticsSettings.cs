/*
 * Turns the current save into the user properties that Analitics hands to the plugin before each
 * event it logs. Analitics reaches it through the static instance, which is null until OnCreate
 * has run; the update is skipped until then, but the event is still sent.
 */
namespace Default;

/// <summary>Computes the user properties that go with every analytics event from the save.</summary>
public sealed class AnaliticsSettings : Component
{
    public static AnaliticsSettings? instance { get; private set; }

    /// <summary>
    /// Builds a new dictionary on each call, so the result is a snapshot that later changes to the
    /// save's counters do not alter.
    /// </summary>
    public Dictionary<string, object?> GetPropertyDictionary()
    {
        var wallet = PlayerData.ResourcesWrapper;
        var progress = PlayerData.ProgressWrapper;
        var statistics = PlayerData.StatisticWrapper;
        var profile = PlayerData.InfoWrapper;
        // Some values are shifted or combined. Retention day 0 is reported as playing day 1, skin
        // value 0 as tone 1, and one hair colour as 0 purchased. Each upgrade group adds purchases
        // to upgrades, so 3 bought and 4 upgraded gives 7. The organic test is case-sensitive and
        // yields false when there is no referrer.
        return new()
        {
            ["dev_build"] = false,
            ["is_organic"] = KorimbelLocator.getPlugin().GetReferrer()?.Contains("organic", StringComparison.Ordinal) ?? false,
            ["player_money_soft"] = wallet.SoftCurrency,
            ["player_money_hard"] = wallet.HardCurrency,
            ["player_cps"] = PlayerData.Income,
            ["player_playing_days"] = statistics.GetRetentionDay() + 1,
            ["player_sessions_count"] = statistics.SessionCount,
            ["player_location_current"] = progress.Location,
            ["player_location_max"] = statistics.MaxLocation,
            ["player_level"] = progress.Level,
            ["player_viewers"] = progress.GetRoundAudienceCount(AudienceType.Viewers),
            ["player_sponsors"] = progress.GetRoundAudienceCount(AudienceType.Sponsors),
            ["player_prestige"] = progress.PrestigeIndex,
            ["player_level_max"] = statistics.MaxLevel,
            ["player_nickname"] = profile.Nick,
            ["player_gender"] = profile.Sex,
            ["player_skin_tone"] = (int)profile.Skin + 1,
            ["player_hair_purchased"] = progress.GetHairColorCount() - 1,
            ["m_boosters_free_shown"] = statistics.BoosterWithProfitCount,
            ["m_boosters_onlyads_shown"] = statistics.BoosterWithRewardProfitCount,
            ["m_clicks"] = statistics.ClickCount,
            ["m_upgrades_total"] = statistics.TotalUpgrades,
            ["m_upgrades_equipment"] = statistics.EqBuyCount + statistics.EqUpgradeCount,
            ["m_upgrades_interior"] = statistics.InteriorBuyCount + statistics.InteriorUpgradeCount,
            ["m_upgrades_image"] = statistics.VisualBuyCount + statistics.VisualUpgradeCount,
            ["m_new_image"] = statistics.NewVisualCount,
            ["m_changes_image"] = statistics.VisualChangesCount,

            // The services know this property by its name with the trailing blank.
            ["m_timemachine_used "] = statistics.CurrencyExchangeCount,
        };
    }

    /// <summary>
    /// A component created later takes over as the instance.
    /// </summary>
    protected override void OnCreate() => instance = this;
}
