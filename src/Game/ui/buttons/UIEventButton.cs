namespace UI;

/// <summary>The side button that leads to the stream event and shows how far it has run.</summary>
public sealed class UIEventButton : Component
{
    public Image? progress { get; init; }

    public void OnButtonClick()
    {
        if (!MyTimer.HasCustomeTimer(Keys.EventInProgressKey))
            UIController.instance.OpenEventPopup();
    }

    public void Refresh(float progressAmount) => progress?.FillAmount = progressAmount;
}
