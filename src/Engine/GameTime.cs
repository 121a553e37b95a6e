namespace GoingLive.Engine;

/// <summary>The game's own time in seconds, advanced by the frames that the host runs.</summary>
public static class GameTime
{
    public const float FixedDelta = 0.02f;

    // After a stall the game goes on from where it was instead of leaping ahead.
    private const float LongestFrame = 1f / 3f;

    private static double sceneStart;

    public static float Scale { get; set; } = 1f;

    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    public static double Now { get; private set; }

    /// <summary>Time since start-up, whatever the <see cref="Scale"/>.</summary>
    public static double Unscaled { get; private set; }

    /// <summary>The game time that the fixed steps have covered.</summary>
    public static double FixedNow { get; private set; }

    public static float SinceSceneLoad => (float)(Now - sceneStart);

    public static long Frame { get; private set; }

    internal static void Advance(float elapsed)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(elapsed, 0f, LongestFrame);
        Delta = UnscaledDelta * Scale;
        Unscaled += UnscaledDelta;
        Now += Delta;
    }

    internal static bool TakeFixedStep()
    {
        if (FixedNow + FixedDelta > Now + 1e-6)
            return false;
        FixedNow += FixedDelta;
        return true;
    }

    internal static void MarkSceneStart() => sceneStart = Now;

    internal static void Reset()
    {
        Now = Unscaled = FixedNow = sceneStart = Frame = 0;
        Delta = UnscaledDelta = 0f;
        Scale = 1f;
    }
}
