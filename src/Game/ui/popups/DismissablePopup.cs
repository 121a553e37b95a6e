namespace UI;

/// <summary>A popup to which a click on the shade and the back key mean the same; by default they just close it.</summary>
public abstract class DismissablePopup : BasePopup
{
    protected virtual void Dismiss() => Hide();

    protected override void OnShadeClickHandler()
    {
        base.OnShadeClickHandler();
        Dismiss();
    }

    protected override void OnEscapeButtonClick() => Dismiss();
}
