/*
 * Builds neckwear on the chest bone and offers nine pieces for each sex through For. Piece hands
 * each description a Sewing, which places things by longitude, height and layer: longitude 0 is
 * the middle of the chest, and a higher layer lies further out. Hang gives the curve of a string
 * on the shoulders; Loop draws a cord along it, and Beads, the garland and the jewels ask it for
 * their heights, so they must use the same lowest point as their string. Pendant pins a group to
 * the middle of the chest.
 */
using static GoingLive.Content.Fabric;

namespace GoingLive.Content;

/// <summary>What is worn round the neck. It hangs low, where the big head does not hide it, and outside every layer of a top.</summary>
public static class Neckwear
{
    /// <summary>
    /// The base layer for the pieces here. They add to it to settle which part covers which, so
    /// raising it moves them all outwards together.
    /// </summary>
    private const float Outside = 5f;

    private static Garment None { get; } = new("no_neckwear");

    private static Garment BowTie { get; } = Piece("bow_tie", c =>
    {
        Loop(c, Red.Darker(0.2f), 0.014f, 0.4f);
        c.M.Group(bow =>
        {
            Trims.Bow(bow, 0.27f, Red);
            foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(0.1f, 0.022f), (0.092f, -0.026f), (0.06f, 0.002f)])
                bow.Disc(0.01f, Cream).At(x, y, -0.034f).MirrorX();
        }).Pitch(20f).At(c.Point(0f, 0.385f, Outside + 3f));
    });

    private static Garment Tie { get; } = Piece("tie", c =>
    {
        Loop(c, Orange, 0.014f, 0.41f);
        c.Pin(c.M.Box(0.066f, 0.06f, 0.04f, Orange, round: 0.018f).Taper(1.3f, 1f), 0f, 0.395f, Outside + 1f);
        // The first pair of longitudes belongs to the lower height, the second to the upper one.
        // The blade is 13 degrees to each side at 0.15, exactly where the tip below it begins, so
        // there is no step between them.
        c.Gore(Orange, 0.15f, 0.39f, (-13f, 13f), (-6f, 6f), Outside + 1f).TwoSided();
        c.Gore(Orange, 0.095f, 0.15f, (0f, 0f), (-13f, 13f), Outside + 1f).TwoSided();
        for (var i = 0; i < 3; i++)
            c.Gore(Navy, 0.16f + i * 0.07f, 0.188f + i * 0.07f, (-12.5f + i * 2f, 12.5f - i * 2f),
                (-12f + i * 2f, 12f - i * 2f), Outside + 1.8f);
    });

    private static Garment Scarf { get; } = Piece("scarf", c =>
    {
        for (var i = 0; i < 10; i++)
        {
            // A copy for the lambda: the loop has a single i, and a lambda called later would see
            // its final value.
            var stripe = i;
            c.M.Sheet(2, 6, (u, v) => Wound(36f * (stripe + u), Trims.Polar(-360f * v, 0.052f)), i % 2 == 0 ? Teal : Cream).Matte();
        }

        for (var i = 0; i < 4; i++)
            c.Panel(i % 2 == 0 ? Teal : Cream, 0.12f + i * 0.068f, 0.188f + i * 0.068f, 10f, 38f, Outside + 2f).TwoSided();
        c.Pin(c.M.Group(fringe => fringe.Bar(0.016f, 0.045f, 0.016f, Amber).At(-0.042f, 0f, 0f).Repeat(4, 0.028f, 0f, 0f)), 24f, 0.1f,
            Outside + 2f);

        // Turns a point of the round cross-section into one on the ring. In front, where
        // outwards.Z is -1, the ring is lower, 0.40 against 0.46 behind, and its height is
        // stretched by 1.25 instead of 0.75, so the scarf looks fuller there.
        static Vector3 Wound(float longitude, Vector2 round)
        {
            var outwards = Head.Direction(longitude, 0f);
            return outwards * (0.135f + round.X * 0.85f)
                + Vector3.UnitY * (0.43f + 0.03f * outwards.Z + round.Y * (1f - 0.25f * outwards.Z));
        }
    });

    private static Garment Bandana { get; } = Piece("bandana", c =>
    {
        Loop(c, Red, 0.028f, 0.41f);
        // Both lower corners are at longitude 0, so the cloth is a triangle with its point down.
        c.Gore(Red, 0.2f, 0.46f, (0f, 0f), (-80f, 80f), Outside + 1f).TwoSided();
        foreach (var (longitude, y) in (ReadOnlySpan<(float, float)>)[(0f, 0.26f), (13f, 0.31f), (-13f, 0.31f), (0f, 0.35f), (29f, 0.36f),
            (-29f, 0.36f)])
            c.Print(Outline.Star(0.021f, tips: 4), Cream, longitude, y, Outside + 1.8f);
    });

    private static Garment Headphones { get; } = Piece("neck_phones", c =>
    {
        // The cord goes round the back from 40 to 320 degrees and leaves the front open; the cups
        // hang near its two ends.
        c.Cord(Orange, 0.022f, Outside + 1f, new(40f, 0.39f), new(90f, 0.465f), new(180f, 0.465f), new(270f, 0.465f), new(320f, 0.39f))
            .Glossy(0.5f);
        c.Pin(c.M.Group(cup => Trims.EarCup(cup, 0.078f, Coal, Slate, Orange)), 30f, 0.355f, Outside + 5f).MirrorX();
    });

    private static Garment Garland { get; } = Piece("garland", c =>
    {
        Color[] petals = [Fuchsia, Lemon, Snow, Orange];
        Loop(c, Leaf, 0.02f, 0.25f);
        for (var i = -4; i <= 4; i++)
        {
            // The gaps widen towards the shoulders: the flowers are at 16.8, 35.2, 55.2 and 76.8
            // degrees on each side. The 0.25 must match the one given to Loop, or they leave the
            // string.
            var place = Hang(i * (16f + 0.8f * Math.Abs(i)), 0.25f);
            // Adding 8 keeps the index from going negative, as i starts at -4 and the remainder of
            // a negative number is negative in C#. The last bit of i puts every other flower one
            // layer further out, so neighbors can overlap.
            c.Pin(Trims.Blossom(c.M, 0.052f, petals[(i + 8) % 4], Amber), place.X, place.Y, Outside + 4.5f + (i & 1)).Matte();
        }
    });

    private static Garment Medal { get; } = Piece("medal", c =>
    {
        // The cord is drawn only from 60 to 300 degrees, behind the neck. In front the two
        // mirrored ribbons take over and meet in a V above the medal.
        Loop(c, Denim, 0.014f, 0.42f, from: 60f);
        c.Gore(Denim, 0.25f, 0.47f, (-5f, 6f), (44f, 92f), Outside).MirrorX();
        c.Gore(Snow, 0.25f, 0.47f, (-1f, 2f), (61f, 75f), Outside + 0.8f).MirrorX();
        Pendant(c, 0.2f, m =>
        {
            m.Cylinder(0.072f, 0.02f, Gold, round: 0.008f).Pitch(90f).Glossy().Luminous(0.2f);
            m.Decal(Outline.Star(0.052f), Orange).At(0f, 0f, -0.013f);
        });
    });

    private static Garment Chain { get; } = Piece("chain", c =>
    {
        Beads(c, Gold, 0.028f, 0.27f);
        Pendant(c, 0.205f, m =>
        {
            m.Box(0.17f, 0.125f, 0.026f, Gold, round: 0.013f).Glossy().Luminous(0.2f);
            m.Extrude(Trims.Bolt(0.11f), 0.02f, Violet, round: 0f).At(0f, 0f, -0.01f).Glossy();
            m.Disc(0.012f, Snow).At(0.058f, -0.034f, -0.015f).Repeat(2, 0f, 0.068f, 0f).MirrorX().Luminous(0.6f);
        });
    });

    private static Garment Bell { get; } = Piece("bell", c =>
    {
        Loop(c, Red, 0.022f, 0.4f);
        Trims.Bow(c.M, 0.17f, Red).Pitch(25f).At(c.Point(0f, 0.395f, Outside + 3f));
        Pendant(c, 0.315f, m =>
        {
            m.Ball(0.052f, Gold).At(0f, 0f, -0.025f).Glossy().Luminous(0.2f);
            m.Capsule(new(0f, -0.012f, -0.07f), new(0f, -0.042f, -0.05f), 0.008f, Coal);
        });
    });

    private static Garment Locket { get; } = Piece("locket", c =>
    {
        Loop(c, Gold, 0.008f, 0.29f).Glossy();
        Pendant(c, 0.24f, m =>
        {
            m.Extrude(Outline.Heart(0.14f), 0.016f, Gold, round: 0f).Glossy();
            m.Extrude(Outline.Heart(0.105f), 0.03f, Red, round: 0.012f).At(0f, 0f, -0.006f).Glossy();
        });
    });

    private static Garment Pearls { get; } = Piece("pearls", c => Beads(c, Color.Hex(0xFFF2F6), 0.026f, 0.28f));

    private static Garment Jewels { get; } = Piece("jewels", c =>
    {
        Loop(c, Gold, 0.015f, 0.33f).Glossy();
        for (var i = -2; i <= 2; i++)
        {
            var (place, size, color) = (Hang(i * 21f, 0.33f), 0.056f - 0.012f * Math.Abs(i), i % 2 == 0 ? Neon : Fuchsia);
            // Each jewel hangs below the string by 1.2 times its size, so the large middle one
            // sits lower against it than the small outer ones: 0.067 against 0.038.
            c.Pin(c.M.Group(jewel =>
            {
                jewel.Cylinder(size + 0.008f, 0.012f, Gold, round: 0f, sides: 6).Pitch(-90f).Glossy();
                Trims.Gem(jewel, size, color).At(0f, 0f, -0.006f);
            }).Scale(0.8f, 1.15f, 1f), place.X, place.Y - size * 1.2f, Outside + 1.5f);
        }
    });

    public static Garment[] For(SexType sex) => sex == SexType.Male
        ? [None, Bandana, Tie, Scarf, Headphones, BowTie, Garland, Medal, Chain]
        : [None, Locket, Bell, Scarf, Headphones, Pearls, Garland, Medal, Jewels];

    private static Garment Piece(string name, Action<Sewing> sew) => new Garment(name).Sew(Bone.Chest, sew);

    /// <summary>The (longitude, height) of a string that lies on the shoulders and sags to a height in front.</summary>
    private static Vector2 Hang(float longitude, float lowest) =>
        new(longitude, float.Lerp(lowest, 0.472f, Beat.Rise(MathF.Abs(Maths.DeltaAngle(0f, longitude)), -6f, 90f)));

    private static Shape Loop(Sewing c, Color color, float radius, float lowest, float from = 0f)
    {
        // The points are closer together in front, where the string curves, and the same on both
        // sides. Having both 0 and 360 closes the ring. With from at 60, the six from 60 to 300
        // remain.
        float[] longitudes = [0f, 15f, 35f, 60f, 100f, 150f, 210f, 260f, 300f, 325f, 345f, 360f];
        return c.Cord(color, radius, Outside, [.. longitudes.Where(at => at >= from && at <= 360f - from).Select(at => Hang(at, lowest))])
            .Detail(0.8f).Matte();
    }

    /// <summary>Beads that touch one another across the chest; behind the neck there is only their string.</summary>
    private static void Beads(Sewing c, Color color, float radius, float lowest)
    {
        Loop(c, color, radius / 2f, lowest, from: 60f).Glossy();
        // The first bead is accepted because the chest lies further than 1.85 radii from this zero
        // point.
        var last = Vector3.Zero;
        // Equal angles do not give equal distances on the chest, so this walks in half degrees and
        // sets a bead when there is room. It starts at 7 because each bead is mirrored, and goes a
        // little past 60, where the string begins.
        for (var longitude = 7f; longitude < 64f; longitude += 0.5f)
        {
            var point = c.Point(longitude, Hang(longitude, lowest).Y, Outside + 1f);
            // Slightly less than two radii, so neighbors touch with a small overlap. For a radius
            // of 0.028 that is 0.052.
            if (Vector3.Distance(point, last) < 1.85f * radius)
                continue;

            c.M.Ball(radius, color).At(point).Glossy().Luminous(0.2f).MirrorX();
            last = point;
        }
    }

    /// <summary>
    /// Layer 2.5 above the base brings the pendant in front of the strings and ribbons. The y is
    /// its own height, which callers set below the string's lowest point.
    /// </summary>
    private static void Pendant(Sewing c, float y, Action<Modeller> describe) => c.Pin(c.M.Group(describe), 0f, y, Outside + 2.5f);
}
