/*
 * Models eyewear on the head bone. Rim and Eyepiece draw one lens round LensCenter from an edge
 * function, and MirrorX supplies the other where both look alike. Pair sends the flat front
 * through Bend, then adds the arms and, if wanted, a bridge, which are placed on the curved face
 * directly. An edge function must give the same point at 0 and 360 degrees, or the rim and lens
 * will not close.
 */
using static GoingLive.Content.Fabric;
using static GoingLive.Content.Trims;

namespace GoingLive.Content;

/// <summary>
/// Eyewear. A front is drawn flat and then bent round the face; lenses stay clear enough for the eyes to act through them.
/// </summary>
public static class Glasses
{
    private static readonly Vector2 LensCenter = new(0.178f, -0.025f);
    private static readonly Color Clear = Sky.Lighter(0.5f).WithAlpha(0.09f);

    public static Garment Round { get; } =
        Pair("round_glasses", Teal, m => Eyepiece(m, angle => Polar(angle, 0.132f), 0.014f, Teal, Clear).MirrorX());

    private static Garment None { get; } = new("no_glasses");

    private static Garment Square { get; } = Pair("square_glasses", Coal, m =>
    {
        Eyepiece(m, angle => Squircle(angle, 0.135f, 0.112f), 0.021f, Coal, Clear).MirrorX();
        m.Box(0.04f, 0.055f, 0.05f, Cream, round: 0.01f).At(0f, 0.018f, 0f);
    });

    private static Garment Aviators { get; } = Pair("aviators", Gold, m =>
    {
        Eyepiece(m, Drop, 0.01f, Gold, Coal.Darker(0.3f).WithAlpha(0.86f)).MirrorX();
        m.Capsule(new(-0.1f, 0.078f, 0f), new(0.1f, 0.078f, 0f), 0.008f, Gold).Glossy();

        static Vector2 Drop(float angle) => Squircle(angle, 0.138f, 0.1f, 0.8f) + new Vector2(0.026f, -0.04f) * Beat.Arch(angle, 80f, 230f);
    });

    private static Garment Cinema { get; } = Pair("cinema_glasses", Snow, m =>
    {
        Eyepiece(m, angle => Squircle(angle, 0.145f, 0.105f, 0.25f), 0.026f, Snow, Red.WithAlpha(0.55f));
        // The lenses differ in colour, so the second eye is built anew and flipped by a negative X
        // scale instead of by MirrorX.
        Eyepiece(m, angle => Squircle(angle, 0.145f, 0.105f, 0.25f), 0.026f, Snow, Color.Hex(0x10B8FF).WithAlpha(0.55f)).Scale(-1f, 1f, 1f);
    });

    private static Garment Pixels { get; } = Pair("pixel_shades", Coal, hasBridge: false, front: m =>
    {
        const float Pixel = 0.036f;
        // The rows hold one half, from the nose outwards. A '.' is a gap and an 'o' a light glint.
        // Column 0 is centred half a pixel from the middle, so the mirrored halves meet there and
        // no bridge is needed.
        string[] rows = ["##########", "#########.", ".#o#o####.", ".##o#o###.", ".#######..", "..#####..."];
        foreach (var (row, line) in rows.Index())
        {
            foreach (var (column, dot) in line.Index().Where(cell => cell.Item != '.'))
                m.Panel(Pixel, Pixel, dot == 'o' ? Snow : Coal.Darker(0.4f)).At((column + 0.5f) * Pixel, 0.062f - row * Pixel, 0f)
                    .TwoSided().MirrorX();
        }
    });

    private static Garment Monocle { get; } = new Garment("monocle").On(Bone.Head, m => m.Group(front =>
    {
        Eyepiece(front, angle => Polar(angle, 0.125f), 0.019f, Gold, Lemon.WithAlpha(0.2f));
        front.Tube([new(0.29f, -0.09f, 0f), new(0.34f, -0.25f, 0f), new(0.42f, -0.25f, 0.06f), new(0.46f, -0.12f, 0.26f)], 0.008f, Gold)
            .Glossy();
    }).Warp(Bend));

