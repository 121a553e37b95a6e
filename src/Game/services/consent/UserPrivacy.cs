using Answers = Korimbel.KorimbelConsentDialog.KorimbelConsentDialogData;

namespace Korimbel;

/// <summary>Holds the player's privacy answers for this run. Until they arrive, nothing is allowed.</summary>
public sealed class UserPrivacy
{
    private Answers? answers;
    private Action? onDataCollected;

    public event Action? OnPrivacyDialogClose;

    /// <summary>The answers have arrived.</summary>
    public bool isShown => answers is not null;

    public bool canShowPersonalizedAds => answers is { ShowPersonalized: true };

    public bool isEuUser => answers is { UnderLaw: true };

    public int userAge => answers?.UserAge ?? 0;

    public string? country => answers?.Country;

    public bool isKid => false;

    public void Init(Action onDataCollected, int age)
    {
        this.onDataCollected = onDataCollected;
        KorimbelConsentDialog.Instance.Show(ParseDialogData, forceAsk: false, askAge: false, forceAge: age, showPolicyState: true);
    }

    /// <summary>Asks the personalisation question again. The services take the new answer at the next start.</summary>
    public void ResetConsent() =>
        KorimbelConsentDialog.Instance.Show(ParseDialogData, forceAsk: true, askAge: false, forceAge: userAge, showPolicyState: false);

    private void ParseDialogData(Answers received)
    {
        answers = received;
        try
        {
            OnPrivacyDialogClose?.Invoke();
        }
        catch (Exception error)
        {
            Log.Error("Error in call OnPrivacyDialogClose: " + error);
        }

        if (onDataCollected is null)
            KorimbelDialog.Instance.Show("Consent was changed", "Please restart game to apply changes.", "OK");
        else
            onDataCollected();
        onDataCollected = null;
    }
}
