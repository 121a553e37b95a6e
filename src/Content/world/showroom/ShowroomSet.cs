/*
 * Models the close-up stage in two parts: Stage has the backdrop, arch, curtains and podium, and
 * Props has the clothes rail, hat boxes, plant and hanging stars. Each is a static Model built
 * from a lambda that calls the private methods below, which draw round their own origin and are
 * placed by the caller. Floor and Wall tie the parts together in height and depth, with smaller z
 * nearer the viewer. Prepare can build both meshes before they are needed.
 */
namespace GoingLive.Content;

/// <summary>The showroom's models. The origin is the top of the podium, and everything is sized for a streamer 1.4 tall.</summary>
public static class ShowroomSet
{
    /// <summary>
    /// Below zero because the origin is the podium's top, so this is also the podium's height.
    /// </summary>
    private const float Floor = -0.17f;
    private const float Wall = 1.3f;
    private const float ArchRadius = 0.7f;
    private const float ArchShoulder = 0.9f;

    private static readonly Color Gold = Color.Hex(0xFFC74A);
    private static readonly Color Bulb = Color.Hex(0xFFF3C8);
    private static readonly Color Pink = Color.Hex(0xFF7FB2);
    private static readonly Color Velvet = Color.Hex(0xC22E86);
    private static readonly Color Cream = Color.Hex(0xFFF6F4);
    private static readonly Color Mint = Color.Hex(0x4FE0C8);

    public static readonly Model Stage = new(m =>
    {
        m.Panel(6f, 3.4f, Color.Hex(0x5A35B0)).Gradient(Color.Hex(0x1C0F45)).Matte().On(0f, Floor, Wall);
        // Four deep and centred 2 before the wall, so its far edge meets the wall exactly. Its
        // near edge is at z = -2.7.
        m.Panel(6f, 4f, Color.Hex(0x0E0628)).Gradient(Color.Hex(0x3A2088)).FaceUp().Glossy(0.4f).At(0f, Floor, Wall - 2f);
        m.Group(Arch).At(0f, 0f, Wall - 0.04f);
        m.Group(Curtain).At(0f, Floor, Wall - 0.22f).MirrorX();
        Podium(m);
    });

    public static readonly Model Props = new(m =>
    {
        m.Group(Rail).Yaw(-32f).At(-0.92f, Floor, 0.55f);
        m.Group(HatBoxes).At(0.86f, Floor, 0.5f);
        m.PottedPlant(Pink).Scale(0.8f).At(1.36f, Floor, 0.45f);
        (float, float, float)[] stars = [(-0.82f, 1.26f, 0.085f), (0.74f, 1.38f, 0.07f), (0.9f, 1.08f, 0.095f)];
        // The x of a star also sets its turn and tilt, so the stars on the left and right lean
        // opposite ways. Each thread runs from the star's centre up to 2.4.
        foreach (var (x, y, size) in stars)
        {
            m.Rod(new Vector3(x, y, 0.7f), new Vector3(x, 2.4f, 0.7f), 0.003f, Gold).NoShadow();
            m.Extrude(Outline.Star(size), 0.035f, Gold).Glow(0.6f, halo: 0.06f).NoShadow().Turn(0f, x * 25f, x * 14f).At(x, y, 0.7f);
        }
    });

    /// <summary>Tessellates the set ahead of its first showing; may run on any thread.</summary>
    public static void Prepare() => _ = (Stage.CloseUpMesh, Props.CloseUpMesh);

    private static void Podium(Modeller m)
    {
        m.Cylinder(0.58f, 0.09f, Velvet, round: 0.03f).Glossy(0.5f).On(0f, Floor, 0f);
        // The upper tier runs from -0.1 to 0 and so sinks 0.02 into the lower one, which ends at
        // -0.08. The star above it is lifted by 0.003 to stay clear of the top.
        m.Cylinder(0.47f, 0.1f, Pink, round: 0.03f).Glossy(0.6f).On(0f, -0.1f, 0f);
        m.Decal(Outline.Star(0.4f), Pink.Lighter(0.55f)).FaceUp().At(0f, 0.003f, 0f);
        m.Torus(0.475f, 0.014f, Gold).Glossy().At(0f, -0.07f, 0f);
        m.Ball(0.019f, Bulb).Detail(0.5f).Glow(halo: 0.03f).NoShadow().At(0f, Floor + 0.045f, -0.58f).Around(24);
    }

