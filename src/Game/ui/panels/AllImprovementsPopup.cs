/*
 * Keeps one shop page and its tab in step: Setup starts listening and opens a page, and later tab
 * clicks arrive through the static tab event and lead back to ShowPanel.
 */
namespace UI;

/// <summary>The shop: one tab and one page for each upgrade group.</summary>
public sealed class AllImprovementsPopup : BasePopup
{
    public required BaseImprovementPanel[] panel { get; init; }

    public required ImprovementTab[] tab { get; init; }

    public void Setup(UpgradeGroupType activeType)
    {
        SetListening(true);
        ShowPanel(activeType);
    }

    public void ShowPanel(UpgradeGroupType type)
    {
        foreach (var page in panel)
            page.SetActive(page.type == type);
        foreach (var each in tab)
            each.SetActive(each.type == type, force: true);
    }

    public void OnTabClickHandler(UpgradeGroupType type) => ShowPanel(type);

    protected override void OnDefaultHide()
    {
        // Hiding the pages also stops their rows from following the wallet.
        foreach (var page in panel)
            page.SetActive(false);
        SetListening(false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SetListening(false);
    }

    private void SetListening(bool value)
    {
        foreach (var each in tab)
            each.ListenerSetActive(value);
        // Removing before adding leaves a single subscription even if Setup runs twice without a
        // hide between.
        ImprovementTab.OnTabClickEvent -= OnTabClickHandler;
        if (value)
            ImprovementTab.OnTabClickEvent += OnTabClickHandler;
    }
}
