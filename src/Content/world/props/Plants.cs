/*
 * Builds pots and foliage as groups of simple shapes. PottedPlant and Cactus come with a Pot of
 * their own, while the other plants start at the origin, so the caller has to move them up to the
 * soil. Those loose plants share ArchedLeaf, whose shade argument takes a leaf from dark to fresh
 * green. Where they turn by 137 degrees a leaf, the angle keeps successive leaves from lining up
 * above each other.
 */
namespace GoingLive.Content;

/// <summary>Pots, potted plants, and foliage that grows from the origin so that it fits any pot.</summary>
public static class Plants
{
    public static readonly Color Soil = Color.Hex(0x5A3A32);

    private static readonly Color Leaf = Color.Hex(0x2E9E6B);
    private static readonly Color LeafTip = Color.Hex(0x7ADB8C);
    private static readonly Color Deep = Color.Hex(0x1F8F62);
    private static readonly Color Fresh = Color.Hex(0x72D67E);
    private static readonly Color Bark = Color.Hex(0x8A5A3C);

    /// <summary>A flowerpot whose soil is at 0.9 of its height.</summary>
    public static Shape Pot(this Modeller m, float radius, float height, Color color) => m.Group(g =>
    {
        g.Cone(radius * 0.72f, radius * 0.94f, height * 0.8f, color, round: 0f).On(0f, 0f, 0f);
        // The rim spans 0.68 to 0.9 of the height and so overlaps the cone, which ends at 0.8. The
        // soil lies 0.003 above the rim's top, since two faces in one plane would flicker.
        g.Cylinder(radius, height * 0.22f, color.Lighter(0.12f)).On(0f, height * 0.68f, 0f);
        g.Disc(radius * 0.8f, Soil).FaceUp().At(0f, height * 0.9f + 0.003f, 0f);
    });

    public static Shape Planter(this Modeller m, float radius, float height, Color color) => m.Group(g =>
    {
        g.Cone(radius * 0.8f, radius, height, color, round: 0.03f).On(0f, 0f, 0f);
        // The soil is at the full height here, not at 0.9 of it as in Pot, so plants have to be
        // placed higher.
        g.Disc(radius * 0.82f, Soil).FaceUp().At(0f, height + 0.003f, 0f);
    }).Matte();

    /// <summary>A leafy plant about one unit tall.</summary>
    public static Shape PottedPlant(this Modeller m, Color pot) => m.Group(g =>
    {
        g.Pot(0.22f, 0.38f, pot);
        // Five leaves lean far out and three longer ones stand nearly upright inside them. They
        // start at 0.32, just under the soil at about 0.345, which hides their lower ends.
        foreach (var (count, lean, length) in (ReadOnlySpan<(int, float, float)>)[(5, 42f, 0.26f), (3, 15f, 0.36f)])
        {
            g.Group(leaf => leaf.Ellipsoid(0.1f, length, 0.03f, Leaf).Gradient(LeafTip).Detail(0.75f).On(0f, 0f, 0f))
                .Pitch(lean).At(0f, 0.32f, 0.02f).Around(count);
        }
    });

    /// <summary>A flowering cactus about half a unit tall.</summary>
    public static Shape Cactus(this Modeller m, Color pot) => m.Group(g =>
    {
        g.Pot(0.12f, 0.18f, pot);
        g.Capsule(new(0f, 0.18f, 0f), new(0f, 0.42f, 0f), 0.065f, Leaf).Gradient(LeafTip);
        // Both arms start on the trunk's axis, so their open joints are buried within its radius
        // of 0.065.
        g.Pipe([new(0f, 0.26f, 0f), new(0.14f, 0.26f, 0f), new(0.14f, 0.37f, 0f)], 0.035f, Leaf, bend: 0.05f).Gradient(LeafTip);
        g.Pipe([new(0f, 0.31f, 0f), new(-0.13f, 0.31f, 0f), new(-0.13f, 0.41f, 0f)], 0.032f, Leaf, bend: 0.05f).Gradient(LeafTip);
        g.Ball(0.035f, Color.Hex(0xFF7EB0)).At(0f, 0.5f, 0f);
    });

