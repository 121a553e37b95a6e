namespace GoingLive.Engine;

/// <summary>One run through a clip. It is made and read on the audio thread.</summary>
public interface ISampleStream
{
    /// <summary>Fills a block of <see cref="AudioMixer.BlockFrames"/> frames, left in X and right in Y. False once it is over.</summary>
    bool Read(Span<Vector2> block);
}
