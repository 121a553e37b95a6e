using System.Diagnostics;
using static SDL.SDL3;

namespace GoingLive.Desktop;

/// <summary>Holds the loop to a frame rate, whether or not presenting a frame waits for the display.</summary>
public sealed class FramePacer
{
    // Aiming a little above the display's rate leaves the waiting to vertical sync where that works.
    private const double Headroom = 0.998;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan frameStart;
    private TimeSpan due;

    /// <summary>Sleeps until the next frame is due and returns the seconds since the last one began.</summary>
    public float WaitForNextFrame(float framesPerSecond)
    {
        due += TimeSpan.FromSeconds(Headroom / framesPerSecond);
        var spare = due - clock.Elapsed;
        if (spare > TimeSpan.Zero)
            SDL_DelayNS((ulong)spare.TotalNanoseconds);
        else
            due -= spare;

        var previous = frameStart;
        frameStart = clock.Elapsed;
        return (float)(frameStart - previous).TotalSeconds;
    }
}
