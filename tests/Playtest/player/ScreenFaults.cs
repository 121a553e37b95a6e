using System.Text.RegularExpressions;

namespace GoingLive.Playtest;

/// <summary>
/// Finds raw keys, missing glyphs and pictures, text that is too small, overflows or runs into other text, and buttons that do not work.
/// </summary>
public static partial class ScreenFaults
{
    private const float SmallestType = 10f;

    // In pixels: texts may touch, as the lines of a paragraph do.
    private const float OverlapTolerance = 0.5f;

    public static List<string> Find() =>
    [
        .. Sight.Shown<Label>().Where(label => label.Text != "")
            .SelectMany(FaultsOf, (label, fault) => $"the text \"{label.Text}\" of {label.Node} {fault}"),
        .. Sight.Shown<Image>().Where(image => image.Picture?.IsMissing ?? image is not Panel)
            .Select(image => $"{image.Node} lacks its picture {image.Picture}"),
        .. ButtonFaults(),
        .. Collisions(),
    ];

    /// <summary>What is wrong with a text wherever it stands.</summary>
    public static IEnumerable<string> OfWording(string text)
    {
        if (TextTables.IsRawKey(text) || WordWithUnderscore().Matches(text).Any(word => TextTables.IsRawKey(word.Value)))
            yield return "is a raw key";
        if (Placeholder().IsMatch(text))
            yield return "has an unfilled placeholder";
    }

    private static IEnumerable<string> FaultsOf(Label label)
    {
        foreach (var fault in OfWording(Sight.TextOf(label)))
            yield return fault;
        if (label.LacksGlyph)
            yield return "lacks a glyph";
        if (label.Overflows)
            yield return "overflows its box";
        if (label.ShownFontSize < SmallestType - 0.01f)
            yield return $"is set in {label.ShownFontSize:F1}, which is too small to read";
    }

    // Within the top bar, a shop row or a card, every text keeps to its own place; a number that grows must not reach its neighbour.
    private static IEnumerable<string> Collisions()
    {
        foreach (var (group, members) in Groups())
        {
            var texts = Sight.Shown<Label>().Where(label => label.Text != "" && Sight.Lineage(label.Node).Any(members.Contains))
                .Select(label => (Label: label, Area: label.RectNode.ToScreenRect(label.TextBounds))).ToList();
            for (var i = 0; i < texts.Count; i++)
            {
                for (var j = i + 1; j < texts.Count; j++)
                {
                    var (one, other) = (Sight.TextOf(texts[i].Label), Sight.TextOf(texts[j].Label));
                    if (Overlap(texts[i].Area, texts[j].Area))
                        yield return $"the texts \"{one}\" and \"{other}\" of {group} run into each other";
                }
            }
        }
    }

    // The top bar takes in the ticks of income that rise by its wallet, though they are drawn on a canvas of their own.
    private static IEnumerable<(Node Group, Node[] Members)> Groups() =>
    [
        .. Sight.Running<UITopPanelBehaviour>().Select(bar => (bar.Node, (Node[])[
            bar.Node, .. Scenes.FindAll<UICPSGenerator>().Where(ticks => ticks.type == IncomeType.Passive).Select(ticks => ticks.parent)])),
        .. Sight.Running<UIBottomElement>().Select(row => (row.Node, (Node[])[row.Node])),
        .. Sight.Running<BasePopup>().Select(card => (card.Node, (Node[])[card.Node])),
    ];

    private static bool Overlap(Rect a, Rect b) => MathF.Min(a.Right, b.Right) - MathF.Max(a.X, b.X) > OverlapTolerance
        && MathF.Min(a.Top, b.Top) - MathF.Max(a.Y, b.Y) > OverlapTolerance;

    private static IEnumerable<string> ButtonFaults()
    {
        foreach (var button in Sight.Buttons.Where(button => Sight.IsVisible(button) && Sight.AreaInView(button) is { Width: > 0 }))
        {
            if (Sight.IsUnbound(button))
                yield return $"the button {button} is bound to nothing";
            else if (Sight.Aim(button) is null && !IsMeantToBeOutOfReach(button))
                yield return $"the button {button} {Sight.ObstacleTo(button)}";
        }
    }

    private static bool IsMeantToBeOutOfReach(RectNode button)
    {
        var middle = button.ScreenBounds.Center;
        var isListedFurtherOn = button.FindAbove<ScrollView>() is { } list && !list.Viewport.ScreenBounds.Contains(middle);
        var isUnderAnotherScreen = Sight.Running<Component>().SkipWhile(component => component.Node != button).OfType<Graphic>().Any(
            cover => cover is { IsHitTarget: true, RectNode.ScreenBounds: var area } && Sight.IsLarge(area) && area.Contains(middle)
                && !Sight.Lineage(cover.Node).Contains(button));
        return isListedFurtherOn || isUnderAnotherScreen;
    }

    [GeneratedRegex(@"\w+_\w*")]
    private static partial Regex WordWithUnderscore();

    [GeneratedRegex(@"\{\d+(:[^}]*)?\}")]
    private static partial Regex Placeholder();
}
