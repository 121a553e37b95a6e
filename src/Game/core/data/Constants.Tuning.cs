/*
 * Gives names to the numbered rows of the General balance table. The properties and methods pass a
 * row number to GetRemoteParameters, either directly for a float or through GetInt for a whole
 * number, and the flags compare that whole number with 1. The row numbers are a contract with the
 * table: when a row moves there, its number must change here. LinkDiscord stands apart, as its
 * value is a localised text.
 */
namespace Data;

// The designers' tuning values. Each is a numbered row of the General table and is read afresh on every call.
public static partial class Constants
{
    /// <summary>
    /// The two ends of a range are separate rows, and nothing here checks that the minimum is below
    /// the maximum. Without the table both are 0.
    /// </summary>
    public static int moneyBoxTimeMin => GetInt(1);
    public static int moneyBoxTimeMax => GetInt(2);
    public static float boosterAppearTimeMin => GetRemoteParameters(3);
    public static float boosterAppearTimeMax => GetRemoteParameters(4);
    public static float eventInProgressTime => GetRemoteParameters(5);
    public static float eventWaitingTime => GetRemoteParameters(6);
    public static float clickDelay => GetRemoteParameters(7);

    public static float newRankViewersDevider => GetRemoteParameters(8);
    public static float newRankSubscribersDeviderLeft => GetRemoteParameters(9);
    public static float newRankSubscribersDeviderRight => GetRemoteParameters(10);
    public static float newRankSoftDeviderLeft => GetRemoteParameters(11);
    /// <summary>
    /// Yields one more than the row holds: a row of 5 gives 6, and a missing table gives 1 instead
    /// of 0. The other upper values with + 1f work the same way, while their lower partners return
    /// the row unchanged.
    /// </summary>
    public static float newRankSoftDeviderRight => GetRemoteParameters(12) + 1f;

    public static float questionSoftMin => GetRemoteParameters(13);
    public static float questionSoftMax => GetRemoteParameters(14) + 1f;
    public static float conferenceViewersDevider => GetRemoteParameters(15);
    public static float conferenceSubscribersDeviderLeft => GetRemoteParameters(16);
    public static float conferenceSubscribersDeviderRight => GetRemoteParameters(17);
    public static float conferenceSoftDeviderLeft => GetRemoteParameters(18);
    public static float conferenceSoftDeviderRight => GetRemoteParameters(19) + 1f;
    public static float donateSoftMin => GetRemoteParameters(20);
    public static float donateSoftMax => GetRemoteParameters(21) + 1f;
    public static float subscriberSoftMin => GetRemoteParameters(22);
    public static float subscriberSoftMax => GetRemoteParameters(23) + 1f;
    public static float adofferSoftMin => GetRemoteParameters(24);
    public static float adofferSoftMax => GetRemoteParameters(25) + 1f;
    public static float sponsorSoftMin => GetRemoteParameters(26);
    public static float sponsorSoftMax => GetRemoteParameters(27) + 1f;

    public static float ViewersPerSecond => GetRemoteParameters(28);
    public static float SubscribersPerSecond => GetRemoteParameters(29);
    public static int CompanyNameCount => GetInt(30);
    public static int NicknameCount => GetInt(31);
    public static int ChatMessageCount => GetInt(32);
    public static int QuestionsCount => GetInt(33);
    public static int ConferenceNamesCount => GetInt(34);
    public static int BoosterWaitingTime => GetInt(35);
    public static int GreatCount => GetInt(36);
    public static int MessageCount => GetInt(37);

    public static int InterstitialDelayTime => GetInt(38);
    /// <summary>
    /// Only a row whose whole part is 1 turns the flag on. Both 0 and 2 mean false, and so does a
    /// missing table.
    /// </summary>
    public static bool IsShowAdsInDonate => GetInt(39) == 1;
    public static bool IsShowAdsInConference => GetInt(40) == 1;
    public static bool IsShowAdsQuestion => GetInt(41) == 1;
    public static bool IsShowAdsSubscriber => GetInt(42) == 1;

    public static float StreamEventBoosterShowPeriod => GetRemoteParameters(43);
    public static float StreamEventBoosterActivePeriod => GetRemoteParameters(44);
    public static float StreamEventBoosterFirstPeriod => GetRemoteParameters(45);
    public static float DiscordPopupDelay => GetRemoteParameters(46);
    public static float BoringDelayTime => GetRemoteParameters(47);
    public static int RateUsDelayTime => GetInt(48);
    public static int RateUsRemindTime => GetInt(49);

