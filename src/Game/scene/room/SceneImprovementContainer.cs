namespace Game;

/// <summary>Lists the marked props below it.</summary>
public sealed class SceneImprovementContainer : Component
{
    private readonly List<Improvements> improvementsList = [];

    /// <summary>Those that are shown now, in tree order.</summary>
    public List<Improvements> Collect()
    {
        improvementsList.Clear();
        improvementsList.AddRange(Node.FindAll<SceneImprovement>().Select(marker => marker.data));
        return improvementsList;
    }
}
