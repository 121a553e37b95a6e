namespace UI;

/// <summary>Marks a button while furniture or decor from its list can be bought.</summary>
public sealed class UIDecorMarker : UIMarkerBase
{
    public required UpgradeType[] calculatedTypes { get; init; }

    protected override bool CheckMarker() => MarkerChecks.CanBuyAny(calculatedTypes);
}
