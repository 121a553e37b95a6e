namespace Data;

/// <summary>The mood of an emoji reaction.</summary>
public enum EmojiType
{
    positive,
    negative,
}
