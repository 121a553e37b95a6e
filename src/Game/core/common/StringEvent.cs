namespace Korimbel.Helpers;

/// <summary>An event that carries a text.</summary>
public sealed class StringEvent : TypedEvent<string>;
