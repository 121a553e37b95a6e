/*
 * Builds nine hair styles as garments, each from a name and a lambda that adds shapes to the
 * Modeller it is handed. A lambda lays a base over the skull first, with Scalp or a shaved
 * Head.Cap, then sets locks, spikes, curls or tresses on it, and adds accessories where the style
 * has them. Places on the head are longitude and latitude in degrees, with longitude 0 at the face
 * and 180 at the back; places in space have the face towards -z. MirrorX supplies the other side,
 * and OwnColor marks parts, such as a band or an earring, whose color is not the hair's.
 */
using static GoingLive.Content.Barber;
using static GoingLive.Content.Fabric;

namespace GoingLive.Content;

/// <summary>His hair.</summary>
public static class Haircuts
{
    /// <summary>
    /// Static initializers run from top to bottom, so this stays above the garments: their lambdas
    /// read it, and would find an unset color if one ran before it.
    /// </summary>
    private static readonly Color Shaved = Color.Hex(0xA8A0A8);

    /// <summary>
    /// Builds a new array on each read, but always with the same garment objects. The private
    /// styles leave the class only through this list, so a new style has to be added here too.
    /// </summary>
    public static Garment[] All => [Tousled, Spikes, Cap, Curly, Headset, Quiff, TopKnot, Mohawk, Crown];

    public static Garment Headset { get; } = Hair("headset", m =>
    {
        Scalp(m);
        Head.Lock(m, Sheen, new(-40f, 68f), new(8f, 52f), new(58f, 24f), 0.27f, 0.085f, tipLift: 0.05f);
        Head.Lock(m, Sheen, new(-38f, 60f), new(-8f, 44f), new(22f, 29f), 0.2f, 0.09f, tipLift: 0.04f);
        Head.Lock(m, Sheen, new(-30f, 68f), new(-48f, 46f), new(-58f, 20f), 0.2f, 0.07f, tipLift: 0.03f);
        Head.Lock(m, Roots, new(170f, 70f), new(156f, 20f), new(152f, -34f), 0.3f, 0.055f, tipLift: 0.07f).MirrorX();
        Headphones(m, Coal, Slate, Neon);
        // The boom starts beside the ear and ends near the mouth, where the red ball covers its
        // tip. Move the last point and the ball together.
        m.Tube([new(0.5f, -0.1f, -0.08f), new(0.44f, -0.2f, -0.3f), new(0.27f, -0.22f, -0.41f)], 0.013f, Coal).OwnColor();
        m.Ellipsoid(0.045f, 0.034f, 0.034f, Red).At(0.25f, -0.22f, -0.415f).OwnColor().Matte();
    });

    public static Garment Tousled { get; } = Hair("tousled", m =>
    {
        Scalp(m);
        Head.Lock(m, Sheen, new(70f, 72f), new(2f, 54f), new(-26f, 29f), 0.25f, 0.085f, tipLift: 0.04f);
        Head.Lock(m, Sheen, new(70f, 66f), new(24f, 49f), new(5f, 28f), 0.22f, 0.09f, tipLift: 0.04f);
        Head.Lock(m, Sheen, new(70f, 80f), new(-32f, 56f), new(-54f, 22f), 0.25f, 0.075f, tipLift: 0.035f);
        Head.Lock(m, Sheen, new(66f, 68f), new(50f, 46f), new(42f, 24f), 0.19f, 0.07f, tipLift: 0.03f);
        Head.Lock(m, Roots, new(90f, 62f), new(76f, 26f), new(70f, -14f), 0.19f, 0.055f).MirrorX();
        Head.Lock(m, Sheen, new(110f, 84f), new(116f, 44f), new(112f, 4f), 0.3f, 0.06f, tipLift: 0.075f).MirrorX();
        Head.Lock(m, Roots, new(170f, 80f), new(156f, 26f), new(152f, -30f), 0.3f, 0.055f, tipLift: 0.07f).MirrorX();
        m.Tube([new(0.04f, 0.4f, 0.04f), new(0.03f, 0.5f, 0.02f), new(-0.06f, 0.56f, -0.03f)], 0.05f, Sheen, endRadius: 0.012f);
        m.Tube([new(0.07f, 0.4f, 0.06f), new(0.11f, 0.48f, 0.07f), new(0.18f, 0.5f, 0.07f)], 0.04f, Sheen, endRadius: 0.012f);
    });

