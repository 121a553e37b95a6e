/*
 * Shows one sponsor's ad at a time on a canvas of its own. Open picks the sponsor, builds the
 * whole tree and leaves the countdown's ring and label in fields; ShowCountdown updates those two,
 * and Close destroys the tree and clears the fields. No time is kept here: the caller passes in
 * the seconds left. Open overwrites root, so close one ad before opening the next.
 */
namespace GoingLive.Content;

/// <summary>A house ad: a question, the sponsor who answers it, and a word from a happy customer. The sponsors take turns.</summary>
public sealed class HouseAdScreen : IHouseAdScreen
{
    /// <summary>
    /// A height above the centre, not a size. The sunburst, the glow and the logo box share it so
    /// that they stay concentric.
    /// </summary>
    private const float LogoHeight = 70f;

    private int nextSponsor = Rng.Range(0, Sponsor.All.Count);
    private RectNode? root;
    private Panel? ring;
    private Label? seconds;
    private int shownSeconds;

    public bool IsOpen => root is not null;

    public void Open(AdFormat format, Action skipped)
    {
        // The remainder wraps the running count: with eight sponsors, counts 6, 7 and 8 give
        // entries 6, 7 and 0.
        var sponsor = Sponsor.All[nextSponsor++ % Sponsor.All.Count];
        root = Canvas.Root("HouseAd", CanvasOrder.HouseAd).Add(
            Scenery(sponsor),
            Pitch(sponsor),
            Review(sponsor).Pin(Anchor.Bottom, 0f, 50f),
            Kit.Text("ad_small_print", Theme.Tag with { Weight = FontWeight.Bold, Color = Color.White.WithAlpha(0.75f) })
                .AlongBottom(16f, 16f, 16f),
            Countdown(format).Pin(Anchor.TopLeft, Theme.Margin, Theme.Margin));
        // Only a rewarded ad gets a skip button. It just runs the caller's action, and the screen
        // stays up until Close.
        if (format == AdFormat.Rewarded)
            root.Add(SkipButton().Pin(Anchor.TopRight, Theme.Margin, Theme.Margin).OnClick(skipped));

        root.SetParent(Scenes.Kept);
        // Zero differs from any positive count, so the first one is written even if the last ad
        // stopped on the same number.
        shownSeconds = 0;
    }

    public void ShowCountdown(float secondsLeft, float duration)
    {
        // The duration must be above zero, because a float division by zero gives infinity or NaN
        // instead of throwing.
        ring?.FillAmount = secondsLeft / duration;
        // Rounds up, so 4.2 shows as 5, and 0 appears only once no time is left. The label is
        // rewritten only when the whole number changes.
        var whole = (int)MathF.Ceiling(secondsLeft);
        if (whole != shownSeconds)
            seconds?.Text = (shownSeconds = whole).ToString();
    }

    public void Close()
    {
        root?.Destroy();
        (root, ring, seconds) = (null, null, null);
    }

    private static RectNode Scenery(Sponsor sponsor) => Kit.Layer(
            "Scenery",
            Kit.Sunburst(760f, Color.White.WithAlpha(0.3f)).Pin(Anchor.Center, 0f, LogoHeight),
            Kit.Icon(Ornaments.Glow, 340f, Color.White.WithAlpha(0.7f)).Pin(Anchor.Center, 0f, LogoHeight),
            Drifter(sponsor, 46f, -140f, 140f, 18f),
            Drifter(sponsor, 32f, 146f, 118f, -22f),
            Drifter(sponsor, 30f, -148f, 18f, -14f),
            Drifter(sponsor, 52f, 138f, 8f, -12f),
            Kit.Sparkle(26f, 0f).Pin(Anchor.Center, 96f, 158f),
            Kit.Sparkle(16f, 0.35f).Pin(Anchor.Center, -112f, 84f),
            Kit.Sparkle(20f, 0.7f).Pin(Anchor.Center, -88f, -8f))
        .With(new Gradient(sponsor.Light, sponsor.Dark) { IsHitTarget = true });

    private static RectNode Drifter(Sponsor sponsor, float size, float x, float y, float tilt) =>
        PopIn(0.4f + size / 200f, Kit.Icon(sponsor.Logo, size).Pin(Anchor.Center, x, y).Turned(roll: tilt).With(new Bob(6f, size / 14f)));

    private static RectNode Pitch(Sponsor sponsor)
    {
        var loud = Theme.Floating with { Wraps = true, LineSpacing = 1.05f };
        return Kit.Layer(
            "Pitch",
            PopIn(0f, Kit.Text($"ad_hook_{sponsor.Number}", loud.Sized(25f)).Sized(320f, 64f).Pin(Anchor.Center, 0f, 218f)),
            PopIn(0.2f, Kit.Box(Color.White, 50f).Sized(182f, 187f).Add(Kit.Icon(sponsor.Logo, 180f))
                .Pin(Anchor.Center, 0f, LogoHeight).With(new Bob(5f, 2f))),
            PopIn(0.45f,
                Kit.Text($"company_{sponsor.Number}", loud with { Size = 30f, Color = Theme.Soft, IsUpperCase = true, Wraps = false })
                .Sized(328f, 42f).Pin(Anchor.Center, 0f, -62f)),
            PopIn(0.7f, Kit.Text($"ad_slogan_{sponsor.Number}", Theme.Counter with { Size = 18f, Wraps = true, Shadow = 1.5f })
                .Sized(310f, 48f).Pin(Anchor.Center, 0f, -108f)));
    }

    private static RectNode Review(Sponsor sponsor)
    {
        var stars = Kit.Row(2f).Pin(Anchor.TopLeft, 84f, 12f);
        // The card starts to grow at 1.1 and the stars follow at 1.4, 1.52 and so on to 1.88, so
        // they land one by one.
        for (var star = 0; star < 5; star++)
            stars.Add(PopIn(1.4f + 0.12f * star, Kit.Icon(Icons.Star, 20f)));

        return PopIn(1.1f, Kit.ListRow(
                92f,
                Kit.Icon(sponsor.Fan, 60f).Pin(Anchor.Left, 14f),
                stars,
                Kit.Text($"ad_review_{sponsor.Number}", Theme.Body.Left()).Fill(new Insets(86f, 34f, 12f, 8f)))
            .Sized(Theme.CardWidth, 92f));
    }

    private static RectNode SkipButton() =>
        Kit.Box(Theme.Glass, Corners.Round).Named("SkipAd").Sized(38f, 38f).Add(Kit.Icon(Icons.Close, 18f)).Pressable(out _);

    /// <summary>
    /// The node is scaled to zero at once, not when the delay ends, or it would stand at full size
    /// while it waits its turn.
    /// </summary>
    private static RectNode PopIn(float delay, RectNode node)
    {
        node.Scaled(0f).TweenScale(1f, 0.35f).Eased(Ease.OutBack).Delayed(delay).Unscaled();
        return node;
    }

    private RectNode Countdown(AdFormat format)
    {
        ring = new Panel { Color = Theme.Soft, Corners = Corners.Round, LineWidth = 3f, FillMode = FillMode.Radial };
        return Kit.Row(
                8f,
                new RectNode("Ring", 30f, 30f).With(ring).Add(Kit.Text(out seconds, Theme.Counter).Fill()),
                Kit.Word(format == AdFormat.Rewarded ? "ad_reward_soon" : "ad_back_soon", Theme.Counter.Sized(13f)))
            .Padded(new Insets(4f, 4f, 14f, 4f)).Backed(Theme.Glass, Corners.Round);
    }
}
