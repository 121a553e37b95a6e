/*
 * Income and click events call one of the Play overloads, which takes an object from the pool and
 * starts it. The income type decides which events are heard. While a full page or the dressing
 * room is open nothing is taken, and the number is dropped rather than kept for later.
 */
namespace UI;

/// <summary>Shows the income of ticks or of taps as flat numbers over the stream.</summary>
public sealed class UICPSGenerator : FloatingNumberPool<UICPSObject>
{
    private bool isBlocked;

    public required IncomeType type { get; init; }

    public void Play(double amount) => TakeUnlessBlocked()?.Play(amount);

    public void Play(double amount, Vector3 position) => TakeUnlessBlocked()?.Play(amount, position);

    public void Play(Vector3 position) => TakeUnlessBlocked()?.Play(position);

    protected override void Subscribe()
    {
        BasePopup.PopupActive += PopupActiveHandler;
        DressingRoomController.OnActivateEvent += DressingRoomActivateHandler;
        if (type == IncomeType.Active)
        {
            // The event's signature picks the overload of Play.
            ParameterController.OnAddedActiveIncomeEvent += Play;
            UIController.OnEmptyClickEvent += Play;
        }
        else if (type == IncomeType.Passive)
        {
            ParameterController.OnAddedPassiveIncomeEvent += Play;
        }
    }

    protected override void UnSubscribe()
    {
        BasePopup.PopupActive -= PopupActiveHandler;
        DressingRoomController.OnActivateEvent -= DressingRoomActivateHandler;
        // Removing a handler that was never added does nothing, so the type need not be checked.
        ParameterController.OnAddedActiveIncomeEvent -= Play;
        UIController.OnEmptyClickEvent -= Play;
        ParameterController.OnAddedPassiveIncomeEvent -= Play;
    }

    private UICPSObject? TakeUnlessBlocked() => isBlocked ? null : Take();

    private void PopupActiveHandler(PopupType popupType, bool isShown, bool wantsShade)
    {
        // Other popups leave the flag as it is. The dressing room writes the same flag, so the
        // latest event decides.
        if (UITopPanelBehaviour.IsFullPage(popupType))
            isBlocked = isShown;
    }

    private void DressingRoomActivateHandler(bool active) => isBlocked = active;
}
