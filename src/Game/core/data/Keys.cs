/// <summary>The names of the balance tables and timers, and a few shared text keys and colours.</summary>
public static class Keys
{
    /// <summary>
    /// The table names, down to DecorKey, are repeated in BalanceKeys. A new table needs an entry
    /// there as well, or the loading scene does not wait for it.
    /// </summary>
    public const string EquipmentsKey = "Equipments";
    public const string SkillsKey = "Skills";
    public const string LevelUpKey = "LevelUp";
    public const string RankKey = "Rank";
    public const string LocationsKey = "Locations";
    public const string EquipmentPrefsKey = "EquipmentPrefs";
    /// <summary>
    /// The name of the constant differs from its text more than its neighbours' do; lookups go by
    /// the text "Questions".
    /// </summary>
    public const string BalanceTableQuestionKey = "Questions";
    public const string DonationsKey = "Donations";
    /// <summary>
    /// Constants.GetRemoteParameters uses this twice, to pick the table and as the first argument
    /// of GetValue, so the numbered tuning values all depend on it.
    /// </summary>
    public const string GeneralKey = "General";
    public const string NamesKey = "Names";
    public const string ChatKey = "Chat";
    public const string BoosterChanceKey = "BoosterChance";
    public const string PrestigeKey = "Prestige";
    public const string DecorKey = "DecorPrice";

    public const string MoneyBoxKey = "moneybox";
    public const string EventInProgressKey = "EventInProgressKey";
    public const string EventWaitingKey = "EventWaitingKey";
    public const string BlockPrestige = "BlockPrestige";

    public const string MaxLevel = "MAX";
    public const string PlayAds = "Play ADS";

    public const string loc_level = "level";
    /// <summary>
    /// The same text as loc_rank followed by 0, but written out, so a new prefix has to be changed
    /// in both.
    /// </summary>
    public const string loc_noob = "rank_0";
    public const string loc_music = "music";
    public const string loc_sound = "sound";
    public const string loc_vibro = "vibro";
    public const string loc_ads = "ads";
    public const string loc_multiplicator = "multiplicator";
    public const string loc_get = "get";
    /// <summary>
    /// A prefix, like loc_rank: the underscore waits for a suffix.
    /// </summary>
    public const string loc_status = "status_";
    public const string loc_level_x = "level_x";
    public const string loc_rank = "rank_";

    /// <summary>
    /// Colours are a # and two hex digits each for red, green and blue: A3A2CC is 163, 162, 204.
    /// </summary>
    public const string color_notActiveButton = "#A3A2CC";
    public const string color_activeButton = "#711AE0";
    public const string color_activeButtonShadow = "#5F11C4";
    public const string color_activeSettingsHandle = "#7900D9";
    public const string color_notActiveSettingsHandle = "#C3C4C5";

    /// <summary>Every balance table, in the order the loading scene waits for them.</summary>
    public static readonly IReadOnlyList<string> BalanceKeys =
    [
        EquipmentsKey, SkillsKey, LevelUpKey, RankKey, LocationsKey, EquipmentPrefsKey, BalanceTableQuestionKey,
        DonationsKey, GeneralKey, NamesKey, ChatKey, BoosterChanceKey, PrestigeKey, DecorKey,
    ];
}
