namespace Data.BalanceTables;

/// <summary>The ranks: the player level at which each begins, its name and its rewards.</summary>
public sealed class BalanceTableRank() : KeyedBalanceTable<BalanceTable.RankPair>(RankPair.Empty, width: 5)
{
    public override RankPair GetRankPair(string key, int level) => Find(key, level);

    protected override RankPair ReadLevel(LevelCells cells) =>
        new(cells.Whole(), cells.Text(), cells.Number(), cells.Number(), cells.Number());
}
