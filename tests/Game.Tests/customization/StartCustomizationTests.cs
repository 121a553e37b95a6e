/*
 * Plays the screen on which sex, skin and nickname are chosen, at a new game, after a prestige and
 * when opened from the room. While it is up the streamer stands on a stage, seen in perspective,
 * and nothing is earned; AssertOnStage checks that state. Tapping customization_done hands over to
 * the room, which RoomAssert.IsPlayable verifies.
 */
namespace GoingLive.Tests;

public class StartCustomizationTests
{
    /// <summary>
    /// Looked up on each use, because choosing the other sex changes the model that is shown.
    /// </summary>
    private static Node Model => SexController.instance.Character.Node;

    [Fact]
    public void A_new_game_earns_nothing_until_the_streamer_is_chosen_and_then_keeps_the_choice() => Play.Fresh(
        player =>
        {
            var screen = player.WaitFor<StartCustomizationPopup>();
            player.TapRoom(times: 3);
            player.Back();
            player.FastForward(10f);
            Assert.Equal(0, Wallet.SoftCurrency);
            // BasePopup.isOpened stays false although this screen is up, so code that asks it will
            // not notice the choice.
            Assert.False(BasePopup.isOpened || ChatController.instance!.chatPanel.Active || screen.prestigeIcon.Node.Active);
            Assert.Equal(["Male"], Highlighted(player, screen));

            player.Tap("Female");
            AssertOnStage();
            player.Tap("customization_skin");
            Assert.Equal(["tone_3"], Highlighted(player, screen));
            player.Tap("tone_1");
            Assert.Equal(["tone_1"], Highlighted(player, screen));
            player.Tap("customization_sex");
            // Going back to the sex page must highlight the choice made there, not the default
            // Male.
            Assert.Equal(["Female"], Highlighted(player, screen));

            player.Tap("customization_done");
            RoomAssert.IsPlayable(player);
        },
        restart =>
        {
            var announced = new List<bool>();
            // Subscribed before the main controller is there, so that the announcement made during
            // the start is caught. A finished choice gives a single false, which means the screen
            // never opened.
            StartCustomizationController.OnActivateEvent += announced.Add;
            restart.WaitFor<MainController>();
            Assert.Equal([false], announced);
            Assert.Equal((SexType.Female, SkinType.tone_1), (Info.Sex, Info.Skin));
            RoomAssert.IsPlayable(restart);
        });

    [Theory]
    [InlineData("", "Brimsola")]
    [InlineData("   ", "Brimsola")]
    [InlineData("<b>{0}</b> {", "<b>{0}</b> {")]
    [InlineData("Капибара и её большие друзья", "Капибара и её ")]
    public void The_nickname_is_bounded_and_shown_as_typed(string typed, string shown) => Play.Fresh(player =>
    {
        player.WaitFor<StartCustomizationPopup>();
        player.Tap("Nickname");
        player.Type(typed);
        player.Tap("customization_done");

        Assert.Equal(shown, Info.Nick);
        Assert.Contains(shown, player.Texts);
    });

    [Fact]
    public void Keys_typed_into_the_nickname_pull_no_faces() => Play.Fresh(player =>
    {
        player.WaitFor<StartCustomizationPopup>();
        var mouth = Model.Find<FaceEmotionsTest>()!.GetFaceControllerByType(TypeFaceGroup.mouth)!;
        var rage = Constants.AnimatorTestKeyCode[(int)TypeFaceEmotion.rage];
        player.Tap("Nickname");
        player.Press(rage);
        // While the field has the focus the key belongs to the text. The second press, after
        // Enter, shows that the same key does work otherwise.
        Assert.NotEqual(TypeFaceEmotion.rage, mouth.currentEmotion);

        player.Press(InputKey.Enter);
        player.Press(rage);
        Assert.Equal(TypeFaceEmotion.rage, mouth.currentEmotion);
    });

    [Fact]
    public void A_prestige_opens_the_choice_again_with_the_words_of_its_step() => Play.Fresh(player =>
    {
        player.ReachRoom();
        Progress.SetPrestige(2, isReset: true);
        var screen = player.WaitFor<StartCustomizationPopup>();
        AssertOnStage();
        Assert.True(screen.prestigeIcon.Node.Active);

        // The language changes while the screen is open, so the description must follow without
        // being opened again.
        Localizator.LocalizatorSetRussian();
        Assert.Equal(Localizator.localized("status_description_2"), screen.prestigeDescription.Text);
        player.Tap("customization_done");
        RoomAssert.IsPlayable(player);
    });

    [Fact]
    public void Opened_during_a_walk_it_keeps_the_name_and_holds_either_model_on_the_stage() => Play.Fresh(player =>
    {
        player.ReachRoom();
        Info.Nick = "Mothlight";
        // Opening in mid-walk is the hard case, since the walk must not go on moving the model off
        // the stage.
        player.WaitUntil(() => player.WaitFor<ChracterBehaviourController>().state == CharacterBehaviourType.Walking);
        StartCustomizationController.instance.OnButtonClick();
        foreach (var sex in (string[])["Female", "Male"])
        {
            player.Tap(sex);
            // Gives the room's behaviour 25 seconds per model in which it could pull the streamer
            // away.
            player.FastForward(25f);
            AssertOnStage();
        }

        player.Tap("customization_done");
        Assert.Equal("Mothlight", Info.Nick);
        RoomAssert.IsPlayable(player);
    });

    private static string[] Highlighted(Player player, StartCustomizationPopup screen)
    {
        // The highlight fades in, so the colours are compared only after it has had time to
        // change.
        player.Wait(0.3f);
        var cells = screen.Node.FindAll<UIStartCustomizationItem>();
        return [.. cells.Where(cell => cell.back.Color != cell.backColorPair.FocusOffColor).Select(cell => cell.Node.Name)];
    }

    private static void AssertOnStage()
    {
        var stage = StartCustomizationController.instance.roomPosition.Position;
        Assert.True(Model.ActiveInTree && Vector3.Distance(Model.Position, stage) < 0.01f);
        Assert.Equal(0.7f, Model.WorldScale.Y, precision: 3);
        // The reverse of what RoomAssert demands: there the layer has weight 0 and the camera is
        // orthographic.
        Assert.Equal(1f, SexController.instance.CharacterAnimator.GetLayerWeight((int)AnimatorLayerType.RoomLayer));
        Assert.False(Camera.Main!.IsOrthographic);
    }
}
