namespace GoingLive.Content;

/// <summary>Hexagons with a corner to each side, and the way they tile a plane.</summary>
public static class Honeycomb
{
    public static Outline Hexagon(float radius) =>
        Outline.Polygon(
            [.. Enumerable.Range(0, 6).Select(i => new Vector2(MathF.Cos(i * MathF.Tau / 6f), MathF.Sin(i * MathF.Tau / 6f)) * radius)]);

    /// <summary>Every cell up to <paramref name="reach"/> steps from the one on the origin; its ring is that number of steps.</summary>
    public static IEnumerable<(Vector2 Middle, int Ring)> Cells(float radius, int reach) =>
        from column in Enumerable.Range(-reach, 2 * reach + 1)
        from row in Enumerable.Range(-reach, 2 * reach + 1)
        let ring = (Math.Abs(column) + Math.Abs(row) + Math.Abs(column + row)) / 2
        where ring <= reach
        select (new Vector2(1.5f * column, MathF.Sqrt(3f) * (row + column / 2f)) * radius, ring);
}
