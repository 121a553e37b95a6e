namespace PlayerSaveData;

/// <summary>The bought decor of one location.</summary>
public sealed class DecorInfo
{
    public int Location;
    public int decorLevel;
}
