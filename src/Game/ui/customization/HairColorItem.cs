/*
 * Lets the player wear a hair colour before paying for it, and buy it with hard currency.
 * TakeALook puts the colour on, while OnClick pays first if needed and then goes the same way.
 * Both end in a static event that makes every initialised item refresh, so the selector leaves the
 * old colour as it appears on the new one. Init must run before an item reacts to these changes.
 */
using System.Globalization;

namespace UI;

/// <summary>One hair colour in the dressing room: any can be tried on, and hard currency buys it for good.</summary>
public sealed class HairColorItem : Widget
{
    private static readonly Vector2 BoughtSize = new(50f, 96f);
    private static readonly Vector2 OnSaleSize = new(87f, 96f);

    /// <summary>A colour was tried on, bought or selected.</summary>
    public static event Action<int>? OnHairColorChangedEvent;

    public required int id { get; init; }

    public required ColorSetup setup { get; init; }

    /// <summary>Shown while the colour is on sale.</summary>
    public required Graphic background { get; init; }

    public required Graphic colorCell { get; init; }

    /// <summary>Shown while the colour is worn.</summary>
    public required Graphic selector { get; init; }

    public required UIButtonSetup buttonBuy { get; init; }

    public required Label priceLabel { get; init; }

    public RectNode Rect => RectNode;

    private static ProgressDataWrapper Progress => PlayerData.ProgressWrapper;

    private static bool IsAffordable => PlayerData.ResourcesWrapper.IsEnoughCurrency(CurrencyType.Hard, Constants.HairColorPrice);

    private bool IsBought => Progress.IsHairColorBought(id);

    /// <summary>Once for each scene.</summary>
    public void Init()
    {
        OnHairColorChangedEvent += OnHairColorChangedHandler;
        PlayerData.ResourcesWrapper.OnCurrencyAddedEvent += OnCurrencyAddedHandler;
        MainController.BeforeSceneChange(() =>
        {
            OnHairColorChangedEvent -= OnHairColorChangedHandler;
            PlayerData.ResourcesWrapper.OnCurrencyAddedEvent -= OnCurrencyAddedHandler;
        });
        colorCell.Color = setup.GetColor(id);
        priceLabel.Text = Constants.HairColorPrice.ToString(CultureInfo.InvariantCulture);
        Refresh();
    }

    /// <summary>
    /// Everything is read anew from player data, so repeated calls are harmless. Buying narrows the
    /// item from 87 to 50.
    /// </summary>
    public void Refresh()
    {
        background.Node.Active = !IsBought;
        selector.Node.Active = Progress.IsHairColorSelected(id);
        buttonBuy.SetShown(!IsBought);
        buttonBuy.SetActive(IsAffordable);
        Rect.Size = IsBought ? BoughtSize : OnSaleSize;
    }

    public void TakeALook()
    {
        // Only an owned colour is recorded as the last one; one merely tried on changes the
        // progress but not this index.
        if (IsBought)
            DressingRoomController.lastHairColorIndex = id;
        Progress.SetHairColor(id);
        OnHairColorChangedEvent?.Invoke(id);
    }

    public void OnClick()
    {
        if (!IsBought)
        {
            // Checked again at the click, so nothing is deducted or added when the balance is
            // below the price.
            if (!IsAffordable)
                return;
            PlayerData.ResourcesWrapper.RemoveCurrency(CurrencyType.Hard, Constants.HairColorPrice);
            Progress.AddHairColor(id);
        }
        // Comes after AddHairColor, so a colour just bought already counts as owned and is
        // recorded as the last one.
        TakeALook();
    }

    private void OnHairColorChangedHandler(int colorId) => Refresh();

    // A level-up can be collected inside the dressing room.
    private void OnCurrencyAddedHandler(CurrencyType type, double amount)
    {
        // The price is in hard currency, so other gains cannot change whether the buy button is
        // active.
        if (type == CurrencyType.Hard)
            Refresh();
    }
}
