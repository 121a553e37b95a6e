namespace PlayerSaveData;

/// <summary>The income: what one tick or one tap pays. It holds its value until someone asks for a recalculation.</summary>
public sealed class EconomicsWrapper
{
    /// <summary>What each piece of decor adds to the income, as a share; the shop prints it too.</summary>
    public const double DecorBonus = 0.25;

    private double baseIncome;

    /// <summary>Always a whole number.</summary>
    public double CurrentActiveIncome { get; private set; }

    /// <summary>2 while a stream event runs, else 1.</summary>
    public int Multiply => MyTimer.HasCustomeTimer(Keys.EventInProgressKey) ? 2 : 1;

    public List<Upgrade> UpgradeList => Progress.Upgrades.UpgradeList;

    public List<DecorInfo> DecorList => Progress.Upgrades.DecorList;

    public List<Visual> VisualList => Progress.Visuals.VisualList;

    private static ProgressDataWrapper Progress => PlayerData.ProgressWrapper;

    public void RecalculateIncome()
    {
        baseIncome = GetBaseIncome();
        CalculateActiveIncome();
    }

    public void CalculateActiveIncome() => CurrentActiveIncome = (int)(GetActiveMultiply() * baseIncome);

    public float GetBaseIncome() => (int)BalanceTables.Of(Keys.LocationsKey).GetValue2LNVV(Keys.LocationsKey, Progress.Location + 1);

    public double GetActiveMultiply() => (GetUpgradeCPS() + 1 + GetDecorCPS() + GetVisualCPS()) * GetCurrentPrestigeMultiply() * Multiply;

    public double GetUpgradeCPS()
    {
        var bonus = UpgradeList.Sum(upgrade => LevelBonus(Keys.EquipmentsKey, upgrade.level));
        Log.Info($"GetUpgradeCPS = {bonus}");
        return bonus;
    }

    public double GetDecorCPS() => DecorList.Count * DecorBonus;

    public double GetVisualCPS() => VisualList.Sum(visual => LevelBonus(Keys.SkillsKey, visual.level));

    public double GetCurrentPrestigeMultiply() => BalanceTables.Of(Keys.PrestigeKey).GetValue(Keys.PrestigeKey, Progress.PrestigeIndex);

    public double GetExternalMultiply() => GetCurrentPrestigeMultiply() * Multiply;

    public double GetNewLevelRewardAmount() =>
        BalanceTables.Of(Keys.LevelUpKey).GetValue(Keys.LevelUpKey, Progress.Level) * GetExternalMultiply();

    private static double LevelBonus(string table, int level) => BalanceTables.Of(table).GetValue1(table, level) - 1;
}
