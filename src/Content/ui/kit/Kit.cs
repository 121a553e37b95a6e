namespace GoingLive.Content;

/// <summary>The parts from which every screen is made. Each makes a node and hands out what the game's component needs of it.</summary>
public static partial class Kit
{
    /// <summary>An empty node as large as its parent: the root of a screen, or a layer in one.</summary>
    public static RectNode Layer(string name, params ReadOnlySpan<Node> children) => new RectNode(name).Fill().Add(children);

    /// <summary>Children side by side; the row is as large as they are.</summary>
    public static RectNode Row(float spacing, params ReadOnlySpan<Node> children) =>
        new RectNode("Row")
            .With(new StackLayout(Axis.Horizontal) { Spacing = spacing }, new SizeFitter { FitsWidth = true, FitsHeight = true })
            .Add(children);

    /// <summary>Children side by side in a row of given size. Its labels shrink when they would not fit.</summary>
    public static RectNode Line(float spacing, Vector2 gravity, params ReadOnlySpan<Node> children) =>
        new RectNode("Line").With(new StackLayout(Axis.Horizontal) { Spacing = spacing, Gravity = gravity, Squeezes = true }).Add(children);

    /// <summary>Children side by side, sharing the row's width equally.</summary>
    public static RectNode Split(params ReadOnlySpan<RectNode> children)
    {
        var row = new RectNode("Split")
            .With(new StackLayout(Axis.Horizontal) { Spacing = Theme.Gap }, new SizeFitter { FitsHeight = true });
        foreach (var child in children)
            row.Add(child.Growing());
        return row;
    }

    /// <summary>Children one under another, each as wide as the column; the column is as high as they are.</summary>
    public static RectNode Column(float spacing, params ReadOnlySpan<Node> children) => Column(spacing, 0f, children);

    public static RectNode Column(float spacing, Insets padding, params ReadOnlySpan<Node> children) =>
        new RectNode("Column")
            .With(new StackLayout(Axis.Vertical) { Spacing = spacing, Padding = padding, Stretches = true })
            .With(new SizeFitter { FitsHeight = true })
            .Add(children);

    /// <summary>Keeps a child at its own width in a column.</summary>
    public static RectNode Centered(RectNode child) => new RectNode("Centered", 0f, child.Size.Y).Add(child);

    public static RectNode Space(float size) => new("Space", size, size);

    public static RectNode Box(Color color, Corners corners) => Box(out _, color, corners);

    public static RectNode Box(out Panel panel, Color color, Corners corners) =>
        new RectNode("Box").With(panel = new Panel { Color = color, Corners = corners });

    /// <summary>A line along the inside of its parent's edge.</summary>
    public static RectNode Rim(Color color, Corners corners, float width) =>
        Layer("Rim").With(new Panel { Color = color, Corners = corners, LineWidth = width });

    /// <summary>Puts a rounded background behind a node that has no graphic of its own, such as a row or a column.</summary>
    public static RectNode Backed(this RectNode node, Color color, Corners corners) =>
        node.With(new Panel { Color = color, Corners = corners });

    /// <summary>Gives the layout group on a node its padding.</summary>
    public static RectNode Padded(this RectNode node, Insets padding)
    {
        node.Get<LayoutGroup>()!.Padding = padding;
        return node;
    }

    /// <summary>Changes the gap between the children of the layout group on a node.</summary>
    public static RectNode Spaced(this RectNode node, float spacing)
    {
        node.Get<LayoutGroup>()!.Spacing = spacing;
        return node;
    }

    public static RectNode Icon(Picture picture, float size, Color? tint = null) =>
        new RectNode("Icon", size, size).With(new Image { Picture = picture, Color = tint ?? Color.White });

    public static RectNode Icon(out Image image, float size, Picture? picture = null) =>
        new RectNode("Icon", size, size).With(image = new Image { Picture = picture });

    /// <summary>One line of text in a box that the builder sizes; it shrinks to fit.</summary>
    public static RectNode Text(out Label label, TextStyle style, string text = "") =>
        new RectNode("Text", 0f, style.Size * 1.3f).With(label = style.NewLabel(text));

    public static RectNode Text(string key, TextStyle style) => Text(out _, style).Localized(key);

    /// <summary>Text that is as wide as it needs to be, for rows.</summary>
    public static RectNode Word(out Label label, TextStyle style, string text = "") =>
        Text(out label, style with { Wraps = false }, text).With(new SizeFitter { FitsWidth = true });

    public static RectNode Word(string key, TextStyle style) => Word(out _, style).Localized(key);

    /// <summary>Wrapped text that is as high as it needs to be, for columns.</summary>
    public static RectNode Paragraph(out Label label, TextStyle style) =>
        Text(out label, style with { Wraps = true }).With(new SizeFitter { FitsHeight = true });

    public static RectNode Paragraph(string key, TextStyle style) => Paragraph(out _, style).Localized(key);

    public static RectNode Heading(out Label label) => Paragraph(out label, Theme.Heading);

    public static RectNode Heading(string key) => Paragraph(key, Theme.Heading);

    public static RectNode Body(out Label label) => Paragraph(out label, Theme.Body);

    public static RectNode Body(string key) => Paragraph(key, Theme.Body);

    /// <summary>Makes the label on a node follow a text key in the current language.</summary>
    public static RectNode Localized(this RectNode node, string key) => node.Named(key).With(new LocalizeText { ID = key });
}
