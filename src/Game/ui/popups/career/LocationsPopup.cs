/*
 * Builds one row per LocationType value on the first Init, refreshes those rows on later ones,
 * then scrolls to the row that matters. The rows stay in enum order, because a list index doubles
 * as the location index. A location change closes the popup.
 */
namespace UI;

/// <summary>The list of places to stream from.</summary>
public sealed class LocationsPopup : BasePopup
{
    private readonly List<UILocationElement> elements = [];

    public required RectNode elementsParent { get; init; }

    public required Func<UILocationElement> elementTemplate { get; init; }

    public required ScrollView scroll { get; init; }

    public override void Init()
    {
        if (elements.Count == 0)
            InitElements();
        else
            RefreshElements();
        GetScrollFocus();
    }

    public void RefreshElements() => elements.ForEach(element => element.Refresh());

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The event is static and would otherwise keep calling Hide on a destroyed popup. Removing
        // a handler that was not added does no harm.
        UILocationElement.OnChangeLocationEvent -= OnChangeLocationHandler;
    }

    private void InitElements()
    {
        foreach (var location in Enum.GetValues<LocationType>())
        {
            var element = elementTemplate();
            elementsParent.Add(element.Node.Named(location.ToString()));
            element.Init(location);
            elements.Add(element);
        }
        UILocationElement.OnChangeLocationEvent += OnChangeLocationHandler;
    }

    /// <summary>Scrolls to the first place within reach that is new, else to the best one within reach.</summary>
    private void GetScrollFocus()
    {
        var fresh = PlayerData.ProgressWrapper.FindNewLocation();
        // With rows 0 to 3 available and nothing new, the focus is 3; with none available it is -1
        // and the scroll stays put.
        var focus = fresh ?? elements.FindLastIndex(element => element.isAvailable);
        if (focus < 0)
            return;

        Log.Info($"{(fresh is null ? 2 : 1)}: GetScrollFocus on {focus}");
        scroll.SnapTo(elements[focus].Node);
    }

    private void OnChangeLocationHandler(int oldLocIndex, int newLocIndex) => Hide();
}
