namespace GoingLive.Content;

/// <summary>Lets the graphic on its node grow and fade, over and over, like a wave leaving an aerial.</summary>
public sealed class Ripple(float largest, float period, float phase) : Component, IAnimated
{
    public void Animate(float delta)
    {
        var age = (float)((GameTime.Now / period + phase) % 1);
        Node.LocalScale = new Vector3(float.Lerp(1f, largest, age));
        Node.Get<Graphic>()!.Alpha = 1f - Maths.SmoothStep(age);
    }
}
