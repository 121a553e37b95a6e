/*
 * Builds seven seats, from a crate to a throne, each as a method that draws into a Modeller. The
 * sitter's pose fixes the shared measures: seats end at SeatTop, arm pads at ArmrestTop and back
 * cushions at or just behind BackrestFront, whatever the style around them. Seat, Armrests and
 * Castors build the parts that several chairs share. Parts that go round an axis are first built
 * about the origin, and their group is moved into place afterwards.
 */
using static GoingLive.Content.Fittings;
using static GoingLive.Content.Measures;

namespace GoingLive.Content;

/// <summary>The streamer's seats. The sitter hides the middle of each, so their character is in what shows round the edges.</summary>
internal static class Chairs
{
    private const float SeatMiddle = 0.06f;
    /// <summary>
    /// Twice the distance from middle to front edge, so a seat centred on SeatMiddle has its front
    /// exactly at SeatFront. SeatFront must stay below SeatMiddle or the depth is no longer
    /// positive.
    /// </summary>
    private const float SeatDepth = 2f * (SeatMiddle - SeatFront);

    public static readonly Model[] Tiers = [new(Crate), new(Stool), new(Director), new(Office), new(Racing), new(Rocket), new(Throne)];

    private static void Crate(Modeller m) => m.Group(g =>
    {
        g.Bar(0.68f, 0.38f, 0.52f, Walnut.Darker(0.3f)).On(0f, 0.02f, 0f);
        // The boards are 0.115 high and 0.14 apart, so gaps of 0.025 show the darker core, which
        // is smaller on each side.
        g.Box(0.74f, 0.115f, 0.58f, Oak, round: 0.015f).On(0f, 0.01f, 0f).Repeat(3, 0f, 0.14f, 0f);
        g.Bar(0.08f, 0.41f, 0.08f, Kraft.Darker(0.15f)).On(0.345f, 0f, 0.265f).MirrorX().MirrorZ();
        // Four slats from z -0.234 to 0.234, with gaps of 0.016, finish exactly at SeatTop.
        g.Box(0.78f, 0.04f, 0.14f, Oak.Lighter(0.15f), round: 0.012f).On(0f, SeatTop - 0.04f, -0.234f).Repeat(4, 0f, 0f, 0.156f);
        // The label is 0.004 in front of the boards' face at -0.29, and the fruit discs step
        // forward again to -0.297 and -0.299 so that the layers keep their order.
        g.Panel(0.3f, 0.22f, Snow, round: 0.03f).Roll(4f).At(0f, 0.22f, -0.294f);
        g.Disc(0.07f, Coral).At(0f, 0.205f, -0.297f);
        g.Disc(0.04f, Mint).Scale(1f, 0.5f, 1f).Roll(30f).At(0.035f, 0.285f, -0.299f);
    }).At(0f, 0f, SeatMiddle).Matte();

    private static void Stool(Modeller m) => m.Group(g =>
    {
        g.Rod(new(0.26f, 0.01f, 0.26f), new(0.17f, 0.35f, 0.17f), 0.035f, Oak, endRadius: 0.045f).Around(4);
        // The crossbars meet the slanting legs. At height 0.15 a leg has covered 0.41 of its rise
        // and stands at 0.26 - 0.09 * 0.41, about 0.223, which gives both the offset of 0.222 and
        // the length of 0.46.
        g.Bar(0.46f, 0.035f, 0.035f, Oak.Darker(0.1f)).At(0f, 0.15f, 0.222f).Around(4);
        g.Cylinder(0.31f, 0.05f, Oak).On(0f, 0.32f, 0f);
        g.Cylinder(0.31f, 0.09f, Aqua, round: 0.045f).Matte().On(0f, SeatTop - 0.09f, 0f);
        g.Disc(0.04f, Snow).FaceUp().At(0.18f, SeatTop + 0.002f, 0f).Around(6);
        g.Disc(0.04f, Snow).FaceUp().At(0f, SeatTop + 0.002f, 0f);
    }).At(0f, 0f, SeatMiddle);

