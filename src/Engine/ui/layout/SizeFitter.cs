namespace GoingLive.Engine;

/// <summary>Sizes its node to the label or layout group on the same node.</summary>
public sealed class SizeFitter : Widget
{
    public bool FitsWidth { get; init; }

    public bool FitsHeight { get; init; }

    internal void Fit(IMeasurable content)
    {
        var size = RectNode.Size;
        var wanted = content.Measure(FitsWidth ? float.PositiveInfinity : size.X);
        RectNode.Size = new Vector2(FitsWidth ? wanted.X : size.X, FitsHeight ? wanted.Y : size.Y);
    }
}
