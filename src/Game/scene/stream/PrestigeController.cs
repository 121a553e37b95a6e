/*
 * Checks the level and the prestige index at each tact while the controller is enabled, so the
 * button appears during play as soon as either is high enough.
 */
namespace Controllers;

/// <summary>Shows the prestige button once the player has come far enough to care.</summary>
public sealed class PrestigeController : BaseController
{
    public required UIButtonSetup button { get; init; }

    public override void Init()
    {
        base.Init();
        // A disabled controller gets no tacts, so the button must be hidden here.
        if (IsEnable)
            CheckPrestigeButton();
        else
            SetButtonShown(false);
    }

    /// <summary>
    /// A PrestigeIndex above 1 shows the button even below the start level.
    /// </summary>
    public void CheckPrestigeButton() => SetButtonShown(Progress.Level >= Constants.PrestigeStartLevel || Progress.PrestigeIndex > 1);

    public void OnPrestigeButtonClick() => UIController.instance.OpenIncreasePrestigePopup();

    protected override void Subscribe()
    {
        if (IsEnable)
            Metronome.TactPassedEvent += CheckPrestigeButton;
    }

    protected override void UnSubscribe() => Metronome.TactPassedEvent -= CheckPrestigeButton;

    private void SetButtonShown(bool isShown)
    {
        button.SetShown(isShown);
        button.SetActive(isShown);
    }
}
