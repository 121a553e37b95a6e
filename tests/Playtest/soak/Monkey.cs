/*
 * Plays at random, one input per call of Act: it rolls a kind of input, carries it out, now and
 * then lets fate change the clock, focus, window, frame rate or wallet, and then waits or goes
 * straight on. The choices come from the Random passed in. Taps, back keys and meddling go to note
 * before they happen, so a failure still leaves its cause on record, while count tallies what has
 * finished. Between calls the class remembers how often each button name was tapped and how long a
 * burst still lasts.
 */
namespace GoingLive.Playtest;

/// <summary>
/// Gives random input, mostly aimed at buttons and often too fast for any motion to end, while fate meddles with the clock.
/// </summary>
internal sealed class Monkey(Player player, Random random, Action<string> count, Action<string> note)
{
    private const double BurstChance = 0.04;
    private const double FateChance = 0.04;

    /// <summary>
    /// A repeated entry is a weight: 1/60 and 1/30 each come up two times in six, the others once.
    /// </summary>
    private static readonly float[] FrameLengths = [1f / 144f, 1f / 60f, 1f / 60f, 1f / 30f, 1f / 30f, 0.2f];
    private static readonly InputKey[] Keys = Enum.GetValues<InputKey>();

    private static readonly string[] Texts =
    [
        "a", "Z", "7", " ", "Привет", "{0}", "{", "%s%n", "\"\\", "<b>", "</color>", "<size=900>", "\n", "\t", "\0", "\U0001F3AE", "\ud83c",
        "e\u0301", "\u202eabc", "漢字", "'; --", "&subject=", new('W', 300),
    ];

    private readonly Dictionary<string, int> tapped = [];
    private int burstLeft;

    private static Vector2 Frame => Display.Frame;

    /// <summary>
    /// The size is spread evenly over powers of ten, from 1 second to about 31.6 million, roughly a
    /// year. A draw of 0.4 gives 10^3, or 1000 seconds, and one jump in three goes backwards.
    /// </summary>
    public static TimeSpan ClockJump(Random random) =>
        TimeSpan.FromSeconds(Math.Pow(10, random.NextDouble() * 7.5) * (random.Next(3) == 0 ? -1 : 1));

    /// <summary>One input and the pause after it.</summary>
    public void Act()
    {
        // Each bound less the one before is a percentage, so covered buttons get 60 - 50 = 10. A
        // drag may end up to a fifth of the frame outside any edge, since 1.4 times a point less
        // 0.2 frames runs from -0.2 to 1.2.
        var (kind, act) = Roll(100) switch
        {
            < 50 => ("aimed taps", TapButton),
            < 60 => ("taps at covered buttons", TapCoveredButton),
            < 74 => ("blind taps", () => Tap(Anywhere() * Display.PixelsPerUnit, "blindly")),
            < 80 => ("drags", () => player.Drag(Anywhere(), Anywhere() * 1.4f - Frame * 0.2f, Between(0f, 0.4f))),
            < 85 => ("wheel turns", () => player.TurnWheel(Anywhere(), Between(-6f, 6f))),
            < 91 => ("back keys", Back),
            < 96 => ("other keys", () => player.Press(Pick(Keys), shift: Roll(4) == 0, command: Roll(4) == 0)),
            _ => ("texts", (Action)(() => player.Type(Pick(Texts)))),
        };
        act();
        count($"inputs/{kind}");

        if (random.NextDouble() < FateChance)
            Meddle();
        Pause();
    }

    private void TapButton()
    {
        var buttons = Sight.Buttons.ToArray();
        random.Shuffle(buttons);

        // The rarer of two, so that what lies behind many other buttons gets its turn.
        var inReach = buttons.Select(button => (Name: NameOf(button), Pixel: Sight.Aim(button)))
            .Where(aim => aim.Pixel is not null).Take(2);
        // The sort is stable, so equal counts leave the choice to the shuffle. With nothing in
        // reach the default tuple has a null pixel, the pattern fails and the room is tapped
        // instead.
        if (inReach.OrderBy(aim => tapped.GetValueOrDefault(aim.Name)).FirstOrDefault() is not (var name, { } pixel))
        {
            player.TapRoom();
            return;
        }

        tapped[name] = tapped.GetValueOrDefault(name) + 1;
        Tap(pixel, name);
    }

