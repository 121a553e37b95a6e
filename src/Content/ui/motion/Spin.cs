namespace GoingLive.Content;

/// <summary>Turns an interface node for ever, clockwise.</summary>
public sealed class Spin(float degreesPerSecond) : Component, IAnimated
{
    private float angle;

    public void Animate(float delta)
    {
        angle = Maths.Repeat(angle - degreesPerSecond * delta, 360f);
        Node.LocalRotation = Maths.Rotation(0f, 0f, angle);
    }
}
