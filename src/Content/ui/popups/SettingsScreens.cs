/*
 * Builds the settings, the channel's figures, the invitation and the exit question, and adds them
 * to the scene. The switches and figures carry a component of their own, and the popup collects
 * these with FindAll from the finished column, so the rows must be in place before the popup is
 * made. The settings alone need the popup controller, because their community button leads on to
 * the invitation.
 */
namespace GoingLive.Content;

/// <summary>The settings and the small service popups: the channel's figures, the invitation and the exit question.</summary>
public static class SettingsScreens
{
    /// <summary>
    /// Shared by the switches, the language row and the figures, so rows keep one height across
    /// both popups.
    /// </summary>
    private const float RowHeight = 43f;

    public static void Build(LocationScene scene) => scene.Popups.Add(Settings(scene.UI.popupController), Info(), Invite(), Exit());

    private static RectNode Settings(UIPopupController popups)
    {
        var rows = Kit.Column(
            5f,
            Switch(SettingType.Music, Icons.Music, Theme.Live),
            Switch(SettingType.Sound, Icons.Sound, Theme.Sky),
            Switch(SettingType.Vibration, Icons.Vibration, Theme.Gain),
            Switch(SettingType.Ads, Icons.AdPlay, Theme.Ad),
            Language());
        var card = Kit.Card(
            "settings_header",
            Kit.Column(3f, Kit.Text("settings_nickname", Theme.Note.Left()), NicknameField.Build(out var nickname)),
            rows,
            Kit.SecondaryButton("invite_open", out var community, Icons.Heart),
            Kit.Text(out _, Theme.Note.Sized(Theme.SmallestType), $"Going Live {App.Version}"));
        // FindAll picks up the UISettingsGroup of each Switch row, so a new switch needs no more
        // than a row in the column above. The language row carries a UILanguageSettings instead
        // and is not part of settingsGroup.
        var popup = card.Closable(out var close).Attach(new SettingsPopup
        {
            popupType = PopupType.Settings,
            deactivateOnStart = false,
            settingsGroup = rows.FindAll<UISettingsGroup>(),
            nickname = nickname,
        });
        // Saves when editing ends and not at each change. The event's argument is dropped, since
        // the popup holds the nickname field itself.
        nickname.inputField.EditEnded += _ => popup.SaveNickname();
        close.Clicked += popup.Hide;
        // The invitation is opened in the callback given to Hide and not on the next line, so Hide
        // decides when the second popup may appear.
        community.OnClick(() => popup.Hide(() => popups.ShowPopupByType(PopupType.discordInvite)));
        return card;
    }

    private static RectNode Switch(SettingType type, Picture icon, Color color)
    {
        var row = Kit.ListRow(
            RowHeight,
            Kit.Box(color, 10f).Sized(31f, 31f).Pin(Anchor.Left, 7f).Add(Kit.Icon(icon, 20f)),
            Kit.Text(out var name, Theme.Name.Left().Sized(15f)).Fill(new Insets(47f, 0f, 68f, 0f)),
            Kit.Switch(out var slider, out var track).Pin(Anchor.Right, 9f));
        // Made after the row because it holds the row's label, slider and track.
        var setting = new UISettingsGroup { type = type, name = name, slider = slider, switcher = track };
        // The click is joined to the whole row, so the player need not hit the small switch at its
        // right end.
        return row.Named(type.ToString()).With(setting).Clickable(out _).OnClick(setting.OnClick);
    }

