namespace GoingLive.Content;

/// <summary>Starts an emitter over each time its node is switched on.</summary>
public sealed class Replay(Emitter emitter) : Component
{
    protected override void OnEnable() => emitter.Play();
}
