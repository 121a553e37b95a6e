/*
 * Answers each question afresh from the player's progress, and the searches stop at the first
 * match.
 */
namespace UI;

/// <summary>The conditions that markers watch.</summary>
internal static class MarkerChecks
{
    private static readonly VisualType[] Slots = Enum.GetValues<VisualType>();

    private static ProgressDataWrapper Progress => PlayerData.ProgressWrapper;

    public static bool HasUnviewedClothes() => Array.Exists(Slots, static slot => Progress.Visuals.HasNotViewedItems(slot));

    public static bool CanBuyClothes() => Array.Exists(Slots, static slot => Progress.Visuals.CanBuyVisual(slot));

    /// <summary>
    /// Decor is checked for the current location, other upgrades by their type. An empty array
    /// gives false.
    /// </summary>
    public static bool CanBuyAny(UpgradeType[] types) => Array.Exists(types, static type =>
        type == UpgradeType.Decor ? Progress.Upgrades.CanBuyDecor(Progress.Location) : Progress.Upgrades.CanBuyUpgrade(type));

    /// <summary>
    /// Both must hold: the increase is available and no seconds are left to wait.
    /// </summary>
    public static bool CanRaisePrestige() => Progress.Prestige.IsPrestigeIncreaseAvailable() && PrestigeBlock.SecondsLeft() == 0;
}
