namespace GoingLive.Engine;

/// <summary>A component that takes a step every frame while it runs.</summary>
public interface IUpdatable
{
    void Update();
}
