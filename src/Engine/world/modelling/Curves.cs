namespace GoingLive.Engine;

/// <summary>Turns a few control points into a line with just enough points to look smooth.</summary>
internal static class Curves
{
    /// <summary>The number of straight pieces that an arc needs.</summary>
    public static int Segments(float radius, float degrees, float tolerance, int least = 1) =>
        Math.Clamp((int)MathF.Round(MathF.Abs(degrees) / 360f * MathF.PI * MathF.Sqrt(MathF.Abs(radius) / (2f * tolerance))), least, 96);

    public static Vector3[] Arc(float radius, float from, float to, int segments) =>
        [.. Enumerable.Range(0, segments + 1).Select(i => new Vector3(Maths.OnCircle(from + (to - from) * i / segments) * radius, 0f))];

    public static Vector3[] Lift(Vector2[] points) => Array.ConvertAll(points, point => new Vector3(point, 0f));

    /// <summary>A spline through every point, which leaves and meets each at the speed that keeps its bends full.</summary>
    public static Vector3[] Through(Vector3[] points, bool closed, float tolerance)
    {
        List<Vector3> line = [];
        for (var i = 0; i < (closed ? points.Length : points.Length - 1); i++)
        {
            var (from, to) = (points[i], At(i + 1));
            var (along, length) = (Towards(from, to), Vector3.Distance(from, to));
            var (leave, arrive) = ((Heading(i) - along) * length, (Heading(i + 1) - along) * length);
            var bulge = (Vector3.Cross(leave, along).Length() + Vector3.Cross(arrive, along).Length()) / 8f;
            var steps = Math.Clamp((int)MathF.Ceiling(1.2f * MathF.Sqrt(bulge / tolerance)), 1, 14);
            for (var step = 0; step < steps; step++)
            {
                var t = (float)step / steps;
                line.Add(Vector3.Lerp(from, to, t) + t * (1f - t) * ((1f - t) * leave - t * arrive));
            }
        }

        if (!closed)
            line.Add(points[^1]);
        return [.. line];

        Vector3 Heading(int i) => Towards(Towards(At(i), At(i - 1)), Towards(At(i), At(i + 1)));

        static Vector3 Towards(Vector3 from, Vector3 to) => from == to ? Vector3.Zero : Vector3.Normalize(to - from);

        Vector3 At(int i) => points[closed ? (i + points.Length) % points.Length : Math.Clamp(i, 0, points.Length - 1)];
    }

    /// <summary>
    /// Straight lines between the points, each corner rounded from <paramref name="round"/> before it to as far after it.
    /// </summary>
    public static Vector3[] Cornered(Vector3[] points, float round, bool closed, float tolerance)
    {
        List<Vector3> line = [];
        for (var i = 0; i < points.Length; i++)
        {
            var corner = points[i];
            if (round < tolerance / 2f || (!closed && (i == 0 || i == points.Length - 1)))
            {
                Add(corner);
                continue;
            }

            var (back, ahead) = (points[(i + points.Length - 1) % points.Length] - corner, points[(i + 1) % points.Length] - corner);
            var cut = MathF.Min(round, MathF.Min(back.Length(), ahead.Length()) / 2f);
            (back, ahead) = (Vector3.Normalize(back), Vector3.Normalize(ahead));
            var cosine = Math.Clamp(-Vector3.Dot(back, ahead), -1f, 1f);
            var weight = MathF.Sqrt((1f + cosine) / 2f);
            var steps = Segments(cut * 1.5f, MathF.Acos(cosine) * Maths.ToDegrees, tolerance);
            for (var step = 0; step <= steps; step++)
            {
                // A rational Bézier curve with this weight is an exact arc of a circle.
                var t = (float)step / steps;
                var (before, after) = ((1f - t) * (1f - t), t * t);
                Add(corner + (back * before + ahead * after) * cut / (before + after + 2f * weight * t * (1f - t)));
            }
        }

        if (closed && Vector3.Distance(line[0], line[^1]) < 1e-4f)
            line.RemoveAt(line.Count - 1);
        return [.. line];

        void Add(Vector3 point)
        {
            if (line.Count == 0 || Vector3.Distance(line[^1], point) >= 1e-4f)
                line.Add(point);
        }
    }
}
