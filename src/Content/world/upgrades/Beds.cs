/*
 * Builds seven beds from simple solids, one private method per tier, each drawing into the
 * Modeller it is given. Tiers lists those methods, and the class keeps no state between calls. On
 * takes the height of a piece's underside and At the height of its middle, so stacked parts are
 * placed by adding up the heights below them. Decoration sits a few thousandths proud of its
 * surface, because two faces at the same depth would flicker. Five tiers get their mattress, cover
 * and pillow from Bedding, and three add the Teddy.
 */
using static GoingLive.Content.Fittings;

namespace GoingLive.Content;

/// <summary>The beds, head to +z, from a sleeping bag to a cloud.</summary>
internal static class Beds
{
    /// <summary>
    /// Holds the methods themselves, not finished shapes. A bed's place in the array is its tier,
    /// so inserting one shifts the index of those after it.
    /// </summary>
    public static readonly Model[] Tiers =
        [new(SleepingBag), new(Pallets), new(Patchwork), new(RaceCar), new(Capsule), new(FourPoster), new(Cloud)];

    private static void SleepingBag(Modeller m)
    {
        m.Bar(1.05f, 0.02f, 1.1f, Kraft).Yaw(5f).Matte().On(0f, 0f, 0.45f);
        // The two sheets overlap between z -0.1 and 0.045, so this one lies 0.012 higher to keep
        // their top faces apart.
        m.Bar(1f, 0.02f, 1.05f, Kraft.Lighter(0.12f)).Yaw(-6f).Matte().On(0f, 0.012f, -0.48f);
        // Six padded rolls run from the feet at z -0.75 to z 0.35. They are 0.28 deep but only
        // 0.22 apart, so neighbours overlap by 0.06 and leave no gap. Width grows from 0.52 to
        // 0.745 towards the shoulders, odd rolls are darker, and the sine shifts them sideways by
        // up to 0.03.
        for (var i = 0; i < 6; i++)
            m.Box(0.52f + 0.045f * i, 0.17f, 0.28f, Coral.Darker(i % 2 * 0.1f), round: 0.08f)
                .Matte().On(0.03f * MathF.Sin(i * 1.3f), 0.025f, 0.22f * i - 0.75f);

        m.Box(0.7f, 0.08f, 0.5f, Navy.Lighter(0.25f), round: 0.04f).Matte().On(0f, 0.02f, 0.66f);
        m.Pillow(0.46f, 0.14f, 0.3f, Beige).Yaw(-10f).On(0f, 0.08f, 0.7f);
        // The rolls end at 0.025 + 0.17 = 0.195, so the patch at 0.198 lies just on top.
        m.Panel(0.16f, 0.13f, Gold).Turn(90f, 20f, 0f).At(0.08f, 0.198f, -0.09f);
        Teddy(m).Scale(0.85f).Yaw(-35f).At(0.48f, 0.02f, 0.85f);
    }

    private static void Pallets(Modeller m)
    {
        // Repeat counts the first piece too: three bearers stand at x -0.58, 0 and 0.58, and the
        // eight slats below run from z -0.98 to 0.98. The heights stack as 0.1 for the bearers,
        // 0.145 for the slats and 0.345 for the mattress, so changing one moves the rest.
        m.Bar(0.12f, 0.1f, 2.14f, Kraft.Darker(0.15f)).On(-0.58f, 0f, 0f).Repeat(3, 0.58f, 0f, 0f);
        m.Box(1.32f, 0.045f, 0.2f, Oak, round: 0.012f).On(0f, 0.1f, -0.98f).Repeat(8, 0f, 0f, 0.28f);
        m.Box(1.06f, 0.2f, 1.92f, Snow, round: 0.08f).Matte().On(0f, 0.145f, 0.04f);
        m.Panel(0.05f, 1.76f, Sky).FaceUp().At(-0.4f, 0.347f, 0.04f).Repeat(6, 0.16f, 0f, 0f);
        m.Box(1.14f, 0.2f, 1f, Mint.Darker(0.2f), round: 0.07f).Yaw(4f).Matte().On(0f, 0.19f, -0.33f);
        // The rolled edge hides the blanket's end near z 0.17. Its ends differ by 0.08 in z over a
        // width of 1.02, about 4.5 degrees, to follow the blanket's yaw of 4.
        m.Capsule(new(-0.5f, 0.38f, 0.2f), new(0.52f, 0.38f, 0.12f), 0.07f, Mint).Matte();
        m.Pillow(0.62f, 0.2f, 0.42f, Gold).Yaw(8f).On(0f, 0.32f, 0.72f);
        Teddy(m).Scale(0.85f).Yaw(-30f).At(-0.3f, 0.38f, -0.1f);
    }

