/*
 * Builds two log views on a common base. Both Overlay and OnScreen call LogList, which pairs a
 * scrolling list of rows with a details view laid over it, and then put their own controls around
 * it. Overlay drives the list through a console panel, OnScreen through a ConsoleOnScreen with
 * level filters and collapsing. In both, the list comes first because the controller and the
 * controls refer to its parts.
 */
namespace GoingLive.Content;

/// <summary>The two log consoles: the one in the QA overlay, and the window that hears every thread.</summary>
public static class ConsoleScreens
{
    /// <summary>
    /// The distance from one row's top to the next. Row makes itself 3 shorter, 24, to leave a gap,
    /// and the list manager gets the same value, so both must change together.
    /// </summary>
    private const float RowPitch = 27f;
    private const float BarHeight = 34f;
    private const float WindowMargin = 20f;

    private static readonly TextStyle LogText = new TextStyle(11f, FontWeight.Medium, Theme.Card).Left();
    private static readonly TextStyle Hint = Theme.Note.Sized(Theme.SmallestType).Left();

    public static RectNode Overlay()
    {
        var list = LogList(out var rows, out var details);
        var panel = new GameplayTestSuiteConsolePanel { logItemsManager = rows, logInfoView = details };
        // The jump buttons aim at the first and last children of the scroll content, the empty
        // spaces that LogList puts around the lines. Something else at either end would become the
        // new target.
        var bar = Kit.Line(
            6f,
            Anchor.Center,
            DevTools.Button("Clear", Theme.Live, panel.ClearLog).Growing(),
            DevTools.Button("Copy all", Theme.Action, panel.CopyToClipboard).Growing(),
            Jump("First line", Icons.ArrowUp, rows.scroll, rows.scroll.Content.Children[0]),
            Jump("Last line", Icons.ArrowDown, rows.scroll, rows.scroll.Content.Children[^1]));
        return Kit.Layer(
                "Console window",
                bar.AlongTop(BarHeight, 12f, Theme.Margin),
                list.Fill(new Insets(Theme.Margin, BarHeight + 20f, Theme.Margin, Theme.Margin)))
            .With(panel);
    }

    /// <summary>
    /// The console component sits on the outer layer, which stays active, while only the window
    /// inside starts inactive.
    /// </summary>
    public static RectNode OnScreen()
    {
        var list = LogList(out var rows, out var details);
        var modal = new ToolWindow();
        var window = Kit.Layer("Window").Inactive().With(new Panel { Color = Theme.Shade, IsHitTarget = true }, modal);

        // The shake belongs to the QA overlay, and a window over every start would only be in the way.
        var console = new ConsoleOnScreen { window = window, rows = rows, details = details, openOnStart = false, shakeToOpen = false };
        // The window's modal has to exist before the console that holds the window, so Back is
        // connected afterwards.
        modal.BackPressed += console.Close;

        var filters = Kit.Line(4f, Anchor.Center);
        // One toggle per log level, so a new level gets its filter without a change here. Each
        // pass has its own type variable, which the two lambdas capture.
        foreach (var type in Enum.GetValues<LogLevel>())
            filters.Add(Toggle(type.ToString(), () => console.SwitchFilter(type), () => console.Shows(type)).Growing());

        // The list leaves 88 free at both ends. Above, the filters end at 52 + 28 = 80; below, the
        // upper button row ends at 48 + 32 = 80. Moving either row means adjusting these insets.
        var frame = Kit.Box(Theme.Card, Theme.CardRadius).Fill(WindowMargin).Add(
            Kit.Text(out _, Theme.Heading.Left(), "Console").AlongTop(32f, 12f, 18f),
            Kit.CloseButton(out _).Pin(Anchor.TopRight, Theme.Margin, Theme.Margin).OnClick(console.Close),
            filters.AlongTop(28f, 52f, Theme.Margin),
            list.Fill(new Insets(Theme.Margin, 88f, Theme.Margin, 88f)),
            Explained(DevTools.Button("Clear", Theme.Live, console.Clear), "Clear the contents of the console.").AlongBottom(32f, 48f, 14f),
            Explained(Toggle("Collapse", console.SwitchCollapse, () => console.IsCollapsed), "Hide repeated messages.")
                .AlongBottom(32f, 12f, 14f));
        return Kit.Layer("On-screen console", window.Add(frame)).With(console);
    }

