namespace Default.StaticBlur;

/// <summary>Stands the canvas on its node in front of the main camera.</summary>
public sealed class CanvasCameraSetter : Component
{
    public float planeDistance { get; init; } = 1f;

    protected override void OnCreate()
    {
        var canvas = Node.Get<Canvas>()!;
        canvas.RenderCamera = Camera.Main;
        canvas.PlaneDistance = planeDistance;
    }
}
