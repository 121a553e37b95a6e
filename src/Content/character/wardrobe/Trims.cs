/*
 * Makes flat outlines for prints and small shapes for items to place. Outlines either set their
 * corners at even angles through Polar or scale a fixed list. Shapes take their proportions from
 * the radius or width passed in, and several are built upright around y, then turned so that their
 * front faces -z.
 */
namespace GoingLive.Content;

/// <summary>Small ornaments that several items share. Each is centred on its origin and faces -z.</summary>
public static class Trims
{
    private static readonly Vector2[] BoltCorners =
        [new(0.2f, 0.5f), new(-0.3f, -0.08f), new(-0.04f, -0.08f), new(-0.2f, -0.5f), new(0.3f, 0.1f), new(0.04f, 0.1f)];

    /// <summary>A star with sharp corners, cheap enough to scatter.</summary>
    public static Outline Twinkle(float radius) =>
        Outline.Polygon([.. Enumerable.Range(0, 10).Select(i => Polar(36f * i, i % 2 == 0 ? radius : radius / 2f))]);

    /// <summary>
    /// The corners span -0.5 to 0.5 in y, so a height of 0.2 gives a bolt from -0.1 to 0.1.
    /// </summary>
    public static Outline Bolt(float height) => Outline.Polygon(Array.ConvertAll(BoltCorners, corner => corner * height));

    /// <summary>A point so many degrees clockwise from straight up.</summary>
    public static Vector2 Polar(float degrees, float radius) =>
        new Vector2(MathF.Sin(degrees * Maths.ToRadians), MathF.Cos(degrees * Maths.ToRadians)) * radius;

    /// <summary>A flower without thickness, for a print.</summary>
    public static Shape Blossom(Modeller m, float radius, Color petals, Color heart) => m.Group(flower =>
    {
        flower.Decal(Petals(radius), petals);
        // Set 0.003 towards the viewer, since two flat shapes at the same depth would flicker.
        flower.Disc(radius * 0.3f, heart).At(0f, 0f, -0.003f);
    });

    public static Shape Flower(Modeller m, float radius, Color petals, Color heart) => m.Group(flower =>
    {
        flower.Dome(radius * 0.46f, petals).Scale(0.9f, 0.6f, 1.1f).Pitch(-100f).At(0f, radius * 0.56f, 0f)
            .TwoSided().Around(5, Vector3.UnitZ);
        flower.Dome(radius * 0.3f, heart).Pitch(-90f).At(0f, 0f, -radius * 0.15f);
    }).Matte();

    public static Shape Bow(Modeller m, float width, Color color) => m.Group(bow =>
    {
        // One loop, laid on its side and mirrored. Each loop reaches half the width, so the bow is
        // as wide as asked.
        bow.Lathe([new(0.06f * width, 0f), new(0.25f * width, 0.38f * width), new(0.2f * width, 0.48f * width), new(0f, 0.5f * width)],
            color, round: 0f)
            .Scale(1f, 1f, 0.5f).Roll(-90f).MirrorX();
        bow.Ellipsoid(0.11f * width, 0.13f * width, 0.12f * width, color.Darker(0.12f));
    }).Glossy(0.3f);

    public static Shape Gem(Modeller m, float radius, Color color) =>
        m.Lathe([new(radius, 0f), new(radius * 0.55f, radius * 0.55f), new(0f, radius * 0.55f)], color, round: 0f, sides: 6).Pitch(-90f)
            .Glossy().Luminous(0.35f);

    /// <summary>One side of a pair of headphones, with its cushion towards +z.</summary>
    public static Shape EarCup(Modeller m, float radius, Color shell, Color cushion, Color light) => m.Group(cup =>
    {
        // The cushion spans -0.45 to 0.05 of the radius, so it overlaps the shell, which begins at
        // 0, and leaves no gap.
        cup.Cylinder(radius, radius * 0.5f, cushion, radius * 0.2f).At(0f, -radius * 0.2f, 0f).Matte();
        cup.Lathe([new(radius * 0.9f, 0f), new(radius * 0.86f, radius * 0.25f), new(radius * 0.66f, radius * 0.42f),
            new(0f, radius * 0.44f)], shell, round: 0f)
            .Glossy(0.5f);
        cup.Disc(radius * 0.52f, light).FaceUp().At(0f, radius * 0.44f + 0.003f, 0f).Luminous(0.9f);
    }).Pitch(-90f);

    /// <summary>
    /// The switch binds tighter than the product, so it picks a share of the radius. Steps of 18
    /// degrees in a cycle of four make five petals: for radius 0.1, point 0 is a tip at 0.1, point
    /// 1 lies at 0.088 and point 2 is a notch at 0.05.
    /// </summary>
    private static Outline Petals(float radius) => Outline.Polygon([.. Enumerable.Range(0, 20).Select(i =>
        Polar(360f * i / 20, radius * (i % 4) switch { 0 => 1f, 2 => 0.5f, _ => 0.88f }))]);
}
