namespace Data.BalanceTables;

/// <summary>
/// The layout that all balance tables share: keys across the top row, and below them the first unbroken run of rows
/// that begin with a number, one for each level.
/// </summary>
/// <param name="empty">What a level holds when it is missing or could not be read.</param>
/// <param name="width">The number of cells that one level of one key takes.</param>
public abstract class KeyedBalanceTable<TLevel>(TLevel empty, int width) : BalanceTable where TLevel : struct
{
    public sealed record KeyRow(string Key, TLevel[] Levels);

    private Dictionary<string, KeyRow>? rowsDictionary;

    public KeyRow[] Rows { get; protected set; } = [];

    /// <summary>The number of columns from one key to the next.</summary>
    protected virtual int KeyStep => 2;

    // Built once: a download that arrives in the middle of a run must not change prices under the player.
    private Dictionary<string, KeyRow> Index => rowsDictionary ??= Rows.DistinctBy(row => row.Key).ToDictionary(row => row.Key);

    public override int MaxLevel(string key) => Index.TryGetValue(key, out var row) ? row.Levels.Length : 0;

    protected abstract TLevel ReadLevel(LevelCells cells);

    protected TLevel Find(string key, int level)
    {
        if (Index.TryGetValue(key, out var row) && level >= 1 && level <= row.Levels.Length)
            return row.Levels[level - 1];

        GoingLive.Engine.Log.Warning($"{Name} key: {key}, level: {level} not found");
        return empty;
    }

    protected sealed override void OnData(string[][] table)
    {
        var first = Array.FindIndex(table, IsLevelRow);
        var count = first < 0 ? 0 : table.Skip(first).TakeWhile(IsLevelRow).Count();
        Log($"levelCount {Math.Max(count - 1, 0)}");
        if (count >= 2)
            ReadKeys(table, first, count, FindKeyColumns(table[0]));
    }

    protected virtual void ReadKeys(string[][] table, int firstRow, int levelCount, int[] keyColumns)
    {
        Log($"keysCount {keyColumns.Length}");
        if (keyColumns.Length > 0 && HasColumns(table, firstRow, levelCount, keyColumns[^1]))
            Rows = Array.ConvertAll(keyColumns, column => new KeyRow(table[0][column], ReadLevels(table, firstRow, levelCount, column)));
    }

    /// <summary>A text with short rows was probably cut off on its way here, so the rows already held are the better ones.</summary>
    protected bool HasColumns(string[][] table, int firstRow, int levelCount, int lastKeyColumn)
    {
        var shortRow = Array.FindIndex(table, firstRow, levelCount, row => row.Length < lastKeyColumn + width);
        if (shortRow >= 0)
            LogWarning($"row {shortRow} is too short");
        return shortRow < 0;
    }

    protected TLevel[] ReadLevels(string[][] table, int firstRow, int levelCount, int column)
    {
        var levels = new TLevel[levelCount];
        Array.Fill(levels, empty);
        for (var i = 0; i < levelCount; i++)
        {
            var cells = new LevelCells(table[firstRow + i], column);
            var level = ReadLevel(cells);
            if (cells.WrongColumn is { } wrong)
            {
                Log($"wrong value at {firstRow + i},{wrong}");
                break;
            }
            levels[i] = level;
        }
        return levels;
    }

    private static bool IsLevelRow(string[] row) => TryGetInt(row[0]) >= 0;

    private int[] FindKeyColumns(string[] header)
    {
        var columns = new List<int>();
        var column = Array.FindIndex(header, cell => !string.IsNullOrWhiteSpace(cell));
        for (; column >= 0 && column < header.Length && !string.IsNullOrWhiteSpace(header[column]); column += KeyStep)
            columns.Add(column);
        return [.. columns];
    }
}
