/*
 * Switches one page's node on or off and, at each showing, runs Init on the items again so that
 * they match the saved choice.
 */
namespace UI;

/// <summary>One page of the start customization.</summary>
public sealed class StartCustomizationPanel : Component
{
    public required CustomizationType type { get; init; }

    public required IReadOnlyList<UIStartCustomizationItem> items { get; init; }

    public void SetShown(bool isShown)
    {
        Node.Active = isShown;
        if (!isShown)
            return;

        foreach (var item in items)
            item.Init();
    }
}
