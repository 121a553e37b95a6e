namespace Korimbel;

/// <summary>Holds some nodes back for a while each time its own node becomes active.</summary>
public sealed class DelayShow : Component
{
    private Routine? pending;

    public required Node[] delayShown { get; init; }

    public required float Delay { get; init; }

    protected override void OnEnable()
    {
        delayShown.SetActive(false);
        pending?.Stop();
        pending = After(Delay, () => delayShown.SetActive(true));
    }
}
