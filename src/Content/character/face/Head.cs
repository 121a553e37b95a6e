namespace GoingLive.Content;

/// <summary>
/// The shape of the head, and ways to lay things on it. Points are measured from its middle;
/// longitude 0 is the nose and 90 the left ear, latitude 90 is the crown.
/// </summary>
public static class Head
{
    public static readonly Vector3 Radii = new(0.42f, 0.37f, 0.37f);

    // The middles of the left eye and brow, and of the mouth, seen from the front.
    public static readonly Vector2 Eye = new(0.168f, -0.025f);
    public static readonly Vector2 Brow = new(0.17f, 0.135f);
    public static readonly Vector2 Mouth = new(0f, -0.185f);

    // Between a ball and a box, for a broad flat face, and wider at the cheeks than at the temples.
    private const float Squareness = 2.45f;
    private const float CheekFullness = 0.16f;

    public static readonly Model Bare = new(m =>
    {
        m.Sheet(22, 13, (u, v) => Surface(360f * u - 180f, 180f * v - 90f), Color.White).Paint(Blush).Glossy(0.12f);
        m.Ellipsoid(0.04f, 0.031f, 0.035f, Color.Hex(0xFFE2D8)).At(Wrap(new Vector3(0f, -0.098f, 0f))).NoShadow();
        m.Group(ear =>
        {
            ear.Ellipsoid(0.065f, 0.082f, 0.04f, Color.Hex(0xFFF0EA));
            ear.Ellipsoid(0.034f, 0.048f, 0.012f, Color.Hex(0xF0BCB0)).At(0.012f, 0f, -0.03f);
        }).Yaw(-28f).At(0.435f, -0.055f, 0f).MirrorX();
    });

    /// <summary>Carries the make-up texture, which spans <see cref="MakeUpArea"/>.</summary>
    public static readonly Model MakeUp = new(m => Patch.Oval(MakeUpArea.Center.AsVector2(), MakeUpArea.Size.AsVector2() / 2f)
        .Lay(m, Color.White.WithAlpha(0.99f), 0.004f, columns: 12, rows: 8).Matte());

    public static Bounds MakeUpArea => Bounds.Around(new Vector3(0f, -0.04f, 0f), new Vector3(0.74f, 0.58f, 0f));

    public static Vector3 Direction(float longitude, float latitude) =>
        Vector3.Transform(-Vector3.UnitZ, Maths.Rotation(latitude, -longitude, 0f));

    public static Vector3 Surface(float longitude, float latitude, float lift = 0f) => Surface(Direction(longitude, latitude), lift);

    public static Vector3 Surface(Vector3 direction, float lift = 0f)
    {
        var point = direction / MathF.Pow(Power(direction.X) + Power(direction.Y) + Power(direction.Z), 1f / Squareness) * Radii;
        return point with { X = point.X * Width(point.Y) } + Vector3.Normalize(direction) * lift;
    }

    /// <summary>Bends a flat thing drawn in x and y round the face; its z becomes the depth into the skin. Use it with Warp.</summary>
    public static Vector3 Wrap(Vector3 point)
    {
        var depth = 1f - Power(point.X / (Radii.X * Width(point.Y))) - Power(point.Y / Radii.Y);
        return point with { Z = point.Z - Radii.Z * MathF.Pow(MathF.Max(depth, 0f), 1f / Squareness) };
    }

    /// <summary>A shell over the crown, with its edge tucked into the skin at the latitude that a longitude from 0 to 180 gives.</summary>
    public static Shape Cap(Modeller m, Color color, float thickness, Func<float, float> edge) =>
        m.Sheet(24, 8, (u, v) =>
        {
            var longitude = 360f * u - 180f;
            var latitude = float.Lerp(edge(MathF.Abs(longitude)), 90f, MathF.Pow(v, 1.7f));
            return Surface(longitude, latitude, (thickness + 0.012f) * MathF.Sin(MathF.PI / 2f * MathF.Min(1f, v / 0.3f)) - 0.012f);
        }, color);

    /// <summary>An edge for <see cref="Cap"/> that clears the brows and the ears.</summary>
    public static float Hairline(float longitude) =>
        38f - 46f * Beat.Rise(longitude, 42f, 72f) + 10f * Beat.Arch(longitude, 74f, 104f) - 36f * Beat.Rise(longitude, 96f, 135f);

    /// <summary>
    /// A leaf-shaped lock of hair that curves along the head through three (longitude, latitude) points, from root to tip.
    /// </summary>
    public static Shape Lock(Modeller m, Color color, Vector2 root, Vector2 bend, Vector2 tip, float width,
        float height, float tipLift = 0.01f)
    {
        var (from, through, to) = (Direction(tip.X, tip.Y), Direction(bend.X, bend.Y), Direction(root.X, root.Y));
        var pull = 2f * through - (from + to) / 2f;
        return m.Sheet(4, 7, (u, v) =>
        {
            var t = v * v * (2f - v);
            var (early, late) = (Vector3.Lerp(from, pull, t), Vector3.Lerp(pull, to, t));
            var middle = Vector3.Normalize(Vector3.Lerp(early, late, t));
            var fullness = MathF.Pow(MathF.Max(0f, MathF.Sin(MathF.PI * MathF.Pow(t, 0.8f))), 0.65f);
            var (sin, cos) = MathF.SinCos(MathF.PI * (1.3f * u - 0.15f));
            var across = Vector3.Normalize(Vector3.Cross(middle, late - early)) * (-cos * fullness * width / 2f / Radii.X);
            return Surface(middle + across, float.Lerp(tipLift, 0.04f, MathF.Min(1f, 2f * t)) + height * sin * fullness);
        }, color);
    }

    private static float Power(float value) => MathF.Pow(MathF.Abs(value), Squareness);

    private static float Width(float y) => 1f - CheekFullness * y;

    private static Color Blush(Vector3 point)
    {
        var distance = Vector3.Distance(point with { X = MathF.Abs(point.X) }, Wrap(new Vector3(0.27f, -0.15f, 0f)));
        return Color.Lerp(Color.Hex(0xFFC2CC), Color.White, Beat.Rise(distance, 0f, 0.15f));
    }
}
