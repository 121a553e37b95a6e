/*
 * Tracks one clothing slot, whose items are looked up by id in a plain list. IncLevel announces
 * that an item is due but adds none itself; that takes a call to AddItem.
 */
namespace PlayerSaveData;

/// <summary>One clothing slot: its level, the items unlocked in it and the one being worn.</summary>
public sealed class Visual
{
    private const int LastItemLevel = 40;

    public VisualType type;
    public List<VisualItem> availableItemList = [];
    public int activeItemId;
    public int level = Constants.visualStartLevel;

    /// <summary>A slot has reached a fifth level and earns a new item.</summary>
    public static event Action<VisualType>? NewVisualEvent;

    public static event Action? OnItemViewedEvent;

    public int GetLevel() => level;

    public int GetActiveItemId() => activeItemId;

    public List<VisualItem> GetAvailableItemList() => availableItemList;

    /// <summary>
    /// The share of the way to the next item. With a step of 5, level 7 gives 2 / 5 = 0.4 and level
    /// 10 starts again at 0; from LastItemLevel on the bar stays full.
    /// </summary>
    public float GetCurrentUpgradeProgress() =>
        level >= LastItemLevel ? 1f : level % Constants.newVisualStep / (float)Constants.newVisualStep;

    public VisualItem AddItem(int id)
    {
        var item = new VisualItem { id = id };
        availableItemList.Add(item);
        return item;
    }

    public void SetActiveItemId(int id)
    {
        // The id is taken even when no item in the list has it; then nothing is marked and no
        // event is raised.
        activeItemId = id;
        foreach (var item in availableItemList.FindAll(item => item.id == id))
        {
            item.isViewed = true;
            OnItemViewedEvent?.Invoke();
        }
    }

    /// <summary>
    /// An id that is not in the list counts as viewed.
    /// </summary>
    public bool IsAvailableItemViewed(int id) => availableItemList.Find(item => item.id == id)?.isViewed ?? true;

    public bool HasNotViewedItems() => availableItemList.Exists(item => !item.isViewed);

    internal void IncLevel()
    {
        level++;
        if (level % Constants.newVisualStep != 0)
            return;

        // Handlers run before the statistic is raised, so they still read the old count.
        NewVisualEvent?.Invoke(type);
        PlayerData.StatisticWrapper.AddNewVisualCount(1);
    }
}
