/*
 * Builds seven models of home entertainment, one method to a tier, and lists them in Tiers. A tier
 * method receives a Modeller and adds its shapes straight to it, with the floor at y = 0, the
 * front towards -z and the wall behind at +z. On rests a shape's base at the given height while At
 * places its origin, so stacked furniture uses sums of the heights below. Cabinet, Cassette and
 * Gamepad return a Shape instead, which leaves placing it to the tier that calls them.
 */
using static GoingLive.Content.Fittings;

namespace GoingLive.Content;

/// <summary>Screens, speakers and consoles, from a drawing on a box to a private cinema. They stand against a wall.</summary>
internal static class MediaCentres
{
    /// <summary>
    /// The order is the ranking, from plainest to grandest, so inserting or moving an entry changes
    /// the index of those after it.
    /// </summary>
    public static readonly Model[] Tiers =
        [new(CardboardTelly), new(Boombox), new(TubeTelly), new(FlatScreen), new(Arcade), new(WallOfSound), new(Cinema)];

    private static void CardboardTelly(Modeller m)
    {
        m.Bar(0.2f, 0.12f, 0.4f, Coral.Darker(0.25f)).On(0.26f, 0f, 0f).MirrorX();
        m.CardboardBox(0.85f, 0.62f, 0.48f).At(0f, 0.12f, 0f);
        m.Group(drawing =>
        {
            // From here each layer of the drawing lies a little nearer to -z than what it covers:
            // frame 0, paper -0.002, sun and grass -0.004, house and roof -0.006. Equal depths
            // would make the overlapping colours flicker.
            drawing.Panel(0.6f, 0.46f, Ink, round: 0.08f);
            drawing.Panel(0.55f, 0.41f, Snow, round: 0.06f).At(0f, 0f, -0.002f);
            drawing.Disc(0.065f, Gold).At(0.15f, 0.1f, -0.004f);
            drawing.Panel(0.5f, 0.05f, Mint).Roll(2f).At(0f, -0.15f, -0.004f);
            drawing.Panel(0.17f, 0.14f, Sky).At(-0.1f, -0.06f, -0.006f);
            drawing.Triangle(0.25f, 0.12f, Cherry).At(-0.1f, 0.01f, -0.006f);
            drawing.Disc(0.035f, Ink).At(0.39f, 0.12f, 0f).Repeat(2, 0f, -0.12f, 0f);
        }).Roll(-2f).At(-0.07f, 0.42f, -0.248f).Matte();
        // The wire starts at the top of the box, 0.12 + 0.62 = 0.74. Its last point repeats the
        // second, which closes the aerial into a loop above a short stem.
        m.Pipe([new(0f, 0.74f, 0f), new(0f, 0.88f, 0f), new(0.28f, 1.06f, 0f), new(-0.24f, 1.12f, 0f), new(0f, 0.88f, 0f)], 0.014f, Chrome,
            bend: 0.04f);
    }

    private static void Boombox(Modeller m)
    {
        m.Box(0.32f, 0.3f, 0.4f, Chrome.Darker(0.2f), round: 0.02f).Matte().On(0.45f, 0f, 0f).MirrorX();
        // Repeat comes before MirrorX, so the pair at x = 0.38 and 0.52 is copied as a whole to
        // the other block, making four holes.
        m.Panel(0.09f, 0.18f, Slate).At(0.38f, 0.15f, -0.203f).Repeat(2, 0.14f, 0f, 0f).MirrorX();
        m.Box(1.5f, 0.06f, 0.48f, Oak, round: 0.02f).On(0f, 0.3f, 0f);
        m.Group(radio =>
        {
            radio.Box(1f, 0.52f, 0.28f, Cherry, round: 0.05f).Glossy(0.6f).On(0f, 0f, 0f);
            radio.Woofer(0.16f, Chrome).At(0.3f, 0.21f, -0.14f).MirrorX();
            radio.Panel(0.82f, 0.07f, Lamplight).Luminous().At(0f, 0.435f, -0.143f);
            radio.Panel(0.02f, 0.07f, Cherry).At(0.14f, 0.435f, -0.146f);
            Cassette(radio, Gold).At(0f, 0.22f, -0.135f);
            radio.Bar(0.06f, 0.04f, 0.06f, Snow).On(-0.12f, 0.52f, -0.06f).Repeat(4, 0.08f, 0f, 0f);
            radio.Pipe([new(-0.4f, 0.5f, 0.02f), new(-0.4f, 0.7f, 0.02f), new(0.4f, 0.7f, 0.02f), new(0.4f, 0.5f, 0.02f)], 0.026f, Ink);
            radio.Capsule(new(0.44f, 0.5f, 0.09f), new(0.7f, 1f, 0.09f), 0.012f, Chrome);
        }).At(-0.17f, 0.36f, 0.02f);
        // A pitch of 90 lays the cassettes flat. Each is 0.04 thick, so the height rises by 0.04 a
        // step from 0.36 + 0.02, and the yaws of -20, 4 and 28 degrees make the pile look untidy.
        foreach (var (i, color) in ((Color[])[Aqua, Grape, Rose]).Index())
            Cassette(m, color).Turn(90f, i * 24f - 20f, 0f).At(0.55f, 0.38f + 0.04f * i, -0.08f);
    }

