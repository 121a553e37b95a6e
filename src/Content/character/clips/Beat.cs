namespace GoingLive.Content;

/// <summary>The shapes in time that clips are written with.</summary>
public static class Beat
{
    /// <summary>Swings between -1 and 1. To loop cleanly, a clip must last a whole number of periods.</summary>
    public static float Wave(float time, float period, float phase = 0f) => MathF.Sin(MathF.Tau * (time / period + phase));

    /// <summary>Bounces off 0 once a period, like a ball.</summary>
    public static float Bounce(float time, float period, float phase = 0f) => MathF.Abs(Wave(time, 2f * period, phase / 2f));

    /// <summary>One smooth hump from 0 to 1 and back.</summary>
    public static float Arch(float time, float from, float to) => MathF.Sin(MathF.PI * Maths.InverseLerp(from, to, time));

    public static float Rise(float time, float from, float to) => Maths.SmoothStep(Maths.InverseLerp(from, to, time));

    /// <summary>Goes to 1 with a little overshoot, stays there, and is back at 0 by <paramref name="to"/>.</summary>
    public static float Hold(float time, float from, float to, float ramp = 0.4f) =>
        Rise(time, from, from + 0.8f * ramp) + 0.07f * Arch(time, from + 0.5f * ramp, from + 1.5f * ramp) - Rise(time, to - ramp, to);

    public static PoseClip<TPose> Loop<TPose>(float seconds, Poser<TPose> poser) where TPose : unmanaged =>
        new(seconds, poser) { Loops = true };
}
