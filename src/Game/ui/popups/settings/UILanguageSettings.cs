/*
 * Steps through the languages and applies each one at once: Move changes lang, then SetLanguage
 * switches Localizator, stores the choice and rewrites the name. OnStart sends the saved language
 * down the same path.
 */
namespace UI;

/// <summary>The language switcher.</summary>
public sealed class UILanguageSettings : Component
{
    private TypeLanguage lang;

    public required Label langName { get; init; }

    public void MoveLeft() => Move(-1);

    public void MoveRight() => Move(1);

    public void SetLanguage()
    {
        // Every value but russian is applied and stored as english.
        var isRussian = lang == TypeLanguage.russian;
        if (isRussian)
            Localizator.LocalizatorSetRussian();
        else
            Localizator.LocalizatorSetEnglish();
        PlayerData.PlayerSettingsWrapper.Language = isRussian ? TypeLanguage.russian : TypeLanguage.english;
        langName.Text = Localizator.localized(isRussian ? "lang_ru" : "lang_eng");
    }

    protected override void OnStart()
    {
        lang = PlayerData.PlayerSettingsWrapper.Language;
        SetLanguage();
    }

    private void Move(int step)
    {
        // Adding the length keeps a left step from going negative: with a length of 2, 0 - 1 + 2
        // gives 1.
        lang = (TypeLanguage)(((int)lang + step + Constants.LanguageTypeLength) % Constants.LanguageTypeLength);
        SetLanguage();
        Animate();
    }

    private void Animate()
    {
        langName.Node.KillTweens();
        langName.Node.LocalScale = new Vector3(1.2f);
        langName.Node.TweenScale(1f, 0.25f);
    }
}
