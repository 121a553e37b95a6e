/*
 * Builds nine hair styles as garments from shared pieces of hair. A lambda lays Scalp first, then
 * adds a fringe, locks and tails, many of them from the private helpers at the end of the class,
 * and puts ribbons, clips or jewels on top. CombedUp leads the back hair to a given point, so a
 * style that uses it has its knot, ring or tail near that same point. The helpers only add shapes
 * to the Modeller they get and keep no state.
 */
using static GoingLive.Content.Barber;
using static GoingLive.Content.Fabric;

namespace GoingLive.Content;

/// <summary>Her hair.</summary>
public static class Hairdos
{
    /// <summary>
    /// The order of choice, in a new array on each read. Most styles are private and can be had
    /// only from here, so one left out of the list cannot be reached.
    /// </summary>
    public static Garment[] All => [Ponytail, Bob, Buns, Pigtails, Puff, Braids, CatEars, Waves, Tiara];

    private static Garment Ponytail { get; } = Hair("ponytail", m =>
    {
        Scalp(m);
        SweptFringe(m);
        CheekLocks(m);
        // Longitude 160 and latitude 66 lie near the back of the crown, where the neon ring at
        // Anatomy.TailRoot holds the hair together.
        CombedUp(m, 160f, 66f);
        m.Torus(0.08f, 0.04f, Neon).Roll(28f).Pitch(12f).At(Anatomy.TailRoot).OwnColor().Matte();
    }).On(Bone.Tail, m => Tress(m, new(0.03f, -0.06f, -0.01f), new(-0.39f, 0.48f, 0.07f), new(-0.39f, -0.61f, 0.1f), Teardrop(0.145f),
        rows: 14), Dye.Hair);

    public static Garment Bob { get; } = Hair("bob", m =>
    {
        Scalp(m);
        Mane(m, 0.05f, 0f);
        StraightFringe(m);
        // The fringe lifts at most 0.095 from the head, so clips centered at 0.115 and 0.105 are
        // not buried in it.
        m.Box(0.15f, 0.03f, 0.03f, Lemon, round: 0.012f).Roll(25f).OnHead(44f, 36f, 0.115f).OwnColor();
        m.Box(0.15f, 0.03f, 0.03f, Neon, round: 0.012f).Roll(8f).OnHead(50f, 29f, 0.105f).OwnColor();
    });

    private static Garment Buns { get; } = Hair("buns", m =>
    {
        Scalp(m);
        CombedUp(m, 104f, 52f);
        PartedFringe(m);
        CheekLocks(m);
        // The bun is built upright, with its ribbon at the origin. Along then points its y axis
        // out of the head, and At puts the ribbon end on the hair, close to where CombedUp gathers
        // it.
        m.Group(bun =>
        {
            bun.Ball(0.16f, Roots).Gradient(Sheen).At(0f, 0.11f, 0f);
            bun.Torus(0.1f, 0.055f, Sheen).Pitch(18f).At(0f, 0.18f, 0.02f);
            bun.Torus(0.12f, 0.034f, Fuchsia).OwnColor().Matte();
        }).Along(Head.Direction(94f, 52f)).At(Head.Surface(94f, 48f, 0.07f)).MirrorX();
    });

    private static Garment Pigtails { get; } = Hair("pigtails", m =>
    {
        Scalp(m);
        CombedUp(m, 108f, 40f);
        StraightFringe(m);
        Sideburns(m);
        Tress(m, new(0.33f, 0.26f, 0.06f), new(0.76f, 0.6f, 0.06f), new(0.56f, -0.4f, 0.1f), Teardrop(0.135f), rows: 11).MirrorX();
        Trims.Bow(m, 0.27f, Red).Roll(-42f).Yaw(-18f).At(0.39f, 0.33f, -0.08f).OwnColor().MirrorX();
    });

    private static Garment Puff { get; } = Hair("puff", m =>
    {
        // The solid core and the curls share this center. The curls sit on a slightly smaller
        // ellipsoid than the core, 0.29 against 0.31 in x, so the core closes the gaps between
        // them.
        var center = new Vector3(0f, 0.47f, 0f);
        Scalp(m);
        m.Ellipsoid(0.31f, 0.21f, 0.25f, Roots).At(center);
        // Places at latitude -35 and below get null, which leaves out the underside that rests on
        // the head.
        Curls(m, 32, 0.115f, (longitude, latitude) =>
            latitude > -35f ? center + Head.Direction(longitude, latitude) * new Vector3(0.29f, 0.19f, 0.23f) : null);
        // Seven points, 30 degrees apart, run from latitude 0 to 180: up from one ear, over the
        // top and down to the other. The rotation then tips the whole arc.
        m.Tube([.. Enumerable.Range(0, 7).Select(i => Vector3.Transform(Head.Surface(90f, i * 30f, 0.05f), Maths.Rotation(-35f, 0f, 0f)))],
            0.04f, Amber)
            .OwnColor().Matte();
        Trims.Bow(m, 0.28f, Amber).Roll(-24f).OnHead(36f, 46f, 0.11f).OwnColor();
        m.Arc(0.06f, 0.012f, Gold, 0f, 360f).Yaw(-25f).At(0.465f, -0.18f, -0.01f).OwnColor().Glossy().MirrorX();
    });