    private static void TubeTelly(Modeller m)
    {
        m.Rod(new(0.62f, 0.005f, 0.2f), new(0.54f, 0.26f, 0.15f), 0.022f, Walnut, endRadius: 0.04f).MirrorX().MirrorZ();
        m.Box(1.5f, 0.16f, 0.58f, Oak).On(0f, 0.24f, 0f);
        m.Group(telly =>
        {
            telly.Box(0.92f, 0.7f, 0.5f, Coral, round: 0.1f).Glossy(0.6f).On(0f, 0f, 0f);
            telly.Box(0.66f, 0.56f, 0.05f, Beige, round: 0.025f).At(-0.07f, 0.35f, -0.245f);
            // The bezel's front is at -(0.245 + 0.025) = -0.27, so the picture at -0.273 just
            // clears it. A deeper bezel would swallow the picture.
            Programmes.Platformer(telly, 0.57f, 0.47f).At(-0.07f, 0.35f, -0.273f);
            telly.Puck(0.04f, 0.05f, Ink).Pitch(90f).At(0.33f, 0.52f, -0.26f).Repeat(2, 0f, -0.12f, 0f);
            telly.Panel(0.08f, 0.018f, Ink).At(0.32f, 0.16f, -0.253f).Repeat(4, 0f, 0.04f, 0f);
            telly.Dome(0.08f, Ink).At(0f, 0.7f, 0f);
            telly.Rod(new(0f, 0.72f, 0f), new(0.26f, 1.1f, 0f), 0.012f, Chrome).MirrorX();
            telly.Ball(0.032f, Cherry).At(0.26f, 1.1f, 0f).MirrorX();
        }).At(-0.24f, 0.4f, 0.01f);
        m.Box(0.36f, 0.1f, 0.28f, Chrome).On(0.5f, 0.4f, 0.08f);
        m.Box(0.2f, 0.15f, 0.04f, Gold, round: 0.015f).On(0.5f, 0.49f, 0.1f);
        Gamepad(m, Grape).Yaw(-12f).On(0.5f, 0.4f, -0.18f);
    }

