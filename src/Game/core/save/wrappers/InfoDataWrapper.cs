/*
 * Passes reads and writes straight to the saved InfoData and tells listeners about a new sex, skin
 * or nickname. Nothing is stored until PlayerData.Save runs.
 */
namespace PlayerSaveData;

/// <summary>The streamer's profile. Every set raises its event, even when the value stays the same.</summary>
public sealed class InfoDataWrapper(InfoData data)
{
    public event Action? OnSexChangedEvent;
    public event Action? OnSkinChangedEvent;
    public event Action? OnNicknameChangedEvent;

    public SexType Sex
    {
        get => data.Sex;
        set
        {
            data.Sex = value;
            OnSexChangedEvent?.Invoke();
        }
    }

    public SkinType Skin
    {
        get => data.Skin;
        set
        {
            data.Skin = value;
            OnSkinChangedEvent?.Invoke();
        }
    }

    public string Nick
    {
        get => data.Nick;
        set
        {
            data.Nick = value;
            OnNicknameChangedEvent?.Invoke();
        }
    }

    /// <summary>
    /// PlayerSettingsWrapper.Language sets this once it has taken the system's language.
    /// </summary>
    public bool IsLanguageInited { get => data.IsLanguageInited; set => data.IsLanguageInited = value; }

    /// <summary>
    /// Does the same for a new player and a prestige reset. It writes to the record directly, so no
    /// event is raised and views must be refreshed by other means.
    /// </summary>
    public void SetDefault(bool isClear)
    {
        data.Nick = Constants.DefaultNickName;
        data.Sex = SexType.Male;
        data.Skin = SkinType.tone_3;
    }
}
