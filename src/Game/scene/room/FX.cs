namespace Game;

/// <summary>A particle effect of the room: an emitter, together with any below it.</summary>
public sealed record FX(FXType type, Emitter particle)
{
    public void SetParent(Node parent) => particle.Node.SetParent(parent, keepWorldPlacement: true);

    public void SetPosition(Vector3 position) => particle.Node.Position = position;

    public void Play() => particle.Node.FindAll<Emitter>().ForEach(emitter => emitter.Play());

    public void Stop() => particle.Node.FindAll<Emitter>().ForEach(emitter => emitter.Stop());
}
