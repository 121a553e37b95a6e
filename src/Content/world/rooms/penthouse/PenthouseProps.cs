/*
 * Supplies the penthouse's fittings as extension methods on Modeller, along with the colours they
 * share. Each method gathers its parts into one group and returns the Shape, so that the caller
 * can place, turn or scale the whole piece. Some pieces have to agree with each other: AwardsCase
 * and Awards take their shelf heights from the same constants, and CraneBase and CraneJib meet at
 * CranePivot. Small offsets of a few thousandths keep flat parts in front of the surface behind
 * them.
 */
namespace GoingLive.Content;

/// <summary>What a star's penthouse is fitted with. Wall pieces face -z with their backs at z = 0; the rest stand on y = 0.</summary>
internal static class PenthouseProps
{
    public const float CranePivot = 1.25f;

    public static readonly Color Onyx = Color.Hex(0x26213A);
    public static readonly Color Gold = Color.Hex(0xF7BE3E);
    public static readonly Color Champagne = Color.Hex(0xFFE2A0);

    private const int Shelves = 4;
    private const int AwardsToAShelf = 5;
    /// <summary>
    /// The top of the lowest board, where prizes stand. With the pitch of 0.58 the shelves are at
    /// 0.62, 1.2, 1.78 and 2.36, and the last bay ends at 2.94, which has to stay below the height
    /// given to AwardsCase.
    /// </summary>
    private const float LowestShelf = 0.62f;
    private const float ShelfPitch = 0.58f;

    private static readonly Color Crimson = Color.Hex(0xD8264E);
    private static readonly Color Platinum = Color.Hex(0xDDE2F4);

    /// <summary>Floor-to-ceiling panes in slim gilded frames.</summary>
    public static Shape Glazing(this Modeller m, float width, float height, int panes) => m.Group(g =>
    {
        g.Bar(width, 0.12f, 0.18f, Onyx).On(0f, 0f, 0.09f);
        // One post more than there are panes, so that both ends are closed: a width of 7 with 4
        // panes puts posts at -3.5, -1.75, 0, 1.75 and 3.5. The spacing divides by panes, which
        // must be at least 1.
        g.Bar(0.06f, height, 0.08f, Gold).On(-width / 2f, 0f, 0.06f).Repeat(panes + 1, width / panes, 0f, 0f).Glossy();
        g.Glints(0.7f).At(0.35f - width / 2f, 0.55f, 0.06f).Repeat(panes, width / panes, 0f, 0f);
    }).NoShadow();

    public static Shape Cornice(this Modeller m, float length) => m.Group(g =>
    {
        g.Box(length, 0.16f, 0.24f, Onyx).At(0f, 0.03f, 0.09f);
        g.Bar(length - 0.1f, 0.035f, 0.03f, Champagne).Luminous().At(0f, -0.02f, -0.04f);
    }).NoShadow();

    /// <summary>A stage lamp on an arm, aimed down and forward, with the start of its beam.</summary>
    public static Shape Spotlight(this Modeller m) => m.Group(g =>
    {
        g.Bar(0.05f, 0.05f, 0.3f, Gold).At(0f, 0.05f, 0.1f);
        g.Group(lamp =>
        {
            lamp.Cone(0.15f, 0.1f, 0.3f, Onyx).Glossy(0.6f);
            lamp.Puck(0.16f, 0.04f, Gold).At(0f, -0.14f, 0f).Glossy();
            lamp.Ball(0.12f, Color.Hex(0xFFF6D8)).Detail(0.7f).Glow(halo: 0.22f).At(0f, -0.13f, 0f);
            // The beam's profile starts at its wide far end, where it is fully transparent, and
            // the gradient brings it to 0.45 at the lamp. It is modelled straight down and tilted
            // forward with the rest of the lamp by the group's pitch.
            lamp.Lathe([new(0.36f, -1.5f), new(0.13f, -0.16f)], Champagne.WithAlpha(0f), round: 0f, sides: 10)
                .Gradient(Champagne.WithAlpha(0.45f)).Unlit();
        }).Pitch(48f).At(0f, -0.08f, -0.08f);
    }).NoShadow();

