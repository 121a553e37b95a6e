namespace UI;

/// <summary>Marks a button while a step of some clothing slot can be taken.</summary>
public sealed class UIMarkerVisual : UIMarkerBase
{
    protected override bool CheckMarker() => MarkerChecks.CanBuyClothes();
}
