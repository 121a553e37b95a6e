namespace UI;

/// <summary>A popup that a click on the shade simply closes.</summary>
public abstract class DismissablePopup : BasePopup
{
    protected override void OnShadeClickHandler()
    {
        base.OnShadeClickHandler();
        Hide();
    }
}
