/*
 * Builds garage furniture out of simple solids. A method groups its parts in a local space of its
 * own, so the numbers in it are offsets from the piece's origin, and hands back one Shape that the
 * caller turns and places. Larger pieces are dressed with smaller ones: the workbench carries a
 * toolbox, the rack a jerrycan. On sets a part with its base at the given height, while At puts
 * the part's own origin there, which for a box is its middle. The shared state is the palette,
 * which is fixed once the class is initialised.
 */
namespace GoingLive.Content;

/// <summary>What a garage is full of. Wall pieces face -z with their backs at z = 0; the rest stand on y = 0.</summary>
internal static class GarageProps
{
    public static readonly Color Red = Color.Hex(0xEE4B55);
    public static readonly Color Yellow = Color.Hex(0xFFC933);
    public static readonly Color Teal = Color.Hex(0x2FC4C0);
    public static readonly Color Pink = Color.Hex(0xFF6FAE);
    public static readonly Color Cream = Color.Hex(0xFFF4E4);
    public static readonly Color Steel = Color.Hex(0xB9C2D8);
    public static readonly Color Iron = Color.Hex(0x4B4A6B);
    public static readonly Color Rubber = Color.Hex(0x37334D);

    private static readonly Color Blue = Color.Hex(0x4C86E8);
    private static readonly Color Pine = Color.Hex(0xE3B073);

    /// <summary>
    /// The slats divide the height into nine equal steps and stretch with it, but the windows and
    /// the handle keep their sizes. The four windows span x from -1.14 to 1.14, so the width has to
    /// exceed 2.28.
    /// </summary>
    public static Shape RollerDoor(this Modeller m, float width, float height) => m.Group(g =>
    {
        const int Slats = 9;
        var (paint, slat) = (Color.Hex(0xF4A93C), height / Slats);
        // This dark sheet lies behind the slat fronts and shows through the 0.018 gaps as shadow
        // lines.
        g.Panel(width, height, paint.Darker(0.45f)).On(0f, 0f, -0.012f).Underlay();
        for (var i = 0; i < Slats; i++)
            g.Box(width, slat - 0.018f, 0.1f, i is 4 ? Cream : paint.Lighter(i % 2 * 0.07f), round: 0.045f)
                .On(0f, i * slat + 0.01f, -0.025f);

        // A height of slat * 6.5 is the middle of the slat with i = 6. Slats are 0.1 deep around z
        // = -0.025, so their fronts lie at -0.075 and the glass sits 0.004 before them.
        g.Panel(0.42f, 0.13f, Color.Hex(0x9FD4FF), round: 0.05f).Glow(0.85f, halo: 0.1f).At(-0.93f, slat * 6.5f, -0.079f)
            .Repeat(4, 0.62f, 0f, 0f);
        g.Box(0.13f, height, 0.15f, Iron).On(width / 2f + 0.04f, 0f, -0.07f).MirrorX();
        // Roll lays the cylinder along x; the extra 0.2 puts its ends at width / 2 + 0.1, where
        // the iron caps are centred.
        g.Cylinder(0.17f, width + 0.2f, Steel, round: 0.03f).Roll(90f).At(0f, height + 0.08f, -0.15f).Glossy(0.6f);
        g.Cylinder(0.2f, 0.1f, Iron).Roll(90f).At(width / 2f + 0.1f, height + 0.08f, -0.15f).MirrorX();
        // The handle is centred on the cream slat, i = 4. If Slats changes, that index and the 4.5
        // and 6.5 factors must follow.
        g.Pipe([new(-0.18f, 0f, 0f), new(-0.18f, 0f, -0.06f), new(0.18f, 0f, -0.06f), new(0.18f, 0f, 0f)], 0.022f, Iron, bend: 0.03f)
            .At(0f, slat * 4.5f, -0.07f);
    });