    private static void Patchwork(Modeller m)
    {
        Color[] patches = [Coral, Lamplight, Aqua, Rose, Gold, Sky, Snow];
        m.Box(1.24f, 0.16f, 2.1f, Walnut).On(0f, 0.16f, 0f);
        // The low board goes at the foot, z -1.06, and the tall one at the head. Posts, knobs,
        // board and heart are worked out from height, so one pass builds either end.
        foreach (var (z, height) in (ReadOnlySpan<(float, float)>)[(-1.06f, 0.62f), (1.06f, 1.02f)])
        {
            m.Puck(0.055f, height, Walnut).On(0.61f, 0f, z).MirrorX();
            m.Ball(0.08f, Oak).At(0.61f, height + 0.04f, z).MirrorX();
            // The top edge rises from height - 0.12 at the posts to a peak at height + 0.14. For
            // the footboard that is 0.5 to 0.76.
            Vector2[] board =
                [new(-0.6f, 0.2f), new(0.6f, 0.2f), new(0.6f, height - 0.12f), new(0f, height + 0.14f), new(-0.6f, height - 0.12f)];
            m.Extrude(Outline.Polygon(board, round: 0.25f), 0.06f, Oak).At(0f, 0f, z);
            m.Decal(Outline.Heart(0.2f), Walnut).At(0f, height - 0.12f, z - 0.033f);
        }

        Bedding(m, 1.16f, 2.02f, 0.5f, Coral, Snow);
        // Cells of 0.275 make a 4 by 4 quilt. A step along a row moves 2 places through the seven
        // colours, a step along a column 3 and a diagonal 1 or 5, so touching patches never match.
        // Changing the number of colours can break that. The quilt lies 0.004 above the cover and
        // ends at z 0.16, before the fold begins at 0.18.
        m.Pattern(new(1.1f, 1.1f), new(0.275f), (column, row) => patches[(column * 2 + row * 3) % patches.Length], 0f, 0.015f, 0f)
            .Matte().FaceUp().At(0f, 0.544f, -0.39f);
        Teddy(m).Yaw(-25f).At(0.33f, 0.52f, 0.52f);
    }

    private static void RaceCar(Modeller m)
    {
        // The profile is drawn with x as the car's length and y as its height. Yaw(-90) turns x
        // into z, so the low end at -1.1 becomes the nose at the foot of the bed.
        Vector2[] side =
        [
            new(-1.1f, 0.1f), new(1.08f, 0.1f), new(1.08f, 0.72f), new(0.55f, 0.66f),
            new(0.2f, 0.46f), new(-0.5f, 0.52f), new(-1.1f, 0.36f),
        ];
        m.Extrude(Outline.Polygon(side, round: 0.12f), 0.12f, Cherry, round: 0.035f).Yaw(-90f).Glossy().At(0.55f, 0f, 0f).MirrorX();
        m.Extrude(Outline.Polygon([new(-1.12f, 0.1f), new(-0.5f, 0.1f), new(-0.5f, 0.56f), new(-1.12f, 0.38f)], round: 0.06f),
            1.04f, Cherry, round: 0f).Yaw(-90f).Glossy();
        // The bonnet climbs from 0.38 to 0.56 over a length of 0.62, a slope of 16.2 degrees,
        // hence a pitch of 90 - 16.2 = 73.8. Halfway along, at z -0.81, the bonnet is 0.47 high
        // and the stripe 0.474. Change the bonnet outline and both numbers must follow.
        m.Panel(0.1f, 0.52f, Snow).Pitch(73.8f).At(0.08f, 0.474f, -0.81f).MirrorX();
        m.Box(0.96f, 0.22f, 0.03f, NeonCyan.WithAlpha(0.55f), round: 0.015f).Taper(0.85f, 1f).Pitch(28f).Glossy().At(0f, 0.63f, -0.48f);
        m.Ellipsoid(0.11f, 0.065f, 0.03f, Lamplight).Glow(halo: 0.1f).At(0.37f, 0.27f, -1.118f).MirrorX();
        m.Panel(0.38f, 0.1f, Ink, round: 0.04f).At(0f, 0.24f, -1.123f);
        m.Box(1.04f, 0.62f, 0.14f, Cherry).Glossy().On(0f, 0.1f, 1f);
        m.Bar(0.05f, 0.3f, 0.12f, Ink).On(0.36f, 0.7f, 1f).MirrorX();
        m.Box(1.32f, 0.05f, 0.3f, Snow, round: 0.02f).Pitch(-12f).Glossy().At(0f, 1.01f, 0.98f);
        m.Box(0.05f, 0.18f, 0.34f, Cherry, round: 0.02f).At(0.66f, 1.02f, 0.97f).MirrorX();
        // One wheel is built facing -z, which Yaw(-90) turns outwards to +x. Repeat then adds the
        // second axle and MirrorX the other side, giving four. The centre height equals the
        // radius, 0.23, so the tyres touch the floor.
        m.Group(wheel =>
        {
            wheel.Cylinder(0.23f, 0.16f, Ink, round: 0.04f).Pitch(90f);
            wheel.Disc(0.13f, Chrome).At(0f, 0f, -0.082f);
            wheel.Decal(Outline.Star(0.11f), Gold).At(0f, 0f, -0.085f);
        }).Yaw(-90f).At(0.61f, 0.23f, -0.68f).Repeat(2, 0f, 0f, 1.36f).MirrorX();
        m.Group(number =>
        {
            number.Disc(0.14f, Snow);
            number.Lettering("1", 0.15f, Ink, weight: 0.13f).Scale(1f, 1f, 0.3f);
        }).Yaw(-90f).At(0.613f, 0.29f, -0.05f);
        // Shifted by 0.22, the mattress runs from z -0.49 to 0.93, filling the space between the
        // bonnet's rear at -0.5 and the front of the back panel.
        m.Group(bed => Bedding(bed, 0.94f, 1.42f, 0.44f, Navy.Lighter(0.15f), Gold)).At(0f, 0f, 0.22f);
        m.Chequer(new(0.84f, 0.56f), 0.14f, Snow, Ink, gap: 0f).FaceUp().At(0f, 0.484f, -0.06f).Matte();
    }

