/*
 * Supplies the attic's palette and the builders for its props, as extension methods that Attic
 * calls on a Modeller. A builder makes its parts in a Group round its own origin and returns the
 * Shape, which the caller then moves, turns or repeats. Flat parts are drawn facing -z, so a more
 * negative z is nearer the viewer, and steps of a few thousandths keep stacked layers from sharing
 * a plane. Pieces for the floor are drawn the same way and then laid down with FaceUp, which turns
 * those steps into heights.
 */
namespace GoingLive.Content;

/// <summary>
/// What the attic was found with and fitted out with. Wall pieces face -z with their backs at z = 0; the rest stand on y = 0.
/// </summary>
internal static class AtticProps
{
    /// <summary>
    /// Used for both the still fan and its turning blades, which Attic places separately.
    /// </summary>
    public const float FanYaw = -70f;

    public static readonly Color Mustard = Color.Hex(0xEDB53C);
    public static readonly Color Lagoon = Color.Hex(0x27A8A8);
    public static readonly Color Walnut = Color.Hex(0x8E6650);
    public static readonly Color Beam = Color.Hex(0xB87A48);
    public static readonly Color Plaster = Color.Hex(0xFFF0D8);
    public static readonly Color Tomato = Color.Hex(0xF2603F);
    public static readonly Color Charcoal = Color.Hex(0x45425F);
    /// <summary>
    /// The middle of the guard ring, relative to the fan's foot. Attic puts the blades here, so it
    /// must stay the point the ring is drawn round.
    /// </summary>
    public static readonly Vector3 FanHub = new(0f, 0.42f, -0.07f);

    private static readonly Color Timber = Color.Hex(0xE8C08C);
    private static readonly Color Tape = Color.Hex(0xD5D9E6);
    private static readonly Color Sky = Color.Hex(0x6CC4FA);

    /// <summary>
    /// The window's view is a painted panel that shines by itself, set behind the frame bars. The
    /// clouds have fixed sizes and places, so only the panel, frame and handle follow width and
    /// height.
    /// </summary>
    public static Shape Skylight(this Modeller m, float width, float height) => m.Group(g =>
    {
        g.Group(view =>
        {
            view.Panel(width, height, Color.Hex(0xE2F6FF)).Gradient(Sky).Glow(halo: 0.3f);
            view.FlatCloud(0.55f, Color.White).At(-0.15f, 0.35f, -0.003f);
            view.FlatCloud(0.4f, Color.White).At(0.1f, -0.35f, -0.003f);
        }).At(0f, 0f, -0.03f).Luminous();
        g.Frame(width, height, Plaster, bar: 0.09f);
        g.Box(width, 0.05f, 0.04f, Plaster, round: 0.015f).At(0f, 0f, -0.05f);
        g.Box(0.3f, 0.04f, 0.05f, Charcoal, round: 0.015f).At(0f, -height / 2f - 0.04f, -0.1f);
    });

    public static Shape Porthole(this Modeller m, float radius) => m.Group(g =>
    {
        g.Disc(radius, Color.Hex(0xE2F6FF)).Gradient(Sky).Glow(halo: 0.15f).At(0f, 0f, -0.01f);
        g.Arc(radius, 0.05f, Plaster, 0f, 360f).At(0f, 0f, -0.03f);
        g.Bar(radius * 2f, 0.035f, 0.03f, Plaster).At(0f, 0f, -0.025f);
        // A little deeper than the level bar, so the two front faces do not coincide where they
        // cross.
        g.Bar(0.035f, radius * 2f, 0.034f, Plaster).At(0f, 0f, -0.025f);
    });

