/*
 * Initialises the rungs whenever the popup is shown, then scrolls to the player's next one.
 */
namespace UI;

/// <summary>The prestige ladder.</summary>
public sealed class PrestigePopup : BasePopup
{
    public required IReadOnlyList<UIPrestigeElement> prestigeElement { get; init; }

    public required ScrollView scroll { get; init; }

    protected override void OnShow()
    {
        foreach (var element in prestigeElement)
            element.Init();
        GetScrollFocus();
    }

    private void GetScrollFocus()
    {
        var current = PlayerData.ProgressWrapper.PrestigeIndex;
        // At prestige 3 the element with index 4 is sought; when none matches, as on the top rung,
        // nothing scrolls.
        if ((current == 1 ? prestigeElement[0] : prestigeElement.LastOrDefault(element => element.index == current + 1)) is { } focus)
            scroll.SnapTo(focus.Node);
    }
}