    private static void FlatScreen(Modeller m)
    {
        m.Bar(0.06f, 0.1f, 0.4f, Slate).On(0.78f, 0f, 0f).MirrorX();
        m.Box(1.84f, 0.36f, 0.54f, Snow).On(0f, 0.1f, 0f);
        m.Box(0.54f, 0.28f, 0.03f, Aqua, round: 0.012f).At(0.6f, 0.28f, -0.275f).MirrorX();
        m.Disc(0.025f, Snow).At(0.42f, 0.28f, -0.293f).MirrorX();
        m.Panel(0.56f, 0.26f, Slate).At(0f, 0.28f, -0.273f);
        // The shelf is a dark panel and not a hollow, so the books are squashed to 0.3 of their
        // depth to stay close to the front.
        m.Books(Cherry, Gold, Sky, Mint, Grape, Rose).Scale(1f, 0.68f, 0.3f).At(-0.19f, 0.15f, -0.26f);
        m.Bar(0.45f, 0.025f, 0.2f, Ink).On(0f, 0.46f, 0.08f);
        m.Bar(0.12f, 0.2f, 0.04f, Ink).On(0f, 0.46f, 0.13f);
        m.Box(1.3f, 0.78f, 0.06f, Ink).On(0f, 0.6f, 0.08f);
        Programmes.Stream(m, 1.21f, 0.69f).At(0f, 0.99f, 0.047f);
        m.Box(0.22f, 0.4f, 0.22f, Walnut).On(0.79f, 0.46f, 0f).MirrorX();
        m.Woofer(0.085f, Beige).At(0.79f, 0.59f, -0.11f).MirrorX();
        m.Woofer(0.05f, Beige).At(0.79f, 0.76f, -0.11f).MirrorX();
        m.Cactus(Coral).Scale(0.65f).At(0.79f, 0.86f, 0f);
        Gamepad(m, Cherry).Yaw(15f).On(-0.35f, 0.46f, -0.15f);
        Gamepad(m, Sky).Yaw(-20f).On(0.35f, 0.46f, -0.15f);
    }

    private static void Arcade(Modeller m)
    {
        Cabinet(m).At(-0.45f, 0f, 0f);
        m.Group(jukebox =>
        {
            jukebox.Box(0.84f, 1.05f, 0.46f, Walnut).On(0f, 0f, 0f);
            // Rounds off the top: the radius equals half the box's width. The depth of 0.455
            // against the box's 0.46 keeps the two front faces from coinciding where they overlap.
            jukebox.Puck(0.42f, 0.455f, Walnut).Pitch(90f).At(0f, 1.03f, 0f);
            // The bend of 0.36 is half the distance between the uprights, so the two upper corners
            // join into one half circle. Its centre is at 1.39 - 0.36 = 1.03, the same as that of
            // the round top.
            jukebox.Pipe([new(-0.36f, 0.08f, 0f), new(-0.36f, 1.39f, 0f), new(0.36f, 1.39f, 0f), new(0.36f, 0.08f, 0f)], 0.055f, NeonPink,
                bend: 0.36f)
                .Gradient(Gold).Glow(halo: 0.06f).At(0f, 0f, -0.23f);
            jukebox.Disc(0.29f, Lamplight).Luminous().At(0f, 1.03f, -0.233f);
            jukebox.Disc(0.19f, Ink).At(0f, 1.06f, -0.236f);
            jukebox.Disc(0.07f, Cherry).At(0f, 1.06f, -0.239f);
            jukebox.Box(0.62f, 0.16f, 0.1f, Chrome).Glossy().At(0f, 0.8f, -0.25f);
            jukebox.Panel(0.06f, 0.06f, Cherry).At(-0.2f, 0.8f, -0.303f).Repeat(5, 0.1f, 0f, 0f);
            jukebox.Woofer(0.24f, NeonCyan, lit: true).At(0f, 0.38f, -0.23f);
        }).At(0.48f, 0f, 0.06f);
    }

