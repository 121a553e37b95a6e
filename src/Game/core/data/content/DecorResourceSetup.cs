/// <summary>The pictures of each location's decor.</summary>
public sealed class DecorResourceSetup : SingletonAsset<DecorResourceSetup>
{
    public sealed record DecorOnLocation(int location, List<LevelIconPair> iconList);

    public required DecorOnLocation[] data { get; init; }

    /// <summary>
    /// Location and level must both match exactly: with pictures for levels 1 and 3 only, level 2
    /// gives null, not the picture of level 1.
    /// </summary>
    public Picture? GetIcon(int location, int level) =>
        Array.Find(data, entry => entry.location == location)?.iconList.Find(pair => pair.level == level)?.icon;
}
