namespace Data.BalanceTables;

/// <summary>A price and a value for each level.</summary>
public sealed class BalanceTableBase() : KeyedBalanceTable<BalanceTable.Pair>(default, width: 2)
{
    public override Pair GetPair(string key, int level) => Find(key, level);

    protected override Pair ReadLevel(LevelCells cells) => new(cells.Number(), cells.Number());
}
