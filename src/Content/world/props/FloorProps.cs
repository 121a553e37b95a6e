namespace GoingLive.Content;

/// <summary>Things that stand about in more than one room. Each stands on y = 0 and faces -z.</summary>
public static class FloorProps
{
    private static readonly Color Cardboard = Color.Hex(0xD9A566);
    private static readonly Color Paper = Color.Hex(0xFFF4E4);
    private static readonly Color Soil = Color.Hex(0x5A3A32);
    private static readonly Color Leaf = Color.Hex(0x2E9E6B);
    private static readonly Color LeafTip = Color.Hex(0x7ADB8C);
    private static readonly Color Gold = Color.Hex(0xFFC933);

    /// <summary>A round rug of rings, the outermost first. It is thin enough to walk and stand furniture on.</summary>
    public static Shape Rug(this Modeller m, float radius, params Color[] rings) => m.Group(g =>
    {
        const float Pile = 0.016f;
        var sides = (int)(32f * MathF.Sqrt(radius));
        g.Lathe([new(radius + 0.01f, 0f), new(radius, Pile)], rings[0], sides: sides);
        for (var i = 0; i < rings.Length; i++)
            g.Lathe([new(radius * (1f - 0.11f * i), Pile), new(i + 1 < rings.Length ? radius * (0.89f - 0.11f * i) : 0f, Pile)],
                rings[i], sides: sides);
    }).Matte().NoShadow();

    public static Shape CardboardBox(this Modeller m, float width, float height, float depth) => m.Group(g =>
    {
        g.Box(width, height, depth, Cardboard.Darker(0.08f), round: 0.02f).Gradient(Cardboard).On(0f, 0f, 0f);
        g.Box(0.1f, height * 0.3f, depth + 0.008f, Cardboard.Lighter(0.4f), round: 0f).At(0f, height * 0.85f + 0.004f, 0f);
        g.Panel(depth * 0.42f, height * 0.24f, Paper).Yaw(-90f).At(width / 2f + 0.003f, height * 0.42f, 0f);
    }).Matte();

    /// <summary>A row of books from x = 0, one for each colour.</summary>
    public static Shape Books(this Modeller m, params Color[] colors) => m.Group(g =>
    {
        for (var i = 0; i < colors.Length; i++)
        {
            var height = 0.24f + 0.1f * Masonry.Jitter(i, colors.Length);
            g.Box(0.07f, height, 0.2f, colors[i], round: 0.012f).On(0.075f * i, 0f, 0f);
            g.Panel(0.05f, 0.03f, Paper).At(0.075f * i, height * 0.72f, -0.103f);
        }
    }).Matte();

    /// <summary>A flowerpot whose soil is at 0.9 of its height.</summary>
    public static Shape Pot(this Modeller m, float radius, float height, Color color) => m.Group(g =>
    {
        g.Cone(radius * 0.72f, radius * 0.94f, height * 0.8f, color, round: 0f).On(0f, 0f, 0f);
        g.Cylinder(radius, height * 0.22f, color.Lighter(0.12f)).On(0f, height * 0.68f, 0f);
        g.Disc(radius * 0.8f, Soil).FaceUp().At(0f, height * 0.9f + 0.003f, 0f);
    });

    /// <summary>A leafy plant about one unit tall.</summary>
    public static Shape PottedPlant(this Modeller m, Color pot) => m.Group(g =>
    {
        g.Pot(0.22f, 0.38f, pot);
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
        g.Pipe([new(0f, 0.26f, 0f), new(0.14f, 0.26f, 0f), new(0.14f, 0.37f, 0f)], 0.035f, Leaf, 0.05f).Gradient(LeafTip);
        g.Pipe([new(0f, 0.31f, 0f), new(-0.13f, 0.31f, 0f), new(-0.13f, 0.41f, 0f)], 0.032f, Leaf, 0.05f).Gradient(LeafTip);
        g.Ball(0.035f, Color.Hex(0xFF7EB0)).At(0f, 0.5f, 0f);
    });

    public static Shape Mug(this Modeller m, Color color) => m.Group(g =>
    {
        g.Cylinder(0.06f, 0.12f, color, round: 0f).On(0f, 0f, 0f);
        g.Disc(0.045f, Soil).FaceUp().At(0f, 0.123f, 0f);
        g.Arc(0.035f, 0.012f, color, -90f, 90f).At(0.06f, 0.06f, 0f);
    });

    /// <summary>A golden cup 0.4 tall.</summary>
    public static Shape Trophy(this Modeller m) => m.Group(g =>
    {
        g.Box(0.18f, 0.07f, 0.18f, Soil, round: 0.015f).On(0f, 0f, 0f);
        g.Lathe([new(0.07f, 0.07f), new(0.02f, 0.11f), new(0.02f, 0.18f), new(0.1f, 0.25f), new(0.12f, 0.4f), new(0f, 0.36f)], Gold, 0f)
            .Glossy();
        g.Arc(0.055f, 0.013f, Gold, -100f, 90f).At(0.115f, 0.31f, 0f).MirrorX().Glossy();
    });
}
