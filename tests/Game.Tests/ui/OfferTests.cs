/*
 * Checks the offers that interrupt play: donations, questions, sponsors, side buttons and the
 * scheduler that spaces them. Most tests open an offer directly through Ui, press its buttons more
 * often than needed, and read the payouts collected by an Earnings object, which has to be created
 * before the payment it should record. Payouts are divided by Income, so they can be held against
 * the ranges in Constants. The later tests let game time run to check the waits between offers.
 */
namespace GoingLive.Tests;

public class OfferTests
{
    [Fact]
    public void A_donation_ignores_a_tapping_finger_at_first_and_then_pays_once() => Play.Fresh(player =>
    {
        player.ReachRoom();
        var earnings = new Earnings();
        Ui.OpenDonatePopup();
        // These presses, and the one near the screen corner, fall within the opening block time
        // and must neither pay nor close the popup.
        player.Tap("take_third", times: 5);
        player.TapAt(5f, 5f);
        Assert.Empty(earnings.Soft);

        player.Wait(Constants.blockPopupButtonsTime);
        var shown = player.WaitFor<DonatePopup>().moneyLabel.Text;
        player.Tap("take_third", times: 3);
        player.Back();
        var paid = Assert.Single(earnings.Soft);
        Assert.InRange(paid / Income, Constants.donateSoftMin, Constants.donateSoftMax);
        // The label shows the whole donation and "take_third" pays a third of it, so a payment of
        // 100 would belong to a label of 300.
        Assert.Equal(shown, (3 * paid).Formatted());
    });

    [Fact]
    public void A_popup_that_opens_under_a_tapping_finger_takes_none_of_its_taps() => Play.Fresh(player =>
    {
        player.ReachRoom();
        player.WaitForDuetOffer();
        player.WaitForAdOffer();
        var earnings = new Earnings();
        // Five taps 0.1 s apart cover half a second, long enough for the popup opened by the first
        // tap to receive the rest; the last wait lets a wrongly started closing show.
        void KeepTapping(Vector2 pixel)
        {
            for (var tap = 0; tap < 5; tap++)
            {
                player.TapPixel(pixel);
                player.Wait(0.1f);
            }
            player.Wait(0.3f);
        }

        // The invitation's close button comes up over the lower part of the stream window.
        Ui.OpenEventPopup();
        // The popup is opened once only to learn where its close button sits, then dismissed
        // before the real attempt.
        player.WaitForButtons();
        var close = Sight.ButtonsCalled("Close").Single().ScreenBounds;
        player.Back();
        player.WaitUntilGone<EventPopup>();
        var window = Sight.ButtonsCalled("duet_tag").Single().ScreenBounds;
        // Middle of the shared rectangle: the larger of the near edges and the smaller of the far
        // edges, averaged. Spans 10 to 50 and 30 to 70 would give 40. The assert below fails if
        // the two buttons do not overlap, as the test would then prove nothing.
        var overlap = new Vector2(
            (Math.Max(window.X, close.X) + Math.Min(window.Right, close.Right)) / 2f,
            (Math.Max(window.Y, close.Y) + Math.Min(window.Top, close.Top)) / 2f);
        Assert.True(window.Contains(overlap) && close.Contains(overlap));
        KeepTapping(overlap);
        Assert.False(player.WaitFor<EventPopup>().IsClosing);
        player.Back();
        player.WaitUntilGone<EventPopup>();

        // The reward's ad button comes up where the answer was.
        Ui.OpenQuestionPopup();
        player.WaitForButtons();
        KeepTapping(Sight.Aim(nameof(PersonType.Charisma))!.Value);
        // The first tap answers the question and brings up the reward; the remaining ones must not
        // close it, start an ad or collect money.
        Assert.False(player.WaitFor<AddMoneyPopup>().IsClosing || player.SeesAd());
        Assert.Empty(earnings.Soft);
    });

    [Fact]
    public void A_kind_answer_is_paid_and_a_rude_one_is_not() => Play.Fresh(player =>
    {
        player.ReachRoom();
        var earnings = new Earnings();
        var sour = 0;
        QuestionPopup.NegativeAnswerEvent += () => sour++;
        foreach (var type in (PersonType[])[PersonType.Aggression, PersonType.Friendliness])
        {
            Ui.OpenQuestionPopup();
            player.WaitForButtons();
            // Three presses must still count as one answer, so the person count is 1 for each
            // type.
            player.Tap(type.ToString(), times: 3);
            player.WaitUntilGone<QuestionPopup>();
            Assert.Equal(1, Progress.GetPersonCount(type));
            Assert.Equal(type == PersonType.Friendliness, player.Sees<AddMoneyPopup>());
        }

        player.Back();
        // Only the rude answer raises the event, and only the kind one leaves a reward popup,
        // which Back then collects.
        Assert.Equal(1, sour);
        Assert.InRange(Assert.Single(earnings.Soft) / Income, Constants.questionSoftMin, Constants.questionSoftMax);
    });

