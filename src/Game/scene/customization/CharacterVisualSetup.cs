/*
 * Shows on the dressing-room double one item per slot, either from the saved ids through
 * RefreshByData or a given id after a delay, which leaves the saved choice alone.
 */
namespace Game;

/// <summary>Dresses a dressing-room double.</summary>
public sealed class CharacterVisualSetup : Component
{
    public required SexType sexType { get; init; }

    public required VisualOnCharacter[] VisualData { get; init; }

    public void RefreshByData()
    {
        foreach (var slot in VisualData)
            ShowItem(slot, PlayerData.ProgressWrapper.Visuals.GetCurrentVisualId(slot.type));
    }

    /// <summary>
    /// The slot is looked up when the delay ends, and VisualData must contain one of that type, or
    /// First throws.
    /// </summary>
    public void ShowItemWithDelay(VisualType type, int id, float delay) =>
        After(delay, () => ShowItem(VisualData.First(slot => slot.type == type), id));

    private void ShowItem(VisualOnCharacter slot, int id)
    {
        if (sexType == SexType.Female && slot.type == VisualType.Face)
        {
            Node.Get<FaceChanger>()!.ChangeFace(id);
            return;
        }

        // An id that matches no item hides the whole slot.
        foreach (var item in slot.item)
            item.objectOnScene?.Active = item.id == id;
    }
}
