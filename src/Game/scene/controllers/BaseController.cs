namespace Controllers;

/// <summary>A scene controller: initialised and updated by the scene entry, and unsubscribed when a scene change begins.</summary>
public abstract class BaseController : Component
{
    public bool IsEnable { get; init; } = true;

    protected static ProgressDataWrapper Progress => PlayerData.ProgressWrapper;

    protected virtual void Subscribe()
    {
    }

    protected virtual void UnSubscribe()
    {
    }

    public virtual void Init()
    {
        Subscribe();
        MainController.PreloadSceneEvent += Destroy;
    }

    public virtual void CustomeUpdate()
    {
    }

    protected virtual void OnDestroyCustom()
    {
    }

    /// <summary>Lets go of the static events. The component itself lives on until its scene is replaced.</summary>
    public void Destroy()
    {
        MainController.PreloadSceneEvent -= Destroy;
        UnSubscribe();
        OnDestroyCustom();
    }
}
