/*
 * Supplies the den's palette and its props as extension methods on Modeller, which Den calls and
 * then places. A prop is built around its own origin, mostly inside a group, so that the returned
 * Shape can be moved as a whole. Flat details are stacked by small steps towards -z, the side that
 * faces the viewer, because surfaces in one plane would flicker. Equaliser differs in returning an
 * animated Node; it shares LedRow with LedWall so that its bars fit the rows on the screen. Booth
 * is the one caller of MixingDesk.
 */
namespace GoingLive.Content;

/// <summary>What a broadcast den is full of. Wall pieces face -z with their backs at z = 0; the rest stand on y = 0.</summary>
internal static class DenProps
{
    public static readonly Color Midnight = Color.Hex(0x141642);
    public static readonly Color Navy = Color.Hex(0x272E78);
    public static readonly Color Indigo = Color.Hex(0x4346B0);
    public static readonly Color Magenta = Color.Hex(0xFF45C0);
    public static readonly Color Cyan = Color.Hex(0x35E6FF);
    public static readonly Color Amber = Color.Hex(0xFFC24A);
    public static readonly Color Chrome = Color.Hex(0xC4CDF0);

    /// <summary>
    /// Kept odd so that one bar stands in the exact middle. The bars span 12 * 0.172 plus one bar's
    /// width, about 2.2, and the LED wall has to be wider than that.
    /// </summary>
    private const int Bands = 13;
    private const float BandPitch = 0.172f;
    /// <summary>
    /// Height of one row of diodes. It sets both the spacing of the dark lines in LedWall and the
    /// height of an unscaled bar, so the two cannot drift apart.
    /// </summary>
    private const float LedRow = 0.1f;

    private static readonly Color Lime = Color.Hex(0x6BFF9A);
    private static readonly Color Signal = Color.Hex(0xFF3B5C);

    /// <summary>
    /// One row tall and resting on y = 0, so scaling it in y adds whole rows upwards while its foot
    /// stays put.
    /// </summary>
    private static readonly Model Band = new(m => m.Panel(BandPitch - 0.035f, LedRow, Cyan).Gradient(Magenta).On(0f, 0f, 0f).Unlit());

    /// <summary>
    /// Six sides turn the lathe into a hexagon that narrows to 0.84 of its radius at the front. The
    /// pitch lays its axis along z, with the wide base on the wall. AcousticPanels in Den sizes its
    /// lights to that 0.84.
    /// </summary>
    public static Shape AcousticTile(this Modeller m, float radius, float depth, Color color) =>
        m.Lathe([new(radius, 0f), new(radius * 0.84f, depth), new(0f, depth)], color, round: 0f, sides: 6).Pitch(-90f).Matte().NoShadow();

    public static Shape LedWall(this Modeller m, float width, float height) => m.Group(g =>
    {
        g.Frame(width, height, Navy, bar: 0.06f, depth: 0.13f);
        g.Group(screen =>
        {
            screen.Panel(width, height, Color.Hex(0x1A1466)).Gradient(Color.Hex(0x6A22C8));
            // Thirteen dark lines one LedRow apart, starting 0.11 above the lower edge. They lie
            // in front of the equaliser and split its bars into diodes, and the last is level with
            // the top of a full bar of 12 rows.
            screen.Panel(width, 0.024f, Color.Hex(0x21166E)).At(0f, 0.11f - height / 2f, -0.012f).Repeat(13, 0f, LedRow, 0f);
            // The badge hangs from the top edge and reaches 0.72 below it. On a 2.1 tall wall that
            // is 1.38 above the bottom, clear of the tallest bar at 0.11 + 1.2 = 1.31.
            screen.Panel(1.5f, 0.5f, Signal, round: 0.25f).At(0f, height / 2f - 0.47f, -0.014f);
            screen.Disc(0.09f, Color.White).At(-0.5f, height / 2f - 0.47f, -0.018f);
            screen.Lettering("LIVE", 0.25f, Color.White, weight: 0.12f).Scale(1f, 1f, 0.2f).At(0.14f, height / 2f - 0.47f, -0.022f);
            screen.Decal(Outline.Star(0.13f, tips: 4, waist: 0.35f), Amber).At(0.97f, height / 2f - 0.47f, -0.014f).MirrorX();
        }).At(0f, 0f, -0.1f).Unlit();
    }).NoShadow();

