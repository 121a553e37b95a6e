namespace Data;

/// <summary>The pages of the shop.</summary>
public enum UpgradeGroupType
{
    None,
    Equipment,
    Visual,
    Interior,
}
