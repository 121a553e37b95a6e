namespace UI;

/// <summary>A tab of a mode's screen. The tabs that share a kind of page share an event.</summary>
public abstract class ModeTab<TPage>(bool startsActive) : TintedTab(startsActive) where TPage : struct, Enum
{
    public static event Action<TPage>? OnTabClickEvent;

    public required TPage type { get; init; }

    /// <summary>Once for each scene.</summary>
    public virtual void Init()
    {
        OnTabClickEvent += OnTabClickHandler;
        MainController.BeforeSceneChange(() => OnTabClickEvent -= OnTabClickHandler);
    }

    public void OnTabClick()
    {
        CustomeSoundController.PlayButton();
        OnTabClickEvent?.Invoke(type);
    }

    private void OnTabClickHandler(TPage page) => SetActive(page.Equals(type), force: false);
}
