namespace Korimbel;

/// <summary>The rewarded waterfall: shows the first ready network and brings its callbacks back to the main thread.</summary>
public sealed class KorimbelRewardedWrapper
{
    // A client that never reports back must not block rewarded ads for the rest of the run.
    private const float ShowingTimeout = 10;

    private readonly Dictionary<AdNetwork, NetworkSingleton> networkWrappers = [];
    private readonly Queue<Action> callbacks = new();
    private readonly AdNetwork[] networksQueue;
    private Action? onComplete;
    private Action? onClose;
    private volatile bool isShowing;
    private double lastTimeVideoStarted;

    public KorimbelRewardedWrapper(IEnumerable<AdNetwork> queue, Action onLoaded)
    {
        networksQueue = [.. queue];
        foreach (var network in networksQueue.Distinct())
        {
            networkWrappers[network] = NetworksFactory.GetWrapperFor(network);
            networkWrappers[network].GetRewarded().OnInitRewarded(() => Enqueue(ref onComplete), () => Enqueue(ref onClose), onLoaded);
        }

        Scenes.Unloaded += ForgetCallbacks;
    }

    public bool IsLoaded => FirstReady() is not null;

    public bool IsShowing => isShowing;

    public void Load()
    {
        foreach (var network in networkWrappers.Values)
            network.GetRewarded().OnBeginLoadRewarded();
    }

    public void Show(Action onComplete, Action? onClose)
    {
        if (isShowing)
        {
            Log.Info("Already showing!");
            return;
        }

        if (FirstReady() is not { } network)
            return;

        lock (callbacks)
        {
            this.onComplete = onComplete;
            this.onClose = onClose;
            isShowing = true;
        }

        lastTimeVideoStarted = GameTime.Unscaled;
        network.ShowRewarded();
    }

    public void OnUpdate()
    {
        if (isShowing && GameTime.Unscaled > lastTimeVideoStarted + ShowingTimeout)
            isShowing = false;

        while (Dequeue() is { } callback)
            Log.Guard(callback);
    }

    private INetworkRewarded? FirstReady()
    {
        foreach (var network in networksQueue)
        {
            var rewarded = networkWrappers[network].GetRewarded();
            if (rewarded.IsRewardedReady())
                return rewarded;
        }

        return null;
    }

    /// <summary>Uses the callback up, so that a client that reports twice is heard once.</summary>
    private void Enqueue(ref Action? callback)
    {
        lock (callbacks)
        {
            if (callback is null)
                return;

            callbacks.Enqueue(callback);
            callback = null;
            isShowing = false;
        }
    }

    // A skipped ad never uses its reward callback, which would keep the whole scene that asked for it.
    private void ForgetCallbacks()
    {
        lock (callbacks)
            (onComplete, onClose) = (null, null);
    }

    private Action? Dequeue()
    {
        lock (callbacks)
            return callbacks.TryDequeue(out var callback) ? callback : null;
    }
}
