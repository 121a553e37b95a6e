/*
 * Models the loft's fittings from simple solids, sheets and flat decals. Public methods return a
 * Shape in local space for the room to place, and the private LatticeBeam and BarnDoorLamp are
 * parts of LightingRig. Flat layers are kept a few thousandths apart in z, with the smaller z
 * nearer the viewer, so their order in depth matters more than their order in code.
 * BackdropStandOff ties the paper to the mural that the room hangs just before it.
 */
namespace GoingLive.Content;

/// <summary>What the loft is built and dressed with. Wall pieces face -z with their backs at z = 0; the rest stand on y = 0.</summary>
internal static class LoftProps
{
    /// <summary>How far before the wall the backdrop hangs.</summary>
    public const float BackdropStandOff = 0.16f;

    public static readonly Color Cement = Color.Hex(0xD2D2D8);
    public static readonly Color Birch = Color.Hex(0xE0B88C);
    public static readonly Color Graphite = Color.Hex(0x363A52);
    public static readonly Color Chalk = Color.Hex(0xFAF6F0);
    public static readonly Color Clay = Color.Hex(0xE57C54);

    private static readonly Color Alloy = Color.Hex(0xD8DEEE);
    private static readonly Color Salmon = Color.Hex(0xFF7F6E);
    private static readonly Color Sage = Color.Hex(0x5FB894);
    private static readonly Color Butter = Color.Hex(0xFFD36B);
    private static readonly Color Navy = Color.Hex(0x3E54A8);

    /// <summary>Shuttered panels with their tie holes, from the floor up.</summary>
    public static Shape CastConcrete(this Modeller m, Vector2 area) => m.Group(g =>
    {
        const int Count = 4;
        // The wall is cut into four by four panels whatever its size: 6.5 by 3.6 gives panels of
        // 1.625 by 0.9.
        var panel = area / Count;
        g.Courses(area, panel, Cement.Darker(0.05f), Cement.Lighter(0.12f), stagger: 0f, gap: 0.02f).At(0f, area.Y / 2f, 0f);
        // One hole is copied in four steps: across a panel, up a panel, then over the columns and
        // the rows, 64 in total. The first two steps keep 0.16 from the panel's edges, so a panel
        // has to be larger than 0.32 both ways.
        g.Panel(0.04f, 0.04f, Cement.Darker(0.35f)).Roll(45f).At(0.16f - area.X / 2f, 0.16f, -0.007f)
            .Repeat(2, panel.X - 0.32f, 0f, 0f).Repeat(2, 0f, panel.Y - 0.32f, 0f).Repeat(Count, panel.X, 0f, 0f)
            .Repeat(Count, 0f, panel.Y, 0f);
    }).Matte();

