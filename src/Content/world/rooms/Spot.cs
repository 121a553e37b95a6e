namespace GoingLive.Content;

/// <summary>
/// A place on a room's floor and the way something faces there: yaw 0 is away from the back wall, -90 away from the left one.
/// </summary>
public readonly record struct Spot(float X, float Z, float Yaw = 0f)
{
    public Vector3 Position => new(X, 0f, Z);

    public Vector3 ToRoom(Vector3 local) => Position + Vector3.Transform(local, Maths.Rotation(0f, Yaw, 0f));

    /// <summary>The floor taken by something of a size whose middle is <paramref name="back"/> behind this spot.</summary>
    public Footprint Covering(Vector2 size, float back = 0f)
    {
        var middle = ToRoom(Vector3.UnitZ * back);
        return new Footprint(new Vector2(middle.X, middle.Z), size, Yaw);
    }

    public Node Place(Node node) => node.At(Position).Turned(yaw: Yaw);
}