    private static Garment Spikes { get; } = Hair("spikes", m =>
    {
        Scalp(m, 0.045f);
        Sideburns(m);
        Spike(m, 0f, 52f, 0.25f, 0.125f, new(-0.03f, 0.08f, 0.03f));
        Spike(m, 0f, 84f, 0.3f, 0.14f, new(0.05f, 0f, 0.02f));
        Spike(m, 180f, 54f, 0.13f, 0.14f, new(0f, 0.06f, -0.02f));
        // Six spikes with MirrorX give twelve, six to a side. The three above lie on the middle
        // line, at longitude 0 or 180, and need no mirror.
        foreach (var (longitude, latitude, length) in (ReadOnlySpan<(float, float, float)>)
            [(36f, 44f, 0.2f), (72f, 58f, 0.26f), (78f, 28f, 0.18f), (112f, 46f, 0.16f), (108f, 12f, 0.13f), (158f, 8f, 0.085f)])
            Spike(m, longitude, latitude, length, 0.125f, new(0f, 0.07f, -0.01f)).MirrorX();
        Head.Lock(m, Sheen, new(10f, 60f), new(10f, 42f), new(-2f, 26f), 0.15f, 0.06f, tipLift: 0.04f);
    });

    private static Garment Cap { get; } = Hair("cap", m =>
    {
        Scalp(m, 0.035f);
        Sideburns(m);
        foreach (var longitude in (ReadOnlySpan<float>)[-36f, -12f, 12f])
            Head.Lock(m, Sheen, new(longitude + 6f, 50f), new(longitude, 37f), new(longitude - 14f, 25f), 0.18f, 0.035f, tipLift: 0.05f);
        // Everything in the group takes its shape from Cloth, so a change there moves the panels,
        // the rim, the peak and the badge together.
        m.Group(cap =>
        {
            const float Turn = 58f;
            for (var i = 0; i < 6; i++)
            {
                // Each panel is 60 degrees wide. Panel 0 runs from 28 to 88, so its middle is at
                // Turn, 58, and the cream panel sits right behind the peak and the bolt.
                var first = Turn - 30f + i * 60f;
                cap.Sheet(4, 6, (u, v) => Cloth(first + 60f * u, v), i == 0 ? Cream : i % 2 == 0 ? Teal.Lighter(0.12f) : Teal);
            }

            // A dark band from the rim inwards to 0.85 of its distance, which closes the gap
            // between cloth and head when seen from below.
            cap.Sheet(24, 1, (u, v) => Vector3.Lerp(Cloth(360f * u, 0f) * 0.85f, Cloth(360f * u, 0f), v), Teal.Darker(0.3f));
            cap.Sheet(10, 4, (u, v) =>
            {
                // The arch over v takes the sheet out and back again, so the peak has a top and an
                // underside, held apart by the small rise in y. Max keeps a slightly negative arch
                // out of the square root, which would give NaN.
                var reach = 0.27f * MathF.Sqrt(MathF.Max(0f, Beat.Arch(u, 0f, 1f))) * Beat.Arch(v, 0f, 1f);
                return Cloth(Turn - 48f + 96f * u, 0f) + Head.Direction(Turn, 10f) * reach + Vector3.UnitY * (0.04f * v - 0.01f);
            }, Orange);
            cap.Ellipsoid(0.05f, 0.032f, 0.05f, Orange).At(Cloth(0f, 1f));
            cap.Decal(Trims.Bolt(0.2f), Orange).Facing(Head.Direction(Turn, 46f)).At(Cloth(Turn, 0.27f) * 1.025f);
        }).OwnColor().Matte();

        // Rise runs from 0 at the rim to 1 at the crown. The rim is slanted: its latitude is 20 +
        // 15 = 35 at the face and 20 - 15 = 5 at the back. The distance from the head grows from
        // 0.07 to 0.14 on the way up.
        static Vector3 Cloth(float longitude, float rise) =>
            Head.Surface(longitude, float.Lerp(20f + 15f * MathF.Cos(longitude * Maths.ToRadians), 90f, rise),
                0.07f + 0.07f * MathF.Sin(rise * MathF.PI / 2f));
    });

