namespace GoingLive.Content;

/// <summary>Lets a node of the room trail over another, keeping its own height.</summary>
public sealed class Follow(Func<Node> leader) : Component, IAnimated
{
    private const float Eagerness = 8f;

    public void Animate(float delta)
    {
        var place = Node.Position;
        Node.Position = Vector3.Lerp(place, leader().Position with { Y = place.Y }, 1f - MathF.Exp(-Eagerness * delta));
    }
}
