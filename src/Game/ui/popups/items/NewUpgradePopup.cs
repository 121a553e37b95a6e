/*
 * Fills the announcement for an upgrade and, once closed, reports the type and level that Setup
 * stored.
 */
namespace UI;

/// <summary>Announces a new tier of a room upgrade.</summary>
public sealed class NewUpgradePopup : NewItemPopup
{
    private UpgradeType currentType;
    private int currentLevel;

    public static event Action<UpgradeType, int>? NewUpgradeEvent;

    public required Label headerLabel { get; init; }

    public void Setup(UpgradeGroupType groupType, UpgradeType type, int level)
    {
        // For other groups the header keeps its previous text.
        if (groupType is UpgradeGroupType.Interior or UpgradeGroupType.Equipment)
            headerLabel.Text = Localizator.Upper(groupType == UpgradeGroupType.Interior ? "new_furniture" : "new_device");

        // Integer division lets neighbouring levels share texts: with a step of 25, levels 50 to
        // 74 would give 2.
        var key = $"upgrade_{(int)type}_{level / Constants.newUpgradeStep}";
        Describe(UpgradeResourceSetup.Instance?.GetIconForLevel(type, level), key, key + "_description");
        (currentType, currentLevel) = (type, level);
    }

    protected override void Announce() => NewUpgradeEvent?.Invoke(currentType, currentLevel);
}