    /// <summary>
    /// Gives out the row manager and the details view, so that callers can connect them to their
    /// own controller.
    /// </summary>
    private static RectNode LogList(out GameplayTestSuiteLogItemsManager rows, out GameplayTestSuiteLogInfoViewPopup details)
    {
        var lines = new RectNode("Lines");
        // The lines live in a node of their own between two empty spaces, which stay in place as
        // fixed jump targets whatever rows are added.
        var list = Kit.ScrollList(out var scroll, Kit.Space(0f), lines, Kit.Space(0f));
        scroll.Content.Padded(new Insets(Theme.Margin, 2f));
        // Row is passed as a method, not called, so the manager can make as many rows as it needs.
        rows = list.Attach(new GameplayTestSuiteLogItemsManager
        {
            rowTemplate = Row,
            logViewParent = lines,
            scroll = scroll,
            rowPitch = RowPitch,
            objectsCount = 12,
        });
        details = Details();
        return Kit.Box(Theme.Night, Theme.RowRadius).Named("Log").Add(list.Fill(new Insets(0f, 4f)), details.Node);
    }

    /// <summary>
    /// Makes one row, clickable over its whole area. The click is attached last because it calls
    /// the row component, which in turn needs the label and mark made here.
    /// </summary>
    private static GameplayTestSuiteLogItemView Row()
    {
        var node = Kit.Box(Theme.Dusk.WithAlpha(0.3f), 7f).Named("Log row").AlongTop(RowPitch - 3f).Clickable(out var click).Add(
            Kit.Box(out var mark, Color.White, Corners.Round).Sized(8f, 8f).Pin(Anchor.Left, 7f),
            Kit.Text(out var message, LogText).Fill(new Insets(22f, 0f, 6f, 0f)));
        (message.IsRichText, message.Truncates, message.MinFontSize) = (false, true, 0f);
        var row = node.Attach(new GameplayTestSuiteLogItemView { messageText = message, typeImage = mark });
        click.Clicked += row.ShowLogInfo;
        return row;
    }

    private static GameplayTestSuiteLogInfoViewPopup Details()
    {
        var top = Kit.Space(0f);
        var text = Kit.ScrollList(
            out _,
            top,
            Kit.Paragraph(out var message, LogText.Sized(13f) with { Weight = FontWeight.Bold }),
            Kit.Paragraph(out var stack, LogText.In(Theme.CardLip)));
        // Log text can contain anything, such as angle brackets in generic type names, and must
        // appear as written.
        message.IsRichText = stack.IsRichText = false;

        var mark = Kit.Box(out var type, Color.White, Corners.Round).Sized(14f, 14f).Pin(Anchor.TopLeft, 12f, 19f);
        // The scroll reset is anchored to the empty space above the message, so it refers to the
        // top of the text.
        var details = new GameplayTestSuiteLogInfoViewPopup
        {
            messageText = message,
            stackText = stack,
            typeImage = type,
            scrollReset = text.Attach(new ScrollRectReset { anchorRect = [top] }),
        };
        // Starts inactive and fills the log. The node isn't kept in a variable, because the
        // returned component leads to it through its Node property.
        Kit.Box(Theme.Ink, Theme.RowRadius).Named("Details").Fill().Inactive().With(new HitArea(), details).Add(
            mark,
            DevTools.Button("Copy", Theme.Action, details.CopyToClipboard, 76f).Pin(Anchor.TopRight, 92f, Theme.Margin),
            DevTools.Button("Back", Theme.Lilac, details.Close, 76f).Pin(Anchor.TopRight, Theme.Margin, Theme.Margin),
            text.Fill(new Insets(2f, 48f, 0f, 6f)));
        return details;
    }

    /// <summary>
    /// The button carries its own ScrollRectReset, tied to one anchor, so a click needs no help
    /// from the console.
    /// </summary>
    private static RectNode Jump(string name, Picture arrow, ScrollView scroll, Node anchor)
    {
        var reset = new ScrollRectReset { scroll = scroll, anchorRect = [(RectNode)anchor] };
        return Kit.IconButton(arrow, out _, BarHeight - 3f, Theme.Lilac).Named(name).With(reset).OnClick(reset.ResetPosition);
    }

    /// <summary>
    /// A pill whose colour shows its state. The colour is read once while building, so isOn must
    /// already give an answer then, and again after a click on this pill; a state changed elsewhere
    /// doesn't repaint it.
    /// </summary>
    private static RectNode Toggle(string text, Action flip, Func<bool> isOn)
    {
        var node = Kit.Box(out var pill, Tint(), Corners.Round).Named(text).Sized(0f, 28f)
            .Add(Kit.Text(out _, Theme.Tag.Sized(12f), text).Fill());
        // The repaint is added after flip, so that it sees the new state.
        return node.Pressable(out _).OnClick(flip).OnClick(() => pill.Color = Tint());

        Color Tint() => isOn() ? Theme.Action : Theme.Unavailable;
    }

    /// <summary>
    /// The button is 88 wide and the hint starts at 98, which leaves 10 between them.
    /// </summary>
    private static RectNode Explained(RectNode button, string hint) =>
        new RectNode("Explained")
            .Add(button.Sized(88f, 30f).Pin(Anchor.Left), Kit.Text(out _, Hint, hint).Fill(new Insets(98f, 0f, 0f, 0f)));
}
