/*
 * Checks how tab-separated balance texts become rows, and that the shipped tables fit the rules of
 * the game. The first tests store small texts in fresh tables through Stored and read them back,
 * covering single cells, runs of levels, rejected texts and the moment from which new rows are
 * ignored. The later ones play a game and compare its registered tables with the enums, texts and
 * constants that depend on them.
 */
using GoingLive.Content;

namespace GoingLive.Tests;

public class BalanceTableTests
{
    /// <summary>
    /// Stored turns each bar into a tab. Key A owns the columns under and after its name, and B the
    /// next two. The lines before level 1 hold no rows, and level 9 does not follow on from 3, so A
    /// ends at level 3.
    /// </summary>
    private const string TwoKeys = "|A||B\r\n# note\nlevel\n1|10|1,5|30|3\r\n2|20|2|40|oops\n3|25|4|50|5\n\n9|9|9|9|9\n";

    /// <summary>
    /// A comma groups thousands in a whole number but marks the decimals in a real one, so "1,500"
    /// reads as 1500 and as 1.5. Brackets mean a negative number. What is not a finite number, or
    /// not whole when a whole one is asked for, gives -1.
    /// </summary>
    [Theory]
    [InlineData(" 7 ", 7, 7)]
    [InlineData("7.0", 7, 7)]
    [InlineData("7.5", -1, 7.5)]
    [InlineData("1,500", 1500, 1.5)]
    [InlineData("1e3", 1000, 1000)]
    [InlineData("(2)", -2, -2)]
    [InlineData("", -1, -1)]
    [InlineData("NaN", -1, -1)]
    [InlineData("1e999", -1, -1)]
    public void Cells_read_as_numbers_or_minus_one(string cell, int whole, double real) =>
        Assert.Equal((whole, real), (RemoteData.TryGetInt(cell), RemoteData.TryGetDouble(cell)));

    /// <summary>
    /// B breaks off at level 2, where "oops" is no number, so its well-formed level 3 is not read
    /// either. Levels outside the run and unknown keys give a pair of zeros.
    /// </summary>
    [Theory]
    [InlineData("A", 1, 10, 1.5)]
    [InlineData("A", 3, 25, 4)]
    [InlineData("A", 0, 0, 0)]
    [InlineData("A", 4, 0, 0)]
    [InlineData("B", 1, 30, 3)]
    [InlineData("B", 2, 0, 0)]
    [InlineData("B", 3, 0, 0)]
    [InlineData("C", 1, 0, 0)]
    public void A_key_reads_the_first_run_of_levels_up_to_its_first_bad_cell(string key, int level, double price, double value) =>
        Assert.Equal(new BalanceTable.Pair(price, value), Stored(new BalanceTableBase { Name = "T" }, TwoKeys).GetPair(key, level));

    /// <summary>
    /// The texts are refused for being empty, a web page, a single row, a row cut short, and a
    /// header without a key. The rows stored before must survive, so A still has 3 levels and costs
    /// 10 at the first.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<html>\n<h1>Bad gateway</h1>")]
    [InlineData("|A\n1|7|7")]
    [InlineData("|A\n1|7|7\n2|7")]
    [InlineData("\n1|7|7\n2|7|7")]
    public void A_text_that_is_no_whole_table_leaves_the_rows_as_they_were(string text)
    {
        var table = Stored(Stored(new BalanceTableBase { Name = "T" }, TwoKeys), text);
        Assert.Equal((3, 10.0), (table.MaxLevel("A"), table.GetPrice("A", 1)));
    }

    [Fact]
    public void New_rows_count_only_before_the_first_read()
    {
        // The second text replaces the first because nothing has been read in between. The
        // GetPrice below then fixes the rows, so storing TwoKeys again still gives 7 and not 10.
        var table = Stored(Stored(new BalanceTableBase { Name = "T" }, TwoKeys), "|A\n1|7|7\n2|7|7");
        Assert.Equal(7, table.GetPrice("A", 1));
        Assert.Equal(7, Stored(table, TwoKeys).GetPrice("A", 1));
    }

    [Fact]
    public void Each_kind_of_table_reads_its_own_columns_and_no_other_family()
    {
        // Here each key has one price column and all keys share the column headed VALUES: B at
        // level 2 takes 4 from its own column and 6 from the shared one.
        var common = Stored(new BalanceTableCommonValues { Name = "T" }, "|A|B\n||||VALUES\n1|1|2||5\n2|3|4||6");
        Assert.Equal([new(1, 5), new(4, 6)], new[] { common.GetPair("A", 1), common.GetPair("B", 2) });

        var ranks = Stored(new BalanceTableRank { Name = "T" }, "|A\n1|5|a   b|1|2|3\n2|15|c|4|5|6");
        Assert.Equal(new BalanceTable.RankPair(5, "a  b", 1, 2, 3), ranks.GetRankPair("A", 1));
        // The getters of the other kinds of table answer with zero or an empty text instead of
        // failing.
        Assert.Equal((0.0, ""), (ranks.GetPrice("A", 1), ranks.GetQuestion("A", 1)));
    }