    private static void WallOfSound(Modeller m)
    {
        m.Box(1.1f, 0.42f, 0.54f, Ink).On(0f, 0.03f, 0f);
        m.Woofer(0.165f, NeonPink, lit: true).At(0.35f, 0.24f, -0.27f).MirrorX();
        m.Panel(0.24f, 0.035f, NeonCyan).Luminous().At(0f, 0.13f, -0.273f).Repeat(4, 0f, 0.07f, 0f);
        m.Neon(1.86f, 0.035f, 0.56f, NeonCyan, NeonPink).On(0f, 0f, 0f);
        m.Box(0.37f, 0.95f, 0.5f, Slate).Gradient(Ink).Glossy(0.6f).On(0.755f, 0.03f, 0f).MirrorX();
        m.Woofer(0.15f, NeonCyan, lit: true).At(0.755f, 0.28f, -0.25f).Repeat(2, 0f, 0.4f, 0f).MirrorX();
        m.Bar(1.14f, 0.6f, 0.05f, Grape.Darker(0.3f)).Gradient(Grape).On(0f, 0.45f, 0.22f);
        m.Box(1.88f, 1.02f, 0.07f, Ink).On(0f, 1.04f, 0.15f);
        // Slightly larger than the screen's case and set behind it, so that only a rim of light
        // shows: 0.01 at each side and 0.015 above and below.
        m.Neon(1.9f, 1.05f, 0.02f, NeonCyan, NeonPink).On(0f, 1.025f, 0.19f);
        Programmes.Race(m, 1.78f, 0.92f).At(0f, 1.55f, 0.112f);
        m.Box(0.16f, 0.44f, 0.3f, Snow, round: 0.05f).Taper(0.75f, 1f).Glossy().On(0.3f, 0.45f, -0.03f);
        m.Panel(0.025f, 0.34f, NeonCyan).Glow(halo: 0.05f).At(0.3f, 0.67f, -0.183f);
        m.Group(goggles =>
        {
            goggles.Torus(0.12f, 0.025f, Slate).At(0f, 0f, 0.08f);
            goggles.Box(0.32f, 0.16f, 0.13f, Snow, round: 0.05f).At(0f, 0f, -0.04f);
            goggles.Panel(0.24f, 0.07f, NeonPink, round: 0.03f).GradientX(NeonCyan).Luminous().At(0f, 0f, -0.108f);
        }).Yaw(-15f).On(-0.2f, 0.45f, -0.1f);
    }

    private static void Cinema(Modeller m)
    {
        m.Box(1.9f, 0.36f, 0.62f, Snow).Glossy().On(0f, 0f, 0f);
        m.Bar(1.9f, 0.045f, 0.64f, Gold).Glossy().On(0f, 0f, 0f).Repeat(2, 0f, 0.33f, 0f);
        m.Woofer(0.11f, Gold).At(-0.66f, 0.19f, -0.31f).Repeat(4, 0.44f, 0f, 0f);
        m.Bar(1.8f, 1.5f, 0.08f, Ink).On(0f, 0.36f, 0.25f);
        Programmes.Space(m, 1.5f, 1.05f).At(0f, 1.08f, 0.207f);
        // Three folds a side, spread out at the top and drawn together at y = 0.92, where the gold
        // tie sits. The innermost, i = 2, runs through x = 0.4, 0.56, 0.72 and 0.65. Moving the
        // third point means moving the tie too.
        for (var i = 0; i < 3; i++)
        {
            Vector3[] fold =
            [
                new(0.8f - 0.2f * i, 1.75f, 0.1f), new(0.8f - 0.12f * i, 1.35f, 0.09f), new(0.82f - 0.05f * i, 0.92f, 0.08f),
                new(0.83f - 0.09f * i, 0.44f, 0.08f),
            ];
            m.Tube(fold, 0.105f, Velvet.Darker(0.15f), endRadius: 0.062f).Gradient(Cherry).Matte().Detail(0.8f).MirrorX();
        }

        m.Puck(0.15f, 0.06f, Gold).Scale(1f, 1f, 0.75f).Glossy().At(0.775f, 0.92f, 0.08f).MirrorX();
        m.Box(1.9f, 0.26f, 0.42f, Amber).Gilded().On(0f, 1.74f, 0.1f);
        m.Panel(1.78f, 0.15f, Velvet).At(0f, 1.87f, -0.113f);
        m.Disc(0.04f, Lamplight).Glow(halo: 0.05f).At(-0.8f, 1.87f, -0.117f).Repeat(9, 0.2f, 0f, 0f);
        m.Crown(0.18f).At(0f, 2f, 0.06f);
        m.Extrude(Outline.Star(0.14f), 0.05f, Gold, round: 0f).Glossy().Roll(-12f).On(0.42f, 1.99f, 0f).MirrorX();
        m.Group(popcorn =>
        {
            popcorn.Cone(0.09f, 0.13f, 0.26f, Snow, round: 0f).On(0f, 0f, 0f);
            // The tilt follows the tub's flare, which widens by 0.04 over 0.26, or about 9
            // degrees; upright stripes would sink into it at the top.
            popcorn.Panel(0.05f, 0.26f, Cherry).Pitch(-9f).At(0f, 0.13f, -0.113f).Around(6);
            popcorn.Ball(0.06f, Lamplight).At(0.07f, 0.28f, 0f).Around(4);
            popcorn.Ball(0.06f, Gold.Lighter(0.5f)).At(0f, 0.34f, 0f);
        }).At(0.42f, 0.375f, -0.17f);
    }

