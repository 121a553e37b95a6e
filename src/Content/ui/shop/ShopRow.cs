/*
 * Builds the rows of the shop's lists, with a component that the caller chooses. Build lays out
 * the row, gathers its labels, buttons and panels in a ShopRowParts and lets the given function
 * make the UIBottomElement from them, so upgrades, decor and clothes share one look. The price
 * button, the ad button and the maxed plate lie in the same place on the right, and the component
 * receives all three.
 */
namespace GoingLive.Content;

/// <summary>The look of a shop row: picture, name, level and bonus, the way to the next gift, and the button.</summary>
public static class ShopRow
{
    private const float Height = 86f;
    /// <summary>
    /// The picture ends at 6 + 71 = 77, which leaves a gap of 9 before the text.
    /// </summary>
    private const float TextLeft = 86f;
    private const float TextWidth = 140f;
    private const float ButtonWidth = 98f;

    private static readonly TextStyle NameStyle = Theme.Name.Left() with { Wraps = true, LineSpacing = 1.05f };
    private static readonly TextStyle MaxStyle = Theme.Name.In(Theme.LipOf(Theme.Soft).Darker(0.2f)) with { IsUpperCase = true };

    /// <summary>
    /// Returns the component and not the node, because the panels' templates want the element; the
    /// node is reached through its Node.
    /// </summary>
    public static T Build<T>(Func<ShopRowParts, T> element) where T : UIBottomElement
    {
        var row = Kit.ListRow(Height,
            Kit.Well(out var icon, 71f).Pin(Anchor.Left, 6f),
            Kit.Column(1f,
                Kit.Text(out var name, NameStyle).Sized(TextWidth, 24f),
                Kit.Line(7f, Anchor.Left,
                    Kit.Word(out var level, Theme.Note.Sized(13f)),
                    Kit.Chip(out var perk, Theme.Gain).As(out var perkChip),
                    Kit.Word("not_bought", Theme.Note).As(out var hint)).Sized(TextWidth, 20f),
                Steps(out var fill).As(out var steps)).Sized(TextWidth, 0f).Pin(Anchor.Left, TextLeft, 1f),
            new RectNode("Offer", ButtonWidth, 60f).Pin(Anchor.Right, 8f).Add(
                PriceButton(out var button, out var verb, out var price, out var pricePanel).Fill(),
                AdButton(out var adButton).Fill(),
                MaxPlate().Fill(new Insets(0f, 8f)).As(out var maxPlate)));

        var component = row.Attach(element(new ShopRowParts
        {
            nameLabel = name,
            icon = icon,
            button = button,
            adsButton = adButton,
            buttonPricePanel = pricePanel,
            buttonMaxPanel = maxPlate,
            buttonHeader = verb,
            buttonLabel = price,
            perkpanel = perkChip,
            perkLabel = perk,
            progressGroup = steps,
            progressBar = fill,
            levelGroup = level.Node,
            levelLabel = level,
            notOwnedHint = hint,
        }));
        // Both buttons call the same method without saying which was pressed, so the component
        // must work out for itself whether this is a purchase or an ad.
        button.OnClick(component.OnButtonClick);
        adButton.OnClick(component.OnButtonClick);
        return component;
    }

    public static UIVisualElement ForClothes()
    {
        // The sign is made before the row so that the function below can pass slotIcon to the
        // component, and added afterwards, once the row's node exists. It spans 52 to 82 from the
        // left, over the picture's corner and short of the text at 86.
        var sign = Kit.Box(Theme.Row, Corners.Round).Sized(30f, 30f).Add(Kit.Icon(out var slotIcon, 24f));
        var row = Build(parts => new UIVisualElement(parts) { slotIcon = slotIcon });
        row.Node.Add(sign.Pin(Anchor.BottomLeft, 52f, 6f));
        return row;
    }

    /// <summary>A bar with a notch for each level, and the gift that waits at its end.</summary>
    private static RectNode Steps(out Image fill)
    {
        // The 20 taken off is the width of the gift at the right end, which leaves a bar of 120.
        const float BarWidth = TextWidth - 20f;
        var bar = Kit.ProgressBar(out fill, Theme.Soft).Sized(BarWidth, 11f).Pin(Anchor.Left);
        // Starts at 1 and stops before the last step, so neither end of the bar gets a notch. A
        // step of 4, for example, would give three, at 30, 60 and 90. BarWidth is a float and is
        // multiplied first, so the division does not round down.
        for (var notch = 1; notch < Constants.newUpgradeStep; notch++)
            bar.Add(Kit.Box(Theme.Row, 0f).Sized(1.3f, 12f).Pin(Anchor.Left, BarWidth * notch / Constants.newUpgradeStep));
        return new RectNode("Steps", TextWidth, 20f).Add(bar, Kit.Icon(Icons.Gift, 20f).Pin(Anchor.Right, -2f, 1f));
    }

    /// <summary>
    /// The panel goes out separately from the button because the component takes it as
    /// buttonPricePanel.
    /// </summary>
    private static RectNode PriceButton(out UIButtonSetup button, out Label verb, out Label price, out RectNode panel)
    {
        panel = Kit.Layer("Price",
            Kit.Text(out verb, Theme.Tag.In(Theme.Card)).AlongTop(16f, 7f, 6f),
            Kit.Line(4f, Anchor.Center, Kit.Icon(Icons.Coin, 20f), Kit.Word(out price, Theme.Caption.Sized(17f))).AlongBottom(24f, 5f, 5f));
        return Kit.CustomButton(out button, Theme.Action, panel, price).Named("Pay");
    }

    /// <summary>
    /// Both texts are fixed keys, so unlike PriceButton no label leaves this method.
    /// </summary>
    private static RectNode AdButton(out UIButtonSetup button)
    {
        var face = Kit.Layer("Ad",
            Kit.Text("upgrade", Theme.Tag with { IsUpperCase = true }).AlongTop(16f, 7f, 6f),
            Kit.Line(4f, Anchor.Center, Kit.Icon(Icons.AdPlay, 20f), Kit.Word(out var caption, Theme.Caption.Sized(15f)))
                .AlongBottom(24f, 5f, 5f));
        return Kit.CustomButton(out button, Theme.Ad, face, caption, "upgrade_for_ad").Named("WatchAd");
    }

    /// <summary>
    /// A plain backed line with no click, since a row at its top level has nothing left to sell.
    /// </summary>
    private static RectNode MaxPlate() =>
        Kit.Line(4f, Anchor.Center, Kit.Icon(Icons.Crown, 26f), Kit.Word("upgrade_maxed", MaxStyle))
            .Backed(Theme.Soft.Lighter(0.72f), Theme.ButtonRadius);
}
