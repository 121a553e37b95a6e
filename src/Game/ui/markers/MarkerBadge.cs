namespace UI;

/// <summary>A badge that is shown while a condition holds. The component sits beside the badge, since the badge is switched off.</summary>
public abstract class MarkerBadge : Component
{
    public Image? markerIcon { get; init; }

    /// <summary>Shown and hidden with the badge.</summary>
    public IReadOnlyList<Node> extra { get; init; } = [];

    public void Refresh() => MarkerSetActive(CheckMarker());

    public void MarkerSetActive(bool value)
    {
        markerIcon?.Node.Active = value;
        extra.SetActive(value);
    }

    protected abstract void Subscribe();

    protected abstract void Unsubscribe();

    /// <summary>Whether there is something to draw the player's attention to.</summary>
    protected abstract bool CheckMarker();

    protected void StartWatching()
    {
        StopWatching();
        Subscribe();
        MainController.PreloadSceneEvent += StopWatching;
        Refresh();
    }

    protected override void OnDestroy() => StopWatching();

    private void StopWatching()
    {
        Unsubscribe();
        MainController.PreloadSceneEvent -= StopWatching;
    }
}
