/*
 * Keeps a shared flag telling whether a network is up. A routine started on creation refreshes it
 * from the device for as long as it runs.
 */
namespace Korimbel;

/// <summary>Polls once a second whether the device has a network.</summary>
public sealed class InternetConnection : Component
{
    public static InternetConnection? instance { get; private set; }

    public bool Connected { get; private set; }

    public void StartChecking() => StartRoutine(Check());

    protected override void OnCreate()
    {
        instance = this;
        Node.KeepAcrossScenes();
        StartChecking();
    }

    private IEnumerator<Wait> Check()
    {
        while (true)
        {
            // The wait comes first, so Connected stays false for the first second.
            yield return Wait.Seconds(1);
            Connected = Clients.Current.Device.IsReachable;
        }
    }
}
