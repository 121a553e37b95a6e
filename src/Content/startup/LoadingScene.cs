/*
 * Builds the loading screen's node tree and hands its moving parts to an Initializer. The out
 * variables of the progress bar and step label are filled while the tree is put together, so the
 * screen has to be built before the Initializer that receives them. The notifications controller
 * is likewise shared between its own node and the Initializer.
 */
namespace GoingLive.Content;

/// <summary>The title screen that shows while the save, the tables and the first room are loaded.</summary>
public static class LoadingScene
{
    public static readonly SceneDefinition Definition = new("Loading", Build);

    /// <summary>
    /// X alternates between left and right, roughly 153 to 160 from the middle, which keeps the
    /// icons out of the centre column.
    /// </summary>
    private static readonly (string Picture, float X, float Size)[] Reactions =
    [
        ("emoji/heart", -154f, 30f), ("icons/coin", 160f, 26f), ("emoji/laugh", -158f, 24f), ("emoji/love", 154f, 32f),
        ("icons/coin", -160f, 22f), ("emoji/fire", 157f, 26f), ("emoji/starstruck", -153f, 32f), ("emoji/heart", 160f, 22f),
        ("icons/gem", -154f, 24f), ("emoji/party", 154f, 30f),
    ];

    private static Node Build()
    {
        var notifications = new NotificationsController { notificationIcon = Logo.Emblem };
        var screen = Canvas.Root("Title").Add(
            Kit.Backdrop(),
            Logo.Build().Pin(Anchor.Top, 0f, 92f),
            RisingReactions(),
            Kit.Text("loading_tagline", Theme.Name.Sized(15f).In(Theme.Card)).AlongTop(22f, 434f, 20f),
            Kit.Box(Theme.Glass, 14f).Sized(252f, 28f).Pin(Anchor.Bottom, 0f, 92f).Add(
                Kit.ProgressBar(out var fill, Theme.Gain, 20f, Color.Clear).Fill(4f),
                Kit.Rim(Theme.Lilac.WithAlpha(0.6f), 14f, 1.5f)),
            Kit.Text(out var step, Theme.Note.Sized(14f).In(Theme.CardLip)).AlongBottom(22f, 62f, 20f),
            Kit.Text(out _, Theme.Tag.In(Theme.SoftInk), $"v{App.Version}").AlongBottom(16f, 10f));

        // Scene names come straight from the LocationType members, so renaming a member also
        // changes the name passed here.
        return new Node("Loading")
            .Add(screen, new Node("Notifications").With(notifications))
            .With(new Initializer
            {
                notification = notifications,
                progress = fill,
                progressLabel = step,
                sceneName = Enum.GetNames<LocationType>(),
            });
    }

    /// <summary>
    /// Spreads the last Drift argument evenly over the icons: with ten of them 0, 0.1 and so on up
    /// to 0.9. The cast prevents integer division, which would make each one 0.
    /// </summary>
    private static RectNode RisingReactions() => Kit.Layer("Reactions").Add([.. Reactions.Select((reaction, i) =>
        Kit.Icon(Picture.Svg(reaction.Picture), reaction.Size)
            .Pin(Anchor.Bottom, reaction.X, 120f)
            .With(new Drift(500f, 7f, i / (float)Reactions.Length)))]);
}
