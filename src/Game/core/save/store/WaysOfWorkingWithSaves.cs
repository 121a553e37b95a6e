namespace PlayerSaveData;

/// <summary>Where saves go: always into the preferences store, never into a file of their own.</summary>
public static class WaysOfWorkingWithSaves
{
    public const bool WillBeSavingToDisk = false;
    public const bool WillBeLoadingFromDisk = false;
    public const bool WillBeSavingToPreferences = true;
    public const bool WillBeLoadingFromPreferences = true;
}
