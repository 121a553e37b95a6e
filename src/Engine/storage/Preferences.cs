namespace GoingLive.Engine;

/// <summary>The persistent store of named texts and integers. Changes reach the disk at a <see cref="Flush"/> and at quitting.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly Lock gate = new();
    private static Dictionary<string, object> values = [];
    private static List<Action<Exception>> listeners = [];
    private static Task writer = Task.CompletedTask;
    private static bool hasChanges;
    private static bool isWriteQueued;

    public static string FilePath { get; private set; } = "";

    public static bool Has(string name) => Find(name) is not null;

    public static string GetString(string name, string fallback = "") => Find(name) as string ?? fallback;

    public static int GetInt(string name, int fallback = 0) => Find(name) as int? ?? fallback;

    public static void SetString(string name, string value) => Set(name, value);

    public static void SetInt(string name, int value) => Set(name, value);

    public static void Delete(string name)
    {
        lock (gate)
            hasChanges |= values.Remove(name);
    }

    public static void DeleteAll()
    {
        lock (gate)
        {
            values.Clear();
            hasChanges = true;
        }
    }

    /// <summary>
    /// Writes the store on a worker. When the disk refuses, the old file stays, the next flush tries again, and
    /// <paramref name="onRefused"/> is told on the main thread; without it the refusal is logged.
    /// </summary>
    public static void Flush(Action<Exception>? onRefused = null)
    {
        lock (gate)
        {
            onRefused ??= LogRefusal;
            if (!listeners.Contains(onRefused))
                listeners.Add(onRefused);
            if (isWriteQueued)
                return;
            isWriteQueued = true;
            writer = writer.ContinueWith(static _ => Write(), TaskScheduler.Default);
        }
    }

    /// <summary>Blocks until every flush so far has reached the disk or been refused.</summary>
    public static void WaitForFlush() => writer.Wait();

    internal static void Open(string folder)
    {
        FilePath = Path.Combine(folder, FileName);
        values = PreferencesFile.Read(FilePath);
        hasChanges = false;
    }

    internal static void Close()
    {
        Flush();
        WaitForFlush();
    }

    private static object? Find(string name)
    {
        lock (gate)
            return values.GetValueOrDefault(name);
    }

    private static void Set(string name, object value)
    {
        lock (gate)
        {
            hasChanges |= !value.Equals(values.GetValueOrDefault(name));
            values[name] = value;
        }
    }

    private static void Write()
    {
        KeyValuePair<string, object>[] snapshot;
        List<Action<Exception>> waiting;
        lock (gate)
        {
            isWriteQueued = false;
            (waiting, listeners) = (listeners, []);
            if (!hasChanges)
                return;
            hasChanges = false;
            snapshot = [.. values];
        }

        try
        {
            PreferencesFile.Write(FilePath, snapshot);
        }
        catch (Exception error)
        {
            lock (gate)
                hasChanges = true;
            foreach (var listener in waiting)
                Runtime.Post(() => listener(error));
        }
    }

    private static void LogRefusal(Exception error) => Log.Error($"The preferences could not be written: {error.Message}");
}
