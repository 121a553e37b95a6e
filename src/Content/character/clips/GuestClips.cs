/*
 * Builds two looping clips of a seated guest, both as long as the seated streamer's. On each
 * evaluation SeatedClips.Sit first resets and seats the pose, then turns of chest and head and
 * hand gestures go on top. Hold windows weight the passing gestures.
 */
using static GoingLive.Content.Beat;

namespace GoingLive.Content;

/// <summary>The duet guest in front of his webcam.</summary>
public static class GuestClips
{
    public static PoseClip<BodyPose> Invite() => Loop(SeatedClips.Seconds, (float t, ref BodyPose pose) =>
    {
        var (wave, offer) = (Hold(t, 0.1f, 2.8f), Hold(t, 3.3f, 5.5f));
        SeatedClips.Sit(t, ref pose);
        pose.ChestTurn.Z += 4f * wave;
        pose.HeadTurn += new Vector3(-5f, 0f, 6f * wave - 6f * offer);
        pose.Make(Side.Left, StandingClips.Waving(t), wave);
        pose.Make(Side.Right, Gestures.ThumbUp.Moved(0.04f, 0.05f + 0.03f * Bounce(t, 0.5f), 0f), offer);
    });

    public static PoseClip<BodyPose> Chat() => Loop(SeatedClips.Seconds, (float t, ref BodyPose pose) =>
    {
        var cheer = Hold(t, 3.9f, 5.8f);
        SeatedClips.Sit(t, ref pose, energy: 1f);
        pose.ChestTurn += new Vector3(0f, 7f * Wave(t, 3f), 4f * Wave(t, 2f));
        pose.HeadTurn += new Vector3(-5f, -4f * Wave(t, 3f), 5f * Wave(t, 2f, -0.1f));
        foreach (var side in Side.Both)
        {
            pose.Make(side, Gestures.Explain.Moved(0.04f * Wave(t, 1.5f), 0.04f + 0.09f * Bounce(t, 0.6f, side * 0.25f), 0f));
            // Made after Explain with the cheer weight, so both hands go from explaining to
            // cheering only in the window from 3.9 to 5.8.
            pose.Make(side, Gestures.Cheer.Moved(0f, -0.08f * Bounce(t, 0.375f), 0f), cheer);
        }
    });
}
