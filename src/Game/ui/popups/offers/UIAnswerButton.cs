/*
 * Shows an answer's text and passes a click on, with its trait, to the question popup.
 */
namespace UI;

/// <summary>One answer to a chat question, in the style of one character trait.</summary>
public sealed class UIAnswerButton : Component
{
    public event Action<PersonType>? OnButtonClickEvent;

    public required PersonType currentType { get; init; }

    public required UIButtonSetup button { get; init; }

    public required Label answerLabel { get; init; }

    /// <summary>
    /// Takes a localisation key, not finished text.
    /// </summary>
    public void Init(string text) => answerLabel.Text = Localizator.localized(text);

    public void SetActive(bool active) => button.SetActive(active);

    public void OnButtonClick()
    {
        // The trait point is added first, so subscribers already see it counted.
        PlayerData.ProgressWrapper.AddPersonCount(currentType, 1);
        OnButtonClickEvent?.Invoke(currentType);
        button.Animate();
    }
}
