namespace GoingLive.Engine;

/// <summary>Sizes its node to the label or layout group on the same node.</summary>
public sealed class SizeFitter : Widget
{
    public bool FitsWidth { get; init; }

    public bool FitsHeight { get; init; }

    public Vector2 MinSize { get; init; }

    /// <summary>Beyond this a label shrinks or truncates instead of growing.</summary>
    public Vector2 MaxSize { get; init; } = new(float.PositiveInfinity);

    internal void Fit(IMeasurable content)
    {
        var size = RectNode.Size;
        var wanted = Vector2.Clamp(content.Measure(FitsWidth ? MaxSize.X : size.X), MinSize, MaxSize);
        RectNode.Size = new Vector2(FitsWidth ? wanted.X : size.X, FitsHeight ? wanted.Y : size.Y);
    }
}
