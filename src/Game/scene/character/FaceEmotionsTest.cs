/*
 * Decides which emotion each part of one face shows, while the FaceGroupControllers do the
 * switching and keep the blocks. The Idle routine asks for emotions through SetEmotion, which a
 * blocked part ignores, so speech, boredom and the character's cues take a part over by blocking
 * it. A block lasts until something unblocks that part, mostly Relax or the end of speech.
 * Activate prepares the parts before it subscribes and starts the idle cycle; Deactivate detaches
 * the parts and the events.
 */
using static Data.TypeFaceEmotion;

namespace Game;

/// <summary>Drives one model's face: an endless cycle of blinks and expressions, and reactions to cues, talking and boredom.</summary>
public sealed class FaceEmotionsTest : Component
{
    private const int BoredomWithFreeFace = 2;

    /// <summary>
    /// The character whose events are subscribed, or null when nothing is. Keeping the reference
    /// lets UnSubscribe detach from that same character even if SexController holds another by
    /// then.
    /// </summary>
    private Character? cues;
    private Routine? idleRoutine;
    private bool isTalk;
    /// <summary>
    /// The last speech state reported, kept through boredom so that OnBoringDoneHandler can resume
    /// the talking mouth. The separate isTalk is only the toggle behind the X key.
    /// </summary>
    private bool isTalking;

    public required FaceGroupController[] faceGroupControllers { get; init; }

    public bool isDuetCharacter { get; init; }

    /// <summary>
    /// This and the two properties below search the array on each use and need a controller of
    /// their group in faceGroupControllers; without one, the first use fails on null.
    /// </summary>
    private FaceGroupController Eyebrows => GetFaceControllerByType(TypeFaceGroup.eyebrows)!;

    private FaceGroupController Eyes => GetFaceControllerByType(TypeFaceGroup.eyes)!;

    private FaceGroupController Mouth => GetFaceControllerByType(TypeFaceGroup.mouth)!;

    public void Activate()
    {
        foreach (var part in faceGroupControllers)
        {
            part.Init();
            part.Activate();
        }

        Subscribe();
        // A second Activate must not start a second cycle, or two routines would switch the same
        // parts against each other.
        if (idleRoutine is not { IsRunning: true })
            idleRoutine = StartRoutine(Idle());
    }

    public void Deactivate()
    {
        foreach (var part in faceGroupControllers)
            part.Deactivate();
        UnSubscribe();
    }

    public void SetEmotion(TypeFaceEmotion emo)
    {
        foreach (var part in faceGroupControllers)
            part.SetEmotion(emo);
    }

    public FaceGroupController? GetFaceControllerByType(TypeFaceGroup group) =>
        Array.Find(faceGroupControllers, part => part.FaceGroup == group);

    public void CustomeUpdate()
    {
        if (Input.KeyDown(InputKey.X))
        {
            isTalk = !isTalk;
            OnTalkingChangeHandler(isTalk);
        }

        foreach (var part in faceGroupControllers)
            part.CustomeUpdate();
    }

    private void Subscribe()
    {
        if (cues is not null)
            return;

        cues = SexController.instance.Character;
        // A duet partner's mouth follows the stream event and not the streamer's speech. The cues
        // and the boredom events are the same for both.
        if (isDuetCharacter)
            StreamerEventController.OnStreamEventChangedEvent += OnTalkingChangeHandler;
        else
            CharacterController.OnTalkingChangeEvent += OnTalkingChangeHandler;
        CharacterController.OnStartBoringEvent += OnStartBoringHandler;
        CharacterController.OnEndBoringEvent += OnBoringDoneHandler;
        cues.CalmEyebrowsMouthEvent += CalmEyebrowsMouth;
        cues.WtfEyebrowsMouthEvent += WtfEyebrowsMouth;
        cues.AngryEyebrowsCalmMouthEvent += AngryEyebrowsCalmMouth;
        cues.SleepEyesCalmEyebrowsMouthEvent += SleepEyesCalmEyebrowsMouth;
        cues.CalmEyesEyebrowsMouthEvent += CalmEyesEyebrowsMouth;
        cues.WtfEyebrowsEyesMouthEvent += WtfEyebrowsEyesMouth;
        cues.WtfEyebrowsCalmMouthEvent += WtfEyebrowsCalmMouth;
        cues.BlinkEyesEvent += BlinkEyes;
        cues.AngryEyebrowsSmileMouthEvent += AngryEyebrowsSmileMouth;
        cues.WtfEyebrowsSurpriseMouthEvent += WtfEyebrowsSurpriseMouth;
        BasePopup.PopupActive += PopupActiveHandler;
        // A scene change detaches these handlers even if Deactivate is not called, since the
        // static events would otherwise keep this object referenced.
        MainController.PreloadSceneEvent += UnSubscribe;
    }

    private void UnSubscribe()
    {
        if (cues is null)
            return;

        // Both talk sources are removed, though Subscribe added just one; removing a handler that
        // was not added has no effect.
        StreamerEventController.OnStreamEventChangedEvent -= OnTalkingChangeHandler;
        CharacterController.OnTalkingChangeEvent -= OnTalkingChangeHandler;
        CharacterController.OnStartBoringEvent -= OnStartBoringHandler;
        CharacterController.OnEndBoringEvent -= OnBoringDoneHandler;
        cues.CalmEyebrowsMouthEvent -= CalmEyebrowsMouth;
        cues.WtfEyebrowsMouthEvent -= WtfEyebrowsMouth;
        cues.AngryEyebrowsCalmMouthEvent -= AngryEyebrowsCalmMouth;
        cues.SleepEyesCalmEyebrowsMouthEvent -= SleepEyesCalmEyebrowsMouth;
        cues.CalmEyesEyebrowsMouthEvent -= CalmEyesEyebrowsMouth;
        cues.WtfEyebrowsEyesMouthEvent -= WtfEyebrowsEyesMouth;
        cues.WtfEyebrowsCalmMouthEvent -= WtfEyebrowsCalmMouth;
        cues.BlinkEyesEvent -= BlinkEyes;
        cues.AngryEyebrowsSmileMouthEvent -= AngryEyebrowsSmileMouth;
        cues.WtfEyebrowsSurpriseMouthEvent -= WtfEyebrowsSurpriseMouth;
        BasePopup.PopupActive -= PopupActiveHandler;
        MainController.PreloadSceneEvent -= UnSubscribe;
        cues = null;
    }

