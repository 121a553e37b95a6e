namespace GoingLive.Content;

/// <summary>Starts the clips on its node when the scene does.</summary>
public sealed class LoopingProp : Component
{
    /// <summary>Gives a node a motion that repeats for ever; <paramref name="show"/> poses it for a phase from 0 to 1.</summary>
    public static Node Of(Node node, float seconds, Action<Node, float> show)
    {
        var clip = new NodeClip("Loop", seconds, time => show(node, time / seconds));
        var player = new ClipPlayer(clip);
        show(node, 0f);
        return node.With(player, new playanim { anim = player, clip = [clip] }, new LoopingProp());
    }

    protected override void OnStart() => Node.Get<playanim>()!.Play();
}
