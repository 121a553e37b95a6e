namespace Data.BalanceTables;

/// <summary>A price and two values for each level.</summary>
public sealed class BalanceTableBase2() : KeyedBalanceTable<BalanceTable.PairPVV>(default, width: 3)
{
    public override PairPVV GetPairPVV(string key, int level) => Find(key, level);

    protected override PairPVV ReadLevel(LevelCells cells) => new(cells.Number(), cells.Number(), cells.Number());
}
