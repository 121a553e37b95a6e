namespace Data.BalanceTables;

/// <summary>The text keys of the chat's questions and of their three answers.</summary>
public sealed class BalanceTableQuestion() : KeyedBalanceTable<BalanceTable.PairQuestion>(PairQuestion.Empty, width: 4)
{
    public override PairQuestion GetPairQuestion(string key, int level) => Find(key, level);

    protected override PairQuestion ReadLevel(LevelCells cells) => new(cells.Text(), cells.Text(), cells.Text(), cells.Text());
}
