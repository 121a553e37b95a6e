/*
 * Opens the save once through Init and hands each of its records to a wrapper. The wrappers work
 * on the same record objects that saveData holds, so a change made through them is part of the
 * document at once but reaches the store only when Save runs. Init has to come first, because the
 * wrappers are null until then. An exception while loading is logged and opens the report scene
 * instead of reaching the caller.
 */
namespace PlayerSaveData;

/// <summary>The one way to the player's state: loads the save once, and publishes a wrapper over each of its records.</summary>
public static class PlayerData
{
    public const string ReportSceneName = "ReportScene";

    private static readonly SaveManagerBase saveManager = new();
    private static SaveData saveData = null!;

    public static event Action? OnPlayerDataInitedEvent;

    public static bool IsInited { get; private set; }

    public static InfoDataWrapper InfoWrapper { get; private set; } = null!;
    public static StatisticDataWrapper StatisticWrapper { get; private set; } = null!;
    public static ProgressDataWrapper ProgressWrapper { get; private set; } = null!;
    public static ResourcesDataWrapper ResourcesWrapper { get; private set; } = null!;
    public static TimersDataWrapper TimersWrapper { get; private set; } = null!;
    public static PlayerSettingsWrapper PlayerSettingsWrapper { get; private set; } = null!;

    /// <summary>What one tick or one tap pays, and what every offer is a multiple of.</summary>
    public static double Income => ResourcesWrapper.Economics.CurrentActiveIncome;

    public static double SyncTimeOfLastSave => saveData.LastSaveSynchronizedTime;

    public static double SyncTimeOfStartSession
    {
        get => saveData.LastSaveStartSession;
        set => saveData.LastSaveStartSession = value;
    }

    public static void Init() => Load();

    public static void Save()
    {
        // The stamp goes in before the write, so that the stored document carries the time of this
        // very save.
        saveData.LastSaveSynchronizedTime = TimeController.Instance.GetCurrentTime();
        saveManager.SavePlayerData();
    }

    /// <param name="isClear">True for a new player, false for a prestige reset.</param>
    public static void SetDefault(bool isClear)
    {
        InfoWrapper.SetDefault(isClear);
        PlayerSettingsWrapper.SetDefaut(isClear);
        ProgressWrapper.SetDefault(isClear);
        ResourcesWrapper.SetDefault(isClear);
        TimersWrapper.SetDefault(isClear);
    }

    private static void Load()
    {
        try
        {
            // Throwing here skips the Save below, which would otherwise replace the unreadable
            // entry with other data.
            saveData = saveManager.LoadPlayerData() ?? throw new InvalidDataException("The saved game cannot be decrypted.");
            // The first-session check reads ProgressWrapper, and SetDefault works through the
            // wrappers, so they must exist by now.
            InitWrappers();
            CheckForFirstSession();
            Save();
            IsInited = true;
            // The income is not part of the save and stays 0 until this call. It comes before the
            // event, so that handlers already read the right value.
            ResourcesWrapper.Economics.RecalculateIncome();
            OnPlayerDataInitedEvent?.Invoke();
        }
        catch (Exception e)
        {
            Log.Error($"{e.Message} {e.StackTrace}");
            Scenes.Load(ReportSceneName);
        }
    }

    private static void InitWrappers()
    {
        InfoWrapper = new InfoDataWrapper(saveData.InfoData);
        StatisticWrapper = new StatisticDataWrapper(saveData.StatisticData);
        ProgressWrapper = new ProgressDataWrapper(saveData.ProgressData);
        ResourcesWrapper = new ResourcesDataWrapper(saveData.ResourcesData);
        TimersWrapper = new TimersDataWrapper(saveData.TimersData);
        PlayerSettingsWrapper = new PlayerSettingsWrapper(saveData.PlayerSettingsData);
    }

    private static void CheckForFirstSession()
    {
        // SetDefault leaves IsFirstSession as it is, so each load applies the defaults again until
        // other code sets the flag to false.
        if (ProgressWrapper.IsFirstSession)
            SetDefault(isClear: true);
    }
}
