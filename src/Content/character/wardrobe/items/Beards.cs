/*
 * Builds beards out of sheets, tubes and tapering tresses laid over the head's surface. Except for
 * the empty clean-shaven garment, a style is a recipe handed to Barber's Hair. The helpers at the
 * end do the shared work: Lip places a point near the mouth, Whiskers makes a moustache from such
 * points, and Jaw wraps a beard round the chin. The face looks towards negative Z, so a smaller Z
 * lies further forward.
 */
using static GoingLive.Content.Barber;

namespace GoingLive.Content;

/// <summary>His face slot.</summary>
public static class Beards
{
    public static Garment[] All => [Shaven, Stubble, Moustache, Goatee, Chops, Handlebar, Lumberjack, Viking, Wizard];

    public static Garment Goatee { get; } = Hair("goatee", m =>
    {
        Whiskers(m, 0.019f, new(0.07f, -0.135f), new(0.125f, -0.165f));
        // The radius starts at 0.034, swells to about 0.076 at t = 0.2 and falls to zero at t = 1,
        // which gives a full tuft that ends in a point.
        Tress(m, new(0f, -0.27f, -0.26f), new(0f, -0.35f, -0.33f), new(0f, -0.45f, -0.36f),
            t => 0.085f * MathF.Sqrt(1f - t) * MathF.Min(1f, 0.4f + 3f * t), 8, 6);
    });

    private static Garment Shaven { get; } = new("shaven");

    private static Garment Stubble { get; } = Hair("stubble", m =>
    {
        // The top edge lies at latitude -17 in front and climbs to -3 towards the ears. The paint
        // fades out instead of ending in a line: at X = 0 it is gone above Y = -0.1 and at full
        // strength below -0.19.
        m.Sheet(20, 6, (u, v) =>
            Head.Surface(160f * u - 80f, float.Lerp(-80f, -17f + 14f * Beat.Rise(MathF.Abs(160f * u - 80f), 45f, 78f), v), 0.005f), Roots)
            .Paint(point => Roots.WithAlpha(0.4f * Beat.Rise(0.5f * point.X * point.X - point.Y, 0.1f, 0.19f))).NoShadow().Matte();
        for (var i = 0; i < 16; i++)
            m.Panel(0.009f, 0.022f, Roots.Darker(0.3f)).OnHead(4f + i * 3.8f, -47f + i * 1.3f + i % 3 * 5f - 4f, 0.008f).MirrorX();
    });

    private static Garment Moustache { get; } = Hair("moustache", m => Whiskers(m, 0.046f, new(0.14f, -0.13f), new(0.23f, -0.22f)));

    private static Garment Chops { get; } = Hair("chops", m => m.Sheet(9, 6, (u, v) =>
    {
        var longitude = float.Lerp(30f, 86f, u);
        var (bottom, top) = (-38f - 16f * Beat.Arch(u, 0f, 1.15f), -25f + 32f * Beat.Rise(u, 0.25f, 0.85f));
        // The maximum keeps a slightly negative product from turning the root into NaN. Where puff
        // is zero the surface lies 0.004 under the skin, which buries the border.
        var puff = MathF.Sqrt(MathF.Max(0f, Beat.Arch(v, 0f, 1f) * Beat.Arch(u, 0f, 1f)));
        return Head.Surface(longitude, float.Lerp(bottom, top, v), (0.075f + 0.014f * MathF.Cos(3f * MathF.Tau * u)) * puff - 0.004f);
    }, Roots).Gradient(Sheen).MirrorX());

    private static Garment Handlebar { get; } = Hair("handlebar", m =>
    {
        m.Tube([Lip(0.032f, -0.14f), Lip(0.12f, -0.175f), Lip(0.23f, -0.215f), Lip(0.305f, -0.175f), Lip(0.285f, -0.13f),
            Lip(0.245f, -0.15f)], 0.035f, Sheen, endRadius: 0.009f)
            .Glossy(0.5f).MirrorX();
        Spike(m, 0f, -49f, 0.07f, 0.04f, new(0f, -0.03f, 0f));
    });

    private static Garment Lumberjack { get; } = Hair("lumberjack", m =>
    {
        Jaw(m, 0.075f, 0.07f);
        Whiskers(m, 0.036f, new(0.1f, -0.125f), new(0.18f, -0.22f));
    });