    private static Garment Stars { get; } = Pair("star_glasses", Gold, m => Eyepiece(m, angle =>
    {
        // Even corners are tips and odd ones notches. An angle of 54 lies halfway between the
        // notch at 44 degrees and the tip at 80, and 360 gives corner 10, which coincides with
        // corner 0 and closes the star.
        var corner = MathF.Floor(angle / 36f);
        return Vector2.Lerp(Corner(corner), Corner(corner + 1f), angle / 36f - corner);

        static Vector2 Corner(float index) => Polar(index * 36f + 8f, index % 2f == 0f ? 0.178f : 0.108f);
    }, 0.017f, Gold, Fuchsia.WithAlpha(0.42f)).MirrorX());

    private static Garment Visor { get; } = Pair("visor", Snow, hasBridge: false, front: m =>
    {
        m.Sheet(16, 1, (u, v) => new(0.76f * u - 0.38f, float.Lerp(LowerEdge(0.76f * u - 0.38f), 0.085f, v), 0f), Fuchsia.WithAlpha(0.5f))
            .Gradient(Neon.WithAlpha(0.65f)).Luminous(0.8f).NoShadow();
        m.Pipe([.. Enumerable.Range(-4, 9).Select(i => new Vector3(i * 0.095f, 0.09f, 0f))], 0.018f, Snow, bend: 0f).Glossy();
        m.Pipe([.. Enumerable.Range(-8, 17).Select(i => new Vector3(i * 0.0475f, LowerEdge(i * 0.0475f), 0f))], 0.007f, Neon, bend: 0f)
            .Luminous();
        m.Box(0.045f, 0.15f, 0.06f, Snow, round: 0.02f).At(0.38f, 0.03f, 0.01f).Glossy().MirrorX();

        static float LowerEdge(float x) => -0.055f - 0.085f * MathF.Sqrt(MathF.Max(0f, Beat.Arch(MathF.Abs(x), 0f, 0.385f)));
    });

    private static Garment CatEye { get; } = Pair("cat_eye_glasses", Violet, m =>
    {
        Eyepiece(m, angle => Polar(angle, 0.122f)
            + new Vector2(0.055f, 0.045f) * MathF.Max(0f, 1f - MathF.Abs(angle - 54f) / 54f), 0.017f, Violet, Clear).MirrorX();
        // This is the tip of the frame: at 54 degrees the edge reaches about (0.332, 0.092) once
        // LensCenter is added.
        Gem(m, 0.018f, Snow).At(0.33f, 0.09f, -0.016f).MirrorX();
    });

    private static Garment Hearts { get; } = Pair("heart_glasses", Red, m => Eyepiece(m, angle =>
    {
        var (sin, cos) = MathF.SinCos(angle * Maths.ToRadians);
        // At 0 degrees the edge is only 0.07 high, while at 45 it is about 0.108, which makes the
        // notch between the lobes; at 180 it reaches its lowest point, -0.142.
        return new Vector2(0.148f * sin * (0.3f + 0.7f * sin * sin),
            0.122f * cos - 0.046f * (2f * cos * cos - 1f) - 0.016f * MathF.Cos(3f * angle * Maths.ToRadians) + 0.01f);
    }, 0.017f, Red, Coral.WithAlpha(0.42f)).MirrorX());

    private static Garment Daisies { get; } = Pair("daisy_glasses", Snow, m => m.Group(daisy =>
    {
        Eyepiece(daisy, angle => Polar(angle, 0.108f), 0.012f, Amber, Lemon.WithAlpha(0.35f));
        // Around turns the petal about the group's origin, so the ring is formed there first and
        // moved to the lens afterwards.
        daisy.Group(petals => petals.Disc(0.033f, Snow).At(0f, 0.137f, 0.004f).Luminous(0.45f).TwoSided().Around(12, Vector3.UnitZ))
            .At(new Vector3(LensCenter, 0f));
    }).MirrorX());