    /// <summary>A round stage, low enough to walk on, with rays of light in its top.</summary>
    public static Shape StageFloor(this Modeller m, float radius) => m.Group(g =>
    {
        const int Rays = 12;
        // Four sides to a ray make each side 7.5 degrees, the same step as between the corners on
        // a ray's outer edge, so the rays and the rings round them share their corners.
        const int Sides = 4 * Rays;
        const float Top = 0.02f;
        // For a radius of 1.75 the inner field is 1.51 wide from the centre, and the dark ring
        // runs from 1.57 to 1.72. Footlights at 1.65 sit in that ring, so its width limits where
        // they can go.
        var inner = radius - 0.24f;
        g.Lathe([new(radius + 0.04f, 0f), new(radius, Top), new(radius - 0.03f, Top)], Gold, round: 0f, sides: Sides).Luminous(0.6f);
        g.Lathe([new(radius - 0.03f, Top), new(inner + 0.06f, Top)], Onyx, round: 0f, sides: Sides);
        g.Lathe([new(inner + 0.06f, Top), new(inner - 0.01f, Top)], Champagne, round: 0f, sides: Sides).Luminous();
        // Each ray covers 15 degrees and is copied 12 times, which fills half the circle. The
        // second colour is turned by 180 / 12 = 15 degrees and fills the gaps.
        foreach (var (turn, color) in (ReadOnlySpan<(float, Color)>)[(0f, Color.Hex(0xF0A838)), (180f / Rays, Color.Hex(0xC87428))])
        {
            var (sin, cos) = MathF.SinCos(MathF.PI / Rays / 2f);
            // The rays lie 0.002 below the top, and the bright ring reaches 0.01 inside their
            // outer edge, which hides the seam.
            g.Decal(Outline.Polygon([Vector2.Zero, new(sin * inner, cos * inner), new(0f, inner), new(-sin * inner, cos * inner)]),
                Color.Hex(0xFFF0C8)).Gradient(color).Luminous(0.35f).FaceUp().Yaw(turn).At(0f, Top - 0.002f, 0f).Around(Rays);
        }
    }).NoShadow();

    /// <summary>Every third bulb round a stage.</summary>
    public static Shape Footlights(this Modeller m, float radius, int set) => m.Group(g =>
        g.Disc(0.05f, Color.Hex(0xFFF6D8)).Glow(halo: 0.07f).FaceUp().At(radius, 0.026f, 0f).Around(12)).Yaw(set * 10f);

    public static Shape AwardsCase(this Modeller m, float width, float height) => m.Group(g =>
    {
        g.Bar(width, height, 0.2f, Onyx).On(0f, 0f, 0.1f).Underlay();
        // The cabinet is 0.58 high and so meets the underside of the lowest board, which is 0.04
        // thick with its top at LowestShelf.
        g.Box(width, LowestShelf - 0.04f, 0.28f, Onyx).On(0f, 0f, -0.14f);
        // Seventeen slats have sixteen gaps between them. A width of 2.7 puts them 0.15 apart,
        // from -1.2 to 1.2.
        g.Panel(0.025f, 0.4f, Gold).At(0.15f - width / 2f, 0.3f, -0.283f).Repeat(17, (width - 0.3f) / 16f, 0f, 0f);
        g.Panel(width - 0.1f, ShelfPitch, Color.Hex(0x3A1840)).Gradient(Color.Hex(0xA03458))
            .On(0f, LowestShelf, -0.004f).Repeat(Shelves, 0f, ShelfPitch, 0f).Unlit();
        g.Bar(width, 0.04f, 0.24f, Onyx).At(0f, LowestShelf - 0.02f, -0.12f).Repeat(Shelves, 0f, ShelfPitch, 0f);
        g.Panel(width, 0.03f, Champagne).Luminous().At(0f, LowestShelf - 0.02f, -0.243f).Repeat(Shelves, 0f, ShelfPitch, 0f);
        g.Bar(0.07f, height, 0.1f, Gold).On(width / 2f, 0f, -0.04f).MirrorX().Glossy();
    }).NoShadow();

    /// <summary>The few prizes that an <see cref="AwardsCase"/> starts with, or <paramref name="all"/> the others.</summary>
    public static Shape Awards(this Modeller m, float width, bool all) => m.Group(g =>
    {
        for (var i = 0; i < Shelves * AwardsToAShelf; i++)
        {
            // This reads as (i % 3 == 0) == all. With all false only 0, 3, 6 and so on up to 18
            // are made, 7 prizes; with all true the other 13 are. The two calls together fill each
            // of the 20 places once.
            if (i % 3 == 0 == all)
                continue;

            // Four kinds over rows of five shift by one place from shelf to shelf, so no column
            // repeats a kind. Records at 2, 10 and 18 are platinum, those at 6 and 14 gold.
            var award = (i % 4) switch
            {
                0 => g.Cup(),
                1 => g.StarAward(),
                2 => g.RecordAward(i % 8 == 2 ? Platinum : Gold),
                _ => g.GemAward(),
            };
            // Both divisions of integers are meant to drop the remainder: the first centres an odd
            // number of columns, the second gives the shelf. For i = 7 and a width of 2.7 the
            // column is 2, so x = 0, and the shelf is 1, so y = 1.2.
            award.At((i % AwardsToAShelf - AwardsToAShelf / 2) * (width - 0.2f) / AwardsToAShelf,
                LowestShelf + i / AwardsToAShelf * ShelfPitch, -0.15f);
        }
    }).Luminous(0.3f).Glossy().NoShadow();

