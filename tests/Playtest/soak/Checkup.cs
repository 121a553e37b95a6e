/*
 * Proves after a stretch of random play that the game still works. Run first waits in the room
 * until offers, an ad, chat and a change of behaviour have shown up, then tries to earn by a tick
 * and a tap, and last asks the watchdog and the scene remains for anything left over. GoBackToRoom
 * is the way home for both earlier steps, since a pop-up can open in the middle of them. A failed
 * expectation ends the checkup with a PlayException.
 */
namespace GoingLive.Playtest;

/// <summary>Gets back to the room by ordinary input, from wherever the game is, and sees that everything in it is alive.</summary>
internal sealed class Checkup(Player player, Watchdog watchdog)
{
    private const float WayBackSeconds = 90f;
    private const float QuietSeconds = 2.5f;
    private const float LongestWaitForLife = 240f;

    // What the back key does not close.
    private static readonly string[] WaysOn = ["Accept", "Allow", "customization_done", "spin"];
    private static readonly string[] HudButtons = ["HUD/hud_equipment", "HUD/hud_locations", "HUD/hud_wardrobe", "Store", "Settings"];

    private static ProgressDataWrapper Progress => PlayerData.ProgressWrapper;

    private static double Coins => PlayerData.ResourcesWrapper.SoftCurrency;

    private bool IsInRoom => player.Sees<MainController>() && !MainController.isSceneChanging && !IsCovered && !player.SeesAd();

    private bool IsCovered => player.Sees<BasePopup>() || player.Sees<ModeScreen>() || player.Sees<ToolWindow>();

    /// <exception cref="PlayException">There is no way back, or something in the room has stopped.</exception>
    public void Run()
    {
        watchdog.Note("checkup");
        player.FrameSeconds = HeadlessHost.FrameSeconds;
        WaitForSignsOfLife();
        // Only an offer in the way gives false; a real fault throws, so it is not tried again.
        while (!TryEarning())
            GoBackToRoom();

        watchdog.Check();
        Expect(watchdog.Owed.Count == 0, $"The player never got {string.Join(" and ", watchdog.Owed)}.");
        SceneRemains.ExpectNone(watchdog.OldScenes);
    }

    private void GoBackToRoom()
    {
        // The deadline is fixed at entry, while the quiet time starts anew whenever the room is
        // not free: in steps of 0.5 s, five quiet ones in a row are needed.
        var deadline = GameTime.Unscaled + WayBackSeconds;
        var quietSince = GameTime.Unscaled;
        while (GameTime.Unscaled - quietSince < QuietSeconds)
        {
            Expect(GameTime.Unscaled < deadline, "There is no way back to the room.");
            if (!IsInRoom)
            {
                // These go first, as Back would not close them. With neither a way on nor a cover,
                // as in a scene change, the loop only waits.
                if (WaysOn.Select(Sight.Aim).FirstOrDefault(aim => aim is not null) is { } pixel)
                    player.TapPixel(pixel);
                else if (IsCovered)
                    player.Back();
                quietSince = GameTime.Unscaled;
            }

            player.FastForward(0.5f);
        }
    }

    private void WaitForSignsOfLife()
    {
        GoBackToRoom();
        var missing = new HashSet<string> { "offer", "duet offer", "ad to watch", "chat line", "change of the streamer's behaviour" };
        void OnBehaviour(CharacterBehaviourType _) => missing.Remove("change of the streamer's behaviour");
        ChracterBehaviourController.OnCharacterBehaviourChangedEvent += OnBehaviour;

        // A cheat may have switched these off.
        if (UIController.instance.disableBoosters)
            UIController.instance.SwitchBoostersEnabling();

        var chat = ChatLines();
        // Counts only the seconds spent in this loop, not those on the way back to the room.
        for (var waited = 0f; missing.Count > 0; waited++)
        {
            Expect(waited < LongestWaitForLife, $"In {waited} s in the room there was no {string.Join(", no ", missing)}.");
            player.FastForward(1f);
            if (player.Sees<QuestionPopup>() || player.Sees<DonatePopup>() || player.Sees<UISubscriberButton>())
                missing.Remove("offer");
            if (player.Sees<UIEventButton>())
                missing.Remove("duet offer");
            if (AdsBehaviour.CanShowRewardVideo())
                missing.Remove("ad to watch");
            // Once a new line has been seen, the chat is no longer read.
            if (missing.Contains("chat line") && ChatLines() != chat)
                missing.Remove("chat line");
            // Comes after the looks above, so an offer is noted before it is closed.
            if (!IsInRoom)
                GoBackToRoom();
        }

        ChracterBehaviourController.OnCharacterBehaviourChangedEvent -= OnBehaviour;
    }

    /// <returns>False when an offer got in the way.</returns>
    private bool TryEarning()
    {
        var (coins, progress) = (Coins, Progress.LevelProgress);
        player.Wait(1.1f);
        // Taken before the tap, whose pay would otherwise hide a missing tick.
        var coinsAfterTick = Coins;
        var taps = 0;
        void OnPaidTap(double amount, Vector3 place) => taps++;
        ParameterController.OnAddedActiveIncomeEvent += OnPaidTap;
        player.TapRoom();
        ParameterController.OnAddedActiveIncomeEvent -= OnPaidTap;
        // An offer that opened may have caught the tap, so nothing is judged yet.
        if (!IsInRoom)
            return false;

        Expect(coinsAfterTick > coins, "The tick pays nothing.");
        Expect(taps == 1, "A tap pays nothing.");
        // A full bar need not grow any further, and only a full one may offer the level-up button.
        var isBarFull = Progress.GetLevelProgressNormalized() >= 1;
        Expect(isBarFull || Progress.LevelProgress > progress, "The level bar stands still.");
        Expect(player.CanTap("New level") == isBarFull, "The level-up button does not match the bar.");
        Expect(PrestigeBlock.SecondsLeft() <= Constants.PrestigeBlockingTimeSec, "The wait for prestige is longer than it can be.");
        foreach (var button in HudButtons)
            Expect(player.CanTap(button), $"{button} cannot be tapped.");

        Expect(Camera.Main == GameCamera.Instance!.camera && !GameCamera.Instance.Locked, "The camera is not back in the room.");
        Expect(Progress.IsHairColorBought(Progress.GetCurrentHairColor()), "The streamer wears a hair colour that was only tried on.");
        var streamer = SexController.instance.CharacterAnimator;
        // The streamer must be shown, not on the way out, and wholly free of the dressing room's
        // animation layer.
        var isPresent = streamer.Node.ActiveInTree && !streamer.GetBool(Constants.IsOutTransition)
            && streamer.GetLayerWeight((int)AnimatorLayerType.DressRoomTransition) == 0f;
        Expect(isPresent, "The streamer is not back in the room.");
        return true;
    }

    /// <summary>
    /// The rows are joined into one text, so a new or changed row makes it differ.
    /// </summary>
    private static string ChatLines() => string.Concat(Scenes.FindAll<UIChatElement>().Select(row => row.messageLabel.Text));

    private static void Expect(bool isSo, string fault)
    {
        if (!isSo)
            throw new PlayException($"{fault} {Sight.Describe()}");
    }
}
