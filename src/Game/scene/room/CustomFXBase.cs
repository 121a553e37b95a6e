/*
 * Runs Customize just before one chosen effect plays, by listening to the controller's event from
 * Init until destruction or the scene preload event, whichever comes first.
 */
namespace Game;

/// <summary>Adjusts one effect just before it plays.</summary>
public abstract class CustomFXBase : Component
{
    private FXController? fxController;

    public required FXType type { get; init; }

    public void Init(FXController controller)
    {
        fxController = controller;
        controller.BeforeFXPlayEvent += CheckType;
        MainController.PreloadSceneEvent += UnSubscribe;
    }

    public void CheckType(FXType playing)
    {
        if (playing == type)
            Customize();
    }

    protected virtual void Customize()
    {
    }

    protected override void OnDestroy() => UnSubscribe();

    private void UnSubscribe()
    {
        // The null check covers destruction before Init; removing an absent handler does nothing.
        fxController?.BeforeFXPlayEvent -= CheckType;
        MainController.PreloadSceneEvent -= UnSubscribe;
    }
}
