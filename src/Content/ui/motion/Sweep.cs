namespace GoingLive.Content;

/// <summary>Sends a streak of light across its parent now and then.</summary>
public sealed class Sweep(Graphic streak) : Widget, IAnimated
{
    private const float Period = 2.4f;
    private const float CrossingTime = 0.6f;
    private const float Brightness = 0.4f;

    public void Animate(float delta)
    {
        var progress = Maths.Clamp01((float)(GameTime.Now % Period) / CrossingTime);
        streak.Alpha = Brightness * MathF.Sin(progress * MathF.PI);
        streak.RectNode.Offset = new Vector2((progress - 0.5f) * RectNode.Size.X, 0f);
    }
}
