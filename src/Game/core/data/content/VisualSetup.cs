/*
 * Answers wardrobe questions by finding the slot of a type and then, where one item is wanted, its
 * id within that slot. A missing slot or item gives a null picture or an empty key instead of an
 * exception. GetLockedItems also reads the player's saved progress; the other lookups depend on
 * this data alone.
 */
namespace Data;

/// <summary>The wardrobe of one sex: its slots, and the items of each.</summary>
public sealed class VisualSetup
{
    public sealed record Visuals(
        VisualType type,
        Picture icon,
        Picture tabIcon,
        string nameKey,
        string descriptionKey,
        string popupHeaderKey,
        VisualItemProperties[] item);

    public required Visuals[] VisualData { get; init; }

    public Picture? GetTypeTabIcon(VisualType type) => Slot(type)?.tabIcon;

    public string GetTypeNameKey(VisualType type) => Slot(type)?.nameKey ?? "";

    public string GetPopupHeaderKey(VisualType type) => Slot(type)?.popupHeaderKey ?? "";

    /// <summary>
    /// Tells a missing slot, -1, from a slot without items, 0.
    /// </summary>
    public int GetVisualItemCount(VisualType type) => Slot(type)?.item.Length ?? -1;

    /// <summary>
    /// ToList builds a new list on each call, so a caller can sort or trim it without changing the
    /// slot.
    /// </summary>
    public List<VisualItemProperties>? GetVisualItemPropertiesList(VisualType type) => Slot(type)?.item.ToList();

    /// <summary>The items of a slot that the player has yet to win.</summary>
    public List<VisualItemProperties> GetLockedItems(VisualType type) =>
        GetVisualItemPropertiesList(type)?.FindAll(item => !PlayerData.ProgressWrapper.Visuals.IsItemInAvailable(type, item.id)) ?? [];

    public Picture? GetItemIcon(VisualType type, int id) => Item(type, id)?.icon;

    public string GetItemNameKey(VisualType type, int id) => Item(type, id)?.nameKey ?? "";

    public string GetItemDescKey(VisualType type, int id) => Item(type, id)?.descriptionKey ?? "";

    private Visuals? Slot(VisualType type) => Array.Find(VisualData, slot => slot.type == type);

    private VisualItemProperties? Item(VisualType type, int id) => Slot(type)?.item.FirstOrDefault(item => item.id == id);
}
