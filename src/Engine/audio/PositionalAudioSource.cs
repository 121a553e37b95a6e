namespace GoingLive.Engine;

/// <summary>A source that grows quieter the further its node is from the listener, who stands at the world's origin.</summary>
public sealed class PositionalAudioSource : AudioSource, IUpdatable
{
    /// <summary>The distance within which it is heard in full.</summary>
    public float Reach { get; init; } = 1f;

    protected override float Audibility => Reach / MathF.Max(Node.Position.Length(), Reach);

    public void Update() => Retune();
}
