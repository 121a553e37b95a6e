namespace GoingLive.Content;

/// <summary>Plays a motion each time its node is switched on.</summary>
public sealed class Entrance(Action play) : Component
{
    protected override void OnEnable() => play();
}
