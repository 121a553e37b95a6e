namespace Korimbel.Platform;

/// <summary>What goes with a request to load an ad.</summary>
public sealed record AdRequest(IReadOnlyList<string> TestDevices, IReadOnlyDictionary<string, string> Extras);
