/*
 * Holds one store's bundle, name and tokens as given, and derives the store's type from the name
 * at each read.
 */
namespace Korimbel;

/// <summary>One store platform's entry in the settings document.</summary>
public sealed class BundleData(string bundle, string platformName, IReadOnlyDictionary<string, string> tokens)
{
    public enum Platform
    {
        Unknown,
        GooglePlay,
        AppStore,
        Amazon,
    }

    public string Bundle { get; } = bundle;

    public string PlatformName { get; } = platformName;

    public IReadOnlyDictionary<string, string> Tokens { get; } = tokens;

    /// <summary>
    /// The match is exact and case-sensitive: "amazon" gives Amazon, while "Amazon" gives Unknown.
    /// </summary>
    public Platform PlatformType => PlatformName switch
    {
        "google_play" => Platform.GooglePlay,
        "appstore" => Platform.AppStore,
        "amazon" => Platform.Amazon,
        _ => Platform.Unknown,
    };
}
