/*
 * Listens to the log from construction to Dispose and appends each entry on the thread that raised
 * it. The gate guards the file, which is opened at the first entry and swapped when full. The
 * folder must exist: failures to open or write are swallowed and the entry is lost.
 */
using System.Text;

namespace GoingLive.Desktop;

/// <summary>Writes the log to <c>game.log</c>. A full file becomes <c>game.old.log</c>, so the two never outgrow a megabyte.</summary>
public sealed class LogFile : IDisposable
{
    public const int LargestFile = 512 * 1024;

    private const int LongestEntry = 16 * 1024;

    private readonly Lock gate = new();
    private readonly string folder;
    private FileStream? file;

    public LogFile(string folder)
    {
        this.folder = folder;
        Log.ReceivedOnAnyThread += Write;
        Log.Info($"{GameWindow.Title} {App.Version} starts");
    }

    private string CurrentPath => Path.Combine(folder, "game.log");

    public void Dispose()
    {
        Log.ReceivedOnAnyThread -= Write;
        lock (gate)
            file?.Dispose();
    }

    private void Write(LogEntry entry)
    {
        var text = $"{TimeProvider.System.GetLocalNow():o} {entry.Level}: {entry.Message}\n{entry.StackTrace}".TrimEnd();
        // The cut counts characters, which take at most three bytes each, so an entry stays below
        // 50 KB and fits an empty file.
        var bytes = Encoding.UTF8.GetBytes(text[..Math.Min(text.Length, LongestEntry)] + "\n");
        lock (gate)
        {
            try
            {
                FileWithRoomFor(bytes.Length).Write(bytes);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                // There is nowhere left to report it, and a full disk must not stop the game.
            }
        }
    }

    private FileStream FileWithRoomFor(int length)
    {
        file ??= Open();
        // Append mode starts at the end, so Position includes what earlier runs wrote.
        if (file.Position + length <= LargestFile)
            return file;

        file.Dispose();
        // Forgotten before the move, so that if the move fails the next entry reopens the file
        // instead of meeting a closed stream.
        file = null;
        File.Move(CurrentPath, Path.Combine(folder, "game.old.log"), overwrite: true);
        return file = Open();
    }

    /// <summary>
    /// Without a buffer each entry reaches the system at once and survives a crash of the game.
    /// </summary>
    private FileStream Open() => new(CurrentPath, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
}
