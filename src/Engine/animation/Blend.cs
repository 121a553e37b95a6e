/*
 * Lets a state play a mixture steered by a live value, which is read anew on each call. Neighbours
 * finds the pair of motions around it and the weight of the higher one; length, pose and events
 * all follow from that.
 */
namespace GoingLive.Engine;

/// <summary>Mixes the two motions on either side of a value, keeping them in step. The stronger one fires its events.</summary>
public sealed class Blend<TPose>(Func<float> value, params (float At, Motion<TPose> Motion)[] points) : Motion<TPose>
    where TPose : unmanaged
{
    public override float Seconds
    {
        get
        {
            var (low, high, weight) = Neighbours();
            return Maths.Lerp(low.Seconds, high.Seconds, weight);
        }
    }

    public override void Sample(float phase, ref TPose pose)
    {
        var (low, high, weight) = Neighbours();
        // Both motions start from the same incoming pose, so it is copied before the lower one
        // writes to it.
        var other = pose;
        low.Sample(phase, ref pose);
        if (weight <= 0f)
            return;

        high.Sample(phase, ref other);
        Poses.Mix(ref pose, other, weight);
    }

    internal override void FireEvents(float from, float to)
    {
        var (low, high, weight) = Neighbours();
        (weight < 0.5f ? low : high).FireEvents(from, to);
    }

    /// <summary>
    /// The points must ascend by At. With points at 0, 1 and 3, a value of 2 picks the last two;
    /// from 3 on, the last motion plays alone.
    /// </summary>
    private (Motion<TPose> Low, Motion<TPose> High, float Weight) Neighbours()
    {
        var at = value();
        for (var i = 1; i < points.Length; i++)
        {
            if (at < points[i].At)
                return (points[i - 1].Motion, points[i].Motion, Maths.InverseLerp(points[i - 1].At, points[i].At, at));
        }

        return (points[^1].Motion, points[^1].Motion, 0f);
    }
}