    private static Garment Braids { get; } = Hair("braids", m =>
    {
        Scalp(m);
        PartedFringe(m);
        Head.Lock(m, Sheen, new(120f, 86f), new(104f, 40f), new(108f, -16f), 0.32f, 0.055f, tipLift: 0.06f).MirrorX();
        // The braid, its bead and the loose tuft continue one another downwards, so they are
        // mirrored as one group. If the braid's end moves, the other two must move with it.
        m.Group(plait =>
        {
            Braid(plait, new(0.45f, 0f, 0.14f), new(0.53f, -0.28f, 0.14f), 4, 0.098f);
            plait.Ball(0.05f, Sky).At(0.545f, -0.365f, 0.14f).OwnColor();
            Tress(plait, new(0.545f, -0.36f, 0.14f), new(0.55f, -0.48f, 0.14f), new(0.65f, -0.49f, 0.14f), Teardrop(0.06f), 6, 5);
        }).MirrorX();
        Trims.Flower(m, 0.11f, Cream, Amber).OnHead(46f, 42f, 0.125f).OwnColor();
    });

    private static Garment CatEars { get; } = Hair("cat_ears", m =>
    {
        Scalp(m);
        SweptFringe(m);
        CheekLocks(m);
        Head.Lock(m, Roots, new(150f, 70f), new(128f, 10f), new(122f, -46f), 0.3f, 0.06f, tipLift: 0.05f).MirrorX();
        Head.Lock(m, Sheen, new(176f, 76f), new(164f, 10f), new(162f, -48f), 0.3f, 0.065f, tipLift: 0.05f).MirrorX();
        Headphones(m, Pink, Cream, Neon);
        m.Group(ear =>
        {
            ear.Extrude(Outline.Polygon([new(-0.14f, 0f), new(0.14f, 0f), new(0f, 0.26f)], round: 0.04f), 0.07f, Pink).Glossy(0.5f);
            // The ear is 0.07 thick, so its front is at -0.035; the inner ear at -0.039 lies just
            // before it and does not flicker against it.
            ear.Decal(Outline.Polygon([new(-0.07f, 0.04f), new(0.07f, 0.04f), new(0f, 0.17f)], round: 0.02f), Neon)
                .At(0f, 0f, -0.039f).Luminous(0.9f);
        }).Roll(-26f).At(Head.Surface(90f, 57f, 0.088f)).OwnColor().MirrorX();
    });

    private static Garment Waves { get; } = Hair("waves", m =>
    {
        Scalp(m);
        Mane(m, 0.05f, 0.05f, wave: 0.02f);
        foreach (var (longitude, y) in (ReadOnlySpan<(float, float)>)[(98f, 0.02f), (102f, -0.17f)])
        {
            // Takes x and z from the head at ear level but sets its own height, so both curls
            // start equally far out, at y 0.18 and -0.01.
            var (root, outwards) = (Head.Surface(longitude, 0f, 0.02f) with { Y = y + 0.16f }, Head.Direction(longitude, 0f));
            // Drops 0.36 close to the head, then swings outwards and ends 0.14 higher than the
            // middle point, which makes the turned-up tip.
            Tress(m, root, root + outwards * 0.04f - Vector3.UnitY * 0.36f,
                root + outwards * 0.24f - Vector3.UnitY * 0.22f, Teardrop(0.085f), 6, 6).MirrorX();
        }

        Head.Lock(m, Sheen, new(-34f, 72f), new(16f, 50f), new(64f, 8f), 0.32f, 0.115f, tipLift: 0.08f);
        Head.Lock(m, Sheen, new(-30f, 62f), new(-4f, 44f), new(30f, 29f), 0.18f, 0.08f, tipLift: 0.03f);
        Head.Lock(m, Sheen, new(-26f, 70f), new(-48f, 42f), new(-62f, 6f), 0.24f, 0.09f, tipLift: 0.07f);
        Trims.Flower(m, 0.14f, Coral, Lemon).OnHead(-50f, 30f, 0.14f).OwnColor();
    });

