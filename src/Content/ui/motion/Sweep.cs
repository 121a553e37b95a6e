namespace GoingLive.Content;

/// <summary>Sends a streak of light across its parent now and then.</summary>
public sealed class Sweep(Graphic streak) : Widget, IAnimated
{
    private const float Period = 2.4f;
    private const float CrossingTime = 0.6f;

    public void Animate(float delta)
    {
        var progress = (float)(GameTime.Now % Period) / CrossingTime;
        streak.Enabled = progress < 1f;
        streak.RectNode.Offset = new Vector2((Maths.SmoothStep(progress) - 0.5f) * (RectNode.Size.X + RectNode.Size.Y + 30f), 0f);
    }
}