    private static Garment Masque { get; } = Pair("masque", Teal, hasBridge: false, front: m => m.Group(half =>
    {
        half.Sheet(20, 1, (u, v) => new Vector3(LensCenter + Vector2.Lerp(Polar(360f * u, 0.098f), Edge(360f * u), v), 0f), Teal)
            .Glossy(0.6f).TwoSided();
        Rim(half, Edge, 0.009f, Gold);
        Gem(half, 0.024f, Fuchsia).At(0.33f, 0.075f, -0.004f);

        static Vector2 Edge(float angle) =>
            Polar(angle, 0.15f) * new Vector2(1.18f, 0.94f) + new Vector2(0.065f, 0.08f) * MathF.Max(0f, 1f - MathF.Abs(angle - 54f) / 36f);
    }).MirrorX());

    public static Garment[] For(SexType sex) => sex == SexType.Male
        ? [None, Square, Aviators, Round, Cinema, Pixels, Monocle, Stars, Visor]
        : [None, Round, Hearts, CatEye, Cinema, Daisies, Masque, Stars, Visor];

    private static Garment Pair(string name, Color frame, Action<Modeller> front, bool hasBridge = true) =>
        new Garment(name).On(Bone.Head, m =>
        {
            m.Group(front).Warp(Bend).NoShadow();
            if (hasBridge)
                m.Tube([Bend(new(-0.055f, 0.008f, 0f)), Bend(new(0f, 0.026f, 0f)), Bend(new(0.055f, 0.008f, 0f))], 0.012f, frame)
                    .Glossy(0.6f);
            // The arms start on the bent front and then follow the head at 52, 70 and 94 degrees,
            // so they stay out of the warped group.
            m.Pipe([Bend(new(0.305f, 0.02f, 0.016f)), Head.Surface(52f, 3f, 0.014f), Head.Surface(70f, 4f, 0.012f),
                Head.Surface(94f, 4f, 0.008f)], 0.012f, frame, bend: 0f)
                .Glossy(0.6f).MirrorX();
        });

    /// <summary>
    /// The front stands at Z = -0.425 in the middle and curves back with the square of X: at X =
    /// 0.3 it is 0.063 further back.
    /// </summary>
    private static Vector3 Bend(Vector3 point) => point with { Z = point.Z - 0.425f + 0.7f * point.X * point.X };

    private static Vector2 Squircle(float angle, float halfWidth, float halfHeight, float roundness = 0.55f)
    {
        var point = Polar(angle, 1f);
        // A roundness of 1 gives an ellipse and smaller values squarer corners. The default gives
        // a power of about 3.64, and at 45 degrees the point reaches 0.83 of both half sizes,
        // against 0.71 on an ellipse.
        var power = 2f / roundness;
        return point / MathF.Pow(MathF.Pow(MathF.Abs(point.X), power)
            + MathF.Pow(MathF.Abs(point.Y), power), 1f / power) * new Vector2(halfWidth, halfHeight);
    }

    /// <summary>The left rim and lens. The edge gives a point for each angle clockwise from straight up.</summary>
    private static Shape Eyepiece(Modeller m, Func<float, Vector2> edge, float thickness, Color frame, Color lens) => m.Group(piece =>
    {
        Rim(piece, edge, thickness, frame);
        piece.Sheet(20, 1, (u, v) => new Vector3(LensCenter + edge(360f * u) * v, 0f), lens).Glossy();
        piece.Panel(0.016f, 0.1f, Color.White.WithAlpha(0.45f)).Roll(-35f)
            .At(LensCenter.X + 0.045f, LensCenter.Y - 0.01f, -0.005f).Luminous();
    });

    private static void Rim(Modeller m, Func<float, Vector2> edge, float thickness, Color color) => m.Sheet(20, 4, (u, v) =>
    {
        // round is a point on the tube's cross-section: v = 0 and v = 1 meet at the back, and v =
        // 0.5 is the front at Z = -thickness. Normalising a zero vector gives NaN, so an edge must
        // never pass through the lens centre.
        var (point, round) = (edge(360f * u), Polar(360f * v - 180f, thickness));
        return new Vector3(LensCenter + point + Vector2.Normalize(point) * round.X, -round.Y);
    }, color).Glossy(0.6f);
}
