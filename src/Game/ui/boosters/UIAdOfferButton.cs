namespace UI;

/// <summary>The side button of an advert.</summary>
public sealed class UIAdOfferButton : UIBoosterButton
{
    public override void OpenPopup()
    {
        UIController.instance.OpenAdOfferPopup();
        Hide();
    }
}
