namespace Game;

/// <summary>A pooled number that flies once and then reports back.</summary>
public abstract class FloatingNumber<TSelf> : Component where TSelf : FloatingNumber<TSelf>
{
    public event Action<TSelf>? OnCompleteEvent;

    /// <summary>How high it rises, in local units.</summary>
    public required float distance { get; init; }

    public required float showTime { get; init; }

    public void Stop() => Node.Active = false;

    protected void Complete()
    {
        OnCompleteEvent?.Invoke((TSelf)this);
        Stop();
    }
}
