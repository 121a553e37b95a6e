namespace Korimbel;

/// <summary>The end of a web request: its body, or an empty text when it failed.</summary>
public sealed record WWWLoaderResult(WWWLoaderResultStatus Status, string Result);
