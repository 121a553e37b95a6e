/*
 * Adds developer cheats to a location that already has its HUD, UI and popups. Build places the
 * opening button and frame counter, then adds the card made by Popup. There each cheat button is
 * created by a local function that also records it in a list, and the finished list goes to the
 * CheatPopup that carries out the actions.
 */
namespace GoingLive.Content;

/// <summary>The cheat popup, its button in the HUD and the frame counter: a development build's additions to a location.</summary>
public static class CheatScreen
{
    private static readonly Vector2 Cell = new(87f, 50f);

    public static void Build(LocationScene scene)
    {
        scene.Hud.Controls.Add(Hud.SideMenuButton("hud_cheats", Icons.Wrench, 1, out var open));
        open.OnClick(scene.UI.OpenCheatsPopup);

        // Space opens the QA overlay, so the counter gets a key of its own.
        var rate = DevTools.FrameRate(out var text, Theme.Soft, Theme.Margin);
        // The label starts disabled, as DevTools.FrameRate leaves it, and the counter receives
        // that same label together with its key.
        scene.Hud.Main.Add(rate.With(new FPSCounter { fpsText = text, switchKey = InputKey.F3 }));
        scene.Popups.Add(Popup());
    }

    private static RectNode Popup()
    {
        var buttons = new List<UIButtonSetup>();
        // The buttons are made before the popup exists. Their handlers capture this variable, not
        // its present value, so they find the popup assigned further down; none of them may run
        // before that.
        CheatPopup popup = null!;

        // Makes one cheat button, hooks up its action and adds it to the list as a side effect.
        // The text serves as both caption and node name.
        RectNode Cheat(string text, Picture icon, Color color, Action<CheatPopup> act)
        {
            var node = Kit.CustomButton(out var button, color, Face(out var caption, text, icon), caption).Named(text);
            button.OnClick(() => act(popup));
            buttons.Add(button);
            return node;
        }

        // These two are kept in variables because the popup also needs their button components by
        // name. Being created first, they lead the buttons list, although they are shown in the
        // last group.
        var interstitial = Cheat("Interstitial", Icons.NoAds, Theme.TabPassive, cheats => cheats.SwitchInterstitialBlocked());
        var reward = Cheat("Free reward", Icons.Star, Theme.TabPassive, cheats => cheats.SwitchFreeReward());
        // The income cheats pass seconds: 600 for ten minutes and 3600 for an hour.
        var card = Kit.Card(
            "hud_cheats",
            Group(
                Cheat("+10M coins", Icons.CoinsLarge, Theme.Action, cheats => cheats.GetMoney()),
                Cheat("+50 gems", Icons.Gems, Theme.Action, cheats => cheats.GetHardCurrency()),
                Cheat("+10 levels", Icons.LevelUp, Theme.Action, cheats => cheats.Get10Levels()),
                Cheat("10 min income", Icons.CoinsSmall, Theme.Action, cheats => cheats.GetMoneyByCPS(600)),
                Cheat("1 h income", Icons.CoinsMedium, Theme.Action, cheats => cheats.GetMoneyByCPS(3600)),
                Cheat("Money box", Icons.PiggyBank, Theme.Action, cheats => cheats.GetFullMoneyBox())),
            Group(
                Cheat("Swap sex", Icons.Duet, Theme.Gain, cheats => cheats.ChangeSex()),
                Cheat("Next skin", Icons.ThumbUp, Theme.Gain, cheats => cheats.ChangeSkin()),
                Cheat("Customize", Icons.Hanger, Theme.Gain, cheats => cheats.StartCustomization())),
            Group(
                Cheat("Subscriber", Icons.Subscribers, Theme.Sky, cheats => cheats.ShowSubscriberButton()),
                Cheat("Ad offer", Icons.Megaphone, Theme.Sky, cheats => cheats.ShowAdOfferButton()),
                Cheat("Sponsor", Icons.Handshake, Theme.Sky, cheats => cheats.ShowSponsorButton()),
                Cheat("Question", Icons.Question, Theme.Sky, cheats => cheats.ShowQuestionPopup()),
                Cheat("Donation", Icons.Gift, Theme.Sky, cheats => cheats.ShowDonatePopup()),
                Cheat("Roulette", Icons.Dice, Theme.Sky, cheats => cheats.ShowRoulette())),
            Group(
                interstitial,
                reward,
                Cheat("Prestige now", Icons.Crown, Theme.TabPassive, cheats => cheats.StopPrestigeTimer()),
                Cheat("Challenge", Icons.Trophy, Theme.TabPassive, cheats => cheats.VoteChallenge()),
                Cheat("FPS counter", Icons.Bolt, Theme.TabPassive, cheats => cheats.SwitchFPS())),
            Kit.Text(out _, Theme.Note.Sized(Theme.SmallestType), "Space: QA overlay  ·  ~: console  ·  F12: screenshot"));

        // Must come after all Cheat calls, so that the list is complete and the interstitial and
        // reward nodes exist. Assigning popup here is what makes the click handlers usable.
        popup = card.Closable(out var close).Attach(new CheatPopup
        {
            popupType = PopupType.Cheats,
            buttons = buttons,
            interstitialButton = interstitial.Get<UIButtonSetup>()!,
            rewardButton = reward.Get<UIButtonSetup>()!,
        });
        // Wired last, since Hide belongs to the popup that was only just attached.
        close.Clicked += popup.Hide;
        return card;
    }

    /// <summary>
    /// Lays its buttons out in fixed cells and fits its own height to them, so a group can take
    /// more cheats without a new size.
    /// </summary>
    private static RectNode Group(params ReadOnlySpan<Node> cheats) =>
        new RectNode("Group").With(new GridLayout(Cell) { Spacing = 5f }, new SizeFitter { FitsHeight = true }).Add(cheats);

    /// <summary>
    /// Returns the icon with its caption below, and gives the label out separately because the
    /// button needs it as well.
    /// </summary>
    private static RectNode Face(out Label caption, string text, Picture icon) =>
        Kit.Layer(
            "Face",
            Kit.Icon(icon, 25f).Pin(Anchor.Top, 0f, 3f),
            Kit.Text(out caption, Theme.Tag with { Shadow = 1f }, text).AlongBottom(15f, 2f, 3f));
}
