/*
 * Builds the popups for ranks, levels, the rate game and the money box, and adds them to the scene
 * in Build. A card that offers an ad starts from a RewardChoice, whose buttons are needed both in
 * the layout and in the popup's fields, and whose Bind joins their clicks. The other cards attach
 * a popup and join the clicks themselves. Labels reach a popup through out variables, so a card's
 * nodes have to exist before its popup does.
 */
namespace GoingLive.Content;

/// <summary>The popups that reward progress and absence.</summary>
public static class RewardScreens
{
    public static void Build(LocationScene scene) =>
        scene.Popups.Add(Rank(), NewLevel(), NewRank(), RateGameWin(), RateGameReward(), RateGameLose(), MoneyBox());

    private static RectNode NewLevel()
    {
        // One instance must serve the card, the popup's fields and Bind. A second call to Triple
        // would make other buttons that are not on the card.
        var choice = RewardChoice.Triple();
        // The level label is a child of the star and not of the card, so it belongs to the node
        // that pulses.
        var star = Kit.Icon(Icons.Star, 132f).With(new Pulse(0.96f, 1.04f, 1.6f))
            .Add(Kit.Text(out var level, Theme.Floating.Sized(38f)).Sized(66f, 48f).Pin(Anchor.Center, 0f, -3f));
        var card = Kit.Card(
            "new_level_header",
            Kit.Stage(146f, Theme.Lilac, star),
            Kit.Body("new_level_description"),
            Kit.Row(Theme.Gap, Kit.Reward(Icons.Coin, out var soft), Kit.Reward(Icons.Gem, out var hard)),
            choice.Node);
        // Bind returns the popup it was given, with the clicks already joined. It looks at the
        // popup's type for the plain button: a RewardPopup collects, while another popup is only
        // hidden with HideWithTimer.
        return card.Accented(Theme.Gain).With(choice.Bind(new NewLevelPopup
        {
            popupType = PopupType.newLevel,
            moneyEffectOnClose = true,
            effectType = MoneyBlastType.SoftAndHard,
            adsRewardButton = choice.Ad,
            acceptButton = choice.Accept,
            deactivateOnStart = false,
            softAmountLabel = soft,
            hardAmountLabel = hard,
            levelLabel = level,
        }));
    }

    private static RectNode NewRank()
    {
        var choice = RewardChoice.Triple();
        // The grid is kept in a variable because the popup takes it as layoutRect, besides the
        // four labels inside it.
        var gains = Kit.Column(
            Theme.Gap,
            Kit.Split(Gain(Icons.Coin, out var soft), Gain(Icons.Gem, out var hard)),
            Kit.Split(Gain(Icons.Viewers, out var viewers), Gain(Icons.Subscribers, out var subscribers)));
        var card = Kit.Card(
            "new_rank_header",
            Kit.Showcase(out _, Icons.Medal, 132f),
            Kit.Paragraph(out var name, Theme.Heading.Sized(22f).In(Theme.Action)),
            gains,
            choice.Node);
        return card.Accented(Theme.Gain).With(choice.Bind(new NewRankPopup
        {
            popupType = PopupType.newRank,
            moneyEffectOnClose = true,
            effectType = MoneyBlastType.SoftAndHard,
            adsRewardButton = choice.Ad,
            acceptButton = choice.Accept,
            deactivateOnStart = false,
            rankName = name,
            viewersCountLabel = viewers,
            subscribersCountLabel = subscribers,
            softCountLabel = soft,
            hardCountLabel = hard,
            layoutRect = gains,
        }));
    }

    /// <summary>
    /// The icon ends at 9 + 28 = 37 and the amount starts at 44, so a wider icon needs a wider left
    /// inset too.
    /// </summary>
    private static RectNode Gain(Picture icon, out Label amount) =>
        Kit.ListRow(43f, Kit.Icon(icon, 28f).Pin(Anchor.Left, 9f),
            Kit.Text(out amount, Theme.Amount.Left().Sized(19f)).Fill(new Insets(44f, 0f, 6f, 0f))).Sized(0f, 43f);

