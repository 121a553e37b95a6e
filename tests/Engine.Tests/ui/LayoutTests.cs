/*
 * Checks where nodes end up when they are pinned, stretched or stacked, with sizes small enough to
 * add up by hand. Positions are read straight after a parent changes, while the stack and its
 * fitters are settled by one explicit call to Layout.Rebuild.
 */
namespace GoingLive.Tests;

public class LayoutTests
{
    [Fact]
    public void A_position_is_the_pivot_seen_from_the_parents_pivot_and_follows_the_parents_size()
    {
        var parent = new RectNode("", 200, 100).Pivoted(Anchor.BottomLeft).Pin(Anchor.BottomLeft).Add(
            new RectNode("", 40, 20).Pin(Anchor.TopRight, 10, 5).As(out var pinned),
            new RectNode().Fill(new Insets(10, 20, 30, 0)).As(out var filling));
        // The pinned node is placed by its centre: 200 - 10 - 20 = 170 and 100 - 5 - 10 = 85. The
        // insets run left, top, right, bottom, which leaves 160 by 80.
        Assert.Equal(new Vector3(170, 85, 0), pinned.Position);
        Assert.Equal(new Rect(10, 0, 160, 80), filling.ScreenBounds);

        pinned.LocalPosition = new Vector3(50, 50, 0);
        parent.Size = new Vector2(300, 100);

        // Moved to 50, the pinned node keeps its distance from the right edge, so 100 more width
        // takes it to 150.
        Assert.Equal(new Vector3(150, 50, 0), pinned.Position);
        Assert.Equal(new Rect(10, 0, 260, 80), filling.ScreenBounds);
    }

    [Fact]
    public void A_column_grows_round_wrapped_text_in_one_pass_and_skips_hidden_children()
    {
        var label = new Label { Text = "one two three four five six", FontSize = 10, Wraps = true };
        var column = new RectNode("", 80, 0)
            .With(new StackLayout(Axis.Vertical) { Padding = 10, Spacing = 5, Stretches = true }, new SizeFitter { FitsHeight = true })
            .Add(
                new RectNode().With(label, new SizeFitter { FitsHeight = true }),
                new RectNode("", 10, 99).Inactive(),
                new RectNode("", 10, 30).As(out var last));

        Layout.Rebuild(column);

        Assert.False(label.Overflows);
        Assert.True(label.LineCount > 1);
        // Padding, lines of 12, one gap, the last row and padding again: two lines would make 79.
        // The hidden child adds neither its 99 nor a second gap. The label wraps at 60, the 80
        // less both paddings, so its width must be settled before its height.
        Assert.Equal(10 + label.LineCount * 12 + 5 + 30 + 10, column.Size.Y, 0.01f);
        Assert.Equal(column.ScreenBounds.Y + 10, last.ScreenBounds.Y, 0.01f);
        Assert.Equal(60, last.Size.X);
    }
}
