using System.Globalization;
using GoingLive.Desktop;

namespace GoingLive.Playtest;

/// <summary>
/// Plays the game in a process of its own. A lambda takes along the plain data that it captures and brings back
/// what it assigns (see <see cref="Luggage"/>). It gets its <see cref="Player"/> before the first frame.
/// </summary>
public static class Play
{
    /// <summary>Plays a new game. Each further lambda plays a restart on the same data folder.</summary>
    public static void Fresh(params Action<Player>[] runs) => Fresh(new PlayOptions(), runs);

    public static void Fresh(PlayOptions options, params Action<Player>[] runs)
    {
        using var save = new SaveFolder();
        foreach (var run in runs)
            On(save, options, run);
    }

    public static void On(SaveFolder save, Action<Player> run) => On(save, new PlayOptions(), run);

    public static void On(SaveFolder save, PlayOptions options, Action<Player> run) =>
        ProcessImage.Run(() => PlayHere(save, options, run), options);

    /// <summary>Runs code that needs untouched statics but no game.</summary>
    public static void Isolated(Action work) => ProcessImage.Run(work, new PlayOptions());

    private static void PlayHere(SaveFolder save, PlayOptions options, Action<Player> run)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = new CultureInfo(options.Language);
        if (options.IsRealTime)
            GameContent.ReadAhead();
        using var window = options.Window is var (width, height) ? new DrivenWindow(width, height) : null;
        var host = new PlayHost(save.Path, window)
        {
            Clock = new SteppedClock { Now = save.Now, Zone = TimeZoneInfo.FindSystemTimeZoneById(options.TimeZone) },
            Seed = options.Seed,
            IsRealTime = options.IsRealTime,
            IsDevelopmentBuild = options.Dev,
            Device = new DeviceInfo
            {
                UniqueId = options.DeviceId ?? ThisComputer.UniqueId(save.Path),
                Language = options.Language,
                Country = options.Country,
            },
        };
        var player = new Player(host, options);
        var settings = Launcher.ReadSettings();
        Launcher.Start(host, options.Settings?.Invoke(settings) ?? settings);

        run(player);

        player.Finish();
        save.Now = host.Clock.Now;
    }
}
