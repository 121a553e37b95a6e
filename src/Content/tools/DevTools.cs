namespace GoingLive.Content;

/// <summary>The tools that a development build keeps across all scenes.</summary>
public static class DevTools
{
    public static void Start()
    {
        var samples = new SamplesTab
        {
            notificator = new NotificatorExample { bigIcon = Logo.Emblem },
            localization = new Example(),
            recorder = new ScreenRecorder { folder = Path.Combine(App.DataFolder, "screenshots") },
            logger = new NVisualLogger { VisualDebug = false },
        };
        new Node("Log overlay").With(samples.logger).KeepAcrossScenes();
        Canvas.Root("Dev tools", CanvasOrder.DevTools)
            .Add(
                QaOverlayScreen.Build(),
                ConsoleScreens.OnScreen(),
                new Node("Cheats").With(new TestController()),
                new Node("Samples").With(samples.notificator, samples.localization, samples.recorder, samples))
            .KeepAcrossScenes();
    }

    /// <summary>A frame rate under the level bar, hidden until it is switched on.</summary>
    internal static RectNode FrameRate(out Label label, Color color, float fromRight)
    {
        var text = Kit.Text(out label, Theme.Floating.Sized(12f).In(color).Right() with { Outline = 1.3f, Shadow = 0f });
        label.Enabled = false;
        return text.Named("Frame rate").Sized(60f, 16f).Pin(Anchor.TopRight, fromRight, Theme.TopBarHeight - 7f);
    }

    /// <summary>A small button with a word that is the same in every language.</summary>
    internal static RectNode Button(string text, Color color, Action action, float width = 0f) =>
        Button(out _, color, text).Named(text).Sized(width, 34f).OnClick(action);

    internal static RectNode Button(out Label caption, Color color, string text = "") =>
        Kit.Tile(out _, color, Kit.Text(out caption, Theme.Tag.Sized(13f) with { Shadow = 1f }, text).Fill(new Insets(6f, 0f)));
}
