namespace Korimbel.Helpers;

/// <summary>An event that carries a whole number.</summary>
public sealed class IntEvent : TypedEvent<int>;