    private static void Director(Modeller m)
    {
        // At 67 degrees a bar 0.96 long spans heights of about 0.03 to 0.41, reaching from the
        // floor rail to the upper one. MirrorX crosses it with its twin, and Repeat sets a second
        // cross at z 0.35.
        m.Bar(0.055f, 0.96f, 0.045f, Oak).Roll(67f).At(0f, 0.22f, -0.19f).MirrorX().Repeat(2, 0f, 0f, 0.54f);
        m.Box(0.07f, 0.06f, 0.66f, Oak, round: 0.02f).On(0.46f, 0f, 0.08f).Repeat(2, 0f, 0.38f, 0f).MirrorX();
        m.Bar(0.88f, 0.04f, 0.54f, Cherry).Matte().On(0f, SeatTop - 0.04f, SeatMiddle);
        m.Bar(0.055f, 0.22f, 0.055f, Oak).On(0.47f, 0.41f, -0.17f).MirrorX();
        m.Box(0.1f, 0.045f, 0.66f, Oak.Lighter(0.15f), round: 0.02f).On(0.48f, ArmrestTop - 0.045f, 0.08f).MirrorX();
        // The posts lean back 0.07 over a rise of 0.59, about 7 degrees, to match the pitch of the
        // canvas between them.
        m.Capsule(new(0.47f, 0.42f, 0.35f), new(0.47f, 1.01f, 0.42f), 0.035f, Oak).MirrorX();
        m.Group(back =>
        {
            back.Box(1.04f, 0.27f, 0.085f, Cherry).Matte();
            // MirrorZ puts the big star on the rear of the canvas as well; the small ones are on
            // the front only.
            back.Decal(Outline.Star(0.12f), Gold).At(0f, -0.005f, -0.046f).MirrorZ();
            back.Decal(Outline.Star(0.06f), Snow).At(0.26f, 0f, -0.046f).MirrorX();
        }).Pitch(7f).At(0f, 0.86f, 0.4f);
    }

    private static void Office(Modeller m)
    {
        Castors(m, Chrome, Ink);
        Seat(m, 0.78f, Sky.Darker(0.1f));
        Armrests(m, Chrome, Ink);
        m.Pipe([new(0f, 0.3f, 0.1f), new(0f, 0.3f, 0.5f), new(0f, 1f, 0.62f), new(0f, 1.45f, 0.72f)], 0.04f, Chrome, bend: 0.12f).Glossy();
        m.Group(back =>
        {
            back.Box(0.86f, 0.74f, 0.08f, Ink, round: 0.04f).At(0f, 0.36f, 0.08f);
            // The pads are 0.19 high but 0.175 apart, so they overlap by 0.015 and the dark shell
            // does not show between them.
            back.Box(0.8f, 0.19f, 0.13f, Sky.Darker(0.1f), round: 0.06f).Matte().At(0f, 0.1f, 0.02f).Repeat(4, 0f, 0.175f, 0f);
        }).Pitch(23f).At(0f, 0.5f, 0.37f);
        m.Box(0.56f, 0.24f, 0.15f, Sky.Darker(0.1f), round: 0.07f).Matte().Pitch(8f).At(0f, 1.45f, 0.68f);
    }

    private static void Racing(Modeller m)
    {
        Castors(m, Ink, Cherry);
        Seat(m, 0.66f, Ink);
        m.Capsule(new(0.35f, 0.38f, -0.17f), new(0.35f, 0.38f, 0.32f), 0.07f, Cherry).MirrorX();
        Armrests(m, Ink, Cherry);
        // Only the right half is listed, from bottom to top; BothHalves adds the left. Keep x
        // positive and the order unbroken, or the outline will cross itself.
        Vector2[] half =
            [new(0.36f, 0f), new(0.47f, 0.3f), new(0.38f, 0.55f), new(0.54f, 0.85f), new(0.5f, 1.02f), new(0.3f, 1.12f), new(0.27f, 1.52f)];
        var shell = Outline.Polygon(Outline.BothHalves(half), round: 0.1f);
        m.Group(back =>
        {
            back.Extrude(shell, 0.13f, Cherry, round: 0.04f).Glossy(0.5f);
            // The same shell is used three times. The dark padding is shrunk and stands 0.015 out
            // of the front, while the glowing copy is 3 percent wider and lies within the red
            // shell's depth, so only a thin rim of it shows.
            back.Extrude(shell, 0.04f, Ink, round: 0f).Scale(0.72f, 0.93f, 1f).Matte().At(0f, 0.03f, -0.06f);
            back.Extrude(shell, 0.025f, NeonCyan, round: 0f).Scale(1.03f, 1.015f, 1f).Luminous().At(0f, 0f, 0.03f);
            back.Panel(0.05f, 0.9f, Snow).On(0.06f, 0.04f, -0.083f).MirrorX();
            back.Panel(0.12f, 0.07f, Chrome, round: 0.02f).At(0.13f, 1.03f, -0.083f).MirrorX();
            back.Box(0.36f, 0.18f, 0.07f, Snow, round: 0.035f).Matte().At(0f, 1.27f, -0.08f);
        }).Pitch(3f).At(0f, 0.4f, 0.63f);
        m.Box(0.66f, 0.5f, 0.28f, Ink, round: 0.09f).Matte().On(0f, 0.35f, BackrestFront + 0.15f);
        // A cushion 0.08 deep centred 0.04 behind BackrestFront has its face exactly on it, a
        // little ahead of the block behind.
        m.Box(0.5f, 0.16f, 0.08f, Cherry, round: 0.04f).Matte().At(0f, 0.62f, BackrestFront + 0.04f);
    }

