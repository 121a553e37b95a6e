namespace UI;

/// <summary>A shop page of room upgrades, and of the location's decor if its list says so.</summary>
public sealed class UpgradePanel : BaseImprovementPanel
{
    public required IReadOnlyList<UpgradeType> shownTypes { get; init; }

    public required Func<UIUpgradeElement> elementTemplate { get; init; }

    public required Func<UIDecorUpgradeElement> decorElementTemplate { get; init; }

    protected override void InitElements()
    {
        foreach (var shownType in shownTypes)
        {
            if (shownType == UpgradeType.Decor)
                AddElement(decorElementTemplate).Init();
            else
                AddElement(elementTemplate).Init(shownType);
        }
    }
}
