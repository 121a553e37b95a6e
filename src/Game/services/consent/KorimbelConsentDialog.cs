/*
 * Runs the consent flow and hands the answers to the callback given to Show. Stored or native
 * answers come first; if their state is Unknown, CheckLaw asks the device's country and then a web
 * service. Follow turns the verdict into a state, ShowScreen opens the matching screen or
 * finishes, and the buttons call the public On methods. Close ends each path: it saves if told to,
 * drops the shared instance, reports the answers and destroys the node.
 */
namespace Korimbel;

/// <summary>Obtains the privacy answers: stored ones, else the native SDK's, else by asking a player who lives under the law.</summary>
public sealed class KorimbelConsentDialog : Component
{
    public const string TemplatePath = "GDPR/ConsentDialog";

    private const int IsEuTimeout = 5;

    private static KorimbelConsentDialog? instance;

    private Node personalizationDialog = null!;
    private KorimbelConsentDialogData answers = new();
    private Action<KorimbelConsentDialogData>? onComplete;
    private bool canBeDenied;

    /// <summary>
    /// The answers are serialised with these values as numbers, so reordering them would change the
    /// meaning of stored records. Unknown must stay 0, the state of a blank record.
    /// </summary>
    public enum AskState
    {
        Unknown,
        PolicyAccepted,
        PersonalizationAnswered,
        AgeAnswered,
    }

    public static KorimbelConsentDialog Instance => instance ??= Obtain();

    public static string PersonalizationVariantName { get; private set; } = "";

    /// <summary>Neither the preferences nor the native SDK had answers when this run started.</summary>
    public static bool IsFirstTimeReceived { get; private set; }

    public static bool ConsentDialogShown { get; private set; }

    /// <summary>What decided whether the law applies: "sim", "ip" or, when nothing could, "locale".</summary>
    public static string CountrySource { get; private set; } = "";

    public required Node privacyDialog { get; init; }

    public required Node[] personalizationDialogs { get; init; }

    /// <param name="askAge">The game has no age screen, so this changes nothing.</param>
    public void Show(Action<KorimbelConsentDialogData> onComplete, bool forceAsk, bool askAge, int forceAge, bool showPolicyState)
    {
        ConsentDialogShown = false;
        // Must be reset before the next step, since AdoptNativeAnswers may set it to true.
        IsFirstTimeReceived = false;
        this.onComplete = onComplete;
        answers = ConsentStore.Load() ?? AdoptNativeAnswers();
        // Rewinds the state so that a question already answered is asked again. PolicyAccepted
        // leads straight to the personalisation screen, without the policy and the law check.
        if (forceAsk)
            answers.AskState = showPolicyState ? AskState.Unknown : AskState.PolicyAccepted;
        // An age of 0 or less keeps the stored one.
        if (forceAge > 0)
            answers.UserAge = forceAge;

        if (answers.AskState == AskState.Unknown)
            CheckLaw();
        else
            ShowScreen();
    }

    public void OnPolicyAccepted()
    {
        ConsentDialogShown = true;
        answers.AskState = AskState.PolicyAccepted;
        privacyDialog.Active = false;
        personalizationDialog.Active = true;

        // If the variant shows some nodes late, denial is refused for the same delay. Without a
        // DelayShow it is possible at once.
        var lateDeny = personalizationDialog.Get<DelayShow>();
        canBeDenied = lateDeny is null;
        if (lateDeny is not null)
            After(lateDeny.Delay, () => canBeDenied = true);
    }

    public void OnPersonalDataAllowed()
    {
        answers.ShowPersonalized = true;
        OnAnswered();
    }

    public void OnPersonalDataDenied()
    {
        if (!canBeDenied)
            return;

        answers.ShowPersonalized = false;
        OnAnswered();
    }

    public void OpenPolicy() => App.OpenUrl(SettingsSDK.GetPolicyUrl());

    private static KorimbelConsentDialog Obtain()
    {
        var dialog = Templates.FindOrCreate<KorimbelConsentDialog>(TemplatePath);
        dialog.Prepare();
        return dialog;
    }

