using GoingLive.Content;

namespace GoingLive.Tests;

/// <summary>The current streamer, as its tests look at it.</summary>
internal static class StreamerWatch
{
    public static Animator Rig => SexController.instance.CharacterAnimator;

    public static Node Streamer => Rig.Node;

    public static string SeatedState => Rig.GetStateName((int)AnimatorLayerType.BaseLayer);

    public static ChracterBehaviourController Behaviour => Scenes.Find<ChracterBehaviourController>()!;

    public static bool IsWalking => Behaviour.state == CharacterBehaviourType.Walking;

    public static WalkAgent Walker => Scenes.Find<WalkAgent>()!;

    public static Node[] Bones(Bone bone) => [.. Streamer.Children[0].Children.Where(node => node.Name == bone.ToString())];

    /// <summary>The emotion that a part of the face shows, as opposed to the one it was asked for.</summary>
    public static TypeFaceEmotion Shown(TypeFaceGroup part) =>
        Enum.Parse<TypeFaceEmotion>(Streamer.Find<FaceEmotionsTest>()!.GetFaceControllerByType(part)!.animator.GetStateName(0));

    public static void SitForGood(this Player player)
    {
        player.ReachQuietRoom();
        Behaviour.StopAllRoutines();
    }

    public static void KeepTapping(this Player player, float seconds, Action? eachTap = null)
    {
        for (var until = GameTime.Now + seconds; GameTime.Now < until;)
        {
            player.TapRoom();
            player.Wait(0.2f);
            eachTap?.Invoke();
        }
    }
}
