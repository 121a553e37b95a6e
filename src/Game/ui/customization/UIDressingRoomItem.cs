/*
 * Init binds a cell to a slot and an item, and Refresh then derives its visibility, back colour
 * and marker from the saved progress. A click on an unlocked cell only raises the static event,
 * which the cells themselves also hear. Each cell of the clicked slot refreshes, so the item worn
 * before loses its highlight as the new one gains it.
 */
namespace UI;

/// <summary>One item of the wardrobe. It stays hidden until the item is won.</summary>
public sealed class UIDressingRoomItem : Widget
{
    private const float FadeSeconds = 0.25f;

    public static event Action<VisualType, int>? OnItemClickEvent;

    public required Image icon { get; init; }

    public required Graphic back { get; init; }

    public required ColorPair backColorPair { get; init; }

    public required LocalizeText nameLabel { get; init; }

    public required UIVisualMarker marker { get; init; }

    public VisualType type { get; private set; }

    public int id { get; private set; }

    private static VisualProgressWrapper Visuals => PlayerData.ProgressWrapper.Visuals;

    private bool IsUnlocked => Visuals.IsItemInAvailable(type, id);

    /// <summary>
    /// The slot and id are stored first, because the marker and Refresh both depend on them.
    /// </summary>
    public void Init(VisualType slot, int itemId, string nameKey, Picture? picture)
    {
        (type, id) = (slot, itemId);
        icon.Picture = picture;
        marker.Init(type, isForSlot: false, id);
        nameLabel.ID = nameKey;
        Refresh();
    }

    public void OnClick()
    {
        if (IsUnlocked)
            OnItemClickEvent?.Invoke(type, id);
    }

    // Later than the controller, which has put the item on by the time the cells hear of the click.
    protected override void OnCreate() => OnItemClickEvent += OnItemClickHandler;

    protected override void OnDestroy() => OnItemClickEvent -= OnItemClickHandler;

    private void OnItemClickHandler(VisualType slot, int itemId)
    {
        if (slot == type)
            Refresh();
    }

    private void Refresh()
    {
        Node.Active = IsUnlocked;
        // A fade still running would go on overwriting the colour set below.
        back.KillTweens();
        // Only the worn item fades to its colour; the other states are set at once.
        if (IsUnlocked && Visuals.GetCurrentVisualId(type) == id)
            back.TweenColor(backColorPair.FocusOnColor, FadeSeconds);
        else
            back.Color = IsUnlocked ? backColorPair.FocusOffColor : backColorPair.NotAvailable;
        marker.Refresh();
    }
}
