/*
 * Plays a career by repeating one short turn: look at the state of the game, make at most one kind
 * of move, then let the diary observe the result. TakeTurn decides by what is on the screen, so a
 * popup goes before the dressing room and that before the HUD, and streaming fills the turns in
 * which no button is tapped. Purchases in the upgrade shop are left to the Shopper, which shares
 * the player and the diary with the bot. Most moves need several turns, because a tap on the HUD
 * only opens something that a later turn attends to.
 */
namespace GoingLive.Playtest;

/// <summary>A sensible player. Each turn it looks at the screen and makes one move, by the pointer alone.</summary>
internal sealed class CareerBot
{
    private const int TapsPerSecond = 3;

    // A tap takes a frame to press and one to let go. Menus move, so they are watched more closely.
    private const float RoomFrame = 0.5f / TapsPerSecond;
    private const float MenuFrame = 0.05f;
    private const float IdleFrame = 1f / 3f;

    private const float GlanceSeconds = 0.15f;
    private const float ReadingSeconds = 0.8f;
    private const double StuckSeconds = 15 * 60;
    private const int HairColorsPerSeason = 2;

    private readonly Player player;
    private readonly PlayStyle style;
    private readonly Diary diary;
    private readonly Shopper shopper;
    /// <summary>
    /// The popup that has had its reading pause. ButtonWorthTapping clears it, so a popup that
    /// opens again is read again.
    /// </summary>
    private BasePopup? lastRead;

    public CareerBot(Player player, PlayStyle style)
    {
        this.player = player;
        this.style = style;
        // The diary subscribes to the game's events in its constructor, so the main controller has
        // to be there first.
        player.WaitFor<MainController>();
        diary = new Diary(player);
        shopper = new Shopper(player, style, diary);
    }

    private static ProgressDataWrapper Progress => PlayerData.ProgressWrapper;

    private static UIController Ui => UIController.instance;

    private static double Gems => PlayerData.ResourcesWrapper.HardCurrency;

    /// <summary>
    /// The last location whose required level has been reached. Locations count from 0 but the
    /// table's rows from 1, hence the index + 1. Last throws if not even one row qualifies.
    /// </summary>
    private static int BestLocation => Enumerable.Range(0, Constants.LocationsTypeLength)
        .Last(index => Progress.Level >= BalanceTables.Of(Keys.LocationsKey).GetValue0LNVV(Keys.LocationsKey, index + 1));

    /// <summary>
    /// Null once the season's allowance is used up or no colour is left to buy. With PrestigeIndex
    /// at 1 the bot goes on while it owns 2 colours or fewer, and stops at 3.
    /// </summary>
    private static int? NextHairColor => Progress.GetHairColorCount() > HairColorsPerSeason * Progress.PrestigeIndex
        ? null
        : Complexion.HairColors.ColorData.FirstOrDefault(color => !Progress.IsHairColorBought(color.id))?.id;

    // Gems buy the most coins during a duet, and do the most good when the season is neither young nor nearly over.
    private static CurrencyExchangeType? WantedExchange =>
        Ui.isStreamActive && (double)Progress.Level / Progress.Prestige.GetPrestigeLevel(Progress.PrestigeIndex + 1) is > 0.6 and < 0.9
            ? LargestExchange
            : null;

    /// <summary>
    /// The cast to a nullable type makes LastOrDefault return null when no exchange can be paid.
    /// Without it the result would be the enum's zero value, which looks like a real choice.
    /// </summary>
    private static CurrencyExchangeType? LargestExchange => Enum.GetValues<CurrencyExchangeType>().Cast<CurrencyExchangeType?>()
        .LastOrDefault(exchange => Constants.HardToSoftOfferAmount((int)exchange!) <= Gems);

    /// <summary>Plays until a prestige step has been taken and at least the first hour is over.</summary>
    public CareerRecord PlayUpTo(int prestigeStep)
    {
        // Both conditions must be met, so a career that takes the step early still plays out its
        // first hour. A later call with a higher step carries on from the present state and
        // returns the same, further filled record.
        while (Progress.PrestigeIndex < prestigeStep || GameTime.Now < Diary.FirstHour)
        {
            TakeTurn();
            diary.Observe();
            // Only gains noted by the diary reset this clock, so a bot that keeps tapping without
            // effect ends here instead of looping forever.
            if (diary.SecondsWithoutGain > StuckSeconds)
                throw new PlayException($"Nothing was bought or collected for {StuckSeconds} s. {Sight.Describe()}");
        }

        player.CountErrorsAsFaults();
        return diary.Record;
    }

    private void TakeTurn()
    {
        // Set anew each turn, because Stream leaves a longer frame behind.
        player.FrameSeconds = MenuFrame;
        if (MainController.isSceneChanging || player.SeesAd())
        {
            player.Wait(GlanceSeconds);
        }
        else if (BasePopup.isOpened)
        {
            player.Wait(GlanceSeconds);
            AttendToPopup();
        }
        else if (Ui.IsStartCustomizationActive)
        {
            player.Wait(ReadingSeconds);
            player.Tap("customization_done");
        }
        else if (Ui.IsDressingRoomActive)
        {
            DyeHair();
        }
        else if (ButtonWorthTapping() is not { } name || !TapIfInReach(name))
        {
            // Reached when no button is wanted and also when the wanted one is out of reach, so
            // play goes on and the button is tried again next turn.
            Stream();
        }
    }

