/*
 * Holds the fixed names, times, level steps, text keys and lookup arrays that other code refers
 * to. Some arrays are indexed by an enum's numeric value, so their order has to follow that enum.
 * DigitsInt and DigitsCHar are read with one shared index by Extensions.Formatted. The Length
 * fields count enum members once, when the class is initialised. The other half of this partial
 * class reads its numbers from a balance table instead.
 */
namespace Data;

/// <summary>The game's fixed values and its tuning parameters.</summary>
public static partial class Constants
{
    /// <summary>
    /// A const is copied into each assembly that uses it, so projects built on this one must be
    /// rebuilt after a change. The static readonly fields further down are read at run time.
    /// </summary>
    public const string PREFS_SAVE_KEY = "Data";
    public const string DefaultNickName = "Brimsola";
    public const double DefaultSotfAmount = 0.0;

    /// <summary>
    /// The text turns the words of the constant's name around, so a search for one does not find
    /// the other.
    /// </summary>
    public const string TimerStartSession = "TimerSessionStart";
    public const string TimerRateUsRemindLater = "TimerRateUsRemindLater";

    // Parameters of the streamer's animators.
    public const string Activity = "activity";
    /// <summary>
    /// The texts begin with a capital here and a small letter in others. They must match the
    /// animator's parameters letter for letter, so the spelling cannot be evened out here alone.
    /// </summary>
    public const string IsBoring = "IsBoring";
    public const string BoringState = "BoringState";
    public const string ImageIndex = "imageIndex";
    public const string IsImageReaction = "isImageReaction";
    public const string IsOutTransition = "isOutTransition";
    public const string IsInTransition = "isInTransition";
    public const string IsVisualChanged = "isVisualChanged";
    public const string NavActivity = "NavActivity";
    public const string NavIdleState = "NavIdleState";
    public const string NavWalkingWithPhone = "NavWalkingWithPhone";
    public const string NavClickActivity = "NavClickActivity";

    // Times, in seconds.
    public const int Time24Hour = 86400;
    /// <summary>
    /// 2 × 60 × 60 seconds.
    /// </summary>
    public const int Time2Hour = 7200;
    public const int Time5Minutes = 300;
    public const int Time2Minutes = 120;
    public const int SavePeriodSec = 5;
    public const float NewUpgradeAppearDelaySec = 0.2f;
    public const int metronomeTact = 1;
    public const float blockPopupButtonsTime = 2f;
    public const float blockPopupCloseTime = 1f;
    public const int RewardInterstitialDelayTime = 5;
    public const int PopupRefreshTime = 1;

    public const int digitAmount = 3;
    public const float VisualItemsCount = 9f;

    // The level a thing starts at, and how many levels lie between two of its looks.
    public const int upgradeStartLevel = 1;
    public const int newUpgradeStep = 5;
    public const int newDecorUpgradeStep = 1;
    public const int equipmentStartLevel = 1;
    public const int newEquipmentStep = 5;
    /// <summary>
    /// Skills start at 0 and the other things here at 1, so level 5 is five steps above the start
    /// for a skill but four for equipment.
    /// </summary>
    public const int skillStartLevel = 0;
    public const int visualStartLevel = 1;
    public const int newVisualStep = 5;

    /// <summary>
    /// The trailing underscore marks a prefix that still needs a suffix, as in "preloader_" below.
    /// The rateus keys are complete.
    /// </summary>
    public static readonly string NicknameKey = "nickname_";
    public static readonly string LocKeyStartLoading = "preloader_";
    public static readonly string LocKeyReviewInputText = "rateus_review_input_text";
    public static readonly string LocKeyReviewEmail = "rateus_email";
    public static readonly string LocKeyLinkGooglePlay = "rateus_link_googleplay";

    /// <summary>The prefix of the chat's text keys, by <see cref="TypeChatState"/>.</summary>
    public static readonly string[] LocKeyChatState =
    [
        "chat_", "chat_start_session_",
        "chat_upgrade_1_", "chat_upgrade_2_", "chat_upgrade_3_", "chat_upgrade_4_", "chat_upgrade_5_",
        "chat_upgrade_6_", "chat_upgrade_7_", "chat_upgrade_8_", "chat_upgrade_9_",
        "chat_image_clothes_", "chat_image_hairstyle_", "chat_image_beard_", "chat_image_glasses_", "chat_image_neck_", "chat_image_hands_",
        "chat_improvements_",
        "chat_location_garage_", "chat_location_rented_apartment_", "chat_location_home-made_",
        "chat_location_rented_studio_", "chat_location_own_studio_", "chat_location_tv_studio_", "chat_new_location_",
        "chat_conference_", "chat_donation_", "chat_question_", "chat_subscriber_", "chat_sponsor_", "chat_stream_event_",
        "chat_image_makeup_", "chat_image_pants_", "chat_image_shoes_",
    ];

    /// <summary>The face animators' parameter for each <see cref="TypeFaceEmotion"/>.</summary>
    public static readonly string[] AnimatorEmotionParameter =
        ["isCalm", "isBlink", "isSmile", "isLaugh", "isWtf", "isAngry", "isRage", "isSurprise", "isTalk", "isSleep"];

    /// <summary>The key that tries out each <see cref="TypeFaceEmotion"/>.</summary>
    public static readonly InputKey[] AnimatorTestKeyCode =
        [InputKey.Q, InputKey.W, InputKey.E, InputKey.R, InputKey.T, InputKey.Y, InputKey.U, InputKey.I, InputKey.O, InputKey.P];

    /// <summary>
    /// Must run from largest to smallest, because Formatted stops at the first divisor the value
    /// reaches. 1,500 passes over the first two and gives "1.5K"; in rising order 2,000,000 would
    /// come out as "2000K". Below 1,000 none fits and the number is printed whole. A further step
    /// of 10^12 would not fit in an int.
    /// </summary>
    public static readonly int[] DigitsInt = [1_000_000_000, 1_000_000, 1_000];
    /// <summary>
    /// Each letter belongs to the divisor at the same index, so the two arrays must grow together.
    /// A missing letter would throw when its divisor is chosen.
    /// </summary>
    public static readonly string[] DigitsCHar = ["B", "M", "K"];

    /// <summary>The room upgrades that count as equipment; the rest are interior.</summary>
    public static readonly UpgradeType[] EquipmentType =
        [UpgradeType.SmartPhone, UpgradeType.MusicInstrument, UpgradeType.MultimediaSystem, UpgradeType.StudioEquipments];

    /// <summary>
    /// Counts the members of the EquipmentType enum, not the entries of the array of that name
    /// above, since a type argument can only name a type. Like the lengths below, it is one past
    /// the highest value only if the enum runs from 0 without gaps or repeated values.
    /// </summary>
    public static readonly int EquipmentTypeLength = Enum.GetValues<EquipmentType>().Length;
    public static readonly int VisualTypeLength = Enum.GetValues<VisualType>().Length;
    public static readonly int ImprovementsTypeLength = Enum.GetValues<ImprovementsType>().Length;
    public static readonly int LocationsTypeLength = Enum.GetValues<LocationType>().Length;
    public static readonly int LanguageTypeLength = Enum.GetValues<TypeLanguage>().Length;
    public static readonly int SkinTypeLength = Enum.GetValues<SkinType>().Length;
    public static readonly int AnimatorLayerTypeLength = Enum.GetValues<AnimatorLayerType>().Length;
}
