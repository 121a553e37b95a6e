namespace GoingLive.Content;

/// <summary>The first scene: the publisher's bell rings, and the SDK starts.</summary>
public static class PublisherScene
{
    // Offline, the SDK is done within two frames. Starting it a moment late turns a flicker into a logo.
    private const float LogoSeconds = 0.8f;

    public static readonly SceneDefinition Definition = new("Publisher", Build);

    internal static Picture Bell => Picture.Svg("logos/korimbel");

    /// <summary>The publisher's small signature, for the screens that speak in its name.</summary>
    internal static RectNode Signature() => Kit.Row(6f, Kit.Icon(Bell, 30f), Kit.Word(out _, Theme.Title.Sized(17f), "Korimbel"));

    private static Node Build()
    {
        var sdk = new Node("Korimbel SDK").Inactive().With(new AnaliticsSettings(), new KorimbelPlugin());
        return new Node("Publisher")
            .With(new DelayShow { delayShown = [sdk], Delay = LogoSeconds })
            .Add(Logo(), sdk, new Node("Internet").With(new InternetConnection()));
    }

    private static RectNode Logo()
    {
        var bell = Kit.Icon(Bell, 132f).Pin(Anchor.Center, 0f, 96f).Pivoted(new Vector2(0.5f, 0.9f)).Turned(roll: -28f);
        bell.TweenSpin(new Vector3(0f, 0f, 28f), 1.4f).Eased(Ease.OutElastic);
        return Canvas.Root("Logo").Add(
            Kit.Backdrop(),
            Kit.Icon(Ornaments.Glow, 260f, Theme.Lilac.WithAlpha(0.55f)).Pin(Anchor.Center, 0f, 52f),
            bell,
            Kit.Sparkle(20f, 0f).Pin(Anchor.Center, -78f, 100f),
            Kit.Sparkle(14f, 0.3f).Pin(Anchor.Center, 80f, 78f),
            Kit.Text(out _, Theme.Title with { Size = 38f, Shadow = 3f }, "Korimbel").Sized(320f, 50f).Pin(Anchor.Center, 0f, -44f),
            Kit.Text(out _, Theme.Caption.In(Theme.Soft).Sized(14f), "G  A  M  E  S").Sized(320f, 20f).Pin(Anchor.Center, 0f, -78f));
    }
}
