/*
 * Reports a lost rating game: Setup writes the score, Dismiss closes through HideWithTimer, and
 * the event is raised from OnDefaultHide, not from Dismiss itself.
 */
namespace UI;

/// <summary>Too many messages were rated wrongly.</summary>
public sealed class RateGameLosePopup : DismissablePopup
{
    public static event Action? GetRateGameLoseEvent;

    public required Label descriptionLabel { get; init; }

    public void Setup(int incorrect, int all) =>
        descriptionLabel.Text = Localizator.Format("lose_description", incorrect, all);

    protected override void OnDefaultHide() => GetRateGameLoseEvent?.Invoke();

    protected override void Dismiss() => HideWithTimer();
}
