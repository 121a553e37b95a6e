/*
 * Turns the player's typed opinion into a mail, with the buttons off until there is enough text.
 * Sending and declining both go through FinishForGood, which hides the popup, sets
 * IsRateUsDeactivated and only then runs the follow-up.
 */
namespace UI;

/// <summary>Asks an unhappy player what could be better, and hands the answer to the mail application.</summary>
public sealed class RateUsNegativePopup : RateUsPopup
{
    private string email = "";

    public required TextField inputField { get; init; }

    public override void Init()
    {
        email = Localizator.localized(Constants.LocKeyReviewEmail);
        inputField.Placeholder?.Get<Label>()?.Text = Localizator.localized(Constants.LocKeyReviewInputText);
        inputField.Text = "";
        DeactivateAllButtons();
    }

    public void OnInputValueChanged()
    {
        // One character is not enough: "a" leaves the buttons off, "ab" turns them on.
        if (inputField.Text.Length > 1)
            ActivateButtons();
        else
            DeactivateAllButtons();
    }

    public void OnSendClick()
    {
        var subject = $"[support] What can improve? - {App.Identifier} - {App.Version}";
        FinishForGood(() => EmailSender.SendEmail(email, subject, inputField.Text));
    }

    public void OnNegativeClick() => FinishForGood();
}
