/*
 * Builds the popups for the chat's question, its reward and four offers, and the three side
 * buttons at the edge of the HUD. Build adds them all to the scene. The popups follow one pattern:
 * a RewardChoice or a column of answers is made first, then the card, then the popup component
 * that receives the labels and buttons. A side button carries the same PopupType as one of the
 * popups, so the two must change together.
 */
namespace GoingLive.Content;

/// <summary>The offers that the chat brings: their popups and their side buttons.</summary>
public static class OfferScreens
{
    private const float SideButtonsTop = 268f;
    /// <summary>
    /// Places 0, 1 and 2 come out at 268, 329 and 390. A button is 54 high, so 7 is left between
    /// neighbours.
    /// </summary>
    private const float SideButtonStep = 61f;

    public static void Build(LocationScene scene)
    {
        scene.Popups.Add(Question(), AnswerReward(), Donation(), Agent(), Sponsor(), Advert());
        // SideButton builds the common nodes and calls the lambda for the component, because the
        // component's type differs with the offer but needs the slider and the time ring that
        // exist only by then.
        scene.Hud.SideButtons.Add(
            SideButton(0, Icons.Megaphone, Theme.Sky, (slider, fill) =>
                new UISubscriberButton { type = PopupType.Subscriber, buttonTransform = slider, progress = fill, isDecrease = true }),
            SideButton(1, Icons.Handshake, Theme.Gain, (slider, fill) =>
                new UISponsorButton { type = PopupType.NewSponsor, buttonTransform = slider, progress = fill, isDecrease = true }),
            SideButton(2, Icons.CoinsMedium, Theme.Ad, (slider, fill) =>
                new UIAdOfferButton { type = PopupType.AdOffer, buttonTransform = slider, progress = fill, isDecrease = true }));
    }

    private static RectNode Question()
    {
        var from = Kit.Text(out var asker, Theme.Note.In(Theme.Action));
        var bubble = Kit.Column(3f, new Insets(14f, 10f), from, Kit.Heading(out var question)).Backed(Theme.Row, Theme.RowRadius);
        // The column is filled before the popup is made, because the popup's buttons are collected
        // by searching it. An answer added later would be missing from that list.
        var answers = Kit.Column(
            7f,
            Answer(PersonType.Friendliness, "smile", Theme.Gain),
            Answer(PersonType.Charisma, "cool", Theme.Sky),
            Answer(PersonType.Aggression, "angry", Theme.Live));
        return Kit.Card("question_header", Kit.Portrait(out var portrait, 80f), bubble, answers).With(new QuestionPopup
        {
            popupType = PopupType.question,
            startTimerOnClosed = true,
            buttons = answers.FindAll<UIButtonSetup>(),
            buttonsParent = answers,
            userNameLabel = asker,
            questionLabel = question,
            personIcon = portrait,
            baseAvatar = Audience.Avatars,
        });
    }

    private static RectNode Answer(PersonType type, string emoji, Color color)
    {
        var style = Theme.Caption.Left().Sized(14f) with { IsUpperCase = false, Wraps = true, LineSpacing = 1.1f };
        // The icon ends at 39 (9 + 30), so the left inset of 47 keeps the text 8 clear of it.
        var content = Kit.Layer(
            "Answer",
            Kit.Icon(Picture.Svg($"emoji/{emoji}"), 30f).Pin(Anchor.Left, 9f),
            Kit.Text(out var label, style).Fill(new Insets(47f, 3f, 8f, 3f)));
        var node = Kit.CustomButton(out var button, color, content, label).Named(type.ToString());
        // Attach returns the component, which lets its own click handler be wired in the same
        // statement.
        button.OnClick(node.Attach(new UIAnswerButton { currentType = type, button = button, answerLabel = label }).OnButtonClick);
        return node;
    }

    private static RectNode AnswerReward()
    {
        var choice = RewardChoice.Triple();
        var card = Kit.Card(
            "answer_header",
            Kit.Showcase(out _, Icons.ThumbUp, 120f, Theme.Sky),
            Kit.Body("answer_description"),
            Kit.Reward(Icons.Coin, out var money),
            choice.Node);
        // Bind wraps the popup around the same choice whose node is already in the card, so the
        // buttons shown and the buttons the popup knows are the same ones. This card is put
        // together by hand because its text is a fixed key; the other rewards use choice.Card,
        // which supplies a label for the popup to fill.
        return card.With(choice.Bind(new AddMoneyPopup
        {
            popupType = PopupType.question_money,
            startTimerOnClosed = true,
            resetMoneyEffectAtStart = true,
            adsRewardButton = choice.Ad,
            acceptButton = choice.Accept,

            // It comes up where the answer was, so a second tap on the answer would take the reward.
            buttons = choice.Locked,
            rewardAmountLabel = money,
        }));
    }

