/*
 * Gathers the tables from the tables array and the tablesUrl folder into one dictionary by name,
 * filled on the first lookup or by an explicit Init. The indexer returns null for an unknown name,
 * while Of throws. ForceFetch and GetTablesCount go through the array alone.
 */
namespace Data.BalanceTables;

/// <summary>The registry of balance tables by name.</summary>
public sealed class BalanceTables : SingletonAsset<BalanceTables>
{
    private OrderedDictionary<string, BalanceTable>? loadedTables;

    /// <summary>A resource folder that holds more tables.</summary>
    public required string tablesUrl { get; init; }

    public required BalanceTable?[] tables { get; init; }

    /// <summary>
    /// The count is tested because All is true for an empty set; before Init the answer is false.
    /// </summary>
    public bool IsReady => loadedTables is { Count: > 0 } && loadedTables.Values.All(table => table.IsReady);

    public BalanceTable? this[string name]
    {
        get
        {
            if (loadedTables is null)
                Init();
            return loadedTables!.TryGetValue(name, out var table) ? table : null;
        }
    }

    /// <summary>A table that the game cannot do without.</summary>
    public static BalanceTable Of(string name) =>
        Instance?[name] ?? throw new KeyNotFoundException($"There is no balance table \"{name}\".");

    public void Init()
    {
        loadedTables ??= [];
        // TryAdd keeps the first table of a name, so the array wins over the folder, and a
        // repeated Init replaces none.
        foreach (var table in tables.OfType<BalanceTable>().Concat(Resources.LoadAll<BalanceTable>(tablesUrl)))
            loadedTables.TryAdd(table.Name, table);
        foreach (var table in loadedTables.Values)
            table.Init();
    }

    public int GetTablesCount() => tables.Count(table => table is not null);

    public void ForceFetch()
    {
        foreach (var table in tables)
            table?.FetchData();
    }
}
