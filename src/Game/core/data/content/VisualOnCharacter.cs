namespace Data;

/// <summary>The items of one clothing slot as they hang on a character.</summary>
public sealed record VisualOnCharacter(VisualType type, ItemOnCharacter[] item);
