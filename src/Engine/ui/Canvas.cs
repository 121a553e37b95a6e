namespace GoingLive.Engine;

/// <summary>The root of an interface tree: it fits the 360 x 640 frame to the screen. Canvases do not nest.</summary>
public sealed class Canvas : Widget
{
    /// <summary>Higher orders are drawn later and hit first.</summary>
    public int SortOrder { get; init; }

    public float PlaneDistance { get; set; } = 100f;

    /// <summary>Screen pixels to one unit.</summary>
    public float ScaleFactor => Display.PixelsPerUnit;

    /// <summary>A node of the frame's size that carries a canvas.</summary>
    public static RectNode Root(string name, int sortOrder = 0) =>
        new RectNode(name, Display.Frame.X, Display.Frame.Y).With(new Canvas { SortOrder = sortOrder });

    protected override void OnEnable()
    {
        FitToScreen();
        Canvases.Add(this);
    }

    protected override void OnDisable() => Canvases.Remove(this);

    internal bool IsBehind(Canvas other) => SortOrder < other.SortOrder;

    internal void FitToScreen()
    {
        RectNode.Size = Display.Frame;
        RectNode.Offset = Display.Size / 2;
        if (Node.LocalScale.X != ScaleFactor)
            Node.LocalScale = new Vector3(ScaleFactor);
    }
}
