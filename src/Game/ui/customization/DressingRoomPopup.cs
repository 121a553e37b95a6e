/*
 * Shows one clothing slot at a time: Show switches pages and tabs by type, then sizes the panel by
 * whether the slot has hair colours. ModeScreen enters through ShowFirstPage, and later changes
 * arrive through the tabs' static click event. The first Show runs Init, which subscribes to the
 * events and collects the colour items that later steps read.
 */
namespace UI;

/// <summary>The screen of the dressing room: a tab and a page for each clothing slot, some with the hair colours below.</summary>
public sealed class DressingRoomPopup : ModeScreen
{
    public const float PageHeight = 164f;
    public const float HeightWithColors = 262f;

    private List<HairColorItem> items = [];
    private bool isInited;

    public required IReadOnlyList<BaseDressingRoomPanel> panel { get; init; }

    public required IReadOnlyList<DressingRoomTab> tab { get; init; }

    public required Node hairColorPanel { get; init; }

    public required RectNode panelRect { get; init; }

    public required RectNode colorPanelRect { get; init; }

    public required ScrollView colorScrollRect { get; init; }

    public void Show(VisualType type)
    {
        if (!isInited)
            Init();

        foreach (var page in panel)
            page.SetShown(page.type == type);
        foreach (var one in tab)
        {
            // Forced, so the colours are right at once instead of fading while the page has
            // already changed.
            one.SetActive(one.type == type, force: true);
            one.Refresh();
        }

        var hasColors = hairColorPanel.Active = PlayerData.ProgressWrapper.IsHairColorPanelAvailable(type);
        panelRect.Size = panelRect.Size with { Y = hasColors ? HeightWithColors : PageHeight };
        if (!hasColors)
            return;

        items.ForEach(item => item.Refresh());
        // Refresh can change the items' widths, so the row is laid out again before the scroll
        // snaps to the first item's position.
        Layout.Rebuild(colorPanelRect);
        colorScrollRect.SnapTo(items[0].Rect);
    }

    protected override void ShowFirstPage() => Show(VisualType.Body);

    protected override void HidePages()
    {
        foreach (var page in panel)
            page.SetShown(false);
    }

    private void Init()
    {
        isInited = true;
        foreach (var one in tab)
            one.Init();

        DressingRoomTab.OnTabClickEvent += Show;
        HairColorItem.OnHairColorChangedEvent += OnHairColorChangedHandler;
        // The events are static and would otherwise keep calling this screen after its scene is
        // gone.
        MainController.BeforeSceneChange(() =>
        {
            DressingRoomTab.OnTabClickEvent -= Show;
            HairColorItem.OnHairColorChangedEvent -= OnHairColorChangedHandler;
        });
        // The colour panel may be inactive at this point, and its items must be found all the
        // same.
        items = Node.FindAll<HairColorItem>(includeInactive: true);
        items.ForEach(item => item.Init());
    }

    // A bought colour loses its price tag, and the row closes up in the same frame.
    private void OnHairColorChangedHandler(int id) => Layout.Rebuild(colorPanelRect);
}
