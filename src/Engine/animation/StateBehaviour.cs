namespace GoingLive.Engine;

/// <summary>Game logic that rides on an animator state and hears of its entry and exit.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter()
    {
    }

    public virtual void OnExit()
    {
    }
}
