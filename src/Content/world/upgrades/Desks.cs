/*
 * Builds seven desks, each a method that draws into a Modeller. A desk lays its surface, usually
 * with Top, then adds Controls, a screen through AtScreen and a microphone at the side. The sitter
 * is on the +z side, and parts are modelled facing -z, so the front of the desk shows its
 * decoration while screens are turned round to the sitter. Surfaces, screen and microphone follow
 * the shared measures, but many legs and cabinets have literal heights that must be changed by
 * hand if DeskTop moves.
 */
using static GoingLive.Content.Fittings;
using static GoingLive.Content.Measures;

namespace GoingLive.Content;

/// <summary>The streamer's desks. Each screen stands off to the side, so that face and hands stay in view.</summary>
internal static class Desks
{
    /// <summary>
    /// Screens are modelled facing -z. This yaw points their front along about (-0.47, 0, 0.88),
    /// back towards the sitter and inwards from the right-hand side, so onlookers in front see the
    /// rear.
    /// </summary>
    private const float ScreenYaw = 152f;

    /// <summary>
    /// The base point of a screen, on the desk surface. Static fields are set in the order they are
    /// written, so this and MicPlace are ready before Tiers is built.
    /// </summary>
    private static readonly Vector3 ScreenPlace = new(0.66f, DeskTop, -0.88f);
    private static readonly Vector3 MicPlace = new(-0.38f, DeskTop, -0.98f);

    public static readonly Model[] Tiers =
        [new(DoorOnBoxes), new(Kitchen), new(Tidy), new(Gaming), new(Broadcast), new(Aquarium), new(Royal)];

    private static void DoorOnBoxes(Modeller m)
    {
        // The two boxes stack to 0.4 + 0.3 = 0.7, which has to meet the underside of the top at
        // DeskTop - 0.06.
        m.CardboardBox(0.46f, 0.4f, 0.6f).At(0.68f, 0f, DeskMiddle).MirrorX();
        m.CardboardBox(0.4f, 0.3f, 0.5f).Yaw(8f).At(0.68f, 0.4f, DeskMiddle).MirrorX();
        Top(m, 1.9f, Mint.Darker(0.15f).Lighter(0.25f), 0.06f, 0.02f);
        // Repeat and MirrorX turn one panel into the four of a door, laid 0.002 above the surface.
        m.Panel(0.7f, 0.27f, Mint.Darker(0.38f).Lighter(0.15f), round: 0.02f)
            .FaceUp().At(0.44f, DeskTop + 0.002f, DeskMiddle - 0.18f).Repeat(2, 0f, 0f, 0.36f).MirrorX();
        m.Panel(0.1f, 0.16f, Amber, round: 0.03f).FaceUp().At(0.02f, DeskTop + 0.002f, -1.09f);
        m.Ball(0.055f, Gold).Glossy().On(0.02f, DeskTop + 0.005f, -1.12f);
        Controls(m, Beige, Beige.Darker(0.3f));
        AtScreen(m, laptop =>
        {
            laptop.Box(0.44f, 0.05f, 0.3f, Slate, round: 0.015f).On(0f, 0f, -0.08f);
            laptop.Group(lid =>
            {
                Display(lid, 0.44f, 0.32f, Slate, Programmes.Platformer);
                // Tape on the back of the lid, the side onlookers see: half the lid's depth is
                // 0.025, and the strip is at 0.026. MirrorX crosses it with a second strip.
                lid.Bar(0.24f, 0.05f, 0.006f, Beige).Roll(35f).At(0f, 0.16f, 0.026f).MirrorX();
            }).Pitch(12f).At(0f, 0.04f, 0.06f);
        });
        m.Mug(Cherry).Scale(1.2f).At(MicPlace);
        // The microphone stands in the mug, so it is placed relative to MicPlace and moves along
        // with it.
        m.Group(mic => Microphone(mic, Ink, Gold)).Scale(0.75f).Pitch(15f).At(MicPlace + new Vector3(0f, 0.18f, 0.01f));
    }

