namespace GoingLive.Engine;

/// <summary>Keeps the children of its node from being drawn or hit outside the node's rectangle.</summary>
public sealed class Clip : Widget
{
    public Corners Corners { get; init; }
}