    /// <summary>
    /// The order is the priority: the first match wins, and the ones below wait for a later turn.
    /// </summary>
    private string? ButtonWorthTapping()
    {
        lastRead = null;
        if (Ui.isUpgradeInstallingProcess)
            return null;
        if (Ui.newLevelButton.Active)
            return "New level";
        if (Ui.isSideBoosterActive)
            return "Subscriber button";
        if (Progress.Prestige.IsPrestigeIncreaseAvailable() && PrestigeBlock.SecondsLeft() == 0)
            return "hud_prestige";
        if (WantsDuet())
            return "duet_tag";
        if (shopper.Errand is { } page)
            return ShopSteps.HudButtonOf(page);
        if (BestLocation != Progress.Location)
            return "hud_locations";
        // Too few gems for a wanted colour gives null rather than falling through, so gems are
        // saved for hair before any are exchanged in the store.
        if (NextHairColor is not null)
            return Gems >= Constants.HairColorPrice ? "hud_wardrobe" : null;
        return WantedExchange is null ? null : "Store";
    }

    /// <summary>
    /// During the cooldown only an AdWatcher with an ad at hand still opens the duet popup; Answer
    /// then picks its ad button if that is running, or closes it.
    /// </summary>
    private bool WantsDuet() =>
        StreamEventTimers.EventTimeLeft is null
        && (StreamEventTimers.CooldownTimeLeft is null || (style == PlayStyle.AdWatcher && AdsBehaviour.CanShowRewardVideo()))
        && player.Sees<UIEventButton>();

    // An offer may cover the HUD at any moment, so its buttons are never waited for.
    private bool TapIfInReach(string name)
    {
        if (Sight.Aim(name) is not { } pixel)
            return false;

        player.TapPixel(pixel);
        player.Wait(GlanceSeconds);
        return true;
    }

    private void Stream()
    {
        player.FrameSeconds = style == PlayStyle.Idler ? IdleFrame : RoomFrame;
        if (style == PlayStyle.Idler)
            player.Wait(1f);
        else
            player.TapRoom(TapsPerSecond);
    }

    /// <summary>
    /// Takes at least two turns for each popup: the first only reads it, and a later one answers.
    /// </summary>
    private void AttendToPopup()
    {
        var open = Scenes.FindAll<BasePopup>();
        if (open.Count > 1)
            throw new PlayException($"{string.Join(" and ", open.Select(popup => popup.PopupType))} are open at once. {Sight.Describe()}");
        // Continues only with exactly one popup that is not closing. None at all, or one on its
        // way out, is left to the next turn.
        if (open is not [{ IsClosing: false } popup] || player.SeesAd())
            return;

        if (popup != lastRead)
        {
            lastRead = popup;
            player.Wait(popup is AllImprovementsPopup ? GlanceSeconds : ReadingSeconds);
        }
        else if (popup is AllImprovementsPopup shop)
        {
            shopper.Step(shop);
        }
        else if (popup.buttons.All(button => button.IsActive()) && Answer(popup) is { } answer)
        {
            player.Tap(popup, answer);
        }
    }

    /// <summary>
    /// The first arm comes before the popup types, so an AdWatcher takes a running ad button
    /// wherever there is one. Null means no answer yet, and the popup is looked at again next turn.
    /// A popup without an arm stops the career.
    /// </summary>
    private string? Answer(BasePopup popup) => popup switch
    {
        _ when style == PlayStyle.AdWatcher && popup.AdsRewardButton is { IsRunning: true } ad && ad.IsActive() => ad.textLocalizationKey,
        DonatePopup => "take_third",
        RewardPopup or StorePurchaseConfirmPopup => "take",
        QuestionPopup => nameof(PersonType.Friendliness),
        NewVisualPopup => "to_wardrobe",
        NewItemPopup => "install",
        RoulettePopup roulette => roulette.button.IsActive() ? "Roulette button" : null,
        EventPopup => StreamEventTimers.CooldownTimeLeft is null ? "duet_start" : "Close",
        LocationsPopup => $"{(LocationType)BestLocation}/Go",
        PrestigePopup => "Take step",
        PrestigeConfirmPopup => "prestige_yes",
        StorePopup => LargestExchange.ToString(),
        RateUsMainPopup => "Close",
        _ => throw new PlayException($"Nobody asked for {popup.PopupType}. {Sight.Describe()}"),
    };

    private void DyeHair()
    {
        player.WaitFor<DressingRoomPopup>();
        player.Wait(2 * ReadingSeconds);
        player.Tap("Hair tab");
        while (NextHairColor is { } color && Gems >= Constants.HairColorPrice)
        {
            player.Tap($"Colour {color}/Buy");
            // NextHairColor skips only colours recorded as bought, so without this wait the loop
            // could choose the same colour twice.
            player.WaitUntil(() => Progress.IsHairColorBought(color), ReadingSeconds);
        }
        player.LeaveDressingRoom();
    }
}
