using System.Text.RegularExpressions;

namespace GoingLive.Playtest;

/// <summary>Finds raw keys, missing glyphs and pictures, text that is too small or overflows, and buttons that do not work.</summary>
public static partial class ScreenFaults
{
    private const float SmallestType = 10f;

    public static List<string> Find() =>
    [
        .. Sight.Shown<Label>().Where(label => label.Text != "")
            .SelectMany(FaultsOf, (label, fault) => $"the text \"{label.Text}\" of {label.Node} {fault}"),
        .. Sight.Shown<Image>().Where(image => image.Picture?.IsMissing ?? image is not Panel)
            .Select(image => $"{image.Node} lacks its picture {image.Picture}"),
        .. ButtonFaults(),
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
