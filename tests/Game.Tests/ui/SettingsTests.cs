/*
 * Plays through the settings popup, the back key and the rating prompt as a player would, and
 * checks what is shown, stored or opened. Play.Fresh runs one or more steps in order, and a later
 * step finds the save that the earlier ones left, which is how the tests prove that a setting or
 * an answer is kept.
 */
using System.Text.RegularExpressions;

namespace GoingLive.Tests;

public class SettingsTests
{
    [Fact]
    public void A_language_switch_changes_every_visible_text_at_once_and_all_settings_are_kept() => Play.Fresh(
        player =>
        {
            player.ReachRoom();
            player.Wait(4f);
            player.Tap("Settings");
            player.Tap("Music");
            player.Tap(player.WaitFor<Nickname>().inputField);
            player.Type("Кот <b>");
            player.Tap("Next language");
            Assert.Same(Content.Icons.CyrillicLetter, Scenes.Find<LocalizeImage>()!.Node.Get<Image>()!.Picture);
            // A text fails if it has three Latin letters in a row and neither a Cyrillic letter
            // nor the game's name. "Settings" would fail, while "OK" and "Кот <b>" pass.
            Assert.DoesNotContain(player.Texts, text => Regex.IsMatch(text, "[A-Za-z]{3}") && !Regex.IsMatch(text, "[А-я]|Going Live"));
            player.Back();
            player.WaitUntilGone<SettingsPopup>();
        },
        player =>
        {
            player.WaitFor<MainController>();
            player.Frames();
            Assert.Equal((0f, "Кот <b>"), (Settings.MusicVolume, Info.Nick));
            Assert.True(player.Reads("Уровень 1") && player.Reads("Кот <b>"));
        });

    [Fact]
    public void The_loading_screen_speaks_the_language_chosen_since_the_scene_began() => Play.Fresh(player =>
    {
        player.ReachRoom();
        player.Tap("Settings");
        player.Tap("Next language");
        player.WaitFor<MainController>().ReloadGame();
        // The anchors make a single Latin letter anywhere in the label enough to fail.
        Assert.Matches("^[А-я !]+$", player.WaitFor<LocationPreloader>().label.Text);
    });

    [Fact]
    public void The_back_key_closes_a_popup_before_it_asks_to_quit() => Play.Fresh(player =>
    {
        player.ReachRoom();
        player.Tap("Settings");
        player.Back();
        player.Wait(0.5f);
        Assert.False(BasePopup.isOpened);

        // With no popup left open, the same key now brings up the prompt that holds exit_quit.
        player.Back();
        player.Tap("exit_quit");
        Assert.True(App.IsQuitRequested);
    });

    [Fact]
    public void The_rating_prompt_comes_back_after_a_dismissal_and_never_after_an_answer()
    {
        // Moves the clock first and then gives the prompt 25 seconds to appear, so a false result
        // means that it stayed away for that whole time.
        static bool IsAskedAfter(Player player, int seconds)
        {
            player.ReachQuietRoom();
            player.MoveClock(TimeSpan.FromSeconds(seconds));
            return player.TryWaitUntil(player.Sees<RateUsMainPopup>, 25f);
        }

        Play.Fresh(
            player =>
            {
                Assert.False(IsAskedAfter(player, 0));
                Assert.True(IsAskedAfter(player, Constants.RateUsDelayTime));
                player.Back();
            },
            player =>
            {
                player.WaitFor<MainController>();
                // After a dismissal RateUsDelayTime is no longer enough. The prompt returns only
                // once RateUsRemindTime has been added as well.
                Assert.False(IsAskedAfter(player, Constants.RateUsDelayTime));
                Assert.True(IsAskedAfter(player, Constants.RateUsRemindTime));
                player.Wait(Constants.blockPopupButtonsTime);
                player.Tap("rateus_no");
                player.Tap(player.WaitFor<RateUsNegativePopup>().inputField);
                player.Type("a");
                // One letter is too short an answer to enable the send button. The next input
                // makes it "a&b".
                Assert.False(player.WaitFor<RateUsNegativePopup>().buttons[0].IsActive());
                player.Type("&b");
                player.Tap("rateus_send", times: 2);
                player.WaitUntilGone<RateUsNegativePopup>();
                // The ampersand in "a&b" must arrive as %26, or it would end the body field after
                // "a". Assert.Single also proves that the double tap on send opened one message,
                // not two.
                Assert.Matches("^mailto:feedback@example.com\\?subject=[^&]+&body=a%26b$", Assert.Single(player.Host.OpenedUrls));
            },
            player =>
            {
                player.WaitFor<MainController>();
                Assert.False(IsAskedAfter(player, 3 * Constants.RateUsRemindTime));
            });
    }
}
