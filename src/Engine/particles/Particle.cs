namespace GoingLive.Engine;

/// <summary>One particle as it is to be shown, in the space of its emitter's node.</summary>
/// <param name="Variant">A random number that picks the particle's frame or picture.</param>
public readonly record struct Particle(Vector3 Position, float Size, float Roll, Color Color, int Variant);
