namespace GoingLive.Content;

/// <summary>A flat figure on the face, bounded by two curves over x. Patches clip one another, as a lid does an eye.</summary>
public sealed record Patch(float Left, float Right, Func<float, float> Bottom, Func<float, float> Top)
{
    public static Patch Oval(Vector2 center, Vector2 radii) =>
        Around(center.X, radii.X, _ => center.Y, radii.Y, radii.Y);

    /// <summary>A line with round ends. The curve gives its height at places from -1 to 1.</summary>
    public static Patch Stroke(float centerX, float halfWidth, Func<float, float> curve, float thickness) =>
        Around(centerX, halfWidth, curve, thickness / 2f, thickness / 2f, bluntness: 8f);

    /// <summary>A rounded figure that reaches so far below and above a curve, which gives a height at places from -1 to 1.</summary>
    public static Patch Around(float centerX, float halfWidth, Func<float, float> curve, float below, float above, float bluntness = 2f)
    {
        return new Patch(centerX - halfWidth, centerX + halfWidth, x => Edge(x, -below), x => Edge(x, above));

        float Edge(float x, float reach)
        {
            var place = (x - centerX) / halfWidth;
            return curve(place) + reach * MathF.Sqrt(MathF.Max(0f, 1f - MathF.Pow(MathF.Abs(place), bluntness)));
        }
    }

    public Patch Under(Func<float, float> line) => this with { Top = x => MathF.Min(Top(x), line(x)) };

    public Patch Over(Func<float, float> line) => this with { Bottom = x => MathF.Max(Bottom(x), line(x)) };

    public Patch Within(Patch other) =>
        Under(other.Top).Over(other.Bottom) with { Left = MathF.Max(Left, other.Left), Right = MathF.Min(Right, other.Right) };

    /// <summary>Lays the patch on the face, so far off the skin.</summary>
    public Shape Lay(Modeller m, Color color, float lift, int columns = 8, int rows = 2) =>
        m.Sheet(columns, rows, (u, v) =>
        {
            var x = float.Lerp(Left, Right, 0.5f - 0.5f * MathF.Cos(MathF.PI * u));
            return new Vector3(x, float.Lerp(Bottom(x), MathF.Max(Bottom(x), Top(x)), v), -lift);
        }, color).Warp(Head.Wrap).NoShadow();
}
