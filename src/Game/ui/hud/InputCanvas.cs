/*
 * Pointer callbacks keep the table of fingers up to date, and Update compares the present gesture
 * with the one stored in start, raising the differences once a frame. The stored gesture is taken
 * anew whenever a finger lands or lifts, so the jump of the centre is not reported as movement.
 * Taps carry a position in pixels, while drags and zooms are shares of the screen's width.
 */
namespace UI;

/// <summary>The full-screen touch surface: turns fingers and the wheel into tap, drag, zoom and rotate events.</summary>
public sealed class InputCanvas : Component, IPressable, IDraggable, IWheelable, IUpdatable
{
    private const float HoldTime = 0.25f;
    private const float ZoomPerNotch = 0.1f;
    private const float SmallestRadius = 1f / 4096f;

    // Both axes are shares of the screen's width, so that distances are the same in both directions.
    private readonly OrderedDictionary<int, Vector2> fingers = [];
    private (Vector2 Center, float Radius, float Angle) start;
    private float firstTouchTime;
    private bool isDrag;

    public Vector2Event onTap { get; } = new();

    public Vector2Event onDrag { get; } = new();

    public FloatEvent onZoom { get; } = new();

    public FloatEvent onRotate { get; } = new();

    public void OnPress(PointerEvent pointer)
    {
        fingers[pointer.Id] = pointer.Position / Display.Width;
        start = Gesture();
        if (fingers.Count == 1)
            firstTouchTime = GameTime.SinceSceneLoad;
        isDrag = false;
    }

    public void OnDrag(PointerEvent pointer)
    {
        fingers[pointer.Id] = pointer.Position / Display.Width;
        isDrag = true;
    }

    public void OnRelease(PointerEvent pointer)
    {
        // Must come before the removal, as only the last finger down can make a tap.
        if (fingers.Count == 1 && !isDrag)
            onTap.Raise(pointer.Position);
        fingers.Remove(pointer.Id);
        start = Gesture();
    }

    public void OnWheel(float notches) => onZoom.Raise(notches * ZoomPerNotch);

    public void Update()
    {
        if (fingers.Count == 0)
            return;
        // A press held for longer than HoldTime counts as a drag even if it never moved, so its
        // release is no tap.
        isDrag |= GameTime.SinceSceneLoad - firstTouchTime > HoldTime;
        if (!isDrag)
            return;

        var now = Gesture();
        // Old minus new, so a finger moving right gives a negative X.
        onDrag.Raise(start.Center - now.Center);
        onZoom.Raise(now.Radius - start.Radius);
        if (fingers.Count > 1)
            onRotate.Raise(Maths.DeltaAngle(start.Angle, now.Angle));
        start = now;
    }

    // A finger lifted while the surface was off is never reported.
    protected override void OnEnable()
    {
        fingers.Clear();
        start = Gesture();
    }

    private (Vector2 Center, float Radius, float Angle) Gesture()
    {
        var center = Vector2.Zero;
        foreach (var (_, finger) in fingers)
            center += finger / fingers.Count;
        // The constant radius makes the zoom of a single finger come out as 0.
        if (fingers.Count < 2)
            return (center, SmallestRadius, 0f);

        var radius = 0f;
        var direction = Vector2.Zero;
        for (var i = 0; i < fingers.Count; i++)
        {
            var offset = fingers.GetAt(i).Value - center;
            radius += offset.Length() / fingers.Count;
            // Offsets from the centre add up to zero, so the first is turned round to leave a
            // direction. Fingers at X 0.2 and 0.4 have offsets -0.1 and 0.1, which give 0.2 from
            // the first to the second, at 0°.
            direction += i == 0 ? -offset : offset;
        }
        return (center, radius, MathF.Atan2(direction.Y, direction.X) * Maths.ToDegrees);
    }
}