    public static Shape StarAward(this Modeller m) => m.Group(g =>
    {
        g.Cone(0.08f, 0.02f, 0.14f, Platinum, round: 0f, sides: 4).On(0f, 0f, 0f);
        g.Extrude(Outline.Star(0.16f), 0.04f, Gold, round: 0f).At(0f, 0.23f, 0f);
    });

    /// <summary>Stars on threads of uneven lengths, from x = 0 on.</summary>
    public static Shape StarGarland(this Modeller m, float length) => m.Group(g =>
    {
        // The test is on the star's position, so a star never hangs at or past the given length.
        // For 5.4 there are 13, the last at 5.04, and a length of zero gives none.
        for (var i = 0; i * 0.42f < length; i++)
        {
            var drop = 0.22f + i % 3 * 0.2f;
            g.Panel(0.012f, drop, Gold).At(i * 0.42f, -drop / 2f, 0f);
            g.Decal(Outline.Star(0.12f), Champagne).Glow(halo: 0.08f).At(i * 0.42f, -drop - 0.06f, -0.004f);
        }
    });

    /// <summary>A carpet that runs from the origin towards -z, roped off along its far half.</summary>
    public static Shape RedCarpet(this Modeller m, float length) => m.Group(g =>
    {
        const float Side = 0.72f;
        g.Panel(1.14f, length, Gold).FaceUp().At(0f, 0.008f, -length / 2f);
        // Shorter by 0.05 and shifted by half of that, the red starts level with the gold at the
        // origin and leaves a gold border of 0.05 at the far end, as on both sides.
        g.Panel(1.04f, length - 0.05f, Crimson).FaceUp().At(0f, 0.011f, 0.025f - length / 2f).Matte();
        // The cast drops the fraction: a carpet of 2.6 gets 3 stars, at -0.5, -1.25 and -2.
        g.Decal(Outline.Star(0.24f), Gold).FaceUp().At(0f, 0.014f, -0.5f).Repeat((int)(length / 0.8f), 0f, 0f, -0.75f);
        // Posts are measured from the carpet's far end: for 2.6 they stand at z = -2.15 and -1. A
        // carpet shorter than 1.6 would put the second pair behind the origin.
        var (near, far) = (0.45f - length, 1.6f - length);
        g.Lathe([new(0.12f, 0f), new(0.025f, 0.06f), new(0.025f, 0.5f), new(0.06f, 0.56f), new(0f, 0.63f)], Gold, round: 0f)
            .At(Side, 0f, near).Repeat(2, 0f, 0f, far - near).MirrorX().Glossy();
        g.Tube([new(Side, 0.48f, near), new(Side + 0.14f, 0.28f, (near + far) / 2f), new(Side, 0.48f, far)], 0.028f, Crimson)
            .Detail(0.7f).MirrorX();
    });

    public static Shape Balloons(this Modeller m) => m.Group(g =>
    {
        g.Box(0.3f, 0.26f, 0.3f, Crimson).On(0f, 0f, 0f);
        (float, float, float, Color)[] bunch = [(-0.1f, 1.9f, 0f, Gold), (0.2f, 1.55f, 0.18f, Platinum), (0f, 1.4f, -0.22f, Gold)];
        foreach (var (x, y, z, color) in bunch)
        {
            // Each string starts inside the box and points at its balloon. Its length is only the
            // rise, a little less than the slanted distance, for example 1.35 against 1.38, but it
            // still ends inside the balloon.
            g.Lathe([new(0.006f, 0f), new(0.006f, y - 0.2f)], Platinum, round: 0f, sides: 3).Along(new Vector3(x, y - 0.2f, z))
                .At(0f, 0.2f, 0f);
            g.Ellipsoid(0.2f, 0.24f, 0.2f, color).Detail(0.8f).At(x, y, z).Glossy();
        }
    });

    /// <summary>A brass spyglass on a tripod, pointed up and to +z.</summary>
    public static Shape Telescope(this Modeller m) => m.Group(g =>
    {
        g.Rod(new(0.32f, 0f, 0f), new(0f, 1.05f, 0f), 0.025f, Platinum).Around(3);
        // This thinner part lies on the same line as the main tube below and runs 0.09 into it, so
        // the two read as one spyglass.
        g.Rod(new(0f, 0.98f, -0.4f), new(0f, 1.16f, 0f), 0.035f, Platinum, endRadius: 0.07f);
        g.Rod(new(0f, 1.12f, -0.09f), new(0f, 1.38f, 0.49f), 0.08f, Gold, endRadius: 0.115f);
    }).Glossy();

