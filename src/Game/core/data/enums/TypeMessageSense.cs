namespace Data;

/// <summary>The mood of a chat message.</summary>
public enum TypeMessageSense
{
    None,
    Good,
    Bad,
}
