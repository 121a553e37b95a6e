/*
 * Builds the clips played on foot, plus the Stand and Waving helpers that other clips share. Idle
 * clips call Stand first, because it replaces the whole pose, and then add turns, feet and hands;
 * Lean shifts the weight on top of that. Walk starts from BodyPose.Standing instead and takes its
 * steps from a Gait. Where one hand is given several gestures, the order matters: the base gesture
 * comes first and weighted ones follow. HoldPhone comes last, as it rescales the finished head
 * turn and takes the right hand.
 */
using static GoingLive.Content.Beat;

namespace GoingLive.Content;

/// <summary>The streamer on foot: idling, walking and showing off.</summary>
public static class StandingClips
{
    private const float Seconds = 6f;

    /// <summary>Rocks on the heels, swings the arms and takes in the room.</summary>
    public static PoseClip<BodyPose> LookAround() => Loop(Seconds, (float t, ref BodyPose pose) =>
    {
        // The two arches meet at 4.9, which gives two separate rises onto the toes, with the heels
        // down between them.
        var (left, right, tiptoe) = (Hold(t, 0.4f, 2.2f), Hold(t, 2f, 3.9f), Arch(t, 4.2f, 4.9f) + Arch(t, 4.9f, 5.6f));
        Stand(t, ref pose);
        pose.Hips += new Vector3(0f, 0.06f, -0.04f) * tiptoe;
        // The glances overlap from 2 to 2.2, and the difference carries the chest from -10 through
        // 0 to 10 as one takes over from the other.
        pose.ChestTurn.Y += 10f * (right - left);
        pose.HeadTurn += new Vector3(4f, -30f, 4f) * left + new Vector3(6f, 22f, -5f) * right;
        foreach (var side in Side.Both)
        {
            pose.Foot(side) = FootPose.Planted(side, 0.135f, 0f, -24f * tiptoe);
            pose.Make(side, Gestures.Hanging.Moved(0.03f * tiptoe, 0.02f * tiptoe, 0.05f * Wave(t, 3f) + 0.1f * tiptoe));
        }
    });

    /// <summary>Hands on hips, tapping a foot, with a thumb up for the viewers.</summary>
    public static PoseClip<BodyPose> Swagger() => Loop(Seconds, (float t, ref BodyPose pose) =>
    {
        var approve = Hold(t, 3.2f, 5.4f);
        Stand(t, ref pose);
        Lean(ref pose, Side.Right);
        // The nodding fades out by the same weight that brings in the approving tilt, so the head
        // does not do both at full strength.
        pose.HeadTurn += new Vector3(2.5f * Wave(t, 0.5f) * (1f - approve), -8f * approve, 8f * approve);
        // Lean has put the weight on the right, which leaves the left foot free to tap.
        pose.LeftFoot = FootPose.Planted(Side.Left, 0.17f, -0.05f, 20f * Bounce(t, 0.5f));
        pose.MakeBoth(Gestures.OnHip);
        pose.Make(Side.Right, Gestures.ThumbUp.Moved(0.04f, 0.03f * Bounce(t, 0.5f), 0f), approve);
    });

    /// <summary>Bops to the music and ends on a cheer.</summary>
    public static PoseClip<BodyPose> Bop() => Loop(Seconds, (float t, ref BodyPose pose) =>
    {
        var (sway, cheer) = (Wave(t, 1.2f), Hold(t, 3.6f, 5.8f));
        Stand(t, ref pose);
        pose.Hips += new Vector3(0.05f * sway, -0.04f * Bounce(t, 0.6f), 0f);
        pose.HipTurn += new Vector3(0f, 8f * sway, 5f * sway);
        // The chest turns and rolls against the hips, so the upper body does not swing round with
        // them.
        pose.ChestTurn += new Vector3(0f, -14f * sway, -3f * sway);
        pose.HeadTurn += new Vector3(4f * Wave(t, 0.6f), 5f * sway, -7f * Wave(t, 1.2f, -0.1f));
        foreach (var side in Side.Both)
        {
            // Multiplying by side sends the fists opposite ways: at full sway one is raised by
            // 0.15 and the other by 0.01.
            pose.Make(side, Gestures.Running.Moved(0.02f, 0.08f + 0.07f * side * sway, -0.1f - 0.05f * side * sway));
            pose.Make(side, Gestures.Cheer.Moved(0f, -0.07f * Bounce(t, 0.6f), 0f).Tilted(0.5f * side * sway, 0f, 0f), cheer);
        }
    });

