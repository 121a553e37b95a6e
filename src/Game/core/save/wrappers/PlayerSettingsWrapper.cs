/*
 * Passes the settings through to the saved record and adds what the record cannot do: raise
 * events, choose a first language and switch all the ad flags together. The Language getter
 * depends on PlayerData.InfoWrapper, which must exist before the first read.
 */
namespace PlayerSaveData;

/// <summary>The player's choices: ads, volumes, vibration and language.</summary>
public sealed class PlayerSettingsWrapper(PlayerSettingsData data)
{
    public event Action? OnMusicVolumeChangedEvent;
    public event Action? NoAdsSuccess;
    public event Action? NoAdsCancelled;

    public bool NoAds { get => data.NoAds; set => data.NoAds = value; }
    public bool IsInterstitialBlocked { get => data.IsInterstitialBlocked; set => data.IsInterstitialBlocked = value; }
    public bool IsFreeReward { get => data.IsFreeReward; set => data.IsFreeReward = value; }
    public float SoundVolume { get => data.SoundVolume; set => data.SoundVolume = value; }
    public bool Vibration { get => data.Vibration; set => data.Vibration = value; }

    public float MusicVolume
    {
        get => data.MusicVolume;
        set
        {
            data.MusicVolume = value;
            OnMusicVolumeChangedEvent?.Invoke();
        }
    }

    /// <summary>Taken from the system at the first read of a save; after that only the player changes it.</summary>
    public TypeLanguage Language
    {
        get
        {
            if (!PlayerData.InfoWrapper.IsLanguageInited)
            {
                // The flag is set first, so that a read of Language during InitLanguage would not
                // enter this branch again.
                PlayerData.InfoWrapper.IsLanguageInited = true;
                InitLanguage();
            }
            return data.Language;
        }
        set => data.Language = value;
    }

    /// <summary>
    /// Every system language but Russian leads to English, French and Unknown included.
    /// </summary>
    public void InitLanguage() => Language = Localizator.Language == SystemLanguage.Russian ? TypeLanguage.russian : TypeLanguage.english;

    public void SetLocalizatorLanguage()
    {
        // This read may itself choose the language, if none has been chosen yet.
        if (Language == TypeLanguage.russian)
        {
            Localizator.LocalizatorSetRussian();
            Log.Info("LocalizatorSetRussian");
        }
        else
        {
            Localizator.LocalizatorSetEnglish();
            Log.Info("LocalizatorSetEnglish");
        }
    }

    public void SetAdsEnable(bool enabled, bool isRestored)
    {
        // NoAds is the opposite of enabled, so equality means that the state is already reached; a
        // repeated call changes nothing and raises no event.
        if (NoAds == !enabled)
            return;

        NoAds = IsInterstitialBlocked = IsFreeReward = !enabled;
        // Restoring an earlier purchase changes the flags silently.
        if (!isRestored)
            (enabled ? NoAdsCancelled : NoAdsSuccess)?.Invoke();
    }

    public void SetDefaut(bool isClear)
    {
        // A prestige reset keeps the player's settings.
        if (!isClear)
            return;

        NoAds = IsInterstitialBlocked = IsFreeReward = false;
        // Written to the record and not through MusicVolume, so OnMusicVolumeChangedEvent is not
        // raised.
        data.MusicVolume = data.SoundVolume = 1f;
        Vibration = true;
    }
}
