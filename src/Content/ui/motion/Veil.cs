namespace GoingLive.Content;

/// <summary>Fades the graphic on its node in while another node is switched on, and out when that goes off.</summary>
public sealed class Veil(Node leader) : Component, IAnimated
{
    private Graphic graphic = null!;
    private float full;

    public void Animate(float delta) =>
        graphic.Alpha = Maths.MoveTowards(graphic.Alpha, leader.Active ? full : 0f, full * delta / PopupMotion.Duration);

    protected override void OnCreate()
    {
        graphic = Node.Get<Graphic>()!;
        (full, graphic.Alpha) = (graphic.Alpha, 0f);
    }
}
