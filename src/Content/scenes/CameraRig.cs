namespace GoingLive.Content;

/// <summary>The far camera over the room, the near camera of the close-ups, and the touch surface that moves the far one.</summary>
public sealed class CameraRig
{
    private const float Pitch = 30f;
    private const float Yaw = -45f;
    private const float Distance = 20f;
    private const float Size = 6f;

    // The chat and the buttons take the bottom of the screen, so what the rig looks at sits above the middle.
    private const float Drop = 0.55f;

    private static readonly Vector3 Home = new(0f, 0.5f, 0f);

    public CameraRig(LocationScene scene)
    {
        var rig = new Node("Far rig").At(Home);
        var view = Maths.Rotation(Pitch, Yaw, 0f);
        var gestures = new GameCamera
        {
            camera = Far,
            rotatePoint = rig,
            anglesBorder = new Vector2(-15f, 15f),
            zoomSensitive = -5f,
            zoomBorder = new Vector2(3.5f, 8.5f),

            // The width of the view for each unit of zoom, so that the floor sticks to the finger.
            dragSensitive = 2f * Display.Frame.X / Display.Frame.Y,
            positionBorderX = new Vector2(-3f, 3f),
            positionBorderZ = new Vector2(-3f, 3f),
        };
        rig.Add(new Node("Far camera") { LocalRotation = view }
            .At(Vector3.Transform(new Vector3(0f, -Drop, -Distance), view))
            .With(Far, gestures));

        var pivot = new Node("Near pivot").Add(new Node("Near camera").At(0f, 1.1f, -4.6f).Turned(pitch: 7f).With(Near));
        var main = new Node("Main point");
        scene.World.Add(rig, pivot, main, DressPoint, CustomizationPoint);
        scene.Add(InitStage.Room, new CameraController
        {
            farCamera = Far,
            nearCamera = Near,
            nearCameraCenter = pivot,
            mainPositionPoint = main,
            dressPositionPoint = DressPoint,
            startCustomizationPositionPoint = CustomizationPoint,
        });

        var surface = new InputCanvas();
        surface.onDrag.Add(gestures.OnDrag);
        surface.onZoom.Add(gestures.OnZoom);
        surface.onRotate.Add(gestures.OnRotate);
        scene.Interface.Add(TouchCanvas.Add(Kit.Layer("Surface").With(new HitArea(), surface, new TapSound())));
    }

    public Camera Far { get; } = new() { IsOrthographic = true, OrthographicSize = Size };

    public Camera Near { get; } = new();

    /// <summary>Where the near camera's pivot stands in the dressing room.</summary>
    public Node DressPoint { get; } = new("Dress point");

    /// <summary>Where the near camera's pivot stands during the start customization.</summary>
    public Node CustomizationPoint { get; } = new("Customization point");

    public RectNode TouchCanvas { get; } = Canvas.Root("Touch", CanvasOrder.Touch);
}