    /// <summary>A tray of foam bumps, taped up by its corners.</summary>
    public static Shape EggBox(this Modeller m, Color color, int columns, int rows) => m.Group(g =>
    {
        // The spacing of the bumps; a tray is columns * 0.17 wide plus a small rim, so 5 columns
        // make 0.88.
        const float Pitch = 0.17f;
        var (width, height) = (columns * Pitch, rows * Pitch);
        g.Bar(width + 0.03f, height + 0.03f, 0.04f, color.Darker(0.3f)).At(0f, 0f, -0.02f);
        // One bump is turned to point at the viewer and put half a pitch in from the lower left
        // corner, then repeated along the row and the rows upwards. With 5 columns the middles are
        // at -0.34, -0.17, 0, 0.17 and 0.34. The base radius is just over half a pitch, so
        // neighbours run into each other.
        g.Lathe([new(Pitch * 0.52f, 0f), new(Pitch * 0.22f, 0.075f), new(0f, 0.085f)], color.Darker(0.1f), round: 0f, sides: 5)
            .Gradient(color.Lighter(0.25f))
            .Pitch(-90f).At((Pitch - width) / 2f, (Pitch - height) / 2f, -0.04f).Repeat(columns, Pitch, 0f, 0f).Repeat(rows, 0f, Pitch, 0f)
            .NoShadow();
        // Placed on the upper right corner; the mirrored copy takes the upper left.
        g.Panel(0.2f, 0.07f, Tape).Roll(-40f).At(width / 2f, height / 2f, -0.1f).MirrorX();
    }).Matte();

    /// <summary>A green sheet pegged to a frame of plumbing pipe that stands in paint tins.</summary>
    public static Shape BedsheetScreen(this Modeller m, float width, float height) => m.Group(g =>
    {
        var (green, half) = (Color.Hex(0x3FD65A), width / 2f);
        // The legs end at 0.1 rather than on the floor, inside the paint cans placed at the same
        // x.
        g.Pipe([new(-half, 0.1f, 0f), new(-half, height, 0f), new(half, height, 0f), new(half, 0.1f, 0f)], 0.035f, Plaster);
        g.PaintCan(Tomato).At(half, 0f, 0f).MirrorX();
        // u runs across the cloth and v from the floor up to the pipe.
        g.Sheet(16, 5, (u, v) =>
        {
            // Four full waves across the width. The depth below scales them by 1 - v, so the cloth
            // is flat at the pipe and ripples most at the floor.
            var fold = MathF.Sin(u * MathF.Tau * 4f);
            // Zero at u = 0, 0.25, 0.5, 0.75 and 1, close to where the five pegs sit, and deepest
            // halfway between them. It also shrinks to nothing towards the floor.
            var sag = 0.06f * v * MathF.Abs(MathF.Sin(u * MathF.PI * 4f));
            return new Vector3((u - 0.5f) * (width - 0.16f), 0.03f + v * (height - 0.05f) - sag, -0.05f - (1f - v) * (0.1f + 0.05f * fold));
        }, green).Matte()
            .Paint(point => green.Darker(0.09f + 0.09f * MathF.Cos(point.X / (width - 0.16f) * MathF.Tau * 4f + MathF.PI / 2f)));
        // Five pegs need four gaps, hence the division by 4; the first and last are 0.1 in from
        // the pipes.
        g.Bar(0.045f, 0.16f, 0.1f, Tomato).At(0.1f - half, height - 0.02f, -0.02f).Repeat(5, (width - 0.2f) / 4f, 0f, 0f);
        g.Panel(0.3f, 0.26f, green.Lighter(0.35f)).Roll(8f).At(-0.3f, 1.35f, -0.11f).Matte();
        g.Panel(0.2f, 0.05f, Tape).Roll(35f).At(-0.45f, 1.46f, -0.114f).Repeat(2, 0.3f, -0.22f, 0f);
    });

    /// <summary>The way in: an opening with the top of a ladder in it.</summary>
    public static Shape FloorHatch(this Modeller m) => m.Group(g =>
    {
        const float Side = 0.9f;
        // No hole is cut: a glowing panel lies 0.008 above the floor, and a dark L along two sides
        // suggests the depth of the opening.
        g.Group(opening =>
        {
            opening.Panel(Side, Side, Color.Hex(0x3A2230)).Gradient(Color.Hex(0x8A5030)).Luminous(0.7f).At(0f, 0f, -0.008f);
            opening.Decal(Outline.Polygon([new(-0.45f, -0.45f), new(-0.2f, -0.45f), new(-0.2f, 0.2f), new(0.45f, 0.2f), new(0.45f, 0.45f),
                new(-0.45f, 0.45f)]),
                Beam.Darker(0.25f)).At(0f, 0f, -0.011f).Matte();
            opening.Frame(Side, Side, Timber, bar: 0.1f, depth: 0.07f);
        }).FaceUp();
        // The rails begin 0.1 below the floor so that they seem to come up out of the opening once
        // the ladder leans.
        g.Group(ladder =>
        {
            ladder.Box(0.06f, 0.85f, 0.07f, Lagoon, round: 0.02f).On(0.23f, -0.1f, 0f).MirrorX();
            ladder.Rod(new(-0.23f, 0.08f, 0f), new(0.23f, 0.08f, 0f), 0.028f, Plaster).Repeat(3, 0f, 0.25f, 0f);
        }).Pitch(24f).At(0f, 0f, 0.24f);
    });

