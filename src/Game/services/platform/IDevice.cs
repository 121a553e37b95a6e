namespace Korimbel.Platform;

/// <summary>The phone: what it says about itself, and the bridge to its Android classes.</summary>
public interface IDevice
{
    int ApiLevel { get; }

    /// <summary>Whether a local-area or carrier network is up.</summary>
    bool IsReachable { get; }

    string PlatformName { get; }

    /// <summary>The extras of the intent that launched the game.</summary>
    IReadOnlyDictionary<string, object> LaunchExtras { get; }

    /// <summary>The static operations of the named Android class.</summary>
    T Bind<T>(string className)
        where T : class;
}
