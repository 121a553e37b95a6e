/*
 * Runs the career on top of the saved ProgressData. Progress flows from AddLevelProgress into the
 * LevelProgress setter, which notifies listeners and checks the target; once that is reached,
 * NewLevelAvailableEvent is raised and collecting pauses until other code clears
 * IsProgressOnPause. LevelUp then moves to the next level. SetPrestige can reset the whole career
 * through PlayerData.SetDefault, which calls back into SetDefault here. Targets, ranks and
 * location levels come from the balance tables.
 */
using System.Globalization;

namespace PlayerSaveData;

/// <summary>The career: level, rank, location, audience, traits, hair colours and prestige.</summary>
public sealed class ProgressDataWrapper(ProgressData data)
{
    private const int FirstRankLevels = 5;
    private const int LevelsPerRank = 10;

    /// <summary>
    /// Null means that no colour is being tried on and the saved one is worn.
    /// </summary>
    private int? triedHairColor;

    public event Action? OnLevelProgressChangedEvent;
    public event Action? NewLevelAvailableEvent;
    public event Action? NewLevelEvent;
    public event Action<AudienceType>? AddAudienceCountEvent;
    public event Action? OnResetedEvent;
    public event Action? OnCharacterSelectedEvent;

    public UpgradeProgressWrapper Upgrades { get; } = new(data.Upgrades);
    public VisualProgressWrapper Visuals { get; } = new(data.Visuals);
    public PrestigeProgressWrapper Prestige { get; } = new(data.PrestigeProgressData);

    public int Level => data.CurrentLevel;
    public int Rank => data.RankIndex;
    public int PrestigeIndex => Prestige.PrestigeIndex;
    public int Location { get => data.LocationIndex; set => data.LocationIndex = value; }

    /// <summary>Set when the next level is earned, so that nothing more is collected until its reward is taken. Not saved.</summary>
    public bool IsProgressOnPause { get; set; }

    public bool IsFirstSession { get => data.IsFirstSession; set => data.IsFirstSession = value; }
    public bool IsRateUsDeactivated { get => data.IsRateUsDeactivated; set => data.IsRateUsDeactivated = value; }
    public bool IsFirstInterstitialShown { get => data.IsFirstInterstitialShown; set => data.IsFirstInterstitialShown = value; }
    public bool IsRateGameWasAvailable { get => data.IsRateGameWasAvailable; set => data.IsRateGameWasAvailable = value; }

    /// <summary>Handlers of <see cref="OnCharacterSelectedEvent"/> still read true.</summary>
    public bool IsSelectCharacterActive
    {
        get => data.IsSelectCharacterActive;
        set
        {
            // Raised on each set to false, even when the value was false already.
            if (!value)
                OnCharacterSelectedEvent?.Invoke();
            data.IsSelectCharacterActive = value;
        }
    }

    public double LevelProgress
    {
        get => data.CurrentLevelProgress;
        set
        {
            data.CurrentLevelProgress = value;
            // Listeners hear of the new progress before the check below can announce a new level.
            OnLevelProgressChangedEvent?.Invoke();
            CheckLevelProgress();
        }
    }

    public double TargetLevelValue => GetTargetLevelValue();

    private static int RankCount => BalanceTables.Of(Keys.RankKey).MaxLevel(Keys.RankKey);

    /// <summary>
    /// The price of a level stands in its own row, so at level 1 the target is read from row 2.
    /// </summary>
    public double GetTargetLevelValue() => BalanceTables.Of(Keys.LevelUpKey).GetPrice(Keys.LevelUpKey, Level + 1);

    /// <summary>
    /// Progress is not capped at the target, so 120 of 100 gives 1.2.
    /// </summary>
    public double GetLevelProgressNormalized() => LevelProgress / GetTargetLevelValue();

    public void AddLevel(int count)
    {
        data.CurrentLevel += count;
        PlayerData.StatisticWrapper.RefreshMaxLevel(Level);
    }

    public void LevelUp()
    {
        // The level goes up before the progress is cleared, so the progress event and its check
        // already use the new target. Progress beyond the old target is dropped.
        AddLevel(1);
        ResetLevelProgress();
        NewLevelEvent?.Invoke();
    }

