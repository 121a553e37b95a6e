namespace GoingLive.Content;

/// <summary>Flat clouds for window views, and the light that falls from windows.</summary>
public static class Daylight
{
    /// <summary>A flat-bottomed cloud about <paramref name="width"/> wide, facing -z.</summary>
    public static Shape FlatCloud(this Modeller m, float width, Color color) => m.Group(g =>
    {
        g.Panel(1f, 0.24f, color, round: 0.12f);
        g.Disc(0.23f, color).At(-0.12f, 0.13f, 0f);
        g.Disc(0.16f, color).At(0.18f, 0.1f, 0f);
    }).Scale(width);

    /// <summary>The panes of a window as they lie on the floor, from the origin towards -z, fading and slanting to +x as they go.</summary>
    public static Shape SunPatch(this Modeller m, Vector2 size, int columns, int rows, float slant, Color light) => m.Group(g =>
    {
        var pane = size / new Vector2(columns, rows);
        g.Panel(pane.X - 0.06f, pane.Y - 0.07f, light).At((pane.X - size.X) / 2f, -pane.Y / 2f, 0f)
            .Repeat(columns, pane.X, 0f, 0f).Repeat(rows, 0f, -pane.Y, 0f);
    }).Paint(point => light.WithAlpha(light.A * (1f + 0.75f * point.Y / size.Y)))
        .Warp(point => point with { X = point.X - point.Y * slant }).Luminous().FaceUp();
}
