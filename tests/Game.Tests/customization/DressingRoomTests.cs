/*
 * Plays visits to the dressing room: trying on and buying looks, turning the view, and leaving by
 * button, back key, scene change or process death. Most tests reach the room first, open the popup
 * and then compare three places that must agree: the saved progress, the double shown in the
 * dressing room and the streamer in the room. What is only tried on may change the double, but
 * must never reach the save. RoomAssert then checks that the room works again.
 */
namespace GoingLive.Tests;

public class DressingRoomTests
{
    private static double Gems => Wallet.HardCurrency;

    [Fact]
    public void Only_won_items_are_offered_and_a_visit_counts_once_if_it_changed_anything() => Play.Fresh(player =>
    {
        player.ReachQuietRoom();
        Progress.Visuals.AddItemInAvailableList(VisualType.Hair, 1);
        var screen = player.EnterDressingRoom();
        // Item 0 is what the streamer already wears, so this tap changes nothing and the visit
        // must not be counted.
        player.Tap(screen.Item(0));
        Assert.False(screen.hairColorPanel.Active);
        player.LeaveDressingRoom();
        Assert.Equal(0, Statistics.VisualChangesCount);

        player.EnterDressingRoom();
        // The popup object of the first visit is still the live one here, so closing the room
        // hides it without destroying it.
        var badge = screen.tab[(int)VisualType.Hair].marker.markerIcon!.Node;
        player.Tap("Hair tab");
        Assert.True(badge.Active && screen.hairColorPanel.Active);
        Assert.Equal([0, 1], screen.Node.FindAll<UIDressingRoomItem>().Select(item => item.id));
        // Three taps that end on another item than the visit began with still make one counted
        // change, not three.
        foreach (var id in (int[])[1, 0, 1])
            player.Tap(screen.Item(id));
        player.Wait(0.3f);
        Assert.Equal(1, screen.Node.FindAll<UIDressingRoomItem>().Single(item => item.back.Color != item.backColorPair.FocusOffColor).id);
        Assert.False(badge.Active);
        Assert.Equal("Twirl", SexController.instance.DressAnimator.GetStateName((int)AnimatorLayerType.BaseLayer));
        Assert.Equal(1, HairOf(SexController.instance.DressAnimator.Node));

        player.LeaveDressingRoom();
        // The room's own figure takes over the hair on leaving; until then the checks above look
        // at the double.
        Assert.Equal((1, 1), (Statistics.VisualChangesCount, HairOf(SexController.instance.Character.Node)));
    });

