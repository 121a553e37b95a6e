/*
 * Carries what the store items share: labels, a single subscription and the report of a sale. Init
 * subscribes and then refreshes the labels; subclasses supply the amount, the price and the click
 * through overrides. A subclass calls OnSuccess once its sale is made, and that only raises
 * OnSuccessEvent.
 */
namespace UI;

/// <summary>An item of the store. It credits nothing itself: the purchase confirmation does.</summary>
public abstract class StoreItemBase : Component
{
    private bool isSubscribed;

    public static event Action<StoreOfferType, CurrencyType, int>? OnSuccessEvent;

    public required StoreOfferType storeOfferType { get; init; }

    /// <summary>The currency that the item credits.</summary>
    public required CurrencyType type { get; init; }

    public int amount { get; set; }

    public required Label amountLabel { get; init; }

    public Label? priceLabel { get; init; }

    public bool isAutoAmount { get; init; }

    public bool isAutoPrice { get; init; }

    /// <summary>
    /// Searched for on each use, and needs a StorePopup above this node.
    /// </summary>
    protected StorePopup Store => Node.FindAbove<StorePopup>()!;

    public virtual void Init()
    {
        Subscribe();
        RefreshLabels();
    }

    public abstract void OnClick();

    public void RefreshLabels()
    {
        if (isAutoAmount)
        {
            // Set before the label, because GetAmountString formats this value by default.
            amount = GetAmountInt();
            amountLabel.Text = GetAmountString();
        }
        if (isAutoPrice)
            priceLabel?.Text = GetPrice();
    }

    protected virtual void OnSubscribe()
    {
    }

    protected virtual void OnUnsubscribe()
    {
    }

    protected virtual string GetPrice() => "";

    protected virtual int GetAmountInt() => 0;

    protected virtual string GetAmountString() => amount.Formatted();

    protected void OnSuccess(CurrencyType currency, int credited) => OnSuccessEvent?.Invoke(storeOfferType, currency, credited);

    private void Subscribe()
    {
        // StorePopup.Init calls Init on every item, so a repeat must not attach the handlers
        // twice.
        if (isSubscribed)
            return;
        MainController.PreloadSceneEvent += Unsubscribe;
        OnSubscribe();
        isSubscribed = true;
    }

    private void Unsubscribe()
    {
        // Removes its own handler as well, since the static event would otherwise keep hold of
        // this item.
        MainController.PreloadSceneEvent -= Unsubscribe;
        OnUnsubscribe();
        isSubscribed = false;
    }
}
