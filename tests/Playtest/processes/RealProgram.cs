using System.Diagnostics;

namespace GoingLive.Playtest;

/// <summary>The game as a player starts it, for what can only be seen from outside.</summary>
internal static class RealProgram
{
    public static ProcessStartInfo On(SaveFolder save) =>
        new(ProcessImage.Dotnet, [Path.Combine(AppContext.BaseDirectory, "GoingLive.dll"), "--data-dir", save.Path])
        {
            // With an audio device, however deaf, the music is made. Under CI no message box waits for a click.
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy", ["CI"] = "true" },
        };
}
