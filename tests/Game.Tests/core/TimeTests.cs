/*
 * Covers the named timers kept in Preferences, the clock set by a time server and the pausable
 * timers of TimeController. The tests move the player's clock or wait in game time; only the
 * server test waits in real time, because its answers arrive over a real connection.
 */
namespace GoingLive.Tests;

public class TimeTests
{
    [Fact]
    public void A_named_timer_measures_between_instants_even_across_a_change_of_the_clocks() =>
        Play.Fresh(new PlayOptions { TimeZone = "Europe/Berlin" }, player =>
        {
            // Half an hour before Berlin puts its clocks forward at 01:00 UTC: subtracting local
            // readings would later give 93,909 seconds instead of 90,309.
            player.Host.Clock.Now = new DateTimeOffset(2027, 3, 28, 0, 30, 0, TimeSpan.Zero);
            MyTimer.StartCustomeTimer("t");
            MyTimer.StartCustomeTimerWithDateTime("later", App.Clock.GetLocalNow().AddSeconds(30));
            Assert.Equal(App.Clock.GetUtcNow().UtcDateTime, DateTime.FromBinary(long.Parse(Preferences.GetString("t"))).ToUniversalTime());
            // DateTime.ToBinary sets the top bit for a local time, which makes the number
            // negative.
            Assert.StartsWith("-", Preferences.GetString("t"));
            Assert.Equal(-30, MyTimer.GetCustomeTimeInSeconds("later"));

            player.MoveClock(new TimeSpan(1, 1, 5, 9, 900));
            // Starting a timer that already runs must not reset it, or the elapsed time below
            // would be 0.
            MyTimer.StartCustomeTimer("t");
            Assert.Equal(
                (90_309, 1, "1:5:9"),
                (MyTimer.GetCustomeTimeInSeconds("t"), MyTimer.GetCustomeTimeInDays("t"), MyTimer.GetCustomeTimeString("t")));

            player.MoveClock(TimeSpan.FromDays(25));
            // 25 days alone are 2,160,000,000 ms, above int.MaxValue (2,147,483,647), so the
            // result is capped and does not wrap.
            Assert.Equal(int.MaxValue, MyTimer.GetCustomeTimeInMilliseconds("t"));
        });

    [Fact]
    public void A_timer_entry_that_does_not_parse_counts_as_absent() => Play.Fresh(player =>
    {
        // The third entry overflows a long; the last fits in one and still counts as absent. A new
        // start replaces each of them.
        foreach (var entry in new[] { "soon", "", "99999999999999999999", "-1" })
        {
            Preferences.SetString("t", entry);
            Assert.Equal(
                (false, 0, ""),
                (MyTimer.HasCustomeTimer("t"), MyTimer.GetCustomeTimeInSeconds("t"), MyTimer.GetCustomeTimeString("t")));

            MyTimer.StartCustomeTimer("t");
            player.MoveClock(TimeSpan.FromSeconds(3));
            Assert.Equal(3, MyTimer.GetCustomeTimeInSeconds("t"));
        }
    });

    [Fact]
    public void The_clock_asks_the_time_server_until_it_answers_and_then_counts_on_while_in_focus()
    {
        var answers = new Queue<string>(["0", "letters"]);
        using var server = new TestServer(path => path == "/timestamp.php" ? answers.TryDequeue(out var bad) ? bad : " 1700000000" : null);
        Play.Fresh(server.AsServiceHost(), player =>
        {
            player.Stage(() => new Node());
            PlayerData.Init();
            player.WaitInRealTime(() => SynchronizedTime.IsTimeSynced);
            player.Wait(3);
            player.SetFocus(false);
            player.Wait(3);
            PlayerData.Save();
            // The three seconds in focus count and the three without it do not, which gives about
            // 1,700,000,003 with a second of slack.
            Assert.InRange(PlayerData.SyncTimeOfLastSave, 1_700_000_002, 1_700_000_004);
        });
        Assert.Empty(answers);
    }

    [Fact]
    public void A_saved_timer_ends_once_and_not_while_it_is_paused() => Play.Fresh(player =>
    {
        player.Stage(() => new Node());
        PlayerData.Init();
        var (clock, ended) = (TimeController.Instance, 0);
        clock.TimerStatusChangedEvent += _ => ended++;
        var timer = clock.CreateTimer(TimerType.None, 4, []);

        player.Wait(1.5f);
        timer.SetPause(true, clock.GetCurrentTime());
        player.Wait(10);
        timer.SetPause(false, clock.GetCurrentTime());
        // The 1.5 seconds before the pause count as one and the pause as none: 4 - 1 = 3 left, 1 /
        // 4 = 0.25 done.
        Assert.Equal((0, 3.0, 0.25f), (ended, clock.GetTimeLeft(timer), timer.GetProgress(clock.GetCurrentTime())));

        player.Wait(10);
        Assert.Equal(1, ended);
    });
}
