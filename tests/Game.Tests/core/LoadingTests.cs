/*
 * Plays the start of the game, from the loading screen to the first room, under normal and hostile
 * conditions. Most tests change something before the loading scene gets to it, such as the
 * language, the registered balance tables or the save, then let the player run and look at the
 * scene reached and the log. Use puts a prepared set of tables in place of the shipped ones. The
 * table server test talks to a local server whose answers depend on the path.
 */
using GoingLive.Content;

namespace GoingLive.Tests;

public class LoadingTests
{
    /// <summary>
    /// The price of 77 at level 2 tells a download from the shipped rows. Without its last three
    /// characters the second row lacks its value, which makes the text for "/short" no whole table.
    /// </summary>
    private const string Download = "\tLevelUp\n1\t0\t0\n2\t77\t1\n";

    [Fact]
    public void A_first_start_steps_through_its_texts_in_the_system_language_and_opens_the_garage() =>
        Play.Fresh(new PlayOptions { Language = "ru" }, player =>
        {
            var initializer = player.WaitFor<Initializer>();
            var shown = new List<string>();
            // The condition is evaluated again and again while the game runs, which makes it the
            // place to record each text the label shows.
            player.WaitUntil(() =>
            {
                shown.Add(initializer.progressLabel.Text);
                return initializer.IsDestroyed;
            });

            Assert.Equal(TypeLanguage.russian, Settings.Language);
            // Repeats from frame to frame are dropped, and the last four texts left must be steps
            // 2 to 5 in order.
            Assert.Equal(Enumerable.Range(2, 4).Select(step => Localizator.localized($"preloader_{step}")), shown.Distinct().TakeLast(4));
            Assert.Equal((nameof(LocationType.Garage), 1f), (Scenes.ActiveName, initializer.progress.FillAmount));
            Assert.True(MyTimer.HasCustomeTimer(Constants.TimerStartSession));
            Assert.Empty(player.Errors);
        });

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void The_first_frame_shows_an_empty_bar_and_the_first_text(string language) =>
        Play.Fresh(new PlayOptions { Language = language }, player =>
        {
            // Looked at in the frame that built the scene and drew it, before it has started.
            var initializer = player.WaitFor<Initializer>();
            Assert.Equal((0f, Localizator.localized("preloader_1")), (initializer.progress.FillAmount, initializer.progressLabel.Text));
            // A missing text would be shown as its key and still satisfy the comparison above, so
            // this rules the key out.
            Assert.NotEqual("preloader_1", initializer.progressLabel.Text);
        });

    [Theory]
    [InlineData("/good", true)]
    [InlineData("/slow", false)]
    [InlineData("/missing", false)]
    [InlineData("/rubbish", false)]
    [InlineData("/short", false)]
    [InlineData("down", false)]
    [InlineData("blank", false)]
    public void Whatever_the_table_server_does_the_game_starts(string path, bool isDownloadUsed)
    {
        // Holds back the answer to "/slow" until the test is over, so that the table's timeout has
        // to end the wait.
        using var release = new ManualResetEventSlim();
        using var server = new TestServer(asked => asked switch
        {
            "/good" => Download,
            "/slow" => release.Wait(Timeout.Infinite) ? Download : null,
            "/rubbish" => "<html>\n1\n2\n</html>",
            "/short" => Download[..^3],
            _ => null,
        });
        var url = path switch { "down" => "http://127.0.0.1:1/", "blank" => " ", _ => server.Url + path };
        try
        {
            Play.Fresh(player =>
            {
                var tables = TableContent.CreateBalanceTables();
                var index = Array.FindIndex(tables, table => table.Name == Keys.LevelUpKey);
                var stored = tables[index].GetPrice(Keys.LevelUpKey, 2);
                // A new table is needed because the old one has just been read and would ignore a
                // download. The timeout is long where the download must arrive and one second
                // where waiting is pointless.
                tables[index] = new BalanceTableBase
                {
                    Name = Keys.LevelUpKey,
                    dataUrl = url,
                    fetchBehaviour = FetchBehaviour.Auto,
                    timeout = isDownloadUsed ? 60 : 1,
                };
                // The shipped rows are stored first, as what remains when the download fails or is
                // refused.
                tables[index].Store(Assets.ReadText("tables/LevelUp.tsv"));
                Use(tables);

                player.WaitInRealTime(() => tables[index].IsReady);
                player.WaitForScene(nameof(LocationType.Garage));
                Assert.Equal(isDownloadUsed ? 77 : stored, Progress.TargetLevelValue);
            });
        }
        finally
        {
            // Must come before the server is disposed, also after a failed assertion, or a request
            // to "/slow" would go on waiting.
            release.Set();
        }
    }