    public void ResetLevelProgress() => LevelProgress = 0;

    public void AddLevelProgress(double value)
    {
        if (IsProgressOnPause)
            return;

        // Zero and NaN also fail this test and are logged.
        if (value > 0)
            LevelProgress += value;
        else
            Log.Error("DataWrapper: AddLevelProgress argument is negative");
    }

    public void CheckLevelProgress()
    {
        // The pause is not saved, so after a load a full bar pauses again only when this check
        // next runs.
        if (LevelProgress >= GetTargetLevelValue())
        {
            NewLevelAvailableEvent?.Invoke();
            IsProgressOnPause = true;
        }
    }

    public void AddRank(int amount) => data.RankIndex += amount;

    public string GetCurrentRankName() => RankName(Rank);

    /// <summary>The name at the left end of the rank bar, which is the rank already held.</summary>
    public string GetPreviousRankName() => GetCurrentRankName();

    /// <summary>
    /// Rank 0 has the fixed start "0" and needs no look into the table.
    /// </summary>
    public string GetPreviousRankIndex() => Rank < 0 ? "" : Rank == 0 ? "0" : RankLevel(Rank).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// At the top rank there is no next one, and the empty text stands for that.
    /// </summary>
    public string GetNextRankName() => Rank >= RankCount ? "" : RankName(Rank + 1);

    public string GetNextRankIndex() => Rank >= RankCount ? "" : RankLevel(Rank + 1).ToString(CultureInfo.InvariantCulture);

    public float GetNextRankProgress()
    {
        if (Rank >= RankCount)
            return 1f;

        // Rank 0 counts levels from zero and spans five; later ranks count from the level at which
        // they began and span ten. Level 3 at rank 0 gives 3 / 5 = 0.6; level 12 in a rank that
        // began at 5 gives 7 / 10 = 0.7.
        var (levels, period) = Rank == 0 ? (Level, FirstRankLevels) : (Level - RankLevel(Rank), LevelsPerRank);
        // The cast applies to levels first, so the division keeps its fraction. A full span wraps
        // to 0.
        return (float)levels % period / period;
    }

    public void AddUsedLocation(int index)
    {
        if (!IsLocationUsed(index))
            data.UsedLocationIndexes.Add(index);
    }

    public bool IsLocationUsed(int index) => data.UsedLocationIndexes.Contains(index);

    /// <summary>
    /// Locations count from 0 and the table is asked for one more, so location 2 reads row 3.
    /// </summary>
    public static int GetLocationLevel(int index) => BalanceTables.Of(Keys.LocationsKey).GetValue0LNVV(Keys.LocationsKey, index + 1);

    /// <summary>The first location that the player's level reaches and that has not been visited.</summary>
    public int? FindNewLocation()
    {
        // Location 0 is where a career starts and SetDefault marks it as used, so the search
        // begins at 1.
        for (var index = 1; index < Constants.LocationsTypeLength; index++)
        {
            if (Level >= GetLocationLevel(index) && !IsLocationUsed(index))
                return index;
        }

        return null;
    }

    public double GetAudienceCount(AudienceType type) => type switch
    {
        AudienceType.Viewers => data.ViewersCount,
        AudienceType.Subscribers => data.SubscribersCount,
        AudienceType.Sponsors => data.SponsorsCount,
        _ => NotFound(nameof(AudienceType)),
    };

    /// <summary>
    /// The cast cuts the fraction off, so 99.9 shows as 99.
    /// </summary>
    public long GetRoundAudienceCount(AudienceType type) => (long)GetAudienceCount(type);

    public void AddAudienceCount(AudienceType type, double amount, bool useMultiply)
    {
        // NaN needs its own test because it is not below 0, and once added it would turn the total
        // into NaN for good.
        if (amount < 0 || double.IsNaN(amount))
        {
            Log.Error("DataWrapper: AddAudienceCount argument is negative");
            return;
        }

        // The factor is the prestige multiplier times the event's: 10 viewers at prestige 1.5
        // during an event become 10 * 1.5 * 2 = 30.
        if (useMultiply)
            amount *= PlayerData.ResourcesWrapper.Economics.GetExternalMultiply();

        if (type == AudienceType.Viewers)
            data.ViewersCount += amount;
        else if (type == AudienceType.Subscribers)
            data.SubscribersCount += amount;
        else if (type == AudienceType.Sponsors)
            data.SponsorsCount += amount;
        // Listeners get the type only and read the new total through GetAudienceCount.
        AddAudienceCountEvent?.Invoke(type);
    }

