namespace Korimbel.Helpers;

/// <summary>An event that carries a number.</summary>
public sealed class FloatEvent : TypedEvent<float>;
