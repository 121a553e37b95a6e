namespace GoingLive.Engine;

/// <summary>A named motion for a <see cref="ClipPlayer"/>; <paramref name="Show"/> moves its nodes to a time in seconds.</summary>
public sealed record NodeClip(string Name, float Seconds, Action<float> Show);
