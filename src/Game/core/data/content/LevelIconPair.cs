namespace Data;

/// <summary>The picture of a thing from a level on.</summary>
public sealed record LevelIconPair(int level, Picture icon);
