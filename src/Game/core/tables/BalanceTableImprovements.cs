namespace Data.BalanceTables;

/// <summary>A whole number, a name and two values for each level.</summary>
public sealed class BalanceTableImprovements() : KeyedBalanceTable<BalanceTable.PairLNVV>(PairLNVV.Empty, width: 4)
{
    public override PairLNVV GetPairLNVV(string key, int level) => Find(key, level);

    protected override PairLNVV ReadLevel(LevelCells cells) => new(cells.Whole(), cells.Text(), cells.Number(), cells.Number());
}
