/*
 * Stores a single text cell for each level and serves it through GetPairDonateMessage, with an
 * empty message where a level is missing.
 */
namespace Data.BalanceTables;

/// <summary>One message for each level.</summary>
public sealed class BalanceTableDonationMessage() : KeyedBalanceTable<BalanceTable.PairDonateMessage>(PairDonateMessage.Empty, width: 1)
{
    public override PairDonateMessage GetPairDonateMessage(string key, int level) => Find(key, level);

    protected override PairDonateMessage ReadLevel(LevelCells cells) => new(cells.Text());
}
