/*
 * Fills the announcement for a clothing item and keeps its type and id for the event raised after
 * closing. Button, shade and back key lead to Ok, which also sends the picture on its flight while
 * the popup is closing.
 */
namespace UI;

/// <summary>Announces a new piece of clothing.</summary>
public sealed class NewVisualPopup : NewItemPopup
{
    private VisualType currentType;
    private int currentItemId;

    public static event Action<VisualType, int>? NewVisualEvent;

    /// <summary>Asks for the item's picture to fly from the popup's place to the wardrobe.</summary>
    public static event Action<Vector3, Picture?>? TakeNewVisualEvent;

    public required Label header { get; init; }

    public void Setup(VisualType type, int id)
    {
        var setup = UIController.setup;
        header.Text = Localizator.Upper(setup.GetPopupHeaderKey(type));
        Describe(setup.GetItemIcon(type, id), setup.GetItemNameKey(type, id), setup.GetItemDescKey(type, id));
        (currentType, currentItemId) = (type, id);
    }

    public void Ok()
    {
        // Install makes the same check, but a repeated click would still raise the flight event
        // and restart the timer below.
        if (IsClosing)
            return;
        Install();
        TakeNewVisualEvent?.Invoke(Node.Position, icon.Picture);
        StartTimer();
    }

    protected override void Announce() => NewVisualEvent?.Invoke(currentType, currentItemId);

    public override void Accept() => Ok();

    /// <summary>
    /// Accepts like the shade does, and also reports a manual close.
    /// </summary>
    protected override void OnEscapeButtonClick()
    {
        Ok();
        SentEventForManuallyClosing();
    }
}
