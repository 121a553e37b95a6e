/*
 * Combines a price column for each key with a single value column. ReadKeys reads both kinds
 * through ReadLevel, which puts the number in Price, and then copies the shared numbers into
 * Value. Rows is assigned last, so a table without a value column or with short rows leaves the
 * rows already held in place.
 */
namespace Data.BalanceTables;

/// <summary>One price column for each key, and one column of values that all keys share.</summary>
public sealed class BalanceTableCommonValues() : KeyedBalanceTable<BalanceTable.Pair>(default, width: 1)
{
    private const int HeadingRows = 3;

    protected override int KeyStep => 1;

    public override Pair GetPair(string key, int level) => Find(key, level);

    protected override Pair ReadLevel(LevelCells cells) => new(cells.Number(), 0);

    protected override void ReadKeys(string[][] table, int firstRow, int levelCount, int[] keyColumns)
    {
        Log($"keysCount {keyColumns.Length - 1}");
        if (keyColumns.Length < 2)
            return;

        // The heading may stand in any of the first three rows; the topmost match wins, and -1
        // means none.
        var valueColumn = table.Take(HeadingRows).Select(row => Array.FindIndex(row, IsValueHeading)).FirstOrDefault(i => i >= 0, -1);
        Log($"valueColumnIndex {valueColumn}");
        if (valueColumn < 0 || !HasColumns(table, firstRow, levelCount, Math.Max(keyColumns[^1], valueColumn)))
            return;

        var rows = Array.ConvertAll(keyColumns, column => new KeyRow(table[0][column], ReadLevels(table, firstRow, levelCount, column)));
        var values = ReadLevels(table, firstRow, levelCount, valueColumn);
        foreach (var row in rows)
        {
            // The shared number was read into Price, so 100 under the key and 5 in the value
            // column give (100, 5).
            for (var i = 0; i < levelCount; i++)
                row.Levels[i] = row.Levels[i] with { Value = values[i].Price };
        }
        Rows = rows;
    }

    private static bool IsValueHeading(string cell) => cell.ToLowerInvariant() is "value" or "values";
}
