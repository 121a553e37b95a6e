namespace Korimbel.Helpers;

/// <summary>An event that carries a colour.</summary>
public sealed class ColorEvent : TypedEvent<Color>;
