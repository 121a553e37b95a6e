namespace GoingLive.Engine;

/// <summary>Places the active children of its node, except those that ignore layout.</summary>
public abstract class LayoutGroup : Widget, IMeasurable
{
    public Insets Padding { get; set; }

    public float Spacing { get; set; }

    /// <summary>Where the children gather when they do not fill the group; one of <see cref="Anchor"/>.</summary>
    public Vector2 Gravity { get; set; } = Anchor.Center;

    protected List<RectNode> Items { get; } = [];

    /// <summary>The room inside the padding.</summary>
    protected Vector2 Room => RectNode.Size - Padding.Total;

    public Vector2 Measure(float width) => MeasureItems(width - Padding.Total.X) + Padding.Total;

    /// <summary>Gives the items their sizes and lays out what is inside each of them.</summary>
    protected internal abstract void SizeItems();

    protected internal abstract void PlaceItems();

    protected abstract Vector2 MeasureItems(float width);

    /// <summary>How far from the room's top left corner something of this size starts, by the gravity.</summary>
    protected Vector2 Lead(Vector2 size) => (Room - size) * new Vector2(Gravity.X, 1f - Gravity.Y);

    /// <summary>Puts an item's top left corner at a distance to the right of and below that of the room.</summary>
    protected void Place(RectNode item, Vector2 distance) =>
        item.Offset = new Vector2(Padding.Left + distance.X, -Padding.Top - distance.Y);

    internal void CollectItems()
    {
        Items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not RectNode { Active: true, IgnoresLayout: false } item)
                continue;

            item.PinTo(Anchor.TopLeft);
            Items.Add(item);
        }
    }
}
