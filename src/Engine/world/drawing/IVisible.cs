namespace GoingLive.Engine;

/// <summary>A component with something to show in the world.</summary>
public interface IVisible
{
    void AddTo(DrawList list);
}
