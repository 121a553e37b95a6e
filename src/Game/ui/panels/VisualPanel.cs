namespace UI;

/// <summary>The shop page with a row for each clothing slot.</summary>
public sealed class VisualPanel : BaseImprovementPanel
{
    public required Func<UIVisualElement> elementTemplate { get; init; }

    protected override void InitElements()
    {
        foreach (var slot in Enum.GetValues<VisualType>())
            AddElement(elementTemplate).Init(slot);
    }
}
