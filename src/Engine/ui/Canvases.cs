using SkiaSharp;

namespace GoingLive.Engine;

/// <summary>All running canvases, back to front: laid out, drawn and hit-tested as one interface.</summary>
public static class Canvases
{
    private const float Invisible = 1f / 255f;

    // Outlines, shadows and overflowing text reach a little past their rectangle.
    private const float Bleed = 24f;

    private static readonly List<Canvas> running = [];
    private static Painter? painter;

    public static IReadOnlyList<Canvas> All => running;

    /// <summary>Brings every layout up to date. The frame does this before it is drawn.</summary>
    public static void LayOut()
    {
        SortByDepth();
        foreach (var canvas in running)
        {
            canvas.FitToScreen();
            Layout.Rebuild(canvas.Node);
        }
    }

    /// <summary>Draws the interface on a canvas whose origin is the top left corner of the game's screen, in pixels.</summary>
    public static void Draw(SKCanvas target)
    {
        painter ??= new Painter();
        var saved = target.Save();
        painter.Begin(target);
        foreach (var canvas in running)
            Draw(painter, canvas.Node, 1f);
        target.RestoreToCount(saved);
    }

    /// <summary>The front-most hit target at a screen pixel, or null where the pointer reaches the world.</summary>
    public static Graphic? HitTest(Vector2 pixel)
    {
        for (var i = running.Count - 1; i >= 0; i--)
        {
            if (HitTest(running[i].Node, pixel) is { } hit)
                return hit;
        }

        return null;
    }

    internal static void Add(Canvas canvas)
    {
        running.Add(canvas);
        SortByDepth();
    }

    internal static void Remove(Canvas canvas) => running.Remove(canvas);

    // An insertion sort, because canvases of one depth must keep their order.
    private static void SortByDepth()
    {
        for (var i = 1; i < running.Count; i++)
        {
            for (var j = i; j > 0 && running[j].IsBehind(running[j - 1]); j--)
                (running[j], running[j - 1]) = (running[j - 1], running[j]);
        }
    }

    private static void Draw(Painter painter, Node node, float opacity)
    {
        if (node.Get<OpacityGroup>() is { Enabled: true } group)
            opacity *= group.Alpha;
        if (!node.Active || opacity < Invisible || node.LocalScale.X * node.LocalScale.Y == 0f)
            return;

        painter.Opacity = opacity;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true, Alpha: >= Invisible } graphic)
                Draw(painter, graphic);
        }

        var clip = node.Get<Clip>() is { Enabled: true } enabledClip ? enabledClip : null;
        if (clip is not null)
            painter.BeginClip(clip.RectNode, clip.Corners);
        for (var i = 0; i < node.Children.Count; i++)
            Draw(painter, node.Children[i], opacity);
        if (clip is not null)
            painter.Canvas.Restore();
    }

    private static void Draw(Painter painter, Graphic graphic)
    {
        try
        {
            var box = painter.Enter(graphic.RectNode);
            if (!painter.Canvas.QuickReject(SKRect.Inflate(box, Bleed, Bleed)))
                graphic.Draw(painter, box);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private static Graphic? HitTest(Node node, Vector2 pixel)
    {
        if (!node.Active)
            return null;

        if (node.Get<Clip>() is not { Enabled: true } clip || Covers(clip.RectNode, pixel, 0f))
        {
            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                if (HitTest(node.Children[i], pixel) is { } hit)
                    return hit;
            }
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true, IsHitTarget: true } graphic
                && Covers(graphic.RectNode, pixel, graphic.HitMargin))
                return graphic;
        }

        return null;
    }

    private static bool Covers(RectNode node, Vector2 pixel, float margin)
    {
        var bounds = node.Bounds;
        var excess = Vector2.Abs(node.FromScreen(pixel) - bounds.Center) - bounds.Size / 2;
        return excess.X <= margin && excess.Y <= margin;
    }
}
