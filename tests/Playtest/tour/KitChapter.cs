/*
 * Shows four sample screens built from the kit, with no game behind them. Show puts the result of
 * a builder method on a stage over a backdrop and takes its picture. The builders take the
 * changeable parts through out parameters and fill them in after the layout is made. Typing is
 * tried on the sheet, as that is the screen with the text field.
 */
namespace GoingLive.Playtest;

/// <summary>A sample of every part of the kit, for whoever changes the theme.</summary>
internal sealed class KitChapter : Chapter
{
    public override void Run(Player player)
    {
        Show(player, "prize", PrizeCard);
        Show(player, "offer", OfferCard);
        Show(player, "sheet", SheetWithTabs);
        // The field belongs to the sheet just shown, so this must run before the page is staged.
        // The tap gives the field focus for the keys that follow.
        player.TapPixel(player.WaitFor<TextField>().RectNode.ScreenBounds.Center);
        player.Type("Капибара в эфире");
        // Extends the selection over the last letter, so the picture shows selected text as well
        // as typed text.
        player.Press(InputKey.Left, shift: true);
        player.Picture("typing");
        Show(player, "page", Page);
    }

    /// <summary>
    /// Takes a builder and not a finished node, so the screen is made inside the staging call
    /// together with its canvas.
    /// </summary>
    private static void Show(Player player, string name, Func<RectNode> screen)
    {
        player.Stage(() => Canvas.Root("Kit").Add(Kit.Backdrop(), screen()));
        player.Wait(0.3f);
        player.Picture(name);
    }

    private static RectNode PrizeCard() =>
        Kit.Card("new_device",
            Kit.Showcase(out _, Icons.Trophy),
            Kit.Heading("notification_title_1"),
            Kit.Body("notification_text_1"),
            Kit.AcceptButton("install", out _).OnClick(Nothing).Add(Kit.Shine()));

    /// <summary>
    /// Two buttons share one label, and only the second is set inactive, so both states stand side
    /// by side.
    /// </summary>
    private static RectNode OfferCard()
    {
        var card = Kit.Card("notification_title_2",
            Kit.Portrait(out var portrait),
            Kit.Body("notification_text_2"),
            Kit.Reward(Icons.Coin, out var amount),
            Kit.AdButton("upgrade", out _).OnClick(Nothing),
            Kit.Split(Kit.SecondaryButton("buy", out _).OnClick(Nothing), Kit.SecondaryButton("buy", out var off).OnClick(Nothing)))
            .Accented(Theme.Gain).Closable(out var close);
        portrait.Picture = Picture.Svg("donors/diva");
        amount.Text = "12.4K";
        close.Clicked += Nothing;
        off.SetActive(false);
        return card;
    }

    /// <summary>
    /// Sets just the first tab to the active colour and just the first switch to on, which leaves
    /// their neighbours to show the plain look.
    /// </summary>
    private static RectNode SheetWithTabs()
    {
        var tabs = Kit.Split(
            Kit.Tab("hud_equipment", out var active, out _).OnClick(Nothing),
            Kit.Tab("hud_visual", out _, out _, Icons.Hanger).OnClick(Nothing));
        var parts = Kit.Column(12f, 16f,
            Kit.Field(out var field, 16),
            Kit.Row(8f, Kit.Switch(out var slider, out var track), Kit.Switch(out _, out _), Kit.Chip(out _, Theme.Gain, "+25%")),
            Kit.ProgressBar(out var fill, Theme.Soft),
            Kit.Row(8f,
                Kit.Cell(out _, out var picture, out _).OnClick(Nothing).Add(Kit.Badge(out _)),
                Kit.IconButton(Icons.Gear, out _).OnClick(Nothing)),
            Kit.PlainButton("buy", out _, Icons.Gem).OnClick(Nothing));
        (active.Color, track.Color, picture.Picture) = (Theme.TabActive, Theme.Action, Icons.Crown);
        (field.Text, slider.Value, fill.FillAmount) = ("Brimsola", 1f, 0.6f);
        var sheet = Kit.Sheet(320f, tabs.AlongTop(40f, -40f, 20f), parts.AlongTop(0f));
        sheet.Add(Kit.Counter(Icons.Coin, out var amount, 110f).Pin(Anchor.TopLeft, 10f, 10f));
        amount.Text = "1.5M";
        return sheet;
    }

    /// <summary>
    /// Seven rows, with indices 0 to 6, use the names company_0 to company_6, so those texts must
    /// exist.
    /// </summary>
    private static RectNode Page() => Kit.Page("hud_interior", Kit.ScrollList(out _, [.. Enumerable.Range(0, 7).Select(ListRow)]));

    private static RectNode ListRow(int index)
    {
        // The picture well starts at 8 and is 66 wide, so it ends at 74; the text begins at 84,
        // which leaves a gap of 10.
        var row = Kit.ListRow(84f,
            Kit.Well(out var picture, 66f).Pin(Anchor.Left, 8f),
            Kit.Text($"company_{index}", Theme.Name.Left()).Fill(new Insets(84f, 0f, 8f, 0f)));
        picture.Picture = Icons.Gift;
        return row;
    }

    /// <summary>
    /// Gives the sample buttons a click handler that leaves the screen as it is.
    /// </summary>
    private static void Nothing()
    {
    }
}
