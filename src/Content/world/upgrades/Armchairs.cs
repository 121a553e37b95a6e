/*
 * Models seven armchairs as static methods that each draw on a Modeller, gathered in Tiers as one
 * Model apiece. The chairs stand on y = 0 and face -z, with their backs towards +z. Pieces are
 * sunk slightly into each other or set slightly before a surface, so that no gaps or flicker show,
 * and many are made on one side and mirrored. Only PearlShell needs a helper: it uses Scallop for
 * both halves of its shell.
 */
using static GoingLive.Content.Fittings;

namespace GoingLive.Content;

/// <summary>The seat for guests and naps, from an upturned bucket to a giant shell.</summary>
internal static class Armchairs
{
    /// <summary>
    /// The position in the array is the tier, so reordering the entries changes which chair a tier
    /// shows.
    /// </summary>
    public static readonly Model[] Tiers =
        [new(Bucket), new(Deckchair), new(BeanBag), new(Wingback), new(HangingEgg), new(Massager), new(PearlShell)];

    private static void Bucket(Modeller m)
    {
        // Upside down: the wide end, radius 0.3, is on the floor.
        m.Cone(0.3f, 0.23f, 0.42f, Mint.Darker(0.15f), round: 0.02f).Glossy(0.6f).On(0f, 0f, -0.05f);
        m.Torus(0.3f, 0.02f, Chrome).On(0f, 0f, -0.05f);
        // The hoop follows the bucket's slope: at a height of 0.22 the side has narrowed from 0.3
        // to about 0.263.
        m.Torus(0.262f, 0.014f, Chrome).At(0f, 0.22f, -0.05f);
        // The lower half of a ring, stretched and then pitched almost flat, so that the handle
        // lies round the foot of the bucket.
        m.Arc(0.31f, 0.015f, Slate, 180f, 360f).Scale(1f, 1.35f, 1f).Pitch(80f).At(0f, 0.095f, -0.05f);
        m.Pillow(0.5f, 0.14f, 0.5f, Rose).Yaw(15f).On(0f, 0.4f, -0.05f);
        m.Bar(0.045f, 0.85f, 0.03f, Oak).Roll(-4f).On(0.03f, 0f, 0.28f);
        m.Group(sign =>
        {
            sign.Bar(0.56f, 0.32f, 0.025f, Kraft).Matte();
            sign.Lettering("VIP", 0.18f, Velvet, weight: 0.1f).Scale(1f, 1f, 0.3f).At(0f, 0f, -0.015f);
        }).Roll(-8f).At(0.07f, 0.88f, 0.25f);
    }

    private static void Deckchair(Modeller m)
    {
        m.Capsule(new(0.38f, 0.03f, -0.48f), new(0.38f, 1.05f, 0.48f), 0.03f, Oak).MirrorX();
        m.Capsule(new(0.44f, 0.03f, 0.5f), new(0.44f, 0.42f, -0.48f), 0.03f, Oak).MirrorX();
        m.Capsule(new(0.44f, 0.05f, 0.45f), new(0.42f, 0.78f, 0.24f), 0.026f, Oak).MirrorX();
        m.Puck(0.03f, 0.8f, Oak).Roll(90f).At(0f, 1.03f, 0.46f);
        m.Puck(0.03f, 0.9f, Oak).Roll(90f).At(0f, 0.41f, -0.46f);
        for (var stripe = 0; stripe < 7; stripe++)
        {
            // Seven stripes of 0.095 are 0.665 wide, and half of that, 0.3325, centres them.
            // Changing the number or the width means changing this offset.
            var left = stripe * 0.095f - 0.3325f;
            // A straight line between the two crossbars, less a sine that is zero at both ends:
            // the cloth starts at y = 0.445 in front, ends at 1.065 behind and sags to 0.395 in
            // the middle. If a crossbar moves, these ends have to move with it.
            m.Sheet(1, 7, (u, v) => new Vector3(left + u * 0.095f, 0.445f + 0.62f * v - 0.36f * MathF.Sin(v * MathF.PI), 0.92f * v - 0.47f),
                stripe % 2 == 0 ? Sky : Snow)
                .TwoSided().Matte();
        }

        m.Pillow(0.42f, 0.13f, 0.24f, Gold).Pitch(-56f).At(0f, 0.89f, 0.29f);
    }