    public static Shape Workbench(this Modeller m) => m.Group(g =>
    {
        // The top spans y 0.78 to 0.88, hence 0.88 for what stands on it; the 0.8 legs end inside
        // it. The lower board ends at 0.25 in the same way.
        g.Box(1.35f, 0.1f, 0.6f, Pine).On(0f, 0.78f, 0f);
        g.Box(0.09f, 0.8f, 0.09f, Pine.Darker(0.2f), round: 0.02f).On(0.57f, 0f, 0.21f).MirrorX().MirrorZ();
        g.Box(1.2f, 0.05f, 0.48f, Pine.Darker(0.12f), round: 0.02f).On(0f, 0.2f, 0f);
        g.PaintCan(Teal).At(-0.3f, 0.25f, -0.06f);
        g.CardboardBox(0.42f, 0.3f, 0.36f).At(0.2f, 0.25f, 0f);
        g.Toolbox().Yaw(8f).At(0.3f, 0.88f, 0f);
        // The vice has its own group so that MirrorZ makes the second jaw about the vice's middle
        // and not the bench's.
        g.Group(vice =>
        {
            vice.Box(0.12f, 0.09f, 0.26f, Blue).On(0f, 0f, 0f);
            vice.Box(0.2f, 0.11f, 0.06f, Blue, round: 0.02f).On(0f, 0.07f, 0.055f).MirrorZ();
            vice.Capsule(new(-0.07f, -0.02f, -0.17f), new(0.07f, 0.1f, -0.17f), 0.013f, Steel);
        }).At(-0.48f, 0.88f, -0.16f);
    });

    public static Shape Pegboard(this Modeller m) => m.Group(g =>
    {
        g.Box(1.3f, 0.85f, 0.04f, Color.Hex(0x7FA89E), round: 0.02f).At(0f, 0f, -0.025f).Matte();
        // Nine columns and six rows at 0.14 run from -0.56 to 0.56 and from -0.35 to 0.35, which
        // centres the holes on the board.
        g.Panel(0.02f, 0.02f, Iron).At(-0.56f, -0.35f, -0.048f).Repeat(9, 0.14f, 0f, 0f).Repeat(6, 0f, 0.14f, 0f);
        g.Group(tools =>
        {
            tools.Capsule(new(-0.47f, -0.22f, 0f), new(-0.47f, 0.2f, 0f), 0.025f, Red);
            tools.Box(0.22f, 0.09f, 0.07f, Iron, round: 0.02f).At(-0.46f, 0.23f, 0f);
            tools.Capsule(new(-0.2f, -0.24f, 0f), new(-0.2f, 0.13f, 0f), 0.024f, Steel.Lighter(0.4f));
            // The arc covers 270 degrees and leaves out 45 to 135, so the ring becomes a wrench
            // jaw that opens upwards.
            tools.Arc(0.058f, 0.026f, Steel.Lighter(0.4f), 135f, 405f).At(-0.2f, 0.2f, 0f);
            foreach (var (x, color) in (ReadOnlySpan<(float, Color)>)[(0.01f, Blue), (0.14f, Teal)])
            {
                tools.Capsule(new(x, 0.1f, 0f), new(x, 0.24f, 0f), 0.032f, color);
                tools.Capsule(new(x, -0.14f, 0f), new(x, 0.1f, 0f), 0.012f, Iron);
            }

            // The blade narrows from 0.21 at the top to 0.08 at the tip. The red arc that follows
            // ends near y = 0.144, so the handle meets the blade's top edge at 0.14.
            tools.Extrude(Outline.Polygon([new(0.32f, 0.14f), new(0.32f, -0.34f), new(0.4f, -0.34f), new(0.53f, 0.14f)]),
                0.015f, Steel, round: 0f);
            tools.Arc(0.075f, 0.028f, Red, -20f, 200f).At(0.425f, 0.17f, 0f);
        }).At(0f, 0f, -0.075f);
    });

