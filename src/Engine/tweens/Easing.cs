/*
 * Maps a tween's linear progress to eased progress, which the back and elastic curves carry
 * outside 0 to 1 on the way.
 */
namespace GoingLive.Engine;

/// <summary>The curves of <see cref="Ease"/>; each runs from 0 to 1.</summary>
public static class Easing
{
    public const float DefaultOvershoot = 1.70158f;

    public static float At(this Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        // Pins both ends exactly; the elastic formula alone would give about 1.0005 at 1.
        if (t <= 0f || t >= 1f)
            return Maths.Clamp01(t);

        var rest = 1f - t;
        return ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => 1f - rest * rest,
            Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - 2f * rest * rest,
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1f - rest * rest * rest,
            Ease.InOutSine => 0.5f - 0.5f * MathF.Cos(MathF.PI * t),
            Ease.InBack => Back(t, overshoot),
            Ease.OutBack => 1f - Back(rest, overshoot),
            Ease.OutElastic => 1f - MathF.Pow(2f, -10f * t) * MathF.Cos(t * MathF.Tau / 0.3f),
            _ => t,
        };
    }

    /// <summary>
    /// Dips below zero first: at t 0.5 with the default overshoot it gives about -0.088, so OutBack
    /// gives 1.088.
    /// </summary>
    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1f) * t - overshoot);
}
