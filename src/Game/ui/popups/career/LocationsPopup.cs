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
        var fresh = Enumerable.Range(1, elements.Count - 1)
            .FirstOrDefault(i => elements[i].isAvailable && !PlayerData.ProgressWrapper.IsLocationUsed(i), -1);
        var focus = fresh >= 0 ? fresh : elements.FindLastIndex(element => element.isAvailable);
        if (focus < 0)
            return;

        Log.Info($"{(fresh >= 0 ? 1 : 2)}: GetScrollFocus on {focus}");
        scroll.SnapTo(elements[focus].Node);
    }

    private void OnChangeLocationHandler(int oldLocIndex, int newLocIndex) => Hide();
}
