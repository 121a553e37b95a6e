using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace GoingLive.Desktop;

/// <summary>Finds out what the game wants to know of its device.</summary>
public static class ThisComputer
{
    private const int IdLength = 32;

    public static DeviceInfo Describe(string dataFolder) => new()
    {
        UniqueId = UniqueId(dataFolder),
        Language = CultureInfo.CurrentUICulture.Name == "" ? "en" : CultureInfo.CurrentUICulture.TwoLetterISOLanguageName,
        Country = CultureInfo.CurrentCulture.Name.Split('-').Skip(1).FirstOrDefault(part => part.Length == 2) ?? "",
        Name = Environment.MachineName,
        Model = $"Desktop ({RuntimeInformation.OSArchitecture})",
        OperatingSystem = RuntimeInformation.OSDescription,
        ProcessorCount = Environment.ProcessorCount,
        MemoryMegabytes = SDL.SDL3.SDL_GetSystemRAM(),
    };

    /// <summary>
    /// The save is filed under this. It is derived from the machine, so that it comes back if its file is lost,
    /// and then kept beside the save, so that renaming or reinstalling the machine does not hide the save.
    /// </summary>
    public static string UniqueId(string dataFolder)
    {
        var path = Path.Combine(dataFolder, "device-id");
        try
        {
            if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: IdLength } kept)
                return kept;

            var machine = File.Exists("/etc/machine-id") ? File.ReadAllText("/etc/machine-id") : Environment.MachineName;
            var id = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(GameWindow.Title + machine)))[..IdLength];
            File.WriteAllText(path, id);
            return id;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Going Live cannot use the file {path}: {error.Message}", error);
        }
    }
}
