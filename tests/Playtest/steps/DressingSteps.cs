namespace GoingLive.Playtest;

/// <summary>A player's way through the dressing room and the roulette.</summary>
public static class DressingSteps
{
    private const float LandingSeconds = 1f;

    /// <summary>Opens the dressing room and waits until the double stands on the podium.</summary>
    public static DressingRoomPopup EnterDressingRoom(this Player player)
    {
        player.Tap("hud_wardrobe");
        var screen = player.WaitFor<DressingRoomPopup>();
        player.Wait(LandingSeconds);
        return screen;
    }

    /// <summary>Closes the dressing room and waits until the streamer is back.</summary>
    public static void LeaveDressingRoom(this Player player)
    {
        player.Tap("Close dressing room");
        player.WaitUntilGone<DressingRoomPopup>();
        player.Wait(LandingSeconds);
    }

    /// <summary>The cell of an item that is won, on the page that is open.</summary>
    public static UIDressingRoomItem Item(this DressingRoomPopup screen, int id) =>
        screen.Node.FindAll<UIDressingRoomItem>().Single(item => item.id == id);

    public static void WinAllClothes(this Player player)
    {
        var visuals = PlayerData.ProgressWrapper.Visuals;
        foreach (var slot in UIController.setup.VisualData)
        {
            foreach (var item in slot.item.Where(item => !visuals.IsItemInAvailable(slot.type, item.id)))
                visuals.AddItemInAvailableList(slot.type, item.id);
        }
        player.Frames();
    }

    /// <summary>Buys levels of a slot, with money that is there already, until one of them earns an item.</summary>
    public static void BuyClothesUpToPrize(this Player player, VisualType slot)
    {
        var shop = player.OpenShop(UpgradeGroupType.Visual);
        for (var level = 0; level < Constants.newVisualStep && !shop.IsClosing; level++)
            player.Tap(shop.Row(slot).Parts.button);
    }

    /// <summary>Spins the roulette and waits for it to stop. The result is the cell under the pointer.</summary>
    public static UIVisualItem Spin(this Player player)
    {
        var popup = player.WaitFor<RoulettePopup>();
        player.Tap("spin");
        player.WaitUntil(popup.button.IsActive);
        return popup.Node.FindAll<UIVisualItem>().MinBy(cell => MathF.Abs(cell.Node.LocalPosition.X))!;
    }
}