    public static Shape Crate(this Modeller m, float width, float height, float depth) => m.Group(g =>
    {
        g.Bar(width - 0.05f, height - 0.02f, depth - 0.05f, Walnut.Darker(0.3f)).On(0f, 0f, 0f);
        // Three bands of boards with gaps of 0.035 that show the darker core. At a height of 0.55
        // they start at 0.035, 0.218 and 0.402 and end exactly at 0.55, so things can be set on
        // top at y = height. The height must stay above 0.105 or the boards have no thickness.
        g.Box(width, height / 3f - 0.035f, depth, Timber.Darker(0.06f), round: 0.015f).On(0f, 0.035f, 0f).Repeat(3, 0f, height / 3f, 0f);
    }).Matte();

    /// <summary>
    /// Leaves out the blades, which turn and so are a model of their own.
    /// </summary>
    public static Shape DeskFan(this Modeller m) => m.Group(g =>
    {
        g.Cone(0.15f, 0.09f, 0.06f, Tomato).On(0f, 0f, 0.03f);
        g.Rod(new(0f, 0f, 0.05f), FanHub with { Z = 0.05f }, 0.025f, Tape);
        g.Capsule(FanHub, FanHub with { Z = 0.09f }, 0.05f, Tomato, endRadius: 0.08f);
        g.Arc(0.25f, 0.016f, Tomato, 0f, 360f).At(FanHub);
        g.Rod(new(-0.25f, 0f, 0.03f), new(0.25f, 0f, 0.03f), 0.008f, Tomato).At(FanHub);
    });

    /// <summary>
    /// Three blades round z with the hub at the origin, so turning the model about z spins it in
    /// place. They reach 0.12 + 0.11 = 0.23, inside the fan's 0.25 ring.
    /// </summary>
    public static Shape FanBlades(this Modeller m) =>
        m.Ellipsoid(0.07f, 0.11f, 0.01f, Plaster).At(0f, 0.12f, 0f).Around(3, Vector3.UnitZ).NoShadow();

    public static Shape SteamerTrunk(this Modeller m) => m.Group(g =>
    {
        g.Box(1.1f, 0.42f, 0.6f, Lagoon.Darker(0.2f)).On(0f, 0f, 0f);
        g.Box(1.12f, 0.22f, 0.62f, Lagoon, round: 0.09f).On(0f, 0.4f, 0f);
        // The straps are slightly larger than both body and lid, so they wrap round the outside of
        // the closed trunk.
        g.Box(0.09f, 0.635f, 0.645f, Walnut, round: 0.04f).On(0.33f, 0f, 0f).MirrorX();
        g.Box(0.12f, 0.14f, 0.04f, Mustard, round: 0.015f).At(0f, 0.4f, -0.31f).Glossy();
    });

    /// <summary>A cable through points of the floor, with a strip of tape over every second one.</summary>
    public static Shape TapedCable(this Modeller m, Vector2[] route, Color color) => m.Group(g =>
    {
        // Each route point is an x and a z on the floor. The middle of the cable is lower than its
        // radius, so it is sunk a little into the boards.
        g.Tube([.. route.Select(point => new Vector3(point.X, 0.018f, point.Y))], 0.028f, color).Detail(0.8f);
        // Tapes points 1, 3, 5 and so on, but not the last, because the direction needs a
        // neighbour on both sides. Seven points get three strips, six get two, and fewer than
        // three get none.
        for (var i = 1; i < route.Length - 1; i += 2)
        {
            // The line between the two neighbours stands for the cable's direction at the bend.
            // For (0.9, -0.5) and (1.75, 0.5) it is (0.85, 1), a yaw of about 40 degrees, which
            // lays the strip's long side across the cable.
            var heading = route[i + 1] - route[i - 1];
            g.Bar(0.34f, 0.052f, 0.14f, Tape).Taper(0.3f, 1f).Yaw(MathF.Atan2(heading.X, heading.Y) * Maths.ToDegrees)
                .On(route[i].X, 0.004f, route[i].Y);
        }
    }).NoShadow();

