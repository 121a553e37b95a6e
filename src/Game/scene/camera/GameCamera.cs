/*
 * Moves the rig in two ways: gestures pan, zoom and turn it within borders, and MoveTo flies it
 * without regard to them. Gestures are ignored while a flight holds the private locked flag or
 * CameraController has set the public Locked for a close-up. SaveZoom and RestoreZoom bracket a
 * temporary change of zoom.
 */
namespace Game;

/// <summary>The far camera's rig: panned, zoomed and turned by gestures within its borders, and flown to new objects.</summary>
public sealed class GameCamera : SingletonBehaviour<GameCamera>
{
    private const float RestoreZoomTime = 1f;

    private bool locked;
    private Sequence? moveSequence;
    /// <summary>
    /// Holds a value worth using only while SavedZoom is true.
    /// </summary>
    private float savedZoomValue;

    public required Camera camera { get; init; }

    public required Node rotatePoint { get; init; }

    public float rotateSensitive { get; init; } = 180f;

    public required Vector2 anglesBorder { get; init; }

    public float zoomSensitive { get; init; } = 0.1f;

    public required Vector2 zoomBorder { get; init; }

    public required float dragSensitive { get; init; }

    public required Vector2 positionBorderX { get; init; }

    public required Vector2 positionBorderZ { get; init; }

    public bool SavedZoom { get; private set; }

    public bool Locked { get; set; }

    protected override bool Destroyable => true;

    private bool IgnoresGestures => locked || Locked;

    /// <summary>
    /// Parts left null stay as they are. Despite its name, fieldOfView is a value of camera.Zoom,
    /// like those in zoomBorder.
    /// </summary>
    public void MoveTo(float duration, Vector3? position, Vector3? angles, float? fieldOfView, Action? onComplete)
    {
        locked = true;
        // Only one flight may drive the rig, so a new one replaces the old.
        moveSequence?.Kill();
        moveSequence = new Sequence(this);
        if (position is { } point)
            moveSequence.Join(rotatePoint.TweenPosition(point, duration).Eased(Ease.InOutSine));
        if (angles is { } turn)
            moveSequence.Join(rotatePoint.TweenRotation(turn, duration).Eased(Ease.InOutSine));
        if (fieldOfView is { } zoom)
            moveSequence.Join(TweenZoom(zoom, duration));

        moveSequence.Unscaled().OnComplete(() =>
        {
            // Released before the callback, which may start another flight and so set the lock
            // again.
            locked = false;
            onComplete?.Invoke();
        });
    }

    public void OnDrag(Vector2 delta)
    {
        // A finger at rest must not pull a rig that a flight has left outside the borders.
        if (IgnoresGestures || delta == Vector2.Zero)
            return;

        var angles = camera.Node.Angles * Maths.ToRadians;
        // Turns the drag by the camera's yaw, so that it follows the view: at a yaw of 90 degrees
        // a vertical drag moves the rig along X.
        var (sin, cos) = MathF.SinCos(-angles.Y);
        // The flatter the view, the more ground a pixel covers: a pitch of 30 degrees doubles the
        // step. The pitch must not be 0, where the sine is 0.
        var forward = delta.Y / MathF.Sin(angles.X);
        // A larger Zoom makes the same drag reach further.
        var reach = camera.Zoom * dragSensitive;
        var position = rotatePoint.Position;
        rotatePoint.Position = position with
        {
            X = Within(position.X + (delta.X * cos - sin * forward) * reach, positionBorderX),
            Z = Within(position.Z + (delta.X * sin + cos * forward) * reach, positionBorderZ),
        };
    }

    public void OnZoom(float delta)
    {
        if (!IgnoresGestures)
            camera.Zoom = Within(camera.Zoom + zoomSensitive * delta, zoomBorder);
    }

    public void OnRotate(float delta)
    {
        if (IgnoresGestures)
            return;

        // At the default sensitivity a delta of 0.1 turns the rig by 18 degrees. The angle is
        // normalized before it is compared with the border.
        var angles = Utils.NormalizedAngle(rotatePoint.LocalAngles - Vector3.UnitY * rotateSensitive * delta);
        rotatePoint.LocalAngles = angles with { Y = Within(angles.Y, anglesBorder) };
    }

    public void SaveZoom()
    {
        // The first save stands until it is restored, so a repeated call cannot store the
        // temporary zoom.
        if (SavedZoom)
            return;
        savedZoomValue = camera.Zoom;
        SavedZoom = true;
    }

    public void RestoreZoom()
    {
        if (!SavedZoom)
            return;
        moveSequence?.Kill();
        TweenZoom(savedZoomValue, RestoreZoomTime).Unscaled();
        // Released here, as the flight that held it has just been killed. Gestures work while the
        // zoom returns, and position and turn stay where they are.
        locked = false;
        SavedZoom = false;
    }

    /// <summary>
    /// X is the lower limit and Y the upper; Math.Clamp throws if they are the wrong way round.
    /// </summary>
    private static float Within(float value, Vector2 border) => Math.Clamp(value, border.X, border.Y);

    // Always this rig's own camera: a close-up may become the main one in the middle of a flight.
    private Tween TweenZoom(float to, float duration) =>
        this.TweenFloat(camera.Zoom, to, duration, zoom => camera.Zoom = zoom).Eased(Ease.InOutSine);
}
