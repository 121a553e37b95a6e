namespace Data;

/// <summary>Where the streamer's phone is.</summary>
public enum PhoneType
{
    None,
    OnTable,
    InHands,
}
