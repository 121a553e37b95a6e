namespace Controllers;

/// <summary>The game tick.</summary>
public sealed class Metronome : Component
{
    private const float HalfTact = Constants.metronomeTact / 2f;

    public static event Action? TactPassedEvent;

    public static event Action? HalfTactPassedEvent;

    public bool isActive { get; private set; }

    public void Activate()
    {
        if (isActive)
            return;
        isActive = true;
        StartRoutine(Beat());
    }

    public void Deactivate()
    {
        isActive = false;
        StopAllRoutines();
    }

    private IEnumerator<Wait> Beat()
    {
        while (isActive)
        {
            yield return Wait.Seconds(HalfTact);
            Raise(HalfTactPassedEvent);
            yield return Wait.Seconds(HalfTact);
            Raise(HalfTactPassedEvent);
            Raise(TactPassedEvent);
        }
    }

    // One failing listener must not end the tick, and with it all income, for the rest of the scene.
    private static void Raise(Action? tick)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(tick))
            Log.Guard(listener);
    }
}
