/*
 * Extends Modeller with the villa's building parts, plants and poolside things, each returned as
 * one grouped Shape that the caller places. Archway and Column share ArchRise, so that arches
 * spring from the height where columns end. FountainPool and the villa's moving props share
 * WaterLevel. Larger props reuse smaller ones, as FlowerUrn does Urn and Palm does PalmLeaf. Many
 * sizes are fitted to each other by hand, so a changed radius or height often has a partner
 * elsewhere.
 */
namespace GoingLive.Content;

/// <summary>What a seaside villa is made of and dressed with. Everything faces -z and stands on y = 0, but for the lantern.</summary>
internal static class VillaProps
{
    /// <summary>
    /// Also the height for the float and the ripples in Villa. The spray in FountainPool ends at a
    /// literal 0.12, which has to be changed along with this.
    /// </summary>
    public const float WaterLevel = 0.12f;

    public static readonly Color Marble = Color.Hex(0xFFFAF4);
    public static readonly Color Dove = Color.Hex(0xE6D6D8);
    public static readonly Color Gold = Color.Hex(0xF2B53C);
    public static readonly Color Teal = Color.Hex(0x1FA6AE);
    public static readonly Color Lagoon = Color.Hex(0x4FE6E0);

    /// <summary>
    /// Height of the wall piece that holds the arch, measured down from the top of the wall. It
    /// must exceed the arch's radius plus its 0.075 gold band: for a bay of 2.33 that is 0.957 +
    /// 0.075 = 1.03.
    /// </summary>
    private const float ArchRise = 1.15f;

    private static readonly Color Coral = Color.Hex(0xFF6F8E);
    private static readonly Color Frond = Color.Hex(0x1E8E62);

    /// <summary>The wall over one bay, with a gilded round arch cut out of it.</summary>
    public static Shape Archway(this Modeller m, float bay, float height) => m.Group(g =>
    {
        var (half, radius) = (bay / 2f, bay / 2f - 0.21f);
        // Drawn with the foot of the arch at y = 0. The outline runs along the bottom left, over
        // the semicircle, then back round the outside, which leaves the opening out. The Warp at
        // the end lifts it all by height - ArchRise, 1.85 for a wall of 3.
        g.Extrude(Outline.Polygon([new(-half, 0f), .. Semicircle(radius), new(half, 0f), new(half, ArchRise), new(-half, ArchRise)]),
            0.2f, Marble, round: 0f).Matte();
        // The outer arc is reversed so that the outline goes out along one arc and home along the
        // other; otherwise it would cross itself. The wall's front is at -0.1, so the band lies
        // 0.004 before it.
        g.Decal(Outline.Polygon([.. Semicircle(radius), .. Semicircle(radius + 0.075f).Reverse()]), Gold).At(0f, 0f, -0.104f);
    }).Warp(point => point + Vector3.UnitY * (height - ArchRise)).NoShadow();

    /// <summary>A column that carries an <see cref="Archway"/> in a wall of this height.</summary>
    public static Shape Column(this Modeller m, float wallHeight) => m.Group(g =>
    {
        // Where the capital ends and the arches begin. The shaft and its collar are measured down
        // from here, so a higher wall only lengthens the shaft.
        var top = wallHeight - ArchRise;
        g.Bar(0.42f, 0.2f, 0.38f, Marble).On(0f, 0f, 0f);
        g.Lathe([new(0.19f, 0.2f), new(0.15f, 0.29f)], Gold, round: 0f).Glossy();
        g.Lathe([new(0.15f, 0.29f), new(0.125f, top - 0.24f)], Marble, round: 0f);
        g.Lathe([new(0.125f, top - 0.28f), new(0.15f, top - 0.25f), new(0.135f, top - 0.2f), new(0.2f, top - 0.08f)], Gold, round: 0f)
            .Glossy();
        g.Bar(0.46f, 0.08f, 0.38f, Marble).On(0f, top - 0.08f, 0f);
        // A pier from the capital to the top of the wall. It is deeper than the 0.2 thick arches,
        // and so covers the seam where two of them meet.
        g.Bar(0.2f, ArchRise, 0.27f, Marble).On(0f, top, 0.01f);
    }).NoShadow();