    /// <summary>An arched factory window on the city by day, standing on its sill at y = 0.</summary>
    public static Shape SteelWindow(this Modeller m, Vector2 size, int seed) => m.Group(g =>
    {
        // The arch is a half circle over the full width, so it springs at the height less half the
        // width: 1.25 by 2.6 gives 0.625 and 1.975. The height must exceed half the width.
        var (half, spring) = (size.X / 2f, size.Y - size.X / 2f);
        // The outline runs from the lower left corner to the lower right, then over the arch from
        // right to left in steps of 18 degrees. The frame below relies on this order.
        Vector2[] opening =
        [
            new(-half, 0f), new(half, 0f),
            .. Enumerable.Range(0, 11)
            .Select(i => new Vector2(MathF.Cos(i * MathF.PI / 10f) * half, spring + MathF.Sin(i * MathF.PI / 10f) * half)),
        ];
        g.Group(view =>
        {
            view.Decal(Outline.Polygon(opening), Color.Hex(0xE8F8FF)).Gradient(Color.Hex(0x58B4F8));
            for (var i = 0; i < 4; i++)
            {
                // Four towers share the width. The seed changes their heights, so windows with
                // different seeds show different skylines.
                var (x, tall) = ((i - 1.5f) * size.X / 4f, 0.55f + 0.8f * Jitter.Of(i, seed + 2));
                view.Panel(size.X / 4f, tall, Color.Hex(0x8FB4E4).Lighter(i % 2 * 0.25f)).On(x, 0f, -0.002f);
                // Four rows of lights go down from the roof, the last at tall - 0.48; with the
                // base height of 0.55 that is 0.07, still above the sill.
                view.Panel(0.2f, 0.035f, Color.Hex(0xE8F4FF)).At(x, tall - 0.12f, -0.004f).Repeat(4, 0f, -0.12f, 0f);
            }

            view.Disc(0.17f, Color.Hex(0x7FD49A)).At(0.18f - half, 0.17f, -0.006f).Repeat(4, (size.X - 0.36f) / 3f, 0f, 0f);
        }).At(0f, 0f, -0.016f).Luminous();
        g.Group(steel =>
        {
            // The path starts at the lower right corner and ends at the lower left, which leaves
            // the bottom edge open for the sill box.
            steel.Pipe([.. opening[1..].Append(opening[0]).Select(point => new Vector3(point, 0f))], 0.04f, Graphite, bend: 0f);
            // At a third of the half width the arch is about 0.943 of its radius high, so 0.94
            // ends the bars just at the curve. A different x needs a different factor.
            steel.Bar(0.028f, spring + half * 0.94f, 0.02f, Graphite).On(half / 3f, 0f, 0f).MirrorX();
            steel.Bar(size.X, 0.028f, 0.018f, Graphite).At(0f, spring / 4f, 0f).Repeat(4, 0f, spring / 4f, 0f);
        }).At(0f, 0f, -0.04f).NoShadow();
        g.Box(size.X + 0.2f, 0.08f, 0.16f, Chalk).At(0f, -0.02f, -0.06f);
    });

    /// <summary>A roll of paper that sweeps down the wall and out over the floor.</summary>
    public static Shape PaperBackdrop(this Modeller m, float width, float height, float reach) => m.Group(g =>
    {
        const float Bend = 0.5f;
        // Keeps the paper above the floor planks, which the loft lays at 0.004.
        const float Lift = 0.01f;
        g.Sheet(1, 1, (u, v) => new((u - 0.5f) * width, float.Lerp(Bend + Lift, height, v), -BackdropStandOff), Salmon).NoShadow();
        // A quarter circle joins the two flat sheets: v = 0 gives y = 0.01 and z = -0.66, the end
        // of the floor sheet, and v = 1 gives y = 0.51 and z = -0.16, the foot of the hanging one.
        // In the three sheets v runs from the room towards the wall and up it.
        g.Sheet(1, 6, (u, v) => new((u - 0.5f) * width, Lift + Bend * (1f - MathF.Cos(v * MathF.PI / 2f)),
            -BackdropStandOff - Bend * (1f - MathF.Sin(v * MathF.PI / 2f))), Salmon).NoShadow();
        g.Sheet(1, 1, (u, v) => new((u - 0.5f) * width, Lift, float.Lerp(-reach, -BackdropStandOff - Bend, v)), Salmon).NoShadow();
        g.Panel(0.3f, 0.09f, Graphite).FaceUp().Yaw(35f).At(width / 2f - 0.04f, Lift + 0.003f, 0.04f - reach).MirrorX();
        g.Cylinder(0.09f, width + 0.02f, Salmon.Darker(0.08f)).Roll(90f).At(0f, height, -0.11f);
        g.Box(0.05f, 0.16f, 0.22f, Graphite, round: 0.015f).At(width / 2f + 0.04f, height, -0.11f).MirrorX();
    }).Matte();

