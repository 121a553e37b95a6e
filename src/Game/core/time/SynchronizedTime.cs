/*
 * Keeps a clock in seconds that starts from the last saved time and is corrected by the server's
 * answer. Loaded player data or regained focus stops the running routines and starts Synchronize,
 * which lets TickLocally count while it asks. These writes go through SetSynchTime, so CurrentTime
 * and gameTimeAtSync change together. Losing the focus stops the count until the next
 * synchronisation.
 */
using System.Globalization;

namespace Default;

/// <summary>Whole seconds from the publisher's time server, counted on locally while the game has the focus.</summary>
public sealed class SynchronizedTime : Component
{
    private double gameTimeAtSync;

    public static event Action? OnSynchronized;

    public static bool IsTimeSynced { get; private set; }

    public double CurrentTime { get; private set; }

    /// <summary>
    /// Adds the fixed time passed since the last write: 1000 set at 20 reads 1000.5 at 20.5.
    /// </summary>
    public double InterpolatedCurrentTime => CurrentTime + GameTime.FixedNow - gameTimeAtSync;

    public void SetSynchTime(double seconds)
    {
        CurrentTime = seconds;
        gameTimeAtSync = GameTime.FixedNow;
    }

    protected override void OnCreate() => PlayerData.OnPlayerDataInitedEvent += OnPlayerDataInitedHandler;

    protected override void OnDestroy()
    {
        PlayerData.OnPlayerDataInitedEvent -= OnPlayerDataInitedHandler;
        IsTimeSynced = false;
        OnSynchronized = null;
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        // Synchronize starts its own TickLocally; with an old one still running, the clock would
        // gain two seconds each second.
        StopAllRoutines();
        if (hasFocus)
            StartRoutine(Synchronize());
    }

    protected override void OnApplicationPause(bool isPaused) => OnApplicationFocus(!isPaused);

    private void OnPlayerDataInitedHandler()
    {
        StopAllRoutines();
        SetSynchTime(PlayerData.SyncTimeOfLastSave);
        StartRoutine(Synchronize());
    }

    private IEnumerator<Wait> Synchronize()
    {
        IsTimeSynced = false;
        StartRoutine(TickLocally());
        // With no address the local count goes on alone and IsTimeSynced stays false.
        if (GameSettings.Current.ServiceUrl("/timestamp.php") is not { } url)
            yield break;

        while (true)
        {
            using var request = HttpRequest.Get(url, float.PositiveInfinity);
            while (!request.IsDone)
                yield return Wait.Frame;
            yield return Wait.Frame;

            // An answer that is no integer of at least 1 counts as a failure and is asked for
            // again a second later.
            if (request.Succeeded && int.TryParse(request.Text, CultureInfo.InvariantCulture, out var seconds) && seconds >= 1)
            {
                SetSynchTime(seconds);
                IsTimeSynced = true;
                OnSynchronized?.Invoke();
                yield break;
            }
            yield return Wait.Seconds(1f);
        }
    }

    private IEnumerator<Wait> TickLocally()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1f);
            SetSynchTime(CurrentTime + 1);
        }
    }
}
