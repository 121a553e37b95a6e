/*
 * Turns a click into a static event and switches the layer's node on or off.
 */
namespace UI;

/// <summary>The dimming layer behind popups.</summary>
public sealed class Shade : Component
{
    public static event Action? OnClickEvent;

    public void OnClick() => OnClickEvent?.Invoke();

    public void SetActive(bool active) => Node.Active = active;
}
