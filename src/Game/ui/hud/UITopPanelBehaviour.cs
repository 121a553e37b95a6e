namespace UI;

/// <summary>Lifts the top panel above the pages on which the player wants to see the wallet, and gives them a close button.</summary>
public sealed class UITopPanelBehaviour : Component
{
    private static readonly PopupType[] popupScreenTypes = [PopupType.locations, PopupType.StorePopup];

    private PopupType currentPopupType;

    public required Node mainScreenParent { get; init; }

    public required Node popupScreenParent { get; init; }

    public required Node button { get; init; }

    /// <summary>Whether a popup is a page that fills the screen below the top panel.</summary>
    public static bool IsFullPage(PopupType type) => Array.IndexOf(popupScreenTypes, type) >= 0;

    public void CloseCurrentPopup() => UIController.instance.ClosePopup(currentPopupType);

    protected override void OnCreate()
    {
        BasePopup.PopupActive += PopupActiveHandler;
        button.Active = false;
    }

    protected override void OnDestroy() => BasePopup.PopupActive -= PopupActiveHandler;

    private void PopupActiveHandler(PopupType type, bool isShown, bool wantsShade)
    {
        if (isShown)
            currentPopupType = type;
        if (!IsFullPage(type))
            return;

        Node.SetParent(isShown ? popupScreenParent : mainScreenParent, keepWorldPlacement: true);
        button.Active = isShown;
    }
}
