/*
 * Adds a slot icon and a marker to the coloured tab; DressingRoomPopup calls Init once and Refresh
 * on every Show, as the icon depends on the current Setup.
 */
namespace UI;

/// <summary>The tab of a clothing slot.</summary>
public sealed class DressingRoomTab() : ModeTab<VisualType>(startsActive: false)
{
    public required Image icon { get; init; }

    public required UIVisualMarker marker { get; init; }

    public override void Init()
    {
        base.Init();
        marker.Init(type, isForSlot: true, 0);
    }

    public void Refresh()
    {
        icon.Picture = SexController.instance.Setup.GetTypeTabIcon(type);
        marker.Refresh();
    }
}
