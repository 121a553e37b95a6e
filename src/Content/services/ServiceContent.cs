/*
 * Ties each resource path to a factory, so that the settings, texts, dialogs and ad screen are
 * found by path; Register must run before anything loads them, and the two text files are read
 * inside their factories.
 */
namespace GoingLive.Content;

/// <summary>What the publisher's SDK and the ad client load by path.</summary>
internal static class ServiceContent
{
    public static void Register()
    {
        Resources.Register(KorimbelIDSettings.ResourcePath, () => new KorimbelIDSettings(Assets.ReadText("sdk/ids.json")));
        Resources.Register(ConsentTexts.ResourcePath, () => new ConsentTexts(Assets.ReadText("sdk/consent.tsv")));
        Resources.RegisterTemplate(KorimbelConsentDialog.TemplatePath, ConsentScreens.Dialog);
        Resources.RegisterTemplate(KorimbelDialog.TemplatePath, ConsentScreens.Notice);
        Resources.Register<IHouseAdScreen>(IHouseAdScreen.ResourcePath, () => new HouseAdScreen());
    }
}
