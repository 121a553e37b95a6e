namespace GoingLive.Engine;

/// <summary>The one finger that the mouse stands for, in screen pixels with y up.</summary>
/// <param name="Pressed">It came down in this frame.</param>
/// <param name="Held">It is down, the frame of the press included.</param>
/// <param name="Released">It was lifted in this frame.</param>
public readonly record struct PointerState(Vector2 Position, bool Pressed, bool Held, bool Released)
{
    public const int FingerId = 0;

    /// <summary>A touch still counts in the frame of its release.</summary>
    public int TouchCount => Held || Released ? 1 : 0;
}
