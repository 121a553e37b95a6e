namespace GoingLive.Content;

/// <summary>
/// Flat patterns for walls and floors. They face -z about the origin; what shows between the pieces is the surface behind.
/// </summary>
public static class Masonry
{
    private const float Lift = 0.004f;

    /// <summary>
    /// Rows of bricks, planks or tiles in shades between two colours, each row shifted by <paramref name="stagger"/> of a piece.
    /// </summary>
    public static Shape Courses(this Modeller m, Vector2 area, Vector2 piece, Color one, Color other, float stagger = 0.5f,
        float gap = 0.03f, float round = 0f) =>
        m.Pattern(area, piece, (column, row) => Color.Lerp(one, other, Jitter.Of(column, row)), stagger, gap, round);

    public static Shape Chequer(this Modeller m, Vector2 area, float tile, Color one, Color other, float gap = 0.015f) =>
        m.Pattern(area, new Vector2(tile), (column, row) => (column + row) % 2 == 0 ? one : other, 0f, gap, 0f);

    /// <summary>Pieces coloured by their column and row, and cut off at the ends of each row.</summary>
    public static Shape Pattern(this Modeller m, Vector2 area, Vector2 piece, Func<int, int, Color> colorOf, float stagger, float gap,
        float round) =>
        m.Group(g =>
        {
            var rows = Math.Max((int)MathF.Round(area.Y / piece.Y), 1);
            var height = area.Y / rows;
            for (var row = 0; row < rows; row++)
            {
                var start = -Maths.Repeat(row * stagger, 1f) * piece.X;
                for (var column = 0; start < area.X; column++, start += piece.X)
                {
                    var (from, to) = (MathF.Max(start, 0f), MathF.Min(start + piece.X, area.X));
                    if (to - from > 2f * gap)
                        g.Panel(to - from - gap, height - gap, colorOf(column, row), round)
                            .At((from + to - area.X) / 2f, (row + 0.5f) * height - area.Y / 2f, -Lift);
                }
            }
        }).Matte();
}
