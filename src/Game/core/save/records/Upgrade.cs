namespace PlayerSaveData;

/// <summary>A bought room upgrade and its level.</summary>
public sealed class Upgrade
{
    public UpgradeType type;
    public int level;

    /// <summary>An upgrade has a new look: it was just bought, or has reached a fifth level.</summary>
    public static event Action<UpgradeType, int>? NewUpgradeEvent;

    public UpgradeType Type => type;

    public static Upgrade Create(UpgradeType type)
    {
        var upgrade = new Upgrade { type = type, level = Constants.upgradeStartLevel };
        NewUpgradeEvent?.Invoke(type, upgrade.level);
        return upgrade;
    }

    public int GetLevel() => level;

    public float GetCurrentUpgradeProgress() => level % Constants.newUpgradeStep / (float)Constants.newUpgradeStep;

    internal void IncLevel()
    {
        level++;
        if (level % Constants.newUpgradeStep == 0)
            NewUpgradeEvent?.Invoke(type, level);
    }
}
