namespace Game;

/// <summary>One clothing slot of a model; child i of its node is item i.</summary>
public sealed class VisualGroup : Component
{
    public required VisualType type { get; init; }

    public void ActiveItem(int index) => Node.ShowOnlyChild(index);
}
