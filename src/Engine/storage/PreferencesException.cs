namespace GoingLive.Engine;

/// <summary>The preferences file exists but cannot be read. It has been left as it is.</summary>
public sealed class PreferencesException(string filePath, Exception cause)
    : Exception($"The file {filePath} cannot be read and has been left untouched: {cause.Message}", cause);
