using System.Diagnostics.CodeAnalysis;

namespace GoingLive.Content;

/// <summary>
/// A figure's pose, measured from the floor under it. Hands and feet are targets that the limbs reach for.
/// Turns are (pitch, yaw, roll): positive pitch leans back, positive yaw looks to the figure's right, positive roll tips to its right.
/// </summary>
public struct BodyPose
{
    // The whole figure.
    public Vector3 Offset;
    public float Spin;
    public float Stretch;

    /// <summary>1 is life size; at 0 the figure is gone.</summary>
    public float Size;

    public Vector3 Hips;
    public Vector3 HipTurn;
    public Vector3 ChestTurn;
    public Vector3 HeadTurn;
    public float Breath;
    public float Shrug;
    public HandPose LeftHand;
    public HandPose RightHand;
    public FootPose LeftFoot;
    public FootPose RightFoot;

    public static BodyPose Standing
    {
        get
        {
            var pose = new BodyPose { Size = 1f, Hips = new Vector3(0f, Anatomy.HipHeight, 0f) };
            foreach (var side in Side.Both)
            {
                pose.Foot(side) = FootPose.Planted(side, 0.135f, 0f);
                pose.Make(side, Gestures.Hanging);
            }

            return pose;
        }
    }

    public readonly Quaternion HipRotation => Maths.Rotation(HipTurn);
    public readonly Quaternion ChestRotation => HipRotation * Maths.Rotation(ChestTurn);
    public readonly Vector3 Waist => Hips + Vector3.Transform(Anatomy.Waist, HipRotation);

    [UnscopedRef]
    public ref HandPose Hand(int side) => ref side == Side.Left ? ref LeftHand : ref RightHand;

    [UnscopedRef]
    public ref FootPose Foot(int side) => ref side == Side.Left ? ref LeftFoot : ref RightFoot;

    /// <summary>Makes one of the <see cref="Gestures"/>. They go with the chest, so turn that first.</summary>
    public void Make(int side, HandPose gesture, float weight = 1f)
    {
        if (weight == 0f)
            return;

        var (hand, turn) = (gesture.For(side), ChestRotation);
        Reach(side, new HandPose(Waist + Vector3.Transform(hand.Wrist, turn), Vector3.Transform(hand.Fingers, turn),
            Vector3.Transform(hand.Palm, turn), Vector3.Transform(hand.Elbow, turn), hand.Curl), weight);
    }

    public void MakeBoth(HandPose gesture, float weight = 1f)
    {
        Make(Side.Left, gesture, weight);
        Make(Side.Right, gesture, weight);
    }

    /// <summary>Puts a hand on something that stays where it is however the body moves.</summary>
    public void Reach(int side, HandPose target, float weight = 1f) => Poses.Mix(ref Hand(side), target, weight);
}
