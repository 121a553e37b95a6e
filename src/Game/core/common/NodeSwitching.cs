namespace Default;

/// <summary>Switches several nodes at once.</summary>
public static class NodeSwitching
{
    public static void SetActive(this IReadOnlyList<Node> nodes, bool active)
    {
        for (var i = 0; i < nodes.Count; i++)
            nodes[i].Active = active;
    }

    /// <summary>An index that no child has hides them all.</summary>
    public static void ShowOnlyChild(this Node parent, int index)
    {
        for (var i = 0; i < parent.Children.Count; i++)
            parent.Children[i].Active = i == index;
    }
}
