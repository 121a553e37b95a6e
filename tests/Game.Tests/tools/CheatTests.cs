/*
 * Tries the developer's tools: the cheat popup, the overlay opened with the space key, and the
 * frame counter. The first test starts the game without Dev and expects to find none of them; the
 * others start with it, through InRoom unless they need a restart. Use opens the popup, taps one
 * cheat and waits for the popup to go, while overlay buttons are tapped directly. Effects are read
 * from Earnings, the settings, and the popups and side buttons that appear.
 */
namespace GoingLive.Tests;

public class CheatTests
{
    private static readonly PlayOptions Dev = new() { Dev = true };

    /// <summary>
    /// The money box pays whole coins: the fraction of the income over its longest time is cut off.
    /// </summary>
    private static double FullMoneyBox => Math.Truncate(Income * Constants.moneyBoxTimeMax);

    [Fact]
    public void A_player_has_none_of_the_tools() => Play.Fresh(player =>
    {
        player.ReachRoom();
        foreach (var key in (InputKey[])[InputKey.Space, InputKey.BackQuote, InputKey.F3, InputKey.F12])
            player.Press(key);

        Assert.False(player.CanTap("hud_cheats") || Input.IsCaptured || Snapshot.IsOrdered);
        Assert.DoesNotContain(Scenes.FindAll<Component>(includeInactive: true), component =>
            component is CheatPopup or FPSCounter or TestController or NVisualLogger
            || component.GetType().Namespace is "Korimbel.TestingGameplay" or "KorimbelSDK");
    });

    [Fact]
    public void The_popup_pays_after_it_has_closed_and_once_an_opening() => InRoom(player =>
    {
        var earnings = new Earnings();
        Open(player);
        // Three quick taps may pay once only, and nothing before the popup is gone: Soft is still
        // empty here and holds a single 10,000,000 at the end.
        player.Tap("+10M coins", times: 3);
        Assert.Empty(earnings.Soft);
        player.WaitUntilGone<CheatPopup>();
        Assert.True(player.CanTap("New level"));

        foreach (var cheat in (string[])["10 min income", "1 h income", "Money box", "+50 gems", "+10 levels"])
            Use(player, cheat);
        Assert.Equal([10_000_000, 600 * Income, 3600 * Income, FullMoneyBox], earnings.Soft);
        Assert.Equal([50], earnings.Hard);
        Assert.Equal(11, Progress.Level);
    });

    [Fact]
    public void The_popup_flips_its_switches() => InRoom(player =>
    {
        var challenges = 0;
        CheatPopup.OnChallengeCallEvent += () => challenges++;
        // Skin 3 is followed by skin 0, so this checks the wrap from the last to the first.
        Info.Skin = (SkinType)3;
        Assert.True(MyTimer.HasCustomeTimer(Keys.BlockPrestige));

        foreach (var cheat in (string[])["Next skin", "Prestige now", "Challenge", "Interstitial ON"])
            Use(player, cheat);
        Assert.Equal(((SkinType)0, 1), (Info.Skin, challenges));
        Assert.False(MyTimer.HasCustomeTimer(Keys.BlockPrestige));
        // Tapping Interstitial ON blocks interstitials, so that label names the state before the
        // tap. Free reward ON turns free rewards on, so that one names the state after it.
        Assert.Equal((true, false), (Settings.IsInterstitialBlocked, Settings.IsFreeReward));

        Use(player, "Free reward ON");
        Use(player, "Interstitial OFF");
        Assert.Equal((false, true), (Settings.IsInterstitialBlocked, Settings.IsFreeReward));
        Use(player, "Free reward OFF");
        Assert.False(Settings.IsFreeReward);
    });

    [Fact]
    public void The_popup_calls_up_offers_and_screens() => InRoom(player =>
    {
        (string, PopupType)[] offers =
            [("Subscriber", PopupType.Subscriber), ("Ad offer", PopupType.AdOffer), ("Sponsor", PopupType.NewSponsor)];
        foreach (var (cheat, type) in offers)
        {
            // Without the button beforehand, its presence afterwards is the cheat's doing.
            Assert.DoesNotContain(type, SideButtons());
            Use(player, cheat);
            Assert.Contains(type, SideButtons());
        }

        (string, PopupType)[] popups =
            [("Question", PopupType.question), ("Donation", PopupType.Donate), ("Roulette", PopupType.RouletteForVisual)];
        foreach (var (cheat, type) in popups)
        {
            Use(player, cheat);
            Assert.Equal(type, player.WaitFor<BasePopup>().PopupType);
            Ui.ClosePopup(type);
            player.WaitUntilGone<BasePopup>();
        }

        // Once every face is available, the Roulette cheat must open no roulette.
        foreach (var item in UIController.setup.GetVisualItemPropertiesList(VisualType.Face)!)
            Progress.Visuals.AddItemInAvailableList(VisualType.Face, item.id);
        Use(player, "Roulette");
        Assert.False(player.Sees<RoulettePopup>());

        Use(player, "Customize");
        player.WaitFor<StartCustomizationPopup>();
    });

