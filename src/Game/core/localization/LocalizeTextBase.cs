/*
 * Looks up ID through Localizator, applies the letter case, fills in the arguments and writes the
 * result through TextValue, which a subclass connects to its target. This runs on enabling, on a
 * language change while enabled, and whenever ID, Arguments or Letters is set.
 */
using System.Globalization;

namespace Korimbel.Localization;

/// <summary>Keeps a text on its node in the current language for as long as it is enabled.</summary>
public abstract class LocalizeTextBase : Component
{
    private static readonly TextInfo TextCulture = CultureInfo.InvariantCulture.TextInfo;

    public event Action? OnLocalized;

    /// <summary>The text's key.</summary>
    public string ID { get; set => Change(ref field, value); } = "";

    /// <summary>What fills the text's placeholders.</summary>
    public object[]? Arguments { get; set => Change(ref field, value ?? []); } = [];

    public CaseType Letters { get; set => Change(ref field, value); }

    /// <summary>What the target shows; null until the target has been found.</summary>
    protected abstract string? TextValue { get; set; }

    protected override void OnEnable()
    {
        Localizator.OnLanguageChanged += Localize;
        Localize();
    }

    protected override void OnDisable() => Localizator.OnLanguageChanged -= Localize;

    private void Change<T>(ref T property, T value)
    {
        property = value;
        Localize();
    }

    private void Localize()
    {
        // The properties can be set before the target is found; the value is kept, and the next
        // call, such as the one in OnEnable, shows it.
        if (TextValue is null)
            return;

        var text = Localizator.Get(ID);
        // Case is changed before the arguments go in, so they keep their own letters: "hi {0}" in
        // upper case with "Bob" gives "HI Bob".
        TextValue = WithArguments(InCase(text.Length == 0 ? "Undefined!" : text));
        OnLocalized?.Invoke();
    }

    private string InCase(string text) => Letters switch
    {
        CaseType.UpperCase => TextCulture.ToUpper(text),
        CaseType.Capitalize => Localizator.ToCapitalized(text),
        CaseType.LowerCase => TextCulture.ToLower(text),
        CaseType.TitleCase => TextCulture.ToTitleCase(text),
        _ => text,
    };

    private string WithArguments(string text)
    {
        try
        {
            return Arguments is { Length: > 0 } ? string.Format(text, Arguments) : text;
        }
        catch (FormatException e)
        {
            // A text that asks for more than it is given, such as {1} with one argument, is logged
            // and shown with its placeholders.
            Log.Exception(e);
            return text;
        }
    }
}
