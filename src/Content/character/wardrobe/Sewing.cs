namespace GoingLive.Content;

/// <summary>
/// Work on the cloth of the trunk or a limb. A place on it is a longitude (0 is the front, 90 the outer side) and a height;
/// layer 0 is the cloth itself, and whatever is sewn over something else takes a higher one.
/// </summary>
public readonly record struct Sewing(Modeller M, Bone Bone)
{
    private const float LayerThickness = 0.005f;

    private bool IsTrunk => Bone == Bone.Chest;

    public Vector3 Point(float longitude, float y, float layer = 1f)
    {
        var lift = Tailor.Cloth + layer * LayerThickness;
        return IsTrunk ? Tailor.TrunkPoint(longitude, y, lift) : Head.Direction(longitude, 0f) * Tailor.LimbRadius(Bone, y, lift)
            + Vector3.UnitY * y;
    }

    /// <summary>The trunk of a top, with a rolled hem.</summary>
    public Shape Trunk(Color color, Color hem)
    {
        Tailor.TrunkRing(M, hem, Tailor.TrunkBottom + 0.01f, 0.02f);
        return Tailor.Trunk(M, color);
    }

    public Shape Collar(Color color, float thickness = 0.02f) =>
        M.Torus(0.08f + thickness, thickness, color).Pitch(-6f).At(0f, 0.455f, 0f).Matte();

    /// <summary>A sleeve or trouser leg that ends at a height, or else at the wrist or ankle.</summary>
    public Shape Sleeve(Color color, Color? cuff = null, float? to = null, float flare = 0f)
    {
        var end = to ?? (Bone == Bone.Shin ? Tailor.Hem : Tailor.Cuff);
        if (cuff is { } band)
            Tailor.Band(M, Bone, band, end + 0.016f, 0.036f, Tailor.Cloth + flare + 0.011f);
        return Tailor.Sleeve(M, Bone, color, end, flare);
    }

    public Shape Panel(Color color, float bottom, float top, float from = -180f, float to = 180f, float layer = 1f) =>
        Gore(color, bottom, top, (from, to), (from, to), layer);

    /// <summary>A panel whose sides slant: a lapel, a neckline, a strap.</summary>
    public Shape Gore(Color color, float bottom, float top, (float From, float To) low, (float From, float To) high, float layer = 1f)
    {
        var cloth = this;
        var columns = (int)MathF.Ceiling(MathF.Max(low.To - low.From, high.To - high.From) / (IsTrunk ? 20f : 36f));
        var rows = IsTrunk ? (int)MathF.Ceiling((top - bottom) / (top > 0.3f ? 0.045f : 0.15f)) : 1;
        return M.Sheet(columns, rows, (u, v) =>
        {
            // The rows crowd towards the top, where the shoulders curve.
            var rise = v * (1.4f - 0.4f * v);
            var longitude = float.Lerp(float.Lerp(low.From, high.From, rise), float.Lerp(low.To, high.To, rise), u);
            return cloth.Point(longitude, float.Lerp(bottom, top, rise), layer);
        }, color).Matte();
    }

    public Shape Oval(Color color, float longitude, float y, float halfAngle, float halfHeight)
    {
        var cloth = this;
        return M.Sheet(4, 6, (u, v) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * v);
            return cloth.Point(longitude + halfAngle * sin * (2f * u - 1f), y - halfHeight * cos);
        }, color).Matte();
    }

    /// <summary>Evenly spaced rings, the first and the last at the two heights.</summary>
    public void Stripes(Color color, float bottom, float top, int count, float width)
    {
        for (var i = 0; i < count; i++)
        {
            var y = float.Lerp(bottom, top, i / (count - 1f));
            Panel(color, y - width / 2f, y + width / 2f);
        }
    }

    public void Checks(float bottom, float top, int columns, int rows, Func<int, int, Color> colorOf)
    {
        var (width, height) = (360f / columns, (top - bottom) / rows);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
                Panel(colorOf(column, row), bottom + row * height, bottom + (row + 1) * height, (column - 0.5f) * width,
                    (column + 0.5f) * width);
        }
    }

    /// <summary>Fixes a shape that faces -z to the cloth.</summary>
    public Shape Pin(Shape shape, float longitude, float y, float layer = 1f)
    {
        var point = Point(longitude, y, layer);
        return shape.Facing(Vector3.Cross(Point(longitude, y + 0.002f, layer) - point, Point(longitude + 0.5f, y, layer) - point))
            .At(point);
    }

    public Shape Print(Outline outline, Color color, float longitude, float y, float layer = 1f) =>
        Pin(M.Decal(outline, color), longitude, y, layer).Matte();

    public void Buttons(Color color, float longitude, params ReadOnlySpan<float> heights)
    {
        foreach (var y in heights)
            Pin(M.Dome(0.016f, color).Scale(1f, 0.5f, 1f).Pitch(-90f), longitude, y, 2f).Glossy(0.6f);
    }

    /// <summary>Repeats a print all round, every other row shifted by half a step.</summary>
    public void Scatter(int columns, float[] heights, Func<Modeller, int, Shape> print)
    {
        for (var i = 0; i < columns * heights.Length; i++)
            Pin(print(M, i), 360f * (i % columns + i / columns * 0.5f) / columns, heights[i / columns], 0.6f).Matte();
    }

    /// <summary>A cord through (longitude, height) places.</summary>
    public Shape Cord(Color color, float radius, float layer, params Vector2[] places)
    {
        var cloth = this;
        return M.Tube(Array.ConvertAll(places, place => cloth.Point(place.X, place.Y, layer)), radius, color);
    }
}
