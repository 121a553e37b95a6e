/*
 * Collects faults from the game's events and from its own readings, and throws them together when
 * Check is called. The constructor subscribes to static events, and their handlers only record:
 * what went wrong, which popups are open, what the player is owed and what belongs in the diary.
 * Debts are entered by one event, struck off by another, and become faults if a scene change finds
 * them unpaid. It has to be constructed before the player data are initialised, because the
 * accounts are hooked up by that event.
 */
namespace GoingLive.Playtest;

/// <summary>Watches a game for what must never happen, whatever the input, and keeps a diary for the report.</summary>
internal sealed class Watchdog
{
    private const int DiaryLength = 24;
    private const double SecondsBetweenReadings = 1.0;

    private readonly Queue<string> diary = [];
    private readonly List<string> faults = [];
    /// <summary>
    /// Raw label texts already met, so that each wording is judged once in a game and not at every
    /// reading.
    /// </summary>
    private readonly HashSet<string> readTexts = [];
    private readonly HashSet<PopupType> open = [];
    /// <summary>
    /// A list and not a set, because the same thing can be owed twice; Remove strikes off one entry
    /// and does nothing if there is none.
    /// </summary>
    private readonly List<string> owed = [];
    private readonly Action<string> count;
    private double lastReading;

    public Watchdog(Action<string> count)
    {
        this.count = count;
        Log.Received += entry =>
        {
            if (entry.Level == LogLevel.Error || (entry.Message.Contains(" key: ") && entry.Message.EndsWith("not found")))
                faults.Add($"logged: {entry.Message}\n{entry.StackTrace}");
        };
        BasePopup.PopupActive += (type, isShown, _) => FollowPopup(type, isShown);
        DressingRoomController.OnActivateEvent += isOn => Saw(isOn ? "dressing room" : null);
        StreamerEventController.OnStartEvent += () => Saw("duet");
        MainController.PreloadSceneEvent += LeaveScene;
        PlayerData.OnPlayerDataInitedEvent += KeepAccounts;
    }

    public IEnumerable<string> Diary => diary;

    /// <summary>What the player has paid for or earned and is yet to get.</summary>
    /// <remarks>Cheats open any popup over any other, so a development build promises nothing.</remarks>
    public IReadOnlyList<string> Owed => App.IsDevelopmentBuild ? [] : owed;

    /// <summary>The roots of the scenes that have been left.</summary>
    public List<WeakReference> OldScenes { get; } = [];

    public void Note(string line)
    {
        // The time is padded to nine characters, so 12.5 seconds becomes four spaces and "12.50",
        // and the lines stay aligned.
        diary.Enqueue($"{GameTime.Unscaled,9:F2} {line}");
        if (diary.Count > DiaryLength)
            diary.Dequeue();
    }

    /// <exception cref="PlayException">Something has gone wrong since the last check.</exception>
    public void Check()
    {
        if (PlayerData.IsInited)
            CheckAmounts();
        if (GameTime.Unscaled - lastReading >= SecondsBetweenReadings)
            ReadScreen();
        if (Scenes.ActiveName == PlayerData.ReportSceneName)
            faults.Add("the save could not be loaded");
        // The list is not emptied, so once something is wrong every later call throws as well.
        if (faults.Count > 0)
            throw new PlayException(string.Join('\n', faults));
    }

    private void CheckAmounts()
    {
        var (wallet, progress) = (PlayerData.ResourcesWrapper, PlayerData.ProgressWrapper);
        CheckAmount("coins", wallet.SoftCurrency);
        CheckAmount("gems", wallet.HardCurrency);
        CheckAmount("income", wallet.Economics.CurrentActiveIncome, least: 1);
        CheckAmount("level progress", progress.LevelProgress);
        foreach (var audience in Enum.GetValues<AudienceType>())
            CheckAmount(audience.ToString(), progress.GetAudienceCount(audience));
    }

    private void CheckAmount(string name, double amount, double least = 0)
    {
        // NaN needs the finite test, because comparing it with the least amount is false.
        if (!double.IsFinite(amount) || amount < least)
            faults.Add($"{name}: {amount}");
    }

