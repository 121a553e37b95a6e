namespace GoingLive.Playtest;

/// <summary>
/// A first start: choosing the streamer, naming the channel and earning the first coin. Then the same screen after a prestige.
/// </summary>
internal sealed class FirstStartChapter : Chapter
{
    public override void Run(Player player)
    {
        player.WaitFor<StartCustomizationPopup>();
        player.Wait(1.2f);
        player.Picture("welcome");

        player.Tap("Female");
        player.Wait(0.3f);
        player.Picture("girl");

        player.Tap("customization_skin");
        player.Tap("tone_4");
        player.Tap("Nickname");
        player.Type("Mothlight");
        player.Drag(new Vector2(20f, 400f), new Vector2(340f, 400f), seconds: 1f);
        player.Picture("named");

        player.Tap("customization_done");
        player.WaitUntil(() => PlayerData.ResourcesWrapper.SoftCurrency > 0);
        player.Wait(0.3f);
        player.Picture("first-tick");

        PlayerData.ProgressWrapper.SetPrestige(6, isReset: true);
        player.WaitFor<StartCustomizationPopup>();
        player.Wait(2f);
        player.Picture("new-career");
    }
}
