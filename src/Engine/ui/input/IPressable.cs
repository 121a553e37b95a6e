namespace GoingLive.Engine;

/// <summary>Hears a finger come down on its node, and hears it leave: by lifting, or by starting to drag something else.</summary>
public interface IPressable
{
    void OnPress(PointerEvent pointer);

    void OnRelease(PointerEvent pointer);
}