    private static Garment Tiara { get; } = Hair("tiara", m =>
    {
        Scalp(m);
        CombedUp(m, 160f, 72f);
        PartedFringe(m);
        m.Ellipsoid(0.22f, 0.19f, 0.2f, Roots).Gradient(Sheen).At(0f, 0.51f, 0.13f);
        m.Torus(0.175f, 0.055f, Roots).Pitch(14f).At(0f, 0.43f, 0.12f);
        // A ringlet: each point turns 2.1 radians, about a third of a circle, and drops 0.045.
        // Nine points make some two and two thirds turns, from y 0.08 down to -0.28.
        m.Tube([.. Enumerable.Range(0, 9)
            .Select(i => new Vector3(0.43f + 0.03f * MathF.Cos(i * 2.1f), 0.08f - i * 0.045f, -0.17f + 0.03f * MathF.Sin(i * 2.1f)))],
            0.045f, Sheen, endRadius: 0.026f).Detail(0.6f).MirrorX();
        m.Group(tiara =>
        {
            tiara.Sheet(20, 1, (u, v) =>
            {
                // Zero at both ends of each fifth and 1 in its middle, so the third of the five
                // points stands exactly in front, at u = 0.5. Twenty columns give four to a point.
                var peak = 1f - MathF.Abs(Maths.Repeat(u * 5f, 1f) * 2f - 1f);
                var height = 0.06f + Beat.Arch(u, 0f, 1f) * (0.04f + 0.14f * peak);
                // Runs from -85 to 85 degrees, so the tiara is open at the back. The snow balls
                // are placed by hand on the middle three tips: the outer pair is at about 34
                // degrees, which is u = 0.7 and its mirror.
                return Head.Direction(170f * u - 85f, 0f) * (0.26f + 0.03f * v) + Vector3.UnitY * (v * height);
            }, Gold).TwoSided().Glossy().Luminous(0.25f);
            Trims.Gem(tiara, 0.05f, Fuchsia).At(0f, 0.11f, -0.278f);
            tiara.Ball(0.026f, Snow).At(0f, 0.25f, -0.29f).Glossy();
            tiara.Ball(0.022f, Snow).At(0.162f, 0.215f, -0.24f).Glossy().MirrorX();
        }).Pitch(4f).At(0f, 0.37f, 0.03f).OwnColor();
    });

    private static void SweptFringe(Modeller m)
    {
        Head.Lock(m, Sheen, new(26f, 74f), new(-20f, 52f), new(-62f, 20f), 0.27f, 0.075f, tipLift: 0.02f);
        Head.Lock(m, Sheen, new(24f, 66f), new(4f, 48f), new(-24f, 34f), 0.17f, 0.085f, tipLift: 0.02f);
        Head.Lock(m, Sheen, new(16f, 72f), new(40f, 48f), new(62f, 18f), 0.23f, 0.075f, tipLift: 0.02f);
    }

    /// <summary>
    /// The lock begins at longitude -2, just across the middle, so that it overlaps its mirror
    /// image and leaves no bare line at the parting.
    /// </summary>
    private static void PartedFringe(Modeller m) =>
        Head.Lock(m, Sheen, new(-2f, 68f), new(28f, 44f), new(66f, 14f), 0.27f, 0.075f, tipLift: 0.03f).MirrorX();

    private static void StraightFringe(Modeller m) => m.Sheet(20, 5, (u, v) =>
    {
        // Five strands across the width, four columns to each; side runs from -1 to 1 over the
        // forehead.
        var (strand, side) = (MathF.Abs(MathF.Sin(5f * MathF.PI * u)), 2f * u - 1f);
        // Squaring v packs the rows near the lower edge, where the shape changes most. That edge
        // is at latitude 27 in the middle and at 21 on the outer ends.
        var latitude = float.Lerp(30f - 3f * strand - 9f * side * side, 84f, v * v);
        // The square root starts at zero, so the lower edge touches the head, and is full from v =
        // 1/3 on. The eighth power flattens only the outer ends: at half width it is 0.004, at the
        // end 1.
        return Head.Surface(64f * side, latitude,
            MathF.Sqrt(Maths.Clamp01(v * 3f)) * (0.075f + 0.02f * strand - 0.035f * v * v - 0.03f * MathF.Pow(side, 8f)));
    }, Sheen);

    /// <summary>The back of the head, combed up from the nape to where the hair is tied.</summary>
    private static void CombedUp(Modeller m, float longitude, float latitude)
    {
        Head.Lock(m, Sheen, new(longitude, latitude), new(162f, 14f), new(168f, -42f), 0.24f, 0.04f, tipLift: 0.02f).MirrorX();
        Head.Lock(m, Roots, new(longitude, latitude), new(126f, 8f), new(134f, -38f), 0.22f, 0.04f, tipLift: 0.02f).MirrorX();
    }

    private static void CheekLocks(Modeller m) =>
        Head.Lock(m, Roots, new(50f, 66f), new(71f, 14f), new(64f, -36f), 0.17f, 0.06f, tipLift: 0.045f).MirrorX();
}