    // Finds the gaps that a cover leaves while it moves.
    private void TapCoveredButton()
    {
        var shown = Sight.Buttons.Where(button => Sight.Screen.Contains(button.ScreenBounds.Center)).ToArray();
        var button = shown.Length > 0 ? Pick(shown) : null;
        Tap(button?.ScreenBounds.Center ?? Sight.Screen.Center, button is null ? "blindly" : $"towards {NameOf(button)}");
    }

    private void Tap(Vector2 pixel, string what)
    {
        // The hit test comes before the press, which may itself change what lies under the pixel.
        note($"tap {what}, on {(Canvases.HitTest(pixel)?.Node is { } hit ? NameOf(hit) : "nothing")}");
        player.Host.SetButton(pixel, isDown: true);

        // Now and then the press outlasts whatever was under it.
        if (Roll(25) == 0)
            player.Wait(Between(0.1f, 1.5f));
        player.Frames();
        player.Host.SetButton(pixel, isDown: false);
        player.Frames();
    }

    private void Back()
    {
        note("back");
        player.Back();
    }

    private void Pause()
    {
        // The call that starts a burst already uses up one of its 3 to 11 skipped pauses, and no
        // new burst can start until the count is back at zero.
        if (burstLeft == 0 && random.NextDouble() < BurstChance)
            burstLeft = random.Next(3, 12);
        if (burstLeft > 0)
        {
            burstLeft--;
            return;
        }

        var roll = Roll(100);
        if (roll < 65)
            player.Wait(Between(0f, 0.4f));
        else
            player.FastForward(roll < 98 ? Between(0.3f, 2.5f) : Between(5f, 45f));
    }

    private void Meddle()
    {
        var (kind, meddle) = Roll(10) switch
        {
            0 => ("focus changes", () => player.SetFocus(!App.HasFocus)),
            1 => ("minimised or restored", () => player.SetMinimised(!App.IsPaused)),
            2 or 3 => ("clock jumps", () => player.MoveClock(ClockJump(random))),
            4 or 5 => ("frame rates", () => player.FrameSeconds = Pick(FrameLengths)),
            _ => ("windfalls", (Action)Windfall),
        };
        note(kind);
        meddle();
        count($"fate/{kind}");
    }

    // A monkey earns too slowly to see much of the shop and the ladder.
    private void Windfall()
    {
        // Income and level progress are touched only in a running room, not during a scene change
        // or character selection. A windfall that returns here is still counted by Meddle.
        if (!player.Sees<MainController>() || MainController.isSceneChanging || PlayerData.ProgressWrapper.IsSelectCharacterActive)
            return;

        player.Give(CurrencyType.Soft, Math.Floor(PlayerData.ResourcesWrapper.Economics.CurrentActiveIncome * Between(0f, 1500f)));
        player.Give(CurrencyType.Hard, Roll(8));
        if (Roll(4) == 0)
            PlayerData.ProgressWrapper.AddLevelProgress(PlayerData.ProgressWrapper.TargetLevelValue);
    }

    private static string NameOf(Node node) => $"{node.FindAbove<BasePopup>()?.PopupType}/{node.Parent?.Name}/{node.Name}";

    private Vector2 Anywhere() => new(Between(0f, Frame.X), Between(0f, Frame.Y));

    private float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    private int Roll(int sides) => random.Next(sides);

    /// <summary>
    /// An empty array would throw here, because Roll(0) gives 0, so callers check the length first
    /// where it can be zero.
    /// </summary>
    private T Pick<T>(T[] choices) => choices[Roll(choices.Length)];
}
