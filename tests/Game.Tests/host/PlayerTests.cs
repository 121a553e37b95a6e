/*
 * Tests the test player itself: restarts, the reporting of failures, taps and the search for
 * faults on a screen. Play.Fresh runs its callbacks one after the other as separate starts of the
 * game and turns what goes wrong into a PlayException. Small scenes built by hand give each rule
 * one node that breaks it, next to one that is in order.
 */
namespace GoingLive.Tests;

/// <summary>Every other test relies on the player failing where a person would.</summary>
public class PlayerTests
{
    [Fact]
    public void A_restart_keeps_the_folder_and_the_clock_but_no_statics()
    {
        var left = DateTimeOffset.MinValue;
        List<string> seen = [];
        Play.Fresh(
            player =>
            {
                Preferences.SetInt("kept", 7);
                // Changes a static from its default, so that the second run can show it is back to
                // -UnitY.
                Input.Acceleration = Vector3.Zero;
                player.MoveClock(TimeSpan.FromHours(3));
                left = App.Clock.GetUtcNow();
                seen.Add("first");
            },
            player =>
            {
                Assert.Equal((7, -Vector3.UnitY, left), (Preferences.GetInt("kept"), Input.Acceleration, App.Clock.GetUtcNow()));
                seen.Add("second");
            });
        // Without this check a second run that never took place would pass unnoticed.
        Assert.Equal(["first", "second"], seen);
    }

    [Fact]
    public void A_failed_assertion_a_logged_exception_and_a_dead_process_all_fail_the_test()
    {
        Assert.Contains("wrong sum", Failure(_ => Assert.Fail("wrong sum")));
        // Guard catches the exception and only logs it, so the callback returns normally. The run
        // must fail all the same.
        Assert.Contains("swallowed", Failure(_ => Log.Guard(() => throw new InvalidOperationException("swallowed"))));
        Assert.Contains("code 3", Failure(_ => Environment.Exit(3)));

        static string Failure(Action<Player> run) => Assert.Throws<PlayException>(() => Play.Fresh(run)).Message;
    }

    [Fact]
    public void A_tap_reaches_only_what_a_finger_could() => Play.Fresh(player =>
    {
        List<string> taps = [];
        // The row lies at the bottom of a list 2000 high behind a window of 200, so Tap has to
        // scroll before it can reach it.
        var rows = new RectNode("rows", 200, 2000).Pin(Anchor.Top).Add(Bound("last").Pin(Anchor.Bottom));
        var window = new RectNode("window", 200, 200).With(new Clip(), new HitArea()).Add(rows);
        player.Stage(() => Canvas.Root("screen").Add(
            Bound("open").Pin(Anchor.TopLeft).With(new Label { Text = "<b>Hurry</b>" }),
            Bound("covered").Pin(Anchor.TopRight),
            new RectNode("lid", 60, 60).Pin(Anchor.TopRight).With(new HitArea()),
            Bound("faded").Pin(Anchor.BottomLeft).With(new OpacityGroup { Alpha = 0f }),
            Bound("away").Pin(Anchor.BottomRight, -100),
            new RectNode("unbound", 40, 40).Pin(Anchor.Bottom).With(new HitArea(), new Button()),
            new RectNode("list", 200, 200).With(new ScrollView { Viewport = window, Content = rows }).Add(window)));

        player.Tap("screen/open", times: 2);
        // Finds the button by its label, ignoring case and the bold tags, which gives the third
        // "open".
        player.Tap("hurry");
        player.Tap("last");
        // One name for each way to be out of reach: covered, transparent, off the screen, without
        // a handler, not there at all.
        foreach (var name in new[] { "covered", "faded", "away", "unbound", "absent" })
            Assert.Throws<PlayException>(() => player.Tap(name));
        Assert.Equal(["open", "open", "open", "last"], taps);

        RectNode Bound(string name)
        {
            var button = new Button();
            button.Clicked += () => taps.Add(name);
            return new RectNode(name, 40, 40).With(new HitArea(), button);
        }
    });

    [Fact]
    public void A_picture_shows_up_the_faults_of_its_screen() => Play.Fresh(player =>
    {
        var button = new Button();
        button.Clicked += App.Quit;
        player.Stage(() => Canvas.Root("screen").Add(
            Text("sound", "Hello, pixel_pasha!"),
            Text("key", "question_9999"),
            Text("glyph", "\u4e2d"),
            Text("placeholder", "Level {0}"),
            Text("long", new string('W', 60)),
            new RectNode("picture", 20, 20).With(new Image { Picture = Picture.Svg("icons/absent") }),
            new RectNode("button", 40, 40).With(new HitArea(), button),
            new RectNode("lid", 40, 40).With(new HitArea())));

        // Cuts each report down to the node's name: what follows "/screen/", up to the first
        // space.
        var culprits = ScreenFaults.Find().Select(fault => fault.Split("/screen/")[1].Split(' ')[0]);
        Assert.Equal(["key", "glyph", "placeholder", "long", "picture", "button"], culprits);

        static RectNode Text(string name, string text) => new RectNode(name, 200, 30).With(new Label { Text = text });
    });
}