    /// <summary>
    /// The numbers jump from 49 to 84 because GetChatMessageCountForState computes the rows from 50
    /// on.
    /// </summary>
    public static int BadMessageCount => GetInt(84);
    public static int GoodMessageCount => GetInt(85);
    public static int BadCommentAppearPercent => GetInt(86);
    public static int GoodCommentAppearPercent => GetInt(87);

    /// <summary>
    /// Rows 88 to 107 are skipped here, since GetMessageDelay reads them, one for each level from 1
    /// to 20.
    /// </summary>
    public static int RatePenalty => GetInt(108);
    public static int RateGameOrdinaryCoef => GetInt(109);
    public static int RateGamePerfectCoef => GetInt(110);
    public static int RateGameCountForStart => GetInt(111);

    public static int ChellangeAppearMinTime => GetInt(112);
    public static int ChellangeAppearMaxTime => GetInt(113);
    public static int QuestRewardMultiplyMin => GetInt(114);
    public static int QuestRewardMultiplyMax => GetInt(115);
    public static int ChellangeRewardMultiplyMin => GetInt(116);
    public static int ChellangeRewardMultiplyMax => GetInt(117);
    public static int ChellangeActivationLevel => GetInt(118);
    public static int ChellangeOfferOnScreenTime => GetInt(119);

    public static int GetMoneyTargetMin => GetInt(120);
    public static int GetMoneyTargetMax => GetInt(121);
    public static int GetCorrectTargetMin => GetInt(122);
    public static int GetCorrectTargetMax => GetInt(123);
    public static int GetBanTargetMin => GetInt(124);
    public static int GetBanTargetMax => GetInt(125);
    public static int GetLikeTargetMin => GetInt(126);
    public static int GetLikeTargetMax => GetInt(127);
    public static int GetQuestionTargetMin => GetInt(128);
    public static int GetQuestionTargetMax => GetInt(129);
    public static int GetDonateTargetMin => GetInt(130);
    public static int GetDonateTargetMax => GetInt(131);
    public static int GetSubscriberTargetMin => GetInt(132);
    public static int GetSubscriberTargetMax => GetInt(133);
    public static int GetTapTargetMin => GetInt(134);
    public static int GetTapTargetMax => GetInt(135);

    public static int PrestigeBlockingTimeSec => GetInt(136);
    public static int PrestigeStartLevel => GetInt(137);
    public static int RateGameStartLevel => GetInt(138);

    public static int HardMoneyStartAmount => GetInt(139);
    public static int HardMoneyAmountForNewLevel => GetInt(140);
    public static int HardMoneyAmountForNewRank => GetInt(141);
    public static int HardMoneyAmountForInterstitial => GetInt(142);
    /// <summary>
    /// The rows from 143 on serve the two HardToSoftOffer methods, hence the jump from 142.
    /// </summary>
    public static int HairColorPrice => GetInt(153);

    public static string LinkDiscord => Localizator.localized("discord_link");

    /// <summary>
    /// The row is 50 plus the enum's numeric value, so reordering TypeChatState shifts the counts.
    /// The 34 prefixes in LocKeyChatState match the values 0 to 33, which take rows 50 to 83 and
    /// end right before BadMessageCount.
    /// </summary>
    public static int GetChatMessageCountForState(TypeChatState state) => GetInt(50 + (int)state);

    /// <summary>
    /// Clamping keeps the row inside 88 to 107: level 0 reads row 88 like level 1, and level 25
    /// reads row 107 like level 20. Without it, level 21 would read RatePenalty.
    /// </summary>
    public static float GetMessageDelay(int level) => GetRemoteParameters(87 + Math.Clamp(level, 1, 20));

    /// <summary>
    /// The index is not checked. Index 3 would read row 146, which is also HardToSoftOfferTime's
    /// row for index 0, so three consecutive offers are the most that keep the amounts and times
    /// apart.
    /// </summary>
    public static int HardToSoftOfferAmount(int offerIndex) => GetInt(143 + offerIndex);

    public static int HardToSoftOfferTime(int offerIndex) => GetInt(146 + offerIndex);

    /// <summary>
    /// The one place where the table is read. If the asset or the General table is null, the result
    /// is 0 and no exception is thrown, so a caller that divides by a value has to reckon with 0.
    /// </summary>
    public static float GetRemoteParameters(int index) =>
        (float)(BalanceTables.BalanceTables.Instance?[Keys.GeneralKey]?.GetValue(Keys.GeneralKey, index) ?? 0);

    /// <summary>
    /// The cast cuts the fraction off and does not round: 2.9 becomes 2. As the value passes
    /// through a float, whole numbers above 16,777,216 may lose their last digits.
    /// </summary>
    private static int GetInt(int index) => (int)GetRemoteParameters(index);
}
