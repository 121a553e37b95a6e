namespace GoingLive.Content;

/// <summary>A two-pole filter that keeps one band of frequencies and stays stable while the band moves.</summary>
internal struct BandPass
{
    private float slope;
    private float damping;
    private float scale;
    private float band;
    private float low;

    public void Tune(float hertz, float focus)
    {
        slope = MathF.Tan(MathF.PI * MathF.Min(hertz / AudioMixer.SampleRate, 0.45f));
        damping = 1f / focus;
        scale = 1f / (1f + slope * (slope + damping));
    }

    public float Process(float input)
    {
        var output = scale * (band + slope * (input - low));
        band = 2f * output - band;
        low += 2f * slope * output;
        return output * damping;
    }
}
