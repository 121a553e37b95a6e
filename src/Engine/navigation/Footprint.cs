namespace GoingLive.Engine;

/// <summary>A rectangle on the floor, given in (x, z) and turned by a yaw in degrees.</summary>
public readonly record struct Footprint(Vector2 Center, Vector2 Size, float Yaw = 0f)
{
    public bool Contains(Vector2 point) => DistanceTo(point) == 0f;

    public float DistanceTo(Vector2 point) => Vector2.Max(Vector2.Abs(Turn(point - Center, -Yaw)) - Size / 2f, Vector2.Zero).Length();

    /// <summary>The counter-clockwise outline at a distance round the rectangle, with its corners cut.</summary>
    internal Vector2[] Outline(float margin)
    {
        var near = Size / 2f + new Vector2(margin * MathF.Tan(MathF.PI / 8f));
        var far = Size / 2f + new Vector2(margin);
        Vector2[] corners =
        [
            new(far.X, near.Y), new(near.X, far.Y), new(-near.X, far.Y), new(-far.X, near.Y),
            new(-far.X, -near.Y), new(-near.X, -far.Y), new(near.X, -far.Y), new(far.X, -near.Y),
        ];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Center + Turn(corners[i], Yaw);
        return corners;
    }

    private static Vector2 Turn(Vector2 offset, float yaw)
    {
        var (sin, cos) = MathF.SinCos(yaw * Maths.ToRadians);
        return new Vector2(offset.X * cos + offset.Y * sin, offset.Y * cos - offset.X * sin);
    }
}
