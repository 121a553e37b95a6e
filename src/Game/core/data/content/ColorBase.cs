/*
 * Keeps one shared palette: a colour for the active and the inactive state of a button, its shadow
 * and its text, separate fills and shadows for ad buttons, and two message moods.
 */
namespace Data;

/// <summary>The colours that code paints buttons and chat messages with.</summary>
public sealed class ColorBase : SingletonAsset<ColorBase>
{
    public required Color buttonActiveColor { get; init; }
    public required Color buttonNotActiveColor { get; init; }
    public required Color buttonActiveShadowColor { get; init; }
    public required Color buttonNotActiveShadowColor { get; init; }
    public required Color adsbuttonActiveColor { get; init; }
    public required Color adsbuttonNotActiveColor { get; init; }
    public required Color adsbuttonActiveShadowColor { get; init; }
    public required Color adsbuttonNotActiveShadowColor { get; init; }
    public required Color buttonTextActiveColor { get; init; }
    public required Color buttonTextNotActiveColor { get; init; }
    public required Color badMessageColor { get; init; }
    public required Color goodMessageColor { get; init; }
    /// <summary>
    /// Optional, unlike the required colours: left out, it is an empty array, so check its length
    /// before indexing.
    /// </summary>
    public Color[] customColor { get; init; } = [];
}