    private static void BeanBag(Modeller m)
    {
        m.Ellipsoid(0.58f, 0.26f, 0.52f, Mint.Darker(0.12f)).Gradient(Mint).Matte().On(0f, 0f, -0.02f);
        m.Ellipsoid(0.5f, 0.42f, 0.27f, Mint).Gradient(Mint.Lighter(0.1f)).Pitch(10f).Matte().At(0f, 0.6f, 0.26f);
        m.Ellipsoid(0.36f, 0.08f, 0.32f, Lamplight).Matte().At(0f, 0.46f, -0.1f);
        m.Ellipsoid(0.14f, 0.15f, 0.32f, Mint).Yaw(-8f).Matte().At(0.44f, 0.46f, -0.02f).MirrorX();
        // From here the eyes are built up towards -z: the ball's front is at 0.12, the white's at
        // about 0.10 and the pupil's at about 0.09, so each shows before the last.
        m.Ball(0.15f, Mint.Lighter(0.1f)).Matte().At(0.26f, 1f, 0.27f).MirrorX();
        m.Ellipsoid(0.1f, 0.1f, 0.05f, Snow).Pitch(15f).At(0.26f, 1.03f, 0.15f).MirrorX();
        m.Ellipsoid(0.05f, 0.058f, 0.025f, Ink).Pitch(15f).Glossy().At(0.25f, 1.04f, 0.112f).MirrorX();
        // From 205 to 335 degrees is the bottom of the circle, even about 270, which makes a
        // smile.
        m.Arc(0.17f, 0.018f, Ink, 205f, 335f).Pitch(22f).At(0f, 0.89f, 0.075f);
        m.Ellipsoid(0.065f, 0.045f, 0.02f, Rose).Yaw(-22f).At(0.3f, 0.75f, 0.085f).MirrorX();
        m.Ellipsoid(0.17f, 0.09f, 0.18f, Mint.Darker(0.12f)).On(0.3f, 0f, -0.38f).MirrorX();
    }

