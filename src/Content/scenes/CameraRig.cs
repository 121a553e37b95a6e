namespace GoingLive.Content;

/// <summary>The far camera over the room, the near camera of the close-ups, and the touch surface that moves the far one.</summary>
public sealed class CameraRig
{
    public CameraRig(LocationScene scene)
    {
        var rig = new Node("Far rig").At(scene.Room.CameraHome);
        Far = scene.Room.NewFarCamera();
        var gestures = new GameCamera
        {
            camera = Far,
            rotatePoint = rig,
            anglesBorder = new Vector2(-15f, 15f),
            zoomSensitive = -5f,
            zoomBorder = new Vector2(3.5f, 8.5f),

            // The width of the view for each unit of zoom, so that the floor sticks to the finger.
            dragSensitive = 2f * Display.Frame.X / Display.Frame.Y,
            positionBorderX = scene.Room.CameraBorderX,
            positionBorderZ = scene.Room.CameraBorderZ,
        };
        rig.Add(Far.Node.With(gestures));

        var pivot = new Node("Near pivot").Add(new Node("Near camera").At(0f, 0.9f, -4.05f).Turned(pitch: 9.5f).With(Near));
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

    public Camera Far { get; }

    public Camera Near { get; } = new();

    /// <summary>Where the near camera's pivot stands in the dressing room.</summary>
    public Node DressPoint { get; } = new("Dress point");

    /// <summary>Where the near camera's pivot stands during the start customization.</summary>
    public Node CustomizationPoint { get; } = new("Customization point");

    public RectNode TouchCanvas { get; } = Canvas.Root("Touch", CanvasOrder.Touch).With(new CanvasCameraSetter());
}