    private static void Kitchen(Modeller m)
    {
        m.Lathe([new(0.03f, 0f), new(0.06f, 0.42f), new(0.035f, 0.48f), new(0.06f, 0.54f), new(0.06f, 0.7f)], Walnut, round: 0f)
            .At(0.8f, 0f, -1.08f).Repeat(2, 0f, 0f, 0.6f).MirrorX();
        Top(m, 1.86f, Snow, 0.06f, 0.015f);
        m.Chequer(new(1.82f, 0.78f), 0.13f, Cherry.Lighter(0.15f), Snow, gap: 0f).FaceUp().At(0f, DeskTop + 0.002f, DeskMiddle).Matte();
        // Seven pennants 0.26 wide and 0.26 apart form an unbroken fringe from -0.78 to 0.78.
        // Roll(180) turns their points down.
        m.Triangle(0.26f, 0.14f, Cherry.Lighter(0.15f)).Roll(180f)
            .TwoSided().At(-0.78f, DeskTop - 0.02f, DeskFarEdge - 0.002f).Repeat(7, 0.26f, 0f, 0f);
        Controls(m, Beige, Slate);
        AtScreen(m, tube =>
        {
            tube.Box(0.28f, 0.06f, 0.26f, Beige.Darker(0.1f)).On(0f, 0f, 0f);
            tube.Box(0.5f, 0.44f, 0.18f, Beige, round: 0.04f).On(0f, 0.06f, -0.1f);
            // Pitch(90) lays the box's height along z, so the taper narrows towards the back of
            // the set. It ends at z 0.21, just short of the vents at 0.213.
            tube.Box(0.44f, 0.26f, 0.38f, Beige).Taper(0.7f, 0.7f).Pitch(90f).At(0f, 0.27f, 0.08f);
            tube.Panel(0.2f, 0.018f, Slate).Yaw(180f).At(0f, 0.22f, 0.213f).Repeat(3, 0f, 0.05f, 0f);
            Programmes.Platformer(tube, 0.4f, 0.32f).At(0f, 0.29f, -0.193f);
            Webcam(tube, Snow).At(0f, 0.55f, -0.1f);
        });
        DeskMic(m, Slate, Ink);
        m.Mug(Sky).At(-0.78f, DeskTop, -0.52f);
    }

    private static void Tidy(Modeller m)
    {
        Top(m, 2f, Oak, 0.07f, 0.03f);
        m.Box(0.5f, 0.62f, 0.74f, Snow).On(0.7f, 0.07f, DeskMiddle);
        m.Bar(0.42f, 0.07f, 0.66f, Slate).On(0.7f, 0f, DeskMiddle);
        m.Group(drawers =>
        {
            // Each drawer is 0.16 high on a step of 0.19, leaving gaps of 0.03. Drawers are deeper
            // than the cabinet, 0.78 against 0.74, and handles deeper still, so they stand out at
            // both the front and the back.
            foreach (var (i, color) in ((Color[])[Aqua, Gold, Coral]).Index())
            {
                drawers.Box(0.43f, 0.16f, 0.78f, color, round: 0.015f).At(0f, 0.19f * i, 0f);
                drawers.Bar(0.14f, 0.03f, 0.82f, Snow).At(0f, 0.19f * i + 0.02f, 0f);
            }
        }).At(0.7f, 0.19f, DeskMiddle);
        // A single U-shaped pipe carries the left end, since the drawers support only the right.
        m.Pipe([new(0f, 0.69f, -0.22f), new(0f, 0.035f, -0.35f), new(0f, 0.035f, 0.35f), new(0f, 0.69f, 0.22f)], 0.035f, Snow)
            .At(-0.85f, 0f, DeskMiddle);
        Controls(m, Snow, Aqua);
        AtScreen(m, screen => Monitor(screen, 0.68f, 0.42f, Aqua, Outline.Heart(0.2f), Snow, Programmes.Stream));
        DeskMic(m, Snow, Coral);
        m.Cactus(Snow).Scale(0.55f).At(0.05f, DeskTop, -1.09f);
        m.Mug(Gold).At(-0.85f, DeskTop, -0.52f);
    }

