namespace UI;

/// <summary>A page that lists the items of its slot. Its cells are made when it is first shown.</summary>
public sealed class DressingRoomPanel : BaseDressingRoomPanel
{
    private readonly List<UIDressingRoomItem> elements = [];

    public required Node elementsParent { get; init; }

    public required Func<UIDressingRoomItem> elementTemplate { get; init; }

    public required ScrollView scroll { get; init; }

    public required LocalizeText groupNameLabel { get; init; }

    protected override void OnShow()
    {
        while (elements.Count < Setup.GetVisualItemCount(type))
        {
            elements.Add(elementTemplate());
            elementsParent.Add(elements[^1].Node);
        }

        // On every show, since the streamer may be of the other sex by now.
        foreach (var (id, element) in elements.Index())
            element.Init(type, id, Setup.GetItemNameKey(type, id), Setup.GetItemIcon(type, id));

        groupNameLabel.ID = Setup.GetTypeNameKey(type);
        if (elements.Count > 0)
            scroll.SnapTo(elements[0].RectNode);
    }
}
