/*
 * Builds the desk clips, in calm and lively versions of typing and browsing, and the sitting pose
 * that GuestClips also uses. Sit runs first in each clip, since it overwrites the whole pose and
 * rests both hands on the keyboard. The clip then adds turns to chest and head, and Type and
 * HoldMouse reach for the desk again. Gestures come last, over the working hands.
 */
using static GoingLive.Content.Beat;

namespace GoingLive.Content;

/// <summary>The streamer at work in the chair.</summary>
public static class SeatedClips
{
    /// <summary>
    /// The periods passed to Wave and Bounce in these clips divide 6 evenly, such as 0.375 (16
    /// times) or 1.2 (5 times). A period that does not would make the motion jump where the loop
    /// restarts.
    /// </summary>
    public const float Seconds = 6f;

    /// <summary>The turn of the head that meets the room camera's eye.</summary>
    public static readonly Vector3 ToViewer = new(7f, -21f, 0f);

    private static readonly HandPose OnDesk = new(new(0f, 0.12f, 0.135f), new(0f, -0.2f, -1f), -Vector3.UnitY, new(1f, -0.6f, 0.5f), 0.22f);

    public static PoseClip<BodyPose> TypingCalm() => Loop(Seconds, (float t, ref BodyPose pose) =>
    {
        var glance = Hold(t, 3.4f, 5.6f);
        Sit(t, ref pose);
        pose.ChestTurn += new Vector3(-4f, 0f, 0f) * (1f - glance);
        // The typing turn fades out as the glance fades in, so a full glance adds just ToViewer
        // and a roll of 6 to what Sit gave.
        pose.HeadTurn += new Vector3(3f, 7f * Wave(t, 2f) - 10f, 0f) * (1f - glance) + (ToViewer + new Vector3(0f, 0f, 6f)) * glance;
        // The clamp keeps the lift from 0 to 0.035 even if the glance leaves the range 0 to 1; at
        // a full glance the fingers stop.
        Type(t, ref pose, 0.3f, 0.035f * (1f - Maths.Clamp01(glance)));
    });

    public static PoseClip<BodyPose> TypingLively() => Loop(Seconds, (float t, ref BodyPose pose) =>
    {
        Sit(t, ref pose, energy: 1f);
        pose.ChestTurn += new Vector3(-6f, 0f, 3f * Wave(t, 0.75f));
        pose.HeadTurn += new Vector3(6f, -12f + 10f * Wave(t, 3f), 0f);
        Type(t, ref pose, 0.2f, 0.085f);
    });

    public static PoseClip<BodyPose> BrowsingCalm() => Loop(Seconds, (float t, ref BodyPose pose) =>
    {
        Sit(t, ref pose);
        pose.ChestTurn += new Vector3(-2f, 3f, 2f);
        pose.HeadTurn += new Vector3(4f, -11f, 0f) + ToViewer * 0.6f * Hold(t, 1.2f, 3.4f) + new Vector3(-5f * Arch(t, 4f, 4.5f), 0f, 0f);
        Type(t, ref pose, 1.5f, 0.012f);
        // Must follow Type, which reaches for the keyboard with both hands, so that the right one
        // ends on the mouse.
        HoldMouse(t, ref pose, 1.5f);
    });

    public static PoseClip<BodyPose> BrowsingLively() => Loop(Seconds, (float t, ref BodyPose pose) =>
    {
        // Each window overlaps the next by 0.3 seconds (2 to 2.3, then 3.7 to 4), so the left hand
        // passes from one gesture to the next without dropping to the keys.
        var (explain, cheer, wave) = (Hold(t, 0f, 2.3f), Hold(t, 2f, 4f), Hold(t, 3.7f, 6f));
        Sit(t, ref pose, energy: 1f);
        pose.Hips.Y += 0.03f * cheer * Bounce(t, 0.5f);
        pose.ChestTurn += new Vector3(-3f + 4f * cheer, -5f * explain, 5f * wave + 2f * Wave(t, 1.5f));
        pose.HeadTurn += ToViewer * (0.85f - 0.5f * cheer) + new Vector3(3f * cheer, 0f, 6f * wave - 5f * explain);
        Type(t, ref pose, 0.25f, 0.04f);
        HoldMouse(t, ref pose, 0.375f);
        pose.Make(Side.Left, Gestures.Explain.Moved(0.04f * Wave(t, 1.2f), 0.03f + 0.06f * Bounce(t, 0.4f), 0f), explain);
        pose.Make(Side.Left, Gestures.Fist.Moved(0.1f + 0.05f * Wave(t, 0.5f), 0.08f + 0.1f * Wave(t, 0.5f), 0.03f), cheer);
        pose.Make(Side.Left, StandingClips.Waving(t), wave);
    });

    /// <summary>Sitting, breathing and swinging the feet, with the hands at rest on the keyboard.</summary>
    public static void Sit(float t, ref BodyPose pose, float energy = 0f)
    {
        // Throws away whatever the pose held, so callers make their own changes after Sit.
        pose = BodyPose.Standing;
        pose.Hips = new Vector3(0f, Measures.SeatTop + 0.105f + 0.015f * energy * Bounce(t, 0.375f), -0.075f);
        pose.Breath = Wave(t, 3f);
        pose.ChestTurn = new Vector3(Wave(t, 3f, -0.1f) - 2f, 0f, Wave(t, 6f));
        pose.HeadTurn = new Vector3(9f + 3f * energy * Wave(t, 0.375f), 0f, 2f * Wave(t, 6f, -0.15f));
        foreach (var side in Side.Both)
        {
            var kick = 0.5f + 0.5f * Wave(t, energy > 0f ? 0.75f : 2f, side * 0.25f);
            // As kick goes from 0 to 1 the foot rises from 0.3 to 0.33, moves from -0.37 to -0.46
            // in depth and pitches from -12 to 10 degrees.
            pose.Foot(side) =
                new FootPose(new Vector3(side * 0.135f, 0.3f + 0.03f * kick, -0.37f - 0.09f * kick), 22f * kick - 12f, -side * 8f);
        }

        // A lift of 0 makes both the rise and the stray in Type 0, so the hands lie still and the
        // period has no effect.
        Type(t, ref pose, 1f, 0f);
    }

    private static void Type(float t, ref BodyPose pose, float period, float lift)
    {
        foreach (var side in Side.Both)
        {
            var up = lift * (0.5f + 0.5f * Wave(t, period, side * 0.25f));
            var stray = 0.5f * lift * Wave(t, 1.2f, side * 0.2f);
            pose.Reach(side, Over(Measures.Keyboard, side).Moved(side * 0.14f + stray, 0.6f * up, 0f).Tilted(-side * 0.2f, 5f * up, 0f));
        }
    }

    private static void HoldMouse(float t, ref BodyPose pose, float clickPeriod)
    {
        var hand = Over(Measures.Mouse, Side.Right).Moved(0.008f * Wave(t, 1.5f), 0f, 0.008f * Wave(t, 1f));
        pose.Reach(Side.Right, hand with { Curl = 0.15f + 0.2f * Bounce(t, clickPeriod) });
    }

    /// <summary>A hand lying on a point of the desk top.</summary>
    private static HandPose Over(Vector3 point, int side) => OnDesk.For(side).Moved(point.X, point.Y, point.Z);
}
