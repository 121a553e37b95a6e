namespace Game;

/// <summary>Marks its node as one of a room's small props.</summary>
public sealed class SceneImprovement : Component
{
    public required ImprovementsType type { get; init; }

    public Improvements data => new(type, Node);
}
