/*
 * Holds the career values that ProgressDataWrapper and its nested wrappers change in place; the
 * initial values describe a player who has not started yet.
 */
namespace PlayerSaveData;

/// <summary>The saved career.</summary>
public sealed class ProgressData
{
    public bool IsFirstSession = true;
    public bool IsSelectCharacterActive = true;
    public int CurrentLevel = 1;
    public double CurrentLevelProgress;
    public int RankIndex;
    public int LocationIndex;
    public UpgradeProgressData Upgrades = new();
    public VisualProgressData Visuals = new();
    public PrestigeProgressData PrestigeProgressData = new();
    public List<int> HairColorList = [];
    public int CurrentHairColor;
    public double ViewersCount;
    public double SubscribersCount;
    public double SponsorsCount;
    public int Friendliness;
    public int Charisma;
    public int Aggression;
    public bool IsRateUsDeactivated;
    /// <summary>
    /// Holds each location index once, because ProgressDataWrapper.AddUsedLocation looks before it
    /// adds.
    /// </summary>
    public List<int> UsedLocationIndexes = [];
    public bool IsFirstInterstitialShown;
    public bool IsRateGameWasAvailable;
}