    private static RectNode Rank()
    {
        // The bar is 16 high and starts 9 from the top, so its middle lies at 17, half the height
        // of the 34 high milestones. Its side inset of 26 lets each milestone overlap an end of
        // the bar by 34 - 26 = 8. Change these sizes together.
        var way = new RectNode("Way", 0f, 66f).Add(
            Kit.ProgressBar(out var fill, Theme.Gain, 16f).AlongTop(16f, 9f, 26f),
            Milestone(out var from, Theme.Gain).Pin(Anchor.TopLeft),
            Milestone(out var to, Theme.Action).Pin(Anchor.TopRight),
            Kit.Text(out var fromName, Theme.Note.Left()).Sized(132f, 20f).Pin(Anchor.BottomLeft, 0f, 8f),
            Kit.Text(out var toName, Theme.Note.Right()).Sized(132f, 20f).Pin(Anchor.BottomRight, 0f, 8f));
        var card = Kit.Card(
            "rank_header",
            Kit.Showcase(out _, Icons.Medal, 124f),
            Kit.Column(0f, Kit.Paragraph(out var name, Theme.Heading.Sized(22f).In(Theme.Action)),
                Kit.Text(out var level, Theme.Note.Sized(14f))),
            way,
            Kit.Body(out var info));
        // The left and right fields must get the labels pinned to that side. They have the same
        // type, so the compiler would not notice a swap.
        var popup = card.Closable(out var close).Attach(new RankPopup
        {
            popupType = PopupType.CurrentRank,
            deactivateOnStart = false,
            currentRankName = name,
            currentLevel = level,
            leftRankName = fromName,
            rightRankName = toName,
            leftRankAmount = from,
            rightRankAmount = to,
            nextRankProgress = fill,
            info = info,
        });
        close.Clicked += popup.Hide;
        return card;
    }

    private static RectNode Milestone(out Label level, Color color) =>
        Kit.Box(color, Corners.Round).Sized(34f, 34f).Add(Kit.Text(out level, Theme.Counter).Fill(2f));

    /// <summary>
    /// There is no cross on this card: the one click joined here collects the money.
    /// </summary>
    private static RectNode MoneyBox()
    {
        var card = Kit.Card(
            "money_box_header",
            Kit.Showcase(out _, Icons.PiggyBank, 146f, Theme.Sky),
            Kit.Body("money_box_description"),
            Kit.Reward(Icons.Coin, out var money),
            Kit.AcceptButton("take", out var take).Add(Kit.Shine()));
        var popup = card.Attach(new MoneyBoxPopup
        {
            popupType = PopupType.MoneyBox,
            moneyEffectOnClose = true,
            deactivateOnStart = false,
            moneyLabel = money,
        });
        take.OnClick(popup.OnCollectButtonClick);
        return card;
    }

    private static RectNode RateGameWin()
    {
        var choice = RewardChoice.AllOrAThird();
        // Card makes the two labels first, then calls this function with them and binds the clicks
        // to the popup it returns. The buttons array holds Accept and the plain button; the ad
        // button reaches the popup only as adsRewardButton.
        return choice.Card("win_header", Kit.Showcase(out _, Icons.Trophy, 128f), (description, money) => new RateGameWinPopup
        {
            popupType = PopupType.RateGameWin,
            startTimerOnClosed = true,
            moneyEffectOnClose = true,
            adsRewardButton = choice.Ad,
            acceptButton = choice.Accept,
            buttons = choice.Locked,
            descriptionLabel = description,
            moneyLabel = money,
        });
    }

    /// <summary>
    /// Follows RateGameWin in its layout and buttons, but sets resetMoneyEffectAtStart where that
    /// one sets moneyEffectOnClose, so the two initializers are not interchangeable.
    /// </summary>
    private static RectNode RateGameReward()
    {
        var choice = RewardChoice.AllOrAThird();
        return choice.Card("chatgame_reward_header", Kit.Showcase(out _, Icons.Chat, 128f), (description, money) => new RateGameRewardPopup
        {
            popupType = PopupType.RateGameReward,
            startTimerOnClosed = true,
            resetMoneyEffectAtStart = true,
            adsRewardButton = choice.Ad,
            acceptButton = choice.Accept,
            buttons = choice.Locked,
            descriptionLabel = description,
            moneyLabel = money,
        });
    }

    /// <summary>
    /// Nothing is gained here, so there is no RewardChoice and no amount label, only the
    /// description and one button.
    /// </summary>
    private static RectNode RateGameLose()
    {
        var card = Kit.Card(
            "lose_header",
            Kit.Showcase(out _, Picture.Svg("emoji/sad"), 128f, Theme.Unavailable),
            Kit.Body(out var description),
            Kit.PlainButton("lose_button", out var ok));
        var popup = card.Attach(new RateGameLosePopup
        {
            popupType = PopupType.RateGameLose,
            startTimerOnClosed = true,
            buttons = [ok],
            descriptionLabel = description,
        });
        // HideWithTimer is also the way out that RewardChoice gives to a popup that is not a
        // RewardPopup.
        ok.OnClick(popup.HideWithTimer);
        return card;
    }
}