    private static Garment Curly { get; } = Hair("curls", m =>
    {
        Scalp(m, 0.07f);
        // Gives no place at all until 12 degrees above the hairline. Higher up the curls stand
        // further out, but the last term pulls them in at the back: with every Rise at 1, the
        // front gets 0.125 and the back 0.035.
        Curls(m, 68, 0.125f, (longitude, latitude) => latitude > Head.Hairline(MathF.Abs(longitude)) + 12f
            ? Head.Surface(longitude, latitude,
                0.025f + 0.1f * Beat.Rise(latitude, 5f, 65f)
                    - 0.09f * Beat.Rise(MathF.Abs(longitude), 70f, 150f) * Beat.Rise(latitude, -10f, 30f))
            : null);
        foreach (var (longitude, latitude) in (ReadOnlySpan<(float, float)>)[(12f, 41f), (37f, 39f), (58f, 29f), (71f, 13f)])
            m.Ball(0.092f, Roots).Gradient(Sheen).At(Head.Surface(longitude, latitude, 0.035f)).Glossy(0.1f).MirrorX();
    });

    private static Garment Quiff { get; } = Hair("quiff", m =>
    {
        Scalp(m, 0.04f).Glossy(0.6f);
        Sideburns(m);
        Head.Lock(m, Sheen, new(48f, 36f), new(100f, 30f), new(165f, 4f), 0.22f, 0.04f, tipLift: 0.05f).Glossy(0.6f).MirrorX();
        for (var i = -1; i <= 1; i++)
        {
            // The middle tress is full size; its neighbors are 0.85 as large, which also makes
            // them lower and brings their roots closer to the head.
            var (x, size) = (i * 0.15f, i == 0 ? 1f : 0.85f);
            Tress(m, new(x * 0.8f, 0.24f, -0.47f * size), new(x * 1.3f, 0.72f * size, -0.42f), new(x * 0.7f, 0.3f, 0.34f),
                t => 0.15f * size * MathF.Sqrt(MathF.Max(0f, MathF.Sin(MathF.PI * MathF.Pow(t, 0.8f)))), rows: 12).Glossy(0.6f);
        }

        Head.Lock(m, Roots, new(0f, 70f), new(0f, 50f), new(0f, 30f), 0.4f, 0.1f);
    });

    private static Garment TopKnot { get; } = Hair("top_knot", m =>
    {
        Head.Cap(m, Shaved, 0.022f, Head.Hairline).Matte();
        Head.Lock(m, Sheen, new(180f, 66f), new(0f, 72f), new(0f, 30f), 0.3f, 0.06f, tipLift: 0f);
        Head.Lock(m, Sheen, new(170f, 62f), new(56f, 62f), new(32f, 30f), 0.26f, 0.045f, tipLift: 0f).MirrorX();
        // Three tresses leave the same root inside the red ring and fan out by x. The further a
        // tip goes sideways, the lower it ends: 0.69 for 0.02, but 0.6 for -0.2.
        foreach (var x in (ReadOnlySpan<float>)[-0.2f, 0.02f, 0.22f])
            Tress(m, new(0f, 0.42f, 0.11f), new(x * 0.2f, 0.74f, 0.16f), new(x, 0.7f - MathF.Abs(x) * 0.5f, 0.22f), Teardrop(0.082f), 7, 7);
        m.Torus(0.075f, 0.034f, Red).Pitch(20f).At(0f, 0.46f, 0.125f).OwnColor();
        m.Group(band =>
        {
            // The band slants like a tied cloth: its lower edge is at latitude 27 in front and 9
            // at the back, and it is 11 degrees high all the way round.
            band.Sheet(24, 2, (u, v) =>
                Head.Surface(360f * u, 18f + 11f * v + 9f * MathF.Cos(MathF.Tau * u), 0.03f + 0.014f * Beat.Arch(v, 0f, 1f)), Red);
            // Tress takes no color of its own, so Paint turns the two loose ends of the band red.
            Tress(band, new(0.38f, 0.14f, 0.2f), new(0.6f, 0.2f, 0.22f), new(0.66f, 0f, 0.24f), Teardrop(0.042f), 6, 5).Paint(_ => Red);
            Tress(band, new(0.38f, 0.14f, 0.2f), new(0.54f, 0.06f, 0.22f), new(0.54f, -0.14f, 0.24f), Teardrop(0.042f), 6, 5)
                .Paint(_ => Red);
        }).OwnColor().Matte();
    });