    private void ReadScreen()
    {
        lastReading = GameTime.Unscaled;
        foreach (var label in Sight.Running<Label>().Where(label => readTexts.Add(label.Text) && !HoldsTypedText(label)))
        {
            var text = Sight.TextOf(label);
            // A minus counts only as the first character with a digit right after it: "-5" is a
            // fault, "1-5" is not.
            var isNoAmount = text.Contains("NaN") || text.Contains('∞') || (text is ['-', var digit, ..] && char.IsDigit(digit));
            faults.AddRange(ScreenFaults.OfWording(text).Concat(isNoAmount ? ["is no amount"] : [])
                .Select(fault => $"the text \"{text}\" of {label.Node} {fault}"));
        }
    }

    /// <summary>
    /// A player may type anything, even "NaN", so such text proves nothing about the game. An empty
    /// nick is left out because every text contains it, which would exempt all labels.
    /// </summary>
    private static bool HoldsTypedText(Label label) => label.Node.FindAbove<TextField>() is not null
        || (PlayerData.IsInited && PlayerData.InfoWrapper.Nick is { Length: > 0 } nick && label.Text.Contains(nick));

    private void FollowPopup(PopupType type, bool isShown)
    {
        if (!isShown)
        {
            // Only a popup known to be open is noted as closed, so a late closing after a scene
            // change leaves no line.
            if (open.Remove(type))
                Note($"- {type}");
            return;
        }

        Note($"+ {type}");
        count($"popups/{type}");
        // This must come before the type is added, or each popup would clash with itself. A type
        // shown twice without closing is a fault too.
        if (open.Count > 0 && !App.IsDevelopmentBuild)
            faults.Add($"{type} opened while {string.Join(" and ", open)} was still on the screen");
        open.Add(type);
    }

    /// <summary>
    /// A debt is matched by its exact text, so the wording must be the same where it is added and
    /// removed.
    /// </summary>
    private void KeepAccounts()
    {
        var progress = PlayerData.ProgressWrapper;
        Upgrade.NewUpgradeEvent += (type, _) => owed.Add($"the announcement of {type}");
        NewUpgradePopup.NewUpgradeEvent += (type, _) => owed.Remove($"the announcement of {type}");
        progress.Upgrades.NewDecorEvent += (_, _) => owed.Add("the decor");
        NewDecorPopup.NewDecorEvent += () => owed.Remove("the decor");
        Visual.NewVisualEvent += slot =>
        {
            // Nothing is owed once the slot is complete: with 9 of 10 items won one is due, with
            // 10 of 10 none.
            if (progress.Visuals.GetVisualItemList(slot)!.Count < UIController.setup.GetVisualItemPropertiesList(slot)!.Count)
                owed.Add($"an item for {slot}");
        };
        NewVisualPopup.NewVisualEvent += (slot, _) => owed.Remove($"an item for {slot}");
        progress.NewLevelEvent += () => owed.Add("the gems of a new level");
        StoreItemBase.OnSuccessEvent += (_, currency, amount) => owed.Add($"{amount} {currency} from the store");
        // A purchase of 100 Hard is settled by an addition of exactly 100 Hard, and its success
        // event has to come first. The gems of a level are settled by any Hard amount that arrives
        // while the level or rank popup is open.
        PlayerData.ResourcesWrapper.OnCurrencyAddedEvent += (currency, amount) =>
        {
            owed.Remove($"{amount} {currency} from the store");
            if (currency == CurrencyType.Hard && open.Overlaps([PopupType.newLevel, PopupType.newRank]))
                owed.Remove("the gems of a new level");
        };
    }

    private void LeaveScene()
    {
        Saw(MainController.isNewPrestigeReset ? "prestige" : "move");
        faults.AddRange(Owed.Select(debt => $"a scene change lost {debt}"));
        // The reference is weak so that this list does not itself keep the old scene alive.
        OldScenes.Add(new WeakReference(Scenes.Root));
        open.Clear();
    }

    private void Saw(string? happening)
    {
        if (happening is null)
            return;
        Note(happening);
        count($"seen/{happening}");
    }
}
