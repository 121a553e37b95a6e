namespace UI;

/// <summary>What the back key opens when there is nothing else to close. Staying is the positive answer.</summary>
public sealed class ConfirmExitPopup : DismissablePopup
{
    public void OnPositiveClick() => PositiveAction();

    public void OnNegativeClick() => NegativeAction();

    public void PositiveAction() => Hide();

    public static void NegativeAction() => App.Quit();
}