    /// <summary>The bars that dance on the <see cref="LedWall"/>, a whole row of diodes at a time.</summary>
    public static Node Equaliser()
    {
        // Bands / 2 is an integer division giving 6, so the offsets run evenly from -6 to 6
        // pitches.
        Node[] bands = [.. Enumerable.Range(0, Bands).Select(i => Band.Show().At((i - Bands / 2) * BandPitch, 0f, 0f))];
        return LoopingProp.Of(new Node("Equaliser").Add(bands), 8f, (_, phase) =>
        {
            var turn = phase * MathF.Tau;
            for (var i = 0; i < Bands; i++)
            {
                // The two waves keep the level between 7 - 5 = 2 and 7 + 5 = 12 rows. Both
                // multiply the turn by whole numbers, so the loop ends where it began; i only
                // shifts the phase and varies the speed from bar to bar.
                var level = 7f + 2.8f * MathF.Sin(turn * 3f + i * 0.8f) + 2.2f * MathF.Sin(turn * (7 + i % 4) + i * i);
                // Rounding makes the bar jump by whole rows, so its top always meets a dark line.
                bands[i].LocalScale = new Vector3(1f, MathF.Round(level), 1f);
            }
        });
    }

    public static Shape Subwoofer(this Modeller m) => m.Group(g =>
    {
        g.Box(0.95f, 0.56f, 0.42f, Navy).On(0f, 0f, 0f);
        // The three discs shrink as they come forward by 0.003, so the larger ones remain visible
        // as rings.
        g.Disc(0.19f, Cyan).Luminous(0.8f).At(0.22f, 0.28f, -0.213f).MirrorX();
        g.Disc(0.165f, Midnight).At(0.22f, 0.28f, -0.216f).MirrorX();
        g.Disc(0.06f, Indigo).At(0.22f, 0.28f, -0.219f).MirrorX();
    });

    public static Shape GearRack(this Modeller m) => m.Group(g =>
    {
        g.Box(0.54f, 0.56f, 0.38f, Chrome.Darker(0.45f)).On(0f, 0f, 0f);
        g.Panel(0.46f, 0.12f, Midnight).At(0f, 0.12f, -0.193f).Repeat(3, 0f, 0.16f, 0f);
        // Four lamps to a row, with i / 4 as an integer row number: i = 6 is column 2 of row 1, at
        // x 0.05 and y 0.28, on the middle panel. Lamps 0, 5 and 10 are red and form a diagonal.
        for (var i = 0; i < 12; i++)
            g.Panel(0.05f, 0.04f, i % 5 == 0 ? Signal : Lime).Luminous().At((i % 4 - 1.5f) * 0.1f, 0.12f + i / 4 * 0.16f, -0.196f);
    });

    /// <summary>A lit fridge full of cans, with the night's pizza on top.</summary>
    public static Shape DrinksFridge(this Modeller m) => m.Group(g =>
    {
        Color[] cans = [Magenta, Lime, Amber, Indigo];
        g.Box(0.58f, 0.8f, 0.5f, Chrome, round: 0.05f).On(0f, 0f, 0f).Glossy(0.6f);
        g.Panel(0.46f, 0.64f, Cyan).Gradient(Cyan.Lighter(0.7f)).Glow(halo: 0.1f).At(0f, 0.41f, -0.253f);
        // The colour changes after two cans, so a row of four shows two pairs. The six pairs go
        // through the four colours and then repeat the first two.
        for (var i = 0; i < 12; i++)
            g.Panel(0.075f, 0.15f, cans[i / 2 % cans.Length]).Luminous(0.7f).At((i % 4 - 1.5f) * 0.105f, 0.2f + i / 4 * 0.2f, -0.256f);
        g.Bar(0.42f, 0.06f, 0.42f, Color.Hex(0xF4D8A8)).Yaw(18f).On(0f, 0.8f, 0f);
        // The box lid is at 0.8 + 0.06 = 0.86, and the slice lies 0.003 above it.
        g.Decal(Outline.Polygon([new(-0.11f, 0.1f), new(0f, -0.14f), new(0.11f, 0.1f)]), Signal).FaceUp().At(0f, 0.863f, 0f);
    });

