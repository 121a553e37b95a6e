/*
 * Lays out the guest's small window, its countdown and the invitation popup, and wires them to
 * their controllers. Popup comes first, since Build takes the finished popup and passes it to the
 * event controller. Both draw the guest through Screen, which asks the GuestRoom for a new feed
 * each time, so the window and the popup's preview are separate pictures of one room.
 */
namespace GoingLive.Content;

/// <summary>The duet on screen: the guest's window, which is also its side button, the countdown and the popup.</summary>
public static class DuetView
{
    private const float WindowTop = 98f;
    private const float WindowWidth = 116f;
    private const float WindowHeight = 112f;
    private const float CountdownWidth = 80f;
    private const float RimWidth = 3f;

    /// <summary>
    /// The window and the countdown become children of the given parent, so hiding that parent
    /// hides both.
    /// </summary>
    public static StreamerEventController Build(GuestRoom guest, Node parent, EventPopup popup)
    {
        var window = Window(guest, out var rec, out var button);
        var countdown = Countdown(out var time);
        parent.Add(window, countdown);
        return new StreamerEventController
        {
            streamWindow = window,
            animatorSecond = guest.Animator,
            recIcon = rec,
            eventButton = button,
            eventPopup = popup,
            timerPanel = countdown,
            timeLabel = time,
        };
    }

    public static EventPopup Popup(GuestRoom guest)
    {
        // Rounds to one decimal for the text: 90 seconds read as 1.5 minutes. Exact halves go to
        // the even digit, so 75 seconds, or 1.25, become 1.2.
        var minutes = Math.Round(Constants.eventInProgressTime / 60f, 1);
        var pitch = Kit.Body(out _).With(new LocalizeText { ID = "duet_description", Arguments = [minutes] });
        var ready = Kit.Column(0f, Kit.AcceptButton("duet_start", out var start, Icons.Duet)).AlongTop(0f);
        var resting = Kit.Column(
            Theme.Gap,
            Kit.Text("duet_resting", Theme.Note),
            Kit.Line(6f, Anchor.Center, Kit.Icon(Icons.Clock, 28f), Kit.Text(out var time, Theme.Amount).Sized(104f, 30f)).Sized(0f, 30f),
            Kit.AdButton("duet_start_now", out var ad),
            Kit.AcceptButton("duet_start_now", out var accept)).AlongTop(0f);
        // Both columns hang from the top of the same box and would overlap if shown together. The
        // popup gets them as its enabled and disabled containers, with a box size for each; the
        // resting one is 62 taller for its extra lines.
        var choice = new RectNode("Choice").Add(ready, resting);

        var card = Kit.Card("duet_header", Preview(guest), Kit.Heading("duet_invitation"), pitch, choice).Closable(out var close);
        var popup = card.Attach(new EventPopup
        {
            popupType = PopupType.Event,
            deactivateOnStart = false,
            adsRewardButton = ad,
            acceptButton = accept,
            timeLabel = time,
            enabledContainer = ready,
            disabledContainer = resting,
            windowRect = choice,
            enabledSize = new Vector2(Theme.CardInnerWidth, Theme.ButtonHeight),
            disabledSize = new Vector2(Theme.CardInnerWidth, Theme.ButtonHeight + 62f),
        });
        // The clicks are wired last because the handlers belong to the popup, which itself needs
        // the finished buttons.
        start.OnClick(popup.OnButtonClick);
        ad.OnClick(popup.OnAdsRewardButtonClick);
        accept.OnClick(popup.OnAcceptButtonClick);
        close.Clicked += popup.OnCloseButtonClick;
        return popup;
    }

    /// <summary>
    /// The preview is 124 by 120, close enough in shape to the 116 by 112 that the feed's aspect is
    /// worked out from.
    /// </summary>
    private static RectNode Preview(GuestRoom guest) =>
        Kit.Stage(
            140f,
            Theme.Lilac,
            Screen(guest, Color.White).Sized(WindowWidth + 8f, WindowHeight + 8f).Pin(Anchor.Left, 20f).Turned(roll: 4f),
            Kit.Icon(Icons.CoinsMedium, 74f).Pin(Anchor.Right, 26f, 18f).With(new Bob(2.5f, 2.6f)),
            Kit.Text(out _, Theme.Floating.Sized(38f).In(Theme.Soft), "×2").Sized(80f, 50f).Pin(Anchor.Right, 23f, -32f));

    /// <summary>
    /// The order is back to front: dark backing, clipped feed, rim. The feed is inset by 1 and the
    /// rim is 3 wide, so the rim covers the feed's edge.
    /// </summary>
    private static RectNode Screen(GuestRoom guest, Color rim) =>
        new RectNode("Screen").Add(
            Kit.Box(Theme.Dusk, Theme.RowRadius).Fill(),
            Kit.Layer("Feed", Kit.Icon(guest.NewFeed(WindowWidth / WindowHeight), 0f).Fill()).Fill(1f)
                .With(new Clip { Corners = Theme.RowRadius }),
            Kit.Rim(rim, Theme.RowRadius, RimWidth));

    // The type is large because an offer shows the window at little more than half its size.
    private static RectNode Window(GuestRoom guest, out Image rec, out UIEventButton button)
    {
        var face = Kit.Layer(
            "Duet",
            Screen(guest, Color.White).Fill(),
            Kit.Box(Theme.Night, Corners.Round).Sized(60f, 21f).Pin(Anchor.TopLeft, -6f, -11f).Add(
                Kit.Box(out var dot, Theme.Live, Corners.Round).Sized(11f, 11f).Pin(Anchor.Left, 7f),
                Kit.Text("duet_rec", Theme.Tag.Sized(17f)).Fill(new Insets(19f, 0f, 5f, 0f))),
            Kit.Box(Theme.Action, 11f).AlongBottom(28f, -12f, 4f).Add(
                Kit.Layer("Progress").With(new Panel { Color = Theme.Gain, Corners = 11f, FillAmount = 0f }).As(out var progress),
                Kit.Shine(11f),
                Kit.Rim(Color.White, 11f, 2f),
                Kit.Text("duet_tag", Theme.Caption.Sized(18f)).Fill()));

        rec = dot;
        // The button drives the fill of the green panel, which starts empty. The panel is added
        // before the shine, rim and label, so they stay on top of it.
        button = face.Attach(new UIEventButton { progress = progress.Get<Panel>() });
        face.Pressable(out _).OnClick(button.OnButtonClick);
        // The pivot is the top right corner, so scaling the window keeps that corner in place at
        // the screen's edge.
        return new RectNode("Stream window", WindowWidth, WindowHeight).Pivoted(Anchor.TopRight)
            .Pin(Anchor.TopRight, Theme.Margin, WindowTop).Add(face);
    }

    /// <summary>
    /// Centres the 80 wide counter under the 116 wide window by moving it in a further 18. The
    /// window's lower bar hangs 12 below its edge, so the offset of 17 leaves a gap of 5.
    /// </summary>
    private static RectNode Countdown(out Label time) =>
        Kit.Counter(Icons.Clock, out time, CountdownWidth, 26f).Named("Countdown")
            .Pin(Anchor.TopRight, Theme.Margin + (WindowWidth - CountdownWidth) / 2, WindowTop + WindowHeight + 17f);
}
