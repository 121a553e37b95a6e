/*
 * Picks a random reaction picture from one of two lists, chosen by mood.
 */
namespace Data;

/// <summary>The emoji that viewers react with.</summary>
public sealed class EmojiImages : SingletonAsset<EmojiImages>
{
    public required IReadOnlyList<Picture> PositiveList { get; init; }

    public required IReadOnlyList<Picture> NegativeList { get; init; }

    public Picture? GetPositive() => GetImage(EmojiType.positive);

    public Picture? GetNegative() => GetImage(EmojiType.negative);

    /// <summary>
    /// Only an empty list gives null, so Rng.Pick is reached with at least one picture.
    /// </summary>
    public Picture? GetImage(EmojiType type) =>
        (type == EmojiType.positive ? PositiveList : NegativeList) is { Count: > 0 } list ? Rng.Pick(list) : null;
}
