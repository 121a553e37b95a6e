using GoingLive.Content;
using GoingLive.LocalServices;

namespace GoingLive.Desktop;

/// <summary>Puts the game together on a host. The program and every test start it here and nowhere else.</summary>
public static class Launcher
{
    public static GameSettings ReadSettings()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "settings.json");
        try
        {
            // Checked here too, so that the player is told which file to mend.
            var settings = GameSettings.Parse(File.ReadAllText(path));
            settings.RequireSaveSecrets();
            return settings;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            throw new StartupException($"{path}: {error.Message}", error);
        }
    }

    /// <summary>Leaves the game ready for its first <see cref="Runtime.Frame"/>.</summary>
    public static void Start(IHost host, GameSettings settings)
    {
        try
        {
            GameSettings.Current = settings;
            Runtime.Start(host);
        }
        catch (Exception error) when (error is InvalidDataException or PreferencesException)
        {
            throw new StartupException(error.Message, error);
        }

        Clients.Current = LocalClients.Create();
        GameContent.Install();
    }
}
