/*
 * Opens the shop on one group of improvements and answers the events of its purchases. The
 * handlers close the popup that the purchase came from and announce the new item in the callback,
 * so the announcement waits for the closing. If that popup is not open, ClosePopup skips the
 * callback and no announcement follows.
 */
namespace UI;

// The shop, and the announcements that follow it when a purchase brings something new.
public sealed partial class UIController
{
    public static VisualSetup setup => SexController.instance.Setup;

    public void OpenEquipmentPopup() => OpenAllImprovementsPopup(UpgradeGroupType.Equipment);

    public void OpenVisualPopup() => OpenAllImprovementsPopup(UpgradeGroupType.Visual);

    public void OpenInteriorPopup() => OpenAllImprovementsPopup(UpgradeGroupType.Interior);

    public void OpenAllImprovementsPopup(UpgradeGroupType group) => Open<AllImprovementsPopup>(PopupType.AllImprovements).Setup(group);

    public void OpenNewUpgradePopup(UpgradeType type, int level)
    {
        // The group follows from the numeric order of UpgradeType, so a member inserted between
        // two bounds joins that group, and one outside both ranges gets None.
        var group = type switch
        {
            >= UpgradeType.SmartPhone and <= UpgradeType.MultimediaSystem => UpgradeGroupType.Equipment,
            >= UpgradeType.CharacterChair and <= UpgradeType.Decor => UpgradeGroupType.Interior,
            _ => UpgradeGroupType.None,
        };
        Open<NewUpgradePopup>(PopupType.NewUpgrade).Setup(group, type, level);
    }

    public void OpenNewDecorPopup(int location, int level) => Open<NewDecorPopup>(PopupType.NewDecor).Setup(location, level);

    public void OpenRoulettePopup(VisualType type) => Open<RoulettePopup>(PopupType.RouletteForVisual).Setup(type);

    public void OpenNewVisualPopup(VisualType type, int id) => Open<NewVisualPopup>(PopupType.NewVisual).Setup(type, id);

    private void NewUpgradeHandler(UpgradeType type, int level) =>
        ClosePopup(PopupType.AllImprovements, () => OpenNewUpgradePopup(type, level));

    private void NewDecorHandler(int location, int level) =>
        ClosePopup(PopupType.AllImprovements, () => OpenNewDecorPopup(location, level));

    private void NewVisualHandler(VisualType type, int id) => ClosePopup(PopupType.RouletteForVisual, () => OpenNewVisualPopup(type, id));

    private void OpenVisualHandler(VisualType type)
    {
        // Two or more locked items go to the roulette, a single one needs no draw and is granted
        // at once, and with none left nothing opens.
        var locked = setup.GetLockedItems(type);
        if (locked.Count > 1)
        {
            ClosePopup(PopupType.AllImprovements, () => OpenRoulettePopup(type));
        }
        else if (locked is [var last])
        {
            // Granted before the popup closes, so the player gets the item even if the callback
            // does not run.
            Progress.Visuals.AddItemInAvailableList(type, last.id);
            ClosePopup(PopupType.AllImprovements, () => OpenNewVisualPopup(type, last.id));
        }
    }
}
