/*
 * Adds small props to a Modeller as one grouped shape each, which the caller can then place. Flat
 * details such as labels lie a few thousandths in front of the surface behind them, so that the
 * two do not coincide.
 */
namespace GoingLive.Content;

/// <summary>Things that stand about in more than one room. Each stands on y = 0 and faces -z.</summary>
public static class FloorProps
{
    private static readonly Color Cardboard = Color.Hex(0xD9A566);
    private static readonly Color Paper = Color.Hex(0xFFF4E4);
    private static readonly Color Tin = Color.Hex(0xB9C2D8);
    private static readonly Color Coffee = Color.Hex(0x5A3A32);

    /// <summary>A round rug of rings, the outermost first. It is thin enough to walk and stand furniture on.</summary>
    public static Shape Rug(this Modeller m, float radius, params Color[] rings) => m.Group(g =>
    {
        const float Pile = 0.016f;
        // Larger rugs get more sides: 16 at radius 0.25, 32 at radius 1. The rim and the rings
        // share the number so that their corners meet.
        var sides = (int)(32f * MathF.Sqrt(radius));
        // The sloping rim takes the first colour, so at least one is required.
        g.Lathe([new(radius + 0.01f, 0f), new(radius, Pile)], rings[0], sides: sides);
        for (var i = 0; i < rings.Length; i++)
            g.Lathe([new(radius * (1f - 0.11f * i), Pile), new(i + 1 < rings.Length ? radius * (0.89f - 0.11f * i) : 0f, Pile)],
                rings[i], sides: sides);
    }).Matte().NoShadow();

    public static Shape CardboardBox(this Modeller m, float width, float height, float depth) => m.Group(g =>
    {
        g.Box(width, height, depth, Cardboard.Darker(0.08f), round: 0.02f).Gradient(Cardboard).On(0f, 0f, 0f);
        // The tape's middle is set so that its top ends 0.004 above the box, as far as it stands
        // out at front and back.
        g.Bar(0.1f, height * 0.3f, depth + 0.008f, Cardboard.Lighter(0.4f)).At(0f, height * 0.85f + 0.004f, 0f);
        g.Panel(depth * 0.42f, height * 0.24f, Paper).Yaw(-90f).At(width / 2f + 0.003f, height * 0.42f, 0f);
    }).Matte();

    /// <summary>A row of books from x = 0, one for each colour.</summary>
    public static Shape Books(this Modeller m, params Color[] colors) => m.Group(g =>
    {
        for (var i = 0; i < colors.Length; i++)
        {
            // Heights run from 0.24 to 0.34 and depend on position and number of books, not on
            // colour, so adding a book can change the whole row.
            var height = 0.24f + 0.1f * Jitter.Of(i, colors.Length);
            g.Box(0.07f, height, 0.2f, colors[i], round: 0.012f).On(0.075f * i, 0f, 0f);
            g.Panel(0.05f, 0.03f, Paper).At(0.075f * i, height * 0.72f, -0.103f);
        }
    }).Matte();

    public static Shape Mug(this Modeller m, Color color) => m.Group(g =>
    {
        g.Puck(0.06f, 0.12f, color).On(0f, 0f, 0f);
        g.Disc(0.045f, Coffee).FaceUp().At(0f, 0.123f, 0f);
        g.Arc(0.035f, 0.012f, color, -90f, 90f).At(0.06f, 0.06f, 0f);
    });

    public static Shape PaintCan(this Modeller m, Color color) => m.Group(g =>
    {
        g.Puck(0.11f, 0.24f, Tin).On(0f, 0f, 0f).Glossy(0.6f);
        g.Puck(0.114f, 0.14f, color).On(0f, 0.05f, 0f);
        g.Disc(0.08f, color).FaceUp().At(0f, 0.243f, 0f);
    });
}
