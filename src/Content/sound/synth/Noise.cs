namespace GoingLive.Content;

/// <summary>
/// The unpitched part of an instrument: noise filtered to a band round <paramref name="Hertz"/>, narrower with more focus.
/// </summary>
public readonly record struct Noise(float Level, float Hertz, float Focus = 1f, float Decay = float.PositiveInfinity);
