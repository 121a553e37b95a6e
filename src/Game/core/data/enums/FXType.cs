namespace Data;

/// <summary>The particle effects of a room.</summary>
public enum FXType
{
    None,
    MoneyBlast,
    ScatterClouds,
    AppearPoof,
}
