namespace GoingLive.Engine;

/// <summary>
/// Behaviour on a node. It is created at the node's first activation, started before its first step, and runs while
/// it is enabled and its node is active. Implement <see cref="IUpdatable"/>, <see cref="IFixedUpdatable"/> or
/// <see cref="IAnimated"/> to be stepped.
/// </summary>
public abstract class Component : ISceneObject
{
    private bool enabled = true;
    private bool isCreated;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (isCreated)
                Refresh();
        }
    }

    /// <summary>Enabled, and on a node that is active in the tree.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Is created after the rest of its tree; a scene entry needs everything that it initialises to exist.</summary>
    protected internal virtual bool CreatesLast => false;

    internal bool IsStarted { get; private set; }

    /// <summary>Routines started under an older number have ended.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Runs the steps up to their first wait now and the rest in later frames, until the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps, endsWhenInactive: true);

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Calls an action after a delay in game time, unless this component is destroyed first.</summary>
    public Routine After(float seconds, Action action) => Routines.Start(this, Delayed(seconds, action), endsWhenInactive: false);

    /// <summary>Takes this component off its node for good.</summary>
    public void Remove()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        if (isCreated)
            Guard(static component => component.OnDestroy());
        if (!Node.IsDestroyed)
            Node.Detach(this);
    }

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected internal virtual void OnApplicationFocus(bool hasFocus)
    {
    }

    protected internal virtual void OnApplicationPause(bool isPaused)
    {
    }

    protected internal virtual void OnApplicationQuit()
    {
    }

    /// <summary>Brings the component in line with its node; safe to call again from inside its own handlers.</summary>
    internal void Refresh()
    {
        if (!Node.ActiveInTree)
        {
            StopAllRoutines();
        }
        else if (!isCreated && !IsDestroyed)
        {
            isCreated = true;
            Guard(static component => component.OnCreate());
        }

        var shouldRun = enabled && Node.ActiveInTree && !IsDestroyed;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Lifecycle.Enlist(this);
            Guard(static component => component.OnEnable());
        }
        else
        {
            Guard(static component => component.OnDisable());
        }
    }

    internal void Start()
    {
        if (IsStarted || !IsRunning)
            return;
        IsStarted = true;
        Guard(static component => component.OnStart());
    }

    /// <summary>A failing handler is logged and costs only itself.</summary>
    internal void Guard(Action<Component> handler)
    {
        try
        {
            handler(this);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private static IEnumerator<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
