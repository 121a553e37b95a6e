/*
 * Visits each location twice, bare and then furnished, and pictures both. Progress is changed
 * first and the scene is then left, so the next scene is built from the new state. AwaitNewScene
 * guards each change of scene.
 */
namespace GoingLive.Playtest;

/// <summary>Every location bare, then with its decor, the cat, an award and furniture that gets better from room to room.</summary>
internal sealed class LocationsChapter : Chapter
{
    private const int FirstAward = 3;

    private static ProgressDataWrapper Progress => PlayerData.ProgressWrapper;

    public override void Run(Player player)
    {
        player.ReachRoom();
        PlayerData.PlayerSettingsWrapper.SetAdsEnable(false, isRestored: false);
        foreach (var location in Enum.GetValues<LocationType>())
        {
            // The prestige rises with the location: value 0 gets 3 and value 1 gets 4.
            AwaitNewScene(player, () => Progress.SetPrestige(FirstAward + (int)location, isReset: true));
            player.ReachRoom();
            Visit(player, location, "bare");
            ShopSteps.Furnish(location, level: (int)location * Constants.newUpgradeStep);
            Visit(player, location, "furnished");
        }
    }

    /// <summary>
    /// On the second visit both arguments of the handler are the same location, which loads it
    /// again with its furniture.
    /// </summary>
    private static void Visit(Player player, LocationType location, string state)
    {
        var from = Progress.Location;
        Progress.Location = (int)location;
        AwaitNewScene(player, () => Scenes.Find<MainController>()!.OnChangeLocationHandler(from, (int)location));
        player.Wait(2.5f);
        player.Picture($"{location}-{state}".ToLowerInvariant());
    }

    private static void AwaitNewScene(Player player, Action leave)
    {
        // The old controller must be held before leaving, as its destruction is the sign that the
        // scene has gone.
        var old = player.WaitFor<MainController>();
        leave();
        player.WaitUntil(() => old.IsDestroyed, what: "the next scene");
    }
}
