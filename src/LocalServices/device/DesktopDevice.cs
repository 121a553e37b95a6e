using System.Net.NetworkInformation;
using System.Security.Cryptography;
using System.Text;

namespace GoingLive.LocalServices;

/// <summary>The desktop in the place of a phone, with local objects for the Android classes.</summary>
internal sealed class DesktopDevice(params object[] classes) : IDevice
{
    // Listing the network interfaces is too slow for a frame and too dear for every poll.
    private const double ReachabilityLifetime = 30;

    private volatile bool isReachable = true;
    private double nextReachabilityCheck;

    /// <summary>Names this machine in reports without giving away the id that its save is bound to.</summary>
    public static string AnonymousId => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(App.Device.UniqueId)), 0, 16);

    /// <summary>Recent enough for every service.</summary>
    public int ApiLevel => 30;

    public string PlatformName => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public IReadOnlyDictionary<string, object> LaunchExtras { get; } = new Dictionary<string, object>();

    public bool IsReachable
    {
        get
        {
            if (App.IsRealTime && GameTime.Unscaled >= nextReachabilityCheck)
            {
                nextReachabilityCheck = GameTime.Unscaled + ReachabilityLifetime;
                Task.Run(() => isReachable = NetworkInterface.GetIsNetworkAvailable());
            }

            return isReachable;
        }
    }

    public T Bind<T>(string className) where T : class =>
        classes.OfType<T>().FirstOrDefault() ?? throw new NotSupportedException($"The desktop has no class {className}.");
}