    private static void Capsule(Modeller m)
    {
        m.Box(0.9f, 0.16f, 1.6f, Slate).On(0f, 0f, 0f);
        m.Neon(1.04f, 0.04f, 1.8f, NeonCyan, NeonPink).On(0f, 0.08f, 0f);
        m.Box(1.36f, 0.36f, 2.26f, Navy.Lighter(0.15f), round: 0.17f).Glossy().On(0f, 0.14f, 0f);
        m.Panel(1.5f, 0.04f, NeonCyan).Glow(halo: 0.06f).Yaw(-90f).At(0.683f, 0.32f, 0f).MirrorX();
        m.Group(bed => Bedding(bed, 0.84f, 1.66f, 0.6f, NeonPink, Snow)).At(0f, 0f, 0.08f);
        // The first Repeat makes a pair and the second copies that pair, giving four scattered
        // stars.
        m.Decal(Outline.Star(0.09f), Gold).FaceUp().At(-0.24f, 0.644f, -0.55f).Repeat(2, 0.42f, 0f, 0.1f).Repeat(2, 0.06f, 0f, 0.42f);
        m.Group(hood =>
        {
            hood.Dome(0.64f, Snow, sweep: 180f).Yaw(180f).Glossy();
            hood.Dome(0.62f, Navy, sweep: 180f).Yaw(180f).TwoSided().Luminous(0.7f);
            hood.Arc(0.63f, 0.045f, Chrome).Glossy();
            hood.Arc(0.575f, 0.022f, NeonPink).Glow(halo: 0.05f).At(0f, 0f, -0.02f);
        }).Scale(1f, 1.45f, 1.05f).At(0f, 0.44f, 0.44f);
        // The canopy stretches 0.62 * 2.5 = 1.55 towards the foot. The rail below uses the same
        // stretch on its y axis, because FaceUp lays y along z, so the two rims agree.
        m.Dome(0.62f, NeonCyan.WithAlpha(0.18f), sweep: 180f)
            .Scale(1f, 1.45f, 2.5f).Glossy().Luminous(0.5f).NoShadow().At(0f, 0.46f, 0.44f);
        m.Arc(0.62f, 0.024f, Snow, 180f, 360f).Scale(1f, 2.5f, 1.6f).FaceUp().Glossy().At(0f, 0.51f, 0.44f);
        // This rib follows the canopy 0.77 in front of its rim, where the radius has shrunk to
        // 0.62 * sqrt(1 - (0.77 / 1.55)²), about 0.54.
        m.Arc(0.54f, 0.02f, Snow).Scale(1f, 1.45f, 1f).Glossy().At(0f, 0.46f, -0.33f);
        m.Panel(0.2f, 0.08f, NeonPink, round: 0.03f).GradientX(Gold).Luminous().At(-0.26f, 0.32f, -1.133f).Repeat(3, 0.26f, 0f, 0f);
        m.Lettering("ZZZ", 0.17f, NeonCyan, weight: 0.12f).Glow(halo: 0.06f).Turn(0f, -30f, 22f).At(0.1f, 1.68f, 0.45f);
    }

