using System.Globalization;
using System.Runtime.InteropServices;
using System.Security;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Win32;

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
        ProcessorMegahertz = ProcessorMegahertz(),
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

    /// <summary>0 where the system does not tell.</summary>
    private static int ProcessorMegahertz()
    {
        try
        {
            if (OperatingSystem.IsWindows())
                return Registry.GetValue(@"HKEY_LOCAL_MACHINE\HARDWARE\DESCRIPTION\System\CentralProcessor\0", "~MHz", 0) as int? ?? 0;

            var line = File.ReadLines("/proc/cpuinfo").FirstOrDefault(line => line.StartsWith("cpu MHz", StringComparison.Ordinal));
            return float.TryParse(line?.Split(':')[^1], CultureInfo.InvariantCulture, out var megahertz) ? (int)MathF.Round(megahertz) : 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SecurityException)
        {
            return 0;
        }
    }
}