    private static void Gaming(Modeller m)
    {
        Top(m, 2.06f, Ink, 0.07f, 0.03f);
        m.Neon(2.08f, 0.022f, DeskDepth + 0.016f, NeonCyan, NeonPink).At(0f, DeskTop - 0.04f, DeskMiddle);
        m.Panel(1.2f, 0.34f, Grape, round: 0.04f).GradientX(Cherry).FaceUp().At(-0.08f, DeskTop + 0.002f, -0.56f);
        m.Panel(0.06f, 0.74f, Cherry).FaceUp().At(0.86f, DeskTop + 0.002f, DeskMiddle).Repeat(2, 0.1f, 0f, 0f).MirrorX();
        m.Bar(0.08f, 0.86f, 0.12f, Cherry).Pitch(40f).Glossy().At(0.94f, 0.37f, DeskMiddle).MirrorX();
        m.Box(0.11f, 0.07f, 0.78f, Ink).On(0.94f, 0f, DeskMiddle).MirrorX();
        m.Box(0.34f, 0.6f, 0.6f, Slate).Glossy().On(0.66f, 0f, DeskMiddle - 0.08f);
        m.Woofer(0.12f, NeonCyan, lit: true).At(0.66f, 0.165f, DeskMiddle - 0.38f).Repeat(2, 0f, 0.265f, 0f);
        Controls(m, Ink, NeonCyan, NeonPink);
        Vector2[] bolt =
            [new(0.05f, 0.14f), new(-0.09f, -0.02f), new(-0.01f, -0.02f), new(-0.05f, -0.14f), new(0.09f, 0.03f), new(0.01f, 0.03f)];
        AtScreen(m, screen =>
        {
            Monitor(screen, 0.74f, 0.46f, Slate, Outline.Polygon(bolt), Gold, Programmes.Race);
            // The light frame is centred at 0.35, which is the monitor's lift of 0.12 plus half
            // its height of 0.46. Change either and this must follow.
            screen.Neon(0.77f, 0.49f, 0.012f, NeonPink, NeonCyan).At(0f, 0.35f, 0f);
        });
        BoomMic(m, Ink, Cherry);
        m.Puck(0.045f, 0.15f, Mint).Glossy().On(-0.9f, DeskTop, -0.5f).Repeat(2, 0.11f, 0f, -0.05f);
    }

    private static void Broadcast(Modeller m)
    {
        // The plan is drawn flat, with y becoming z under FaceUp, to get rounded corners that Top
        // does not offer in plan. Its depth of 0.84 is therefore fixed here and does not follow
        // DeskDepth.
        Vector2[] plan = [new(-1.05f, 0.42f), new(1.05f, 0.42f), new(1.05f, -0.42f), new(-1.05f, -0.42f)];
        m.Extrude(Outline.Polygon(plan, round: 0.25f), 0.07f, Snow, round: 0.025f).FaceUp().Glossy().On(0f, DeskTop - 0.07f, DeskMiddle);
        m.Bar(1.5f, 0.62f, 0.2f, Navy).Gradient(Grape).On(0f, 0.07f, -1.05f);
        m.Group(drum =>
        {
            drum.Puck(0.28f, 0.69f, Navy).Gradient(Grape).On(0f, 0f, 0f);
            // Three light rings, 0.01 wider than the drum, at heights 0.1, 0.3 and 0.5.
            drum.Puck(0.29f, 0.035f, NeonCyan).Luminous().On(0f, 0.1f, 0f).Repeat(3, 0f, 0.2f, 0f);
        }).Scale(1f, 1f, 1.3f).At(0.73f, 0f, DeskMiddle - 0.02f).MirrorX();
        m.Box(0.98f, 0.32f, 0.05f, Cherry, round: 0.024f).Glow(0.8f).At(0f, 0.39f, -1.16f);
        m.Lettering("ON AIR", 0.16f, Snow, weight: 0.11f).Luminous().At(0f, 0.39f, -1.185f);
        Controls(m, Slate, Snow, Gold);
        AtScreen(m, screen => Monitor(screen, 0.72f, 0.44f, Grape, Outline.Star(0.12f), Gold, Programmes.Stream));
        BoomMic(m, Chrome, Grape);
        m.Group(mixer =>
        {
            // The box is centred on the group's origin, so the group is placed with On, which
            // rests its underside on the desk. The top is at 0.035 and the buttons at 0.038.
            mixer.Box(0.36f, 0.07f, 0.22f, Ink, round: 0.02f);
            foreach (var (i, color) in ((Color[])[Cherry, Gold, Mint, Sky]).Index())
                mixer.Panel(0.06f, 0.06f, color).Luminous().FaceUp().At(0.08f * i - 0.12f, 0.038f, -0.045f).Repeat(2, 0f, 0f, 0.09f);
        }).On(0.02f, DeskTop, -1.02f);
    }