    private static void Wingback(Modeller m)
    {
        var cloth = Amber.Lighter(0.1f);
        // One leg, mirrored both ways into four.
        m.Cone(0.03f, 0.055f, 0.18f, Walnut, round: 0f).On(0.42f, 0f, 0.36f).MirrorX().MirrorZ();
        m.Box(1f, 0.22f, 0.9f, cloth.Darker(0.1f), round: 0.05f).Matte().On(0f, 0.16f, 0f);
        m.Box(0.72f, 0.17f, 0.76f, cloth.Lighter(0.15f), round: 0.075f).Matte().On(0f, 0.36f, -0.11f);
        m.Box(0.88f, 1.1f, 0.22f, cloth, round: 0.1f).Taper(1.08f, 1f).Pitch(7f).Matte().On(0f, 0.3f, 0.37f);
        m.Box(0.14f, 0.62f, 0.36f, cloth.Darker(0.06f), round: 0.065f).Turn(7f, -14f, 0f).Matte().On(0.47f, 0.72f, 0.28f).MirrorX();
        m.Box(0.15f, 0.3f, 0.8f, cloth).Matte().On(0.43f, 0.34f, -0.03f).MirrorX();
        m.Cylinder(0.125f, 0.82f, cloth, round: 0.04f).Pitch(90f).Matte().At(0.47f, 0.66f, -0.05f).MirrorX();
        // The armrest is 0.82 long about z = -0.05, so its front is at -0.46, and the disc caps it
        // 0.003 further out.
        m.Disc(0.055f, Walnut).At(0.47f, 0.66f, -0.463f).MirrorX();
        // Has the same pitch of 7 degrees as the chair's back, to lie flat against it; the two
        // must change together. The ring of cloth-coloured discs looks like holes in the lace.
        m.Group(doily =>
        {
            doily.Decal(Outline.Star(0.19f, tips: 12, waist: 0.82f), Snow);
            doily.Disc(0.018f, cloth).At(0f, 0.1f, -0.002f).Around(8, Vector3.UnitZ);
        }).Pitch(7f).At(0f, 1.12f, 0.288f);
        m.Pillow(0.42f, 0.18f, 0.4f, Aqua).Turn(-68f, -12f, 0f).At(-0.08f, 0.7f, 0.12f);
        m.Ball(0.09f, Cherry).Matte().On(0.17f, 0.52f, -0.26f);
        m.Rod(new(0.1f, 0.56f, -0.26f), new(0.28f, 0.8f, -0.24f), 0.009f, Chrome).Repeat(2, -0.02f, 0.02f, -0.04f);
        // The yarn leaves the ball, passes the front of the cushion at z = -0.49 and drops to the
        // floor. Its points follow those edges by hand.
        m.Tube([new(0.17f, 0.54f, -0.33f), new(0.2f, 0.51f, -0.5f), new(0.14f, 0.2f, -0.51f), new(0.26f, 0.015f, -0.53f)], 0.011f, Cherry);
    }

    private static void HangingEgg(Modeller m)
    {
        m.Torus(0.48f, 0.04f, Slate).On(0f, 0f, 0f);
        m.Tube([new(0f, 0.05f, 0.48f), new(0f, 0.9f, 0.52f), new(0f, 1.7f, 0.42f), new(0f, 2.02f, -0.03f)], 0.04f, Slate);
        m.Puck(0.016f, 0.3f, Chrome).On(0f, 1.7f, -0.02f);
        // Drawn as a round ball and made egg-shaped by the group's scale, so the sizes inside can
        // be worked out on a circle. Scaled, the top is at about 1.02 + 0.7 = 1.72, just above the
        // lower end of the chain at 1.7.
        m.Group(egg =>
        {
            // A dome that goes 18 degrees past its equator, pitched so that the opening faces -z.
            // The lining is the same dome a little smaller, seen from within.
            egg.Dome(0.5f, Oak.Lighter(0.3f), from: -18f).Pitch(90f);
            egg.Dome(0.475f, Grape.Lighter(0.2f), from: -18f).TwoSided().Matte().Detail(0.75f).Pitch(90f);
            // Covers the cut edge of the dome. At 18 degrees past the equator that edge is 0.5 *
            // sin 18 = 0.155 forward and has a radius of 0.5 * cos 18 = 0.475, so another angle
            // needs new numbers here.
            egg.Arc(0.475f, 0.045f, Oak, 0f, 360f).At(0f, 0f, -0.155f);
            egg.Ball(0.04f, Lamplight).Detail(0.7f).Glow(halo: 0.06f).At(0f, 0.475f, -0.2f).Around(9, Vector3.UnitZ);
            // A band round the outside: 0.14 behind the middle, a ball of radius 0.5 is 0.48 wide.
            egg.Arc(0.48f, 0.016f, Kraft, 0f, 360f).At(0f, 0f, 0.14f);
        }).Scale(1.08f, 1.4f, 0.95f).Turn(10f, -12f, 0f).At(0f, 1.02f, -0.02f);
        m.Ellipsoid(0.4f, 0.13f, 0.36f, Snow).Matte().At(0f, 0.6f, -0.1f);
        m.Pillow(0.42f, 0.18f, 0.42f, Rose).Turn(-65f, -30f, 0f).At(-0.12f, 0.86f, 0.08f);
        m.Extrude(Outline.Star(0.19f, waist: 0.6f), 0.1f, Gold, round: 0.04f).Turn(22f, -10f, 10f).Matte().At(0.14f, 0.84f, -0.08f);
    }

