/*
 * Init refreshes the career text and icon on each call, but subscribes and starts the tabs only on
 * the first. From then on a tab click reaches Show through the static tab event, and Show switches
 * the pages and recolours the tabs. Both subscriptions are dropped before the scene changes, since
 * static events would otherwise keep this screen alive and call it.
 */
namespace UI;

/// <summary>The screen of the start customization: a page for the sex and one for the skin, under a word on the career so far.</summary>
public sealed class StartCustomizationPopup : ModeScreen
{
    private bool isInited;

    public required IReadOnlyList<StartCustomizationPanel> panel { get; init; }

    public required IReadOnlyList<StartCustomizationTab> tab { get; init; }

    public required Label prestigeDescription { get; init; }

    public required Image prestigeIcon { get; init; }

    public required PrestigeSetup setup { get; init; }

    private static int PrestigeIndex => PlayerData.ProgressWrapper.PrestigeIndex;

    public void Init()
    {
        RefreshDescription();
        // Indexes 0 and 1 hide the icon; 2 is the first to show it.
        prestigeIcon.Node.Active = PrestigeIndex > 1;
        prestigeIcon.Picture = setup.GetIcon(PrestigeIndex);
        // A second pass would subscribe Show twice and run it twice for each click.
        if (isInited)
            return;

        isInited = true;
        StartCustomizationTab.OnTabClickEvent += Show;
        Localizator.OnLanguageChanged += RefreshDescription;
        MainController.BeforeSceneChange(() =>
        {
            StartCustomizationTab.OnTabClickEvent -= Show;
            Localizator.OnLanguageChanged -= RefreshDescription;
        });
        foreach (var one in tab)
            one.Init();
        // The tabs are constructed with startsActive true, so this leaves only the one for the sex
        // lit.
        Highlight(CustomizationType.Sex);
    }

    public void Show(CustomizationType type)
    {
        foreach (var page in panel)
            page.SetShown(page.type == type);
        Highlight(type);
    }

    protected override void ShowFirstPage() => Show(CustomizationType.Sex);

    protected override void HidePages()
    {
        foreach (var page in panel)
            page.SetShown(false);
    }

    private void Highlight(CustomizationType type)
    {
        foreach (var one in tab)
            one.SetActive(one.type == type, force: true);
    }

    private void RefreshDescription() => prestigeDescription.Text = Localizator.localized($"status_description_{PrestigeIndex}");
}
