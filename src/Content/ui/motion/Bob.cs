namespace GoingLive.Content;

/// <summary>Floats an interface node up and down about its place.</summary>
public sealed class Bob(float height, float period) : Widget, IAnimated
{
    private Vector2 rest;

    public void Animate(float delta) =>
        RectNode.Offset = rest + new Vector2(0f, height * (float)Math.Sin(GameTime.Now / period * Math.Tau));

    protected override void OnCreate() => rest = RectNode.Offset;
}