    private static void Massager(Modeller m)
    {
        m.Box(0.8f, 0.16f, 0.8f, Ink).On(0f, 0f, 0.1f);
        m.Neon(0.82f, 0.03f, 0.82f, NeonCyan, NeonCyan).On(0f, 0.03f, 0.1f);
        Vector2[] pod = [new(-0.36f, 0.2f), new(0.3f, 0.12f), new(0.52f, 0.55f), new(0.42f, 1f), new(0.05f, 0.78f), new(-0.36f, 0.66f)];
        // The side is drawn in profile and yawed so that the profile's x becomes depth, with its
        // high end at the back. Its outer face is then at x = 0.59, and the light strip below runs
        // at 0.595.
        m.Extrude(Outline.Polygon(pod, round: 0.2f), 0.22f, Snow, round: 0.07f).Yaw(-90f).Glossy().At(0.48f, 0f, 0f).MirrorX();
        m.Tube([new(0.595f, 0.52f, -0.24f), new(0.595f, 0.36f, 0.12f), new(0.595f, 0.72f, 0.35f)], 0.02f, NeonCyan)
            .Glow(halo: 0.06f).MirrorX();
        m.Box(0.76f, 0.32f, 0.66f, Coral, round: 0.09f).On(0f, 0.2f, -0.02f);
        // Hinged at its foot: the whole back is drawn upright, then leaned by one pitch, so its
        // pieces keep their places on each other.
        m.Group(back =>
        {
            back.Box(0.86f, 1.1f, 0.14f, Ink, round: 0.05f).On(0f, 0f, 0.1f);
            back.Box(0.72f, 0.25f, 0.2f, Coral, round: 0.09f).On(0f, 0.04f, 0f).Repeat(3, 0f, 0.23f, 0f);
            // The massage rollers sit where the cushions meet. Cushions start at 0.04, 0.27 and
            // 0.5 and are 0.25 tall, so the joints are at 0.28 and 0.51. A roller's front is 0.035
            // before theirs.
            back.Ball(0.055f, NeonCyan).Luminous().At(0.14f, 0.28f, -0.08f).Repeat(2, 0f, 0.23f, 0f).MirrorX();
            back.Box(0.5f, 0.26f, 0.18f, Lamplight, round: 0.08f).On(0f, 0.76f, 0f);
            back.Pipe([new(-0.42f, 0.7f, 0f), new(-0.42f, 1.16f, -0.12f), new(0.42f, 1.16f, -0.12f), new(0.42f, 0.7f, 0f)], 0.075f, Snow,
                bend: 0.28f).Glossy();
        }).Pitch(13f).At(0f, 0.46f, 0.16f);
        m.Group(legRest =>
        {
            legRest.Box(0.66f, 0.42f, 0.1f, Coral.Darker(0.25f));
            legRest.Box(0.1f, 0.42f, 0.18f, Coral, round: 0.045f).At(-0.28f, 0f, -0.03f).Repeat(3, 0.28f, 0f, 0f);
        }).Pitch(22f).At(0f, 0.26f, -0.385f);
        m.Rod(new(0.48f, 0.68f, -0.2f), new(0.48f, 0.9f, -0.26f), 0.016f, Chrome);
        m.Group(remote =>
        {
            remote.Box(0.22f, 0.16f, 0.03f, Ink, round: 0.012f);
            remote.Decal(Outline.Heart(0.11f), NeonPink).Glow(halo: 0.05f).At(0f, 0f, -0.018f);
        }).Pitch(25f).At(0.48f, 0.95f, -0.26f);
    }

