namespace GoingLive.Content;

/// <summary>
/// One sine of a tone: its frequency as a multiple of the note's, its level, and the seconds it takes to fall to a third.
/// </summary>
public readonly record struct Partial(float Ratio, float Level, float Decay = float.PositiveInfinity);