    [Fact]
    public void A_hair_colour_is_paid_for_once_and_only_an_owned_one_leaves_the_room() => Play.Fresh(player =>
    {
        OpenHairPage(player);
        Wallet.ClearHardCurrency();
        // One short of the price, so the tap must neither sell the colour nor put it on.
        player.Give(CurrencyType.Hard, Constants.HairColorPrice - 1);
        player.Tap("Colour 1/Buy");
        AssertHair(0);

        // The balance is now twice the price. Three taps must charge once, leaving one price in
        // the wallet and two owned colours, 0 and 1.
        player.Give(CurrencyType.Hard, Constants.HairColorPrice + 1);
        player.Tap("Colour 1/Buy", times: 3);
        Assert.Equal((Constants.HairColorPrice, 2), (Gems, Progress.GetHairColorCount()));
        var cells = Scenes.Find<DressingRoomPopup>()!.Node.FindAll<HairColorItem>();
        // Owned colours have narrow cells of 50; the third is still for sale and stays at 87.
        Assert.Equal([50f, 50f, 87f], cells[..3].Select(cell => cell.Rect.Size.X));

        player.Tap("Colour 11/Swatch");
        // A colour that is not owned can be worn inside the room, but closing falls back to the
        // last owned one, here 1.
        AssertHair(11);
        player.Tap("Close dressing room");
        AssertHair(1);
        // The popup is still closing at this point, and a swatch tapped now must no longer change
        // the hair.
        player.Tap("Colour 10/Swatch");
        player.WaitUntilGone<DressingRoomPopup>();
        AssertHair(1);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_colour_that_was_only_tried_on_does_not_survive_the_end_of_the_program(bool isKilled) => Play.Fresh(
        player =>
        {
            OpenHairPage(player);
            player.Give(CurrencyType.Hard, Constants.HairColorPrice);
            player.Tap("Colour 1/Buy");
            player.Tap("Colour 2/Swatch");
            // Two save periods pass with colour 2 on, so at least one periodic save falls within
            // the try-on and must store colour 1 instead.
            player.FastForward(2 * Constants.SavePeriodSec);
            AssertHair(2);
            // Without the kill the run ends in the normal way, so both the orderly end and sudden
            // death are covered.
            if (isKilled)
                player.Kill();
        },
        restart =>
        {
            restart.ReachRoom();
            AssertHair(1);
        });

    [Fact]
    public void Every_name_fits_its_cell_for_both_sexes_in_both_languages() => Play.Fresh(player =>
    {
        player.ReachQuietRoom();
        player.WinAllClothes();
        var screen = player.EnterDressingRoom();
        // Pairs each sex with each slot, so that no combination of wardrobe and tab is left out.
        foreach (var (sex, slot) in Enum.GetValues<SexType>().SelectMany(_ => Enum.GetValues<VisualType>(), (sex, slot) => (sex, slot)))
        {
            Info.Sex = sex;
            player.Tap($"{slot} tab");
            foreach (var language in (SystemLanguage[])[SystemLanguage.Russian, SystemLanguage.English])
            {
                Localizator.SetLanguage(language);
                // The labels need to be laid out in the new language before their overflow can be
                // measured.
                player.Frames();
                var overflowing = screen.Node.FindAll<Label>().Where(label => label.Overflows);
                // Collected instead of asserted, so that one run goes through all the tabs and
                // languages and names each label that is too long.
                player.Faults.AddRange(overflowing.Select(label => $"{label.Text} overflows"));
            }
        }
    });

    [Fact]
    public void A_drag_above_the_wardrobe_orbits_the_double_within_bounds_and_leaves_the_room_where_it_was() => Play.Fresh(player =>
    {
        player.ReachRoom();
        var cameras = player.WaitFor<CameraController>();
        var roomView = cameras.farCamera.Node.Position;
        player.EnterDressingRoom();
        // A plain angle may read 345 where -15 is meant; the difference from 0 brings it into the
        // signed range that the bounds use.
        float Yaw() => Maths.DeltaAngle(0f, cameras.nearCameraCenter!.LocalAngles.Y);
        var before = Yaw();

        // This drag runs across the wardrobe at the bottom, where it must not turn the camera.
        player.Drag(new Vector2(20f, 90f), new Vector2(340f, 90f));
        Assert.Equal(before, Yaw());
        foreach (var side in (float[])[1f, -1f])
        {
            // Side 1 drags from x = 20 to 340 and side -1 back from 340 to 20. Both go further
            // than the view may turn, so it must settle at the limit of 15 degrees either way.
            player.Drag(new Vector2(180f - side * 160f, 400f), new Vector2(180f + side * 160f, 400f));
            player.Wait(2f);
            Assert.Equal(side * 15f, Yaw(), 0.01f);
        }
        Assert.Equal(roomView, cameras.farCamera.Node.Position);
    });

    [Fact]
    public void The_back_key_closes_a_popup_over_the_dressing_room_and_leaves_the_room_open() => Play.Fresh(player =>
    {
        player.ReachQuietRoom();
        player.EnterDressingRoom();
        player.Tap("Rank");
        player.Wait(0.5f);
        player.Back();
        // Long enough for the dressing room to close as well, had the one key press reached both
        // layers.
        player.Wait(2f);
        Assert.True(!BasePopup.isOpened && player.Sees<DressingRoomPopup>());

        player.Back();
        player.WaitUntilGone<DressingRoomPopup>(seconds: 1f);
    });

    [Fact]
    public void A_scene_change_in_the_dressing_room_leaves_nothing_of_it_behind() => Play.Fresh(player =>
    {
        OpenHairPage(player);
        player.Tap("Colour 2/Swatch");
        var old = Scenes.Find<DressingRoomPopup>()!;
        Scenes.Find<MainController>()!.ReloadGame();
        player.WaitUntil(() => old.IsDestroyed);
        player.Wait(2f);
        AssertHair(0);

        player.EnterDressingRoom();
        player.Tap("Shoes tab");
        // The new room's Shoes tab hides the hair panel of its own popup. The panel of the
        // destroyed popup must stay as it was left, which shows that the old one no longer reacts.
        Assert.True(old.hairColorPanel.Active);
        player.LeaveDressingRoom();
        RoomAssert.IsPlayable(player);
    });

    [Theory]
    [InlineData("walk")]
    [InlineData("boredom")]
    [InlineData("reveal")]
    [InlineData("return to the chair")]
    public void Opened_at_any_moment_and_hammered_shut_it_gives_the_room_back(string moment) => Play.Fresh(player =>
    {
        player.ReachQuietRoom();
        WaitFor(moment, player);
        var controller = player.WaitFor<DressingRoomController>();
        var announced = new List<bool>();
        DressingRoomController.OnActivateEvent += announced.Add;

        // The second visit shows that the first left no state behind that blocks opening or
        // closing.
        for (var visit = 0; visit < 2; visit++)
        {
            player.WaitUntil(() =>
            {
                // WaitUntil repeats this until the room is active, so the button is hit again and
                // again during the transition. The same goes for the back key below.
                player.Tap("hud_wardrobe", times: 2);
                return controller.IsActive;
            }, seconds: 2f);
            player.WaitUntil(() =>
            {
                if (controller.IsActive)
                    player.Back();
                return !controller.IsActive;
            }, seconds: 4f);
        }

        // However many taps and key presses there were, each visit announces one opening and one
        // closing.
        Assert.Equal([true, false, true, false], announced);
        RoomAssert.IsPlayable(player);
    });

    private static void WaitFor(string moment, Player player)
    {
        var behaviour = player.WaitFor<ChracterBehaviourController>();
        switch (moment)
        {
            case "boredom":
                player.WaitUntil(() => SexController.instance.CharacterAnimator.GetBool(Constants.IsBoring), seconds: 300f);
                break;
            case "reveal":
                player.Give(CurrencyType.Soft, 1e6);
                player.BuyUpgrade(UpgradeType.SmartPhone);
                break;
            default:
                player.WaitUntil(() => behaviour.state == CharacterBehaviourType.Walking);
                player.Wait(1f);
                // For "walk" the condition holds at once, one second into the walk. For the chair
                // it waits on until the streamer, having walked, sits again.
                player.WaitUntil(() => moment == "walk" || behaviour.state == CharacterBehaviourType.BaseSitting, seconds: 120f);
                break;
        }
    }

    private static void OpenHairPage(Player player)
    {
        player.ReachQuietRoom();
        player.EnterDressingRoom();
        player.Tap("Hair tab");
    }

    /// <summary>
    /// The item's index among its siblings serves as its id. Single makes the test fail if no hair
    /// or more than one is visible.
    /// </summary>
    private static int HairOf(Node figure) =>
        figure.FindAll<VisualGroup>().Single(group => group.type == VisualType.Hair).Node.Children.Single(item => item.Active).SiblingIndex;

    /// <summary>
    /// Compares both the recorded colour and the one on the material, since either could change
    /// without the other.
    /// </summary>
    private static void AssertHair(int id) => Assert.Equal(
        (id, Scenes.Find<HairColorController>()!.setup.GetColor(id)),
        (Progress.GetCurrentHairColor(), Scenes.Find<HairColorController>()!.hairMaterial.Color));
}
