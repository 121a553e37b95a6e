/*
 * Builds the dressing room popup: a tab and a page for each VisualType, plus a row of hair
 * colours. Tabs and pages come from the same enum listing, so equal indexes mean the same slot,
 * and both arrays go to DressingRoomPopup together. Pages start inactive and hold only
 * placeholders; the item cells come from a factory that the panel is given. The onChoice callback
 * runs through Page and ColorCell to the buttons that make a choice.
 */
namespace GoingLive.Content;

/// <summary>The wardrobe's sheet: eight tabs, a shelf of items, and a row of hair colours below it.</summary>
public static class DressingRoomScreen
{
    private const float TabHeight = 40f;
    private const float HeaderHeight = 34f;
    /// <summary>
    /// The part of the taller sheet left below a page. It follows the popup's two heights, so the
    /// colour row keeps its place if they change.
    /// </summary>
    private const float ColorsHeight = DressingRoomPopup.HeightWithColors - DressingRoomPopup.PageHeight;

    private static readonly Vector2 CellSize = new(88f, 112f);
    private static readonly Picture Strands = Picture.Svg("customization/strands");

    public static DressingRoomPopup Build(Action onChoice)
    {
        var tabs = Array.ConvertAll(Enum.GetValues<VisualType>(), Tab);
        var pages = Array.ConvertAll(Enum.GetValues<VisualType>(), slot => Page(slot, onChoice));
        // The offset is -39.5, which lifts the 40-unit row above the sheet and leaves half a unit
        // overlapping its top edge, so no seam shows between tab and sheet.
        var tabRow = Kit.TabRow(2f, tabs).AlongTop(TabHeight, 0.5f - TabHeight);

        var colors =
            Kit.ScrollRow(out var colorScroll, [.. Complexion.HairColors.ColorData.Select(color => ColorCell(color.id, onChoice))]);
        // No spacing is needed because each colour cell insets its own contents.
        colorScroll.Content.Spaced(0f);
        colors.Named("Hair colours").AlongBottom(ColorsHeight + 2f, 2f);

        var sheet = Kit.SheetFrame(DressingRoomPopup.PageHeight, [.. pages.Select(page => page.Node)]).Add(colors, tabRow);
        sheet.Get<Panel>()!.Corners = 0f;
        return Kit.Layer("Dressing room", sheet).Attach(new DressingRoomPopup
        {
            panel = pages,
            tab = tabs,
            hairColorPanel = colors,
            panelRect = sheet,
            colorPanelRect = colorScroll.Content,
            colorScrollRect = colorScroll,
        });
    }

    /// <summary>
    /// Builds one tab and hands its body, icon and marker to a DressingRoomTab. The icon gets no
    /// picture here, only a reference to it.
    /// </summary>
    private static DressingRoomTab Tab(VisualType slot)
    {
        var node = Kit.Tab(Kit.Icon(out var icon, 30f), out var body, out var button).Named($"{slot} tab").Sized(0f, TabHeight);
        // The pivot is set to the top right so that scaling to 0.8 shrinks the marker towards that
        // corner instead of towards the middle.
        node.Add(Marker(out var marker).Fill(new Insets(0f, 0f, 4f, 0f)).Pivoted(Anchor.TopRight).Scaled(0.8f));
        var tab = node.Attach(new DressingRoomTab
        {
            type = slot,
            body = body,
            colorActive = Theme.TabActive,
            colorPassive = Theme.TabPassive,
            icon = icon,
            marker = marker,
        });
        // Handlers run in the order they are added, so the tab handles the click before it
        // animates.
        button.Clicked += tab.OnTabClick;
        button.Clicked += tab.Animate;
        return tab;
    }

    // The items that are won stand in front of a row of empty places, so the player sees how much of the set is left.
    private static DressingRoomPanel Page(VisualType slot, Action onChoice)
    {
        // Places and item cells share CellSize, so an item can cover the place behind it. The
        // number of places is VisualItemsCount, whatever the slot.
        var list = Kit.ScrollRow(out var scroll, [.. Enumerable.Range(0, (int)Constants.VisualItemsCount).Select(_ => EmptyPlace())]);
        // Goes into the scroll's content after the places and therefore lies over them. It is
        // filled and floating, so it is laid over the row of places instead of taking a position
        // in it.
        var cells = Kit.Line(Theme.Gap, Anchor.Left).Named("Items").Padded(new Insets(Theme.Margin, 0f)).Fill().Floating();
        scroll.Content.Add(cells);
        var header = Kit.Line(
            Theme.Gap,
            Anchor.Left,
            Kit.Word(out _, Theme.Heading.Sized(16f) with { IsUpperCase = true }).With(new LocalizeText()).As(out var name),
            Kit.Text("dressing_room_hint", Theme.Note.Right().Sized(11f)).Growing());

        // The header spans 1 to 35 from the top and the list starts at 34 - 6 = 28, so the two
        // areas overlap by 7 units.
        return new RectNode($"{slot} page").AlongTop(DressingRoomPopup.PageHeight)
            .Add(header.AlongTop(HeaderHeight, 1f, 14f), list.Fill(new Insets(0f, HeaderHeight - 6f, 0f, 4f)))
            .Inactive()
            .Attach(new DressingRoomPanel
            {
                type = slot,
                elementsParent = cells,
                elementTemplate = () => ItemCell(onChoice),
                scroll = scroll,
                groupNameLabel = name.Get<LocalizeText>()!,
            });
    }

