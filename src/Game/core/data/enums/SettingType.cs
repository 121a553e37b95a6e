namespace Data;

/// <summary>The switches of the settings popup.</summary>
public enum SettingType
{
    Music,
    Sound,
    Vibration,
    Ads,
}
