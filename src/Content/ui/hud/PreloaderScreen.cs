/*
 * Builds two full-screen canvases with the same scenery, so that one can follow the other without
 * a visible jump. Build makes the covering screen: the van drives in from the left as the picture
 * fades in, and a LocationPreloader gets the label, bar and opacity group. Curtain starts with the
 * picture fully shown, sends the van off to the right and fades out.
 */
namespace GoingLive.Content;

/// <summary>The screen that covers a move or a fresh start, and the curtain that lifts from the new room.</summary>
public static class PreloaderScreen
{
    private const float VanHeight = 60f;
    private const float DriveTime = 0.5f;

    /// <summary>It swallows every click.</summary>
    public static RectNode Build(out LocationPreloader preloader)
    {
        // This group fades the scenery in, while the one on the root goes to the preloader; kept
        // apart, the two never overwrite each other's alpha.
        var fade = new OpacityGroup();
        var scenery = Scenery(out var van).With(fade).Add(
            Kit.Text(out var label, Theme.Title.Sized(22f)).Sized(300f, 60f).Pin(Anchor.Center, 0f, -84f),
            Kit.ProgressBar(out var progress, Theme.Gain, 20f, Theme.Glass).Sized(250f, 20f).Pin(Anchor.Center, 0f, -134f));
        progress.RectNode.Fill(3f);
        var group = new OpacityGroup();
        preloader = new LocationPreloader { label = label, group = group, progress = progress };
        return Canvas.Root("Preloader", CanvasOrder.Preloader).Add(scenery).With(group, preloader, new Entrance(DriveIn));

        void DriveIn()
        {
            fade.Alpha = 0f;
            fade.TweenAlpha(1f, PopupMotion.Duration);
            // The van starts one screen width to the left, and OutBack carries it slightly past
            // the centre before it settles.
            van.LocalPosition = -Vector3.UnitX * Display.Frame.X;
            van.TweenLocalX(0f, DriveTime).Eased(Ease.OutBack);
        }
    }

    /// <summary>Takes over the picture that the last scene left and fades it away. It stops no click.</summary>
    public static RectNode Curtain()
    {
        var fade = new OpacityGroup();
        var curtain = Canvas.Root("Curtain", CanvasOrder.Preloader).Add(Scenery(out var van));
        // The backdrop's gradient would otherwise catch clicks meant for the room below.
        curtain.Find<Gradient>()!.IsHitTarget = false;
        // Read once, as the curtain is built: without a scene change under way the van stays
        // hidden and only the backdrop fades.
        van.Active = MainController.isSceneChanging;
        return curtain.With(fade, new Entrance(() =>
        {
            van.TweenLocalX(Display.Frame.X, DriveTime).Eased(Ease.InQuad);
            // Switched off after the fade, so an invisible canvas does not stay active.
            fade.TweenAlpha(0f, DriveTime).Eased(Ease.InQuad).OnComplete(() => curtain.Active = false);
        }));
    }

    /// <summary>
    /// The van's layer fills the screen and rests at zero, so callers can slide it by whole screen
    /// widths while the icon inside bobs on its own.
    /// </summary>
    private static RectNode Scenery(out RectNode van) =>
        Kit.Layer(
            "Scenery",
            Kit.Backdrop(),
            Kit.Sunburst(620f, Theme.Lilac.WithAlpha(0.22f)).Pin(Anchor.Center, 0f, VanHeight),
            van = Kit.Layer(
                "Van",
                Kit.Icon(Picture.Svg("scenes/moving_van"), 230f).Pin(Anchor.Center, 0f, VanHeight).With(new Bob(2.5f, 0.45f))));
}