    public static Shape StorageRack(this Modeller m) => m.Group(g =>
    {
        g.Box(0.05f, 2.1f, 0.05f, Blue, round: 0.015f).On(0.48f, 0f, 0.22f).MirrorX().MirrorZ();
        // Boards are 0.05 thick and 0.6 apart, so their tops are at 0.19, 0.79, 1.39 and 1.99. The
        // goods below use those heights and must move with the boards.
        g.Box(1f, 0.05f, 0.48f, Steel, round: 0.015f).On(0f, 0.14f, 0f).Repeat(4, 0f, 0.6f, 0f);
        g.CardboardBox(0.7f, 0.4f, 0.4f).At(0f, 0.19f, 0f);
        g.Jerrycan().At(0.2f, 0.79f, -0.04f);
        g.Ball(0.17f, Color.Hex(0xFF8A3C)).On(-0.22f, 0.79f, -0.03f);
        g.PaintCan(Pink).At(-0.27f, 1.39f, -0.06f);
        g.PaintCan(Yellow).At(0f, 1.39f, -0.08f);
        g.PaintCan(Teal).At(0.28f, 1.39f, -0.05f);
        g.CardboardBox(0.5f, 0.32f, 0.38f).Yaw(-6f).At(-0.16f, 1.99f, 0f);
    });

    public static Shape Tyre(this Modeller m) => m.Group(g =>
    {
        // The first point is repeated at the end to close the profile, which gives a solid ring
        // with a hole of radius 0.2. The pale band is a flat strip 0.003 above it.
        g.Lathe([new(0.2f, 0f), new(0.4f, 0f), new(0.4f, 0.24f), new(0.2f, 0.24f), new(0.2f, 0f)], Rubber, round: 0.07f).Detail(0.9f);
        g.Lathe([new(0.29f, 0.243f), new(0.265f, 0.243f)], Cream.Darker(0.15f));
    });

    public static Shape TrafficCone(this Modeller m) => m.Group(g =>
    {
        var orange = Color.Hex(0xFF7A33);
        g.Box(0.36f, 0.05f, 0.36f, orange.Darker(0.12f)).On(0f, 0f, 0f);
        g.Cone(0.135f, 0.035f, 0.46f, orange).On(0f, 0.04f, 0f);
        // The band is a cone of nearly the same slope, a little wider than the orange one: at y =
        // 0.24 that has a radius of about 0.092 against 0.098 here, so the band stays outside it.
        g.Cone(0.098f, 0.075f, 0.11f, Cream, round: 0f).On(0f, 0.24f, 0f);
    });

    public static Shape OilDrum(this Modeller m) => m.Group(g =>
    {
        g.Cylinder(0.33f, 0.9f, Teal.Darker(0.15f)).On(0f, 0f, 0f).Glossy(0.6f);
        g.Puck(0.345f, 0.04f, Teal).At(0f, 0.3f, 0f).Repeat(2, 0f, 0.3f, 0f);
        g.Puck(0.05f, 0.03f, Steel).On(0.16f, 0.9f, -0.1f);
    });

    /// <summary>
    /// The origin is the middle of the box's back. The conduit value is the height of the pipe's
    /// upper end above that origin; the pipe starts at 0.22, inside the box, whose top is at 0.23.
    /// </summary>
    public static Shape FuseBox(this Modeller m, float conduit) => m.Group(g =>
    {
        g.Box(0.36f, 0.46f, 0.14f, Steel).At(0f, 0f, -0.07f);
        g.Decal(Outline.Polygon([new(-0.11f, -0.08f), new(0.11f, -0.08f), new(0f, 0.12f)], round: 0.02f), Yellow).At(0f, 0.03f, -0.143f);
        g.Decal(Outline.Polygon([new(0.015f, 0.08f), new(-0.03f, 0f), new(0f, 0f), new(-0.015f, -0.06f), new(0.03f, 0.02f),
            new(0f, 0.02f)]), Rubber)
            .At(0f, 0.02f, -0.146f);
        g.Disc(0.022f, Color.Hex(0x5CFF9E)).Glow(halo: 0.06f).At(0.11f, -0.16f, -0.143f);
        g.Rod(new(0f, 0.22f, -0.04f), new(0f, conduit, -0.04f), 0.025f, Steel);
    });

