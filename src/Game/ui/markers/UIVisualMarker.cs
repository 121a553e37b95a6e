namespace UI;

/// <summary>Marks a wardrobe item that has not been looked at, or the tab of a slot that holds one.</summary>
public sealed class UIVisualMarker : MarkerBadge
{
    private VisualType type;
    private bool onlyType;
    private int id;

    /// <param name="isForSlot">The marker stands for the whole slot, and the id does not matter.</param>
    public void Init(VisualType slot, bool isForSlot, int itemId)
    {
        (type, onlyType, id) = (slot, isForSlot, itemId);
        StartWatching();
    }

    protected override void Subscribe() => Visual.OnItemViewedEvent += Refresh;

    protected override void Unsubscribe() => Visual.OnItemViewedEvent -= Refresh;

    protected override bool CheckMarker()
    {
        var visuals = PlayerData.ProgressWrapper.Visuals;
        return onlyType ? visuals.HasNotViewedItems(type) : visuals.IsItemInAvailable(type, id) && visuals.IsItemNotViewed(type, id);
    }
}
