namespace GoingLive.Engine;

/// <summary>Reads a value of its target when it begins, then hands that value and the progress to a writer.</summary>
internal sealed class PropertyTween<TTarget, TValue>(
    TTarget target, float duration, TValue goal, Func<TTarget, TValue> read, Action<TTarget, TValue, TValue, float> write)
    : Tween(target, duration) where TTarget : ISceneObject
{
    private TValue start = default!;

    private protected override void Begin() => start = read(target);

    private protected override void Apply(float progress) => write(target, start, goal, progress);
}
