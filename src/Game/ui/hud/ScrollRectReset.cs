namespace UI;

/// <summary>Scrolls a list back to its anchor on request.</summary>
public sealed class ScrollRectReset : Component
{
    public ScrollView scroll { get => field ??= Node.Get<ScrollView>()!; init; }

    public required IReadOnlyList<RectNode> anchorRect { get; init; }

    public void ResetPosition() => scroll.SnapTo(anchorRect[0]);
}
