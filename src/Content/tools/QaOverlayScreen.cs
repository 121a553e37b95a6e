/*
 * Puts the cheat buttons and the log console into one sheet with two tabs, under the control of a
 * GameplayTestSuitePopup. Build makes both windows first, because the popup needs their panels,
 * and then the tabs and buttons that call the popup. The outer suite component holds the popup,
 * frame rate and error badge. CheatButtons supplies only an empty frame with factory methods, from
 * which its panel makes tabs, buttons and pages.
 */
namespace GoingLive.Content;

/// <summary>The QA overlay: a sheet that leaves the top panel and the channel in view, so that a cheat is seen to work.</summary>
public static class QaOverlayScreen
{
    private const float SheetHeight = 488f;
    /// <summary>
    /// Used for tabs and badge alike. Tab 0 spans 14 to 126 and tab 1 spans 129 to 241; the badge
    /// is placed at 2 * 112 + 14 = 238, near the right edge of the Console tab.
    /// </summary>
    private const float WindowTabWidth = 112f;
    private const float StripHeight = 34f;

    public static RectNode Build()
    {
        var cheats = CheatButtons();
        var console = ConsoleScreens.Overlay();
        var badge = Kit.Badge(out var badgeImage).Inactive();
        // Each window gets a chosen tab of its own, so the highlight comes and goes with the
        // window and nothing has to recolour the tabs.
        var popup = new GameplayTestSuitePopup
        {
            cheatButtonPanel = cheats.Get<GameplayTestSuiteCheatButtonPanel>()!,
            consolePanel = console.Get<GameplayTestSuiteConsolePanel>()!,
            cheatButtonsWindow = cheats.Add(WindowTab(0, "Cheats", isChosen: true)),
            consoleWindow = console.Add(WindowTab(1, "Console", isChosen: true)),
            notificationImage = badgeImage,
        };
        var window = new ToolWindow();
        window.BackPressed += popup.Close;

        // The plain tabs are the clickable ones and come before the windows, whose chosen tabs
        // cover them.
        var sheet = Kit.SheetFrame(
            SheetHeight,
            WindowTab(0, "Cheats", isChosen: false).Clickable(out _).OnClick(popup.ShowCheatButtons),
            WindowTab(1, "Console", isChosen: false).Clickable(out _).OnClick(popup.ShowConsole),
            DevTools.Button("FPS", Theme.Sky, popup.SwitchFPSCounter, 56f).Pin(Anchor.TopRight, 50f, -40f),
            Kit.CloseButton(out _).Pin(Anchor.TopRight, Theme.Margin, -41f).OnClick(popup.Close),
            cheats,
            console);
        var shade = Kit.Layer("Shade").With(new Gradient(Color.Clear, Theme.Night) { IsHitTarget = true });

        // The badge stays where the console's tab is, also while the sheet is away.
        var badgeSpot = new RectNode("Errors").Pin(Anchor.BottomLeft, 2 * WindowTabWidth + 14f, SheetHeight + 38f).Add(badge);
        // Only the Popup layer starts inactive. The badge and frame rate sit beside it, so they
        // can show while the sheet is closed, and the suite component keeps running on the outer
        // layer. Popup and suite share the same badge image.
        return Kit.Layer(
                "QA overlay",
                Kit.Layer("Popup", shade, sheet).Inactive().With(popup, window),
                badgeSpot,
                DevTools.FrameRate(out var rate, Theme.Hard, 72f))
            .With(new KorimbelGameplayTestSuite { buttonsPopup = popup, fpsText = rate, notificationImage = badgeImage });
    }

    // Each window lays a chosen tab over the plain one that opens it.
    private static RectNode WindowTab(int place, string name, bool isChosen) =>
        Kit.Box(isChosen ? Theme.TabActive : Theme.TabPassive, Corners.Top(Theme.RowRadius)).Named(name)
            .Sized(WindowTabWidth, isChosen ? 41f : 40f).Pin(Anchor.TopLeft, 14f + place * (WindowTabWidth + 3f), -40f)
            .Add(Kit.Text(out _, Theme.Name.In(isChosen ? Theme.Ink : Color.White) with { IsUpperCase = true }, name).Fill());

    /// <summary>
    /// Leaves strip and pages empty; the panel receives both as parents for what its templates
    /// make.
    /// </summary>
    private static RectNode CheatButtons()
    {
        var strip = Kit.Line(5f, Anchor.Center).AlongTop(StripHeight, 12f, Theme.Margin);
        // The strip ends at 12 + 34 = 46 and the pages begin at 48, so a change of StripHeight
        // moves both.
        var pages = Kit.Layer("Pages").Fill(new Insets(0f, StripHeight + 14f, 0f, 0f));
        // The three templates are methods, so each use gives a fresh node with its own handlers,
        // not a copy of a shared one.
        return Kit.Layer("Cheat buttons", strip, pages).With(new GameplayTestSuiteCheatButtonPanel
        {
            tabButtonTemplate = TabButton,
            buttonTemplate = CheatButton,
            containerTemplate = Page,
            tabButtonParent = strip,
            containerParent = pages,
        });
    }

    /// <summary>
    /// Builds a tab that shares the strip's width with the others by growing. Its click is
    /// connected last, once the component holding caption and pill exists.
    /// </summary>
    private static GameplayTestSuiteTabButton TabButton()
    {
        var node = Kit.Box(out var pill, Theme.Night, Corners.Round).Named("Tab").Sized(0f, StripHeight).Growing().Pressable(out var click)
            .Add(Kit.Text(out var caption, Theme.Tag.Sized(13f)).Fill(new Insets(6f, 0f)));
        var tab = node.Attach(new GameplayTestSuiteTabButton { caption = caption, image = pill });
        click.Clicked += tab.SwitchTabButton;
        return tab;
    }

    /// <summary>
    /// The caption is left blank here and handed to the component, as the text isn't known when the
    /// button is made.
    /// </summary>
    private static GameplayTestSuiteButton CheatButton()
    {
        var node = DevTools.Button(out var caption, Theme.Action);
        var button = node.Attach(new GameplayTestSuiteButton { caption = caption });
        node.OnClick(button.OnClick);
        return button;
    }

    /// <summary>
    /// The container gets the scroll's content as the parent for buttons, not the grid's outer
    /// node, so that they scroll.
    /// </summary>
    private static GameplayTestSuiteButtonsContainer Page() =>
        Kit.ScrollGrid(out var scroll, new Vector2(166f, 52f))
            .Attach(new GameplayTestSuiteButtonsContainer { buttonsParent = scroll.Content });
}