    public static Shape Balustrade(this Modeller m, float width) => m.Group(g =>
    {
        const int Balusters = 7;
        // Each baluster stands in the middle of its share of the width, so the first is half a
        // share in from the left end. For a width of 1.93 they run from -0.83 to 0.83.
        g.Lathe([new(0.03f, 0f), new(0.065f, 0.16f), new(0.025f, 0.4f), new(0.04f, 0.52f)], Marble, round: 0f, sides: 6)
            .At(width / Balusters / 2f - width / 2f, 0f, 0f).Repeat(Balusters, width / Balusters, 0f, 0f);
        g.Box(width + 0.14f, 0.07f, 0.15f, Marble, round: 0.025f).On(0f, 0.52f, 0f);
    }).NoShadow();

    /// <summary>A pair of curtains, tied back to either side of an opening.</summary>
    public static Shape Drapes(this Modeller m, float width, float height) => m.Group(g =>
    {
        const float Tie = 0.38f;
        // Only the left curtain is made; the mirror gives the right one.
        g.Sheet(8, 8, Cloth, Color.Hex(0x2ED0C0)).Gradient(Teal).Matte().MirrorX();
        g.Bar(0.2f, 0.06f, 0.12f, Gold).At(0.03f - width / 2f, height * Tie, 0f).MirrorX().Glossy();

        Vector3 Cloth(float u, float v)
        {
            // Width of the cloth at height v: 0.3 at the hem, 0.17 at the tie and 0.79 at the top.
            // Both branches give 0.17 at the tie, so the edge has no step. These widths don't
            // scale with the opening: below a width of about 1.48 the two curtains would cross at
            // the top.
            var spread = v < Tie ? Maths.Lerp(0.3f, 0.17f, v / Tie) : 0.17f + 0.62f * MathF.Pow((v - Tie) / (1f - Tie), 1.3f);
            return new Vector3(u * spread - width / 2f - 0.05f, 0.04f + v * (height - 0.04f), 0.035f * MathF.Sin(u * MathF.Tau * 3f));
        }
    }).NoShadow();

    /// <summary>A flowering creeper that spills from the origin, to either side and down.</summary>
    public static Shape Creeper(this Modeller m) => m.Group(g =>
    {
        const int Sprigs = 26;
        var leaf = Outline.Polygon([new(0f, -0.12f), new(0.065f, 0f), new(0f, 0.12f), new(-0.065f, 0f)]);
        for (var i = 0; i < Sprigs; i++)
        {
            var x = (i / (Sprigs - 1f) - 0.5f) * 1.7f;
            // The jitter is multiplied by a reach of 0.5 in the middle and about 0.09 at the ends,
            // so the creeper hangs deepest at its centre. Each sprig is also 0.001 nearer than the
            // last, which keeps overlapping leaves from flickering.
            var place = new Vector3(x, -Jitter.Of(i, 31) * (0.5f - 0.48f * MathF.Abs(x)), -0.001f * i);
            g.Decal(leaf, Frond).Gradient(Frond.Lighter(0.3f)).Roll(i * 67f).At(place);
            var petals = Color.Lerp(Color.Hex(0xF03C9C), Coral.Lighter(0.2f), Jitter.Of(i));
            // Every other sprig flowers. The flower's extra 0.04 is more than the 0.025 that all
            // the sprigs span in depth, so no leaf covers it.
            if (i % 2 == 0)
                g.Decal(Honeycomb.Hexagon(0.075f), petals).At(place + new Vector3(0f, -0.02f, -0.04f));
        }
    }).Matte();