    private static void FourPoster(Modeller m)
    {
        // The posts, rails, scallops and drapes hang from this height. The finial points at 2.03
        // and 2.19 are fixed, so a Height above 2.03 would fold the post profile back on itself.
        const float Height = 1.95f;
        m.Box(1.3f, 0.24f, 2.16f, Walnut.Darker(0.15f)).Glossy(0.6f).On(0f, 0.14f, 0f);
        m.Bar(1.32f, 0.04f, 2.18f, Gold).Glossy().On(0f, 0.2f, 0f);
        Vector2[] post =
            [new(0.05f, 0f), new(0.08f, 0.14f), new(0.08f, 0.6f), new(0.04f, 0.7f), new(0.04f, Height), new(0.07f, 2.03f), new(0f, 2.19f)];
        m.Lathe(post, Amber, round: 0f).Gilded().At(0.61f, 0f, 1.05f).MirrorX().MirrorZ();
        m.Bar(1.3f, 0.1f, 0.06f, Velvet).At(0f, Height - 0.05f, 1.05f).MirrorZ();
        m.Bar(0.06f, 0.1f, 2.1f, Velvet).At(0.61f, Height - 0.05f, 0f).MirrorX();
        // The scallops are 0.22 across and 0.22 apart, so they just touch. Centred 0.11 below
        // Height, near the rail's lower edge, they show their lower halves beneath it.
        m.Disc(0.11f, Velvet).Gradient(Cherry).TwoSided().At(-0.44f, Height - 0.11f, -1.083f).Repeat(5, 0.22f, 0f, 0f);
        m.Disc(0.11f, Velvet).Gradient(Cherry).TwoSided().Yaw(-90f).At(0.643f, Height - 0.11f, -0.88f).Repeat(9, 0f, 0f, 0.22f).MirrorX();
        m.Bar(1.2f, 1.5f, 0.03f, Velvet.Darker(0.2f)).Gradient(Cherry).Matte().On(0f, 0.38f, 1.08f);
        // Drawn with x as z, like the posts' side view, so the drape fills only the head half. It
        // is narrowest at height 1.02, where the gold tie is placed.
        Vector2[] drape =
        [
            new(1.04f, 0.45f), new(1.04f, Height - 0.08f), new(0.3f, Height - 0.08f),
            new(0.5f, 1.4f), new(0.9f, 1.02f), new(0.76f, 0.45f),
        ];
        m.Extrude(Outline.Polygon(drape, round: 0.06f), 0.07f, Velvet, round: 0.025f).Gradient(Cherry).Matte()
            .Yaw(-90f).At(0.6f, 0f, 0f).MirrorX();
        m.Bar(0.1f, 0.06f, 0.2f, Gold).At(0.6f, 1.02f, 0.96f).MirrorX();
        m.Extrude(Outline.Heart(0.9f), 0.06f, Gold).Glossy().At(0f, 1f, 1.03f);
        Bedding(m, 1.14f, 2f, 0.6f, Grape.Darker(0.15f), Snow);
        m.Box(1.25f, 0.24f, 0.26f, Gold).Matte().On(0f, 0.41f, -0.58f);
        m.Cylinder(0.09f, 0.5f, Velvet, round: 0.04f).Roll(90f).Matte().At(0f, 0.7f, 0.46f);
    }

    private static void Cloud(Modeller m)
    {
        var shade = Sky.Lighter(0.3f);
        for (var i = 0; i < 12; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 12f);
            var radius = 0.25f + 0.05f * (i % 2);
            // Clamping x flattens the ring's long sides: for i = 2, 3 and 4 the x is cut to 0.39
            // while z still varies. Without it the puffs would reach 0.62 plus their radius.
            Vector3 place = new(Math.Clamp(sin * 0.62f, -0.39f, 0.39f), 0.4f + 0.05f * Jitter.Of(i), cos * 0.84f);
            m.Ball(radius, shade).Gradient(Snow).Luminous(0.35f).Matte().Detail(0.75f).At(place);
        }

