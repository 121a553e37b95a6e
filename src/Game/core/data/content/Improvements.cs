namespace Data;

/// <summary>A small prop and the node that shows it in a room.</summary>
public sealed record Improvements(ImprovementsType type, Node model);