    /// <summary>A bare bulb on its flex, which hangs from a bracket; the bulb is at <paramref name="bulb"/>.</summary>
    public static Shape BareBulb(this Modeller m, Vector3 bulb, float bracketHeight) => m.Group(g =>
    {
        // The bracket point shares the bulb's x and z, so the flex drops straight down. The bulb
        // needs a negative z to hang in front of the wall, and bracketHeight has to be above the
        // bulb by more than 0.2.
        var tip = bulb with { Y = bracketHeight };
        g.Box(0.12f, 0.2f, 0.05f, Iron, round: 0.02f).At(tip with { Z = -0.025f });
        g.Pipe([tip with { Z = 0f }, tip, bulb + Vector3.UnitY * 0.2f], 0.018f, Rubber, bend: 0.12f);
        // The socket spans 0.11 to 0.22 above the bulb point and hides both the flex's end at 0.2
        // and the neck of the glass.
        g.Cylinder(0.055f, 0.11f, Iron).On(bulb + Vector3.UnitY * 0.11f);
        g.Capsule(bulb, bulb + Vector3.UnitY * 0.09f, 0.1f, Color.Hex(0xFFE9A8), endRadius: 0.05f).Glow(halo: 0.5f);
    }).NoShadow();

    public static Shape Skateboard(this Modeller m) => m.Group(g =>
    {
        g.Extrude(Outline.Rectangle(0.26f, 0.9f, round: 0.13f), 0.035f, Pink).FaceUp().At(0f, 0.12f, 0f);
        g.Decal(Outline.Star(0.1f), Cream).FaceUp().At(0f, 0.141f, -0.2f).Repeat(3, 0f, 0f, 0.2f);
        g.Puck(0.05f, 0.06f, Yellow).Roll(90f).On(0.1f, 0f, 0.27f).MirrorX().MirrorZ();
    });

    public static Shape Dartboard(this Modeller m) => m.Group(g =>
    {
        g.Cylinder(0.27f, 0.06f, Rubber).FaceUp().At(0f, 0f, -0.03f);
        // Smaller discs are stacked over larger ones, with radii 0.22, 0.162, 0.104 and 0.046.
        // Each lies 0.002 nearer the viewer, since discs at one depth would flicker.
        foreach (var (ring, color) in new[] { Cream, Red, Cream, Red }.Index())
            g.Disc(0.22f - ring * 0.058f, color).At(0f, 0f, -0.063f - ring * 0.002f);
        g.Capsule(new(0.06f, 0.05f, -0.06f), new(0.08f, 0.09f, -0.24f), 0.008f, Teal, endRadius: 0.028f).NoShadow();
    });

    private static Shape Toolbox(this Modeller m) => m.Group(g =>
    {
        g.Box(0.46f, 0.15f, 0.24f, Red.Darker(0.12f)).On(0f, 0f, 0f).Glossy(0.6f);
        // The lid starts at 0.14, inside the 0.15 body, so no gap shows; the latches are centred
        // on that seam.
        g.Box(0.48f, 0.09f, 0.26f, Red, round: 0.04f).On(0f, 0.14f, 0f).Glossy(0.6f);
        g.Arc(0.08f, 0.016f, Iron).Scale(1.3f, 0.8f, 1f).At(0f, 0.225f, 0f);
        g.Bar(0.05f, 0.07f, 0.02f, Steel).At(0.13f, 0.14f, -0.13f).MirrorX();
    });

    private static Shape Jerrycan(this Modeller m) => m.Group(g =>
    {
        g.Box(0.32f, 0.34f, 0.17f, Red, round: 0.05f).On(0f, 0f, 0f);
        g.Arc(0.07f, 0.02f, Red).At(0.04f, 0.33f, 0f);
        // The spout starts inside the can, whose top is at 0.34, so its lower end stays hidden.
        g.Rod(new(-0.1f, 0.31f, 0f), new(-0.14f, 0.41f, 0f), 0.035f, Yellow);
    });
}
