namespace Korimbel.Helpers;

/// <summary>An event that carries a rotation.</summary>
public sealed class QuaternionEvent : TypedEvent<Quaternion>;