    private static RectNode EmptyPlace() =>
        new RectNode("Empty place", CellSize.X, CellSize.Y).Add(
            Kit.Box(Theme.Well, Theme.RowRadius).Fill(1f),
            Kit.Icon(Icons.Lock, 30f, Color.White.WithAlpha(0.45f)));

    /// <summary>
    /// Called through elementTemplate, so every call has to return a new cell with its own handlers
    /// and share no nodes with earlier ones.
    /// </summary>
    private static UIDressingRoomItem ItemCell(Action onChoice)
    {
        var node = Kit.Cell(out var back, out var icon, out var button).Sized(CellSize.X, CellSize.Y);
        icon.RectNode.Sized(78f, 78f).Pin(Anchor.Top, 0f, 4f);
        var name = Kit.Text(out var label, Theme.Name with { Size = 10f, IsUpperCase = true, Wraps = true, LineSpacing = 1.05f });
        node.Add(name.AlongBottom(26f, 3f, 2f), Marker(out var marker).Fill(2f)).With(new ContrastInk(back, label));
        var item = node.Attach(new UIDressingRoomItem
        {
            icon = icon,
            back = back,
            backColorPair = new ColorPair(Theme.Unavailable, Theme.Action, Theme.Row),
            nameLabel = name.Attach(new LocalizeText()),
            marker = marker,
        });
        // The item handles the click first, then the cell bounces, and onChoice comes last, once
        // the item's own handler has run.
        button.Clicked += item.OnClick;
        button.Clicked += node.Bounce;
        button.Clicked += onChoice;
        return item;
    }

    /// <summary>
    /// Builds one hair colour with two separate actions: the swatch only tries the colour on, while
    /// the button below goes through the item's OnClick and then reports the choice.
    /// </summary>
    private static RectNode ColorCell(int id, Action onChoice)
    {
        var price = Kit.Line(3f, Anchor.Center, Kit.Icon(Icons.Gem, 17f), Kit.Word(out var priceLabel, Theme.Caption.Sized(14f))).Fill();
        // The boxes are nested by inset. Selector to card is 2.5 units on each side (1 to 3.5, 2
        // to 4.5, 4 to 6.5) and card to swatch another 2.5, so the selector shows as an even ring
        // around the card. The lower background reaches half a unit past the swatch at the sides
        // and bottom, which covers its edge.
        var node = new RectNode($"Colour {id}").Add(
            Kit.Box(out var selector, Theme.Action, Theme.RowRadius + 2f).Fill(new Insets(1f, 2f, 1f, 4f)),
            Kit.Box(Theme.Card, Theme.RowRadius).Fill(new Insets(3.5f, 4.5f, 3.5f, 6.5f)),
            Kit.Box(out var swatch, Color.White, 14f).Named("Swatch").Fill(new Insets(6f, 7f, 6f, 9f)).Clickable(out var look).Add(
                Kit.Layer("Strands").With(new Image { Picture = Strands, KeepsAspect = false }).Fill(3f)),
            Kit.Box(out var background, Theme.Row, Corners.Bottom(13f)).AlongBottom(38f, 8.5f, 5.5f),
            Kit.CustomButton(out var buy, Theme.Action, price, priceLabel).Named("Buy").AlongBottom(31f, 12f, 9f));
        var item = node.Attach(new HairColorItem
        {
            id = id,
            setup = Complexion.HairColors,
            background = background,
            colorCell = swatch,
            selector = selector,
            buttonBuy = buy,
            priceLabel = priceLabel,
        });
        look.Clicked += item.TakeALook;
        buy.OnClick(item.OnClick);
        buy.OnClick(onChoice + CustomeSoundController.PlayChangeVisualInDressRoom);
        return node;
    }

    /// <summary>
    /// Kit.Marker creates the UIVisualMarker through the callback and returns only the node, so the
    /// marker is fetched from the node afterwards.
    /// </summary>
    private static RectNode Marker(out UIVisualMarker marker)
    {
        var node = Kit.Marker(badge => new UIVisualMarker { markerIcon = badge });
        marker = node.Get<UIVisualMarker>()!;
        return node;
    }
}