    [Fact]
    public void Swapping_the_streamer_reloads_the_room_that_is_lived_in() => Play.Fresh(
        Dev,
        player =>
        {
            player.ReachRoom();
            // Kept for the next session, which then starts in this room, so the swap has to reload
            // Room and not another location.
            Progress.Location = (int)LocationType.Room;
        },
        player =>
        {
            foreach (var sex in (SexType[])[SexType.Female, SexType.Male])
            {
                player.ReachRoom();
                var before = player.WaitFor<MainController>();
                Use(player, "Swap sex");
                // The old controller being destroyed shows that the scene was reloaded; without
                // this wait the checks could read the room from before the swap.
                player.WaitUntil(() => before.IsDestroyed);
                Assert.Equal((sex, nameof(LocationType.Room)), (Info.Sex, Scenes.ActiveName));
                player.Wait(2f);
            }
        });

    [Fact]
    public void The_frame_counter_settles_on_the_rate_and_once_off_answers_only_its_cheat() => InRoom(player =>
    {
        player.FrameSeconds = 0.0205f;
        player.Press(InputKey.F3);
        player.Wait(2f);
        // 1 / 0.0205 is 48.8, shown rounded as 49.
        Assert.True(player.Reads("FPS: 49"));

        player.Press(InputKey.F3);
        // After the second press has hidden the counter, the third must not bring it back; the
        // cheat can.
        player.Press(InputKey.F3);
        Assert.False(player.Reads("FPS:"));
        Use(player, "FPS counter");
        Assert.True(player.Reads("FPS: 49"));
    });

    [Fact]
    public void The_overlay_gives_and_takes_what_its_buttons_say() => InRoom(player =>
    {
        var (earnings, taken) = (new Earnings(), new List<double>());
        Wallet.OnCurrencyRemovedEvent += (_, amount) => taken.Add(amount);
        player.Press(InputKey.Space);
        player.Tap("Balance");
        player.Tap("Remove 600 CPS");
        // A removal larger than the balance stops at zero instead of going below it; the upper
        // bound allows for a tick that has paid since.
        Assert.InRange(Wallet.SoftCurrency, 0, Income);

        int[] seconds = [60, 300, 600, 1800, 3600, 10800, 21600, 43200];
        string[] buttons =
        [
            .. seconds.Select(count => $"Get {count} CPS"), "Full moneybox", "Remove 600 CPS", "Remove 3600 CPS",
            "General", "Get money", "Get bitz", "Get +10 lvl",
        ];
        foreach (var button in buttons)
            player.Tap(button);

        Assert.Equal([.. seconds.Select(count => count * Income), FullMoneyBox, 1_000_000_000], earnings.Soft);
        // The first removal took only what was there, so it is skipped. By now the buttons have
        // paid 81,960 seconds of income, enough for both later removals in full.
        Assert.Equal([600 * Income, 3600 * Income], taken[1..]);
        Assert.Equal([100], earnings.Hard);
        Assert.Equal(11, Progress.Level);
    });

    /// <summary>
    /// Order matters: Balance, Show me and SDK open the pages whose buttons follow, and Switch
    /// NoAds turns on the two settings that later entries switch off one by one.
    /// </summary>
    [Fact]
    public void The_overlay_flips_switches_and_calls_up_offers() => InRoom(player =>
    {
        (string Button, Func<bool> HasWorked)[] cheats =
        [
            ("Clear Prestige timer", () => !MyTimer.HasCustomeTimer(Keys.BlockPrestige)),
            ("Switch NoAds (Cat)", () => Settings is { NoAds: true, IsInterstitialBlocked: true, IsFreeReward: true }),
            ("Switch Boosters On/Off", () => !Ui.disableBoosters),
            ("Balance", () => player.CanTap("Full moneybox") && !player.CanTap("Get money")),
            ("Switch Interstitial only", () => !Settings.IsInterstitialBlocked),
            ("Switch RewardAds only", () => !Settings.IsFreeReward),
            ("Show me", () => player.CanTap("Agent Popup")),
            ("Agent Popup", () => SideButtons().Contains(PopupType.Subscriber)),
            ("Advertise Popup", () => SideButtons().Contains(PopupType.NewSponsor)),
            ("Question Popup", player.Sees<QuestionPopup>),
            ("Present Popup", player.Sees<DonatePopup>),
            ("SDK", () => player.CanTap("Screenshot")),
            ("Screenshot", () => Snapshot.IsOrdered),
            ("Notify in 30 s", () => player.Logged.Contains("Send android notification 0")),
            ("Log over the game", () => player.Texts.Any(text => text.Contains("(TS: 1)"))),
            ("Toggle language", () => Localizator.Language == SystemLanguage.Russian),
        ];
        player.Press(InputKey.Space);
        foreach (var (button, hasWorked) in cheats)
        {
            // The check must fail first, or a state that held already would pass for the button's
            // work.
            Assert.False(hasWorked(), $"before {button}");

            // By its label, since a slash in a name would be read as a path.
            player.Tap(Scenes.Kept.FindAll<Label>().Single(label => label.Text == button));
            Assert.True(hasWorked(), $"after {button}");
        }
    });

    private static void InRoom(Action<Player> run) => Play.Fresh(Dev, player =>
    {
        player.ReachQuietRoom();
        run(player);
    });

    private static IEnumerable<PopupType> SideButtons() => Scenes.FindAll<UIBoosterButton>().Select(button => button.type);

    private static void Open(Player player)
    {
        player.Tap("hud_cheats");
        player.WaitForButtons();
    }

    private static void Use(Player player, string cheat)
    {
        Open(player);
        player.Tap(player.WaitFor<CheatPopup>(), cheat);
        // Payments come only once the popup has closed, so waiting here lets callers check the
        // result straight away.
        player.WaitUntilGone<CheatPopup>();
    }
}