    private static void Rocket(Modeller m)
    {
        m.Puck(0.3f, 0.015f, NeonCyan).Glow(halo: 0.2f).On(0f, 0.02f, 0.14f);
        m.Cone(0.02f, 0.16f, 0.16f, NeonCyan).Gradient(Snow).Luminous().On(0f, 0.05f, 0.14f);
        m.Box(0.92f, 0.2f, 0.82f, Navy.Lighter(0.15f), round: 0.09f).Glossy().On(0f, 0.2f, 0.17f);
        Seat(m, 0.74f, Coral);
        m.Box(0.125f, 0.34f, 0.66f, Snow, round: 0.05f).Glossy().On(0.485f, ArmrestTop - 0.345f, 0.1f).MirrorX();
        m.Panel(0.06f, 0.07f, NeonCyan).Luminous().FaceUp().At(0.485f, ArmrestTop - 0.002f, -0.13f).Repeat(3, 0f, 0f, 0.1f).MirrorX();
        // Three pads climb 0.19 at a time and overlap by 0.02. Each sits 0.03 further back, so
        // only the lowest comes within 0.01 of BackrestFront.
        m.Box(0.66f, 0.21f, 0.28f, Coral, round: 0.07f).Matte().On(0f, 0.44f, BackrestFront + 0.15f).Repeat(3, 0f, 0.19f, 0.03f);
        Vector2[] hull =
        [
            new(-0.36f, 0.3f), new(0.36f, 0.3f), new(0.44f, 1.3f), new(0.27f, 1.85f),
            new(0f, 2.18f), new(-0.27f, 1.85f), new(-0.44f, 1.3f),
        ];
        m.Extrude(Outline.Polygon(hull, round: 0.2f), 0.18f, Snow, round: 0.05f).Glossy().At(0f, 0f, 0.68f);
        m.Bar(0.8f, 0.08f, 0.19f, Cherry).At(0f, 1.14f, 0.68f);
        // At 0.2 thick the nose encloses the tip of the 0.18 hull, so the red covers the white
        // there on both faces.
        m.Extrude(Outline.Polygon([new(-0.3f, 1.84f), new(0.3f, 1.84f), new(0f, 2.26f)], round: 0.05f), 0.2f, Cherry, round: 0.04f)
            .Glossy().At(0f, 0f, 0.68f);
        m.Arc(0.19f, 0.035f, Chrome, 0f, 360f).Glossy().At(0f, 1.48f, 0.595f);
        m.Disc(0.18f, NeonCyan).Gradient(Navy).Luminous().At(0f, 1.48f, 0.586f);
        m.Group(booster =>
        {
            booster.Lathe([new(0f, 0.04f), new(0.115f, 0f), new(0.07f, 0.12f), new(0.115f, 0.16f), new(0.115f, 0.7f), new(0f, 0.7f)], Sky,
                round: 0f).Glossy();
            booster.Cone(0.115f, 0f, 0.28f, Cherry, round: 0f).Glossy().On(0f, 0.7f, 0f);
            // A bottom radius of 0 points the flame down. Its tip is 0.38 below the booster's
            // origin, at 0.55 - 0.38 = 0.17, clear of the floor.
            booster.Cone(0f, 0.09f, 0.4f, Coral, round: 0f).Gradient(Lamplight).Glow().NoShadow().At(0f, -0.18f, 0f);
        }).At(0.43f, 0.55f, 0.675f).MirrorX();
    }