    // A sunrise in a frame of bulbs: light behind the streamer, so that dark hair and clothes stand out too.
    private static void Arch(Modeller m)
    {
        const int Bulbs = 9;
        const int Rays = 9;
        var inner = Color.Hex(0xFFD9B0);
        // A point on the round part of the arch: 0 degrees is its right shoulder, 90 its crown at
        // 1.6 and 180 its left shoulder.
        Vector3 Rim(float degrees) => new(Maths.OnCircle(degrees) * ArchRadius + Vector2.UnitY * ArchShoulder, 0f);
        // Blends from peach at the floor to violet at the crown by height alone, so the rays,
        // which are the same colour made lighter, match the sky behind them.
        Color Sky(Vector3 point) => Color.Lerp(inner, Color.Hex(0xB983FF), Maths.InverseLerp(Floor, ArchShoulder + ArchRadius, point.Y));

        // Nineteen points in steps of 10 degrees, right to left. The frame adds a foot at each end
        // in the same order, which closes the outline along the floor.
        var bow = Enumerable.Range(0, Rays * 2 + 1).Select(i => Rim(i * 90f / Rays));
        Vector3[] frame = [new(ArchRadius, Floor, 0f), .. bow, new(-ArchRadius, Floor, 0f)];
        var sun = new Vector2(0f, 0.55f);
        m.Decal(Outline.Polygon([.. frame.Select(point => point.AsVector2())]), inner).Paint(Sky).Luminous(0.7f);
        for (var ray = 0; ray < Rays; ray++)
        {
            // Each ray has a share of 20 degrees and fills the middle 10, from 5 to 15 for the
            // first, so that rays and gaps are equally wide.
            var (from, to) = (Rim(ray * 180f / Rays + 5f).AsVector2(), Rim(ray * 180f / Rays + 15f).AsVector2());
            m.Decal(Outline.Polygon([sun, from, to]), inner).Paint(point => Sky(point).Lighter(0.22f)).Luminous(0.7f).At(0f, 0f, -0.004f);
        }

        m.Arc(ArchRadius, 0.055f, Gold).Glossy().At(0f, ArchShoulder, -0.02f);
        m.Rod(new Vector3(ArchRadius, Floor, -0.02f), new Vector3(ArchRadius, ArchShoulder, -0.02f), 0.055f, Gold).Glossy().MirrorX();
        // Divided by Bulbs - 1 because both shoulders get a lamp: nine lamps, 22.5 degrees apart.
        for (var i = 0; i < Bulbs; i++)
            Lamp(m).At(Rim(i * 180f / (Bulbs - 1)) with { Z = -0.09f });
        // Begins one step below the shoulder, where the loop has already put a lamp. Four steps of
        // 0.24 bring the last to -0.06, just above the floor.
        Lamp(m).At(ArchRadius, ArchShoulder - 0.24f, -0.09f).Repeat(4, 0f, -0.24f, 0f).MirrorX();
    }

    private static Shape Lamp(Modeller m) => m.Ball(0.038f, Bulb).Detail(0.6f).Glow(halo: 0.08f).NoShadow();

    // Hung wide at the top and gathered by a cord near the floor.
    private static void Curtain(Modeller m)
    {
        const float Height = 2.6f;
        const float Cord = 0.95f;
        const float Outer = 2f;
        // Inner edge of the cloth, as a distance from the middle: 0.96 at the floor, 1.04 at the
        // cord and 0.09 at the top. Both branches give 1.04 at the cord, so the edge is unbroken,
        // and the mirrored pair nearly meets overhead while leaving the arch in view.
        static float Edge(float y) => y < Cord ? 0.96f + 0.08f * y / Cord : 1.04f - 0.95f * MathF.Pow((y - Cord) / (Height - Cord), 1.9f);
        // Depends on u, not on x, so the same folds crowd together where the cloth is gathered.
        // The sheet's 44 columns give each fold about six; far fewer would flatten the waves.
        static float Fold(float u) => -0.045f * MathF.Sin(u * MathF.Tau * 7.25f);

        m.Sheet(44, 8, (u, v) => new Vector3(float.Lerp(Edge(v * Height), Outer, u), v * Height, Fold(u)), Velvet)
            .Gradient(Color.Hex(0x5A1670)).Matte().NoShadow();
    }

