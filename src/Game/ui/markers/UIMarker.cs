/*
 * Maps the popup behind a button to a check on the player's progress, which UIMarkerBase runs at
 * each refresh; a popup type with no case here gives false, and only DressingRoom waits for
 * wardrobe events.
 */
namespace UI;

/// <summary>A marker chosen by the screen that its button leads to.</summary>
public sealed class UIMarker : UIMarkerBase
{
    public required PopupType type { get; init; }

    protected override bool WatchesWardrobe => type == PopupType.DressingRoom;

    protected override bool CheckMarker() => type switch
    {
        PopupType.locations => PlayerData.ProgressWrapper.FindNewLocation() is not null,
        PopupType.visual => MarkerChecks.CanBuyClothes(),
        PopupType.DressingRoom => MarkerChecks.HasUnviewedClothes(),
        PopupType.IncreasePrestigePopup => MarkerChecks.CanRaisePrestige(),
        _ => false,
    };
}
