/*
 * Shows a random question with its answers and turns the chosen one into a reward or a sour chat.
 * OnCreate collects the buttons and subscribes to them, and Init gives them their texts. A click
 * reaches OnAnswerHandler, which closes the popup and leaves the outcome to the callback passed to
 * Hide.
 */
namespace UI;

/// <summary>A viewer asks a question. A friendly or charismatic answer is paid for; a rude one sours the chat.</summary>
public sealed class QuestionPopup : BasePopup
{
    private List<UIAnswerButton> answerButtons = [];

    public static event Action? NegativeAnswerEvent;

    public static event Action? OnCompleteEvent;

    public required Node buttonsParent { get; init; }

    public required Label userNameLabel { get; init; }

    public required Label questionLabel { get; init; }

    public required Image personIcon { get; init; }

    public required BaseAvatar baseAvatar { get; init; }

    public override void Init()
    {
        const string Key = Keys.BalanceTableQuestionKey;
        userNameLabel.Text = Offer.RandomNickname().ToUpperInvariant();
        var table = BalanceTables.Of(Key);
        var row = table.GetPairQuestion(Key, Rng.Range(1, table.MaxLevel(Key) + 1));
        questionLabel.Text = Localizator.localized(row.Question);
        foreach (var answer in answerButtons)
        {
            // Texts are matched by trait, so the order of the buttons under their parent does not
            // matter.
            answer.Init(answer.currentType switch
            {
                PersonType.Friendliness => row.FriendlinessAnswer,
                PersonType.Charisma => row.CharismaAnswer,
                _ => row.AgressionAnswer,
            });
        }
        personIcon.Picture = baseAvatar.GetRandomPerson();
    }

    protected override void OnCreate()
    {
        // Init fills whatever this list holds, so it must be collected first; before that the list
        // is empty.
        answerButtons = buttonsParent.FindAll<UIAnswerButton>();
        foreach (var answer in answerButtons)
            answer.OnButtonClickEvent += OnAnswerHandler;
    }

    protected override string GetRevenueParameterName() => "question";

    // Waving the question away must not bring the next offer at once.
    protected override void OnEscapeButtonClick()
    {
        DeactivateAnswers();
        HideWithTimer();
    }

    private void DeactivateAnswers() => answerButtons.ForEach(answer => answer.SetActive(false));

    private void OnAnswerHandler(PersonType type)
    {
        // Switched off before hiding starts, so that a second answer is not taken while the popup
        // closes.
        DeactivateAnswers();
        var amount = Offer.IncomeTimesWhole(Constants.questionSoftMin, Constants.questionSoftMax);
        Hide(() =>
        {
            // The outcome waits for the hide, so the money popup does not open over this one. The
            // drawn amount goes unused after a rude answer. OnCompleteEvent follows either
            // outcome, but not a dismissal with the back key.
            if (type == PersonType.Aggression)
            {
                NegativeAnswerEvent?.Invoke();
                StartTimer();
            }
            else
            {
                UIController.instance.OpenAddMoneyPopup(amount);
            }
            OnCompleteEvent?.Invoke();
        });
    }
}