    private static RectNode Language()
    {
        var name = Kit.Text(out var label, Theme.Name.Sized(15f)).Sized(110f, 24f);
        // Both arrows call this one switcher, so it has to exist before the row. It gets the
        // label, while the name variable is the sized node that is placed in the row.
        var switcher = new UILanguageSettings { langName = label };
        // The Latin letter is the default and Russian has the one entry of its own. Another script
        // would need a further AddLanguage call.
        var letter = new LocalizeImage { mDefaultSprite = Icons.LatinLetter }.AddLanguage(SystemLanguage.Russian, Icons.CyrillicLetter);
        return Kit.ListRow(
                RowHeight,
                Kit.Icon(Icons.Globe, 31f).Pin(Anchor.Left, 7f)
                    .Add(Kit.Icon(Icons.LatinLetter, 17f).Pin(Anchor.BottomRight, -4f, -2f).With(letter)),
                Kit.IconButton(Icons.ArrowLeft, out _, 29f).Named("Previous language").Pin(Anchor.Left, 48f).OnClick(switcher.MoveLeft),
                name.Pin(Anchor.Center, 20f),
                Kit.IconButton(Icons.ArrowRight, out _, 29f).Named("Next language").Pin(Anchor.Right, 9f).OnClick(switcher.MoveRight))
            .With(switcher);
    }

    private static RectNode Info()
    {
        // Each figure brings its own UIParameterFloatType, which the popup gathers below as
        // parameters, so a further figure needs only a row here.
        var figures = Kit.Column(
            5f,
            Figure("info_viewers", Icons.Viewers, AudienceType.Viewers),
            Figure("info_subscribers", Icons.Subscribers, AudienceType.Subscribers),
            Figure("info_sponsors", Icons.Sponsors, AudienceType.Sponsors));
        var card = Kit.Card(
            "info_header",
            Kit.Text(out _, Theme.Heading.Sized(22f).In(Theme.Action)).With(new UINickname()),
            figures,
            Kit.Body("info_description"));
        var popup = card.Closable(out var close).Attach(new InfoPopup
        {
            popupType = PopupType.Info,
            deactivateOnStart = false,
            parameters = figures.FindAll<UIParameterFloatType>(),
        });
        close.Clicked += popup.Hide;
        return card;
    }

    /// <summary>
    /// The amount is 86 wide and stands 14 from the right edge. Together that is the 100 which the
    /// name leaves free on its right, so change these numbers together or the two texts overlap.
    /// </summary>
    private static RectNode Figure(string key, Picture icon, AudienceType type) =>
        Kit.ListRow(
                RowHeight,
                Kit.Icon(icon, 30f).Pin(Anchor.Left, 9f),
                Kit.Text(key, Theme.Name.Left()).Fill(new Insets(48f, 0f, 100f, 0f)),
                Kit.Text(out var amount, Theme.Amount.Right().Sized(19f)).Sized(86f, 26f).Pin(Anchor.Right, 14f))
            .With(new UIParameterFloatType { currentType = type, amountLabel = amount });

    private static RectNode Invite()
    {
        var card = Kit.Card(
            "invite_header",
            Kit.Showcase(out _, Icons.Subscribers, 128f, Theme.Sky),
            Kit.Body("invite_description"),
            Kit.AcceptButton("invite_join", out var join));
        // The settings open this popup by its type, so discordInvite here must match the type
        // passed to ShowPopupByType there.
        var popup = card.Closable(out var close).Attach(new DiscordInvitePopup { popupType = PopupType.discordInvite, buttons = [join] });
        join.OnClick(popup.GetInvite);
        close.Clicked += popup.Hide;
        return card;
    }

    private static RectNode Exit()
    {
        var card = Kit.Card(
            "exit_header",
            Kit.Showcase(out _, Icons.Door, 120f),
            Kit.Body("exit_description"),
            Kit.AcceptButton("exit_stay", out var stay),
            Kit.SecondaryButton("exit_quit", out var quit));

        // Neither answer loses anything, so nobody is kept waiting by the lock.
        var popup = card.Attach(new ConfirmExitPopup { popupType = PopupType.ConfirmExitPopup });
        // The positive answer is to stay and the negative one is to quit, which is easy to reverse
        // when reading the name ConfirmExitPopup.
        stay.OnClick(popup.OnPositiveClick);
        quit.OnClick(popup.OnNegativeClick);
        return card;
    }
}
