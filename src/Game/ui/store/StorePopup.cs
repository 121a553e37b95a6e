namespace UI;

/// <summary>The store: hard currency for an ad, and soft currency for hard.</summary>
public sealed class StorePopup : DismissablePopup
{
    private List<StoreItemBase>? storeItems;

    public override void Init()
    {
        storeItems ??= Node.FindAll<StoreItemBase>();
        storeItems.ForEach(item => item.Init());
    }

    /// <summary>True once per showing: each sale leads to one confirmation, and only an open store can open it.</summary>
    public bool TakeOrder() => TakeAnswer();
}
