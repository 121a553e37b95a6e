namespace GoingLive.Engine;

/// <summary>A sound of known length whose samples are only made while somebody listens.</summary>
/// <param name="open">Starts a run through the sound; given true, one that repeats without end.</param>
public sealed class AudioClip(string name, float length, Func<bool, ISampleStream> open)
{
    public string Name => name;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => length;

    public ISampleStream Open(bool loop) => open(loop);

    public override string ToString() => name;
}
