namespace GoingLive.Engine;

/// <summary>A scene on its way in. It opens at the end of the first frame in which it is prepared and allowed to.</summary>
public sealed class SceneLoad
{
    private const float PreparedProgress = 0.9f;

    private readonly Task preparation;

    internal SceneLoad(int index, Task preparation)
    {
        Index = index;
        this.preparation = preparation;
    }

    /// <summary>Raised once the new scene's components have been created.</summary>
    public event Action<SceneLoad>? Completed;

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    /// <summary>0 while preparing, 0.9 while only the activation is missing, then 1.</summary>
    public float Progress => IsDone ? 1f : preparation.IsCompleted ? PreparedProgress : 0f;

    internal int Index { get; }

    internal bool CanOpen => AllowActivation && preparation.IsCompleted;

    internal void Complete()
    {
        IsDone = true;
        Completed?.Invoke(this);
    }
}
