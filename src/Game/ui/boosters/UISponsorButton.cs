namespace UI;

/// <summary>The side button of a sponsor.</summary>
public sealed class UISponsorButton : UIBoosterButton
{
    public override void OpenPopup()
    {
        UIController.instance.OpenNewSponsorPopup();
        Hide();
    }
}
