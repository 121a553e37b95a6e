namespace Data;

/// <summary>The colours a button is painted with.</summary>
public enum ButtonParameters
{
    ActiveColor,
    NotActiveColor,
    ActiveShadowColor,
    NotActiveShadowColor,
    ActiveTextColor,
    NotActiveTextColor,
}
