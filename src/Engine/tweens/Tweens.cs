/*
 * Keeps one shared list of playing tweens and moves them on by frame time. Step seeks each tween
 * that is not nested, on scaled or unscaled time, and then has DropEnded take ended and nested
 * tweens off the list. KillTweens searches the same list by target but does not itself remove
 * anything from it.
 */
namespace GoingLive.Engine;

/// <summary>Starts, steps and kills tweens.</summary>
public static class Tweens
{
    private static readonly List<Tween> playing = [];

    /// <summary>
    /// Tweens any value of a target; <paramref name="write"/> gets the target, the start value, the goal and the eased progress.
    /// </summary>
    public static Tween TweenProperty<TTarget, TValue>(
        this TTarget target, TValue goal, float duration, Func<TTarget, TValue> read, Action<TTarget, TValue, TValue, float> write)
        where TTarget : ISceneObject =>
        new PropertyTween<TTarget, TValue>(target, duration, goal, read, write);

    /// <summary>
    /// The read ignores the target and returns the given start, so no current value is needed.
    /// </summary>
    public static Tween TweenFloat(this ISceneObject target, float from, float to, float duration, Action<float> write) =>
        target.TweenProperty(to, duration, _ => from, (_, start, goal, t) => write(float.Lerp(start, goal, t)));

    public static void KillTweens(this ISceneObject target, bool complete = false)
    {
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            if (playing[i].Target == target && !playing[i].IsNested)
                playing[i].Kill(complete);
        }
    }

    internal static void Add(Tween tween) => playing.Add(tween);

    internal static void Step()
    {
        // The count is read once, so a tween that a callback adds during this pass waits for the
        // next step.
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            var tween = playing[i];
            try
            {
                if (!tween.IsNested)
                    tween.Seek(tween.Elapsed + (tween.IsUnscaled ? GameTime.UnscaledDelta : GameTime.Delta));
            }
            catch (Exception error)
            {
                // An exception ends only the tween that threw; the loop goes on to the rest.
                tween.Kill();
                Log.Exception(error);
            }
        }
        DropEnded();
    }

    internal static void DropEnded() => playing.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
}
