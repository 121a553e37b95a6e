namespace GoingLive.Content;

/// <summary>
/// Lets a node swell and shrink between two scales. It follows the game's clock, so a node switched off and on does not skip.
/// </summary>
public sealed class Pulse(float smallest, float largest, float period, float phase = 0f) : Component, IAnimated
{
    public void Animate(float delta)
    {
        var wave = 0.5f + 0.5f * (float)Math.Sin((GameTime.Now / period + phase) * Math.Tau);
        Node.LocalScale = new Vector3(float.Lerp(smallest, largest, wave));
    }
}