    public int GetPersonCount(PersonType type) => type switch
    {
        PersonType.Friendliness => data.Friendliness,
        PersonType.Charisma => data.Charisma,
        PersonType.Aggression => data.Aggression,
        _ => NotFound(nameof(PersonType)),
    };

    public void AddPersonCount(PersonType type, int amount)
    {
        // Zero passes and changes nothing.
        if (amount < 0)
            Log.Error("DataWrapper: AddPersonCount argument is negative");
        else if (type == PersonType.Friendliness)
            data.Friendliness += amount;
        else if (type == PersonType.Charisma)
            data.Charisma += amount;
        else if (type == PersonType.Aggression)
            data.Aggression += amount;
    }

    public void AddHairColor(int id)
    {
        if (!IsHairColorBought(id))
            data.HairColorList.Add(id);
    }

    public bool IsHairColorBought(int id) => data.HairColorList.Contains(id);

    public int GetHairColorCount() => data.HairColorList.Count;

    public int GetCurrentHairColor() => triedHairColor ?? data.CurrentHairColor;

    /// <summary>A colour that is not bought is only tried on: it is worn, but never saved.</summary>
    public void SetHairColor(int id)
    {
        // Choosing a bought colour ends the trial and is saved. With colour 3 not bought,
        // GetCurrentHairColor returns 3 while the record keeps the earlier colour.
        triedHairColor = IsHairColorBought(id) ? null : id;
        if (triedHairColor is null)
            data.CurrentHairColor = id;
    }

    public bool IsHairColorSelected(int id) => id == GetCurrentHairColor();

    /// <summary>A man's face slot is his beard, which takes the hair colour; a woman's is make-up.</summary>
    public bool IsHairColorPanelAvailable(VisualType type) =>
        type == VisualType.Hair || (type == VisualType.Face && PlayerData.InfoWrapper.Sex == SexType.Male);

    public void SetPrestige(int index, bool isReset)
    {
        // The new step is stored before the reset, which leaves it alone. Handlers of
        // OnPrestigeChangedEvent therefore still see the old level and audience.
        Prestige.SetPrestige(index);
        if (isReset)
        {
            PlayerData.SetDefault(isClear: false);
            OnResetedEvent?.Invoke();
        }
        // Needed with or without a reset, since the prestige multiplier is part of the income.
        // Handlers of OnResetedEvent have run by now.
        PlayerData.ResourcesWrapper.Economics.RecalculateIncome();
    }

    public void SetDefault(bool isClear)
    {
        // Level and progress are written to the record directly, which avoids the progress event
        // and a check against a half-reset career.
        data.CurrentLevel = 1;
        data.CurrentLevelProgress = 0;
        data.RankIndex = 0;
        data.LocationIndex = 0;
        data.UsedLocationIndexes = [0];
        Upgrades.SetDefault();
        Visuals.SetDefault();
        data.ViewersCount = data.SubscribersCount = data.SponsorsCount = 0;
        data.Charisma = data.Friendliness = data.Aggression = 0;
        Prestige.SetDefault(isClear);
        data.IsSelectCharacterActive = true;
        // Bought hair colours and the flags below survive a prestige reset.
        if (!isClear)
            return;

        data.HairColorList = [0];
        IsRateUsDeactivated = IsFirstInterstitialShown = IsRateGameWasAvailable = false;
    }

    private static int RankLevel(int rank) => BalanceTables.Of(Keys.RankKey).GetRankLevel(Keys.RankKey, rank);

    private static string RankName(int rank) => Localizator.localized(Keys.loc_rank + rank.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Logs a value that the switch does not know and lets the caller go on with 0.
    /// </summary>
    private static int NotFound(string enumeration)
    {
        Log.Error($"ProgressDataWrapper: {enumeration} not found");
        return 0;
    }
}
