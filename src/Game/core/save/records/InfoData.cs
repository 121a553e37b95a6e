namespace PlayerSaveData;

/// <summary>The saved profile of the streamer.</summary>
public sealed class InfoData
{
    public SexType Sex = SexType.Male;
    public SkinType Skin = SkinType.tone_3;
    public string Nick = "";
    public bool IsLanguageInited;
}
