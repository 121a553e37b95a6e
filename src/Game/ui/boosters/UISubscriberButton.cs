namespace UI;

/// <summary>The side button of an advertising agent.</summary>
public sealed class UISubscriberButton : UIBoosterButton
{
    public override void OpenPopup()
    {
        UIController.instance.OpenSubscriberPopup();
        Hide();
    }
}
