namespace GoingLive.Engine;

/// <summary>
/// Plays layers of states into a pose, a struct made only of floats, and hands the result to a rig.
/// Poses are blended before the rig sees them, so a rig that reaches for targets keeps its hands on them through any fade.
/// </summary>
public sealed class PoseAnimator<TPose>(TPose rest, PoseWriter<TPose> rig) : Animator, IAnimated where TPose : unmanaged
{
    private readonly List<AnimatorLayer<TPose>> layers = [];

    /// <summary>Adds a layer above those added so far. The lowest layer always shows through, whatever its weight.</summary>
    public AnimatorLayer<TPose> AddLayer(int index = 0, float weight = 1f, float easeSeconds = 0f)
    {
        var layer = new AnimatorLayer<TPose>(index, weight, easeSeconds);
        layers.Add(layer);
        return layer;
    }

    public override float GetLayerWeight(int layer) => Layer(layer).Weight;

    public override void SetLayerWeight(int layer, float weight) => Layer(layer).Weight = Maths.Clamp01(weight);

    public override string GetStateName(int layer) => Layer(layer).Current.Name;

    public override T[] GetBehaviours<T>() => [.. layers.SelectMany(layer => layer.States).Select(state => state.Behaviour).OfType<T>()];

    public void Animate(float delta)
    {
        // States move on whatever their layer's weight, because game logic waits for their ends.
        foreach (var layer in layers)
            layer.Advance(delta);

        var pose = rest;
        for (var i = 0; i < layers.Count; i++)
        {
            var weight = i == 0 ? 1f : layers[i].ShownWeight;
            if (weight <= 0f)
                continue;

            var above = pose;
            layers[i].Sample(ref above);
            Poses.Mix(ref pose, above, weight);
        }

        rig(pose);
    }

    private AnimatorLayer<TPose> Layer(int index)
    {
        foreach (var layer in layers)
        {
            if (layer.Index == index)
                return layer;
        }

        throw new ArgumentOutOfRangeException(nameof(index), index, "The animator has no such layer.");
    }
}