    [Fact]
    public void A_sponsor_pays_only_for_an_ad_watched_to_its_end() => Play.Fresh(player =>
    {
        player.ReachQuietRoom();
        var earnings = new Earnings();
        player.WaitForAdOffer();
        Ui.ShowSponsorButton();
        player.Wait(0.5f);
        player.Tap("NewSponsor button");
        player.Tap("sponsor_accept");
        player.SkipAd();
        Assert.Empty(earnings.Soft);

        player.WaitForAdOffer();
        // After the skipped ad the sponsor popup is still there, so it can be accepted again once
        // an ad is ready.
        player.Tap("sponsor_accept");
        player.WatchAd();
        Assert.Single(earnings.Soft);
        Assert.Equal(1, Progress.GetAudienceCount(AudienceType.Sponsors));
    });

    [Fact]
    public void However_an_offer_ends_the_next_one_waits_its_full_time() => Play.Fresh(player =>
    {
        player.ReachRoom();
        Settings.IsInterstitialBlocked = true;
        Progress.IsRateUsDeactivated = true;
        // Longer frames keep fourteen rounds of waiting affordable.
        player.FrameSeconds = 0.1f;
        var seen = new HashSet<string>();
        for (var round = 0; round < 14; round++)
        {
            var start = GameTime.Now;
            player.WaitUntil(() => BasePopup.isOpened || Ui.isSideBoosterActive, Constants.boosterAppearTimeMax * 3);
            // The start is taken after the previous offer has gone, so an early arrival means a
            // timer survived it. Two seconds of slack are allowed.
            Assert.True(GameTime.Now - start >= Constants.boosterAppearTimeMin - 2, $"Offer {round} came after {GameTime.Now - start} s");
            seen.Add(BasePopup.isOpened ? BasePopup.CurrentPopupType.ToString() : "side button");

            // Popups are waved away; a side button is left to expire, or sent off by a clock that went back.
            if (BasePopup.isOpened)
                player.Back();
            else if (round % 2 == 0)
                player.MoveClock(TimeSpan.FromDays(-1));
            player.WaitUntil(() => !BasePopup.isOpened && !Ui.isSideBoosterActive, Constants.BoosterWaitingTime + 1);
        }
        // Fourteen rounds must bring up all three kinds, otherwise some way of ending an offer
        // went untested.
        Assert.Equal(["Donate", "question", "side button"], seen.Order());
    });

    [Fact]
    public void Side_buttons_pay_through_their_popups_and_the_dressing_room_sends_them_away() => Play.Fresh(player =>
    {
        player.ReachQuietRoom();
        var earnings = new Earnings();
        player.WaitForAdOffer();
        Ui.ShowSubscriberButton();
        Ui.ShowAdOfferButton();
        player.Wait(0.5f);
        player.Tap("AdOffer button");
        player.Tap("advert_accept");
        player.WatchAd();
        Assert.InRange(Assert.Single(earnings.Soft) / Income, Constants.adofferSoftMin, Constants.adofferSoftMax);

        Ui.ShowSubscriberButton();
        player.Wait(0.5f);
        player.Tap("Subscriber button");
        player.Tap("take", times: 3);
        player.WaitUntilGone<SubscriberPopup>();
        Assert.Equal(2, earnings.Soft.Count);
        Assert.InRange(earnings.Soft[1] / Income, Constants.subscriberSoftMin, Constants.subscriberSoftMax);

        Ui.ShowSubscriberButton();
        player.Wait(0.5f);
        player.EnterDressingRoom();
        // The button, the active flag and the running timer must all go; a leftover timer could
        // act on a button that no longer exists.
        Assert.False(player.Sees<UIBoosterButton>() || Ui.isSideBoosterActive || MyTimer.HasCustomeTimer("Subscriber"));
    });

    [Fact]
    public void No_offer_lands_on_a_popup_that_was_opened_while_the_dressing_room_closed() => Play.Fresh(player =>
    {
        player.ReachRoom();
        player.EnterDressingRoom();
        player.Tap("Close dressing room");
        player.Tap("Settings");
        // Confirms the overlap this test needs: Settings was tapped while the dressing room still
        // counted as active.
        Assert.True(Ui.IsDressingRoomActive);

        player.FastForward(Constants.boosterAppearTimeMax + 5f);
        Assert.Equal((false, 0), (Ui.IsDressingRoomActive, Statistics.BoosterWithProfitCount));
    });

    [Fact]
    public void Closing_the_customization_again_starts_no_second_tap_gate_or_scheduler() => Play.Fresh(player =>
    {
        // Counts how many of 120 taps get through to OnClickEvent. Handlers are not removed, but
        // each call has its own counter, so an earlier one does not add to a later result.
        int PaidTaps()
        {
            var paid = 0;
            UIController.OnClickEvent += _ => paid++;
            player.TapRoom(times: 120);
            return paid;
        }

        player.ReachRoom();
        var usual = PaidTaps();
        StartCustomizationController.instance.OnButtonClick();
        player.ReachRoom();
        // A second tap gate would let clearly more taps through; the margin of 2 absorbs frame
        // timing.
        Assert.InRange(PaidTaps(), usual - 2, usual + 2);

        // A second scheduler would skip the first long wait.
        player.FastForward(Constants.boosterAppearTimeMin / 4f);
        Assert.Equal(0, Statistics.BoosterWithProfitCount);
    });
}
