namespace GoingLive.Engine;

/// <summary>A closed figure in the x-y plane that does not cross itself, to be laid flat or extruded.</summary>
public sealed class Outline
{
    private readonly Func<float, Vector3[]> trace;

    private Outline(Func<float, Vector3[]> trace) => this.trace = trace;

    /// <summary>Straight sides whose corners are rounded by <paramref name="round"/>.</summary>
    public static Outline Polygon(Vector2[] corners, float round = 0f) =>
        new(tolerance => Curves.Cornered(Curves.Lift(corners), round, closed: true, tolerance));

    /// <summary>A smooth loop through the points.</summary>
    public static Outline Blob(Vector2[] points) => new(tolerance => Curves.Through(Curves.Lift(points), closed: true, tolerance));

    public static Outline Rectangle(float width, float height, float round = 0f)
    {
        var (x, y) = (width / 2f, height / 2f);
        return Polygon([new(-x, -y), new(x, -y), new(x, y), new(-x, y)], round);
    }

    public static Outline Circle(float radius) =>
        new(tolerance => Curves.Arc(radius, 0f, 360f, Curves.Segments(radius * 2f, 360f, tolerance, least: 8))[..^1]);

    /// <summary>A star with one tip straight up; <paramref name="waist"/> is the share of the radius left between the tips.</summary>
    public static Outline Star(float radius, int tips = 5, float waist = 0.5f) =>
        Polygon([.. Enumerable.Range(0, tips * 2).Select(i => Maths.OnCircle(90f + i * 180f / tips) * radius * (i % 2 == 0 ? 1f : waist))],
            radius * 0.1f);

    public static Outline Heart(float width)
    {
        Vector2[] corners = [new(0f, -0.5f), new(0.62f, 0.14f), new(0.3f, 0.52f), new(0f, 0.24f), new(-0.3f, 0.52f), new(-0.62f, 0.14f)];
        return new Outline(tolerance =>
        {
            var points = Curves.Lift(Array.ConvertAll(corners, corner => corner * width));
            var right = Curves.Cornered(points[..4], width, closed: false, tolerance / 3f);
            return [.. right, .. right[1..^1].Reverse().Select(point => point with { X = -point.X })];
        });
    }

    /// <summary>The points of a figure's right half, followed by their mirror images on the way back.</summary>
    public static Vector2[] BothHalves(Vector2[] right) => [.. right, .. right.Reverse().Select(point => point with { X = -point.X })];

    /// <summary>The points, anticlockwise.</summary>
    internal Vector2[] Trace(float tolerance)
    {
        var points = Array.ConvertAll(trace(tolerance), point => point.AsVector2());
        if (points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Length])).Sum() < 0f)
            Array.Reverse(points);
        return points;
    }
}
