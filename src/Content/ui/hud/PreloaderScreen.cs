namespace GoingLive.Content;

/// <summary>The screen that covers a move or a fresh start. It swallows every click.</summary>
public static class PreloaderScreen
{
    public static RectNode Build(out LocationPreloader preloader)
    {
        var group = new OpacityGroup();
        var screen = Canvas.Root("Preloader", CanvasOrder.Preloader).Add(
            Kit.Backdrop(),
            Kit.Sunburst(620f, Theme.Lilac.WithAlpha(0.22f)).Pin(Anchor.Center, 0f, 60f),
            Kit.Icon(Picture.Svg("scenes/moving_van"), 230f).Pin(Anchor.Center, 0f, 60f).With(new Bob(2.5f, 0.45f)),
            Kit.Text(out var label, Theme.Title.Sized(22f)).Sized(300f, 60f).Pin(Anchor.Center, 0f, -84f),
            Kit.ProgressBar(out var progress, Theme.Gain, 20f, Theme.Glass).Sized(250f, 20f).Pin(Anchor.Center, 0f, -134f));
        progress.RectNode.Fill(3f);
        preloader = new LocationPreloader { label = label, group = group, progress = progress };
        return screen.With(group, preloader);
    }
}
