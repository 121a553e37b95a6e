/*
 * Checks what the game hands to its device and how it copes with its service host. Apart from the
 * mail link test, the tests run inside Play.Fresh, which supplies a player that moves time and
 * records opened links and log lines. The tests cause something through the player or a game
 * class, then read those records back or ask the game class for its result.
 */
using System.Text;
using System.Web;

namespace GoingLive.Tests;

public class DeviceTests
{
    /// <summary>
    /// The address keeps its @ but loses ?, = and &amp; to escapes, so text in it cannot add fields
    /// to the link. Spaces become %20 rather than +, and brackets stay as they are.
    /// </summary>
    [Theory]
    [InlineData("me@game.example", "a b+c", "mailto:me@game.example?subject=a%20b%2bc&body=")]
    [InlineData("me@game.example", "Да\n(50%)", "mailto:me@game.example?subject=%d0%94%d0%b0%0a(50%25)&body=")]
    [InlineData("me@game.example?bcc=x@y&a=b", "s", "mailto:me@game.example%3fbcc%3dx@y%26a%3db?subject=s&body=")]
    public void A_mail_link_escapes_its_texts_and_its_address(string address, string subject, string link) =>
        Assert.Equal(link, EmailSender.MailLink(address, subject, ""));

    [Fact]
    public void The_issue_report_holds_the_last_ten_errors_once_with_the_data_and_the_device() => Play.Fresh(player =>
    {
        static string Decode(string block) => Encoding.UTF8.GetString(Convert.FromBase64String(block));
        // Takes the newest link and undoes its escaping, so the indexes below count lines of the
        // mail's body: 3 holds the errors, 5 the data and 7 the device, each in Base64.
        string[] Report()
        {
            ReportController.SendReport("save"u8.ToArray());
            return HttpUtility.ParseQueryString(player.Host.OpenedUrls[^1].Split('?')[1])["body"]!.Split('\n');
        }

        ReportController.SubscribeToEngineLog();
        // Twelve errors against room for ten: 1 and 2 must drop out, leaving 3 to 12 in order.
        for (var number = 1; number <= 12; number++)
            Log.Error($"fault#{number}");
        // A warning in the report would pass the filter below as an extra fault and break the
        // comparison.
        Log.Warning("fault#warning");

        var report = Report();
        var faults = Decode(report[3]).Split('\n').Where(line => line.StartsWith("fault#")).Select(line => line.Split(' ')[0]);
        Assert.Equal(Enumerable.Range(3, 10).Select(number => $"fault#{number}"), faults);
        Assert.Equal("save", Decode(report[5]));
        Assert.Contains("\nprocessorCount: ", Decode(report[7].Split(">>>")[0]));
        Assert.StartsWith($"mailto:{GameSettings.Current.SupportEmail}?subject=Bug%20Report%20%e2%80%94%20", player.Host.OpenedUrls[0]);
        // A second report has no errors left, because the first one used them up.
        Assert.Equal("", Report()[3]);
    });

    [Fact]
    public void Reminders_fall_due_only_while_the_player_stays_away() => Play.Fresh(player =>
    {
        // Hours add up from call to call, and the result holds all the reminders logged so far,
        // not just the new ones.
        List<string> RemindersAfter(int hours)
        {
            player.MoveClock(TimeSpan.FromHours(hours));
            player.Frames();
            return [.. player.Logged.Where(line => line.StartsWith("Reminder: "))];
        }

        player.ReachRoom();
        player.SetFocus(false);
        Assert.Empty(RemindersAfter(1));
        player.SetFocus(true);
        Assert.Empty(RemindersAfter(30));

        // The absence starts anew here: one reminder within 2 hours, a second by 2 + 22 = 24, and
        // still two after 72.
        player.SetFocus(false);
        Assert.Contains(Localizator.localized("notification_text_2"), Assert.Single(RemindersAfter(2)));
        Assert.Contains(Localizator.localized("notification_text_1"), RemindersAfter(22)[1]);
        Assert.Equal(2, RemindersAfter(48).Count);
    });

    [Fact]
    public void Vibration_follows_the_setting() => Play.Fresh(player =>
    {
        var lengths = new List<object?>();
        var motor = Stub.Of<IVibrationPlugin>((_, arguments) =>
        {
            lengths.AddRange(arguments);
            return null;
        });
        player.ReachRoom();
        // Only Bind is answered by the stub; other calls reach the real device. The swap comes
        // before Init so that the vibrator binds to this motor.
        Clients.Current = Clients.Current with { Device = Stub.Except(Clients.Current.Device, nameof(IDevice.Bind), motor) };
        Vibrator.Init();

        Settings.Vibration = true;
        Vibrator.Vibrate(0);
        Vibrator.Vibrate(100);
        Settings.Vibration = false;
        Vibrator.Vibrate(200);

        Assert.Equal([100L], lengths);
    });

    /// <summary>
    /// In the first row 10 euros give 10 / 1 * 1.2 = 12 dollars, and the unreadable pound rate does
    /// not spoil the others. A zero euro rate gives 0 instead of a division by zero. The last two
    /// rows are not bodies but tell the test how the server behaves.
    /// </summary>
    [Theory]
    [InlineData("""{"rates": {"USD": 1.2, "EUR": 1, "GBP": "soon"}}""", 12)]
    [InlineData("""{"rates": {"USD": 1.2, "EUR": 0}}""", 0)]
    [InlineData("""{"rates": [1.2]}""", 0)]
    [InlineData("<html>", 0)]
    [InlineData("down", 0)]
    [InlineData("slow", 0)]
    public void The_game_starts_whatever_the_service_host_does_and_uses_yesterdays_rates_when_it_has_them(string body, double dollars)
    {
        using var played = new ManualResetEventSlim();
        var address = $"/currency/2026-03-01/?access_key={Desktop.Launcher.ReadSettings().CurrencyAccessKey}&base=EUR";
        using var server = new TestServer(path =>
        {
            if (body == "slow")
                played.Wait();
            // Only this exact path is answered, so a wrong day, key or base would fail the first
            // row.
            return path == address ? body : null;
        });
        // The using statement disposes the server again at the end, so its Dispose has to bear a
        // second call.
        if (body == "down")
            server.Dispose();

        Play.Fresh(server.AsServiceHost(), player =>
        {
            player.ReachRoom();
            // A slow answer is held until the play is over, so waiting for it here would never
            // end.
            if (body != "slow")
                player.WaitInRealTime(() => !CurrencyConverter.IsLoading);

            Assert.Equal(dollars, CurrencyConverter.ConvertToUSD("eur", 10));
            Assert.Equal(0, CurrencyConverter.ConvertToUSD("gbp", 10));
            Assert.False(SynchronizedTime.IsTimeSynced);
        });
        // Lets a held request finish before the server is disposed.
        played.Set();
    }
}
