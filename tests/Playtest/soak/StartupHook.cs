using GoingLive.Playtest;

/// <summary>The runtime calls this, by this name, inside a program whose DOTNET_STARTUP_HOOKS names this assembly.</summary>
internal static class StartupHook
{
    public static void Initialize() => KillSoak.ReportFromInside();
}