    public static Shape CraneBase(this Modeller m) => m.Group(g =>
    {
        g.Box(0.66f, 0.12f, 0.56f, Platinum.Darker(0.35f)).On(0f, 0.1f, 0f);
        g.Puck(0.1f, 0.07f, Gold).Pitch(90f).On(0.24f, 0f, 0.31f).MirrorX().MirrorZ();
        g.Lathe([new(0.18f, 0.22f), new(0.08f, 0.36f), new(0.08f, 0.8f)], Gold, round: 0f).Glossy();
        // Fills the height from the column's top at 0.8 up to the pivot.
        g.Puck(0.055f, CranePivot - 0.8f, Platinum).On(0f, 0.8f, 0f).Glossy();
    });

    /// <summary>The arm of a camera crane about its pivot, with the camera towards -z.</summary>
    public static Shape CraneJib(this Modeller m) => m.Group(g =>
    {
        // The line between these two points passes through the origin, so the arm turns about its
        // own middle line when the node is rotated. Change one end and the other has to follow.
        var (tail, tip) = (new Vector3(0f, -0.19f, 0.45f), new Vector3(0f, 0.55f, -1.3f));
        var mast = new Vector3(0f, 0.3f, 0.2f);
        g.Rod(tail, tip, 0.05f, Platinum.Darker(0.2f)).Glossy();
        g.Rod(Vector3.Zero, mast, 0.025f, Gold);
        g.Pipe([tail, mast, tip], 0.012f, Gold, bend: 0f);
        g.Puck(0.1f, 0.18f, Gold).Roll(90f).Glossy();
        // Seen from the pivot, tail is both the arm's direction and its end point, so it serves to
        // turn the counterweight and to place it.
        g.Cylinder(0.16f, 0.2f, Crimson).Along(tail).At(tail);
        g.Group(camera =>
        {
            camera.Box(0.24f, 0.26f, 0.4f, Platinum);
            camera.Cone(0.14f, 0.07f, 0.2f, Gold, round: 0f).Pitch(90f).At(0f, 0f, -0.29f);
            camera.Disc(0.1f, Color.Hex(0x58C8FF)).Luminous(0.7f).At(0f, 0f, -0.393f);
            camera.Bar(0.05f, 0.05f, 0.05f, Color.Hex(0xFF3B5C)).Glow(halo: 0.08f).At(0f, 0.15f, -0.13f);
            camera.Panel(0.2f, 0.13f, Color.Hex(0x58C8FF)).Luminous(0.7f).Yaw(-90f).At(0.123f, 0f, 0.02f).MirrorX();
            camera.Puck(0.11f, 0.09f, Gold).Roll(90f).At(0f, 0.22f, -0.03f).Repeat(2, 0f, 0f, 0.2f).Glossy();
        }).Scale(1.2f).Turn(-12f, -70f, 0f).At(tip + Vector3.UnitY * 0.17f);
    }).NoShadow();

    private static Shape Cup(this Modeller m) => m.Group(g =>
    {
        // The profile ends on the axis at 0.33, below the rim at 0.38, which leaves the mouth of
        // the cup hollow.
        g.Lathe([new(0.08f, 0f), new(0.02f, 0.06f), new(0.02f, 0.14f), new(0.1f, 0.22f), new(0.115f, 0.38f), new(0f, 0.33f)],
            Gold, round: 0f).Detail(0.85f);
        g.Arc(0.055f, 0.013f, Gold, -100f, 90f).Detail(0.6f).At(0.11f, 0.28f, 0f).MirrorX();
    });

    private static Shape RecordAward(this Modeller m, Color metal) => m.Group(g =>
    {
        g.Bar(0.2f, 0.06f, 0.1f, Gold).On(0f, 0f, 0f);
        g.Disc(0.17f, metal).Gradient(metal.Lighter(0.4f)).At(0f, 0.21f, 0f);
        g.Disc(0.06f, Crimson).At(0f, 0.21f, -0.004f);
    });

    private static Shape GemAward(this Modeller m) => m.Group(g =>
    {
        g.Cone(0.09f, 0.04f, 0.12f, Gold, round: 0f, sides: 6).On(0f, 0f, 0f);
        g.Lathe([new(0f, 0.1f), new(0.13f, 0.28f), new(0.08f, 0.36f), new(0f, 0.36f)], Color.Hex(0x6FF0F0), round: 0f, sides: 6);
    });
}
