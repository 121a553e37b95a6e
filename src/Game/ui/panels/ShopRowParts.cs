namespace UI;

/// <summary>The widgets of a shop row, which are the same whatever the row sells.</summary>
public sealed class ShopRowParts
{
    public required Label nameLabel { get; init; }

    public required Image icon { get; init; }

    /// <summary>Buys or upgrades for soft currency.</summary>
    public required UIButtonSetup button { get; init; }

    /// <summary>Upgrades for a rewarded ad.</summary>
    public required UIButtonSetup adsButton { get; init; }

    public required Node buttonPricePanel { get; init; }

    public required Node buttonMaxPanel { get; init; }

    /// <summary>The verb on the button.</summary>
    public required Label buttonHeader { get; init; }

    /// <summary>The price on the button.</summary>
    public required Label buttonLabel { get; init; }

    public required Node perkpanel { get; init; }

    public required Label perkLabel { get; init; }

    public required Node progressGroup { get; init; }

    public required Image progressBar { get; init; }

    public required Node levelGroup { get; init; }

    public required Label levelLabel { get; init; }

    /// <summary>Takes the place of the level and the progress until the thing is bought.</summary>
    public required Node notOwnedHint { get; init; }
}
