namespace Korimbel.Localization;

/// <summary>Shows the current language's picture in the image on its node.</summary>
public sealed class LocalizeImage : Component
{
    private readonly Dictionary<SystemLanguage, Picture> pictures = [];
    private Image? mImage;

    /// <summary>For every language that has no picture of its own.</summary>
    public required Picture mDefaultSprite { get; init; }

    public IEnumerable<SystemLanguage> LanguagesWithoutPicture => Enum.GetValues<SystemLanguage>().Except(pictures.Keys);

    public LocalizeImage AddLanguage(SystemLanguage language, Picture picture)
    {
        pictures[language] = picture;
        return this;
    }

    public void RemoveLanguage(SystemLanguage language) => pictures.Remove(language);

    protected override void OnEnable()
    {
        Localizator.OnLanguageChanged += Localize;
        Localize();
    }

    protected override void OnDisable() => Localizator.OnLanguageChanged -= Localize;

    private void Localize()
    {
        mImage ??= Node.Get<Image>();
        mImage?.Picture = pictures.GetValueOrDefault(Localizator.Language, mDefaultSprite);
    }
}
