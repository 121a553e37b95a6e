/*
 * Turns the game's events and the bot's calls into milestones, season figures and peaks. The
 * constructor subscribes to the events, the bot calls Observe after each turn, and the shopper
 * reports purchases and the end of a visit. Waits are measured from the last-time fields, so each
 * handler must take the difference before it moves its field to now. Season figures go to the last
 * entry of Record.Seasons, which NotePrestige replaces by appending a new one.
 */
namespace GoingLive.Playtest;

/// <summary>Watches a career from the side and writes its <see cref="CareerRecord"/>.</summary>
internal sealed class Diary
{
    public const double FirstMinutes = 10 * 60;
    public const double FirstHour = 60 * 60;

    private const int AdFactor = 3;

    private static readonly int[] NotableLevels = [2, 5, 10];

    /// <summary>
    /// They start at 0, so the first wait of each kind runs from time zero.
    /// </summary>
    private double lastGain, lastPurchase, lastNews, lastLevel;
    /// <summary>
    /// Set when an exchange is confirmed and null again after the next shop visit.
    /// </summary>
    private double? incomeBeforeExchange;

    public Diary(Player player)
    {
        // Must come first, because the handlers write to the last season and would find none.
        Record.Seasons.Add(new Season());
        Progress.NewLevelEvent += NoteLevel;
        Progress.OnResetedEvent += NotePrestige;
        BasePopup.PopupActive += NotePopup;
        StreamerEventController.OnStartEvent += () => Mark(CareerRecord.FirstDuet);
        NewUpgradePopup.NewUpgradeEvent += (_, level) => NoteTier(level);
        NewVisualPopup.NewVisualEvent += (slot, _) => NoteGarment(slot);
        NewDecorPopup.NewDecorEvent += NoteDecor;
        HairColorItem.OnHairColorChangedEvent += _ => MarkIf(
            Progress.GetHairColorCount() == Complexion.HairColors.ColorData.Length, CareerRecord.EveryHairColor);

        // This is how a row missing from a table shows.
        Log.Received += entry =>
        {
            if (entry.Level == LogLevel.Warning && entry.Message.Contains("not found"))
                player.Faults.Add($"logged: {entry.Message}");
        };
    }

    /// <summary>The income without a duet.</summary>
    public static double UsualIncome => Math.Floor(Economics.CurrentActiveIncome / Economics.Multiply);

    public CareerRecord Record { get; } = new();

    public double SecondsIntoSeason => Now - Season.Start;

    public double SecondsWithoutGain => Now - lastGain;

    private static double Now => GameTime.Now;

    private static ProgressDataWrapper Progress => PlayerData.ProgressWrapper;

    private static EconomicsWrapper Economics => PlayerData.ResourcesWrapper.Economics;

    private Season Season => Record.Seasons[^1];

    /// <summary>
    /// Overwrites the season's figures each turn. Once a prestige step appends a new season, the
    /// old one keeps the values of the last turn before it.
    /// </summary>
    public void Observe()
    {
        Season.Seconds = SecondsIntoSeason;
        Season.Level = Progress.Level;
        Season.Income = UsualIncome;
        if (Economics.CurrentActiveIncome > Record.PeakIncome)
            NotePeak(Economics.CurrentActiveIncome);
        // A location counts from the moment its scene has finished changing.
        if (!MainController.isSceneChanging)
            Mark(CareerRecord.Location((LocationType)Progress.Location));
    }

    public void NotePurchase()
    {
        Mark(CareerRecord.FirstPurchase);
        Season.Purchases++;
        Season.LongestWaitForPurchase = Math.Max(Season.LongestWaitForPurchase, Now - lastPurchase);
        Season.LowestUpgrade = UpgradeModels.Kinds.Min(Progress.Upgrades.GetUpgradeLevel);
        Season.LowestClothes = Progress.Visuals.VisualList.Min(slot => slot.level);
        // Tests when the wait began, not when it ended: after a purchase at 590 s, one at 640 s
        // still counts as early, with a wait of 50 s.
        if (lastPurchase < FirstMinutes)
        {
            Record.EarlyPurchases++;
            Record.LongestEarlyWait = Season.LongestWaitForPurchase;
        }
        lastPurchase = Now;
        NoteGain();
    }

    /// <summary>
    /// Compares the income before the exchange with that after the coins were spent. A rise from
    /// 200 to 260 gives 0.3. Visits without an exchange before them change nothing.
    /// </summary>
    public void NoteShoppingDone()
    {
        if (incomeBeforeExchange is { } before)
            Record.LargestExchangeGain = Math.Max(Record.LargestExchangeGain, UsualIncome / before - 1);
        incomeBeforeExchange = null;
    }

