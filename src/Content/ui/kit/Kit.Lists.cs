/*
 * Builds the scrolling lists and the rows, wells and cells that fill them. The three public scroll
 * builders differ only in axis and layout group; the private Scroll assembles the content, clipped
 * viewport, thumb and ScrollView for them all. Items may be passed in at once or added later to
 * the content node.
 */
namespace GoingLive.Content;

// A list's items go under scroll.Content, which carries the layout group and the size fitter.
public static partial class Kit
{
    public static RectNode ScrollList(out ScrollView scroll, params ReadOnlySpan<Node> rows) =>
        Scroll(out scroll, Axis.Vertical, new StackLayout(Axis.Vertical) { Spacing = 6f, Stretches = true }, rows);

    /// <summary>
    /// Cells keep the given size and the grid scrolls vertically, whatever their number.
    /// </summary>
    public static RectNode ScrollGrid(out ScrollView scroll, Vector2 cell, params ReadOnlySpan<Node> cells) =>
        Scroll(out scroll, Axis.Vertical, new GridLayout(cell) { Spacing = Theme.Gap }, cells);

    public static RectNode ScrollRow(out ScrollView scroll, params ReadOnlySpan<Node> cells) =>
        Scroll(out scroll, Axis.Horizontal, new StackLayout(Axis.Horizontal) { Spacing = Theme.Gap }, cells);

    /// <summary>A white row with a lip; its parts place themselves on its face.</summary>
    public static RectNode ListRow(float height, params ReadOnlySpan<Node> parts) =>
        new RectNode("Row", Display.Frame.X - 2 * Theme.Margin, height).Add(
            Box(Theme.RowLip, Corners.Bottom(Theme.RowRadius)).AlongBottom(2 * Theme.RowRadius),
            Box(Theme.Row, Theme.RowRadius).Fill(new Insets(0f, 0f, 0f, 3f)).Add(parts));

    /// <summary>A picture in a sunken square.</summary>
    public static RectNode Well(out Image image, float size) =>
        Box(Theme.Well, 12f).Sized(size, size).Add(Icon(out image, 0f).Fill(size * 0.05f));

    /// <summary>A square choice whose background the game colours.</summary>
    public static RectNode Cell(out Panel back, out Image image, out Button button, float size = 76f) =>
        new RectNode("Cell", size, size).Clickable(out button).Add(
            Box(Theme.RowLip, Corners.Bottom(Theme.RowRadius)).AlongBottom(2 * Theme.RowRadius, -3f),
            Box(out back, Theme.Row, Theme.RowRadius).Fill(),
            Icon(out image, 0f).Fill(5f));

    /// <summary>
    /// Takes ownership of the layout passed in: it sets the padding and attaches the group to the
    /// content node, so each call needs a fresh one.
    /// </summary>
    private static RectNode Scroll(out ScrollView scroll, Axis axis, LayoutGroup layout, ReadOnlySpan<Node> items)
    {
        var isVertical = axis == Axis.Vertical;
        // A vertical list gets the margin on all four sides, a horizontal one only at its two
        // ends.
        layout.Padding = new Insets(Theme.Margin, isVertical ? Theme.Margin : 0f);
        // The content grows with its items along the scroll axis only; its size across comes from
        // the anchoring to the viewport below.
        var content = new RectNode("Content").With(layout, new SizeFitter { FitsHeight = isVertical, FitsWidth = !isVertical }).Add(items);
        var viewport = Layer("Viewport", isVertical ? content.AlongTop(0f) : content.AlongLeft(0f)).With(new Clip());
        var thumb = Box(Theme.CardLip, Corners.Round).Sized(4f, 4f).Pin(isVertical ? Anchor.Right : Anchor.Bottom);
        // The track stops 14 short of both ends, and being added after the viewport it draws the
        // thumb over the items.
        var track = Layer("Track", thumb).Fill(isVertical ? new Insets(3f, 14f) : new Insets(14f, 0f));
        scroll = new ScrollView { Axis = axis, Viewport = viewport, Content = content, Thumb = thumb };
        // The hit area lets a drag that starts in a gap between items still reach the scroll view.
        return Layer("Scroll", viewport, track).With(new HitArea(), scroll);
    }
}
