namespace GoingLive.Content;

/// <summary>Lets the graphic on its node rise like a bubble, over and over: it fades in, sways and fades out.</summary>
public sealed class Drift(float height, float period, float phase) : Widget, IAnimated
{
    private const float Sway = 9f;

    private Vector2 start;

    public void Animate(float delta)
    {
        var age = (float)((GameTime.Now / period + phase) % 1);
        RectNode.Offset = start + new Vector2(Sway * MathF.Sin((age * 2.5f + phase * 3f) * MathF.Tau), height * age);
        Node.Get<Graphic>()!.Alpha = Maths.SmoothStep(6f * MathF.Min(age, 1f - age));
    }

    protected override void OnCreate() => start = RectNode.Offset;
}