    [Fact]
    public void A_table_that_becomes_ready_during_its_own_start_is_counted_once() => Play.Fresh(player =>
    {
        var tables = TableContent.CreateBalanceTables();
        Use([.. tables.Select(table => table.Name == Keys.ChatKey ? new LateTable { Name = table.Name } : table)]);
        player.WaitForScene(nameof(LocationType.Garage));
        // The table is reported as not ready once, and readiness is announced a single time
        // although the table completes during the loading scene's own call.
        Assert.Equal(
            ["Chat Is not ready", "OnDataReady = True"],
            player.Logged.Where(line => line.Contains("not ready") || line.StartsWith("OnDataReady")));
    });

    [Fact]
    public void With_a_table_too_many_the_error_is_logged_and_no_room_opens() => Play.Fresh(player =>
    {
        // One table more than there are balance keys makes the counts differ, which has to stop
        // loading before the bar moves.
        Use([.. TableContent.CreateBalanceTables(), new BalanceTableBase { Name = "Spare" }]);
        var initializer = player.WaitFor<Initializer>();
        player.Wait(10);
        Assert.Equal((false, 0f), (initializer.IsDestroyed, initializer.progress.FillAmount));
        Assert.Equal("WARNING! BalanceKeys count not match!", Assert.Single(player.Errors));
    });

    [Fact]
    public void A_save_that_names_no_location_opens_the_report() => Play.Fresh(
        _ =>
        {
            // The first callback writes the save and the second plays the start after it. The
            // location is set to the number of location types, which stands for no location.
            PlayerData.Init();
            (Progress.IsFirstSession, Progress.Location) = (false, Constants.LocationsTypeLength);
            PlayerData.Save();
        },
        player => player.WaitFor<ReportSceneController>());

    /// <summary>
    /// Has to run before the tables are first loaded, since it only replaces what is registered
    /// under their path.
    /// </summary>
    private static void Use(BalanceTable[] tables) =>
        Resources.Register(BalanceTables.AssetPath, () => new BalanceTables { tablesUrl = "Tables", tables = tables });

    /// <summary>Sleeps through the registry's start, so that it is the loading scene's call that makes it ready.</summary>
    private sealed class LateTable : BalanceTable
    {
        private int calls;

        public override int MaxLevel(string key) => 0;

        public override void Init()
        {
            // The first call is swallowed, which leaves the table not ready, and later calls go
            // through to the base class.
            if (++calls > 1)
                base.Init();
        }

        protected override void OnData(string[][] table)
        {
        }
    }

    // A signal may ask to quit at any point of a frame, which is then still played to its end.
    [Theory]
    [InlineData("Publisher", 0)]
    [InlineData("Loading", 0)]
    [InlineData("Loading", 1)]
    [InlineData(nameof(LocationType.Garage), 1)]
    public void Quitting_just_as_a_scene_opens_is_orderly(string scene, int framesLeft) => Play.Fresh(
        player =>
        {
            // Quits in the very frame in which the scene is reached. The second callback then
            // proves that the next start still gets to a room.
            player.WaitForScene(scene);
            App.Quit();
            player.Frames(framesLeft);
            Assert.Empty(player.Errors);
        },
        restarted => restarted.ReachRoom());
}
