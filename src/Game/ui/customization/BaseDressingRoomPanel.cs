/*
 * Switches a page's node on or off and, once it is active, has the subclass fill it through
 * OnShow.
 */
namespace UI;

/// <summary>The page of one clothing slot.</summary>
public abstract class BaseDressingRoomPanel : Component
{
    public required VisualType type { get; init; }

    protected static VisualSetup Setup => SexController.instance.Setup;

    public void SetShown(bool isShown)
    {
        Node.Active = isShown;
        if (isShown)
            OnShow();
    }

    protected abstract void OnShow();
}
