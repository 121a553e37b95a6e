namespace PlayerSaveData;

/// <summary>Holds the save document, and moves it to and from the encrypted store.</summary>
public sealed class SaveManagerBase
{
    private SaveData? saveData;

    /// <summary>The stored document, a new one when nothing is stored, or null when the entry cannot be decrypted.</summary>
    public SaveData? LoadPlayerData() => saveData = SaveController.HasSaveGame(Constants.PREFS_SAVE_KEY)
        ? SaveController.LoadPrefData<SaveData>(Constants.PREFS_SAVE_KEY)
        : new SaveData();

    public void SavePlayerData()
    {
        if (saveData is not null)
            SaveController.SavePrefData(Constants.PREFS_SAVE_KEY, saveData);
    }
}
