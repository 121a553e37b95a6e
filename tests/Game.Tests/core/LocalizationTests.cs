/*
 * Checks how texts are picked by language, how labels and other listeners learn of a change, and
 * that the shipped texts are complete. UseTexts swaps the general table for a small one, so the
 * first tests know each text exactly. Switching the language through Localizator raises
 * OnLanguageChanged, which enabled labels follow. The last test builds its keys from the balance
 * tables, so new rows there demand new texts.
 */
namespace GoingLive.Tests;

public class LocalizationTests
{
    /// <summary>
    /// The rows cover a comment line, a repeated key whose first row counts, a Russian text that is
    /// only a space, and a lone brace that cannot be formatted.
    /// </summary>
    private const string Texts =
        "key\tENG\tRussian\n# heading\nhi\tHi<br>{0}\tПривет, {0}\nhi\tagain\tснова\nhalf\tOnly English\t \nbad\tis {\tэто {\n";

    /// <summary>
    /// Languages without a column fall back to English, but a blank cell does not: "half" in
    /// Russian gives the key and not the English text.
    /// </summary>
    [Theory]
    [InlineData("ru", "Привет, {0}", "half")]
    [InlineData("de", "Hi\n{0}", "Only English")]
    [InlineData("tr", "Hi\n{0}", "Only English")]
    public void The_system_language_picks_the_column_and_a_missing_text_is_its_key(string language, string hi, string half) =>
        Play.Fresh(new PlayOptions { Language = language }, _ =>
        {
            UseTexts();
            Assert.Equal(
                (hi, half, "absent"),
                (Localizator.localized("hi"), Localizator.localized("half"), Localizator.localized("absent")));
        });

    [Fact]
    public void Labels_follow_the_language_while_they_are_enabled() => Play.Fresh(new PlayOptions { Language = "tr" }, player =>
    {
        var table = UseTexts();
        var (label, text) = (new Label(), new LocalizeText { ID = "hi", Arguments = ["Ann"], Letters = CaseType.UpperCase });
        player.Stage(() => Canvas.Root("Texts").Add(new RectNode().With(label, text)));
        Assert.Equal("HI<BR>Ann", label.Text);

        // Text that is no table must leave the stored texts in place, which the switch to Russian
        // then shows.
        table.Store("<html>\tnot a table");
        Localizator.LocalizatorSetRussian();
        Assert.Equal("ПРИВЕТ, Ann", label.Text);

        // A disabled label misses the change and keeps the Russian text.
        text.Enabled = false;
        Localizator.LocalizatorSetDefault();
        Assert.Equal("ПРИВЕТ, Ann", label.Text);

        // The lone brace makes formatting throw, so the error is tolerated before the ID is set.
        // The label then shows the text unformatted.
        player.Tolerate("FormatException");
        text.ID = "bad";
        Assert.Equal("IS {", label.Text);
        text.ID = "";
        Assert.Equal("UNDEFINED!", label.Text);
    });

    [Fact]
    public void Listeners_that_come_and_go_on_many_threads_at_once_are_each_heard_once_after_the_texts() => Play.Fresh(_ =>
    {
        const int Threads = 8, Each = 1000;
        var calls = 0;
        HashSet<string> heard = [];
        // Lets all threads begin at the same moment, to make their changes to the event overlap.
        using var start = new Barrier(Threads);
        var threads = Enumerable.Range(0, Threads).Select(_ => new Thread(() =>
        {
            start.SignalAndWait();
            for (var i = 0; i < Each; i++)
            {
                // Equal handlers, as a component's method is on every scene change.
                Action passing = () => calls += 1_000_000;
                // A handler that was not removed would add a million and stand out against the
                // expected 8 * 1000 = 8000 calls.
                Localizator.OnLanguageChanged += passing;
                Localizator.OnLanguageChanged += () =>
                {
                    heard.Add(Localizator.localized("preloader_1"));
                    calls++;
                };
                Localizator.OnLanguageChanged -= passing;
            }
        })).ToArray();
        Array.ForEach(threads, thread => thread.Start());
        // The listeners change shared state without a lock, so the event may only be raised once
        // all threads have ended.
        Array.ForEach(threads, thread => thread.Join());

        Localizator.LocalizatorSetRussian();
        Assert.Equal(Threads * Each, calls);
        // A single text, the Russian one, means that no listener was called before the texts had
        // changed.
        Assert.Equal([Localizator.localized("preloader_1")], heard);
    });

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Every_question_rank_location_and_prestige_step_has_its_texts(string language) =>
        Play.Fresh(new PlayOptions { Language = language }, player =>
        {
            player.ReachRoom();
            // Levels count from 1. Rank 0 has a text but no row and is added by hand below, while
            // the upgrade keys of locations count from 0 and so use the row less one.
            static IEnumerable<int> RowsOf(string table) => Enumerable.Range(1, BalanceTables.Of(table).MaxLevel(table));
            const string Questions = Keys.BalanceTableQuestionKey;
            string[] keys =
            [
                .. RowsOf(Questions).Select(row => BalanceTables.Of(Questions).GetPairQuestion(Questions, row))
                    .SelectMany(row => new[] { row.Question, row.FriendlinessAnswer, row.CharismaAnswer, row.AgressionAnswer }),
                .. RowsOf(Keys.RankKey).Prepend(0).Select(rank => Keys.loc_rank + rank),
                .. RowsOf(Keys.LocationsKey).SelectMany(row => new[] { $"location_{row}", $"upgrade_9_{row - 1}" })
                    .SelectMany(key => new[] { key, key + "_description" }),
                .. Content.Career.Steps.prestige.SelectMany(step => new[] { $"status_{step.index}", $"status_description_{step.index}" }),
            ];
            TextAssert.AllExist(keys);
        });

    /// <summary>
    /// Returns the table so that a test can store further text in the instance the game is using.
    /// </summary>
    private static LocalizationTable UseTexts()
    {
        var table = new LocalizationTable { Name = "General" };
        table.Store(Texts);
        Resources.Register("Localization/general", () => table);
        return table;
    }
}