    // Turkish writes a decimal comma and takes a point for thousands, so a cell read in the system's format would go wrong.
    [Fact]
    public void The_shipped_tables_are_whole_and_agree_with_what_the_screens_print() => Play.Fresh(new PlayOptions { Language = "tr" }, player =>
    {
        Assert.Equal(Keys.BalanceKeys, TableContent.CreateBalanceTables().Select(table => table.Name));
        Assert.All(Keys.BalanceKeys, name => Assert.True(BalanceTables.Of(name).MaxLevel(name) >= 2, name));
        Assert.DoesNotContain(player.Logged, line => line.Contains("wrong value") || line.Contains("too short"));

        foreach (var name in new[] { Keys.EquipmentsKey, Keys.SkillsKey })
            Assert.All(Levels(name), level => Assert.Equal(1 + 0.05 * level, BalanceTables.Of(name).GetValue1(name, level), 6));

        // A step beyond the rows would be free and take the income down.
        var highest = BalanceTables.Of(Keys.EquipmentPrefsKey);
        Assert.All(
            Levels(Keys.EquipmentPrefsKey),
            row => Assert.InRange(highest.GetValue(Keys.EquipmentPrefsKey, row), 1, BalanceTables.Of(Keys.EquipmentsKey).MaxLevel(Keys.EquipmentsKey)));

        var locations = BalanceTables.Of(Keys.LocationsKey);
        // Row 1 belongs to location 0, and each further location adds a tenth of the first income,
        // so location 3 yields 1.3 times as much. Comparing whole sequences also fails when a
        // location has no row.
        var incomes = Levels(Keys.LocationsKey).Select(row => locations.GetValue2LNVV(Keys.LocationsKey, row)).ToArray();
        Assert.Equal(Enum.GetValues<LocationType>().Select(location => incomes[0] * (10 + (int)location) / 10), incomes);

        foreach (var rank in Levels(Keys.RankKey))
        {
            // Rank 1 is reached at level 5, rank 2 at 15, and so on in steps of ten.
            Assert.Equal(10 * rank - 5, BalanceTables.Of(Keys.RankKey).GetRankLevel(Keys.RankKey, rank));
            // A missing text is returned as its key, so a difference proves that the text exists.
            Assert.NotEqual(Keys.loc_rank + rank, Localizator.Get(Keys.loc_rank + rank));
        }

        // The ladder's top step needs a successor that no level reaches, so that nothing offers a step beyond it.
        var (prestige, steps) = (BalanceTables.Of(Keys.PrestigeKey), Content.Career.Steps.prestige.Length);
        Assert.Equal(steps + 1, prestige.MaxLevel(Keys.PrestigeKey));
        Assert.InRange(prestige.GetPrice(Keys.PrestigeKey, steps), 1, Levels(Keys.LevelUpKey).Last());
        Assert.True(prestige.GetPrice(Keys.PrestigeKey, steps + 1) > Levels(Keys.LevelUpKey).Last());
    });

    [Fact]
    public void Every_tuning_value_reads_the_row_that_bears_its_name() => Play.Fresh(_ =>
    {
        var rows = Assets.ReadText("tables/General.tsv").Split('\n').Select(line => line.Split('\t')).ToArray();
        // Every value is overwritten with its own row number, so what a getter returns tells which
        // row it has read.
        foreach (var row in rows.Where(row => RemoteData.TryGetInt(row[0]) > 0))
            row[3] = row[0];
        // The rows must be stored before the first getter runs, because a table that has been read
        // takes no new ones.
        var general = Array.Find(BalanceTables.Instance!.tables, table => table!.Name == Keys.GeneralKey)!;
        general.Store(string.Join('\n', rows.Select(row => string.Join('\t', row))));

        var getters = typeof(Constants).GetProperties();
        foreach (var getter in getters.Where(getter => getter.PropertyType == typeof(int) || getter.PropertyType == typeof(float)))
        {
            // Single also fails when a getter has no row of its name or more than one.
            var row = rows.Single(row => row.Length > 1 && row[1] == getter.Name);
            // Getters with these endings return one more than their row holds, so row 12 would
            // read as 13.
            var extra = getter.Name.EndsWith("SoftMax") || getter.Name.EndsWith("SoftDeviderRight") ? 1 : 0;
            Assert.Equal((getter.Name, int.Parse(row[0]) + extra), (getter.Name, Convert.ToInt32(getter.GetValue(null))));
        }
        // These delays are chosen by an argument instead of a property name, so the rows they land
        // on, 88 and 107, are written out.
        Assert.Equal((88f, 107f), (Constants.GetMessageDelay(0), Constants.GetMessageDelay(35)));
    });

    private static IEnumerable<int> Levels(string name) => Enumerable.Range(1, BalanceTables.Of(name).MaxLevel(name));

    /// <summary>
    /// Returns the same table it was given, so that calls can be nested to store one text after
    /// another.
    /// </summary>
    private static T Stored<T>(T table, string text) where T : BalanceTable
    {
        table.Store(text.Replace('|', '\t'));
        return table;
    }
}
