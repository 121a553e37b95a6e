namespace GoingLive.Content;

/// <summary>Runs an emitter, wherever it hangs, from the start each time this node is switched on.</summary>
public sealed class Replay(Emitter emitter) : Component
{
    protected override void OnEnable() => emitter.Play();

    protected override void OnDisable() => emitter.Stop();
}
