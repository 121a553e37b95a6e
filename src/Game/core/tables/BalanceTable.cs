/*
 * Gives one reading interface to tables of different shapes. Each record family has a virtual
 * GetPair method that returns an empty record here, and a derived table overrides the one for the
 * shape it stores. The named getters pick a single field from that record, so callers can hold a
 * BalanceTable without knowing its kind. Asking for a family that the table does not override
 * gives 0 or an empty text, not an error.
 */
namespace Data.BalanceTables;

/// <summary>A table of tuning data, read by key and 1-based level. A family that the table does not hold reads as zeros.</summary>
public abstract class BalanceTable : SimpleTSVRemoteData
{
    public readonly record struct Pair(double Price, double Value);

    public readonly record struct PairPVV(double Price, double Value1, double Value2);

    public readonly record struct PairLNVV(int Value0, string Name, double Value1, double Value2)
    {
        /// <summary>
        /// A default record would leave Name null, so the families with text have an Empty whose
        /// strings can be used without a null check.
        /// </summary>
        public static readonly PairLNVV Empty = new(0, "", 0, 0);
    }

    /// <summary>
    /// Level is a cell of the table, the player level at which the rank begins, and not the row
    /// used to look it up: row 3 may hold Level 20.
    /// </summary>
    public readonly record struct RankPair(int Level, string Name, double Viewers, double Subscribers, double Money)
    {
        public static readonly RankPair Empty = new(0, "", 0, 0, 0);
    }

    public readonly record struct PairQuestion(string Question, string AgressionAnswer, string CharismaAnswer, string FriendlinessAnswer)
    {
        public static readonly PairQuestion Empty = new("", "", "", "");
    }

    public readonly record struct PairDonateMessage(string Message)
    {
        public static readonly PairDonateMessage Empty = new("");
    }

    /// <summary>The number of levels of a key; 0 for an unknown one.</summary>
    public abstract int MaxLevel(string key);

    /// <summary>
    /// A default record is enough here, since it holds only numbers and zero is their empty value.
    /// </summary>
    public virtual Pair GetPair(string key, int level) => default;
    public virtual PairPVV GetPairPVV(string key, int level) => default;
    public virtual PairLNVV GetPairLNVV(string key, int level) => PairLNVV.Empty;
    public virtual RankPair GetRankPair(string key, int level) => RankPair.Empty;
    public virtual PairQuestion GetPairQuestion(string key, int level) => PairQuestion.Empty;
    public virtual PairDonateMessage GetPairDonateMessage(string key, int level) => PairDonateMessage.Empty;

    /// <summary>
    /// Each getter looks the record up anew; a caller that needs both price and value can call
    /// GetPair once.
    /// </summary>
    public double GetPrice(string key, int level) => GetPair(key, level).Price;
    public double GetValue(string key, int level) => GetPair(key, level).Value;

    /// <summary>
    /// Reads PairPVV, not Pair: a table that overrides only GetPair gives 0 here, and one that
    /// overrides only GetPairPVV gives 0 from GetPrice.
    /// </summary>
    public double GetPricePVV(string key, int level) => GetPairPVV(key, level).Price;
    public double GetValue1(string key, int level) => GetPairPVV(key, level).Value1;
    public double GetValue2(string key, int level) => GetPairPVV(key, level).Value2;

    public int GetValue0LNVV(string key, int level) => GetPairLNVV(key, level).Value0;
    public string GetNameLNVV(string key, int level) => GetPairLNVV(key, level).Name;
    public double GetValue1LNVV(string key, int level) => GetPairLNVV(key, level).Value1;
    public double GetValue2LNVV(string key, int level) => GetPairLNVV(key, level).Value2;

    public int GetRankLevel(string key, int level) => GetRankPair(key, level).Level;
    public string GetRankName(string key, int level) => GetRankPair(key, level).Name;
    public double GetRankViewers(string key, int level) => GetRankPair(key, level).Viewers;
    public double GetRankSubscribers(string key, int level) => GetRankPair(key, level).Subscribers;
    public double GetRankMoney(string key, int level) => GetRankPair(key, level).Money;

    public string GetQuestion(string key, int level) => GetPairQuestion(key, level).Question;
    public string GetAgressionAnswer(string key, int level) => GetPairQuestion(key, level).AgressionAnswer;
    public string GetCharismaAnswer(string key, int level) => GetPairQuestion(key, level).CharismaAnswer;
    public string GetFriendlinessAnswer(string key, int level) => GetPairQuestion(key, level).FriendlinessAnswer;

    public string GetDonateMessage(string key, int level) => GetPairDonateMessage(key, level).Message;
}
