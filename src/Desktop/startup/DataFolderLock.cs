namespace GoingLive.Desktop;

/// <summary>Keeps the folder of the save and the log to one running game at a time.</summary>
public sealed class DataFolderLock : IDisposable
{
    // What opening a file that another process holds fails with on Linux, macOS and Windows.
    private static readonly int[] HeldByAnother = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream claim;

    private DataFolderLock(string fullName, FileStream claim)
    {
        FullName = fullName;
        this.claim = claim;
    }

    public string FullName { get; }

    /// <summary>Makes the folder if need be and locks it. The system lifts the lock however the process ends.</summary>
    public static DataFolderLock Claim(string path)
    {
        path = Path.GetFullPath(path);
        FileStream? claim = null;
        try
        {
            Directory.CreateDirectory(path);
            claim = new FileStream(Path.Combine(path, "lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

            // Saving makes new files, which an existing lock file says nothing about.
            File.Create(Path.Combine(path, "probe"), 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolderLock(path, claim);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var held = claim is null && HeldByAnother.Contains(error.HResult);
            claim?.Dispose();
            throw new StartupException(held
                ? $"Going Live is already running with the data folder {path}."
                : $"Going Live cannot write to its data folder {path}: {error.Message}", error);
        }
    }

    public void Dispose() => claim.Dispose();
}
