/*
 * Drives the developer overlay and its tools through a simulated player: filed test buttons, the
 * shake gesture, two log consoles, a delayed notification and the screen recorder. Play.Fresh
 * hands each test body a player whose taps, keys and waits advance the game, and the asserts then
 * read the scene, the log or the clipboard. Tests that need the overlay pass Dev, because without
 * it Instance has nothing to offer. Order matters throughout, since buttons must be added before
 * the first Space and a console must be emptied before its contents are compared.
 */
using SkiaSharp;

namespace GoingLive.Tests;

public class QaOverlayTests
{
    private static readonly PlayOptions Dev = new() { Dev = true };

    /// <summary>
    /// Looked up at each use, so a test gets the overlay of its own game; usable only inside a body
    /// started with Dev.
    /// </summary>
    private static KorimbelGameplayTestSuite Overlay => KorimbelGameplayTestSuite.Instance!;

    [Fact]
    public void Buttons_are_filed_by_exact_tab_name_until_the_first_showing() => Play.Fresh(Dev, player =>
    {
        player.Frames(2);
        var clicks = new List<string>();
        // Tab names are compared with case, so "A" collects one and three while "a" gets only two,
        // which gives the last two counts, 2 and 1, below.
        foreach (var (tab, title) in new[] { ("A", "one"), ("a", "two"), ("A", "three") })
            Overlay.AddButton(tab, title, () => clicks.Add(title));
        player.Press(InputKey.Space);
        // Comes after Space has shown the overlay, so no "Late" tab appears among the captions
        // checked next.
        Overlay.AddButton("Late", "four", () => { });

        var tabs = Scenes.FindAll<GameplayTestSuiteTabButton>();
        Assert.Equal(["General", "Show me", "Balance", "SDK", "A", "a"], tabs.Select(tab => tab.caption.Text));
        Assert.Equal(
            [6, 4, 13, 7, 2, 1],
            Scenes.FindAll<GameplayTestSuiteButtonsContainer>(includeInactive: true).Select(page => page.buttonsParent.Children.Count));

        // No room has been reached here, so the button only logs its refusal.
        player.Tap("Get money");
        Assert.Contains("TestController: \"Get money\" works only in a room.", player.Logged);

        // Index 4 is "A", the first tab added by this test; choosing it also makes it the one
        // caption drawn at full alpha.
        player.Tap(tabs[4]);
        player.Tap("three");
        Assert.Equal(["three"], clicks);
        Assert.Equal([0.7f, 0.7f, 0.7f, 0.7f, 1f, 0.7f], tabs.Select(tab => tab.image.Alpha));
    });

    [Fact]
    public void Without_an_overlay_the_registration_ends_in_one_warning() => Play.Fresh(player =>
    {
        // Default options bring no overlay, yet TestController still tries to register. However
        // many buttons it has, exactly one matching warning may be logged.
        player.Stage(() => new Node().With(new TestController()));
        Assert.Single(player.Logged, "KorimbelGameplayTestSuite: plugin isn't initialized.");
    });

    [Fact]
    public void A_shake_opens_it_and_the_game_hears_no_tap_or_key_until_it_closes() => Play.Fresh(Dev, player =>
    {
        player.ReachRoom();
        var (taps, closings) = (0, 0);
        CameraController.OnClickEvent += _ => taps++;
        Overlay.OnClosedTestPopupEvent += () => closings++;

        // A steady pull of one unit for a whole second must not count as a shake; the jump to -3
        // for a single frame, a change of 4 along X, must.
        Input.Acceleration = Vector3.UnitX;
        player.Wait(1f);
        Assert.False(player.Sees<GameplayTestSuitePopup>());
        Input.Acceleration = -3f * Vector3.UnitX;
        player.Frames();
        Input.Acceleration = Vector3.UnitX;

        player.Tap("FPS");
        player.TapRoom();
        player.Back();
        // The room tap made under the popup was not counted, and Back closed the popup once. The
        // same tap after closing raises taps to 1, which shows that the handler was listening all
        // along.
        Assert.Equal((0, 1, false), (taps, closings, player.Sees<BasePopup>()));
        Assert.True(player.Reads("FPS:"));
        player.TapRoom();
        Assert.Equal(1, taps);
    });