    private static Garment Mohawk { get; } = Hair("mohawk", m =>
    {
        Head.Cap(m, Shaved, 0.012f, Head.Hairline).Matte();
        for (var i = 0; i < 7; i++)
            Spike(m, 0f, 42f + i * 21f, 0.11f + 0.24f * Beat.Arch(i, -1.4f, 4.6f), 0.105f, new(0f, 0.03f, 0f));
        Head.Lock(m, Roots, new(180f, 0f), new(0f, 88f), new(0f, 28f), 0.24f, 0.04f);
        m.Decal(Trims.Bolt(0.24f), Lemon).Roll(60f).OnHead(72f, 33f, 0.022f).OwnColor().MirrorX();
        // Without MirrorX, so there is a ring in one ear only, while the bolt above is shaved into
        // both sides.
        m.Arc(0.036f, 0.011f, Gold, 0f, 360f).Yaw(40f).At(0.47f, -0.145f, -0.01f).OwnColor().Glossy();
    });

    private static Garment Crown { get; } = Hair("crown", m =>
    {
        Scalp(m);
        Sideburns(m);
        Head.Lock(m, Sheen, new(30f, 66f), new(-6f, 46f), new(-52f, 32f), 0.27f, 0.1f, tipLift: 0.07f);
        Head.Lock(m, Sheen, new(24f, 66f), new(44f, 44f), new(66f, 28f), 0.22f, 0.08f, tipLift: 0.06f);
        Head.Lock(m, Sheen, new(90f, 80f), new(98f, 40f), new(104f, 8f), 0.3f, 0.06f, tipLift: 0.06f).MirrorX();
        Head.Lock(m, Roots, new(160f, 76f), new(146f, 20f), new(138f, -30f), 0.34f, 0.06f, tipLift: 0.05f).MirrorX();
        m.Group(crown =>
        {
            // The height at the upper edge swings between 0.15 and 0.27 six times round, with a
            // point at longitude 0. With 24 columns each point gets four, so tips and dips fall on
            // column edges. The six balls sit on the tips, so their number must follow the 6 used
            // here.
            crown.Sheet(24, 1, (u, v) => Head.Direction(360f * u, 0f) * (0.2f + 0.06f * v)
                + Vector3.UnitY * (v * (0.15f + 0.12f * MathF.Abs(Maths.Repeat(u * 6f, 1f) * 2f - 1f))), Gold)
                .TwoSided().Glossy().Luminous(0.2f);
            crown.Dome(0.19f, Red).At(0f, 0.04f, 0f).Matte();
            crown.Torus(0.21f, 0.04f, Cream).At(0f, 0.02f, 0f).Matte();
            crown.Ball(0.03f, Gold).At(0f, 0.28f, -0.26f).Glossy().Around(6);
            crown.Group(gem => Trims.Gem(gem, 0.042f, Neon)).At(0f, 0.13f, -0.228f).Around(3);
        }).Roll(10f).Pitch(-8f).At(-0.06f, 0.42f, -0.03f).OwnColor();
    });
}