    private static void Rail(Modeller m)
    {
        const float Top = 0.98f;
        m.Pipe([new(-0.3f, 0f, 0f), new(-0.3f, Top, 0f), new(0.3f, Top, 0f), new(0.3f, 0f, 0f)], 0.013f, Gold).Glossy();
        m.Cylinder(0.07f, 0.025f, Gold).Glossy().On(0.3f, 0f, 0f).MirrorX();
        Color[] shirts = [Theme.Sky, Cream, Theme.Ad, Mint];
        // Four shirts from -0.19 to 0.185, inside the rail's 0.3 to either side. The origin of
        // Shirt is where it hangs, so it is placed at the height of the rail.
        foreach (var (i, color) in shirts.Index())
            m.Group(shirt => Shirt(shirt, color)).Yaw(62f).At(-0.19f + 0.125f * i, Top, 0f);
    }

    private static void Shirt(Modeller m, Color color)
    {
        // Only the right half, from the collar round the sleeve to the hem; BothHalves supplies
        // the other, and the point in front of it is the dip of the neck.
        Vector2[] right =
            [new(0.05f, -0.07f), new(0.13f, -0.09f), new(0.21f, -0.19f), new(0.15f, -0.24f), new(0.12f, -0.21f), new(0.125f, -0.46f)];
        m.Extrude(Outline.Polygon([new(0f, -0.11f), .. Outline.BothHalves(right)], round: 0.015f), 0.04f, color).Matte();
        m.Pipe([new(-0.06f, -0.08f, 0f), new(0f, -0.04f, 0f), new(0.06f, -0.08f, 0f)], 0.007f, Cream).Detail(0.5f);
        m.Arc(0.022f, 0.005f, Cream, -90f, 180f).Detail(0.5f).At(0f, -0.012f, 0f);
        // A cream star would vanish on the cream shirt, so that one gets another colour. The
        // cloth's front is at -0.02, and the star lies 0.004 before it.
        m.Decal(Outline.Star(0.05f), color == Cream ? Theme.Live : Cream).At(0f, -0.25f, -0.024f);
    }

    private static void HatBoxes(Modeller m)
    {
        // Height of the stack so far: the second box starts at 0.26 and the hat at 0.46.
        var y = 0f;
        foreach (var (radius, height, color) in (ReadOnlySpan<(float, float, Color)>)[(0.22f, 0.26f, Mint), (0.175f, 0.2f, Pink)])
        {
            m.Cylinder(radius, height, color).On(0f, y, 0f);
            // The lid ends 0.005 above its box. The next box sinks into it by that much, while the
            // hat is raised by 0.005 to rest on top.
            m.Cylinder(radius + 0.012f, 0.06f, Cream).On(0f, y + height - 0.055f, 0f);
            m.Extrude(Outline.Heart(0.09f), 0.02f, Cream, round: 0.008f).At(0f, y + height * 0.4f, -radius);
            y += height;
        }

        m.Group(hat =>
        {
            hat.Cylinder(0.16f, 0.02f, Theme.Ink, round: 0.01f).On(0f, 0f, 0f);
            hat.Cone(0.09f, 0.105f, 0.19f, Theme.Ink).On(0f, 0f, 0f);
            // The hat widens upwards, from 0.09 to 0.105, and the band with it, staying just
            // outside the crown at the height where it sits.
            hat.Cone(0.096f, 0.1f, 0.045f, Gold, round: 0f).On(0f, 0.02f, 0f);
        }).On(0f, y + 0.005f, 0f);
    }
}
