/*
 * Builds the node trees that the consent SDK's components drive: Dialog holds the policy screen
 * and two variants of the personalisation question, and Notice holds a single card with one
 * button. Screen lays out all three dialog pages and returns them inactive, so none shows until it
 * is activated. Answers and links report back to the KorimbelConsentDialog instance, and Say gives
 * each text its English wording together with the localizer component.
 */
using Message = Korimbel.KorimbelConsentSimpleLocalizer.MessageCode;

namespace GoingLive.Content;

/// <summary>The SDK's templates: the policy screen, the personalisation variants and the notice. They carry the English wording.</summary>
internal static class ConsentScreens
{
    private const float DenyDelay = 2f;

    /// <summary>
    /// Say looks texts up here by index, so a message used on a screen but absent from this table
    /// throws while the screen is being built.
    /// </summary>
    private static readonly Dictionary<Message, string> English = new()
    {
        [Message.ConsentNotice] = "Your consent",
        [Message.IfYouWantToSee] =
            "If you want to see personalised ads in this game, please allow our partners to collect data on your device.",
        [Message.CheckOut] = "Our <color=#3284FF>Privacy Policy</color> says who our ad partners are and what data they collect.",
        [Message.Allow] = "Allow",
        [Message.Deny] = "Deny",
        [Message.TapToDeny] = "Tap to deny",
        [Message.PrivacyPolicy] = "Privacy Policy",
        [Message.PleaseRead] = "Please read and accept our\n<color=#3284FF>Privacy Policy</color>.",
        [Message.Accept] = "Accept",
    };

    // The buttons are made before the dialog that they belong to, so they reach it through its instance.
    private static KorimbelConsentDialog Consent => KorimbelConsentDialog.Instance;

    public static Node Dialog()
    {
        var policy = Policy();
        // The same nodes are both handed to the dialog component and added below its canvas; a new
        // variant needs only an entry in this array.
        Node[] variants = [SideBySide(), LateDeny()];
        return Canvas.Root("ConsentDialog", CanvasOrder.Consent)
            .With(new KorimbelConsentDialog { privacyDialog = policy, personalizationDialogs = variants })
            .Add(policy).Add(variants);
    }

    public static Node Notice()
    {
        // The button comes first because the card contains it and the notice needs its caption.
        // Its click handler is attached last, since it calls Hide on the notice.
        var ok = Answer(out var caption, Theme.Action);
        var card = Kit.Card(out var header, Kit.Showcase(out _, Icons.Shield, 110f), Kit.Body(out var text), ok);
        var notice = new KorimbelDialog { header = header, text = text, button = caption };
        ok.Named("OK").OnClick(notice.Hide);
        return Canvas.Root("KorimbelDialog", CanvasOrder.Consent).With(notice)
            .Add(Kit.Box(Theme.Shade, 0f).Fill().With(new HitArea()), card);
    }

    private static RectNode Policy() => Screen(
        "Policy",
        Message.PrivacyPolicy,
        Kit.Showcase(out _, Icons.Shield, 140f),
        PolicyLink(Message.PleaseRead, Theme.Body.Sized(16f)),
        Answer(Message.Accept, Theme.Gain, () => Consent.OnPolicyAccepted()));

    private static RectNode SideBySide() => Question(
        "SideBySide",
        Kit.Showcase(out _, Icons.Megaphone, 120f),
        Kit.Split(
            Answer(Message.Deny, Theme.Lilac, () => Consent.OnPersonalDataDenied()),
            Answer(Message.Allow, Theme.Gain, () => Consent.OnPersonalDataAllowed())));

    private static RectNode LateDeny()
    {
        // Fill stretches the button over the whole socket, and as the socket's last child it
        // covers the waiting dots once it appears.
        var deny = Answer(Message.TapToDeny, Theme.Lilac, () => Consent.OnPersonalDataDenied()).Named("Deny").Fill();
        // Picks logos by fixed index, so Sponsor.All must hold at least six entries.
        var sponsors = Kit.Stage(
            120f,
            Theme.Sky,
            Kit.Icon(Sponsor.All[0].Logo, 58f).Pin(Anchor.Center, -72f, -6f).Turned(roll: 10f).With(new Bob(2f, 2.1f)),
            Kit.Icon(Sponsor.All[2].Logo, 58f).Pin(Anchor.Center, 72f, -6f).Turned(roll: -10f).With(new Bob(2f, 2.9f)),
            Kit.Icon(Sponsor.All[5].Logo, 84f).With(new Bob(2.5f, 2.6f)));

        // The empty socket keeps the card from jumping, and shows that another choice is coming.
        var socket = Kit.Box(Theme.Well, Theme.ButtonRadius).Sized(0f, 42f)
            .Add(Kit.Row(7f, WaitingDot(0f), WaitingDot(-0.15f), WaitingDot(-0.3f)), deny);
        // DelayShow holds back only the deny button, by DenyDelay; the allow button is there from
        // the start.
        return Question("LateDeny", sponsors,
            Kit.Column(Theme.Gap, Answer(Message.Allow, Theme.Gain, () => Consent.OnPersonalDataAllowed()), socket))
            .With(new DelayShow { delayShown = [deny], Delay = DenyDelay });
    }

    /// <summary>
    /// The differing phases keep the three dots from pulsing in step.
    /// </summary>
    private static RectNode WaitingDot(float phase) =>
        Kit.Box(Theme.CardLip, Corners.Round).Sized(9f, 9f).With(new Pulse(0.55f, 1f, 0.9f, phase));

    private static RectNode Question(string name, RectNode picture, RectNode answers) => Screen(
        name,
        Message.ConsentNotice,
        picture,
        Say(Kit.Body(out _), Message.IfYouWantToSee),
        PolicyLink(Message.CheckOut, Theme.Note),
        answers);

    private static RectNode Screen(string name, Message title, params ReadOnlySpan<Node> parts)
    {
        var card = Kit.Card(out var header, parts);
        Say(header.RectNode, title);
        return Kit.Layer(name, Kit.Backdrop(), PublisherScene.Signature().Pin(Anchor.Top, 0f, 30f), card).Inactive();
    }

    private static RectNode PolicyLink(Message message, TextStyle style) =>
        Say(Kit.Paragraph(out _, style), message).Named("PolicyLink").Clickable(out _).OnClick(() => Consent.OpenPolicy());

    /// <summary>
    /// Names the node after the message, which LateDeny then replaces with "Deny".
    /// </summary>
    private static RectNode Answer(Message message, Color color, Action action)
    {
        var button = Answer(out var caption, color).Named(message.ToString()).OnClick(action);
        Say(caption.RectNode, message);
        return button;
    }

    private static RectNode Answer(out Label caption, Color color) =>
        Kit.Tile(out _, color, Kit.Text(out caption, Theme.Caption).Fill(new Insets(8f, 2f))).Sized(0f, Theme.ButtonHeight);

    /// <summary>
    /// The node must carry a Label, or the first statement fails on null. The localizer receives
    /// the same message as its id, so the two can't drift apart.
    /// </summary>
    private static RectNode Say(RectNode text, Message message)
    {
        text.Get<Label>()!.Text = English[message];
        return text.With(new KorimbelConsentSimpleLocalizer { id = message });
    }
}
