namespace Korimbel;

/// <summary>Holds some nodes back for a while each time its own node becomes active.</summary>
public sealed class DelayShow : Component
{
    private Routine? pending;

    public required Node[] delayShown { get; init; }

    public required float Delay { get; init; }

    protected override void OnEnable()
    {
        SetShown(false);
        pending?.Stop();
        pending = After(Delay, () => SetShown(true));
    }

    private void SetShown(bool isShown)
    {
        foreach (var node in delayShown)
            node.Active = isShown;
    }
}
