/*
 * Reads the journals that the local service clients write and checks which service received which
 * event, and in what form. A session plays first; then Journals.Calls and Journals.Events filter
 * the lines by service and by kind of call. Journals belong to the save, so in the test with
 * several starts the counts add up across sessions. Other tests check the day-two rule and the
 * journal's size limit on their own.
 */
using GoingLive.LocalServices;

namespace GoingLive.Tests;

public class AnalyticsTests
{
    [Fact]
    public void The_session_event_goes_to_product_analytics_alone_and_the_user_properties_to_all_who_take_them() => Play.Fresh(player =>
    {
        player.ReachRoom();

        Assert.Equal("""{"session":1}""", Assert.Single(Journals.Calls("product", "event"))["data"]!.ToJsonString());
        // Except works on sets, so this compares which names occur, not how often.
        Assert.Equal(["Session_start"], Journals.OutsideClients.SelectMany(Journals.Events).Except(["app_launch"]));
        var properties = Assert.Single(Journals.Calls("product", "properties"))["data"]!.AsObject();
        Assert.Equal(28, properties.Count);
        // The space at the end belongs to the key, and the order counts as well: this property has
        // to come last.
        Assert.Equal("m_timemachine_used ", properties.Last().Key);
        Assert.True((bool)properties["is_organic"]!);
        Assert.Equal((1, 3), ((int)properties["player_playing_days"]!, (int)properties["player_skin_tone"]!));
        // This service gets its properties one call at a time and as text, where product analytics
        // gets a single object. ToDictionary throws on a repeated name, so each may be set only
        // once.
        var texts = Journals.Calls("mobile", "property").ToDictionary(line => (string)line["name"]!, line => (string)line["data"]!);
        Assert.Equal("Male", texts["player_gender"]);
        Assert.Equal("0", texts["m_boosters_onlyads_shown"]);
    });

    [Fact]
    public void Ad_revenue_reaches_every_service_with_its_placement_and_milestones() =>
        Play.Fresh(new PlayOptions { Language = "ru" }, player =>
        {
            new ScriptedMediation { OnShow = ad => ad.Report("paid reward close") }.Install();
            player.ReachRoom();
            // The placement lasts for one ad: the first revenue event below carries it, the second
            // has none.
            Analitics.SetRevenueParameter("gift");

            // Eleven views pass the milestones at 1, 3 and 10 and go one further, to show that no
            // other view reports one.
            for (var view = 0; view < 11; view++)
            {
                AdsBehaviour.ShowRewardInterstitial(() => { });
                player.Wait(1.2f);
            }

            var revenue = Journals.Calls("product", "revenue").Select(line => line["data"]!["eventData"]!.ToJsonString()).ToList();
            Assert.Equal(["""{"reward_ad_type":"gift","$revenue":1.234567}""", """{"$revenue":1.234567}"""], revenue[..2]);
            // The same amount goes out as text here, with a currency, while product analytics
            // receives a number.
            Assert.Equal(
                """{"af_content_id":"admob","af_content_type":"impression","af_revenue":"1.234567","af_currency":"EUR"}""",
                Journals.Calls("attribution", "event").First(line => (string?)line["name"] == "af_rewarded")["data"]!.ToJsonString());
            Assert.Equal(["rew_1", "rew_3", "rew_10"], Journals.Events("attribution").Where(name => name.StartsWith("rew_")));
            Assert.Equal(["rew_1", "rew_3", "rew_10"], Journals.Events("mobile").Where(name => name.StartsWith("rew_")));
            // Eleven views lead to only two events here, but each view counts as a purchase.
            Assert.Equal(["fb_mobile_content_view", "fb_mobile_tutorial_completion"], Journals.Events("social"));
            Assert.Equal(11, Journals.Calls("social", "purchase").Count);
        });

    /// <summary>
    /// True from 86,400 seconds after the first start until just before 172,800. In the last row
    /// 100,000 would lie inside that range, but a first start of 0 gives false.
    /// </summary>
    [Theory]
    [InlineData(1_000_000, 1_086_399, false)]
    [InlineData(1_000_000, 1_086_400, true)]
    [InlineData(1_000_000, 1_172_799, true)]
    [InlineData(1_000_000, 1_172_800, false)]
    [InlineData(0, 100_000, false)]
    public void Day_two_is_the_second_day_after_the_first_start(int first, int now, bool expected) =>
        Assert.Equal(expected, InstallHistory.IsDayTwo(first, now));

    [Fact]
    public void A_return_on_day_two_is_reported_once()
    {
        using var save = new SaveFolder();
        // The hours add up: the starts come 0, 25 and 26 hours after the first. The third is still
        // inside day two, so its unchanged count of 1 shows that the report is not repeated.
        foreach (var (hoursLater, reports) in new[] { (0, 0), (25, 1), (1, 1) })
        {
            save.Now += TimeSpan.FromHours(hoursLater);
            Play.On(save, player =>
            {
                player.ReachRoom();
                Assert.Equal(reports, Journals.Events("attribution").Count(name => name == "retention_1"));
                Assert.Equal(reports, Journals.Events("mobile").Count(name => name == "retention_1"));
                Assert.Equal(reports, Journals.Events("social").Count(name => name == "fb_mobile_complete_registration"));
                // The newest value of the property stays 1 on the third start, although no new
                // event is sent.
                Assert.Equal(reports, (int)Journals.Calls("product", "property")[^1]["data"]!);
            });
        }
    }

    [Fact]
    public void An_old_system_skips_product_analytics_and_the_others_shape_events_their_own_way() => Play.Fresh(player =>
    {
        // Swaps in a device that reports API level 20 before loading, so the services start up
        // with it.
        Clients.Current = Clients.Current with { Device = Stub.Except(Clients.Current.Device, "get_ApiLevel", 20) };
        player.WaitForScene("Loading");

        Plugin.SendEvent("lost");
        Plugin.SendEvent("retention_1", AnalyticsNetwork.AppsFlyer);
        Plugin.SendEvent(new string('n', 50), AnalyticsNetwork.AppsFlyer);
        Plugin.SendEventForced("e", [("a", 1), ("b", "x")], AnalyticsNetwork.Korimbel);

        Assert.False(Journals.Exists("product"));
        // Only the long name arrives, cut from 50 characters to 45. The retention_1 sent by hand
        // to the same service leaves no line.
        Assert.Equal([new string('n', 45)], Journals.Events("attribution"));
        Assert.Equal("a: 1; b: x; ", (string?)Journals.Calls("publisher", "event")[^1]["data"]![0]);
    });

    [Fact]
    public void A_journal_keeps_its_newest_lines_within_its_bound() => Play.Fresh(player =>
    {
        var path = Journal.PathOf("small");
        var journal = new Journal(path, maxBytes: 500);

        for (var line = 0; line < 100; line++)
            journal.Write("event", $"line {line}");

        Assert.Equal("line 99", Journals.Events("small")[^1]);
        // Adds up all the files in the journal's directory. At least 500 bytes must remain, so
        // trimming may not wipe the history, and at most twice maxBytes may be used.
        Assert.InRange(new FileInfo(path).Directory!.GetFiles().Sum(file => file.Length), 500, 1000);
    });
}