    /// <summary>A lamp on a bracket, whose back is at z = 0.</summary>
    public static Shape Lantern(this Modeller m) => m.Group(g =>
    {
        g.Pipe([new(0f, -0.2f, 0f), new(0f, -0.2f, -0.18f), new(0f, -0.1f, -0.18f)], 0.02f, Gold, bend: 0.05f);
        g.Cone(0.07f, 0.11f, 0.22f, Color.Hex(0xFFE9A8), round: 0f, sides: 6).Glow(halo: 0.28f).At(0f, 0f, -0.18f);
        g.Cone(0.14f, 0.02f, 0.1f, Gold, round: 0f, sides: 6).At(0f, 0.16f, -0.18f).Glossy();
    }).NoShadow();

    /// <summary>A gilded planter whose soil is at 1.5 times its radius.</summary>
    public static Shape Urn(this Modeller m, float radius) => m.Group(g =>
    {
        // Drawn for a radius of 1 and scaled as a whole at the end, so height follows radius.
        g.Lathe([new(0.6f, 0f), new(0.55f, 0.15f), new(0.3f, 0.3f), new(0.85f, 0.75f), new(0.85f, 1.35f)], Marble, round: 0f);
        g.Lathe([new(0.85f, 1.35f), new(1f, 1.45f), new(1f, 1.55f), new(0.8f, 1.55f)], Gold, round: 0f).Glossy();
        // Slightly wider than the lip's inner radius of 0.8, which hides the edge of the disc
        // under the lip.
        g.Disc(0.82f, Plants.Soil).FaceUp().At(0f, 1.5f, 0f);
    }).Scale(radius);

    public static Shape FlowerUrn(this Modeller m) => m.Group(g =>
    {
        g.Urn(0.26f);
        g.Ellipsoid(0.28f, 0.21f, 0.28f, Frond).Gradient(Frond.Lighter(0.25f)).Detail(0.7f).At(0f, 0.52f, 0f);
        g.Ball(0.07f, Coral).Detail(0.6f).At(0.25f, 0.56f, 0f).Around(6);
        g.Ball(0.07f, Coral.Lighter(0.55f)).Detail(0.6f).At(0.1f, 0.69f, 0.07f).Around(3);
    });

    /// <summary>A coconut palm whose crown is <paramref name="lean"/> off to +x.</summary>
    public static Shape Palm(this Modeller m, float height, float lean, float spread) => m.Group(g =>
    {
        const int Rings = 8;
        // Each piece is narrow below and wide above, which gives the stepped bark of a palm, and
        // runs 0.05 of a ring into the next one to leave no gap at the bend.
        for (var i = 0; i < Rings; i++)
            g.Rod(Trunk(i), Trunk(i + 1.05f), 0.085f - i * 0.004f, Color.Hex(0xB98556).Darker(i % 2 * 0.1f),
                endRadius: 0.115f - i * 0.005f);

        g.Group(crown =>
        {
            crown.Ball(0.08f, Color.Hex(0x7A4E32)).Detail(0.7f).At(0.1f, -0.08f, 0f).Around(3);
            crown.PalmLeaf(spread, rise: 0.55f).Around(6);
            crown.PalmLeaf(spread * 0.75f, rise: 1.25f).Yaw(30f).Around(4);
        }).At(Trunk(Rings));

        // Height grows evenly but the lean with the square of the ring, so the trunk starts
        // upright and curves. With a lean of 0.15, halfway up it is only 0.0375 off; at ring 8 it
        // is the full 0.15, where the crown sits.
        Vector3 Trunk(float ring) => new(lean * ring * ring / (Rings * Rings), height * ring / Rings, 0f);
    });

