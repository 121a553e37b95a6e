namespace Data;

/// <summary>The node that shows one item on a character; null for an item that is nothing, such as no glasses.</summary>
public sealed record ItemOnCharacter(int id, Node? objectOnScene);
