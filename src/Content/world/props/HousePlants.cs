/*
 * Builds plants from one curved leaf, ArchedLeaf, which the other methods repeat with different
 * pitch, size and shade. Leaves grow towards -z, so a positive pitch lifts them. The repeated yaw
 * of 137 degrees spreads them round the stem without lining up soon.
 */
namespace GoingLive.Content;

/// <summary>Foliage without its pot, growing from the origin.</summary>
public static class HousePlants
{
    private static readonly Color Deep = Color.Hex(0x1F8F62);
    private static readonly Color Fresh = Color.Hex(0x72D67E);
    private static readonly Color Bark = Color.Hex(0x8A5A3C);

    /// <summary>A pointed leaf that arches from the origin towards -z.</summary>
    public static Shape ArchedLeaf(this Modeller m, float length, float width, float shade = 0f) => m.Sheet(2, length > 0.25f ? 4 : 2, (u, v) =>
    {
        // The sine swells from the stalk to full width at about v = 0.4 and closes to a point. 3.1
        // stays just under pi, so the sine never turns negative and the edges do not cross.
        var across = (0.5f - u) * width * (0.04f + MathF.Sin(MathF.Pow(v, 0.75f) * 3.1f));
        // The first term folds the leaf up along its midrib. The second arches it: for length 1 it
        // peaks near 0.06 and ends about 0.11 below the start.
        return new Vector3(across, MathF.Abs(across) * 0.35f + length * 0.45f * v * (0.75f - v), -v * length);
    }, Deep).Paint(point => Color.Lerp(Deep, Fresh, Maths.Clamp01(shade * 0.55f + MathF.Abs(point.X) / width * 0.9f))).TwoSided();

    /// <summary>Broad leaves on long stalks.</summary>
    public static Shape BroadLeaves(this Modeller m, float height, int count) => m.Group(g =>
    {
        for (var i = 0; i < count; i++)
        {
            var rise = (i + 1f) / count;
            // Later stalks are taller and more upright: the last tip is at full height and only
            // 0.07 of it outwards.
            var tip = new Vector3(0f, height * (0.35f + 0.65f * rise), -height * (0.24f - 0.17f * rise));
            g.Group(stalk =>
            {
                stalk.Rod(Vector3.Zero, tip, 0.012f, Deep);
                stalk.ArchedLeaf(height * 0.55f, height * 0.42f, rise).Pitch(35f * rise - 20f).At(tip);
            }).Yaw(i * 137f);
        }
    });

    public static Shape FigTree(this Modeller m, float height) => m.Group(g =>
    {
        const int Leaves = 16;
        g.Rod(Vector3.Zero, Vector3.UnitY * height, 0.035f, Bark, endRadius: 0.015f);
        for (var i = 0; i < Leaves; i++)
        {
            var rise = (i + 1f) / Leaves;
            // The yaw comes before the move up, so leaves turn about the trunk. They start at
            // about 0.44 of the height and reach the top.
            g.ArchedLeaf(0.5f - 0.12f * rise, 0.32f, rise).Pitch(5f + 45f * rise).Yaw(i * 137f).At(0f, height * (0.4f + 0.6f * rise), 0f);
        }
    });

    /// <summary>Upright blades.</summary>
    public static Shape SwordLeaves(this Modeller m, float height, int count) => m.Group(g =>
    {
        for (var i = 0; i < count; i++)
            g.ArchedLeaf(height * (1f - 0.45f * i / count), 0.14f, Masonry.Jitter(i)).Pitch(80f - 28f * i / count).Yaw(i * 137f);
    });

    /// <summary>A tuft with a strand of each length trailing from it towards the viewer.</summary>
    public static Shape TrailingIvy(this Modeller m, params float[] strands) => m.Group(g =>
    {
        g.ArchedLeaf(0.24f, 0.17f, 0.6f).Pitch(30f).Around(6);
        foreach (var (strand, length) in strands.Index())
        {
            g.Group(vine =>
            {
                // Hangs a leaf every 0.11 below the origin: length 0.3 gives three, at 0, 0.11 and
                // 0.22, and length 0 gives none. The yaw alternates between -45 and 45.
                for (var i = 0; i * 0.11f < length; i++)
                    vine.ArchedLeaf(0.17f, 0.14f, Masonry.Jitter(i, strand)).Pitch(-50f).Yaw(i % 2 * 90f - 45f).At(0f, -i * 0.11f, -0.17f);
            }).Yaw(25f - strand * 60f);
        }
    });
}
