/*
 * Copies the saved hair colour into the hair material at the start and whenever a colour cell or
 * the dressing room reports a change.
 */
namespace Controllers;

/// <summary>Paints the streamer's hair in the current colour.</summary>
public sealed class HairColorController : BaseController
{
    public required ColorSetup setup { get; init; }

    public required Material hairMaterial { get; init; }

    public override void Init()
    {
        base.Init();
        Refresh();
    }

    public void Refresh() => hairMaterial.Color = setup.GetColor(Progress.GetCurrentHairColor());

    protected override void Subscribe()
    {
        HairColorItem.OnHairColorChangedEvent += OnHairColorChangedHandler;
        DressingRoomController.OnHairColorChangedEvent += OnHairColorChangedHandler;
    }

    protected override void UnSubscribe()
    {
        HairColorItem.OnHairColorChangedEvent -= OnHairColorChangedHandler;
        DressingRoomController.OnHairColorChangedEvent -= OnHairColorChangedHandler;
    }

    /// <summary>
    /// The id is ignored and the colour read again from Progress, so the sender must store it
    /// before raising the event, as DressingRoomController does when it restores the colour.
    /// </summary>
    private void OnHairColorChangedHandler(int id) => Refresh();
}