    /// <summary>A sunrise over hills, to be painted on the backdrop.</summary>
    public static Shape BackdropMural(this Modeller m) => m.Group(g =>
    {
        g.Disc(0.95f, Salmon.Lighter(0.22f));
        g.Disc(0.72f, Salmon.Lighter(0.45f)).At(0f, 0f, -0.002f);
        g.Disc(0.46f, Butter).At(0f, 0f, -0.004f);
        g.Decal(Outline.Polygon([new(-1.2f, -1.04f), new(0.6f, -1.04f), new(-0.6f, -0.15f), new(-1.2f, -0.6f)], round: 0.04f),
            Navy.Lighter(0.15f)).At(0f, 0f, -0.006f);
        g.Decal(Outline.Polygon([new(-0.7f, -1.04f), new(1.2f, -1.04f), new(1.2f, -0.7f), new(0.55f, -0.3f)], round: 0.04f), Sage)
            .At(0f, 0f, -0.008f);
        // The cloud shares its depth with the green hill, which works because they do not overlap:
        // the hill stays below y = -0.3.
        g.FlatCloud(0.5f, Chalk).At(0.7f, 0.35f, -0.008f);
    }).Matte();

    /// <summary>A goalpost of truss that carries the lamps and the sign.</summary>
    public static Shape LightingRig(this Modeller m, float span, float height) => m.Group(g =>
    {
        g.LatticeBeam(height - 0.12f).At(span / 2f, 0f, 0f).MirrorX();
        g.Box(0.36f, 0.04f, 0.36f, Graphite, round: 0.015f).On(span / 2f, 0f, 0f).MirrorX();
        // Roll lays the upright beam along +x from its foot, so it starts 0.12 inside the left
        // post and ends 0.12 inside the right. The corner cubes reach 0.14 and cover the beam
        // ends.
        g.LatticeBeam(span - 0.24f).Roll(-90f).At(0.12f - span / 2f, height, 0f);
        g.Box(0.28f, 0.28f, 0.28f, Graphite).At(span / 2f, height, 0f).MirrorX();
        // Lamps and sign have fixed places, so a new span has to leave room for lamps at 0.95 on
        // either side.
        g.BarnDoorLamp().At(0.95f, height - 0.12f, -0.1f).MirrorX();
        g.Group(sign =>
        {
            sign.Box(1.3f, 0.44f, 0.1f, Graphite, round: 0.04f);
            sign.Panel(1.2f, 0.34f, Color.Hex(0xFF3B5C), round: 0.03f).Glow(halo: 0.25f).At(0f, 0f, -0.053f);
            sign.Lettering("ON AIR", 0.2f, Color.White, weight: 0.11f).Detail(0.6f).Luminous().At(0f, 0f, -0.06f);
        }).At(0f, height - 0.02f, -0.17f).NoShadow();
    });

    public static Shape CoffeeCart(this Modeller m) => m.Group(g =>
    {
        // The shelf tops are at 0.21 and 0.61, which are the heights used for the goods on them.
        g.Box(0.95f, 0.05f, 0.48f, Sage, round: 0.02f).On(0f, 0.16f, 0f).Repeat(2, 0f, 0.4f, 0f);
        g.Puck(0.02f, 0.5f, Graphite).On(0.42f, 0.08f, 0.19f).MirrorX().MirrorZ();
        g.Puck(0.055f, 0.04f, Graphite).FaceUp().On(0.42f, 0f, 0.19f).MirrorX().MirrorZ();
        g.Box(0.4f, 0.2f, 0.3f, Butter).On(0.1f, 0.21f, 0f);
        g.Group(machine =>
        {
            machine.Box(0.4f, 0.32f, 0.17f, Salmon).On(0f, 0f, 0.08f);
            machine.Box(0.42f, 0.12f, 0.34f, Alloy).On(0f, 0.26f, 0f).Glossy();
            machine.Bar(0.4f, 0.03f, 0.2f, Graphite).On(0f, 0f, -0.08f);
            machine.Puck(0.045f, 0.06f, Graphite).On(0f, 0.2f, -0.09f);
            machine.Mug(Chalk).At(0f, 0.03f, -0.1f);
            machine.Disc(0.025f, Navy).At(-0.1f, 0.32f, -0.173f).Repeat(3, 0.1f, 0f, 0f);
        }).At(-0.18f, 0.61f, 0f);
        g.Mug(Navy).At(0.17f, 0.61f, -0.1f);
        g.Mug(Butter).At(0.32f, 0.61f, 0.08f);
    });