    /// <summary>
    /// The profile goes up the outside, over the top and down the inside, leaving the hole through
    /// the middle.
    /// </summary>
    public static Shape TapeRoll(this Modeller m, Color color) =>
        m.Lathe([new(0.13f, 0f), new(0.13f, 0.09f), new(0.075f, 0.09f), new(0.075f, 0f)], color, round: 0f).Glossy(0.5f);

    /// <summary>A cork board of notes for the next streams.</summary>
    public static Shape IdeaBoard(this Modeller m) => m.Group(g =>
    {
        Color[] papers = [Mustard, Color.White, Tomato.Lighter(0.3f), Sky, Color.White];
        g.Box(1.3f, 0.56f, 0.04f, Timber.Darker(0.12f), round: 0.02f).At(0f, 0f, -0.02f);
        foreach (var (i, paper) in papers.Index())
        {
            g.Group(note =>
            {
                note.Panel(0.2f, 0.22f, paper);
                // Three lines of writing, 0.002 in front of the paper.
                note.Panel(0.12f, 0.015f, Charcoal).At(0f, -0.05f, -0.002f).Repeat(3, 0f, 0.045f, 0f);
            }).Roll(24f * Jitter.Of(i) - 12f).At(i * 0.24f - 0.48f, i % 2 * 0.2f - 0.1f, -0.044f);
        }
    }).Matte();

    public static Shape DripBucket(this Modeller m) => m.Group(g =>
    {
        // The profile runs from the middle of the base up the outside, over the rim and down
        // inside to 0.24. That end is hidden below the water at 0.26, so lowering the water would
        // show it.
        g.Lathe([new(0f, 0f), new(0.16f, 0f), new(0.22f, 0.34f), new(0.195f, 0.34f), new(0.18f, 0.24f)], Tape.Darker(0.12f), round: 0f)
            .Glossy(0.7f);
        g.Disc(0.19f, Sky).FaceUp().At(0f, 0.26f, 0f).Glossy();
        g.Arc(0.22f, 0.01f, Charcoal).Pitch(-105f).At(0f, 0.32f, 0f);
    });

    public static Shape BucketGarden(this Modeller m) => m.Group(g =>
    {
        g.DripBucket();
        // Soil over the bucket's water, which is still there 0.04 below.
        g.Disc(0.195f, Walnut.Darker(0.4f)).FaceUp().At(0f, 0.3f, 0f);
        g.BroadLeaves(0.6f, 8).At(0f, 0.28f, 0f);
    });

    /// <summary>A woven rug with a row of diamonds and a fringe at each end.</summary>
    public static Shape Kilim(this Modeller m, float width, float depth) => m.Group(g => g.Group(weave =>
    {
        // A twelfth of the depth, the measure the pattern is scaled by. The fringe is 24 strips of
        // half a unit, which come to exactly the depth.
        var unit = depth / 12f;
        weave.Panel(0.14f, 0.04f, Plaster).At(width / 2f + 0.06f, -depth / 2f + unit / 4f, 0f).Repeat(24, 0f, unit / 2f, 0f).MirrorX();
        weave.Panel(width, depth, Tomato);
        weave.Panel(width - 1.6f * unit, depth - 1.2f * unit, Plaster).At(0f, 0f, -0.002f);
        weave.Panel(width - 4f * unit, depth - 4f * unit, Lagoon.Darker(0.15f)).At(0f, 0f, -0.004f);
        // Rounded down to whole diamonds: a rug of 3 by 2.4 has a unit of 0.2 and gets 10.
        var count = (int)(width / unit / 1.4f);
        // Diamonds stand 1.3 units apart, and the start is set so that the row is centred for
        // whatever count: ten run from -1.17 to 1.17. The second Repeat puts the same row along
        // the other long edge.
        weave.Panel(unit * 0.8f, unit * 0.8f, Mustard.Darker(0.08f)).Roll(45f)
            .At((1 - count) * unit * 0.65f, 1.25f * unit - depth / 2f, -0.004f)
            .Repeat(count, unit * 1.3f, 0f, 0f).Repeat(2, 0f, depth - 2.5f * unit, 0f);
        foreach (var (i, color) in new[] { Mustard, Tomato, Plaster }.Index())
            weave.Panel(unit * (3.6f - i * 1.2f), unit * (3.6f - i * 1.2f), color).Roll(45f).At(2.6f * unit, 0f, -0.006f - i * 0.002f)
                .MirrorX();
    }).FaceUp().At(0f, 0.012f, 0f)).Matte();