    private static void Throne(Modeller m)
    {
        m.Box(1.08f, 0.08f, 1.02f, Snow).Glossy().On(0f, 0f, 0.28f);
        m.Box(0.94f, 0.27f, 0.86f, Amber).Gilded().On(0f, 0.08f, 0.23f);
        m.Jewel(0.055f, NeonCyan).Scale(1f, 0.5f, 1f).Pitch(-90f).At(-0.26f, 0.21f, -0.21f).Repeat(3, 0.26f, 0f, 0f);
        Seat(m, 0.82f, Velvet);
        m.Box(0.11f, 0.26f, 0.72f, Amber).Gilded().On(0.48f, 0.3f, 0.22f).MirrorX();
        m.Capsule(new(0.485f, 0.595f, -0.08f), new(0.485f, 0.595f, 0.55f), 0.06f, Velvet).MirrorX();
        m.Ball(0.064f, Gold).Glossy().At(0.485f, 0.59f, -0.17f).MirrorX();
        m.Box(0.78f, 0.48f, 0.3f, Velvet, round: 0.1f).Matte().On(0f, 0.4f, BackrestFront + 0.16f);
        Vector2[] back =
            [new(-0.42f, 0f), new(0.42f, 0f), new(0.47f, 1.42f), new(0.22f, 1.55f), new(0f, 1.82f), new(-0.22f, 1.55f), new(-0.47f, 1.42f)];
        m.Extrude(Outline.Polygon(back, round: 0.12f), 0.13f, Amber, round: 0.03f).Gilded().At(0f, 0.3f, 0.68f);
        // The velvet reuses the gilded outline, shrunk and raised by 0.06 so that a gold border
        // remains. Its front face is at 0.575, which is why the buttons below are at 0.572.
        m.Extrude(Outline.Polygon(back, round: 0.12f), 0.06f, Velvet, round: 0.025f).Scale(0.78f, 0.88f, 1f)
            .Gradient(Cherry).Matte().At(0f, 0.36f, 0.605f);
        // Nine buttons form a 3 by 3 grid. The next line adds six more, shifted by half a step
        // each way (0.1 and 0.13), which gives the diamond tufting.
        m.Disc(0.022f, Gold).At(-0.2f, 1.05f, 0.572f).Repeat(3, 0.2f, 0f, 0f).Repeat(3, 0f, 0.26f, 0f);
        m.Disc(0.022f, Gold).At(0.1f, 1.18f, 0.572f).Repeat(3, 0f, 0.26f, 0f).MirrorX();
        m.Lathe([new(0.075f, 0.08f), new(0.075f, 0.7f), new(0.05f, 0.76f), new(0.05f, 1.7f), new(0.08f, 1.78f), new(0f, 1.8f)],
            Amber, round: 0f).Gilded().At(0.465f, 0f, 0.66f).MirrorX();
        m.Jewel(0.085f, NeonCyan).At(0.465f, 1.87f, 0.66f).MirrorX();
        m.Crown(0.17f).Scale(1.15f, 1.15f, 0.62f).At(0f, 2.03f, 0.68f);
        m.Sparkle(0.09f).At(0.3f, 2.2f, 0.62f);
    }

    private static void Seat(Modeller m, float width, Color color) =>
        m.Box(width, 0.14f, SeatDepth, color, round: 0.06f).Matte().On(0f, SeatTop - 0.14f, SeatMiddle);

    /// <summary>
    /// The post starts under the seat, runs out to x 0.48 and rises to 0.6, where the pad covers
    /// its end.
    /// </summary>
    private static void Armrests(Modeller m, Color post, Color pad)
    {
        m.Pipe([new(0.2f, 0.29f, 0.12f), new(0.48f, 0.29f, 0.12f), new(0.48f, 0.6f, 0.12f)], 0.028f, post).MirrorX();
        m.Box(0.11f, 0.06f, 0.4f, pad, round: 0.028f).On(0.48f, ArmrestTop - 0.06f, 0.07f).MirrorX();
    }

    /// <summary>
    /// Five legs and wheels are spread about the origin, and only then is the group moved to z
    /// 0.12; moving a part first would change the circle's radius. The wheel centre is as high as
    /// its radius, 0.05, so it touches the floor.
    /// </summary>
    private static void Castors(Modeller m, Color legs, Color wheels) => m.Group(g =>
    {
        g.Puck(0.045f, 0.22f, Chrome).Glossy().On(0f, 0.11f, 0f);
        g.Rod(new(0f, 0.15f, 0f), new(0f, 0.105f, 0.38f), 0.04f, legs, endRadius: 0.028f).Glossy().Around(5);
        g.Puck(0.05f, 0.07f, wheels).Roll(90f).At(0f, 0.05f, 0.36f).Around(5);
    }).At(0f, 0f, 0.12f);
}
