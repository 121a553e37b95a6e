namespace GoingLive.Engine;

/// <summary>A picture that is ready to be drawn: what it shows, through which camera and in how many pixels.</summary>
public readonly record struct Shot(DrawList List, Camera Camera, bool HasBackdrop, int Width, int Height);