    /// <summary>The control room behind a window. It is low and set off to the left, as only what the camera sees of it is built.</summary>
    public static Shape Booth(this Modeller m, float width) => m.Group(g =>
    {
        const float Depth = 1.05f;
        var warm = Color.Hex(0xFF9E5E);
        g.Bar(width + 1.9f, 0.8f, Depth, Midnight).On(-0.65f, -0.3f, Depth / 2f).Underlay();
        // A cell is as tall as the whole wall, so the pattern becomes vertical stripes 0.2 wide
        // that alternate between two shades.
        g.Pattern(new(width + 1.9f, 1.35f), new(0.2f, 1.35f), (column, _) => warm.Darker(0.22f + column % 2 * 0.1f), 0f, 0f, 0f)
            .Gradient(Color.Hex(0xFFCF8A)).Luminous(0.75f).At(-0.65f, 1.12f, Depth);
        g.MixingDesk().At(-0.5f, 0.9f, 0.32f);
        g.Group(speaker =>
        {
            speaker.Box(0.3f, 0.46f, 0.24f, Midnight).On(0f, 0f, 0f);
            speaker.Disc(0.1f, Amber).At(0f, 0.16f, -0.123f);
            speaker.Disc(0.04f, Midnight).At(0f, 0.16f, -0.126f);
            speaker.Disc(0.045f, Chrome).At(0f, 0.36f, -0.123f);
        }).At(-1.7f, 0.95f, 0.75f).Repeat(2, 1.65f, 0f, 0f);
        // Stands between the two speakers, whose centres are at -1.7 and -0.05.
        g.Group(monitor =>
        {
            monitor.Box(1.05f, 0.44f, 0.05f, Midnight, round: 0.02f);
            for (var i = 0; i < 15; i++)
                monitor.Panel(0.04f, 0.05f + 0.29f * Jitter.Of(i, 8), i < 9 ? Lime : Cyan).Luminous().At((i - 7) * 0.062f, 0f, -0.028f);
        }).At(-0.87f, 1.24f, 0.75f);
    }).NoShadow();

    public static Shape StudioDoor(this Modeller m) => m.Group(g =>
    {
        // The front face ends up at z = -0.09, which is why the fittings below start there or just
        // beyond.
        g.Box(1.1f, 2.2f, 0.1f, Indigo, round: 0.05f).On(0f, 0f, -0.04f);
        g.Arc(0.2f, 0.03f, Chrome, 0f, 360f).At(0f, 1.6f, -0.09f).Glossy();
        g.Disc(0.2f, Amber).Luminous(0.8f).At(0f, 1.6f, -0.093f);
        g.Capsule(new(-0.4f, 0.8f, -0.13f), new(-0.4f, 1.25f, -0.13f), 0.025f, Chrome).Glossy();
        g.Panel(0.94f, 0.25f, Chrome).At(0f, 0.25f, -0.093f);
        g.NeonSign("ON AIR", 0.16f, Signal).At(0f, 2.5f, 0f);
    }).NoShadow();

    /// <summary>A heartbeat between a heart and a star, bent from neon.</summary>
    public static Shape NeonDoodles(this Modeller m) => m.Group(g =>
    {
        Vector3[] beat = [new(-0.7f, 0f, 0f), new(-0.4f, 0f, 0f), new(-0.28f, 0.14f, 0f), new(-0.12f, -0.18f, 0f), new(0.06f, 0.2f, 0f),
            new(0.22f, -0.12f, 0f), new(0.32f, 0f, 0f), new(0.7f, 0f, 0f)];
        g.Pipe(beat, 0.025f, Lime, bend: 0.02f).Glow(halo: 0.12f);
        g.Extrude(Outline.Heart(0.44f), 0.05f, Magenta).Glow(halo: 0.2f).At(-1f, 0f, 0f);
        g.Extrude(Outline.Star(0.23f), 0.05f, Amber, round: 0f).Glow(halo: 0.2f).At(1f, -0.01f, 0f);
    }).NoShadow();