    private static Shape Cabinet(Modeller m) => m.Group(g =>
    {
        // The cabinet seen from the side: x is the depth, with the front negative, and y is the
        // height. Yaw(-90) later turns that x into z, so the extrusion's thickness runs across the
        // cabinet.
        Vector2[] side =
        [
            new(-0.2f, 0f), new(0.31f, 0f), new(0.31f, 1.72f), new(-0.22f, 1.78f), new(-0.22f, 1.48f), new(-0.02f, 1.42f),
            new(-0.14f, 0.92f), new(-0.32f, 0.84f), new(-0.32f, 0.72f), new(-0.2f, 0.62f),
        ];
        g.Extrude(Outline.Polygon(side, round: 0.03f), 0.06f, Grape, round: 0f).Gradient(NeonPink).Yaw(-90f).At(0.36f, 0f, 0f).MirrorX();
        // Scaled down within the same outline, so that the coloured side panels stand proud of the
        // core. Scale has to come before Yaw, as its x factor is meant for the outline's depth.
        g.Extrude(Outline.Polygon(side), 0.68f, Ink, round: 0f).Scale(0.93f, 0.985f, 1f).Yaw(-90f).At(0f, 0f, 0.01f);
        // The tilt matches the scaled core behind the screen. The edge from (-0.02, 1.42) to
        // (-0.14, 0.92) shrinks to 0.112 by 0.493, a slope of 12.8 degrees, so a change to the
        // outline or its scale calls for a new angle.
        Programmes.Space(g, 0.58f, 0.5f).Pitch(12.8f).At(0f, 1.16f, -0.072f);
        g.Panel(0.64f, 0.24f, Gold).Gradient(Lamplight).Glow(halo: 0.08f).At(0f, 1.61f, -0.198f);
        g.Lettering("GO!", 0.14f, Velvet, weight: 0.12f).At(0f, 1.61f, -0.2f);
        g.Rod(new(-0.17f, 0.85f, -0.2f), new(-0.17f, 0.97f, -0.23f), 0.014f, Chrome);
        g.Ball(0.045f, Cherry).Glossy().At(-0.17f, 0.98f, -0.23f);
        g.Puck(0.035f, 0.04f, NeonCyan).Luminous().Pitch(-22f).At(0.02f, 0.875f, -0.21f).Repeat(3, 0.1f, 0f, 0f);
        g.Panel(0.3f, 0.3f, Slate, round: 0.03f).At(0f, 0.36f, -0.18f);
        g.Panel(0.06f, 0.09f, Coral).Luminous().At(0.07f, 0.41f, -0.183f).MirrorX();
    });

    /// <summary>
    /// Centred on its origin and upright with the label to -z, so a caller can sink it into a face
    /// or turn it flat.
    /// </summary>
    private static Shape Cassette(Modeller m, Color color) => m.Group(g =>
    {
        g.Bar(0.22f, 0.15f, 0.04f, color);
        g.Panel(0.17f, 0.07f, Snow).At(0f, 0.01f, -0.022f);
        g.Disc(0.022f, Ink).At(0.045f, 0.01f, -0.024f).MirrorX();
    });

    /// <summary>
    /// Lies flat with its grips towards -z, the player's side. The buttons are at y = 0.03, just
    /// above the body's half height of 0.025.
    /// </summary>
    private static Shape Gamepad(Modeller m, Color color) => m.Group(g =>
    {
        g.Box(0.22f, 0.05f, 0.1f, color, round: 0.024f);
        g.Capsule(new(0.08f, 0f, 0f), new(0.1f, 0f, -0.07f), 0.028f, color).MirrorX();
        g.Disc(0.02f, Snow).FaceUp().At(0.06f, 0.03f, 0f).MirrorX();
    });
}
