/*
 * Combines the saved step with the prestige table, where a step's Price is the player level it
 * asks for and its Value the multiplier it pays. PrestigeIndex is the step in force, and the
 * activated list remembers each step taken.
 */
namespace PlayerSaveData;

/// <summary>The prestige ladder: which steps were taken, what each asks for and what it pays.</summary>
public sealed class PrestigeProgressWrapper(PrestigeProgressData data)
{
    public event Action? OnPrestigeChangedEvent;

    public int PrestigeIndex => data.PrestigeIndex;

    public IReadOnlyList<int> PrestigeActivatedList => data.PrestigeActivatedList;

    public void SetPrestige(int index)
    {
        data.PrestigeIndex = index;
        // Taking a step again must not list it twice, but listeners are told in either case.
        if (!WasPrestigeActivated(index))
            AddPrestige(index);
        OnPrestigeChangedEvent?.Invoke();
    }

    public void AddPrestige(int index) => data.PrestigeActivatedList.Add(index);

    public bool WasPrestigeActivated(int index) => data.PrestigeActivatedList.Contains(index);

    /// <summary>
    /// Compares with the current step only and ignores the activated list.
    /// </summary>
    public bool IsPrestigeWasAvailable(int index) => PrestigeIndex >= index;

    public bool IsPrestigeAvailable(int index) => Step(index).Price <= PlayerData.ProgressWrapper.Level;

    public bool IsPrestigeIncreaseAvailable() => IsPrestigeAvailable(PrestigeIndex + 1);

    public int GetPrestigeLevel(int index) => (int)Step(index).Price;

    public int GetCurrentPrestigeLevel() => GetPrestigeLevel(PrestigeIndex);

    /// <summary>
    /// The narrowing to float also affects GetCurrentPrestigeMultiply, which goes through here.
    /// </summary>
    public float GetPrestigeMultiply(int index) => (float)Step(index).Value;

    public double GetCurrentPrestigeMultiply() => GetPrestigeMultiply(PrestigeIndex);

    public double GetNextPrestigeMultiply() => Step(PrestigeIndex + 1).Value;

    public void SetDefault(bool isClear)
    {
        // The ladder starts over only for a new player with an empty list. A prestige reset
        // therefore keeps the step that SetPrestige has just stored.
        if (!isClear || data.PrestigeActivatedList.Count > 0)
            return;

        AddPrestige(1);
        data.PrestigeIndex = 1;
    }

    private static BalanceTable.Pair Step(int index) => BalanceTables.Of(Keys.PrestigeKey).GetPair(Keys.PrestigeKey, index);
}
