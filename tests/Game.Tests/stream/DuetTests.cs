/*
 * Follows a duet from its offer through the start, the countdown and the end to the rest before
 * the next one. Several tests note the usual income first, start a duet and then move the clock,
 * waiting a little afterwards so that the game can notice the new time. The outcome is read from
 * Income, from the StreamerEventController found as Duet and from what the player sees;
 * AssertIsOver gathers the signs of an ended duet. Others watch the streamers' faces and walk, or
 * restart the game within a duet.
 */
namespace GoingLive.Tests;

public class DuetTests
{
    private static StreamerEventController Duet => Scenes.Find<StreamerEventController>()!;

    private static TimeSpan Length => TimeSpan.FromSeconds(Constants.eventInProgressTime);

    [Fact]
    public void A_duet_doubles_the_income_until_its_time_is_over_and_then_rests() => Play.Fresh(player =>
    {
        player.ReachRoom();
        var usual = Income;
        player.StartDuet();
        Assert.Equal(2 * usual, Income);
        Assert.True(Ui.isStreamActive);
        Assert.Equal(1f, Duet.streamWindow.LocalScale.X);

        player.MoveClock(Length - TimeSpan.FromSeconds(20));
        // The same second is read with a colon and then without it, so the colon must blink. About
        // 15 s are left after this, which the 17 s wait below outlasts.
        player.WaitUntil(() => player.Reads("00:15"), 6f);
        player.WaitUntil(() => player.Reads("00 15"), 1f);
        player.Tap("duet_tag");
        Assert.False(player.Sees<EventPopup>());

        player.Wait(17f);
        AssertIsOver(player, usual);
        player.WaitForDuetOffer();
        player.Tap("duet_tag");
        player.Wait(1f);
        // The offer is back before the rest is over: its popup opens, but the start button stays
        // shut until the clock has moved by the waiting time.
        Assert.False(player.CanTap("duet_start"));

        player.MoveClock(TimeSpan.FromSeconds(Constants.eventWaitingTime));
        player.Tap("duet_start");
        Assert.Equal(2 * usual, Income);
    });

    [Fact]
    public void Both_streamers_talk_through_a_duet_at_its_own_pace_and_calm_down_after_it() => Play.Fresh(player =>
    {
        player.ReachRoom();
        // Read before the duet; a quarter of the top speed is what the walker must return to
        // afterwards.
        var strollSpeed = 0.25f * player.WaitFor<NavMeshController>().agentMaxSpeed;
        FaceEmotionsTest[] faces = [SexController.instance.faceMaleController, SexController.instance.duetFaceMaleController];
        var mouths = Array.ConvertAll(faces, face => face.GetFaceControllerByType(TypeFaceGroup.mouth)!);
        player.StartDuet();
        for (var second = 0; second < 45; second++)
        {
            player.Wait(1f);
            Assert.All(mouths, mouth => Assert.Equal(TypeFaceEmotion.talk, mouth.currentEmotion));
            Assert.Equal(1f, StreamerWatch.Rig.GetFloat(Constants.Activity));
        }
        Assert.Equal(1f, StreamerWatch.Walker.Speed, 0.01f);

        player.MoveClock(Length);
        player.Wait(8f);
        Assert.Equal(strollSpeed, StreamerWatch.Walker.Speed, 0.01f);
        Assert.False(SexController.instance.CharacterController.isTalking);
        player.WaitUntil(() => mouths.All(mouth => mouth.currentEmotion != TypeFaceEmotion.talk), 5f);
    });

    [Fact]
    public void A_duet_that_cuts_a_boredom_short_leaves_both_streamers_blinking_and_talking() => Play.Fresh(player =>
    {
        string[] boredoms = ["Doze", "Sulk", "Groove", "Yawn", "Wait", "Scheme"];
        List<bool> endedInDuet = [];
        CharacterController.OnEndBoringEvent += () => endedInDuet.Add(Ui.isStreamActive);
        player.SitForGood();
        player.WaitForDuetOffer();
        player.FrameSeconds = 0.05f;
        player.WaitUntil(() => boredoms.Contains(StreamerWatch.SeatedState), 25f);
        // Boredoms that ended before the duet are forgotten, so the single true expected below is
        // the end of the one the duet interrupts.
        endedInDuet.Clear();
        player.Tap("duet_tag");
        player.Tap("duet_start");

        FaceEmotionsTest[] faces = [StreamerWatch.Streamer.Find<FaceEmotionsTest>()!, SexController.instance.duetFaceMaleController];
        var parts = Array.ConvertAll(faces, face =>
            (Eyes: face.GetFaceControllerByType(TypeFaceGroup.eyes)!, Mouth: face.GetFaceControllerByType(TypeFaceGroup.mouth)!));
        var blinks = new int[faces.Length];
        var wasBlinking = new bool[faces.Length];
        for (var until = GameTime.Now + 20f; GameTime.Now < until;)
        {
            player.Wait(0.05f);
            for (var i = 0; i < faces.Length; i++)
            {
                var isBlinking = parts[i].Eyes.animator.GetStateName(0) == nameof(TypeFaceEmotion.blink);
                // Counts only the step from not blinking to blinking: no, yes, yes, no, yes makes
                // 2. An eye stuck in a blink adds 1 at most and so misses the lower bound of 3.
                blinks[i] += isBlinking && !wasBlinking[i] ? 1 : 0;
                wasBlinking[i] = isBlinking;
            }
        }

        Assert.Equal([true], endedInDuet);
        Assert.All(blinks, count => Assert.InRange(count, 3, 20));
        Assert.All(parts, part => Assert.Equal(TypeFaceEmotion.talk, part.Mouth.currentEmotion));
    });

