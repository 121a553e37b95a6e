namespace UI;

/// <summary>Marks the wardrobe while it holds clothes that the player has not looked at.</summary>
public sealed class UIMarkerDressRoom : UIMarkerBase
{
    protected override bool WatchesWardrobe => true;

    protected override bool CheckMarker() => MarkerChecks.HasUnviewedClothes();
}