    private void NoteGain()
    {
        // A lull counts in full if it began within the first hour, so one from 3500 s to 3700 s
        // gives 200 s.
        if (lastGain < FirstHour)
            Record.LongestLull = Math.Max(Record.LongestLull, SecondsWithoutGain);
        lastGain = Now;
    }

    private void NotePopup(PopupType type, bool isShown, bool wantsShade)
    {
        // The event also reports popups that go away; counting those would double each gain and
        // exchange.
        if (!isShown)
            return;

        switch (type)
        {
            case PopupType.newLevel or PopupType.newRank or PopupType.Donate or PopupType.question_money or PopupType.Subscriber:
                NoteGain();
                break;
            case PopupType.NewUpgrade or PopupType.NewVisual or PopupType.NewDecor or PopupType.locations:
                NoteNews();
                break;
            case PopupType.StorePurchaseConfirmPopup:
                Mark(CareerRecord.FirstExchange);
                Record.Exchanges++;
                // Taken while the confirmation is shown, before the shopper can turn the new coins
                // into income.
                incomeBeforeExchange = UsualIncome;
                break;
        }
    }

    private void NoteNews()
    {
        // Unlike purchases, news is early by the time it arrives, not by the time its wait began.
        if (Now < FirstMinutes)
            Record.EarlyNews++;
        Season.LongestWaitForNews = Math.Max(Season.LongestWaitForNews, Now - lastNews);
        lastNews = Now;
    }

    private void NoteLevel()
    {
        MarkIf(NotableLevels.Contains(Progress.Level), CareerRecord.Level(Progress.Level));
        Season.LongestLevel = Math.Max(Season.LongestLevel, Now - lastLevel);
        lastLevel = Now;
    }

    /// <summary>
    /// Starts the new season's waits afresh. The last gain is left alone, so a lull runs on across
    /// the step.
    /// </summary>
    private void NotePrestige()
    {
        Mark(CareerRecord.Prestige(Progress.PrestigeIndex));
        Record.Seasons.Add(new Season { Start = Now });
        lastPurchase = lastNews = lastLevel = Now;
    }

    private void NoteTier(int level)
    {
        // Integer division turns a level into a tier number that starts at 1: were the step 10,
        // levels 0 to 9 would give 1 and level 10 would give 2. A kind is complete when this
        // number reaches one less than its count of tiers.
        static bool HasLastModel(UpgradeType type) =>
            Progress.Upgrades.GetUpgradeLevel(type) / Constants.newUpgradeStep + 1 >= UpgradeModels.Tiers(type).Count - 1;

        Mark($"upgrade tier {level / Constants.newUpgradeStep + 1}");
        MarkIf(UpgradeModels.Kinds.All(HasLastModel), CareerRecord.EveryTier);
    }

    /// <summary>
    /// The milestone is named after how many items the slot holds, so its time is that of the first
    /// slot to get so far.
    /// </summary>
    private void NoteGarment(VisualType slot)
    {
        static int Owned(VisualType type) => Progress.Visuals.GetVisualItemList(type)!.Count;
        static bool IsComplete(VisualType type) => Owned(type) == UIController.setup.GetVisualItemCount(type);

        Mark($"clothing item {Owned(slot)} of a slot");
        MarkIf(Enum.GetValues<VisualType>().All(IsComplete), CareerRecord.EveryGarment);
    }

    private void NoteDecor()
    {
        Mark($"decor {(LocationType)Progress.Location}");
        MarkIf(Progress.Upgrades.DecorList.Count == Constants.LocationsTypeLength, CareerRecord.EveryDecor);
    }

    // The game caps these amounts without a word, so they are worked out here, for the luckiest draw and the longest absence.
    private void NotePeak(double income)
    {
        // The income passed in includes a duet's multiplier. All peaks scale with it, so they need
        // working out only when it rises, and as doubles they can pass the 32-bit limit that
        // Target.Amounts checks.
        Record.PeakIncome = income;
        Record.PeakMoneyBox = income * Constants.moneyBoxTimeMax;
        Record.PeakExchange = income * TimeSpan.SecondsPerHour
            * Enum.GetValues<CurrencyExchangeType>().Max(exchange => Constants.HardToSoftOfferTime((int)exchange));
        Record.PeakOffer = income * AdFactor * new[]
        {
            Constants.questionSoftMax, Constants.donateSoftMax, Constants.subscriberSoftMax, Constants.sponsorSoftMax,
            Constants.adofferSoftMax, Constants.newRankSoftDeviderRight, Constants.RateGamePerfectCoef,
        }.Max();
    }

    private void MarkIf(bool hasHappened, string milestone)
    {
        if (hasHappened)
            Mark(milestone);
    }

    /// <summary>
    /// TryAdd keeps the first time and ignores repeats, so Observe may mark the same location every
    /// turn.
    /// </summary>
    private void Mark(string milestone) => Record.Milestones.TryAdd(milestone, Now);
}