    /// <summary>Talks to the phone with the free hand.</summary>
    public static PoseClip<BodyPose> Vlog() => Loop(Seconds, (float t, ref BodyPose pose) =>
    {
        var wave = Hold(t, 3.4f, 5.8f);
        Stand(t, ref pose);
        Lean(ref pose, Side.Left);
        pose.Hips.Y -= 0.02f * Bounce(t, 0.5f);
        pose.HeadTurn += new Vector3(3f * Wave(t, 0.5f), 0f, 5f * Wave(t, 2f));
        pose.Make(Side.Left, Gestures.Explain.Moved(0.05f * Wave(t, 1.5f), 0.07f * Bounce(t, 0.5f) - 0.05f, 0.03f));
        pose.Make(Side.Left, Waving(t), wave);
        HoldPhone(ref pose);
    });

    /// <summary>
    /// The steps follow the gait's phase, read at each evaluation, and not the clip's time. Only
    /// the slow look from side to side uses t, with one sweep per loop, and it fades out as effort
    /// nears 1.
    /// </summary>
    public static PoseClip<BodyPose> Walk(Gait gait, bool withPhone) => Loop(Seconds, (float t, ref BodyPose pose) =>
    {
        var (cycle, run) = (gait.Phase, gait.Effort);
        // Stride is a quarter of a cycle away from weight, so the swing of the limbs peaks as the
        // sideways shift passes its middle.
        var (stride, weight) = (Wave(cycle, 1f, 0.25f), Wave(cycle, 1f));
        pose = BodyPose.Standing;

        // A walker is highest over the planted foot, a runner between the steps.
        var bob = Maths.Lerp(0.014f, 0.035f, run) * Wave(cycle, 0.5f, -0.25f - 0.35f * run);
        pose.Hips += new Vector3(0.022f * weight, bob - 0.006f - 0.008f * run, 0f);
        pose.HipTurn = new Vector3(-4f * run, 7f * stride, 2.5f * weight);
        pose.ChestTurn = new Vector3(-1f - 6f * run, -14f * stride, -4f * weight);
        pose.HeadTurn = new Vector3(12f + 8f * run + 1.5f * Wave(cycle, 0.5f), 6f * stride, 3f * Wave(cycle, 1f, -0.1f));
        pose.HeadTurn.Y += 12f * Wave(t, Seconds) * (1f - run);
        foreach (var side in Side.Both)
        {
            var back = side * stride;
            pose.Foot(side) = gait.Foot(side);
            // The square lifts the hand by up to 0.03 at both ends of the swing, while the plain
            // value carries it forwards and backwards. The sign of side makes the arms swing in
            // opposition.
            pose.Make(side, Gestures.Hanging.Moved(0f, 0.03f * back * back, 0.15f * back).Tilted(0f, 0f, 0.5f * back));
            // Effort is the weight here: 0 leaves the hanging arms of a walk, 1 gives the arms of
            // a run.
            pose.Make(side, Gestures.Running.Moved(0f, -0.06f * back, 0.16f * back), run);
        }

        // After the loop, or the arm swing would be made over the hand with the phone.
        if (withPhone)
            HoldPhone(ref pose);
    });