    /// <summary>A truss along x with a row of coloured cans on it.</summary>
    public static Shape LightRig(this Modeller m, float length) => m.Group(g =>
    {
        const int Braces = 14;
        g.Rod(new(-length / 2f, 0f, 0f), new(length / 2f, 0f, 0f), 0.028f, Chrome).Repeat(2, 0f, 0.2f, 0f);
        // Alternating 45 degree braces form a zigzag. A 0.28 bar rises about 0.2 at that angle,
        // just the gap between the two rods. Since there are always 14, a much longer rig would
        // show gaps between them.
        for (var i = 0; i < Braces; i++)
            g.Bar(0.025f, 0.28f, 0.025f, Chrome).Roll(i % 2 == 0 ? 45f : -45f).At(((i + 0.5f) / Braces - 0.5f) * length, 0.1f, 0f);
        foreach (var (x, color) in (ReadOnlySpan<(float, Color)>)[(1.25f, Cyan), (0.45f, Amber)])
        {
            g.Cone(0.13f, 0.09f, 0.22f, Midnight).Pitch(80f).At(x, 0.04f, -0.13f).MirrorX();
            // The pitch is 90 degrees less than the cone's, which turns the lens square to the
            // can's axis.
            g.Disc(0.1f, color.Lighter(0.4f)).Glow(halo: 0.25f).Pitch(-10f).At(x, 0.02f, -0.245f).MirrorX();
        }
    }).NoShadow();

    /// <summary>Light cubes, a lava lamp and a neon cactus.</summary>
    public static Shape GlowCorner(this Modeller m) => m.Group(g =>
    {
        g.Box(0.46f, 0.42f, 0.46f, Cyan.Darker(0.15f), round: 0.08f).Gradient(Cyan.Lighter(0.5f)).Glow(0.55f, halo: 0.2f)
            .Yaw(35f).On(-0.38f, 0f, 0f);
        g.Box(0.32f, 0.3f, 0.32f, Amber, round: 0.06f).Gradient(Amber.Lighter(0.5f)).Glow(0.55f, halo: 0.2f).Yaw(55f).On(0.08f, 0f, -0.36f);
        // Stacked from y = 0 as foot, glass from 0.2 to 0.54, then cap. The group is raised by
        // 0.42 to stand on the large cube.
        g.Group(lava =>
        {
            lava.Lathe([new(0.12f, 0f), new(0.07f, 0.1f), new(0.12f, 0.2f)], Chrome, round: 0f).Glossy();
            lava.Cone(0.12f, 0.06f, 0.34f, Magenta, round: 0f).Gradient(Color.Hex(0x9B4BFF)).Glow(halo: 0.15f).On(0f, 0.2f, 0f);
            lava.Cone(0.06f, 0.04f, 0.08f, Chrome, round: 0f).On(0f, 0.54f, 0f).Glossy();
            // Set far enough forward to break through the glass, about 0.10 in radius at this
            // height; a centred ball would be hidden inside it.
            lava.Ball(0.05f, Amber).Luminous().At(0.015f, 0.29f, -0.07f);
            lava.Ball(0.035f, Amber).Luminous().At(-0.015f, 0.43f, -0.055f);
        }).At(-0.38f, 0.42f, 0f);
        g.Group(cactus =>
        {
            cactus.Pot(0.2f, 0.3f, Magenta);
            cactus.Pipe([new(-0.07f, 0.27f, 0f), new(-0.07f, 0.95f, 0f), new(0.07f, 0.95f, 0f), new(0.07f, 0.27f, 0f)], 0.026f, Lime)
                .Glow(halo: 0.2f);
            cactus.Pipe([new(0.07f, 0.5f, 0f), new(0.23f, 0.5f, 0f), new(0.23f, 0.74f, 0f)], 0.026f, Lime).Luminous();
            cactus.Pipe([new(-0.07f, 0.6f, 0f), new(-0.22f, 0.6f, 0f), new(-0.22f, 0.82f, 0f)], 0.026f, Lime).Luminous();
        }).At(0.42f, 0f, 0.05f);
    });

