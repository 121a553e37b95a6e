namespace UI;

/// <summary>A page of the shop. It builds its rows at its first showing, and they follow the wallet only while it is shown.</summary>
public abstract class BaseImprovementPanel : Component
{
    private readonly List<UIBottomElement> elements = [];

    public required UpgradeGroupType type { get; init; }

    /// <summary>Its content holds the rows and lays them out.</summary>
    public required ScrollView scroll { get; init; }

    public void SetActive(bool value)
    {
        Node.Active = value;
        if (value)
            OnShow();
        else
            OnHide();
    }

    protected abstract void InitElements();

    /// <summary>Builds a row at the end of the list.</summary>
    protected T AddElement<T>(Func<T> template) where T : UIBottomElement
    {
        var element = template();
        scroll.Content.Add(element.Node);
        elements.Add(element);
        return element;
    }

    private void OnShow()
    {
        if (elements.Count == 0)
            InitElements();
        scroll.SnapTo(elements[0].RectNode);
        foreach (var element in elements)
            element.StartRefreshing();
    }

    private void OnHide()
    {
        foreach (var element in elements)
            element.StopRefreshing();
    }
}
