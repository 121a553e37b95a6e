namespace GoingLive.Content;

/// <summary>A pool of light in a room. With <paramref name="Flicker"/>, its range wavers by that much.</summary>
public sealed record Lamp(Vector3 Position, Color Color, float Range, float Intensity = 1f, float Flicker = 0f);
