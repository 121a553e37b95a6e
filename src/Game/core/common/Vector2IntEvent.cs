namespace Korimbel.Helpers;

/// <summary>An event that carries a cell of a flat grid.</summary>
public sealed class Vector2IntEvent : TypedEvent<(int X, int Y)>;