        m.Disc(0.5f, NeonCyan.WithAlpha(0.5f)).Scale(1f, 1.8f, 1f).Glow(halo: 0.25f).FaceUp().At(0f, 0.025f, 0f);
        Bedding(m, 0.86f, 1.6f, 0.72f, Navy, Gold);
        m.Decal(Outline.Star(0.08f), Gold).Luminous().FaceUp().At(-0.24f, 0.764f, -0.6f).Repeat(2, 0.42f, 0f, 0.1f)
            .Repeat(2, 0.06f, 0f, 0.38f);
        foreach (var (i, color) in ((Color[])[Cherry, Gold, Mint, Sky]).Index())
            m.Arc(0.63f - 0.1f * i, 0.058f, color.Lighter(0.15f)).Scale(1f, 1.35f, 1f).Luminous(0.6f).Detail(0.8f).At(0f, 0.62f, 0.92f);

        m.Group(moon =>
        {
            // The crescent is one closed loop. The outer edge runs from 60 to 300 degrees, and the
            // inner edge comes back from 247.5 to 112.5 on a smaller ellipse moved 0.16 to the
            // right. Reversing only one of them would make the outline cross itself. The inner
            // edge leaves out 270 and 90 degrees, which would nearly coincide with the tips.
            var outer = Enumerable.Range(0, 13).Select(i => 60f + 20f * i).Select(Maths.OnCircle).Select(point => point * 0.33f);
            var inner = Enumerable.Range(1, 7).Select(i => 270f - 22.5f * i)
                .Select(Maths.OnCircle).Select(point => new Vector2(0.16f + point.X * 0.26f, point.Y * 0.27f));
            moon.Extrude(Outline.Polygon([.. outer, .. inner]), 0.1f, Gold, round: 0f).Gradient(Gold.Lighter(0.4f)).Glow(0.7f);
            moon.Crown(0.1f).Roll(20f).At(-0.11f, 0.3f, 0f);
        }).Turn(0f, -35f, 12f).At(-0.22f, 1.8f, 0.88f);
        m.Extrude(Outline.Star(0.13f), 0.04f, Gold, round: 0f).Glow(halo: 0.08f).Turn(0f, -30f, 15f).At(0.35f, 1.85f, 0.85f);
        m.Sparkle(0.08f).At(0.55f, 1.45f, 0.6f);
    }

    /// <summary>A made bed whose mattress ends at <paramref name="top"/>; the cover lies 0.04 higher.</summary>
    private static void Bedding(Modeller m, float width, float length, float top, Color cover, Color fold)
    {
        m.Box(width, 0.22f, length, Snow, round: 0.05f).Matte().On(0f, top - 0.22f, 0f);
        // The cover hangs 0.02 over the foot and ends at 0.16 of the length less 0.02. The fold is
        // centred at 0.14 of the length to hide that edge: for length 2 the edge is at 0.30 and
        // the fold spans 0.18 to 0.38. Each layer is slightly wider and higher than the one under
        // it.
        m.Box(width + 0.08f, 0.22f, length * 0.66f, cover, round: 0.07f).Matte().On(0f, top - 0.18f, -length * 0.17f - 0.02f);
        m.Box(width + 0.1f, 0.22f, 0.2f, fold, round: 0.05f).Matte().On(0f, top - 0.155f, length * 0.14f);
        m.Pillow(width * 0.66f, 0.22f, length * 0.22f, Snow).Pitch(-16f).At(0f, top + 0.09f, length * 0.37f);
    }

    /// <summary>
    /// Built with its base at height 0 and its face towards -z. The group is returned so that the
    /// caller can scale, turn and seat it.
    /// </summary>
    private static Shape Teddy(Modeller m) => m.Group(g =>
    {
        var fur = Walnut.Lighter(0.2f);
        g.Ball(0.11f, fur).On(0f, 0f, 0f);
        g.Ball(0.1f, fur).At(0f, 0.27f, 0f);
        g.Ball(0.04f, fur).At(0.08f, 0.355f, 0f).MirrorX();
        g.Ball(0.045f, fur).At(0.11f, 0.15f, -0.04f).MirrorX();
        g.Ball(0.05f, fur).On(0.08f, 0f, -0.11f).MirrorX();
        g.Ball(0.042f, Beige).At(0f, 0.25f, -0.08f);
        g.Disc(0.014f, Ink).At(0.04f, 0.3f, -0.095f).MirrorX();
        g.Disc(0.016f, Ink).At(0f, 0.26f, -0.124f);
    }).Matte();
}
