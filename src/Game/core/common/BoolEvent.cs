namespace Korimbel.Helpers;

/// <summary>An event that carries a yes or a no.</summary>
public sealed class BoolEvent : TypedEvent<bool>;
