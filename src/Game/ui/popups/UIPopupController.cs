namespace UI;

/// <summary>The registry of the scene's popups: opens and closes them by type and drives the shade.</summary>
public sealed class UIPopupController : BaseController
{
    private List<BasePopup> popup = [];

    public required Shade shade { get; init; }

    /// <summary>The popups below it must be active when the scene starts, or they are not registered.</summary>
    public required Node parent { get; init; }

    public override void Init()
    {
        base.Init();
        popup = parent.FindAll<BasePopup>();
        HideAllPopups();
    }

    public BasePopup? ShowPopupByType(PopupType type)
    {
        var found = Find(type);
        found?.Show();
        found?.Init();
        return found;
    }

    public void ClosePopupByType(PopupType type, Action? onClosed = null) => Find(type)?.Hide(onClosed);

    public void ShadeSetActive(bool active) => shade.SetActive(active);

    protected override void Subscribe() => BasePopup.PopupActive += PopupActiveHandler;

    protected override void UnSubscribe() => BasePopup.PopupActive -= PopupActiveHandler;

    private BasePopup? Find(PopupType type) => popup.Find(candidate => candidate.PopupType == type);

    private void HideAllPopups()
    {
        foreach (var registered in popup)
        {
            registered.ForceFlag = true;
            registered.Hide();
        }
        ShadeSetActive(false);
    }

    private void PopupActiveHandler(PopupType type, bool active, bool wantsShade) => ShadeSetActive(active && wantsShade);
}
