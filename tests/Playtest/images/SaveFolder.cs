namespace GoingLive.Playtest;

/// <summary>A temporary data folder. Each game played on it is a restart of the one before.</summary>
public sealed class SaveFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("going-live-").FullName;

    public string PreferencesPath => System.IO.Path.Combine(Path, Preferences.FileName);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
