namespace GoingLive.Content;

/// <summary>What is seen past a room's walls, and the glass it is seen through.</summary>
public static class Vista
{
    /// <summary>
    /// A painted cloth square to the far camera, <paramref name="distance"/> behind the room's middle.
    /// Its x and y are those of the screen, from the middle of the floor.
    /// </summary>
    public static Shape Backcloth(this Modeller m, float distance, Action<Modeller> paint) =>
        m.Group(paint).Turn(RoomPlan.CameraPitch, RoomPlan.CameraYaw, 0f).At(OnBackcloth(distance, 0f, 0f)).Unlit();

    public static Vector3 OnBackcloth(float distance, float x, float y) =>
        Vector3.Transform(new Vector3(x, y, distance), Maths.Rotation(RoomPlan.CameraPitch, RoomPlan.CameraYaw, 0f));

    /// <summary>Shows a shape in its own colours, at the least cost.</summary>
    public static Shape Unlit(this Shape shape) => shape.Luminous().NoShadow().Underlay();

    /// <summary>Two slanting streaks that stand for a pane: a whole see-through sheet would cost too much to draw.</summary>
    public static Shape Glints(this Modeller m, float height) => m.Group(g =>
    {
        foreach (var (x, width) in (ReadOnlySpan<(float, float)>)[(0f, 0.16f), (0.24f, 0.05f)])
            g.Panel(width, height, Color.White.WithAlpha(0.03f)).Gradient(Color.White.WithAlpha(0.2f))
                .Warp(p => p with { X = p.X + p.Y * 0.4f }).At(x, 0f, 0f);
    }).Unlit();

    /// <summary>Stars scattered over an area about the origin.</summary>
    public static Shape Stars(this Modeller m, Vector2 area, int count) => m.Group(g =>
    {
        for (var i = 0; i < count; i++)
        {
            g.Panel(0.03f, 0.03f, Color.Hex(0xFFF0D8)).Roll(45f).Scale(0.6f + Jitter.Of(i, 7))
                .At((Jitter.Of(i, 5) - 0.5f) * area.X, (Jitter.Of(i, 6) - 0.5f) * area.Y, 0f);
        }
    });
}
