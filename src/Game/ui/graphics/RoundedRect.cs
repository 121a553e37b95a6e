/*
 * Fill builds the mesh from a middle quad, a strip along each side and a fan of triangles for each
 * rounded corner. The radii are stored as set, and a copy is shrunk to the current size at each
 * fill. With smoothEdge on, a transparent rim is added around each arc, so that its edge fades
 * out.
 */
namespace Default;

/// <summary>A rectangle built from triangles, each corner rounded by itself. It suits what covers much of the screen.</summary>
public sealed class RoundedRect : MeshGraphic
{
    /// <summary>
    /// These numbers index the radii, the flags, Outward and the corner table alike, and they run
    /// counter-clockwise. Both the wrap to the next corner in Fill and the angles in AddArc rely on
    /// this order.
    /// </summary>
    private const int RT = 0;
    private const int LT = 1;
    private const int LB = 2;
    private const int RB = 3;
    private const float halfPi = MathF.PI / 2;
    private const float quarterPi = MathF.PI / 4;
    private const float radiusMin = 0.001f;
    private const float radiusMax = 1000f;
    private const float SegmentsPerRootPixel = 0.618034f;

    private static readonly Vector2[] Outward = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];

    private float[] radius = [0f];
    private float unitsPerPixel = 1f;

    public bool smoothEdge { get; init; } = true;

    public bool rt { get; init; } = true;

    public bool lt { get; init; } = true;

    public bool rb { get; init; } = true;

    public bool lb { get; init; } = true;

    public bool IsSameRadius => radius.Length == 1;

    public void SetRadius(float commonRadius) => SetRadii([commonRadius]);

    public void SetRadius(float rightTop, float leftTop, float leftBottom, float rightBottom) =>
        SetRadii([rightTop, leftTop, leftBottom, rightBottom]);

    public override void Fill(VertexBuffer buffer)
    {
        buffer.Clear();
        // The size of one screen pixel in the canvas's own units, or 1 when there is no canvas
        // above.
        unitsPerPixel = 1f / (Node.FindAbove<Canvas>()?.ScaleFactor ?? 1f);
        var bounds = RectNode.Bounds;
        var radii = FittedRadii(bounds.Size);
        ReadOnlySpan<bool> isRounded = [rt, lt, lb, rb];
        // Start is the corner's inner vertex, and the other two are the ends of its arc. A square
        // corner uses one vertex for all three, so some triangles of its strips have no area.
        var corners = new (int Start, int ArcFirst, int ArcLast)[4];
        for (var c = RT; c <= RB; c++)
        {
            var start = buffer.Vertices.Count;
            var corner = bounds.Center + Outward[c] * bounds.Size / 2;
            if (isRounded[c] && radii[c] > radiusMin)
            {
                // The count grows with the root of the radius in pixels: for 100 pixels, 10 *
                // 0.618 gives 6, plus 1 makes 7 segments.
                var segments = (int)(MathF.Sqrt(radii[c] / unitsPerPixel) * SegmentsPerRootPixel) + 1;
                corners[c] = (start, start + 1, start + segments + 1);
                AddArc(buffer, c, corner - Outward[c] * radii[c], radii[c], segments);
            }
            else
            {
                corners[c] = (start, start, start);
                buffer.AddVertex(corner, Color);
            }
        }

        buffer.AddTriangle(corners[LB].Start, corners[LT].Start, corners[RT].Start);
        buffer.AddTriangle(corners[RT].Start, corners[RB].Start, corners[LB].Start);
        for (var c = RT; c <= RB; c++)
        {
            // An arc's first point lies on the side shared with the next corner, whose last point
            // lies there too. For RT and LT that is the top side.
            var (from, to) = (corners[c], corners[(c + 1) % 4]);
            buffer.AddTriangle(from.Start, to.Start, from.ArcFirst);
            buffer.AddTriangle(from.ArcFirst, to.ArcLast, to.Start);
        }
    }

    private void SetRadii(ReadOnlySpan<float> values)
    {
        if (radius.Length != values.Length)
            radius = new float[values.Length];
        for (var i = 0; i < values.Length; i++)
            radius[i] = Math.Clamp(values[i], 0f, radiusMax);
        InvalidateMesh();
    }

    private float[] FittedRadii(Vector2 size)
    {
        // Works on a copy, so the radii that were set come back when the rectangle grows again.
        float[] radii = IsSameRadius ? [radius[0], radius[0], radius[0], radius[0]] : [.. radius];
        Fit(RT, LT, size.X);
        Fit(LB, RB, size.X);
        Fit(LT, LB, size.Y);
        Fit(RB, RT, size.Y);
        return radii;

        void Fit(int a, int b, float side)
        {
            // Two radii that overrun their side shrink in proportion: 80 and 40 on a side of 100
            // become 66.7 and 33.3. Later fits can only shrink a radius, so sides already fitted
            // stay so.
            var sum = radii[a] + radii[b];
            if (side < sum)
                (radii[a], radii[b]) = (radii[a] * side / sum, radii[b] * side / sum);
        }
    }

    private void AddArc(VertexBuffer buffer, int corner, Vector2 centre, float r, int segments)
    {
        var start = buffer.Vertices.Count;
        buffer.AddVertex(IsSameRadius ? centre : Point(0.5f, r / 2), Color);
        for (var i = 0; i <= segments; i++)
        {
            // Points inside the arc are drawn in by a pixel to leave room for the fade, while both
            // ends keep the full radius to meet the straight sides.
            buffer.AddVertex(Point((float)i / segments, smoothEdge && i > 0 && i < segments ? r - unitsPerPixel : r), Color);
            if (i < segments)
                buffer.AddTriangle(start, start + i + 1, start + i + 2);
        }

        if (!smoothEdge)
            return;

        var rim = buffer.Vertices.Count;
        for (var i = 0; i < segments; i++)
        {
            // Each rim point stands over the middle of a segment, where the tangents at its two
            // ends meet. With a single segment that is r / cos 45°, or 1.414 r, the corner of the
            // square.
            buffer.AddVertex(Point((i + 0.5f) / segments, r / MathF.Cos(quarterPi / segments)), Color.WithAlpha(0f));
            buffer.AddTriangle(start + i + 2, start + i + 1, rim + i);
            if (i > 0)
                buffer.AddTriangle(start + i + 1, rim + i - 1, rim + i);
        }

        Vector2 Point(float step, float distance)
        {
            // The angle is measured clockwise from straight up. Corner RT runs from 0° at the top
            // to 90° at the right, and each following corner starts 90° earlier.
            var (sin, cos) = MathF.SinCos((step - corner) * halfPi);
            return centre + distance * new Vector2(sin, cos);
        }
    }
}