    /// <summary>A record player on a low case full of sleeves.</summary>
    public static Shape RecordCorner(this Modeller m) => m.Group(g =>
    {
        // The upper board's top is at 0.06 + 0.46 + 0.06 = 0.58, the height on which the player
        // and the lamp are set.
        g.Box(1.05f, 0.06f, 0.5f, Timber).On(0f, 0.06f, 0f).Repeat(2, 0f, 0.46f, 0f);
        g.Box(0.06f, 0.55f, 0.48f, Timber).On(0.49f, 0f, 0f).MirrorX();
        Color[] sleeves = [Tomato, Plaster, Lagoon, Mustard, Charcoal];
        for (var i = 0; i < 11; i++)
            g.Bar(0.06f, 0.36f, 0.4f, sleeves[i % sleeves.Length]).On(i * 0.08f - 0.4f, 0.12f, -0.04f * Jitter.Of(i));
        g.Box(0.58f, 0.11f, 0.44f, Tomato).On(-0.18f, 0.58f, 0f);
        g.Puck(0.185f, 0.02f, Charcoal.Darker(0.4f)).On(-0.22f, 0.69f, 0f).Glossy();
        g.Disc(0.06f, Mustard).FaceUp().At(-0.22f, 0.713f, 0f);
        g.Capsule(new(0.05f, 0.73f, 0.15f), new(-0.1f, 0.73f, -0.08f), 0.013f, Tape);
        g.Group(lava =>
        {
            lava.Cone(0.09f, 0.05f, 0.12f, Tape, round: 0f).On(0f, 0f, 0f).Glossy();
            lava.Vase([new(0.05f, 0.12f), new(0.08f, 0.2f), new(0.04f, 0.42f)], Mustard).Gradient(Color.Hex(0xFF5C9A)).Glow(halo: 0.2f);
            lava.Cone(0.042f, 0.025f, 0.07f, Tape, round: 0f).On(0f, 0.42f, 0f);
        }).At(0.34f, 0.58f, 0f);
    });

    public static Shape PaperLantern(this Modeller m, Color paper) => m.Group(g =>
    {
        g.Ellipsoid(0.18f, 0.16f, 0.18f, paper.Lighter(0.45f)).Gradient(paper).Glow(0.9f, halo: 0.22f);
        // Slightly taller than the paper, 0.34 against 0.32, so it shows as a dark cap at top and
        // bottom.
        g.Puck(0.06f, 0.34f, Charcoal);
    }).NoShadow();

    /// <summary>
    /// The string itself is not drawn. Flags sit in the middle of equal shares of the line, so
    /// neither end has one; flags must be above 0 for anything to appear.
    /// </summary>
    public static Shape Bunting(this Modeller m, Vector2 from, Vector2 to, int flags) => m.Group(g =>
    {
        Color[] colors = [Tomato, Plaster, Lagoon];
        var (flag, line) = (Outline.Polygon([new(-0.12f, 0f), new(0f, -0.28f), new(0.12f, 0f)]), to - from);
        // The slope of the line in degrees. Attic's line drops 1.47 over 4.2, about -19 degrees,
        // close to the fall of its roof.
        var tilt = MathF.Atan2(line.Y, line.X) * Maths.ToDegrees;
        for (var i = 0; i < flags; i++)
            g.Decal(flag, colors[i % colors.Length]).Roll(tilt + 12f * Jitter.Of(i))
                .At(new Vector3(from + line * (i + 0.5f) / flags + Vector2.UnitY * 0.15f, -0.135f));
    }).Matte();
}
