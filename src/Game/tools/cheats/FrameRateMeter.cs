namespace UI;

/// <summary>Smooths the frame time and writes it as a rate.</summary>
internal sealed class FrameRateMeter
{
    private const float Smoothing = 0.1f;

    private float deltaTime;
    private int shown = -1;

    public void Measure(Label text)
    {
        deltaTime += (GameTime.UnscaledDelta - deltaTime) * Smoothing;
        var rate = (int)MathF.Ceiling(1f / deltaTime);
        if (rate != shown)
            text.Text = $"FPS: {shown = rate}";
    }
}