    public static Shape FountainPool(this Modeller m, float radius) => m.Group(g =>
    {
        const int Sides = 32;
        var spray = Color.Hex(0xB8FAF6);
        g.Lathe([new(radius, 0f), new(radius, 0.18f), new(radius - 0.15f, 0.18f), new(radius - 0.15f, 0.1f)], Marble, round: 0.03f)
            .Detail(0.9f);
        g.Lathe([new(radius - 0.055f, 0.183f), new(radius - 0.095f, 0.183f)], Gold, round: 0f, sides: Sides).Glossy();
        // The water reaches 0.02 under the rim, whose inner side is at radius - 0.15, so no gap
        // shows. The colour deepens with the distance from the middle; height is dropped from the
        // point first, so that only that distance counts.
        g.Lathe([new(radius - 0.13f, WaterLevel), new(0f, WaterLevel)], Lagoon, round: 0f, sides: Sides)
            .Paint(point => Color.Lerp(Lagoon.Lighter(0.2f), Color.Hex(0x14A8D0), (point with { Y = 0f }).Length() / radius))
            .Luminous(0.6f);
        // The fountain has fixed sizes and doesn't grow with the radius. Its jets land 0.34 from
        // the middle, so the basin must be wider than that.
        g.Lathe([new(0.17f, 0.1f), new(0.06f, 0.24f), new(0.06f, 0.42f), new(0.26f, 0.54f), new(0.22f, 0.54f)], Marble, round: 0.02f);
        g.Disc(0.225f, Lagoon).FaceUp().At(0f, 0.535f, 0f).Luminous(0.6f);
        g.Lathe([new(0.06f, 0.53f), new(0.025f, 0.6f), new(0.07f, 0.69f), new(0f, 0.78f)], Gold, round: 0.03f).Glossy();
        g.Tube([new(0f, 0.76f, 0f), new(0.1f, 0.9f, 0f), new(0.27f, 0.7f, 0f), new(0.34f, 0.12f, 0f)], 0.012f, spray, endRadius: 0.018f)
            .Detail(0.6f).Luminous(0.8f).NoShadow().Around(5);
    });

    /// <summary>A flat, softly clouded square about the origin.</summary>
    public static Shape MarbleTile(this Modeller m, float size, Color color, int seed) =>
        m.Sheet(2, 2, (u, v) => new Vector3(u - 0.5f, v - 0.5f, 0f) * size, color).Matte().NoShadow()
            .Paint(point =>
                Color.Lerp(color, Color.Hex(0xB8A4C0), 0.3f * Jitter.Of(seed, (int)MathF.Round((point.X * 2f + point.Y * 6f) / size))));

    public static Shape SunRug(this Modeller m, float radius) => m.Group(g =>
    {
        g.Rug(radius, Gold, Teal.Darker(0.15f), Marble, Teal);
        // The star and the disc lie 0.002 apart, with the disc covering the star's middle.
        g.Decal(Outline.Star(radius * 0.64f, tips: 12, waist: 0.62f), Gold).FaceUp().At(0f, 0.018f, 0f).Matte();
        g.Disc(radius * 0.3f, Marble).FaceUp().At(0f, 0.02f, 0f).Matte();
    });

    /// <summary>A towel over the rim of the <see cref="FountainPool"/> and a beach ball beside it.</summary>
    public static Shape PoolThings(this Modeller m) => m.Group(g =>
    {
        // Fitted to a basin of radius 1.1: the strips span 0.915 to 1.125 from the middle, over
        // both sides of the rim, and their tops are at 0.205, above its 0.18. Turning the group
        // swings the towel along the rim.
        g.Group(towel =>
        {
            for (var i = 0; i < 5; i++)
                towel.Bar(0.07f, 0.18f, 0.21f, i % 2 == 0 ? Coral : Marble).On((i - 2) * 0.07f, 0.025f, -1.02f).Matte();
        }).Yaw(20f);
        g.Group(ball =>
        {
            // Six gores of 60 degrees close the ball. Changing the number of colours means
            // changing the sweep and the turn too.
            foreach (var (gore, color) in new[] { Coral, Marble, Gold, Marble, Teal, Marble }.Index())
                ball.Dome(0.16f, color, from: -90f, sweep: 60f).Yaw(gore * 60f);
        }).Turn(-35f, 0f, 25f).On(0.95f, 0f, 0.95f).Glossy(0.6f);
    });

