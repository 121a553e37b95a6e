namespace GoingLive.Engine;

/// <summary>One run through a clip, with state of its own. The mixer reads it on the audio thread; a load may rehearse one elsewhere.</summary>
public interface ISampleStream
{
    /// <summary>Fills a block of <see cref="AudioMixer.BlockFrames"/> frames, left in X and right in Y. False once it is over.</summary>
    bool Read(Span<Vector2> block);
}
