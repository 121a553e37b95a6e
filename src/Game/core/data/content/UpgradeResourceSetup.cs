/// <summary>The pictures of the room upgrades.</summary>
public sealed class UpgradeResourceSetup : SingletonAsset<UpgradeResourceSetup>
{
    /// <param name="iconList">The picture of the upgrade before it is bought, then one for each tier, lowest level first.</param>
    public sealed record Upgrades(UpgradeType type, Picture icon, List<LevelIconPair> iconList);

    public required Upgrades[] data { get; init; }

    public Picture? GetIconForLevel(UpgradeType type, int level)
    {
        var icons = Array.Find(data, entry => entry.type == type)?.iconList;
        return PlayerData.ProgressWrapper.Upgrades.IsUpgradeBought(type)
            ? icons?.Skip(1).LastOrDefault(tier => tier.level <= level)?.icon
            : icons?.FirstOrDefault()?.icon;
    }
}
