/*
 * Stores what PlayerSettingsWrapper exposes; the initial values apply to a new save until the
 * wrapper changes them.
 */
namespace PlayerSaveData;

/// <summary>The player's saved choices.</summary>
public sealed class PlayerSettingsData
{
    public bool NoAds;
    public bool IsInterstitialBlocked;
    public bool IsFreeReward;
    public float MusicVolume = 1f;
    public float SoundVolume = 1f;
    public bool Vibration;
    public TypeLanguage Language = TypeLanguage.english;
}