    private static void PearlShell(Modeller m)
    {
        m.Cone(0.46f, 0.3f, 0.14f, Amber, round: 0f).Gilded().On(0f, 0f, 0f);
        m.Dome(0.5f, NeonPink, from: -90f, to: 0f).Scale(1.02f, 0.6f, 0.88f).Gradient(Rose).Glossy().At(0f, 0.36f, -0.05f);
        // The lower half of the shell. The pitch alone would lay it forward with the hollow down,
        // and the roll turns the hollow up. The hinge is at the back, near that of the upright
        // half.
        Scallop(m, 0.94f, 0.22f).Pitch(-90f).Roll(180f).At(0f, 0.42f, 0.42f);
        Scallop(m, 1.1f, 0.2f).Pitch(2f).At(0f, 0.4f, 0.3f);
        m.Ellipsoid(0.44f, 0.14f, 0.36f, Aqua).Gradient(NeonCyan).Matte().At(0f, 0.42f, -0.1f);
        m.Ball(0.19f, Rose.Lighter(0.6f)).Gradient(Snow).Glossy().Glow(0.45f, halo: 0.15f).On(0f, 0.5f, 0.04f);
        // Rests on the tip of the upright half, which is at 0.4 + 1.1 = 1.5, so it must follow
        // that shell's length and height.
        m.Crown(0.15f).At(0f, 1.49f, 0.35f);
        m.Sparkle(0.1f).At(0.18f, 0.88f, -0.14f);
        m.Sparkle(0.07f).At(-0.5f, 1.5f, 0.2f);
    }

    /// <summary>Half a shell, fanning up from a hinge at its origin, hollow towards -z and edged with gold.</summary>
    private static Shape Scallop(Modeller m, float length, float hollow) => m.Group(g =>
    {
        const int Ribs = 7;
        const float HalfWidth = 0.58f;
        for (var rib = 0; rib < Ribs; rib++)
        {
            // A for loop has one variable for all its rounds, so a lambda run after the loop would
            // see its final value. The copy keeps each rib's own number.
            var first = rib;
            // Neighbouring sheets join without a gap because u = 1 of one rib and u = 0 of the
            // next give the same Point.
            g.Sheet(3, 4, (u, v) => Point(first + u, v), NeonPink.Darker(rib % 2 * 0.1f))
                .Gradient(Rose.Lighter(0.45f - rib % 2 * 0.3f)).Glossy().TwoSided();
        }

        // Three steps per rib, as in the sheets, so the gold edge passes through the same rim
        // points: 22 of them for seven ribs.
        g.Pipe([.. Enumerable.Range(0, Ribs * 3 + 1).Select(i => Point(i / 3f, 1f))], 0.03f, Gold, bend: 0f).Glossy();

        // Maps a place on the shell to space: rib runs from 0 to 7 across the fan, and outwards
        // from 0 at the hinge, where all ribs meet in the origin, to 1 at the rim.
        Vector3 Point(float rib, float outwards)
        {
            // Zero at the seams between ribs and 1 in the middle of each. It pushes the rim out
            // and the surface towards -z, which gives the scalloped edge and the ridges.
            var swell = MathF.Abs(MathF.Sin(rib * MathF.PI));
            var (sin, cos) = MathF.SinCos((rib / Ribs - 0.5f) * 230f * Maths.ToRadians);
            // An ellipse over a fan of 230 degrees, from -115 to 115. In the middle of the fourth
            // rib the height is 0.52 + 0.48 = 1 times the length. The half width is fixed, so a
            // longer shell is not a wider one.
            var rim = new Vector2(sin * HalfWidth, cos * length * 0.52f) * (0.92f + 0.08f * swell) + Vector2.UnitY * length * 0.48f;
            // The sine bends the shell back, deepest a little past halfway. Stopping at 0.92 of pi
            // leaves about a quarter of that depth at the rim.
            return new Vector3(rim * outwards, hollow * MathF.Sin(outwards * MathF.PI * 0.92f) - 0.05f * swell * outwards);
        }
    });
}
