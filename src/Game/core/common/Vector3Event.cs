namespace Korimbel.Helpers;

/// <summary>An event that carries a point or a movement in the world.</summary>
public sealed class Vector3Event : TypedEvent<Vector3>;