    [Fact]
    public void The_console_flags_errors_shows_details_and_copies() => Play.Fresh(Dev, player =>
    {
        player.ReachRoom();
        player.Tolerate("boom");
        OpenEmptyConsole(player);
        var badge = Overlay.notificationImage.Node;
        Log.Info("<b>one</b>");
        Log.Warning("two");
        // Info and warning lines leave the badge dark; only the exception lights it, even though
        // the console is on screen at that moment.
        Assert.False(badge.Active);
        var error = new InvalidOperationException("boom");
        Log.Exception(error);
        Assert.True(badge.Active);

        player.Tap("Copy all");
        // Entries are joined in logging order, and the exception adds its full text after its
        // message. The markup in the first line is copied and displayed literally rather than
        // interpreted.
        Assert.Equal($"<b>one</b> two InvalidOperationException: boom {error}", App.Clipboard);
        Assert.Contains("<b>one</b>", player.Texts);

        player.Tap("InvalidOperationException: boom");
        Assert.Contains(error.ToString(), player.Texts);
        player.Tap("Copy");
        Assert.Equal($"InvalidOperationException: boom {error}", App.Clipboard);

        // Leaving the console tab and coming back to it is what puts the badge out.
        player.Tap("Popup/Cheats");
        player.Tap("Console");
        Assert.False(badge.Active);
    });

    [Fact]
    public void Ten_thousand_lines_take_a_screenful_of_rows_and_can_all_be_reached() => Play.Fresh(Dev, player =>
    {
        player.ReachRoom();
        OpenEmptyConsole(player);
        for (var i = 1; i <= 10_000; i++)
            Log.Info($"line {i}");
        // Gives the view frames to catch up; with nothing touched it follows the newest line.
        player.Frames(2);
        Assert.True(player.CanTap("line 10000"));

        player.Tap("First line");
        Log.Info("one more");
        player.Frames(2);
        Assert.True(player.CanTap("line 1"));

        player.TurnWheel(new Vector2(180f, 200f), -2000f);
        player.Wait(2f);
        Assert.True(player.CanTap("line 4748"));
        player.Tap("Last line");
        player.Drag(new Vector2(180f, 400f), new Vector2(180f, 100f), seconds: 1f);
        Assert.True(player.CanTap("line 9980") && !player.CanTap("one more"));
        // Inactive rows are counted too, so this proves that a few dozen row objects are reused
        // for 10,001 entries.
        Assert.InRange(Scenes.FindAll<GameplayTestSuiteLogItemView>(includeInactive: true).Count, 20, 50);

        player.Tap("Clear");
        Assert.Empty(Scenes.FindAll<GameplayTestSuiteLogItemView>());
        Log.Info("afresh");
        player.Frames(2);
        Assert.True(player.CanTap("afresh"));
    });

    [Fact]
    public void The_on_screen_console_hears_other_threads_collapses_and_filters() => Play.Fresh(Dev, player =>
    {
        player.ReachRoom();
        player.Press(InputKey.BackQuote);
        player.Tap("Clear");
        var worker = new Thread(() => Array.ForEach(["again", "again", "again"], Log.Info));
        worker.Start();
        // Joining the worker before the warning is logged fixes the order of the four lines.
        worker.Join();
        Log.Warning("careful");
        Assert.Equal(["again", "again", "again", "careful"], Rows());

        player.Tap("Collapse");
        Assert.Equal(["(3) again", "careful"], Rows());
        player.Tap("Info");
        Assert.Equal(["careful"], Rows());

        player.Press(InputKey.BackQuote);
        Assert.False(player.CanTap("Collapse") || Input.IsCaptured);

        // Waits two frames so that the view can take in the latest change, then sorts by Line so
        // the result does not hang on the order in which FindAll returns the rows.
        string[] Rows()
        {
            player.Frames(2);
            return [.. Scenes.FindAll<GameplayTestSuiteLogItemView>().OrderBy(row => row.Line).Select(row => row.messageText.Text)];
        }
    });

