/*
 * Builds the shop sheet with its tabs and pages, and the badges that lead to it. Shop makes the
 * tabs and pages first, hands both to an AllImprovementsPopup and lays out the sheet last, because
 * the ways to close it call that popup's Hide. The pages receive functions that build rows through
 * ShopRow, not finished rows. Build also adds the three announcement cards from NewItemCards.
 */
namespace GoingLive.Content;

/// <summary>The shop: a sheet with three tabs. It takes no shade, so the wallet and the room stay in view while the player buys.</summary>
public static class ShopScreen
{
    private const float SheetHeight = 396f;
    private const float TabHeight = 40f;

    /// <summary>
    /// Used twice: the badge takes these types as its upgradeList and the page as its shownTypes,
    /// so a change here reaches both.
    /// </summary>
    private static readonly UpgradeType[] Equipment =
        [UpgradeType.SmartPhone, UpgradeType.StudioEquipments, UpgradeType.MusicInstrument, UpgradeType.MultimediaSystem];

    /// <summary>
    /// Shared in the same way by the decor badge and the interior page.
    /// </summary>
    private static readonly UpgradeType[] Interior =
        [UpgradeType.CharacterChair, UpgradeType.Table, UpgradeType.BigChair, UpgradeType.Bed, UpgradeType.Decor];

    public static void Build(LocationScene scene) =>
        scene.Popups.Add(Shop(), NewItemCards.Upgrade(), NewItemCards.Decor(), NewItemCards.Visual());

    /// <summary>The name and the icon of a group, on its HUD button and on its tab.</summary>
    public static (string Key, Picture Icon) Sign(UpgradeGroupType group) => group switch
    {
        UpgradeGroupType.Equipment => ("hud_equipment", Icons.Camera),
        UpgradeGroupType.Interior => ("hud_interior", Icons.Armchair),
        _ => ("hud_visual", Icons.Sneaker),
    };

    /// <summary>The badge for a button that opens the shop on a group.</summary>
    public static RectNode Marker(UpgradeGroupType group) => group switch
    {
        UpgradeGroupType.Equipment => Kit.Marker(badge => new UIMarkerEquipments { markerIcon = badge, upgradeList = Equipment }),
        UpgradeGroupType.Interior => Kit.Marker(badge => new UIDecorMarker { markerIcon = badge, calculatedTypes = Interior }),
        _ => Kit.Marker(badge => new UIMarkerVisual { markerIcon = badge }),
    };

    private static RectNode Shop()
    {
        // The clothes tab does not use Marker: its badge is a plain UIMarker set to
        // PopupType.visual, while Marker would give a UIMarkerVisual.
        ImprovementTab[] tabs =
        [
            Tab(UpgradeGroupType.Equipment, Marker(UpgradeGroupType.Equipment)),
            Tab(UpgradeGroupType.Visual, Kit.Marker(badge => new UIMarker { markerIcon = badge, type = PopupType.visual })),
            Tab(UpgradeGroupType.Interior, Marker(UpgradeGroupType.Interior)),
        ];
        // Keep the pages in the order of the tabs above: Equipment, Visual, Interior.
        BaseImprovementPanel[] pages =
            [UpgradePage(UpgradeGroupType.Equipment, Equipment), ClothesPage(), UpgradePage(UpgradeGroupType.Interior, Interior)];
        var popup = new AllImprovementsPopup
        {
            popupType = PopupType.AllImprovements,
            animationType = PopupAnimationType.Bottom,
            showShade = false,
            deactivateOnStart = false,
            panel = pages,
            tab = tabs,
        };

        // The offset of minus one tab height lifts the row out of the sheet, so the tabs stand on
        // its top edge. The cross beside them uses the same offset and 1 more.
        var tabRow = Kit.TabRow(3f, tabs).Sized(298f, TabHeight).Pin(Anchor.TopLeft, 14f, -TabHeight);
        // The pages lie on top of one another in a single layer, and the popup holds them as its
        // panel array.
        var sheet = Kit.SheetFrame(SheetHeight, Kit.Layer("Pages", [.. pages.Select(page => page.Node)]).Fill(new Insets(0f, 5f, 0f, 0f)))
            .Add(tabRow, Kit.CloseButton(out _).Pin(Anchor.TopRight, 9f, -TabHeight - 1f).OnClick(popup.Hide));

        // The shop has no shade, so it trails a cover: a screen opened from the HUD while it slides
        // would get in the way of its announcement.
        return Kit.Layer("Shop",
                Kit.Layer("Cover").Fill(new Insets(0f, -Display.Frame.Y, 0f, 0f)).With(new HitArea()),
                Kit.Layer("Outside").Fill(new Insets(0f, 0f, 0f, SheetHeight)).Clickable(out _).OnClick(popup.Hide),
                new RectNode("Dusk").AlongBottom(150f, SheetHeight - 24f)
                    .With(new Gradient(Theme.Night.WithAlpha(0f), Theme.Night.WithAlpha(0.95f))),
                sheet)
            .With(popup);
    }

    /// <summary>
    /// Returns the component because the popup's tab array and Kit.TabRow both take it.
    /// </summary>
    private static ImprovementTab Tab(UpgradeGroupType group, RectNode marker)
    {
        var (key, icon) = Sign(group);
        var node = Kit.Tab(key, out var body, out var button, icon).Add(marker.Fill(new Insets(0f, -3f, 5f, 0f)));
        // Shrinking around the top right corner keeps the badge in that corner of the tab. Around
        // its centre it would draw away from the edge.
        marker.Scaled(0.86f).Pivoted(Anchor.TopRight);
        var tab = node.Attach(new ImprovementTab
        {
            type = group,
            body = body,
            colorActive = Theme.TabActive,
            colorPassive = Theme.TabPassive,
        });
        button.Clicked += tab.OnTabClick;
        return tab;
    }

    /// <summary>
    /// The templates are functions, so each call builds a fresh row with its own nodes and clicks.
    /// Decor has a second template because it needs another component, though the look is the same.
    /// </summary>
    private static UpgradePanel UpgradePage(UpgradeGroupType group, UpgradeType[] types) =>
        Kit.ScrollList(out var scroll).Named(group.ToString()).Attach(new UpgradePanel
        {
            type = group,
            scroll = scroll,
            shownTypes = types,
            elementTemplate = () => ShopRow.Build(parts => new UIUpgradeElement(parts)),
            decorElementTemplate = () => ShopRow.Build(parts => new UIDecorUpgradeElement(parts)),
        });

    /// <summary>
    /// ForClothes is passed as a method and not called here. The name comes from the enum member,
    /// which gives the same form as group.ToString() on the other pages.
    /// </summary>
    private static VisualPanel ClothesPage() =>
        Kit.ScrollList(out var scroll).Named(nameof(UpgradeGroupType.Visual)).Attach(new VisualPanel
        {
            type = UpgradeGroupType.Visual,
            scroll = scroll,
            elementTemplate = ShopRow.ForClothes,
        });
}