    public static Shape IndoorGarden(this Modeller m) => m.Group(g =>
    {
        g.Planter(0.25f, 0.36f, Chalk).At(0.12f, 0f, 0.24f);
        g.BroadLeaves(0.7f, 9).At(0.12f, 0.33f, 0.24f);
        g.Planter(0.18f, 0.3f, Navy).At(-0.3f, 0f, -0.15f);
        g.SwordLeaves(0.7f, 9).At(-0.3f, 0.28f, -0.15f);
        g.Cactus(Clay).At(0.25f, 0f, -0.28f);
    });

    /// <summary>Ivy in a bowl, on cords from a bracket at the origin.</summary>
    public static Shape HangingPot(this Modeller m, Color bowl, params float[] strands) => m.Group(g =>
    {
        // The bowl's rim hangs 0.55 under the bracket and 0.3 before the wall. The cords rise by
        // the same 0.55, so the three meet at the bracket's arm.
        var rim = new Vector3(0f, -0.55f, -0.3f);
        g.Bar(0.04f, 0.04f, 0.34f, Graphite).At(0f, 0f, -0.17f);
        g.Group(cords => cords.Rod(new(0.16f, 0f, 0f), new(0f, 0.55f, 0f), 0.007f, Chalk).Around(3)).At(rim);
        g.Lathe([new(0f, -0.18f), new(0.12f, -0.16f), new(0.18f, 0f), new(0f, 0f)], bowl, round: 0f).At(rim);
        g.TrailingIvy(strands).At(rim + Vector3.UnitY * 0.03f);
    });

    public static Shape MossTiles(this Modeller m) => m.Group(g =>
    {
        for (var i = 0; i < 9; i++)
        {
            var color = i % 4 == 1 ? Butter : Sage.Darker(0.3f * Jitter.Of(i, 5));
            // Here i / 2 is the column and i % 2 the row, and odd columns drop by 0.25 so the
            // hexagons interlock: i = 3 lands at x = -0.43, y = 0.25. The fifth column holds one
            // tile, as i ends at 8.
            g.Cylinder(0.27f, 0.08f, color, round: 0.02f, sides: 6).FaceUp()
                .At((i / 2 - 2) * 0.43f, i % 2 * 0.5f - i / 2 % 2 * 0.25f, -0.04f);
        }
    }).Matte();

    /// <summary>
    /// The rug is drawn upright, and FaceUp then turns its small negative z steps into height:
    /// -0.006 ends at 0.018. Callers should leave the y scale at 1 to keep those gaps.
    /// </summary>
    public static Shape PebbleRug(this Modeller m) => m.Group(g => g.Group(pile =>
    {
        pile.Panel(3f, 1.7f, Navy, round: 0.5f);
        pile.Panel(2.84f, 1.54f, Chalk, round: 0.43f).At(0f, 0f, -0.002f);
        pile.Decal(Outline.Blob([new(-1.25f, 0f), new(-0.8f, 0.55f), new(-0.1f, 0.3f), new(-0.25f, -0.4f), new(-0.9f, -0.55f)]), Sage)
            .At(0f, 0f, -0.004f);
        pile.Decal(Outline.Blob([new(0.3f, 0.1f), new(0.7f, 0.58f), new(1.25f, 0.2f), new(1f, -0.45f), new(0.5f, -0.4f)]), Salmon)
            .At(0f, 0f, -0.004f);
        pile.Disc(0.36f, Butter).At(0.1f, -0.22f, -0.006f);
        pile.Disc(0.09f, Navy).At(-0.15f, 0.55f, -0.006f).Repeat(3, 0.24f, -0.04f, 0f);
    }).FaceUp().At(0f, 0.012f, 0f)).Matte();

