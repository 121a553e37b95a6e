/*
 * Scrolls content by changing its offset inside the viewport. A drag moves the content at once and
 * feeds a velocity, while the wheel only sets a distance still to go; Update then plays out both
 * and pulls any overshoot back. Input and animation move through MoveBy, which records the
 * resulting distance. A distance that differs from that record counts as a move from code, which
 * AfterLayout stops and clamps.
 */
namespace GoingLive.Engine;

/// <summary>
/// Moves content inside a viewport by drag, inertia and wheel. Content that is moved from code is held within its limits.
/// </summary>
public sealed class ScrollView : Widget, IDraggable, IWheelable, IUpdatable
{
    private const float WheelStep = 64f;
    private const float Friction = 3.5f;
    private const float Spring = 16f;
    private const float Resistance = 0.35f;
    private const float StopSpeed = 8f;
    private const float SmallestThumb = 24f;

    private float velocity;
    private float dragged;
    private float wheelToGo;
    /// <summary>
    /// The distance after the last MoveBy, against which WasMovedFromCode compares.
    /// </summary>
    private float knownDistance;
    private bool isDragging;

    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>The clipped window; the parent of <see cref="Content"/>.</summary>
    public required RectNode Viewport { get; init; }

    public required RectNode Content { get; init; }

    /// <summary>A mark that shows, along its parent, which part of the content is in view.</summary>
    public RectNode? Thumb { get; init; }

    /// <summary>How far the content is scrolled from its top or its left end.</summary>
    public float Distance
    {
        get => Axis == Axis.Vertical
            ? Content.LocalPosition.Y + Content.Bounds.Max.Y - Viewport.Bounds.Max.Y
            : Viewport.Bounds.Min.X - Content.LocalPosition.X - Content.Bounds.Min.X;
        // Does not clamp or renew knownDistance, so AfterLayout sees the change as a move from
        // code and brings it within the limits.
        set => Content.Offset += Forward * (value - Distance);
    }

    public float MaxDistance => MathF.Max(0f, (Content.Size - Viewport.Size)[(int)Axis]);

    /// <summary>
    /// The way the content travels as Distance grows: up, or to the left.
    /// </summary>
    private Vector2 Forward => Axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    /// <summary>
    /// Signed: with a MaxDistance of 200, a Distance of 230 gives 30, one of -15 gives -15, and
    /// anything between the limits gives 0.
    /// </summary>
    private float Overshoot => Distance - Math.Clamp(Distance, 0f, MaxDistance);

    /// <summary>Brings a descendant of the content as near to the middle of the viewport as the limits allow.</summary>
    public void ScrollTo(RectNode item)
    {
        Layout.Rebuild(Node);
        var center = item.Bounds.Center;
        // Adds up the positions of the item and its ancestors to express the item's center in the
        // viewport's units.
        for (Node? node = item; node is not null && node != Viewport; node = node.Parent)
            center += node.LocalPosition.AsVector2();
        Distance -= Vector2.Dot(center - Viewport.Bounds.Center, Forward);
        AfterLayout();
    }

    public void Update()
    {
        var delta = GameTime.UnscaledDelta;
        if (delta <= 0f || WasMovedFromCode())
            return;

        if (isDragging)
        {
            // At 60 frames a second the blend is a third: 10 units dragged in a frame are 600 a
            // second, so a velocity of 0 becomes 200. A pointer held still lets it fade before
            // release.
            velocity = Maths.Lerp(velocity, dragged / delta, 20f * delta);
            dragged = 0f;
            return;
        }

        var overshoot = Overshoot;
        // The exponential makes the share covered per second independent of the frame rate.
        var catchUp = 1f - MathF.Exp(-Spring * delta);
        var wheel = MathF.Abs(wheelToGo) < 0.5f ? wheelToGo : wheelToGo * catchUp;
        wheelToGo -= wheel;
        velocity = MathF.Abs(velocity) < StopSpeed ? 0f : velocity * MathF.Exp(-(overshoot == 0f ? Friction : 2f * Spring) * delta);
        MoveBy(wheel + velocity * delta - (MathF.Abs(overshoot) < 0.5f ? overshoot : overshoot * catchUp));
    }

    void IDraggable.OnDrag(PointerEvent pointer)
    {
        var step = Vector2.Dot(pointer.Delta, Forward) / Display.PixelsPerUnit;
        isDragging = true;
        wheelToGo = 0f;
        dragged += step;
        // Only a drag further out is resisted: 30 past the end, a step of 10 moves 3.5, but a step
        // of -10 moves in full.
        MoveBy(Overshoot * step > 0f ? step * Resistance : step);
    }

    void IDraggable.OnDragEnd(PointerEvent pointer) => (isDragging, dragged) = (false, 0f);

    void IWheelable.OnWheel(float notches)
    {
        velocity = 0f;
        // Clamps the goal, not the step: at 100 with 20 to go, a notch of -1 aims for 184, or for
        // 150 if that is the maximum.
        wheelToGo = Math.Clamp(Distance + wheelToGo - notches * WheelStep, 0f, MaxDistance) - Distance;
    }

    protected override void OnDisable()
    {
        Stop();
        MoveBy(-Overshoot);
    }

    internal void AfterLayout()
    {
        if (WasMovedFromCode())
        {
            Stop();
            MoveBy(-Overshoot);
        }

        var across = 1 - (int)Axis;
        var offset = Content.Offset;
        offset[across] = 0f;
        Content.Offset = offset;
        if (Thumb is not null)
            PlaceThumb(Thumb);
    }

    private bool WasMovedFromCode() => MathF.Abs(Distance - knownDistance) > 0.01f;

    private void Stop() => (velocity, wheelToGo, dragged, isDragging) = (0f, 0f, 0f, false);

    private void MoveBy(float step)
    {
        Content.Offset += Forward * step;
        knownDistance = Distance;
    }

    private void PlaceThumb(RectNode thumb)
    {
        // Hiding the thumb here also keeps the division by MaxDistance below from meeting zero.
        thumb.Active = MaxDistance > 1f;
        if (!thumb.Active)
            return;

        var along = (int)Axis;
        var track = thumb.ParentSize[along];
        var size = thumb.Size;
        size[along] = MathF.Max(SmallestThumb, track * Viewport.Size[along] / Content.Size[along]);
        thumb.Size = size;
        // Counted from the middle of the track: a thumb of 50 on a track of 200 goes from 75
        // towards the start to 75 towards the end.
        thumb.Offset = Forward * (0.5f - Maths.Clamp01(Distance / MaxDistance)) * (track - size[along]);
    }
}
