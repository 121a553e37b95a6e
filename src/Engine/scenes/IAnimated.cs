namespace GoingLive.Engine;

/// <summary>A component that moves things after the frame's logic and tweens: animators, agents, particles.</summary>
public interface IAnimated
{
    void Animate(float delta);
}
