/*
 * Follows the streamer on walks through the room: the route, the feet, the phone and an
 * interruption. Walks begin by themselves some time after the room is ready, so the tests wait for
 * IsWalking and count stops or starts through the static events of NavMeshController. One test
 * stages a bare floor with a lone walker instead, to measure the feet without furniture or
 * routine. Conditions passed to WaitUntil often hold assertions too, which makes them checks on
 * the whole way.
 */
using GoingLive.Content;
using static GoingLive.Tests.StreamerWatch;

namespace GoingLive.Tests;

public class WalkingTests
{
    [Fact]
    public void The_first_walk_waits_for_a_character_and_has_four_legs_and_a_return() => Play.Fresh(player =>
    {
        player.WaitFor<MainController>();
        // No character exists yet, so this time must not count towards the first walk.
        player.FastForward(8f);
        Assert.False(IsWalking);

        List<Vector3> stops = [];
        NavMeshController.OnAgentStoppedEvent += () => stops.Add(Walker.Node.Position);
        player.ReachQuietRoom();
        var (seat, furniture) = (Streamer.Position, Rooms.Of(LocationType.Garage).Furniture.ToList());
        player.WaitUntil(() => IsWalking, 5f);

        var head = Bones(Bone.Head)[0];
        var (last, satFor) = (head.Position, 0f);
        player.WaitUntil(() =>
        {
            // Arguments are evaluated from left to right, so this compares the old position with
            // the new one and stores the new one in the same step.
            Assert.True(Vector3.Distance(last, last = head.Position) < 0.14f, "The body jumped");
            Assert.All(furniture, piece => Assert.False(piece.Contains(new Vector2(Streamer.Position.X, Streamer.Position.Z))));
            // Time adds up only while the walk is over, so the head and the furniture are still
            // checked during the first second back on the seat.
            return !IsWalking && (satFor += GameTime.Delta) > 1f;
        }, 120f);

        Assert.Equal(4, stops.Count);
        Assert.All(stops.Zip(stops.Skip(1)), leg => Assert.NotEqual(leg.First, leg.Second));
        Assert.InRange(Vector3.Distance(seat, Streamer.Position), 0f, 0.001f);
        // With the second already spent sitting, the next walk begins roughly 9.5 to 12.5 s after
        // the last one.
        Assert.False(player.TryWaitUntil(() => IsWalking, 8.5f));
        player.WaitUntil(() => IsWalking, 3f);
    });

    [Theory]
    [InlineData(0.55f)]
    [InlineData(2.2f)]
    public void A_foot_on_the_floor_stays_where_it_is(float speed) => Play.Fresh(player =>
    {
        player.Stage(() =>
        {
            var floor = new WalkArea(new Footprint(Vector2.Zero, new Vector2(40f)), [], 0.3f);
            var walker = new Node().With(new WalkAgent(floor) { Speed = speed });
            return walker.Add(new StreamerRig(SexType.Male, new Complexion(), walker.Get<WalkAgent>()!).Figure.Node);
        });
        var animator = player.WaitFor<CharacterController>().animator;
        animator.SetLayerWeight((int)AnimatorLayerType.WalkingLayer, 1f);
        // The animation takes speed as a share of 2.2, so the two cases run it at 0.25 and at 1.
        animator.SetFloat(Constants.NavActivity, speed / 2.2f);
        Walker.SetDestination(new Vector3(0f, 0f, -15f));
        player.Wait(2f);

        var foot = animator.Node.Children[0].Children.First(node => node.Name == nameof(Bone.Foot));
        // Starting at a height of 1 keeps the first frame from counting as planted.
        var (last, planted, slid) = (Vector3.One, 0, 0);
        for (var frame = 0; frame < 180; frame++, player.Frames())
        {
            var toe = foot.ToWorld(new Vector3(0f, -Anatomy.AnkleHeight, -Anatomy.ToeLength));
            // The toe counts as planted when it is on the floor in this frame and the last. It
            // slides if it moves more than 15% of the way the body covers in a frame, whereas a
            // foot dragged along would move the full way.
            if (toe.Y < 0.003f && last.Y < 0.003f)
                (planted, slid) = (planted + 1, slid + (Vector3.Distance(toe, last) > 0.15f * speed * player.FrameSeconds ? 1 : 0));
            last = toe;
        }

        // More than 30 planted frames are required so that a foot that never lands can't pass. Of
        // 100 planted frames, at most 11 may slide.
        Assert.True(planted > 30 && slid < planted / 8, $"The foot slid in {slid} of {planted} frames on the floor");
    });

    [Fact]
    public void Taps_hurry_the_walker_and_bring_out_the_phone_until_they_stop() => Play.Fresh(player =>
    {
        player.ReachQuietRoom();
        Assert.Equal([PhoneType.OnTable], PhonesShown());
        player.WaitUntil(() => IsWalking);
        player.Wait(2f);
        // Taken after two seconds of walking without taps, as the measure for both the hurry and
        // the return to normal.
        var stroll = Walker.Speed;
        Assert.Empty(PhonesShown());

        player.KeepTapping(3f);
        Assert.InRange(Walker.Speed, 2f * stroll, player.WaitFor<NavMeshController>().agentMaxSpeed);
        Assert.Equal([PhoneType.InHands], PhonesShown());
        var held = Phone(PhoneType.InHands).phones.Find<ModelView>()!.Node;
        Assert.InRange(Vector3.Distance(held.Position, SexController.instance.CharacterHand.Position), 0f, 0.1f);

        player.Wait(8f);
        Assert.Equal(stroll, Walker.Speed, 0.02f);
        Assert.Empty(PhonesShown());
    });

    [Fact]
    public void A_reveal_on_the_way_back_holds_the_walker_and_adds_one_more_leg() => Play.Fresh(player =>
    {
        var (legs, isRevealing) = (0, false);
        NavMeshController.OnAgentStartMovingEvent += () => legs++;
        StaticUpgradeSetup.OnPhoneFocusChangedEvent += active => isRevealing = active;
        player.ReachQuietRoom();
        player.Give(CurrencyType.Soft, 1e7);
        player.Tap(player.OpenShop(UpgradeGroupType.Equipment).Row(UpgradeType.SmartPhone).Parts.button);
        var announcement = player.WaitFor<NewItemPopup>();
        // The fifth start is the way back. The popup is left open until then, so that the reveal
        // falls in the middle of that leg.
        player.WaitUntil(() => legs == 5 && Walker.RemainingDistance > 0f, 120f);

        player.Tap(announcement, "install");
        player.WaitUntil(() => isRevealing);
        var stop = Walker.Node.Position;
        player.WaitUntil(() => !isRevealing);
        // Compared without tolerance, as the walker must not creep at all during the reveal.
        Assert.Equal(stop, Walker.Node.Position);
        Assert.Equal(1f, Rig.GetFloat(Constants.Activity), 0.02f);

        player.WaitUntil(() => !IsWalking, 60f);
        // Five starts came before the reveal, and two follow: the extra leg and the return.
        Assert.Equal(7, legs);
        Assert.True(Phone(PhoneType.OnTable).phones.Children[1].ActiveInTree, "The phone bought on the walk is not on the desk");
    });

    /// <summary>
    /// Single also fails when a phone of this type is missing or there twice.
    /// </summary>
    private static PhoneRelocator Phone(PhoneType type) => Scenes.FindAll<PhoneRelocator>().Single(phone => phone.phoneType == type);

    private static PhoneType[] PhonesShown() =>
        [.. Scenes.FindAll<PhoneRelocator>().Where(phone => phone.phones.Active).Select(phone => phone.phoneType)];
}