    private static KorimbelConsentDialogData AdoptNativeAnswers()
    {
        // A native result of 1 means allowed and a higher one denied. Anything below 1 means no
        // answer, which includes the 0 that AskNativeSdk returns on failure.
        var native = AskNativeSdk(sdk => sdk.IsAllowedPersonalization());
        var adopted = new KorimbelConsentDialogData();
        IsFirstTimeReceived = native < 1;
        if (!IsFirstTimeReceived)
        {
            Log.Info($"Use consent from native save: {native}");
            adopted = new() { AskState = AskState.PersonalizationAnswered, ShowPersonalized = native == 1, UnderLaw = true };
        }

        // Even a blank record is saved, so the next start finds it and no longer counts as the
        // first.
        ConsentStore.Save(adopted);
        return adopted;
    }

    /// <summary>
    /// A failing SDK is logged and yields the type's default, 0 for a number or null for a text,
    /// which the callers treat as no answer.
    /// </summary>
    private static T? AskNativeSdk<T>(Func<INativeSdk, T> question)
    {
        try
        {
            return question(KorimbelAds.BindSdk());
        }
        catch (Exception error)
        {
            Log.Warning(error.StackTrace ?? "");
            return default;
        }
    }

    /// <summary>
    /// Runs when the dialog is obtained and again before a screen is shown, so the variant drawn
    /// last is the one that is used and named.
    /// </summary>
    private void Prepare()
    {
        Node.KeepAcrossScenes();
        personalizationDialog = Rng.Pick(personalizationDialogs);
        PersonalizationVariantName = personalizationDialog.Name;
        privacyDialog.Active = false;
        foreach (var variant in personalizationDialogs)
            variant.Active = false;
    }

    private void CheckLaw()
    {
        // The strict assumption holds until a verdict replaces it; CloseUndecided relies on it.
        answers.UnderLaw = true;
        // The device's country wins if it gives a verdict; the web service is asked otherwise.
        // With no service address the flow ends undecided.
        if (LawVerdict.FromCountry(AskNativeSdk(sdk => sdk.GetCountry())) is { } verdict)
            Follow(verdict, "sim");
        else if (GameSettings.Current.ServiceUrl("/iseu.php") is { } url)
            WWWLoader.Load(url, IsEuTimeout, OnIsEuAnswered);
        else
            CloseUndecided();
    }

    private void OnIsEuAnswered(WWWLoaderResult answer)
    {
        if (LawVerdict.FromAnswer(answer.Result) is { } verdict)
            Follow(verdict, "ip");
        else
            CloseUndecided();
    }

    private void Follow(LawVerdict verdict, string source)
    {
        CountrySource = source;
        answers.Country = verdict.Country;
        answers.UnderLaw = verdict.UnderLaw;
        // Outside the law nobody is asked: for "US" personalisation is allowed and ShowScreen goes
        // on to save and close. For "DE" the state stays Unknown, which opens the policy screen.
        if (!verdict.UnderLaw)
        {
            answers.ShowPersonalized = true;
            answers.AskState = AskState.PersonalizationAnswered;
        }

        ShowScreen();
    }

    /// <summary>Assumes the strictest case for this run and saves nothing, so that the next start tries again.</summary>
    private void CloseUndecided()
    {
        CountrySource = "locale";
        answers.ShowPersonalized = false;
        answers.Country = null;

        // The blank record that this start wrote would make the next one take itself for a repeat.
        if (IsFirstTimeReceived)
            ConsentStore.Delete();
        Close(save: false);
    }

    private void ShowScreen()
    {
        Prepare();
        switch (answers.AskState)
        {
            case AskState.Unknown:
                privacyDialog.Active = true;
                break;
            case AskState.PolicyAccepted:
                OnPolicyAccepted();
                break;
            case AskState.PersonalizationAnswered:
                OnAnswered();
                break;
            // AgeAnswered lies beyond the last question, so there is nothing to show.
            default:
                Close(save: true);
                break;
        }
    }

    private void OnAnswered()
    {
        personalizationDialog.Active = false;
        answers.AskState = AskState.PersonalizationAnswered;
        Close(save: true);
    }

    private void Close(bool save)
    {
        if (save)
            ConsentStore.Save(answers);
        Node.Active = false;
        // Cleared before the callback, so that a handler which reads Instance goes through Obtain
        // again. The node is destroyed after the callback has returned.
        instance = null;
        onComplete?.Invoke(answers);
        Node.Destroy();
    }

    /// <summary>The answers, as they are stored.</summary>
    public sealed record KorimbelConsentDialogData
    {
        public AskState AskState { get; set; }

        public bool ShowPersonalized { get; set; }

        public bool UnderLaw { get; set; }

        public int UserAge { get; set; }

        public string? Country { get; set; }
    }
}