    /// <summary>Broad leaves on long stalks.</summary>
    public static Shape BroadLeaves(this Modeller m, float height, int count) => m.Group(g =>
    {
        for (var i = 0; i < count; i++)
        {
            // Runs from 1 / count to 1, so the last leaf reaches the full height. A count of zero
            // draws nothing.
            var rise = (i + 1f) / count;
            // Low leaves reach further out than high ones: with four leaves the first tip is at
            // 0.51 of the height and 0.2 of it outwards, the last at the full height and only 0.07
            // outwards.
            var tip = new Vector3(0f, height * (0.35f + 0.65f * rise), -height * (0.24f - 0.17f * rise));
            g.Group(stalk =>
            {
                stalk.Rod(Vector3.Zero, tip, 0.012f, Deep);
                stalk.ArchedLeaf(height * 0.55f, height * 0.42f, rise).Pitch(35f * rise - 20f).At(tip);
            }).Yaw(i * 137f);
        }
    });

    /// <summary>
    /// Only the trunk and the spacing of the leaves follow the height. Leaf size is fixed, so a
    /// very small tree looks overgrown and a very tall one bare.
    /// </summary>
    public static Shape FigTree(this Modeller m, float height) => m.Group(g =>
    {
        const int Leaves = 16;
        g.Rod(Vector3.Zero, Vector3.UnitY * height, 0.035f, Bark, endRadius: 0.015f);
        for (var i = 0; i < Leaves; i++)
        {
            // From the first leaf to the last, the place on the trunk goes from 0.44 of the height
            // to its top, the length from 0.49 to 0.38, and the pitch from 8 to 50 degrees.
            var rise = (i + 1f) / Leaves;
            g.ArchedLeaf(0.5f - 0.12f * rise, 0.32f, rise).Pitch(5f + 45f * rise).Yaw(i * 137f).At(0f, height * (0.4f + 0.6f * rise), 0f);
        }
    });

    /// <summary>Upright blades.</summary>
    public static Shape SwordLeaves(this Modeller m, float height, int count) => m.Group(g =>
    {
        // Later blades are shorter and lean out more: of five, the first has the full height at 80
        // degrees, the last 0.64 of it at 57.6. The float factor comes first, so i / count is not
        // cut to zero.
        for (var i = 0; i < count; i++)
            g.ArchedLeaf(height * (1f - 0.45f * i / count), 0.14f, Jitter.Of(i)).Pitch(80f - 28f * i / count).Yaw(i * 137f);
    });

    /// <summary>A tuft with a strand of each length trailing from it towards the viewer.</summary>
    public static Shape TrailingIvy(this Modeller m, params float[] strands) => m.Group(g =>
    {
        g.ArchedLeaf(0.24f, 0.17f, 0.6f).Pitch(30f).Around(6);
        foreach (var (strand, length) in strands.Index())
        {
            g.Group(vine =>
            {
                // One leaf for every 0.11 begun: a length of 0.3 gives three, zero gives none.
                // They go down from y = 0, so the space below has to be free, and they turn left
                // and right by 45 degrees in turn.
                for (var i = 0; i * 0.11f < length; i++)
                    vine.ArchedLeaf(0.17f, 0.14f, Jitter.Of(i, strand)).Pitch(-50f).Yaw(i % 2 * 90f - 45f).At(0f, -i * 0.11f, -0.17f);
            }).Yaw(25f - strand * 60f);
        }
    });

    /// <summary>A pointed leaf that arches from the origin towards -z.</summary>
    private static Shape ArchedLeaf(this Modeller m, float length, float width, float shade = 0f) =>
        m.Sheet(2, length > 0.25f ? 4 : 2, (u, v) =>
        {
            // The power moves the widest point towards the base, to about v = 0.4. As 3.1 is just
            // under pi, the sine stays positive and the edges never cross; the 0.04 keeps a sliver
            // of width at the base.
            var across = (0.5f - u) * width * (0.04f + MathF.Sin(MathF.Pow(v, 0.75f) * 3.1f));
            // The first term folds the sides up from the midrib. The second lifts the leaf by 0.06
            // of its length near v = 0.375, then drops the tip 0.11 below the base. The colour
            // lightens from midrib to edge, and the clamp matters at full shade, where the edge
            // comes to just over 1.
            return new Vector3(across, MathF.Abs(across) * 0.35f + length * 0.45f * v * (0.75f - v), -v * length);
        }, Deep).Paint(point => Color.Lerp(Deep, Fresh, Maths.Clamp01(shade * 0.55f + MathF.Abs(point.X) / width * 0.9f))).TwoSided();
}
