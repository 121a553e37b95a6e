namespace GoingLive.Engine;

/// <summary>A finger on the interface: where it is and how far it has moved since the last event, in screen pixels.</summary>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 Delta);
