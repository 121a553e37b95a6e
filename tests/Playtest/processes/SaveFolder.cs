namespace GoingLive.Playtest;

/// <summary>A temporary data folder. Each game played on it is a restart of the one before.</summary>
public sealed class SaveFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("going-live-").FullName;

    public string PreferencesPath => System.IO.Path.Combine(Path, Preferences.FileName);

    /// <summary>The wall clock at which the next game starts: where the last one left it, unless a test moves it.</summary>
    public DateTimeOffset Now { get; set; } = new SteppedClock().Now;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
