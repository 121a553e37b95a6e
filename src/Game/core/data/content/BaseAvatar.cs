/*
 * Hands out pictures from fixed arrays, either a random one or the one at a given position, and
 * answers null instead of throwing when the array is empty or the position is out of range.
 */
namespace Data;

/// <summary>The portraits of viewers and donors, and the sponsors' logos.</summary>
public sealed class BaseAvatar
{
    public required Picture[] avatars { get; init; }
    public required Picture[] persons { get; init; }
    public required Picture[] sponsors { get; init; }
    public required Picture[] donaters { get; init; }
    public Picture[] improvements { get; init; } = [];

    public Picture? GetRandomAvatar() => AnyOf(avatars);

    public Picture? GetRandomPerson() => AnyOf(persons);

    public Picture? GetRandomDonater() => AnyOf(donaters);

    public int GetSponsorCount() => sponsors.Length;

    public Picture? GetSponsorIcon(int index) => sponsors.ElementAtOrDefault(index);

    /// <summary>
    /// The enum's number is the array position, so improvements has to follow the order of
    /// ImprovementsType.
    /// </summary>
    public Picture? GetImprovementIcon(ImprovementsType type) => improvements.ElementAtOrDefault((int)type);

    private static Picture? AnyOf(Picture[] pictures) => pictures.Length > 0 ? Rng.Pick(pictures) : null;
}
