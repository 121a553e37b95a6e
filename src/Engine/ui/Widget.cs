namespace GoingLive.Engine;

/// <summary>A component that lives on a <see cref="Engine.RectNode"/>.</summary>
public abstract class Widget : Component
{
    public RectNode RectNode => (RectNode)Node;
}