    public static Shape RoadCase(this Modeller m, float width, float height, float depth) => m.Group(g =>
    {
        g.Box(width, height, depth, Graphite, round: 0.02f).On(0f, 0f, 0f);
        g.Bar(width + 0.015f, 0.04f, depth + 0.015f, Alloy).At(0f, height * 0.68f, 0f);
        // The corner posts stand 0.01 outside the case, a little further than the metal band,
        // which stands out by 0.0075.
        g.Box(0.06f, height + 0.01f, 0.06f, Alloy, round: 0.02f).On(width / 2f - 0.02f, 0f, depth / 2f - 0.02f).MirrorX().MirrorZ();
        g.Panel(0.24f, 0.12f, Butter).Roll(-6f).At(-0.1f, height * 0.32f, -depth / 2f - 0.003f);
    });

    public static Shape Clapperboard(this Modeller m) => m.Group(g =>
    {
        g.Box(0.42f, 0.28f, 0.03f, Chalk, round: 0.012f).On(0f, 0f, 0f);
        g.Panel(0.32f, 0.02f, Graphite).At(0f, 0.07f, -0.018f).Repeat(3, 0f, 0.07f, 0f);
        // The stick is drawn with its left end at the group's origin, so Roll opens it around the
        // hinge before At moves that hinge to the board's top left corner.
        g.Group(stick =>
        {
            stick.Bar(0.42f, 0.07f, 0.03f, Graphite).At(0.21f, 0.035f, 0f);
            stick.Panel(0.05f, 0.06f, Chalk).Roll(-15f).At(0.06f, 0.035f, -0.018f).Repeat(4, 0.1f, 0f, 0f);
        }).Roll(20f).At(-0.21f, 0.28f, 0f);
    });

    private static Shape LatticeBeam(this Modeller m, float length) => m.Group(g =>
    {
        const float Half = 0.1f;
        // Bays are about 0.5 long and are then stretched to fill the beam: 2.88 gives 6 bays of
        // 0.48. The length has to exceed 0.25, or rounding gives no bays to divide by.
        var bays = (int)MathF.Round(length / 0.5f);
        var bay = length / bays;
        g.Cylinder(0.026f, length, Graphite, round: 0f, sides: 6).On(Half, 0f, Half).Around(4);
        g.Group(side =>
        {
            // Two braces make one zigzag per bay. The first climbs to the right through the lower
            // half, around bay * 0.25, and the second climbs back through the upper half, around
            // bay * 0.75, so they meet end to end.
            foreach (var way in (float[])[1f, -1f])
                side.Bar(0.022f, new Vector2(2f * Half, bay / 2f).Length(), 0.022f, Graphite.Lighter(0.15f))
                    .Along(new(way * 2f * Half, bay / 2f, 0f)).At(0f, bay * (0.5f - way * 0.25f), -Half).Repeat(bays, 0f, bay, 0f);
        }).Around(3);
    }).Glossy(0.5f).NoShadow();

    private static Shape BarnDoorLamp(this Modeller m) => m.Group(g =>
    {
        g.Rod(Vector3.Zero, new(0f, -0.15f, 0f), 0.02f, Graphite);
        // The can is built facing -z, then tilted down, turned and moved. The rod stays outside
        // this group, so it hangs straight whatever the aim.
        g.Group(can =>
        {
            can.Cone(0.1f, 0.14f, 0.3f, Graphite).Pitch(-90f);
            can.Disc(0.115f, Color.Hex(0xFFF0C0)).Glow(halo: 0.25f).At(0f, 0f, -0.153f);
            can.Bar(0.22f, 0.012f, 0.13f, Graphite).Pitch(35f).At(0f, 0.17f, -0.2f).Around(4, Vector3.UnitZ);
        }).Pitch(-28f).Yaw(8f).At(0f, -0.24f, -0.05f);
    }).NoShadow();
}
