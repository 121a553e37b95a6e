/*
 * Six idle performances, each pairing a pose function with face cues set at seconds of the same
 * clip, so a change of timing must be made in both. A pose function first calls Sit, then adds
 * turns and blends hand gestures over that pose, weighted by envelopes from Beat. The envelopes
 * are back at 0 before the clip ends, which returns the body to plain sitting. StreamerAnimation
 * makes a state of each entry and may cut it short.
 */
using static GoingLive.Content.Beat;

namespace GoingLive.Content;

/// <summary>
/// What the streamer does when nobody taps. A cue that repeats a part's emotion clears it, so two cues in a row never share one but calm.
/// </summary>
public static class BoredomClips
{
    /// <summary>In the order of "BoringState". The third leaves the face to its idle cycle.</summary>
    public static (string Name, PoseClip<BodyPose> Clip)[] All(Character cues) =>
    [
        ("Doze", new PoseClip<BodyPose>(4.8f, Doze).At(0.3f, cues.BlinkEyes).At(0.8f, cues.SleepEyesCalmEyebrowsMouth)
            .At(3.1f, cues.WtfEyebrowsEyesMouth).At(4.4f, cues.CalmEyesEyebrowsMouth)),
        ("Sulk", new PoseClip<BodyPose>(4.6f, Sulk).At(0.4f, cues.AngryEyebrowsCalmMouth).At(2.4f, cues.BlinkEyes)
            .At(4f, cues.CalmEyebrowsMouth)),
        ("Groove", new PoseClip<BodyPose>(4.6f, Groove)),
        ("Yawn", new PoseClip<BodyPose>(4.2f, Yawn).At(0.45f, cues.SleepEyesCalmEyebrowsMouth).At(0.6f, cues.WtfEyebrowsSurpriseMouth)
            .At(2.9f, cues.CalmEyesEyebrowsMouth)),
        ("Wait", new PoseClip<BodyPose>(4.8f, CheckTheTime).At(0.6f, cues.WtfEyebrowsCalmMouth).At(2.2f, cues.CalmEyebrowsMouth)
            .At(3f, cues.WtfEyebrowsMouth).At(4.4f, cues.CalmEyebrowsMouth)),
        ("Scheme", new PoseClip<BodyPose>(4.4f, Scheme).At(0.4f, cues.AngryEyebrowsSmileMouth).At(3.9f, cues.CalmEyebrowsMouth)),
    ];

    private static void Doze(float t, ref BodyPose pose)
    {
        // The head sinks in two steps and catches itself between: droop is 0.5 at 1.3 s, 0.3 at
        // 1.6 s and 1 at 2.9 s. The last factor then wipes it out between 3.05 and 3.2 s.
        var droop = (0.5f * Rise(t, 0.3f, 1.3f) - 0.2f * Arch(t, 1.3f, 1.9f) + 0.5f * Rise(t, 1.7f, 2.9f)) * (1f - Rise(t, 3.05f, 3.2f));
        // The jolt begins at 3.05 s, just as the droop lets go, so the body snaps from one into
        // the other; the face cue follows at 3.1 s.
        var start = Hold(t, 3.05f, 3.9f, 0.2f);
        SeatedClips.Sit(t, ref pose);
        pose.Hips.Y += 0.07f * Arch(t, 3.05f, 3.4f);
        pose.Shrug = start - 0.5f * droop;
        pose.ChestTurn += new Vector3(-6f, -3f, -6f) * droop + new Vector3(4f * start, 0f, 0f);
        // The head shake's wave is offset by 3.4 s so that it starts from 0 as its envelope opens.
        pose.HeadTurn += new Vector3(-7f, -16f, -15f) * droop + new Vector3(0f, 26f * Wave(t - 3.4f, 0.8f) * Arch(t, 3.4f, 4.6f), 0f);
        pose.MakeBoth(Gestures.Wave.Moved(-0.05f, -0.12f, -0.04f), start);
    }

    private static void Sulk(float t, ref BodyPose pose)
    {
        var (lean, sigh) = (Hold(t, 0.1f, 4.5f, 0.6f), Arch(t, 2f, 3.2f));
        SeatedClips.Sit(t, ref pose);
        pose.Breath += 2f * sigh;
        pose.Shrug = sigh;
        pose.ChestTurn += new Vector3(-7f, -8f, 7f) * lean;
        pose.HeadTurn += new Vector3(10f + 5f * sigh, -14f, 9f) * lean;
        pose.Make(Side.Right, Gestures.AtCheek, lean);
        // The fingers drum four times a second, and the factor with the sigh stills their curl at
        // its peak, 2.6 s.
        pose.LeftHand.Curl += 0.3f * lean * Wave(t, 0.25f) * (1f - sigh);
        pose.LeftHand = pose.LeftHand.Moved(0.1f * lean, 0.015f * lean * Bounce(t, 0.25f), 0f);
    }

