/*
 * Builds the store sheet and the card that confirms a purchase. Offers ties each offer to its icon
 * and serves both: Exchange takes a cell's picture from it during the build, and the confirmation
 * popup receives it as setup. Every item on the shelves is a component on its own row or cell with
 * its own button joined to it, so StorePopup is handed no list of items.
 */
namespace GoingLive.Content;

/// <summary>The store and its purchase confirmation.</summary>
public static class StoreScreens
{
    /// <summary>
    /// Exchange relies on finding an icon here for its offer, so a new offer needs an entry in this
    /// list before it goes on a shelf.
    /// </summary>
    private static readonly StoreOfferSetup Offers = new()
    {
        data =
        [
            new(StoreOfferType.BitsForAds, Icons.Gems),
            new(StoreOfferType.HardToSoft_1, Icons.CoinsSmall),
            new(StoreOfferType.HardToSoft_2, Icons.CoinsMedium),
            new(StoreOfferType.HardToSoft_3, Icons.CoinsLarge),
        ],
    };

    public static void Build(LocationScene scene) => scene.Popups.Add(Store(), Confirmation());

    private static RectNode Store()
    {
        // Each exchange names its offer twice, as a StoreOfferType and as the CurrencyExchangeType
        // of the same name. Nothing checks that the two agree, so keep each pair matched.
        var shelves = Kit.Column(
            Theme.Gap,
            new Insets(Theme.Margin, 34f, Theme.Margin, 0f),
            Kit.Text("store_gems", Theme.Name.Left() with { IsUpperCase = true }),
            GemsForAnAd(),
            Kit.Space(2f),
            Kit.Text("store_coins", Theme.Name.Left() with { IsUpperCase = true }),
            Kit.Split(
                Exchange(StoreOfferType.HardToSoft_1, CurrencyExchangeType.HardToSoft_1),
                Exchange(StoreOfferType.HardToSoft_2, CurrencyExchangeType.HardToSoft_2),
                Exchange(StoreOfferType.HardToSoft_3, CurrencyExchangeType.HardToSoft_3)));
        var sheet = Kit.Sheet(444f, shelves.AlongTop(0f), Kit.Ribbon("store_header"));
        // With returns the node, where Attach returns the component. No click is joined to the
        // popup here, so the node is all this method needs.
        return sheet.Named("Store sheet")
            .With(new StorePopup
            {
                popupType = PopupType.StorePopup,
                animationType = PopupAnimationType.Bottom,
                deactivateOnStart = false,
            });
    }

    private static RectNode GemsForAnAd()
    {
        var row = Kit.ListRow(
            124f,
            Kit.Stage(109f, Theme.Sky, Kit.Icon(Icons.Gems, 92f).With(new Bob(2f, 2.6f))).Sized(150f, 109f).Pin(Anchor.Left, 6f),
            Kit.Row(5f, Kit.Icon(Icons.Gem, 30f), Kit.Word(out var amount, Theme.Amount.Sized(28f))).Pin(Anchor.Center, 78f, 28f),
            Kit.AdButton("store_watch", out var watch).Sized(164f, 48f).Pin(Anchor.BottomRight, 10f, 10f));
        // The number of gems is not written here: the label is handed over with isAutoAmount set.
        var item = row.Attach(new StoreItemAds
        {
            storeOfferType = StoreOfferType.BitsForAds,
            type = CurrencyType.Hard,
            amountLabel = amount,
            isAutoAmount = true,
            adsButton = watch,
        });
        watch.OnClick(item.OnClick);
        return row;
    }

    private static RectNode Exchange(StoreOfferType offer, CurrencyExchangeType exchange)
    {
        // The parts are placed by hand within the height of 206: the picture from 6 to 102, the
        // amount from 106 to 130, the hours from 129 to 145 and the button from 155 to 199. If one
        // grows, the ones below it have to move.
        var cell = Kit.ListRow(
                206f,
                Kit.Box(Theme.Soft.Lighter(0.7f), 12f).AlongTop(96f, 6f, 6f).Add(Kit.Icon(Offers.GetIcon(offer)!, 86f)),
                Kit.Text(out var amount, Theme.Amount.Sized(19f)).AlongTop(24f, 106f, 4f),
                Kit.Text(out var hours, Theme.Note.Sized(11f)).AlongTop(16f, 129f, 4f),
                Kit.PlainButton("", out var buy, Icons.Gem).Named(offer.ToString()).AlongBottom(44f, 7f, 6f))
            .Sized(0f, 206f);
        // The price has no label of its own in the cell. The button's text is passed as
        // priceLabel, so the price stands on the button beside the gem.
        var item = cell.Attach(new StoreItemExchange
        {
            storeOfferType = offer,
            offerType = exchange,
            type = CurrencyType.Soft,
            amountLabel = amount,
            priceLabel = buy.buttonText,
            isAutoAmount = true,
            isAutoPrice = true,
            button = buy,
            timeLabel = hours,
        });
        buy.OnClick(item.OnClick);
        return cell;
    }

    private static RectNode Confirmation()
    {
        var card = Kit.Card(
            "store_confirm_header",
            Kit.Showcase(out var goods),
            Kit.Reward(Icons.Coin, out var currency, out var amount),
            Kit.AcceptButton("take", out var take).Add(Kit.Shine()));
        // One card serves every offer, so the popup receives the images to change as well as the
        // pictures to choose from: Offers for the goods, and softIcon or hardIcon for the
        // currency. The coin in the layout is only the starting picture.
        var popup = card.Attach(new StorePurchaseConfirmPopup
        {
            popupType = PopupType.StorePurchaseConfirmPopup,
            moneyEffectOnClose = true,
            deactivateOnStart = false,
            amountLabel = amount,
            setup = Offers,
            headerIcon = goods,
            currencyIcon = currency,
            softIcon = Icons.Coin,
            hardIcon = Icons.Gem,
        });
        take.OnClick(popup.OnCollectButtonClick);
        return card;
    }
}
