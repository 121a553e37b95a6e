/*
 * Covers how the game deals with outside services: finding their tokens, waiting for them at
 * start-up, taking their calls from other threads and outliving their failures. The game tests put
 * stubs into Clients.Current at a point where the code under test has yet to use them. They then
 * move the player on and judge by game time, the log or the order of actions.
 */
namespace GoingLive.Tests;

public class SdkTests
{
    /// <summary>
    /// Each name is a case of its own: "both" has a platform value that wins, "nulled" has a null
    /// that falls back to the global value, and "elsewhere" is overridden only for another
    /// platform, which must not count. The 7 is an entry to be skipped, and the spaces are there to
    /// be trimmed.
    /// </summary>
    private const string Document = """
        {
          "params": { "both": "global", "nulled": " global ", "number": 12, "elsewhere": "global" },
          "platforms": [
            7,
            { "platform": "appstore", "params": { "elsewhere": "other store" } },
            { "platform": " google_play ", "params": { "both": " own ", "nulled": null } }
          ]
        }
        """;

    /// <summary>
    /// Names match in any case and a number is returned as text. A document with an error yields
    /// nothing even though it has params, and so does one that is malformed or not an object.
    /// </summary>
    [Theory]
    [InlineData(Document, "BOTH", "own")]
    [InlineData(Document, "nulled", "global")]
    [InlineData(Document, "elsewhere", "global")]
    [InlineData(Document, "number", "12")]
    [InlineData(Document, "absent", "")]
    [InlineData("""{"error": 1, "params": {"both": "global"}}""", "both", "")]
    [InlineData("[1]", "both", "")]
    [InlineData("{", "both", "")]
    public void A_token_comes_from_this_platform_or_else_from_the_global_ones(string document, string name, string expected) =>
        Assert.Equal(expected, new TokenInformation(document).Find(name));

    [Fact]
    public void Start_up_waits_for_the_social_client_only_while_it_is_starting_and_five_seconds_at_most()
    {
        // Measures game time, not real time, from the moment the privacy data has been shown until
        // the loading scene.
        static double Waited(Player player)
        {
            player.WaitUntil(() => KorimbelLocator.UserPrivacyData.isShown);
            var start = GameTime.Now;
            player.WaitForScene("Loading");
            return GameTime.Now - start;
        }

        Play.Fresh(new PlayOptions { Country = "" }, player => Assert.InRange(Waited(player), 0, 0.1));
        Play.Fresh(player =>
        {
            // The stub matches by method name, hence the getter's get_ prefix. IsReady stays false
            // for good, so only the time limit can end this wait.
            Clients.Current = Clients.Current with { Social = Stub.Except(Clients.Current.Social, "get_IsReady", false) };
            Assert.InRange(Waited(player), 4.9, 5.1);
        });
    }

    [Fact]
    public void Actions_from_another_thread_run_later_on_the_main_thread_in_order_whatever_else_fails() => Play.Fresh(player =>
    {
        var ran = new List<(string Name, bool IsOnMainThread)>();
        Action Note(string name) => () => ran.Add((name, Runtime.IsMainThread));
        player.Tolerate("on purpose");
        player.WaitForScene("Loading");
        var plugin = Assert.IsType<KorimbelPlugin>(Plugin);
        // A second plugin in the scene must give way: its node is destroyed, while the first
        // plugin keeps its queue.
        var copy = new Node("Second SDK").With(new KorimbelPlugin());
        Scenes.Root.Add(copy);

        var worker = new Thread(() =>
        {
            // Queued first but due last, which shows that the delay decides the order before the
            // queue does.
            plugin.ExecuteWithDelay(1, Note("late"));
            plugin.ExecuteWithDelay(0, Note("first"));
            plugin.ExecuteWithDelay(0, () => throw new InvalidOperationException("on purpose"));
            plugin.ExecuteWithDelay(0, Note("second"));
        });
        worker.Start();
        worker.Join();
        // The worker has finished and no frame has passed, so even actions without a delay must
        // not have run yet.
        Assert.Empty(ran);
        // Long enough for the action delayed by one second. The exception between "first" and
        // "second" must not cost the latter its turn.
        player.Wait(1.1f);

        Assert.Equal([("first", true), ("second", true), ("late", true)], ran);
        Assert.Contains(player.Logged, line => line.Contains("on purpose"));
        Assert.True(copy.IsDestroyed);
    });

    [Fact]
    public void Clients_that_throw_at_every_call_neither_stop_the_game_nor_leak_a_key_into_the_log()
    {
        // Answers no path, so the service host is of no help either.
        using var server = new TestServer(_ => null);
        Play.Fresh(server.AsServiceHost(), player =>
        {
            // Each gets as far as the call that hands it its key.
            Clients.Current = Clients.Current with
            {
                Mediation = Stub.Of<IMediationClient>((method, arguments) => method.Name switch
                {
                    nameof(IMediationClient.CreateAd) => throw new InvalidOperationException($"No ad for {arguments[1]}"),
                    nameof(IMediationClient.Initialize) => Complete((Action<IReadOnlyList<AdapterStatus>>)arguments[0]!),
                    _ => null,
                }),
                ProductAnalytics = Stub.Except(Stub.Throwing<IProductAnalyticsClient>(), "set_TrackSessionEvents", null),
                Attribution = Stub.Except(Stub.Throwing<IAttributionClient>(), "set_Debug", null),
                Social = Stub.Except(Stub.Throwing<ISocialClient>(), "get_IsInitialized", false),
                MobileAnalytics = Stub.Throwing<IMobileAnalyticsClient>(),
            };

            // Getting to the room shows that start-up survives the failures; the calls after it
            // reach clients that start-up may not have used.
            player.ReachRoom();
            Analitics.SetRevenueParameter("gift");
            Plugin.CallOnImpressionDataUpdate("af_rewarded", "admob", 1, "USD", "af_rewarded", "");
            player.Wait(1f);

            TokenType[] tokens =
                [TokenType.Amplitude, TokenType.Facebook_app_id, TokenType.AdMob_Interstitial_Main, TokenType.AdMob_Rewarded_Main];
            string[] secrets =
            [
                GameSettings.Current.CurrencyAccessKey, GameSettings.Current.AttributionDeveloperKey,
                .. tokens.Select(token => KorimbelIDChecker.GetTokenByType(token)),
            ];
            // These two lines prove that the failing paths were really taken; without them, a log
            // free of keys would show nothing.
            Assert.Contains("AF is not initialized!", player.Logged);
            Assert.Contains("AdmobNetwork rewarded could not be requested", player.Logged);
            Assert.DoesNotContain(player.Logged, line => secrets.Any(line.Contains));
        });
    }

    /// <summary>
    /// Lets initialisation succeed with no adapters, so that the game goes on to CreateAd. The null
    /// is the stub's answer for a method without a result.
    /// </summary>
    private static object? Complete(Action<IReadOnlyList<AdapterStatus>> started)
    {
        started([]);
        return null;
    }
}
