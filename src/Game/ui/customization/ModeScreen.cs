namespace UI;

/// <summary>The screen of a mode, in the chat's place. It is no popup of the registry: the mode's controller shows and hides it.</summary>
public abstract class ModeScreen : Component
{
    /// <summary>Slides in, on the first page.</summary>
    public void ShowAnimated()
    {
        ShowAnimation();
        ShowFirstPage();
    }

    public void ShowAnimation() => PopupMotion.Enter(Node, PopupAnimationType.Bottom);

    public void Hide(Action onComplete)
    {
        HidePages();
        onComplete();
    }

    public void HideFast() => Node.Active = false;

    public void HideAnimation(Action onComplete) => PopupMotion.Leave(Node, PopupAnimationType.Bottom).OnComplete(onComplete + HideFast);

    public void GiveWayToChat()
    {
        HideFast();
        ChatController.instance!.ChatPanelSetActive(true);
    }

    protected abstract void ShowFirstPage();

    protected abstract void HidePages();
}
