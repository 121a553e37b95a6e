namespace GoingLive.Content;

// Every screen's root covers the frame and lets the pointer through, so a popup on it can scale or slide and the shade stays in reach.
public static partial class Kit
{
    private const float RibbonWidth = 220f;
    private const float RibbonHeight = 46f;
    private const string FrameName = "Frame";

    /// <summary>A card in the middle of the screen: a ribbon with its header over a column of parts.</summary>
    public static RectNode Card(string headerKey, params ReadOnlySpan<Node> parts)
    {
        var card = Card(out var header, parts).Named(headerKey);
        header.RectNode.Localized(headerKey);
        return card;
    }

    public static RectNode Card(out Label header, params ReadOnlySpan<Node> parts)
    {
        var padding = new Insets(Theme.CardPadding, Theme.CardPadding) { Top = 40f };
        var frame = Column(10f, padding).Named(FrameName).Sized(Theme.CardWidth, 0f).Pin(Anchor.Center, 0f, -8f);
        frame.With(new HitArea()).Add(
            Box(Theme.CardLip, Corners.Bottom(Theme.CardRadius)).AlongBottom(2 * Theme.CardRadius, -6f).Floating(),
            Box(Theme.Card, Theme.CardRadius).Fill().Floating());
        frame.Add(parts).Add(Ribbon(out header).Floating());
        return Layer("Card", frame);
    }

    /// <summary>Recolours the ribbon of a card.</summary>
    public static RectNode Accented(this RectNode card, Color color)
    {
        var ribbon = FrameOf(card).Children.First(child => child.Name == nameof(Ribbon));
        foreach (var graphic in ribbon.FindAll<Image>())
            graphic.Color = graphic is not Panel ? TailOf(color) : graphic.Color == Theme.Action ? color : Theme.LipOf(color);
        return card;
    }

    /// <summary>Puts a close button on the top right corner of a card or a sheet.</summary>
    public static RectNode Closable(this RectNode screen, out Button close)
    {
        var frame = FrameOf(screen);
        var isCard = frame.Get<LayoutGroup>() is not null;
        frame.Add(CloseButton(out close).Pin(Anchor.TopRight, isCard ? -10f : 10f, isCard ? -12f : 10f).Floating());
        return screen;
    }

    public static RectNode CloseButton(out Button close) => IconButton(Icons.Close, out close, 32f, Theme.Live).Named("Close");

    /// <summary>The header of a sheet, astride its top edge.</summary>
    public static RectNode Ribbon(string key)
    {
        var ribbon = Ribbon(out var header);
        header.RectNode.Localized(key);
        return ribbon;
    }

    /// <summary>A light sheet at the bottom of the screen. Its parts place themselves; tabs go above its top edge.</summary>
    public static RectNode Sheet(float height, params ReadOnlySpan<Node> parts) => Layer("Sheet", SheetFrame(height, parts));

    /// <summary>The sheet alone, for a screen that resizes it.</summary>
    public static RectNode SheetFrame(float height, params ReadOnlySpan<Node> parts) =>
        new RectNode(FrameName).AlongBottom(height)
            .With(new Panel { Color = Theme.Card, Corners = Corners.Top(Theme.RowRadius), IsHitTarget = true }).Add(parts);

    /// <summary>A page that hides the room. It leaves the top to the HUD's panel; the body fills a light sheet below the ribbon.</summary>
    public static RectNode Page(string headerKey, RectNode body)
    {
        const float SheetTop = Theme.TopBarHeight + 26f;
        return Layer(
            headerKey,
            new RectNode("Leading edge").AlongTop(SheetTop, -SheetTop).With(new Gradient(Theme.Night.WithAlpha(0f), Theme.Night)),
            new RectNode("Backdrop").AlongTop(SheetTop + 24f).With(new Gradient(Theme.Night, Theme.Dusk) { IsHitTarget = true }),
            SheetFrame(Display.Frame.Y - SheetTop, body.Fill(new Insets(0f, 30f, 0f, 0f)), Ribbon(headerKey)));
    }

    /// <summary>The violet glow behind screens that have no room.</summary>
    public static RectNode Backdrop() =>
        Layer("Backdrop", Icon(Ornaments.Glow, 560f, Theme.Dusk))
            .With(new Gradient(Theme.Night, Theme.Night.Lighter(0.04f)) { IsHitTarget = true });

    /// <summary>The dimming layer behind popups. Its button comes and goes at once; the dimming follows softly.</summary>
    public static RectNode Dimmer(out Button button)
    {
        var catcher = Layer("Shade").With(new HitArea(), button = new Button());
        return Layer("Dimmer", catcher).With(new RoundedRect { Color = Theme.Shade }, new Veil(catcher));
    }

    private static RectNode Ribbon(out Label header) =>
        new RectNode(nameof(Ribbon), RibbonWidth, RibbonHeight).Pin(Anchor.Top, 0f, -22f).Add(
            RibbonTail().Pin(Anchor.Left, -19f),
            RibbonTail().Pin(Anchor.Right, -19f).Turned(roll: 180f),
            Lipped(out _, out _, Theme.Action, 12f, Text(out header, Theme.Title with { LineSpacing = 1f }).Fill(new Insets(10f, 6f)))
                .Fill());

    private static RectNode RibbonTail() => Icon(Ornaments.RibbonTail, 36f, TailOf(Theme.Action));

    // Lighter than the ribbon, because a dark tail is lost against the shade.
    private static Color TailOf(Color ribbon) => ribbon.Lighter(0.28f);

    private static Node FrameOf(RectNode screen) => screen.Children.First(child => child.Name == FrameName);
}
