namespace Game;

/// <summary>Shows the room decoration that belongs to the current prestige index.</summary>
public sealed class PrestigeOnScene : Component
{
    /// <summary>By prestige index; an index may have none.</summary>
    public required IReadOnlyList<Node?> prestigeOnScene { get; init; }

    public void CheckScene()
    {
        for (var i = 0; i < prestigeOnScene.Count; i++)
            prestigeOnScene[i]?.Active = i == PlayerData.ProgressWrapper.PrestigeIndex;
    }

    protected override void OnCreate() => CheckScene();
}
