namespace GoingLive.Engine;

/// <summary>Chainable steps with which a builder places interface nodes.</summary>
public static class RectBuilding
{
    public static RectNode Sized(this RectNode node, float width, float height)
    {
        node.Size = new Vector2(width, height);
        return node;
    }

    /// <summary>Ties the node to an <see cref="Anchor"/>. From an edge the distances count inward; from the middle, right and up.</summary>
    public static RectNode Pin(this RectNode node, Vector2 anchor, float x = 0f, float y = 0f)
    {
        node.PinTo(anchor);
        node.Offset = new Vector2(anchor.X == 1f ? -x : x, anchor.Y == 1f ? -y : y);
        return node;
    }

    /// <summary>Makes the node cover its parent, less the insets.</summary>
    public static RectNode Fill(this RectNode node, Insets insets = default) =>
        node.Span(Anchor.BottomLeft, Anchor.TopRight, -insets.Total,
            new Vector2(insets.Left - insets.Right, insets.Bottom - insets.Top) / 2);

    /// <summary>Makes the node a band across its parent, at a distance from the top.</summary>
    public static RectNode AlongTop(this RectNode node, float height, float distance = 0f, float sides = 0f) =>
        node.Span(Anchor.TopLeft, Anchor.TopRight, new Vector2(-2 * sides, height), new Vector2(0f, -distance));

    /// <summary>Makes the node a band across its parent, at a distance from the bottom.</summary>
    public static RectNode AlongBottom(this RectNode node, float height, float distance = 0f, float sides = 0f) =>
        node.Span(Anchor.BottomLeft, Anchor.BottomRight, new Vector2(-2 * sides, height), new Vector2(0f, distance));

    public static RectNode AlongLeft(this RectNode node, float width) =>
        node.Span(Anchor.BottomLeft, Anchor.TopLeft, new Vector2(width, 0f), Vector2.Zero);

    public static RectNode Pivoted(this RectNode node, Vector2 pivot)
    {
        node.Pivot = pivot;
        return node;
    }

    /// <summary>Lets the node take a share of the spare room in a stack.</summary>
    public static RectNode Growing(this RectNode node)
    {
        node.Grows = true;
        return node;
    }

    /// <summary>Leaves the node to its anchors inside a layout group.</summary>
    public static RectNode Floating(this RectNode node)
    {
        node.IgnoresLayout = true;
        return node;
    }

    private static RectNode Span(this RectNode node, Vector2 min, Vector2 max, Vector2 surplus, Vector2 offset)
    {
        (node.AnchorMin, node.AnchorMax) = (min, max);
        node.Size = (max - min) * node.ParentSize + surplus;
        node.Offset = offset;
        return node;
    }
}