    public static Shape ArcadeCabinet(this Modeller m) => m.Group(g =>
    {
        // The side view, with its x becoming the cabinet's z after the -90 degree yaw, so negative
        // values face the player. Screen, buttons and sign below are placed by hand on its edges
        // and must follow any change here.
        var side = Outline.Polygon([new(-0.3f, 0f), new(0.35f, 0f), new(0.35f, 1.7f), new(-0.28f, 1.7f),
            new(-0.28f, 1.42f), new(-0.08f, 1.36f), new(-0.16f, 0.95f), new(-0.4f, 0.86f), new(-0.3f, 0.7f)]);
        // The body is drawn a little smaller than the side panels, so their magenta edges stand
        // out around it.
        g.Extrude(side, 0.66f, Midnight, round: 0f).Scale(0.94f, 0.98f, 1f).Yaw(-90f);
        g.Extrude(side, 0.05f, Magenta, round: 0f).Yaw(-90f).At(0.35f, 0f, 0f).MirrorX();
        g.Decal(Outline.Star(0.22f), Amber).Yaw(-90f).At(0.379f, 0.55f, 0.03f).MirrorX();
        g.Panel(0.6f, 0.2f, Amber).Glow(halo: 0.1f).At(0f, 1.53f, -0.27f);
        g.Lettering("PLAY", 0.12f, Midnight, weight: 0.12f).At(0f, 1.53f, -0.275f);
        // Lies on the sloping edge from (-0.08, 1.36) to (-0.16, 0.95): that leans back by
        // atan(0.08 / 0.41), about 11 degrees, and passes z = -0.125 at y = 1.13.
        g.Group(screen =>
        {
            screen.Panel(0.54f, 0.34f, Indigo).Gradient(Color.Hex(0x1A1466));
            // Rows hold 5, 4 and 5 figures, and their colour goes from lime through a halfway mix
            // to amber.
            for (var row = 0; row < 3; row++)
                screen.Panel(0.08f, 0.035f, Color.Lerp(Lime, Amber, row / 2f)).At(-0.2f, 0.03f + row * 0.05f, -0.003f)
                    .Repeat(5 - row % 2, 0.1f, 0f, 0f);
            screen.Panel(0.14f, 0.025f, Cyan).At(0.06f, -0.13f, -0.003f);
            screen.Disc(0.018f, Color.White).At(0f, -0.06f, -0.003f);
        }).Luminous().Pitch(11f).At(0f, 1.13f, -0.125f);
        g.Panel(0.05f, 0.1f, Signal).Luminous().At(0.07f, 0.45f, -0.286f).MirrorX();
        g.Capsule(new(-0.16f, 0.88f, -0.27f), new(-0.16f, 0.99f, -0.28f), 0.012f, Signal, endRadius: 0.04f);
        g.Puck(0.035f, 0.04f, Lime).At(0.04f, 0.89f, -0.27f).Repeat(3, 0.09f, 0f, 0f);
    });

    public static Shape FlightCase(this Modeller m, float width, float height) => m.Group(g =>
    {
        var depth = width * 0.62f;
        g.Box(width, height, depth, Color.Hex(0x565488)).On(0f, 0.05f, 0f);
        g.Bar(width + 0.02f, 0.035f, depth + 0.02f, Chrome).At(0f, height * 0.8f, 0f);
        // Two mirrors make four corners, and the repeat lifts a copy to the top for eight in all.
        g.Box(0.09f, 0.09f, 0.09f, Chrome).At(width / 2f - 0.03f, 0.045f, depth / 2f - 0.03f).MirrorX().MirrorZ()
            .Repeat(2, 0f, height - 0.025f, 0f).Glossy();
        g.Panel(width * 0.4f, height * 0.22f, Amber).Roll(5f).At(0f, height * 0.48f, -depth / 2f - 0.003f);
    });

    public static Shape CableCoil(this Modeller m) => m.Torus(0.22f, 0.025f, Amber).At(0f, 0.025f, 0f).Repeat(3, 0.02f, 0.04f, -0.012f);

    /// <summary>
    /// Modelled upright facing -z, then tilted as a whole, so the controls are laid out as on a
    /// flat wall.
    /// </summary>
    private static Shape MixingDesk(this Modeller m) => m.Group(g =>
    {
        const int Channels = 12;
        Color[] knobs = [Magenta, Cyan, Amber];
        g.Box(2.3f, 0.56f, 0.1f, Color.Hex(0x3A3868)).At(0f, 0f, 0.05f);
        for (var i = 0; i < Channels; i++)
        {
            // Centres the strips: 12 channels give offsets from -5.5 to 5.5, or x from -0.99 to
            // 0.99.
            var x = (i - (Channels - 1) / 2f) * 0.18f;
            g.Panel(0.03f, 0.28f, Color.Black).At(x, -0.1f, -0.003f);
            g.Bar(0.1f, 0.05f, 0.04f, Color.White).Luminous(0.8f).At(x, -0.2f + 0.2f * Jitter.Of(i, 2), -0.02f);
            // The integer division gives neighbouring channels the same colour, two by two.
            g.Disc(0.036f, knobs[i / 2 % knobs.Length]).Luminous().At(x, 0.11f, -0.003f).Repeat(2, 0f, 0.1f, 0f);
        }
    }).Pitch(58f);
}
