namespace GoingLive.Engine;

/// <summary>Looks along its node's +z. Viewport points run from 0,0 at the bottom left to 1,1; their z is the distance ahead.</summary>
public sealed class Camera : Component
{
    // Pixels to a unit, as a model is shown, from which its facets would be seen.
    private const float CloseUpDensity = 150f;

    private const float Near = 0.3f;
    private const float Far = 120f;

    private static readonly List<Camera> Running = [];

    /// <summary>The camera through which the screen is drawn: of those running, the one switched on last.</summary>
    public static Camera? Main => Running.Count > 0 ? Running[^1] : null;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 6f;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 45f;

    /// <summary>Whichever of <see cref="OrthographicSize"/> and <see cref="FieldOfView"/> this camera goes by.</summary>
    public float Zoom
    {
        get => IsOrthographic ? OrthographicSize : FieldOfView;
        set => _ = IsOrthographic ? OrthographicSize = value : FieldOfView = value;
    }

    public Lighting Lighting { get; set; } = Lighting.Default;

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.Rotation));

    public Matrix4x4 Projection(float aspect) => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2f * OrthographicSize * aspect, 2f * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.ToRadians, aspect, Near, Far);

    /// <summary>Half the height of what is in view at a distance ahead.</summary>
    public float HalfHeightAt(float distance) =>
        IsOrthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * Maths.ToRadians / 2f);

    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        return new Vector3(seen.AsVector2() / ViewSizeAt(seen.Z) + new Vector2(0.5f), seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var seen = new Vector3((point.AsVector2() - new Vector2(0.5f)) * ViewSizeAt(point.Z), point.Z);
        return Node.Position + Vector3.Transform(seen, Node.Rotation);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Display.Size, 1f);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(Display.Size, 1f));

    /// <summary>Whether a box in the camera's own space reaches into its view.</summary>
    public bool Sees(Bounds box, float aspect)
    {
        var half = new Vector2(aspect, 1f) * HalfHeightAt(box.Max.Z);
        return !box.IsEmpty && box.Max.Z > 0f && box.Min.X < half.X && box.Max.X > -half.X && box.Min.Y < half.Y && box.Max.Y > -half.Y;
    }

    /// <summary>How a model appears through <see cref="View"/> in a picture of this many pixels; null when it is out of sight.</summary>
    public (float Distance, bool IsCloseUp)? Sight(in PlacedModel placed, in Matrix4x4 view, Vector2 size)
    {
        var box = placed.Model.Bounds.Transformed(placed.Matrix * view);
        if (!Sees(box, size.X / size.Y))
            return null;

        var density = size.Y / 2f / HalfHeightAt(MathF.Max(box.Center.Z, 0.1f)) * placed.Matrix.Y.Length();
        return (box.Max.Z, density > CloseUpDensity);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private Vector2 ViewSizeAt(float distance) => Display.Size / Display.Height * 2f * HalfHeightAt(distance);
}
