namespace PlayerSaveData;

/// <summary>The current prestige step and every step ever taken.</summary>
public sealed class PrestigeProgressData
{
    public int PrestigeIndex = 1;
    public List<int> PrestigeActivatedList = [];
}