    private static Garment Viking { get; } = Hair("viking", m =>
    {
        Jaw(m, 0.05f, 0.02f);
        Whiskers(m, 0.03f, new(0.14f, -0.11f), new(0.17f, -0.27f));
        m.Group(plait =>
        {
            Braid(plait, new(0.11f, -0.37f, -0.31f), new(0.125f, -0.455f, -0.36f), 2, 0.062f);
            plait.Puck(0.036f, 0.036f, Fabric.Gold).At(0.125f, -0.515f, -0.375f).OwnColor().Glossy();
            plait.Cone(0f, 0.036f, 0.07f, Sheen, round: 0f).At(0.125f, -0.565f, -0.375f);
        }).MirrorX();
    });

    private static Garment Wizard { get; } = Hair("wizard", m =>
    {
        Jaw(m, 0.055f, 0.02f);
        Whiskers(m, 0.04f, new(0.17f, -0.12f), new(0.27f, -0.27f));
        m.Sheet(20, 6, (u, v) =>
        {
            // A ribbed cone from a curled tip up to the jaw, where its top folds in.
            var (rise, fold) = (MathF.Min(1f, v * 1.2f), 1f - 0.5f * Beat.Rise(v, 0.83f, 1f));
            var round = Head.Direction(360f * u, 0f) * (1f + 0.13f * MathF.Cos(10f * MathF.Tau * u)) * MathF.Pow(rise, 0.7f) * fold;
            // The cubic term bends little more than the tip aside: X is 0.09 at rise 0, about
            // 0.011 at rise 0.5 and zero at the jaw.
            var spine = new Vector3(0.09f * MathF.Pow(1f - rise, 3f), float.Lerp(-0.7f, -0.32f, rise),
                float.Lerp(-0.42f, -0.21f, rise * rise));
            return spine + new Vector3(0.28f * round.X, 0.07f * round.X * round.X, 0.12f * round.Z);
        }, Sheen).Gradient(Roots);
        // Both stars sit roughly 0.01 to 0.02 in front of the cone, so they must move with any
        // change to its spine or width.
        m.Decal(Outline.Star(0.04f), Fabric.Lemon).At(0.06f, -0.42f, -0.435f).OwnColor().Luminous(0.8f);
        m.Decal(Outline.Star(0.028f), Fabric.Lemon).At(-0.025f, -0.51f, -0.462f).OwnColor().Luminous(0.8f);
    });

    private static Vector3 Lip(float x, float y) => Head.Wrap(new Vector3(x, y, -0.026f));

    /// <summary>A moustache whose halves start under the nose and bend towards one place on their way to another.</summary>
    private static void Whiskers(Modeller m, float radius, Vector2 pull, Vector2 tip) =>
        Tress(m, Lip(-0.004f, -0.132f), Lip(pull.X, pull.Y), Lip(tip.X, tip.Y), t => Teardrop(radius)(MathF.Pow(t, 0.75f)), 6, 6).MirrorX();

    /// <summary>A beard from ear to ear that dips round the mouth, and hangs so far below the chin.</summary>
    private static void Jaw(Modeller m, float thickness, float hang) => m.Sheet(20, 6, (u, v) =>
    {
        var longitude = 168f * u - 84f;
        var aside = MathF.Abs(longitude);
        // The middle stays down at latitude -45 to clear the mouth, the cheeks reach -24 and the
        // sideburns end at +4.
        var top = -45f + 21f * Beat.Rise(aside, 12f, 34f) + 28f * Beat.Rise(aside, 48f, 78f);
        var puff = MathF.Sqrt(MathF.Max(0f, Beat.Arch(v, 0f, 1f)) * Maths.Clamp01((84f - aside) / 16f));
        var chin = 1f - Beat.Rise(aside, 0f, 70f);
        // The cosine reads the longitude as radians, so a rib repeats about every 33.6 degrees and
        // five of them fit into the 168 degree sweep.
        return Head.Surface(longitude, float.Lerp(-72f + 30f * Beat.Rise(aside, 40f, 84f), top, v),
            (thickness + 0.012f * MathF.Cos(longitude / 5.35f)) * puff - 0.004f)
            + new Vector3(0f, -0.8f, -0.8f) * (hang * chin * puff * (1f - 0.6f * v));
    }, Roots).Gradient(Sheen);
}
