/*
 * Checks how text is parsed, broken into lines, shrunk and measured. Some tests put a Label on a
 * node of known size through In and read its results, which must follow later changes to the label
 * or its node without a frame being run. Others skip the label and feed TextParser's glyphs
 * straight to a TextLayout, to look at single lines.
 */
namespace GoingLive.Tests;

public class LabelTests
{
    [Fact]
    public void Text_wraps_then_shrinks_and_tells_when_even_that_is_not_enough()
    {
        var label = In(120, 40, new Label { Text = "Новое оборудование для студии", FontSize = 16, Wraps = true });
        Assert.True(label.Overflows);

        label.MinFontSize = 10;
        Assert.False(label.Overflows);
        Assert.InRange(label.ShownFontSize, 10, 15.5f);
        Assert.Equal(2, label.LineCount);

        // The new box is too small even at the minimum size of 10, so the text still overflows
        // until it may be cut.
        label.RectNode.Size = new Vector2(40, 14);
        Assert.True(label.Overflows);
        label.Truncates = true;
        Assert.Equal(1, label.LineCount);
    }

    [Fact]
    public void A_long_word_shrinks_rather_than_breaks()
    {
        var label = In(100, 100, new Label { Text = "ОБОРУДОВАНИЕ", FontSize = 20, MinFontSize = 10, Wraps = true });
        // The box is high enough for several lines, so a count of one shows that the word was made
        // smaller and not split to fill the height.
        Assert.Equal(1, label.LineCount);
    }

    [Theory]
    [InlineData("one two six ten red big", "one two six|ten red big")]
    [InlineData("one two six — ten red big", "one two six —|ten red big")]
    public void Balanced_lines_are_even_and_none_begins_with_a_dash(string text, string lines)
    {
        var layout = new TextLayout();
        TextParser.Parse(text, FontWeight.Black, false, false, layout.Glyphs);
        // Breaking at infinite width first yields the width of the whole text. One unit less then
        // forces a second line, which would hold little more than the last word, and Balance has
        // to even the two out.
        layout.Break(10, float.PositiveInfinity);
        layout.Break(10, layout.Width - 1);
        layout.Balance();
        Assert.Equal(lines, string.Join('|', layout.Lines.Select(line => text[line.Start..line.End])));
    }

    [Fact]
    public void A_path_too_long_for_its_line_breaks_after_a_folder()
    {
        const string path = "/home/alexandra/.local/share/GoingLive/preferences.json";
        var layout = new TextLayout();
        TextParser.Parse(path, FontWeight.Medium, false, false, layout.Glyphs);
        Assert.True(layout.Fit(new Vector2(180, 100), 12, 10, wrap: true));
        // Keeping the larger of the two sizes shows that breaking at folders was enough and no
        // shrinking was needed.
        Assert.Equal(12, layout.FontSize);
        Assert.All(layout.Lines.SkipLast(1), line => Assert.Equal('/', path[line.End - 1]));
    }

    [Theory]
    [InlineData("<color=#FFFFFF77>nick</color> hi", "nick hi")]
    [InlineData("<b>nick</b>", "nick")]
    [InlineData("</b></color>nick", "nick")]
    [InlineData("i <3 <color=red>u", "i <3 <color=red>u")]
    public void Only_known_tags_are_taken_out_of_rich_text(string text, string shown)
    {
        // Equal sizes stand for equal text: a tag left in would widen the rich label. Both labels
        // are Black so that a bold tag has no width of its own to add.
        var rich = new Label { Text = text, Weight = FontWeight.Black };
        var plain = new Label { Text = shown, Weight = FontWeight.Black, IsRichText = false };
        Assert.Equal(plain.Measure(1000), rich.Measure(1000));
    }

    [Theory]
    [InlineData("Ёжик №1 — «ok» ×2\nx", false)]
    [InlineData("hi 😀", true)]
    public void A_missing_glyph_is_noticed(string text, bool lacks) =>
        Assert.Equal(lacks, In(100, 100, new Label { Text = text }).LacksGlyph);

    [Theory]
    [InlineData(TextAlign.Left, 0f)]
    [InlineData(TextAlign.Center, 0.5f)]
    [InlineData(TextAlign.Right, 1f)]
    public void The_bounds_of_a_text_are_where_its_letters_stand(TextAlign align, float share)
    {
        var label = In(400, 40, new Label { Text = "1000000.0B", FontSize = 30, MinFontSize = 10, Align = align });
        var text = label.TextBounds;
        Assert.Equal(label.Measure(float.PositiveInfinity).X, text.Width, 0.01f);
        // The bounds are measured from the middle of the box, whose left edge is at -200. A text
        // 100 wide would start at -200, -50 or 100 for the three alignments.
        Assert.Equal(-200 + (400 - text.Width) * share, text.X, 0.01f);
        Assert.Equal(30 * 0.711f, text.Height, 0.01f);
        Assert.Equal(0, text.Center.Y, 0.5f);

        label.RectNode.Size = new Vector2(120, 40);
        text = label.TextBounds;
        // The text no longer fits at 30, so the bounds must follow the size it shrank to and stay
        // within 60 of the middle, give or take 0.05.
        Assert.InRange(label.ShownFontSize, 20, 22);
        Assert.InRange(text.X, -60.05f, text.Right);
        Assert.InRange(text.Right, text.X, 60.05f);
        Assert.Equal(label.ShownFontSize * 0.711f, text.Height, 0.01f);
    }

    private static Label In(float width, float height, Label label) => new RectNode("", width, height).Attach(label);
}
