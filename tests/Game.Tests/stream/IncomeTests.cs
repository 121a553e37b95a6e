/*
 * Checks what the streamer earns by ticks and taps, how dragging and zooming move the camera, and
 * what the wallet holds after a restart. Payments are observed through events and the wallet's
 * balance, and expected amounts are worked out from Income, which has to stay the same during a
 * measurement.
 */
namespace GoingLive.Tests;

public class IncomeTests
{
    private static double Coins => Wallet.SoftCurrency;

    [Fact]
    public void Nothing_is_earned_before_the_streamer_is_chosen_and_then_a_tick_pays_every_second() => Play.Fresh(player =>
    {
        player.WaitFor<MainController>();
        player.TapRoom(times: 3);
        player.Wait(3f);
        Assert.Equal(0, Coins);
        Assert.False(MyTimer.HasCustomeTimer(Keys.MoneyBoxKey));

        player.ReachQuietRoom();
        var beats = "";
        Metronome.HalfTactPassedEvent += () => beats += "h";
        Metronome.TactPassedEvent += () => beats += "T";
        var before = Coins;

        // A frame time that does not divide the tick must not make it drift.
        player.FrameSeconds = 0.03f;
        player.Wait(60f);
        Assert.Equal(before + 60 * Income, Coins);
        Assert.Contains("hhThhThhT", beats);
        // Coins over income gives the seconds paid so far, each of which brings ViewersPerSecond
        // viewers. That holds only as long as nothing but ticks has paid.
        Assert.Equal(Coins / Income * Constants.ViewersPerSecond, Progress.GetAudienceCount(AudienceType.Viewers), 3);
        Assert.True(player.Reads(Coins.Formatted()));
    });

    [Fact]
    public void A_tap_pays_the_income_unless_it_is_a_drag_too_fast_or_under_a_popup() => Play.Fresh(player =>
    {
        player.ReachRoom();
        var (paid, empty) = (new List<double>(), 0);
        ParameterController.OnAddedActiveIncomeEvent += (amount, _) => paid.Add(amount);
        UIController.OnEmptyClickEvent += _ => empty++;

        player.TapRoom(times: 2);
        Assert.Equal([Income], paid);
        Assert.Equal(1, empty);

        // The pause keeps the next actions from being refused merely as too fast, so the drag and
        // the tap under the popup are judged by themselves.
        player.Wait(0.3f);
        player.Drag(new Vector2(180f, 300f), new Vector2(220f, 320f));
        player.Tap("Rank");
        player.TapRoom();
        player.Wait(0.3f);
        Assert.Single(paid);

        player.Back();
        player.Wait(0.5f);
        player.TapRoom();
        Assert.Equal(2, paid.Count);
    });

    [Fact]
    public void The_floor_follows_a_drag_and_the_wheel_zooms_within_borders() => Play.Fresh(player =>
    {
        player.ReachRoom();
        var rig = GameCamera.Instance!;
        // Screen pixels are turned into the units in which Drag takes its points, so a drag by
        // (40, 20) must shift the centre by (40, 20).
        Vector2 RoomCentre() => rig.camera.WorldToScreen(Vector3.Zero).AsVector2() / Display.PixelsPerUnit;
        var before = RoomCentre();
        player.Drag(new Vector2(180f, 300f), new Vector2(220f, 320f));
        Assert.True(Vector2.Distance(RoomCentre(), before + new Vector2(40f, 20f)) < 1f);

        // Five drags of 220 each aim to push past the border, where the position must stop.
        for (var i = 0; i < 5; i++)
            player.Drag(new Vector2(300f, 300f), new Vector2(80f, 300f));
        Assert.InRange(rig.rotatePoint.Position.X, rig.positionBorderX.X, rig.positionBorderX.Y);
        Assert.InRange(rig.rotatePoint.Position.Z, rig.positionBorderZ.X, rig.positionBorderZ.Y);

        player.TurnWheel(new Vector2(180f, 300f), 50f);
        Assert.Equal(rig.zoomBorder.X, rig.camera.Zoom);
        player.TurnWheel(new Vector2(180f, 300f), -50f);
        Assert.Equal(rig.zoomBorder.Y, rig.camera.Zoom);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Coming_back_finds_the_wallet_as_it_was_left_or_as_the_last_autosave_had_it(bool isKilled)
    {
        var (coins, income) = (0.0, 0.0);
        Play.Fresh(
            player =>
            {
                player.ReachRoom();
                player.Wait(13f);
                (coins, income) = (Coins, Income);
                if (isKilled)
                    player.Kill();
            },
            player =>
            {
                player.WaitFor<MainController>();
                // After a kill up to one save period of income may be missing. After a normal end
                // both bounds are coins, so the amount must match exactly.
                Assert.InRange(Coins, isKilled ? coins - Constants.SavePeriodSec * income : coins, coins);
                Assert.False(Progress.IsSelectCharacterActive);
            });
    }
}
