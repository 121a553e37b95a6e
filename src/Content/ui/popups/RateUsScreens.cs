/*
 * Builds the three cards of the rating prompt: the question, the thanks and the request for
 * written feedback. Build registers a RateUsController at the Modes stage and hands the cards to
 * the scene's popups. Each card method keeps the same order: Kit makes the nodes and returns the
 * controls through out parameters, a popup object is attached, and only then can the clicks be
 * joined to that popup's methods. The step from one card to the next is not decided here.
 */
namespace GoingLive.Content;

/// <summary>The three steps of the rating prompt.</summary>
public static class RateUsScreens
{
    private const int LongestFeedback = 300;

    public static void Build(LocationScene scene)
    {
        scene.Add(InitStage.Modes, new RateUsController());
        scene.Popups.Add(Question(), Thanks(), Feedback());
    }

    private static RectNode Question()
    {
        var card = Kit.Card(
            "rateus_header",
            Kit.Showcase(out _, Icons.Heart, 128f),
            Kit.Body("rateus_question"),
            Kit.AcceptButton("rateus_yes", out var yes, Icons.ThumbUp),
            Kit.SecondaryButton("rateus_no", out var no));
        var popup = card.Closable(out var close).Attach(new RateUsMainPopup { popupType = PopupType.RateUsMain, buttons = [yes, no] });
        yes.OnClick(popup.OnPositiveClick);
        no.OnClick(popup.OnNegativeClick);
        // The cross is a third answer: it goes to RemindLater and does not count as the No button.
        close.Clicked += popup.RemindLater;
        return card;
    }

    private static RectNode Thanks()
    {
        // The stars share the first three Pulse values and differ in the last, which runs 0,
        // -0.12, -0.24, -0.36, -0.48, so they do not beat in step.
        var stars = Kit.Row(2f,
            [.. Enumerable.Range(0, 5).Select(i => Kit.Icon(Icons.Star, 46f).With(new Pulse(0.9f, 1.08f, 1.4f, i * -0.12f)))]);
        var card = Kit.Card(
            "rateus_thanks_header",
            Kit.Stage(110f, Theme.Lilac, stars),
            Kit.Body("rateus_thanks"),
            Kit.AcceptButton("rateus_rate", out var rate),
            Kit.SecondaryButton("no_thanks", out var no));
        var popup = card.Attach(new RateUsPositivePopup { popupType = PopupType.RateUsPositive, deactivateOnStart = false });
        rate.OnClick(popup.OnPositiveClick);
        no.OnClick(popup.OnNegativeClick);
        return card;
    }

    private static RectNode Feedback()
    {
        var card = Kit.Card(
            "rateus_feedback_header",
            Kit.Showcase(out _, Icons.Mail, 110f, Theme.Sky),
            Kit.Body("rateus_feedback"),
            Kit.Field(out var field, LongestFeedback, Constants.LocKeyReviewInputText),
            Kit.AcceptButton("rateus_send", out var send),
            Kit.SecondaryButton("no_thanks", out var no));
        var popup = card.Attach(new RateUsNegativePopup
        {
            popupType = PopupType.RateUsNegative,
            deactivateOnStart = false,
            buttons = [send],
            inputField = field,
        });
        // The event's argument is dropped because the popup already holds the field as inputField.
        field.Changed += _ => popup.OnInputValueChanged();
        send.OnClick(popup.OnSendClick);
        no.OnClick(popup.OnNegativeClick);
        return card;
    }
}
