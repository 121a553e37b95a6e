namespace Korimbel.Helpers;

/// <summary>An event that carries a cell of a solid grid.</summary>
public sealed class Vector3IntEvent : TypedEvent<(int X, int Y, int Z)>;
