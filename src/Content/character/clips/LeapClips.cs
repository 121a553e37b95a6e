using static GoingLive.Content.Beat;

namespace GoingLive.Content;

/// <summary>
/// The leaps to and from the dressing room. They build on the pose beneath them, so they work from the chair and on foot alike.
/// </summary>
public static class LeapClips
{
    private const float Ceiling = 4f;

    /// <summary>Fills a transition layer. A leap always plays to its end, which is what the dressing room waits for.</summary>
    public static void AddStates(
        AnimatorLayer<BodyPose> layer, Func<bool> isSentAway, bool startsGone, DressRoomTransitionType leaving,
        DressRoomTransitionType arriving)
    {
        var here = layer.AddState("Here", Loop(1f, (float _, ref BodyPose _) => { }));
        var takeOff = layer.AddState("Take off", TakeOff(), new TransitionBehaviour { type = leaving });
        var gone = layer.AddState("Gone", Loop(1f, (float _, ref BodyPose pose) => Fly(ref pose, 1f)));
        var land = layer.AddState("Land", Land(), new TransitionBehaviour { type = arriving });
        layer.First = startsGone ? gone : here;
        here.GoesTo(takeOff, isSentAway, 0f);
        takeOff.EndsIn(gone, 0f);
        gone.GoesTo(land, () => !isSentAway(), 0f);
        land.EndsIn(here, 0f);
    }

    public static PoseClip<BodyPose> TakeOff() => new(0.75f, (float t, ref BodyPose pose) =>
    {
        var crouch = Hold(t, 0f, 0.38f, 0.16f);
        pose.Stretch -= 0.12f * crouch;
        pose.HeadTurn.X += 12f * crouch;
        pose.MakeBoth(Gestures.Fist, crouch);
        Fly(ref pose, Maths.InverseLerp(0.28f, 0.75f, t));
    });

    public static PoseClip<BodyPose> Land() => new(0.8f, (float t, ref BodyPose pose) =>
    {
        var impact = Arch(t, 0.38f, 0.62f);
        pose.Stretch += 0.05f * Arch(t, 0.62f, 0.8f) - 0.14f * impact;
        pose.HeadTurn.X -= 8f * impact;
        pose.MakeBoth(Gestures.Explain, Arch(t, 0.3f, 0.8f));
        Fly(ref pose, 1f - Maths.InverseLerp(0f, 0.4f, t));
    });

    /// <summary>A twirl in the new clothes.</summary>
    public static PoseClip<BodyPose> Twirl() => new(1.5f, (float t, ref BodyPose pose) =>
    {
        var (air, flourish) = (Arch(t, 0.1f, 0.6f), Hold(t, 0.5f, 1.5f, 0.3f));
        StandingClips.Stand(t, ref pose);
        pose.Offset.Y += 0.16f * air;
        pose.Spin = Maths.DeltaAngle(0f, 360f * Rise(t, 0.1f, 0.62f));
        pose.Stretch = 0.04f * air - 0.07f * Arch(t, 0f, 0.14f) - 0.08f * Arch(t, 0.58f, 0.8f);
        pose.ChestTurn.Z += 4f * flourish;
        pose.HeadTurn += new Vector3(-10f, 0f, 7f * flourish);
        pose.MakeBoth(Gestures.Hanging.Moved(0.2f, 0.15f, 0f).Tilted(1f, 0f, 0f), air);
        pose.Make(Side.Left, Gestures.Cheer, flourish);
        pose.Make(Side.Right, Gestures.OnHip, flourish);
    });

    /// <summary>From the ground at 0 to out of sight at 1.</summary>
    private static void Fly(ref BodyPose pose, float height)
    {
        var airborne = Rise(height, 0f, 0.3f);
        pose.Offset.Y += Ceiling * height * (0.4f + 0.6f * height);
        pose.Spin += 200f * height * height;
        pose.Stretch += 0.2f * airborne;
        pose.Size *= 1f - Rise(height, 0.6f, 1f);
        pose.MakeBoth(Gestures.Cheer, airborne);
        foreach (var side in Side.Both)
            Poses.Mix(ref pose.Foot(side), new FootPose(new Vector3(side * 0.11f, 0.14f, 0.04f), -35f, 0f), airborne);
    }
}