    private static void Aquarium(Modeller m)
    {
        Top(m, 2.08f, Navy.Lighter(0.15f), 0.07f, 0.035f);
        m.Panel(1.86f, 0.3f, NeonCyan, round: 0.1f).GradientX(Sky).Luminous(0.7f).FaceUp().At(0f, DeskTop + 0.002f, -0.98f);
        m.Box(2.04f, 0.1f, 0.42f, Navy.Lighter(0.15f)).On(0f, 0f, -0.98f);
        m.Box(0.5f, 0.69f, 0.38f, Navy.Lighter(0.15f)).On(0.76f, 0f, -0.58f).MirrorX();
        m.Bar(1.96f, 0.6f, 0.03f, Navy.Lighter(0.1f)).Gradient(Sky).Luminous().On(0f, 0.1f, -0.8f);
        m.Bar(1.96f, 0.04f, 0.34f, Lamplight).Luminous(0.6f).On(0f, 0.1f, -0.98f);
        (float, float, float, Color)[] shoal = [(-0.55f, 0.42f, 1f, Coral), (0.1f, 0.32f, -1.2f, Gold), (0.66f, 0.45f, 0.85f, NeonPink)];
        foreach (var (x, y, size, color) in shoal)
        {
            m.Group(fish =>
            {
                fish.Ellipsoid(0.11f, 0.075f, 0.035f, color);
                fish.Triangle(0.15f, 0.13f, color.Darker(0.1f)).Roll(-90f).At(-0.2f, 0f, 0f);
                // The fish is modelled with its tail at -x. Scaling x by -1.2 moves the tail to
                // the right, while MathF.Abs keeps the height positive so that the fish is not
                // turned upside down. All of them are at z -1.09, inside the water, whose front
                // face is at -1.17.
                fish.Disc(0.016f, Ink).At(0.055f, 0.018f, -0.034f);
            }).Luminous(0.8f).Scale(size, MathF.Abs(size), 1f).At(x, y, -1.09f);
        }

        m.Tube([new(0f, 0.13f, 0f), new(0.03f, 0.25f, 0f), new(-0.02f, 0.36f, 0f), new(0.02f, 0.48f, 0f)], 0.03f,
            Mint.Darker(0.2f), endRadius: 0.012f).Luminous(0.6f).At(-0.86f, 0f, -1.04f).Repeat(4, 0.58f, 0f, 0.01f);
        m.Disc(0.022f, Snow).Luminous().At(-0.14f, 0.38f, -1.1f).Repeat(3, -0.025f, 0.07f, 0f);
        // The water is one see-through block around the fish and weeds. It fills heights 0.1 to
        // 0.69, between the base and the desk top.
        m.Bar(1.98f, 0.59f, 0.38f, NeonCyan.WithAlpha(0.12f)).Glow(0.8f).NoShadow().On(0f, 0.1f, -0.98f);
        Controls(m, Snow, Sky, NeonCyan);
        Vector2[] badge =
        [
            new(0.17f, 0f), new(0.04f, 0.1f), new(-0.08f, 0.02f), new(-0.17f, 0.09f),
            new(-0.17f, -0.09f), new(-0.08f, -0.02f), new(0.04f, -0.1f),
        ];
        AtScreen(m, screen => Monitor(screen, 0.8f, 0.46f, Snow, Outline.Polygon(badge, round: 0.03f), Coral, Programmes.Space));
        m.Group(Duck).Yaw(25f).At(0f, DeskTop, -1.02f);
        BoomMic(m, Snow, Aqua);
    }

