namespace GoingLive.Engine;

/// <summary>The root of an interface tree: it fits the 360 x 640 frame to the screen. Canvases do not nest.</summary>
public sealed class Canvas : Widget
{
    /// <summary>Higher orders are drawn later and hit first.</summary>
    public int SortOrder { get; init; }

    /// <summary>A canvas with a camera stands in that camera's view: behind every canvas without one, and behind nearer ones.</summary>
    public Camera? RenderCamera { get; set; }

    public float PlaneDistance { get; set; } = 100f;

    /// <summary>Screen pixels to one unit.</summary>
    public float ScaleFactor => Display.PixelsPerUnit;

    private (bool IsOverlay, int Order, float Nearness) Depth =>
        (RenderCamera is null, SortOrder, RenderCamera is null ? 0f : -PlaneDistance);

    /// <summary>A node of the frame's size that carries a canvas.</summary>
    public static RectNode Root(string name, int sortOrder = 0) =>
        new RectNode(name, Display.Frame.X, Display.Frame.Y).With(new Canvas { SortOrder = sortOrder });

    protected override void OnEnable()
    {
        FitToScreen();
        Canvases.Add(this);
    }

    protected override void OnDisable() => Canvases.Remove(this);

    internal bool IsBehind(Canvas other) => Depth.CompareTo(other.Depth) < 0;

    internal void FitToScreen()
    {
        RectNode.Size = Display.Frame;
        RectNode.Offset = Display.Size / 2;
        if (Node.LocalScale.X != ScaleFactor)
            Node.LocalScale = new Vector3(ScaleFactor);
    }
}