    [Fact]
    public void The_sample_reminder_comes_half_a_minute_later_unless_it_is_cancelled() => Play.Fresh(Dev, player =>
    {
        const string Reminder = "Reminder: NotificatorExample title — NotificatorExample description";
        player.ReachQuietRoom();
        Assert.Contains("IsLaunchedFromNotification: False", player.Logged);
        player.Press(InputKey.Space);
        player.Tap("SDK");

        player.Tap("Notify in 30 s");
        // 29 s falls just short of the 30 s delay, and 2 s more passes it.
        player.Wait(29f);
        Assert.DoesNotContain(Reminder, player.Logged);
        player.Wait(2f);
        foreach (var cancel in (string[])["Cancel notification", "Cancel all notifications"])
        {
            player.Tap("Notify in 30 s");
            player.Tap(cancel);
            player.Wait(31f);
        }
        // The loop schedules two more reminders, cancels each in a different way and outwaits it
        // by a second, so the single entry can only be the first one.
        Assert.Single(player.Logged, Reminder);
    });

    [LinuxFact]
    public void The_recorder_writes_the_room_in_every_format_and_overwrites_nothing()
    {
        using var screen = new VirtualScreen();
        var display = screen.Display;
        Play.Fresh(Dev with { Window = PlayOptions.UsualWindow, XDisplay = display }, player =>
        {
            player.ReachRoom();
            var folder = Path.Combine(App.DataFolder, "small");
            // PNG is appended a second time to provoke a name clash; its file must become 0001.png
            // beside the existing 0000.png.
            foreach (var format in Enum.GetValues<ScreenRecorder.Format>().Append(ScreenRecorder.Format.PNG))
            {
                var recorder = new ScreenRecorder { folder = folder, captureWidth = 90, captureHeight = 160, format = format };
                Scenes.Root.Add(new Node().With(recorder));
                recorder.CaptureScreenshot();
                player.Host.Capture()!.Dispose();
                recorder.Remove();
            }

            byte[] Read(string ending) => File.ReadAllBytes(Path.Combine(folder, "screen_90x160_" + ending));
            var raw = Read("0000.raw");
            // A binary PPM is a text header followed by RGB bytes, so the two files must match
            // after the header. The PNG is lossless and is compared pixel by pixel, whereas only
            // the height of the lossy JPEG is checked.
            Assert.Equal([.. "P6\n90 160\n255\n"u8, .. raw], Read("0000.ppm"));
            Assert.Equal(160, SKBitmap.Decode(Read("0000.jpg")).Height);
            Assert.Equal(raw, SKBitmap.Decode(Read("0001.png")).Pixels.SelectMany(pixel => new[] { pixel.Red, pixel.Green, pixel.Blue }));
            // More than 150 distinct byte values rule out a blank or flat picture.
            Assert.True(raw.Distinct().Count() > 150);

            // The real key, held for two drawn frames.
            player.Host.Window!.ListenToRealInput(true);
            VirtualScreen.Do(display, $"windowfocus --sync {VirtualScreen.FindGame(display)} keydown F10");
            // The key travels through the X server, so its arrival is awaited in real time, not in
            // game frames.
            player.WaitInRealTime(() => Snapshot.IsOrdered);
            player.Host.DrawsEveryFrame = true;
            player.Frames(2);
            player.Host.DrawsEveryFrame = false;
            VirtualScreen.Do(display, "keyup F10");
            // One picture per drawn frame is expected, so two frames with the key down must log
            // two file names, and the key must be seen released.
            player.WaitInRealTime(() =>
                !Input.KeyHeld(InputKey.F10) && player.Logged.Count(line => line.Contains("screen_1080x1920_")) == 2);
        });
    }

    /// <summary>
    /// Ends with Clear because startup has already logged lines, which would spoil exact
    /// comparisons of the clipboard and the rows.
    /// </summary>
    private static void OpenEmptyConsole(Player player)
    {
        player.Press(InputKey.Space);
        player.Tap("Console");
        player.Tap("Clear");
    }
}