    [Fact]
    public void An_ignored_offer_goes_away_and_comes_back() => Play.Fresh(player =>
    {
        player.ReachRoom();
        player.WaitForDuetOffer();
        var offeredAt = GameTime.Now;
        player.WaitUntilGone<UIEventButton>(Constants.StreamEventBoosterActivePeriod + 1f);
        player.WaitForDuetOffer();
        // One full round, the time an offer stays plus the pause before the next.
        Assert.Equal(Constants.StreamEventBoosterActivePeriod + Constants.StreamEventBoosterShowPeriod, GameTime.Now - offeredAt, 0.5);
    });

    [Fact]
    public void An_ad_skips_the_rest_and_a_new_one_follows_the_duet() => Play.Fresh(player =>
    {
        player.ReachRoom();
        player.StartDuet();
        player.MoveClock(Length);
        player.Wait(2f);
        player.WaitForDuetOffer();
        player.WaitForAdOffer();
        player.Tap("duet_tag");
        player.Tap("duet_start_now");
        player.WatchAd();
        player.Wait(1f);

        Assert.True(Duet.isEventActive());
        // A second into the duet more than the whole waiting time is left, so the cooldown must
        // span the duet as well. A null here would fail too, as a comparison with null is false.
        Assert.True(StreamEventTimers.CooldownTimeLeft > Constants.eventWaitingTime);
    });

    [Fact]
    public void Free_rewards_need_no_rest() => Play.Fresh(player =>
    {
        player.ReachRoom();
        Settings.IsFreeReward = true;
        player.StartDuet();
        Assert.True(Duet.isEventActive());
        Assert.Null(StreamEventTimers.CooldownTimeLeft);
    });

    /// <summary>
    /// A day ahead lies past the end of the duet, 400 days back lies before its start. Either ends
    /// it, and the next can be started at once.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-400)]
    public void A_duet_that_runs_out_under_its_popup_or_by_a_clock_set_back_ends_in_full(int days) => Play.Fresh(player =>
    {
        player.ReachRoom();
        var usual = Income;
        player.StartDuet();
        player.MoveClock(TimeSpan.FromDays(days));
        Ui.OpenEventPopup();
        player.Wait(2f);

        AssertIsOver(player, usual);
        Assert.True(player.CanTap("duet_start"));
        player.WaitForDuetOffer();
    });

    [Fact]
    public void The_dressing_room_hides_a_duet_but_does_not_prolong_it() => Play.Fresh(player =>
    {
        player.ReachRoom();
        var usual = Income;
        player.StartDuet();
        player.EnterDressingRoom();
        Assert.False(Duet.timerPanel.ActiveInTree || player.Sees<UIEventButton>());
        player.LeaveDressingRoom();
        Assert.True(Duet.timerPanel.ActiveInTree && player.Sees<UIEventButton>());

        player.EnterDressingRoom();
        player.MoveClock(Length);
        player.Wait(1.5f);
        // The dressing room hides the panel anyway, so AssertIsOver looks at the panel's own
        // Active flag rather than ActiveInTree to tell an ended duet from a hidden one.
        AssertIsOver(player, usual);

        player.LeaveDressingRoom();
        Assert.False(Duet.timerPanel.Active);
        Assert.Equal(Duet.zoomOutCoef, player.WaitFor<UIEventButton>(1f).Node.Parent!.LocalScale.X);
        player.WaitUntilGone<UIEventButton>(Constants.StreamEventBoosterShowPeriod + Constants.StreamEventBoosterActivePeriod + 1f);
    });

    /// <summary>
    /// Ten seconds away leave the duet running and the income doubled; an hour ahead or back ends
    /// it. Of the two hours, only the one ahead brings a money box.
    /// </summary>
    [Theory]
    [InlineData(10, 2)]
    [InlineData(3600, 1)]
    [InlineData(-3600, 1)]
    public void A_duet_outlives_a_restart_only_within_its_time(int secondsAway, int factor)
    {
        var usual = 0.0;
        Play.Fresh(
            player =>
            {
                player.ReachRoom();
                usual = Income;
                player.StartDuet();
            },
            restart =>
            {
                restart.MoveClock(TimeSpan.FromSeconds(secondsAway));
                restart.WaitFor<MainController>();
                Assert.Equal(factor * usual, Income);
                if (factor == 2)
                {
                    restart.WaitUntil(() => Duet.timerPanel.ActiveInTree, 1f);
                    return;
                }

                restart.Wait(1f);
                Assert.False(Duet.timerPanel.Active);
                if (secondsAway < 0)
                {
                    Assert.False(restart.Sees<MoneyBoxPopup>());
                    return;
                }

                var payments = new List<double>();
                Wallet.OnCurrencyAddedEvent += (_, amount) => payments.Add(amount);
                restart.WaitFor<MoneyBoxPopup>();
                restart.Back();
                // Ticks pay into the same list, so the largest payment is taken as the money
                // box's. Divided by the usual income it gives the seconds paid for: 3600 to 3960
                // after an hour, the margin covering the time that passes meanwhile.
                Assert.InRange(payments.Max() / usual, secondsAway, secondsAway * 1.1);
            });
    }

    private static void AssertIsOver(Player player, double usualIncome)
    {
        Assert.Equal(usualIncome, Income);
        Assert.False(Duet.timerPanel.Active || Ui.isStreamActive || player.Sees<UIEventButton>());
    }
}