    private static RectNode Donation()
    {
        var choice = RewardChoice.AllOrAThird();
        // The gift sits 46 right of and 32 below the middle, over the lower corner of the
        // portrait, so the face stays visible.
        var picture = Kit.Stage(128f, Theme.Soft, Kit.Portrait(out var portrait), Kit.Icon(Icons.Gift, 48f).Pin(Anchor.Center, 46f, -32f));
        // choice.Card makes the labels and passes them to this lambda, so the popup can be created
        // only inside it.
        return choice.Card("donation_header", picture, (about, money) => new DonatePopup
        {
            popupType = PopupType.Donate,
            startTimerOnClosed = true,
            resetMoneyEffectAtStart = true,
            adsRewardButton = choice.Ad,
            acceptButton = choice.Accept,
            buttons = choice.Locked,
            aboutLabel = about,
            moneyLabel = money,
            personIcon = portrait,
            baseAvatar = Audience.Avatars,
        });
    }

    private static RectNode Agent()
    {
        var choice = RewardChoice.Triple();
        var picture = Kit.Showcase(out _, Icons.Megaphone, 120f, Theme.Sky);
        // The text label goes into userNameLabel here, where the donation uses aboutLabel. No list
        // of locked buttons is passed either.
        return choice.Card("agent_header", picture, (about, money) => new SubscriberPopup
        {
            popupType = PopupType.Subscriber,
            startTimerOnClosed = true,
            adsRewardButton = choice.Ad,
            acceptButton = choice.Accept,
            deactivateOnStart = false,
            userNameLabel = about,
            moneyLabel = money,
        });
    }

    private static RectNode Sponsor()
    {
        var choice = RewardChoice.AdOnly("sponsor_accept");
        var picture = Kit.Stage(128f, Theme.Gain, Kit.Portrait(out var logo), Kit.Icon(Icons.Handshake, 48f).Pin(Anchor.Center, 48f, -32f));
        // The sponsor's logo uses a portrait frame and is handed over as personIcon, with the
        // audience's avatars as its base.
        return choice.Card("sponsor_header", picture, (about, money) => new SponsorPopup
        {
            popupType = PopupType.NewSponsor,
            startTimerOnClosed = true,
            resetMoneyEffectAtStart = true,
            adsRewardButton = choice.Ad,
            acceptButton = choice.Accept,
            deactivateOnStart = false,
            userNameLabel = about,
            moneyLabel = money,
            personIcon = logo,
            baseAvatar = Audience.Avatars,
        });
    }

    private static RectNode Advert()
    {
        var choice = RewardChoice.AdOnly("advert_accept");
        var picture = Kit.Showcase(out _, Icons.CoinsLarge, 120f);
        return choice.Card("advert_header", picture, (about, money) => new AdOfferPopup
        {
            popupType = PopupType.AdOffer,
            startTimerOnClosed = true,
            resetMoneyEffectAtStart = true,
            adsRewardButton = choice.Ad,
            acceptButton = choice.Accept,
            deactivateOnStart = false,
            userNameLabel = about,
            moneyLabel = money,
        });
    }

    private static RectNode SideButton(int place, Picture icon, Color color, Func<RectNode, Image, UIBoosterButton> make)
    {
        const float Height = 54f;
        // Two corners take a radius of 27, half the height, and so meet in a half circle. The
        // other two stay square for the side at the screen's edge.
        var tab = new Corners(Height / 2f, 0f, 0f, Height / 2f);
        // A radial fill on a panel with a line width draws a ring. The booster receives this panel
        // as its progress image.
        var time = new Panel { Color = Color.White, Corners = Corners.Round, LineWidth = 3.5f, FillMode = FillMode.Radial };
        var dial = Kit.Box(Theme.LipOf(color), Corners.Round).Sized(46f, 46f).Pin(Anchor.Left, 4f).Add(
            Kit.Layer("Time").With(time),
            Kit.Icon(icon, 32f).With(new Pulse(0.92f, 1.1f, 0.9f)));
        var slider = new RectNode("Slider", 60f, Height).Pivoted(Anchor.Left).Clickable(out var button).Add(
            Kit.Box(Theme.LipOf(color), tab).Fill(new Insets(0f, 3f, 0f, -3f)),
            Kit.Box(color, tab).Fill().Add(dial));

        // The slider and the ring must exist before this call, and the slider's name below needs
        // the booster's type.
        var booster = make(slider, time);
        button.Clicked += booster.OnButtonClick;
        slider.Name = $"{booster.type} button";
        // The booster sits on this sizeless node at the edge, not on the slider, so it can move
        // the slider while its own node stays put. As the slider's pivot is on its left, the
        // slider lies to the right of this point at first.
        var edge = new RectNode("Side button").Pin(Anchor.TopRight, 0f, SideButtonsTop + place * SideButtonStep).With(booster).Add(slider);
        // Set after Add, because a local position counts from the parent.
        slider.LocalPosition = Vector3.Zero;
        return edge;
    }
}
