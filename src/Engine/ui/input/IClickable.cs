namespace GoingLive.Engine;

/// <summary>Hears a finger that came down on its node and was lifted there without dragging anything.</summary>
public interface IClickable
{
    void OnClick(PointerEvent pointer);
}
