namespace GoingLive.Engine;

/// <summary>A component that takes a step every <see cref="GameTime.FixedDelta"/> seconds while it runs.</summary>
public interface IFixedUpdatable
{
    void FixedUpdate();
}
