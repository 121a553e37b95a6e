namespace Korimbel;

/// <summary>Puts a consent label into the system's language. The screens come before the game's own texts are loaded.</summary>
public sealed class KorimbelConsentSimpleLocalizer : Component
{
    public enum MessageCode
    {
        ConsentNotice,
        IfYouWantToSee,
        CheckOut,
        Allow,
        Deny,
        TapToDeny,
        PrivacyPolicy,
        PleaseRead,
        Accept,
    }

    public required MessageCode id { get; init; }

    public bool Uppercase { get; init; }

    protected override void OnEnable()
    {
        // In any other language the template's own English wording stays.
        var texts = Resources.Load<ConsentTexts>(ConsentTexts.ResourcePath);
        if (texts?.Find(App.Device.Language, id) is { } text && Node.Get<Label>() is { } label)
            label.Text = Uppercase ? text.ToUpperInvariant() : text;
    }
}
