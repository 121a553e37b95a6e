namespace GoingLive.Playtest;

/// <summary>Steps of this game that many tests and chapters take.</summary>
public static class RoomSteps
{
    public static void WaitForScene(this Player player, string name) =>
        player.WaitUntil(() => Scenes.ActiveName == name, what: $"the scene {name}");

    /// <summary>Goes from the program's start to a room that earns, choosing the default streamer on the way.</summary>
    public static void ReachRoom(this Player player)
    {
        player.WaitFor<MainController>();
        if (player.Sees<StartCustomizationPopup>())
            player.Tap("customization_done");
        player.Wait(0.5f);
    }

    /// <summary>Reaches a room in which no offer pops up.</summary>
    public static void ReachQuietRoom(this Player player)
    {
        player.ReachRoom();
        player.SwitchOffersOff();
    }

    public static void SwitchOffersOff(this Player _)
    {
        if (!UIController.instance.disableBoosters)
            UIController.instance.SwitchBoostersEnabling();
    }

    /// <summary>Waits until a popup that has just opened unlocks its buttons.</summary>
    public static void WaitForButtons(this Player player) => player.Wait(Constants.blockPopupButtonsTime + 0.1f);

    public static void Give(this Player player, CurrencyType currency, double amount)
    {
        PlayerData.ResourcesWrapper.AddCurrency(currency, amount);
        player.Frames();
    }

    /// <summary>Brings the wallet and the audience to the amounts of a long career.</summary>
    public static void GiveFortune(this Player player, double coins, double gems, double audience)
    {
        var (wallet, progress) = (PlayerData.ResourcesWrapper, PlayerData.ProgressWrapper);
        player.Give(CurrencyType.Soft, coins - wallet.SoftCurrency);
        player.Give(CurrencyType.Hard, gems - wallet.HardCurrency);
        foreach (var type in Enum.GetValues<AudienceType>())
            progress.AddAudienceCount(type, audience - progress.GetAudienceCount(type), false);
    }

    /// <summary>Takes a picture once a popup has come to rest and unlocked its buttons, and perhaps taps one of them.</summary>
    public static void Look(this Player player, string name, string? thenTap = null)
    {
        player.WaitForButtons();
        player.Picture(name);
        if (thenTap is null)
            return;
        player.Tap(thenTap);
        player.Wait(0.5f);
    }

    /// <summary>Brings the level bar to its end.</summary>
    public static void FillLevel(this Player player)
    {
        PlayerData.ProgressWrapper.LevelProgress = PlayerData.ProgressWrapper.TargetLevelValue;
        player.Frames();
    }

    /// <summary>Waits for the number that a tick throws up under the wallet, and lets it grow to its size.</summary>
    public static UICPSObject WaitForTick(this Player player)
    {
        var ticks = Scenes.FindAll<UICPSGenerator>().Single(generator => generator.type == IncomeType.Passive);
        UICPSObject? Rising() => ticks.parent.FindAll<UICPSObject>().FirstOrDefault(number => number.Node.ActiveInTree);
        player.WaitUntil(() => Rising() is not null, what: "a tick");
        player.Wait(0.3f);
        return Rising()!;
    }

    /// <summary>Taps a spot of the room that no button covers.</summary>
    public static void TapRoom(this Player player, int times = 1) => player.TapAt(180f, 300f, times);
}
