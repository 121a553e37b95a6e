namespace GoingLive.Tests;

/// <summary>What must hold whenever a mode has ended.</summary>
internal static class RoomAssert
{
    /// <summary>The streamer is in the room and in view, the HUD and the chat are back, and both ticks and taps earn.</summary>
    public static void IsPlayable(Player player)
    {
        var (ticks, taps) = (0, 0);
        ParameterController.OnAddedPassiveIncomeEvent += _ => ticks++;
        ParameterController.OnAddedActiveIncomeEvent += (_, _) => taps++;
        player.Wait(1.1f);
        player.TapRoom();
        Assert.True(ticks > 0 && taps == 1, $"{ticks} ticks and {taps} taps earned");
        Assert.True(Camera.Main!.IsOrthographic && ChatController.instance!.chatPanel.Active);
        Assert.True(player.CanTap("hud_wardrobe") && player.CanTap("hud_equipment") && !player.CanTap("Close dressing room"));

        var streamer = SexController.instance;
        Assert.Equal(Vector3.One, streamer.Character.Node.LocalScale);
        Assert.InRange(Vector3.Distance(streamer.CharacterHand.Position, streamer.Character.Node.Parent!.Position), 0.3f, 3f);
        Assert.Equal("Here", streamer.CharacterAnimator.GetStateName((int)AnimatorLayerType.DressRoomTransition));
        Assert.Equal(0f, streamer.CharacterAnimator.GetLayerWeight((int)AnimatorLayerType.RoomLayer));
    }
}
