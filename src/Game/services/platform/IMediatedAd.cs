namespace Korimbel.Platform;

/// <summary>One ad of the mediation client: loaded once, shown once. Its events may come on any thread.</summary>
public interface IMediatedAd
{
    event Action? Loaded;

    event Action<string>? FailedToLoad;

    event Action<string>? FailedToShow;

    event Action<AdValue>? Paid;

    event Action? EarnedReward;

    event Action? Closed;

    bool IsLoaded { get; }

    /// <summary>The class name of the adapter that filled the request.</summary>
    string? AdapterClassName { get; }

    void Load(AdRequest request);

    void Show();

    void Destroy();
}