    private static void Royal(Modeller m)
    {
        Top(m, 2.1f, Amber, 0.07f, 0.03f).Gilded();
        // Marble and velvet lie at 0.002 and 0.004 above the gilded top, so the order of the
        // layers stays clear.
        m.Panel(1.96f, 0.7f, Snow, round: 0.05f).Glossy().FaceUp().At(0f, DeskTop + 0.002f, DeskMiddle);
        m.Panel(1.2f, 0.3f, Velvet, round: 0.04f).Matte().FaceUp().At(-0.08f, DeskTop + 0.004f, -0.56f);
        m.Box(0.5f, 0.54f, 0.72f, Snow).Glossy().On(0.74f, 0.15f, DeskMiddle).MirrorX();
        m.Bar(0.54f, 0.06f, 0.76f, Gold).Glossy().On(0.74f, 0.11f, DeskMiddle).MirrorX();
        // Two Repeats and a mirror make eight feet from one. They reach 0.12, a little into the
        // gold band that starts at 0.11.
        m.Cone(0.04f, 0.08f, 0.12f, Amber, round: 0f).Gilded().On(0.56f, 0f, -1.07f).Repeat(2, 0.36f, 0f, 0f)
            .Repeat(2, 0f, 0f, 0.58f).MirrorX();
        m.Panel(0.36f, 0.38f, Gold, round: 0.05f).At(0.74f, 0.42f, -1.143f).MirrorX();
        m.Panel(0.29f, 0.31f, Velvet, round: 0.04f).At(0.74f, 0.42f, -1.146f).MirrorX();
        m.Jewel(0.085f, NeonCyan).Scale(1f, 1f, 0.45f).At(0.74f, 0.44f, -1.155f).MirrorX();
        m.Extrude(Outline.Polygon([new(-0.5f, 0.69f), new(-0.5f, 0.4f), new(0f, 0.2f), new(0.5f, 0.4f), new(0.5f, 0.69f)], round: 0.05f),
            0.05f, Velvet, round: 0f).Matte().At(0f, 0f, -1.11f);
        m.Crown(0.17f).Scale(1f, 1f, 0.3f).At(0f, 0.36f, -1.14f);
        Controls(m, Gold, Snow, Lamplight);
        AtScreen(m, hologram =>
        {
            hologram.Cone(0.15f, 0.1f, 0.06f, Amber, round: 0f).Gilded().On(0f, 0f, 0f);
            hologram.Cone(0.07f, 0.3f, 0.16f, NeonCyan.WithAlpha(0.45f), round: 0f).Scale(1f, 1f, 0.25f).Glow()
                .NoShadow().On(0f, 0.06f, 0f);
            hologram.Neon(0.8f, 0.5f, 0.008f, NeonCyan, NeonCyan).At(0f, 0.47f, 0f);
            // The picture is 0.05 smaller than its light frame each way. MirrorZ shows it on both
            // sides, since a hologram has no case to hide its back.
            Programmes.Stream(hologram, 0.75f, 0.45f).At(0f, 0.47f, -0.006f).MirrorZ();
        });
        DeskMic(m, Gold, Velvet).Scale(1.25f);
        // The coins are 0.025 thick and 0.03 apart, and each is shifted slightly, so the pile
        // leans.
        m.Puck(0.06f, 0.025f, Gold).Glossy().On(-0.9f, DeskTop, -0.52f).Repeat(5, 0.004f, 0.03f, -0.003f);
        m.Bar(0.2f, 0.06f, 0.1f, Gold).Taper(0.8f, 0.7f).Glossy().Yaw(20f).On(0f, DeskTop, -1.04f).Repeat(2, 0.02f, 0.06f, 0f);
        m.Sparkle(0.08f).At(0.1f, 0.95f, -1.1f);
    }

    /// <summary>
    /// Faces -z with its origin at the waterline: the body reaches 0.01 below it, so the duck sinks
    /// slightly into what it is put on.
    /// </summary>
    private static void Duck(Modeller m)
    {
        m.Ellipsoid(0.075f, 0.055f, 0.095f, Gold).At(0f, 0.045f, 0f);
        m.Ball(0.052f, Gold).At(0f, 0.12f, -0.045f);
        m.Ellipsoid(0.03f, 0.014f, 0.03f, Coral).At(0f, 0.11f, -0.1f);
        m.Disc(0.01f, Ink).At(0.024f, 0.137f, -0.092f).MirrorX();
    }

    /// <summary>
    /// Subtracting the thickness keeps the upper face at DeskTop for a board of any thickness. The
    /// shape is returned so that a caller can change its finish.
    /// </summary>
    private static Shape Top(Modeller m, float width, Color color, float thickness, float round) =>
        m.Box(width, thickness, DeskDepth, color, round).On(0f, DeskTop - thickness, DeskMiddle);

    /// <summary>Keyboard and mouse. With a second colour the keys are lit, and fade from one to the other.</summary>
    private static void Controls(Modeller m, Color body, Color keys, Color? lastKeys = null)
    {
        m.Box(0.56f, 0.035f, 0.21f, body, round: 0.015f).On(Measures.Keyboard);
        m.Group(caps =>
        {
            // Eight keys from x -0.224 to 0.224 in two rows, with the space bar at +0.058. FaceUp
            // turns local y into z, which puts the space bar nearest the sitter.
            caps.Panel(0.048f, 0.042f, keys).At(-0.224f, 0f, 0f).Repeat(8, 0.064f, 0f, 0f).Repeat(2, 0f, -0.058f, 0f);
            caps.Panel(0.3f, 0.04f, keys).At(0f, 0.058f, 0f);
        }).GradientX(lastKeys ?? keys).Luminous(lastKeys is null ? 0f : 1f).FaceUp().At(Measures.Keyboard + Vector3.UnitY * 0.038f);
        // Without a second colour the gradient runs from keys to keys, which is a plain colour,
        // and Luminous gets 0. The colours are set on the whole group, and its height of 0.038 is
        // 0.003 above the body.
        m.Dome(0.06f, body).Scale(0.9f, 0.8f, 1.3f).Glossy(0.6f).On(Measures.Mouse);
    }

