/*
 * Shows a full-screen label and a progress bar while MainController waits to load a scene. The bar
 * follows the clock, not the real load: it fills over SceneChangeDelay, the same wait after which
 * loading starts.
 */
namespace Controllers;

/// <summary>The loading screen shown while a scene change waits.</summary>
public sealed class LocationPreloader : Component
{
    private LoadingScreenType labelType;

    public required Label label { get; init; }

    public required OpacityGroup group { get; init; }

    public required Image progress { get; init; }

    public void InitLabel(LoadingScreenType type)
    {
        // Kept so that StartPreloading can build the same kind of text again.
        labelType = type;
        label.Text = type == LoadingScreenType.ChangePrestige
            ? Localizator.Format("income_mult", PlayerData.ProgressWrapper.Prestige.GetCurrentPrestigeMultiply())
            : Localizator.Upper("locations_preloader");
    }

    public void StartPreloading()
    {
        // The language may have changed since the scene began.
        InitLabel(labelType);
        // Empties the bar first, as an earlier ForceShow leaves it full.
        ShowWithFill(0f);
        progress.TweenFloat(0f, 1f, MainController.SceneChangeDelay, fill => progress.FillAmount = fill).Eased(Ease.InOutSine);
    }

    public void ForceShow() => ShowWithFill(1f);

    public void ForceHide() => Hide();

    public void Hide() => Node.Active = false;

    private void ShowWithFill(float fill)
    {
        Node.Active = true;
        group.Alpha = 1f;
        progress.FillAmount = fill;
    }
}