    /// <summary>Greets the player from the showroom's stand.</summary>
    public static PoseClip<BodyPose> Greet() => Loop(Seconds, (float t, ref BodyPose pose) =>
    {
        var wave = Hold(t, 0.3f, 3f);
        Stand(t, ref pose);
        Lean(ref pose, Side.Right);
        pose.ChestTurn.Z += 4f * wave;
        pose.HeadTurn += new Vector3(-11f, 8f * Hold(t, 3.6f, 5.4f), 6f * wave);
        pose.Make(Side.Right, Gestures.OnHip);
        pose.Make(Side.Left, Gestures.Hanging);
        pose.Make(Side.Left, Waving(t), wave);
    });

    /// <summary>Stands to be dressed, and looks down at the outfit now and then.</summary>
    public static PoseClip<BodyPose> Admire() => Loop(2f * Seconds, (float t, ref BodyPose pose) =>
    {
        // The windows leave gaps between them within the 12 seconds, so sleeve, shoes and the
        // pleased pose come one after another.
        var (sleeve, shoes, pleased) = (Hold(t, 2f, 4f, 0.5f), Hold(t, 5.5f, 7.8f, 0.5f), Hold(t, 8.4f, 11.4f, 0.5f));
        Stand(t, ref pose);
        pose.ChestTurn += new Vector3(-4f * shoes, 7f * shoes - 4f * sleeve, 0f);
        pose.HeadTurn += new Vector3(-11f - 8f * sleeve - 10f * shoes, 6f * shoes - 10f * sleeve, 7f * pleased);
        pose.RightFoot = FootPose.Planted(Side.Right, 0.135f, 0f, 24f * shoes);
        // Reads the breath that Stand has just set, so the hands move in time with the chest.
        pose.MakeBoth(Gestures.Hanging.Moved(0.02f, 0.005f * pose.Breath, 0f));
        pose.Make(Side.Left, Gestures.Explain, sleeve);
        pose.MakeBoth(Gestures.OnHip, pleased);
    });

    /// <summary>
    /// Swings every 0.5 seconds, so a clip that uses it needs a length that is a multiple of that.
    /// The tilt has its own offset, which keeps it from moving in step with the hand.
    /// </summary>
    public static HandPose Waving(float t) =>
        Gestures.Wave.Moved(0.04f * Wave(t, 0.5f), 0f, 0f).Tilted(0.45f * Wave(t, 0.5f, -0.1f), 0f, 0f);

    /// <summary>Standing, breathing and shifting the weight, with the chin up for a camera that looks down.</summary>
    public static void Stand(float t, ref BodyPose pose)
    {
        // Resets the pose, which is why callers add their own changes after Stand and not before.
        pose = BodyPose.Standing;
        pose.Breath = Wave(t, 3f);
        pose.Hips.X = 0.015f * Wave(t, 6f);
        pose.HipTurn.Z = 1.5f * Wave(t, 6f);
        pose.ChestTurn = new Vector3(Wave(t, 3f, -0.1f), 0f, -2f * Wave(t, 6f, -0.05f));
        pose.HeadTurn = new Vector3(12f - Wave(t, 3f, -0.2f), 0f, 2f * Wave(t, 6f, -0.15f));
        pose.MakeBoth(Gestures.Hanging);
    }

    /// <summary>
    /// Adds to the pose, so it belongs after Stand. The chest rolls 6 degrees against the 4 of the
    /// hips, which keeps the upper body from tipping over with them.
    /// </summary>
    private static void Lean(ref BodyPose pose, int side)
    {
        pose.Hips += new Vector3(0.03f * side, -0.005f, 0f);
        pose.HipTurn.Z += 4f * side;
        pose.ChestTurn.Z -= 6f * side;
    }

    private static void HoldPhone(ref BodyPose pose)
    {
        // Damps the turn and shifts it to one side, so the face stays near the phone. A walker's
        // yaw of -18 to 18 becomes 0.8 to 15.2, and Vlog's 0 becomes 8.
        pose.HeadTurn.Y = 0.4f * pose.HeadTurn.Y + 8f;
        pose.Make(Side.Right, Gestures.Selfie);
    }
}
