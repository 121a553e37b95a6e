namespace GoingLive.Engine;

/// <summary>Tweens of what the interface shows. Each ends with, and is killed through, the object that it is called on.</summary>
public static class WidgetTweens
{
    public static Tween TweenColor(this Graphic graphic, Color to, float duration) =>
        graphic.TweenProperty(to, duration, static g => g.Color, static (g, a, b, t) => g.Color = Color.Lerp(a, b, t));

    public static Tween TweenAlpha(this Graphic graphic, float to, float duration) =>
        graphic.TweenProperty(to, duration, static g => g.Alpha, static (g, a, b, t) => g.Alpha = Maths.Lerp(a, b, t));

    public static Tween TweenAlpha(this OpacityGroup group, float to, float duration) =>
        group.TweenProperty(to, duration, static g => g.Alpha, static (g, a, b, t) => g.Alpha = Maths.Lerp(a, b, t));

    public static Tween TweenSize(this RectNode node, Vector2 to, float duration) =>
        node.TweenProperty(to, duration, static n => n.Size, static (n, a, b, t) => n.Size = Vector2.Lerp(a, b, t));
}
