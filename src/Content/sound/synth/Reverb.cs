namespace GoingLive.Content;

/// <summary>A soft room: the sound is smeared, then circles through four delay lines that feed each other and lose their treble.</summary>
internal sealed class Reverb(float seconds)
{
    /// <summary>The seconds it takes the sound to die away.</summary>
    public const float Room = 0.8f, Hall = 1.9f;

    private const float Smear = 0.6f;
    private const float Brightness = 0.45f;

    // Prime lengths, so that the echoes never line up into a ringing tone.
    private readonly Delay[] diffusers = [new(149), new(379), new(587)];
    private readonly Delay[] lines = [new(1433, seconds), new(1889, seconds), new(2311, seconds), new(2857, seconds)];
    private Vector4 dulled;

    /// <summary>Takes one sample and answers with the room's left and right.</summary>
    public Vector2 Process(float input)
    {
        foreach (var diffuser in diffusers)
        {
            var delayed = diffuser.Oldest;
            var fed = input + Smear * delayed;
            diffuser.Push(fed);
            input = delayed - Smear * fed;
        }

        dulled += Brightness * (new Vector4(lines[0].Oldest, lines[1].Oldest, lines[2].Oldest, lines[3].Oldest) - dulled);
        var (a, b, c, d) = (dulled.X, dulled.Y, dulled.Z, dulled.W);
        lines[0].Push(0.5f * (a + b + c + d + input));
        lines[1].Push(0.5f * (a - b + c - d + input));
        lines[2].Push(0.5f * (a + b - c - d - input));
        lines[3].Push(0.5f * (a - b - c + d + input));
        return 0.7f * new Vector2(a + c, b + d);
    }

    private sealed class Delay(int length, float decay = float.PositiveInfinity)
    {
        // Keeps a dying echo out of the denormal range, where arithmetic is many times slower.
        private const float Floor = 1e-18f;

        private readonly float[] samples = new float[length];
        private readonly float gain = MathF.Pow(0.001f, length / (decay * AudioMixer.SampleRate));
        private int position;

        public float Oldest => samples[position];

        public void Push(float sample)
        {
            samples[position] = sample * gain + Floor;
            position = position + 1 == samples.Length ? 0 : position + 1;
        }
    }
}