    /// <summary>A little table with a pineapple and a cold drink.</summary>
    public static Shape Refreshments(this Modeller m) => m.Group(g =>
    {
        g.Lathe([new(0.2f, 0f), new(0.03f, 0.08f), new(0.03f, 0.5f)], Gold, round: 0f).Glossy();
        g.Puck(0.33f, 0.05f, Marble).On(0f, 0.5f, 0f);
        g.Ellipsoid(0.09f, 0.12f, 0.09f, Gold).Detail(0.8f).On(0.08f, 0.55f, 0.1f);
        // The leaves of the pineapple. The fruit ends at 0.55 + 0.24 = 0.79, and the tuft is
        // centred at 0.85 so that its lower ends sink into it.
        g.Group(tuft => tuft.Cone(0.03f, 0f, 0.18f, Frond, round: 0f, sides: 4).Roll(-22f).At(0.03f, 0f, 0f).Around(4))
            .At(0.08f, 0.85f, 0.1f);
        g.Cone(0.04f, 0.06f, 0.18f, Coral, round: 0f).Gradient(Gold).On(-0.13f, 0.55f, -0.1f);
        g.Rod(new(-0.13f, 0.7f, -0.1f), new(-0.18f, 0.84f, -0.12f), 0.01f, Teal);
    });

    /// <summary>
    /// The origin is the waterline: the ring's underside is at -0.03, deeper than the 0.012 bob in
    /// Villa, so the float doesn't lift off the water. The beak points to -z, which the steering
    /// there relies on.
    /// </summary>
    public static Shape FlamingoFloat(this Modeller m) => m.Group(g =>
    {
        g.Torus(0.16f, 0.07f, Coral).Detail(0.85f).At(0f, 0.04f, 0f);
        g.Tube([new(0f, 0.06f, -0.17f), new(0f, 0.2f, -0.2f), new(0f, 0.33f, -0.15f), new(0f, 0.4f, -0.22f)],
            0.04f, Coral, endRadius: 0.055f).Detail(0.8f);
        g.Capsule(new(0f, 0.39f, -0.26f), new(0f, 0.33f, -0.33f), 0.032f, Color.Hex(0x37334D), endRadius: 0.012f);
        g.Capsule(new(0f, 0.07f, 0.18f), new(0f, 0.17f, 0.26f), 0.05f, Coral.Lighter(0.3f), endRadius: 0.015f);
    }).Glossy(0.6f).NoShadow();

    /// <summary>
    /// Nineteen points, 10 degrees apart, from (-radius, 0) over the top to (radius, 0). Archway
    /// needs this left to right order.
    /// </summary>
    private static IEnumerable<Vector2> Semicircle(float radius)
    {
        const int Steps = 18;
        return Enumerable.Range(0, Steps + 1)
            .Select(i => new Vector2(-MathF.Cos(i * MathF.PI / Steps), MathF.Sin(i * MathF.PI / Steps)) * radius);
    }

    private static Shape PalmLeaf(this Modeller m, float length, float rise) => m.Sheet(6, 2, (along, across) =>
    {
        // Half-width of the leaf, signed by side. The sine makes it widest near the middle, at
        // 0.36 across, and narrow at both ends.
        var side = (across - 0.5f) * 0.36f * MathF.Sin((0.08f + along * 0.9f) * MathF.PI);
        // The spine rises, then falls: with a rise of 0.55 the tip ends 0.35 below the stem, with
        // 1.25 as much above it. Taking off half the side distance folds the leaf along its spine,
        // which needs an even number of strips across.
        return new Vector3(along, along * (rise - 0.9f * along) - MathF.Abs(side) * 0.5f, side) * length;
    }, Frond).GradientX(Color.Hex(0x7AD67A)).TwoSided();
}
