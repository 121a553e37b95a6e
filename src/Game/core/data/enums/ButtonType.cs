namespace Data;

/// <summary>Whether a button is a plain one or leads to a rewarded ad.</summary>
public enum ButtonType
{
    Normal,
    Ads,
    None,
}
