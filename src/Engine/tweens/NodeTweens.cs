namespace GoingLive.Engine;

/// <summary>Tweens of a node's placement. All but <see cref="TweenPosition"/> and <see cref="TweenRotation"/> are local.</summary>
public static class NodeTweens
{
    public static Tween TweenPosition(this Node node, Vector3 to, float duration) =>
        node.TweenProperty(to, duration, static n => n.Position, static (n, a, b, t) => n.Position = Vector3.Lerp(a, b, t));

    public static Tween TweenLocalPosition(this Node node, Vector3 to, float duration) =>
        node.TweenProperty(to, duration, static n => n.LocalPosition, static (n, a, b, t) => n.LocalPosition = Vector3.Lerp(a, b, t));

    public static Tween TweenLocalX(this Node node, float to, float duration) =>
        node.TweenProperty(to, duration, static n => n.LocalPosition.X,
            static (n, a, b, t) => n.LocalPosition = n.LocalPosition with { X = float.Lerp(a, b, t) });

    public static Tween TweenLocalY(this Node node, float to, float duration) =>
        node.TweenProperty(to, duration, static n => n.LocalPosition.Y,
            static (n, a, b, t) => n.LocalPosition = n.LocalPosition with { Y = float.Lerp(a, b, t) });

    public static Tween TweenScale(this Node node, float to, float duration) => node.TweenScale(new Vector3(to), duration);

    public static Tween TweenScale(this Node node, Vector3 to, float duration) =>
        node.TweenProperty(to, duration, static n => n.LocalScale, static (n, a, b, t) => n.LocalScale = Vector3.Lerp(a, b, t));

    public static Tween TweenScaleX(this Node node, float to, float duration) =>
        node.TweenProperty(to, duration, static n => n.LocalScale.X,
            static (n, a, b, t) => n.LocalScale = n.LocalScale with { X = float.Lerp(a, b, t) });

    /// <summary>Turns to the given world angles by the shortest way.</summary>
    public static Tween TweenRotation(this Node node, Vector3 angles, float duration) =>
        node.TweenProperty(Maths.Rotation(angles), duration, static n => n.Rotation,
            static (n, a, b, t) => n.Rotation = Quaternion.Slerp(a, b, t));

    /// <summary>Turns by the given angles, which may be whole turns and more.</summary>
    public static Tween TweenSpin(this Node node, Vector3 angles, float duration) =>
        node.TweenProperty(angles, duration, static n => n.LocalAngles, static (n, from, by, t) => n.LocalAngles = from + by * t);

    /// <summary>Swings the scale out by <paramref name="punch"/> and lets it ring out to where it was.</summary>
    /// <param name="vibrato">Swings per second; there is always at least one.</param>
    /// <param name="elasticity">How far, from 0 to 1, it swings to the other side.</param>
    public static Tween PunchScale(this Node node, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
    {
        var swings = Math.Max(1, (int)(vibrato * duration));
        return node.TweenProperty(punch, duration, static n => n.LocalScale, (n, rest, by, t) =>
        {
            var wave = MathF.Sin(MathF.Pow(t, 0.75f) * swings * MathF.PI) * (1f - t * t);
            n.LocalScale = rest + by * (wave < 0f ? wave * elasticity : wave);
        }).Eased(Ease.Linear);
    }

    /// <summary>Shakes the scale, each axis out of step by up to <paramref name="randomness"/> degrees, and fades out.</summary>
    public static Tween ShakeScale(this Node node, Vector3 strength, float duration, int vibrato = 10, float randomness = 90f)
    {
        var swings = Math.Max(2, (int)(vibrato * duration));
        var phase = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * randomness * Maths.ToRadians;
        return node.TweenProperty(strength, duration, static n => n.LocalScale,
            (n, rest, by, t) => n.LocalScale = rest + by * Vector3.Sin(phase + new Vector3(t * swings * MathF.PI)) * (1f - t))
            .Eased(Ease.Linear);
    }
}
