/*
 * Finds the pictures of a prestige step by the index stored in it, not by its array position, and
 * gives null for an unknown step.
 */
namespace Data;

/// <summary>The pictures of the prestige ladder.</summary>
public sealed class PrestigeSetup
{
    public sealed record Prestige(int index, Picture icon, Picture iconEmoji, Picture[] iconExtra, Picture[] iconExtraBlocked);

    public required Picture iconBlocked { get; init; }

    public required Prestige[] prestige { get; init; }

    public Picture? GetIcon(int index) => Find(index)?.icon;

    public Picture? GetEmojiIcon(int index) => Find(index)?.iconEmoji;

    /// <summary>
    /// Here extraIndex is an array position, so iconExtra and iconExtraBlocked need the same order.
    /// </summary>
    public Picture? GetExtraIcon(int index, int extraIndex, bool available) =>
        (available ? Find(index)?.iconExtra : Find(index)?.iconExtraBlocked)?.ElementAtOrDefault(extraIndex);

    private Prestige? Find(int index) => Array.Find(prestige, step => step.index == index);
}
