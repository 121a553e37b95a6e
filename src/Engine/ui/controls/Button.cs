namespace GoingLive.Engine;

/// <summary>Raises an event when a hit target at or below its node is clicked. How it looks is up to its owner.</summary>
public sealed class Button : Widget, IClickable
{
    public event Action? Clicked;

    /// <summary>A button that is not interactable still swallows its clicks.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsBound => Clicked is not null;

    void IClickable.OnClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
