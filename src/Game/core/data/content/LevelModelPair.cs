namespace Data;

/// <summary>The picture and the display models of a thing from a level on.</summary>
public sealed record LevelModelPair(int level, Picture icon, Func<Node>? uiModel = null, Func<Node>? uiModel2 = null);
