namespace GoingLive.Content;

/// <summary>Fades a row away as it slides out over the top or the bottom of its parent.</summary>
public sealed class EdgeFade(OpacityGroup group) : Widget, IAnimated
{
    public void Animate(float delta)
    {
        var inside = ((RectNode)Node.Parent!).Size.Y / 2 - MathF.Abs(Node.LocalPosition.Y);
        group.Alpha = Maths.Clamp01(inside / RectNode.Size.Y + 0.5f);
    }
}
