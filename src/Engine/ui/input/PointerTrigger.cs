namespace GoingLive.Engine;

/// <summary>Turns presses on its node into events.</summary>
public sealed class PointerTrigger : Component, IPressable
{
    public event Action? Pressed;

    public event Action? Released;

    void IPressable.OnPress(PointerEvent pointer) => Pressed?.Invoke();

    void IPressable.OnRelease(PointerEvent pointer) => Released?.Invoke();
}