    private static void Groove(float t, ref BodyPose pose)
    {
        var (dance, finale, sway) = (Hold(t, 0.1f, 4.5f), Hold(t, 2.5f, 4.5f), Wave(t, 1f));
        SeatedClips.Sit(t, ref pose, energy: 1f);
        pose.ChestTurn += new Vector3(2f, 7f * sway - 6f, 8f * sway) * dance;
        pose.HeadTurn += new Vector3(5f * Wave(t, 0.5f), -12f, 8f * Wave(t, 1f, -0.12f)) * dance;
        foreach (var side in Side.Both)
        {
            // Fists come first and the cheer is blended over them, so at full finale the cheer
            // wins; in the other order the fists, still at full weight, would hide it. Multiplying
            // by the side makes the hands move in opposition.
            pose.Make(side, Gestures.Fist.Moved(0.04f, 0.08f * side * sway, 0f), dance);
            pose.Make(side, Gestures.Cheer.Moved(0f, 0.05f * Wave(t, 0.5f) - 0.03f, 0f).Tilted(-0.5f * side * sway, 0f, 0f), finale);
        }
    }

    private static void Yawn(float t, ref BodyPose pose)
    {
        // The stretch fades from 2.3 to 3.1 s while the slump already starts at 2.7 s, so the body
        // sinks from one into the other without a stop at rest.
        var (stretch, slump) = (Hold(t, 0.2f, 3.1f, 0.8f), Arch(t, 2.7f, 4f));
        SeatedClips.Sit(t, ref pose);
        pose.Breath += 2.5f * stretch - 2f * slump;
        pose.Shrug = stretch - 0.6f * slump;
        pose.ChestTurn += new Vector3(6f, -5f, 7f * Wave(t - 0.8f, 1.8f)) * stretch + new Vector3(-5f * slump, 0f, 0f);
        pose.HeadTurn += new Vector3(6f, -14f, 0.7f * Wave(t, 0.12f)) * stretch + new Vector3(0f, 9f * slump * Wave(t, 0.35f), 0f);
        pose.MakeBoth(Gestures.Cheer.Moved(0.04f, 0.06f, 0.05f) with { Curl = 1f }, stretch);
        foreach (var side in Side.Both)
            Poses.Mix(ref pose.Foot(side), new FootPose(new Vector3(side * 0.16f, 0.4f, -0.53f), 25f, 0f), stretch);
    }

    private static void CheckTheTime(float t, ref BodyPose pose)
    {
        // The two holds do not overlap, both being 0 between 2.5 and 2.8 s, so their sum below
        // never doubles the chest turn.
        var (look, shrug) = (Hold(t, 0.2f, 2.5f), Hold(t, 2.8f, 4.6f));
        SeatedClips.Sit(t, ref pose);
        pose.Shrug = 1.3f * shrug;
        pose.ChestTurn += new Vector3(3f, -4f, 0f) * (look + shrug);
        pose.HeadTurn += new Vector3(-9f, -10f, 5f) * look + (SeatedClips.ToViewer * 0.8f + new Vector3(0f, 0f, -10f)) * shrug;
        pose.Make(Side.Left, Gestures.Watch.Moved(0f, 0.02f * Wave(t, 0.16f) * Arch(t, 1.2f, 1.9f), 0f), look);
        pose.MakeBoth(Gestures.Explain.Moved(0.07f, 0.07f, 0.07f).Tilted(0.6f, 0f, 0.3f), shrug);
    }

    private static void Scheme(float t, ref BodyPose pose)
    {
        var (plot, cackle) = (Hold(t, 0.2f, 4.2f), Hold(t, 2.3f, 4f));
        SeatedClips.Sit(t, ref pose);
        pose.Shrug = 0.6f * plot + 0.6f * cackle * Wave(t, 0.2f);
        // The cackle lies within the plot and flips the lean: the first angle goes from -5 to 4 as
        // cackle reaches 1.
        pose.ChestTurn += new Vector3(-5f + 9f * cackle, -8f, 0f) * plot;
        // The scanning from side to side fades out as the cackle grows, leaving the head at -12
        // with a quick nod.
        pose.HeadTurn += new Vector3(cackle * (5f + 2.5f * Wave(t, 0.2f)), -12f + 14f * Wave(t, 2.2f) * (1f - cackle), 0f) * plot;
        foreach (var side in Side.Both)
        {
            pose.Make(side, Gestures.Together.Moved(0f, 0.02f, 0.035f * side * Wave(t, 0.3f)), plot);
            pose.Make(side, Gestures.Fist with { Curl = 0.6f }, cackle);
        }
    }
}
