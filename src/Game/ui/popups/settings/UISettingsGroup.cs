/*
 * Drives one switch, with type choosing the stored setting that it reads and flips. IsOn works out
 * the state from PlayerSettingsWrapper on each read, so the row keeps no copy that could go stale.
 * A click flips the setting, redraws the switch and then raises OnSettingsChangedEvent with the
 * new value.
 */
namespace UI;

/// <summary>One on/off row of the settings.</summary>
public sealed class UISettingsGroup : Component
{
    private const float MusicOnVolume = 0.5f;

    /// <summary>A row was switched: its setting and the new value, 0 or 1.</summary>
    public static event Action<SettingType, int>? OnSettingsChangedEvent;

    public required SettingType type { get; init; }

    public required Label name { get; init; }

    public required Slider slider { get; init; }

    public required Graphic switcher { get; init; }

    private static PlayerSettingsWrapper Settings => PlayerData.PlayerSettingsWrapper;

    private int currentValue => IsOn ? 1 : 0;

    /// <summary>
    /// A volume is on when above zero. Ads is inverted, because the stored flag says that they are
    /// off.
    /// </summary>
    private bool IsOn => type switch
    {
        SettingType.Music => Settings.MusicVolume > 0f,
        SettingType.Sound => Settings.SoundVolume > 0f,
        SettingType.Vibration => Settings.Vibration,
        SettingType.Ads => !Settings.NoAds,
        _ => false,
    };

    public void Init()
    {
        SetName();
        RefreshSwitch();
    }

    public void SetName() => name.Text = Localizator.localized(type switch
    {
        SettingType.Music => Keys.loc_music,
        SettingType.Sound => Keys.loc_sound,
        SettingType.Vibration => Keys.loc_vibro,
        _ => Keys.loc_ads,
    });

    public void OnClick()
    {
        FlipSetting();
        RefreshSwitch();
        OnSettingsChangedEvent?.Invoke(type, currentValue);
        CustomeSoundController.PlayButton();
    }

    protected override void OnCreate() => Localizator.OnLanguageChanged += SetName;

    /// <summary>
    /// The event belongs to the type and outlives the row, so a handler left behind would be called
    /// on a destroyed row.
    /// </summary>
    protected override void OnDestroy() => Localizator.OnLanguageChanged -= SetName;

    private void FlipSetting()
    {
        switch (type)
        {
            case SettingType.Music:
                // Switching on sets this fixed volume, not the one in use before.
                Settings.MusicVolume = IsOn ? 0f : MusicOnVolume;
                break;
            case SettingType.Sound:
                // Swaps 0 and 1, so sound comes back at full volume.
                Settings.SoundVolume = 1f - Settings.SoundVolume;
                break;
            case SettingType.Vibration:
                Settings.Vibration = !Settings.Vibration;
                break;
            case SettingType.Ads:
                Settings.NoAds = !Settings.NoAds;
                break;
        }
    }

    private void RefreshSwitch()
    {
        slider.Value = currentValue;
        // If the text does not parse, the switch keeps its previous colour.
        if (Color.TryParse(IsOn ? Keys.color_activeSettingsHandle : Keys.color_notActiveSettingsHandle, out var color))
            switcher.Color = color;
        else
            Log.Error("Color parse error!");
    }
}
