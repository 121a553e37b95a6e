namespace GoingLive.Engine;

/// <summary>A floor with obstacles on it, and the shortest ways across it for a walker of one radius. Points are (x, z).</summary>
public sealed class WalkArea
{
    // Corners lie a hair outside the outlines, so that a way may run along an outline without counting as inside it.
    private const float Clearance = 0.005f;

    private readonly Footprint floor;
    private readonly Vector2[][] outlines;
    private readonly Vector2[] corners;

    public WalkArea(Footprint floor, IReadOnlyCollection<Footprint> obstacles, float walkerRadius)
    {
        this.floor = floor with { Size = floor.Size - new Vector2(2f * walkerRadius) };
        outlines = [.. obstacles.Select(obstacle => obstacle.Outline(walkerRadius))];
        corners = [.. obstacles.SelectMany(obstacle => obstacle.Outline(walkerRadius + Clearance)).Where(IsFree)];
    }

    public bool IsFree(Vector2 point) => floor.Contains(point) && IsClear(point, point);

    /// <summary>The points to walk through after the start; none when there is no way. An end inside an obstacle moves out of it.</summary>
    public List<Vector2> FindPath(Vector2 from, Vector2 to)
    {
        Vector2[] points = [NearestFree(from), NearestFree(to), .. corners];
        var previous = Search(points);
        List<Vector2> path = [];
        if (previous[1] < 0)
            return path;

        for (var i = 1; i > 0; i = previous[i])
            path.Insert(0, points[i]);
        if (points[0] != from)
            path.Insert(0, points[0]);
        return path;
    }

    /// <summary>For each point, the one before it on the shortest way from point 0, known at least as far as point 1.</summary>
    private int[] Search(Vector2[] points)
    {
        var previous = new int[points.Length];
        var lengths = new float[points.Length];
        Array.Fill(previous, -1);
        Array.Fill(lengths, float.MaxValue, 1, points.Length - 1);
        var open = new PriorityQueue<int, float>([(0, 0f)]);
        while (open.TryDequeue(out var here, out _) && here != 1)
        {
            for (var next = 1; next < points.Length; next++)
            {
                var length = lengths[here] + Vector2.Distance(points[here], points[next]);
                if (length >= lengths[next] || !IsClear(points[here], points[next]))
                    continue;

                (lengths[next], previous[next]) = (length, here);
                open.Enqueue(next, length + Vector2.Distance(points[next], points[1]));
            }
        }

        return previous;
    }

    private Vector2 NearestFree(Vector2 point)
    {
        const int Directions = 16;
        const float Step = 0.04f;
        for (var distance = 0f; distance < floor.Size.Length(); distance += Step)
        {
            for (var i = 0; i < Directions; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / Directions);
                var candidate = point + new Vector2(cos, sin) * distance;
                if (IsFree(candidate))
                    return candidate;
            }
        }

        return point;
    }

    private bool IsClear(Vector2 from, Vector2 to)
    {
        foreach (var outline in outlines)
        {
            if (Crosses(outline, from, to))
                return false;
        }

        return true;
    }

    /// <summary>Clips the line by each side of a convex outline; whatever is left of it lies inside.</summary>
    private static bool Crosses(Vector2[] outline, Vector2 from, Vector2 to)
    {
        var (enter, leave) = (0f, 1f);
        for (var i = 0; i < outline.Length; i++)
        {
            var side = outline[(i + 1) % outline.Length] - outline[i];
            var inward = new Vector2(-side.Y, side.X);
            var startDepth = Vector2.Dot(from - outline[i], inward);
            var endDepth = Vector2.Dot(to - outline[i], inward);
            if (startDepth <= 0f && endDepth <= 0f)
                return false;

            if (startDepth < 0f)
                enter = MathF.Max(enter, startDepth / (startDepth - endDepth));
            else if (endDepth < 0f)
                leave = MathF.Min(leave, startDepth / (startDepth - endDepth));
        }

        return enter < leave;
    }
}
