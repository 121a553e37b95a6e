namespace GoingLive.Tests;

/// <summary>A stretch of sound and the measurements that stand in for listening to it.</summary>
internal sealed record Recording(Vector2[] Frames)
{
    public float Peak => Frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));

    public float Decibels => 10f * MathF.Log10(Frames.Average(frame => frame.LengthSquared() / 2f));

    /// <summary>The sharpest kink in the wave. A click stands out here long before it shows in the level.</summary>
    public float Roughness => Enumerable.Range(2, Frames.Length - 2).Max(i => (Frames[i] - 2f * Frames[i - 1] + Frames[i - 2]).Length());

    public static Recording Of(AudioClip clip, bool loop = false, float seconds = 600f)
    {
        var stream = clip.Open(loop);
        var block = new Vector2[AudioMixer.BlockFrames];
        List<Vector2> frames = [];
        while (frames.Count < FramesIn(seconds) && stream.Read(block))
            frames.AddRange(block);
        return new Recording([.. frames]);
    }

    /// <summary>Plays on while taking the place of the audio device.</summary>
    public static Recording Of(Player player, float seconds)
    {
        var frames = new Vector2[FramesIn(seconds)];
        var perStep = FramesIn(player.FrameSeconds);
        for (var done = 0; done < frames.Length; done += perStep)
        {
            AudioMixer.Current!.Mix(frames.AsSpan(done, Math.Min(perStep, frames.Length - done)));
            player.Frames();
        }

        return new Recording(frames);
    }

    public static int FramesIn(float seconds) => (int)MathF.Round(seconds * AudioMixer.SampleRate);

    public Recording Between(float from, float to) => new(Frames[FramesIn(from)..Math.Min(FramesIn(to), Frames.Length)]);

    public Recording Then(Recording next) => new([.. Frames, .. next.Frames]);

    /// <summary>The level of each successive window.</summary>
    public IEnumerable<float> Levels(float window) => Frames.Chunk(FramesIn(window)).Select(chunk => new Recording(chunk).Decibels);

    /// <summary>The greatest amplitude that one frequency reaches in any twentieth of a second.</summary>
    public float LoudestAt(float hertz) => Frames.Chunk(FramesIn(0.05f)).Max(chunk =>
    {
        var turn = Math.Tau * hertz / AudioMixer.SampleRate;
        var sum = chunk.Select((frame, i) => Complex.FromPolarCoordinates(frame.X + frame.Y, turn * i)).Aggregate(Complex.Add);
        return (float)sum.Magnitude / FramesIn(0.05f);
    });
}
