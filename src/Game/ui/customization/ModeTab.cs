namespace UI;

/// <summary>A tab of a mode's screen, which fades to its colour.</summary>
public abstract class ModeTab<TPage>(bool startsActive) : TintedTab<TPage>(startsActive) where TPage : struct, Enum
{
    /// <summary>Once for each scene.</summary>
    public virtual void Init()
    {
        OnTabClickEvent += OnTabClickHandler;
        MainController.BeforeSceneChange(() => OnTabClickEvent -= OnTabClickHandler);
    }

    private void OnTabClickHandler(TPage page) => SetActive(page.Equals(type), force: false);
}
