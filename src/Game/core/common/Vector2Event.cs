namespace Korimbel.Helpers;

/// <summary>An event that carries a point or a movement on the screen.</summary>
public sealed class Vector2Event : TypedEvent<Vector2>;
