namespace Controllers;

/// <summary>Turns the back key into an event.</summary>
public sealed class InputController : BaseController
{
    public static event Action? OnEscapeButtonPressedEvent;

    public override void CustomeUpdate()
    {
        // The loading screen swallows the key as it does clicks.
        if (Input.KeyDown(InputKey.Escape) && !MainController.isSceneChanging)
            OnEscapeButtonPressedEvent?.Invoke();
    }
}
