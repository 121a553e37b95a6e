namespace GoingLive.Engine;

/// <summary>The running application and what it may ask of the system.</summary>
public static class App
{
    private static IHost? host;

    public static string Identifier { get; set; } = "";

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static TimeProvider Clock => Host.Clock;

    public static DeviceInfo Device => Host.Device;

    public static string DataFolder => Host.DataFolder;

    public static bool IsDevelopmentBuild => Host.IsDevelopmentBuild;

    public static bool IsRealTime => Host.IsRealTime;

    public static string Clipboard
    {
        get => Host.Clipboard;
        set => Host.Clipboard = value;
    }

    public static bool HasFocus { get; private set; }

    public static bool IsPaused { get; private set; }

    /// <summary>The host ends its loop when it sees this.</summary>
    public static bool IsQuitRequested { get; private set; }

    /// <summary>The last frame is over and the scenes are being taken down.</summary>
    public static bool IsQuitting { get; internal set; }

    internal static IHost Host => host ?? throw new InvalidOperationException("The runtime has not been started.");

    public static void Quit() => IsQuitRequested = true;

    /// <summary>Opens a web or mail link. Links come from tables that can be downloaded, so anything else is refused.</summary>
    public static void OpenUrl(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto"
            && url.StartsWith(uri.Scheme, StringComparison.OrdinalIgnoreCase) && !url.Any(char.IsControl))
            Host.OpenUrl(url);
        else
            Log.Warning($"Not a web or mail link: {url}");
    }

    public static void ReportFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        HasFocus = hasFocus;
        Broadcast(component => component.OnApplicationFocus(hasFocus));
    }

    public static void ReportPause(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;
        IsPaused = isPaused;
        Broadcast(component => component.OnApplicationPause(isPaused));
    }

    internal static void Attach(IHost newHost)
    {
        host = newHost;
        HasFocus = true;
        IsPaused = IsQuitRequested = IsQuitting = false;
    }

    internal static void Broadcast(Action<Component> message)
    {
        foreach (var component in Scenes.FindAll<Component>())
            component.Guard(message);
    }
}
