/*
 * Drives the real game window on a virtual X display with synthetic mouse and keyboard events, and
 * checks what reaches Input. Two tests play in-process: they focus the window, send a gesture
 * through VirtualScreen.Do, then wait in real time until the last key of the gesture shows up,
 * because the events travel through the display and not through the test. The third starts the
 * game as a separate program and only asks for the window's size.
 */
namespace GoingLive.Tests;

public class WindowTests
{
    [LinuxFact]
    public void Real_clicks_and_keys_all_arrive_where_they_were_aimed()
    {
        using var screen = new VirtualScreen();
        var display = screen.Display;
        Play.Fresh(new PlayOptions { Window = (1000, 640), XDisplay = display }, player =>
        {
            var counter = new TapCounter();
            player.Stage(() => new Node().With(counter));
            player.Host.Window!.ListenToRealInput(true);
            var window = VirtualScreen.FindGame(display);
            // Pixel (420, 40) has to arrive as (100, 600): x loses 320, and y is counted from the
            // bottom, 640 - 40.
            var aim = $"mousemove --window {window} 420 40";

            Assert.Equal(Enumerable.Repeat(new Vector2(100f, 600f), 50), TapsFrom($"{aim} click --repeat 50 --delay 0 1"));
            // Two pixels of drift still make a tap, while the 60 pixels of the next gesture do
            // not.
            Assert.Single(TapsFrom($"{aim} mousedown 1 mousemove_relative 2 2 mouseup 1"));
            Assert.Empty(TapsFrom($"{aim} mousedown 1 mousemove_relative 0 60 mouseup 1"));
            // A right click is no tap, nor is a click at x = 100, which the same shift of 320 puts
            // left of zero.
            Assert.Empty(TapsFrom($"{aim} click 3 mousemove --window {window} 100 40 click 1"));

            // The key marks the end of the gesture, since events keep their order.
            List<Vector2> TapsFrom(string gesture)
            {
                // The list returned is this same one, so each result must be checked before the
                // next gesture empties it.
                counter.Taps.Clear();
                VirtualScreen.Do(display, $"windowfocus --sync {window} {gesture} key Escape");
                player.WaitInRealTime(() => Input.KeyDown(InputKey.Escape));
                // TapCounter adds at most one tap per Update, so 50 clicks sent without delay need
                // many frames before they can be counted.
                player.Frames(200);
                return counter.Taps;
            }
        });
    }

    [LinuxFact]
    public void A_Russian_keyboard_types_Russian_and_still_gives_its_shortcuts()
    {
        using var screen = new VirtualScreen();
        var display = screen.Display;
        Assert.Equal(0, ChildProgram.Run(display, "setxkbmap", "ru").Code);
        Play.Fresh(new PlayOptions { Window = PlayOptions.UsualWindow, XDisplay = display }, player =>
        {
            player.Stage(() => new Node());
            player.Host.Window!.ListenToRealInput(true);
            Input.IsTyping = true;

            // The codes of the keys that a US keyboard marks L, F and V.
            VirtualScreen.Do(display, $"windowfocus --sync {VirtualScreen.FindGame(display)} key shift+46 41 ctrl+55");
            var typed = "";
            player.WaitInRealTime(() =>
            {
                // Keystrokes are gathered on each poll, since the letters may come in earlier
                // frames than the shortcut that ends the wait. The shortcut itself must add no
                // text.
                typed += string.Concat(Input.Keystrokes.Select(keystroke => keystroke.Text));
                return Input.Keystrokes.Contains(new Keystroke(InputKey.V, Command: true));
            });
            Assert.Equal("Да", typed);
        });
    }

    [LinuxFact]
    public void The_window_is_portrait_and_fits_the_display()
    {
        // Both windows are 9:16 (960 x 9/16 = 540, 704 x 9/16 = 396) and lower than their display.
        foreach (var (display, window) in new[] { ("1920x1080", "540x960"), ("1366x768", "396x704") })
        {
            using var screen = new VirtualScreen(display);
            using var save = new SaveFolder();
            using var game = new ChildProgram(screen.Display, [.. ChildProgram.Game, "--data-dir", save.Path]);
            Assert.EndsWith(window, VirtualScreen.Do(screen.Display, $"getwindowgeometry {VirtualScreen.FindGame(screen.Display)}"));
        }
    }

    /// <summary>A tap is a finger lifted where it came down.</summary>
    private sealed class TapCounter : Component, IUpdatable
    {
        private Vector2 pressedAt;

        public List<Vector2> Taps { get; } = [];

        public void Update()
        {
            if (Input.Pointer.Pressed)
                pressedAt = Input.Pointer.Position;
            // The comparison is exact, so a slightly shaky click counts only because Input.Pointer
            // holds its position through small moves.
            if (Input.Pointer.Released && Input.Pointer.Position == pressedAt)
                Taps.Add(pressedAt);
        }
    }
}
