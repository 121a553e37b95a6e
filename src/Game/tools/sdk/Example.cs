namespace KorimbelSDK;

/// <summary>A sample of switching the localization.</summary>
public sealed class Example : Component
{
    public void ToggleLanguage() =>
        Localizator.SetLanguage(Localizator.Language == SystemLanguage.English ? SystemLanguage.Russian : SystemLanguage.English);
}
