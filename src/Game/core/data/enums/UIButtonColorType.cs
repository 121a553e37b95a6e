namespace Data;

/// <summary>The colour schemes of a button.</summary>
public enum UIButtonColorType
{
    None,
    Blue,
    Red,
    Custom,
}
