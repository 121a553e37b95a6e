namespace Data;

/// <summary>One item of the wardrobe.</summary>
public sealed record VisualItemProperties(int id, Picture icon, string nameKey, string descriptionKey, Func<Node>? objectOnScene = null);
