namespace GoingLive.Engine;

/// <summary>Follows a finger that came down at or below its node and then moved.</summary>
public interface IDraggable
{
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}
