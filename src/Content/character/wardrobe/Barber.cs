namespace GoingLive.Content;

/// <summary>The pieces that hair is made of, beyond the head's own caps and locks. Hair is white and grey, to take its dye.</summary>
public static class Barber
{
    public static readonly Color Sheen = Color.White;
    public static readonly Color Roots = Color.Hex(0xD2CCD0);

    /// <summary>An item on the head that takes the hair's colour.</summary>
    public static Garment Hair(string name, Action<Modeller> describe) => new Garment(name).On(Bone.Head, describe, Dye.Hair);

    public static Shape Scalp(Modeller m, float thickness = 0.055f) => Head.Cap(m, Roots, thickness, Head.Hairline).Gradient(Sheen);

    public static Shape Sideburns(Modeller m) => Head.Lock(m, Roots, new(90f, 50f), new(76f, 22f), new(70f, -14f), 0.17f, 0.04f).MirrorX();

    /// <summary>Fixes a shape that faces -z to the head.</summary>
    public static Shape OnHead(this Shape shape, float longitude, float latitude, float lift) =>
        shape.Facing(Head.Direction(longitude, latitude)).At(Head.Surface(longitude, latitude, lift));

    /// <summary>A tuft that grows straight out of the head and is swept aside towards its tip.</summary>
    public static Shape Spike(Modeller m, float longitude, float latitude, float length, float radius, Vector3 sweep) =>
        Tress(m, Head.Surface(longitude, latitude, -0.04f), Head.Surface(longitude, latitude, length * 0.6f),
            Head.Surface(longitude, latitude, length) + sweep, t => radius * (1f - t * t), columns: 6, rows: 4);

    /// <summary>A free bunch of hair that is pulled towards a point on its way from root to tip.</summary>
    public static Shape Tress(Modeller m, Vector3 root, Vector3 pull, Vector3 tip, Func<float, float> radius,
        int columns = 10, int rows = 9)
    {
        var bend = Vector3.Cross(pull - root, tip - pull);
        var across = Vector3.Normalize(bend.LengthSquared() > 1e-10f ? bend : Vector3.Cross(tip - root, Vector3.One));
        return m.Sheet(columns, rows, (u, v) =>
        {
            var (early, late) = (Vector3.Lerp(root, pull, v), Vector3.Lerp(pull, tip, v));
            var (sin, cos) = MathF.SinCos(MathF.Tau * u);
            return Vector3.Lerp(early, late, v) + (across * cos + Vector3.Cross(across, Vector3.Normalize(late - early)) * sin) * radius(v);
        }, Sheen);
    }

    /// <summary>The girth of a gathered tail: thin at the band, full soon after, pointed at the tip.</summary>
    public static Func<float, float> Teardrop(float radius) =>
        t => radius * MathF.Pow(MathF.Max(0f, MathF.Sin(MathF.PI * (0.04f + 0.96f * t))), 0.75f);

    /// <summary>Hair that hangs round the sides and back, over the ears. Its fullness at the bottom makes a bob or a flick.</summary>
    public static Shape Mane(Modeller m, float fullness, float drop, float wave = 0f) => m.Sheet(32, 10, (u, v) =>
    {
        var (longitude, latitude) = (float.Lerp(56f, 304f, u), float.Lerp(-58f, 76f, MathF.Pow(v, 1.35f)));
        var strand = MathF.Abs(MathF.Sin(8f * MathF.PI * u));
        var low = Beat.Rise(-latitude, -15f, 42f);

        // It stays flat beside the cheeks, where a raised hand passes.
        var behind = Beat.Rise(MathF.Min(u, 1f - u), 0.04f, 0.22f);
        var body = 0.035f + 0.04f * Beat.Rise(-latitude, -76f, -25f) + 0.028f * strand
            + behind * (fullness * low + wave * MathF.Sin(latitude / 7.5f));
        var tuck = MathF.Sqrt(Maths.Clamp01(MathF.Min(u, 1f - u) * 20f) * Maths.Clamp01(v * 6f));
        return Head.Surface(longitude, latitude, body * tuck - 0.005f)
            - Vector3.UnitY * (drop * behind * low * tuck * (0.6f + 0.4f * strand));
    }, Roots).Gradient(Sheen);

    /// <summary>Tight curls, spread evenly over a ball wherever (longitude, latitude) is allowed.</summary>
    public static void Curls(Modeller m, int count, float radius, Func<float, float, Vector3?> placeAt)
    {
        const float GoldenAngle = 137.508f;
        for (var i = 0; i < count; i++)
        {
            var (longitude, latitude) = (Maths.DeltaAngle(0f, i * GoldenAngle), MathF.Asin(1f - 2f * (i + 0.5f) / count) * Maths.ToDegrees);
            if (placeAt(longitude, latitude) is { } place)
                m.Dome(radius, Roots, from: -25f).Detail(0.8f).Gradient(Sheen).Along(Head.Direction(longitude, latitude))
                    .At(place).Glossy(0.1f);
        }
    }

    /// <summary>A plait: beads of hair that lean left and right in turn.</summary>
    public static void Braid(Modeller m, Vector3 from, Vector3 to, int links, float radius)
    {
        for (var i = 0; i < links; i++)
        {
            var (size, side) = (radius * (1f - 0.25f * i / links), i % 2 * 2f - 1f);
            m.Ellipsoid(size * 0.85f, size * 1.2f, size * 0.9f, i % 2 == 0 ? Sheen : Roots).Roll(side * 35f)
                .At(Vector3.Lerp(from, to, i / (links - 1f)) + Vector3.UnitX * (side * size * 0.22f));
        }
    }

    public static void Headphones(Modeller m, Color shell, Color cushion, Color light) => m.Group(set =>
    {
        set.Tube([.. Enumerable.Range(0, 9).Select(i => Head.Surface(90f, i * 22.5f, 0.098f))], 0.03f, shell)
            .Scale(1f, 1f, 1.7f).Glossy(0.5f);
        set.Group(side => Trims.EarCup(side, 0.15f, shell, cushion, light)).OnHead(90f, -5f, 0.085f).MirrorX();
    }).OwnColor();
}