    private IEnumerator<Wait> Idle()
    {
        yield return OneOrTwoSeconds();
        while (true)
        {
            // A blink ends by itself: when the animator enters the blink state,
            // FaceGroupController clears it. The second that follows gives it time to play.
            SetEmotion(blink);
            yield return Wait.Seconds(1f);
            if (Rng.Range(0, 2) == 0)
            {
                // The integer upper bound is exclusive, hence the + 1 that lets talk be drawn. The
                // draw relies on the enum order, with every value from smile to talk being fit for
                // an idle face.
                SetEmotion((TypeFaceEmotion)Rng.Range((int)smile, (int)talk + 1));
                yield return OneOrTwoSeconds();
            }

            SetEmotion(calm);
            yield return OneOrTwoSeconds();
        }

        // Integer bounds again, so the wait is 1 or 2 seconds and not 3.
        static Wait OneOrTwoSeconds() => Wait.Seconds(Rng.Range(1, 3));
    }

    private void OnTalkingChangeHandler(bool talking)
    {
        isTalking = talking;
        if (talking)
            HoldTalk();
        else
            Mouth.UnblockWithEmotion(calm);
    }

    /// <summary>Asking for the emotion on show clears it, which would hold the mouth shut for the whole speech.</summary>
    private void HoldTalk()
    {
        // The idle cycle may have drawn talk just before the speech began. The mouth then already
        // shows it and needs only the block.
        if (Mouth.currentEmotion == talk)
            Mouth.SetBlockActive(true);
        else
            Mouth.ForceSetBlockWithEmotion(talk);
    }

    private void OnStartBoringHandler(int boredom)
    {
        if (boredom == BoredomWithFreeFace)
            return;

        // These calls are not forced: a mouth already held by speech keeps talking. The eyes are
        // left free, so they go on blinking until a cue takes them.
        Eyebrows.SetBlockWithEmotion(calm);
        Mouth.SetBlockWithEmotion(calm);
    }

    /// <summary>
    /// Hands the face back to the idle cycle, also in a duet: the boredom's last cue holds the eyes, and kept they would not
    /// blink until the duet was over. Taps or a duet cut boredom short, and then the speech that they began goes on.
    /// </summary>
    private void OnBoringDoneHandler()
    {
        // Relax comes first because it unblocks and calms the mouth as well; in the other order it
        // would undo the talk that HoldTalk has just set.
        Relax();
        if (isTalking)
            HoldTalk();
    }

    private void PopupActiveHandler(PopupType type, bool active, bool isShade)
    {
        if (type == PopupType.ConferenceQuestion && active)
        {
            // The question frees the whole face but leaves isTalking as it was. When the reward
            // popup closes during a stream, the branch below puts the talking mouth back.
            Relax();
        }
        else if (type == PopupType.ConferenceReward && !active && UIController.instance.isStreamActive)
        {
            HoldTalk();
        }
    }

    private void Relax()
    {
        foreach (var part in faceGroupControllers)
            part.UnblockWithEmotion(calm);
    }

    /// <summary>
    /// Takes over the parts that are given, even from an earlier block, and leaves them blocked. A
    /// null part keeps both its emotion and its block, so a cue for the eyes does not disturb a
    /// talking mouth.
    /// </summary>
    private void Hold(TypeFaceEmotion? eyebrows = null, TypeFaceEmotion? eyes = null, TypeFaceEmotion? mouth = null)
    {
        if (eyebrows is not null)
            Eyebrows.ForceSetBlockWithEmotion(eyebrows.Value);
        if (eyes is not null)
            Eyes.ForceSetBlockWithEmotion(eyes.Value);
        if (mouth is not null)
            Mouth.ForceSetBlockWithEmotion(mouth.Value);
    }

    private void CalmEyebrowsMouth() => Hold(eyebrows: calm, mouth: calm);

    private void WtfEyebrowsMouth() => Hold(eyebrows: wtf, mouth: wtf);

    private void AngryEyebrowsCalmMouth() => Hold(eyebrows: angry, mouth: calm);

    private void SleepEyesCalmEyebrowsMouth() => Hold(eyebrows: calm, eyes: sleep, mouth: calm);

    private void CalmEyesEyebrowsMouth() => Hold(eyebrows: calm, eyes: calm, mouth: calm);

    private void WtfEyebrowsEyesMouth() => Hold(eyebrows: wtf, eyes: wtf, mouth: wtf);

    private void WtfEyebrowsCalmMouth() => Hold(eyebrows: wtf, mouth: calm);

    /// <summary>
    /// The blink clears itself on entry but the block stays, so the eyes then rest at calm and
    /// ignore the idle blinks until Relax frees them.
    /// </summary>
    private void BlinkEyes() => Hold(eyes: blink);

    private void AngryEyebrowsSmileMouth() => Hold(eyebrows: angry, mouth: smile);

    private void WtfEyebrowsSurpriseMouth() => Hold(eyebrows: wtf, mouth: surprise);
}
