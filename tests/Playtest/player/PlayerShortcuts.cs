namespace GoingLive.Playtest;

/// <summary>Steps of this game that many tests and chapters take.</summary>
public static class PlayerShortcuts
{
    public static void WaitForScene(this Player player, string name) =>
        player.WaitUntil(() => Scenes.ActiveName == name, what: $"the scene {name}");
}