    /// <summary>
    /// The caller builds the screen with its foot at the origin and its front towards -z; this
    /// turns and places it.
    /// </summary>
    private static void AtScreen(Modeller m, Action<Modeller> screen) => m.Group(screen).Yaw(ScreenYaw).At(ScreenPlace);

    /// <summary>
    /// The picture leaves a border of 0.03 on each side, so width and height must both exceed 0.06.
    /// It lies 0.003 in front of the case, whose front face is at -0.025.
    /// </summary>
    private static void Display(Modeller m, float width, float height, Color color, Func<Modeller, float, float, Shape> programme)
    {
        m.Box(width, height, 0.05f, color, round: 0.022f).Glossy(0.6f).On(0f, 0f, 0f);
        programme(m, width - 0.06f, height - 0.06f).At(0f, height / 2f, -0.028f);
    }

    /// <summary>
    /// The display is lifted by 0.12, so its top is at height + 0.12 and the webcam, 0.04 higher,
    /// sinks slightly into the edge. With height 0.42 these are 0.54 and 0.58. The badge is turned
    /// by 180 degrees to show on the back, facing onlookers.
    /// </summary>
    private static void Monitor(Modeller m, float width, float height, Color color, Outline badge, Color glow,
        Func<Modeller, float, float, Shape> programme)
    {
        m.Box(0.28f, 0.025f, 0.18f, Chrome, round: 0.012f).On(0f, 0f, 0.02f);
        m.Bar(0.08f, 0.2f, 0.03f, Chrome).On(0f, 0f, 0.04f);
        m.Group(display => Display(display, width, height, color, programme)).At(0f, 0.12f, 0f);
        m.Decal(badge, glow).Glow(halo: 0.05f).Yaw(180f).At(0f, 0.16f + height / 2f, 0.028f);
        Webcam(m, Ink).At(0f, height + 0.16f, 0f);
    }

    private static Shape Webcam(Modeller m, Color color) => m.Group(g =>
    {
        g.Ball(0.055f, color);
        g.Lens(0.032f, 0.02f, Slate).At(0f, 0f, -0.042f);
    });

    private static void Microphone(Modeller m, Color body, Color foam)
    {
        m.Cone(0.035f, 0.055f, 0.12f, body, round: 0f).Glossy().At(0f, -0.04f, 0f);
        m.Capsule(new(0f, 0.06f, 0f), new(0f, 0.11f, 0f), 0.062f, foam);
        m.Puck(0.068f, 0.025f, Chrome).At(0f, 0.035f, 0f);
    }

    /// <summary>
    /// The stem ends at 0.14 and the head's group is at 0.21, because Microphone draws its body
    /// below its own origin. The shape is returned for further scaling.
    /// </summary>
    private static Shape DeskMic(Modeller m, Color body, Color foam) => m.Group(g =>
    {
        g.Cone(0.09f, 0.06f, 0.03f, body, round: 0f).On(0f, 0f, 0f);
        g.Puck(0.016f, 0.12f, Chrome).On(0f, 0.02f, 0f);
        g.Group(mic => Microphone(mic, body, foam)).Pitch(18f).At(0f, 0.21f, 0.03f);
    }).At(MicPlace);

    private static void BoomMic(Modeller m, Color arm, Color foam)
    {
        // The arm rises from the desk's left corner to the elbow and then reaches in to the tip.
        // Pipe, ball and microphone all use these points, so moving one keeps them joined.
        Vector3 elbow = new(-0.88f, 1.36f, -1.08f), tip = new(-0.56f, 1.27f, -0.88f);
        m.Puck(0.045f, 0.06f, arm).On(-0.94f, DeskTop, -1.07f);
        m.Pipe([new(-0.94f, DeskTop, -1.07f), elbow, tip], 0.02f, arm, bend: 0f);
        // With a bend of 0 the pipe has a sharp corner here, which the ball covers.
        m.Ball(0.04f, foam).At(elbow);
        // The direction points inwards, slightly down and towards the sitter, and the small offset
        // sets the microphone just beyond the arm's end.
        m.Group(mic => Microphone(mic, arm, foam)).Scale(1.15f)
            .Along(new Vector3(0.7f, -0.25f, 0.6f)).At(tip + new Vector3(0.04f, -0.02f, 0.03f));
    }
}
