namespace UI;

/// <summary>The tab of one page of the shop.</summary>
public sealed class ImprovementTab : TintedTab
{
    public static event Action<UpgradeGroupType>? OnTabClickEvent;

    public required UpgradeGroupType type { get; init; }

    public void OnTabClick()
    {
        CustomeSoundController.PlayButton();
        OnTabClickEvent?.Invoke(type);
        Animate();
    }

    public void OnTabClickHandler(UpgradeGroupType clicked) => SetActive(clicked == type, force: true);

    public void ListenerSetActive(bool value)
    {
        OnTabClickEvent -= OnTabClickHandler;
        if (value)
            OnTabClickEvent += OnTabClickHandler;
    }
}
