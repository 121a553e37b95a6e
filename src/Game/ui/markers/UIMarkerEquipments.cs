namespace UI;

/// <summary>Marks a button while a step of one of its upgrades can be taken.</summary>
public sealed class UIMarkerEquipments : UIMarkerBase
{
    public required UpgradeType[] upgradeList { get; init; }

    protected override bool CheckMarker() => MarkerChecks.CanBuyAny(upgradeList);
}
