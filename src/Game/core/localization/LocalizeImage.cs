namespace Korimbel.Localization;

/// <summary>Shows the current language's picture in the image on its node.</summary>
public sealed class LocalizeImage : Component
{
    public required Dictionary<SystemLanguage, Picture> Pictures { get; init; }

    public required Picture DefaultPicture { get; init; }

    protected override void OnEnable()
    {
        Localizator.OnLanguageChanged += Localize;
        Localize();
    }

    protected override void OnDisable() => Localizator.OnLanguageChanged -= Localize;

    private void Localize() => Node.Get<Image>()?.Picture = Pictures.GetValueOrDefault(Localizator.Language, DefaultPicture);
}
