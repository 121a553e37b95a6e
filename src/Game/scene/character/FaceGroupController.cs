/*
 * Turns emotions into animator bools for one face part and keeps at most one of them set. Requests
 * pass through ForceSetEmotion, which drops the old bool before it sets the new one; SetEmotion
 * puts the isBlocked test in front of it. Init must run before Activate, because Subscribe does
 * nothing while there are no state behaviours. Those behaviours report the start of a blink, which
 * is cleared at once so that it plays a single time.
 */
namespace Game;

/// <summary>Switches the emotion of one part of a face, and can hold it against the idle changes.</summary>
public sealed class FaceGroupController : Component
{
    private EmotionsStateBehaviour[] emotionsStateBehaviours = [];
    private bool isBlocked;
    private bool isSubscribed;

    public required TypeFaceGroup faceGroup { get; init; }

    public required Animator animator { get; init; }

    public TypeFaceEmotion[] ignoreEmotions { get; init; } = [];

    public TypeFaceGroup FaceGroup => faceGroup;

    public TypeFaceEmotion currentEmotion { get; private set; }

    public void Init() => emotionsStateBehaviours = animator.GetBehaviours<EmotionsStateBehaviour>();

    public void Activate()
    {
        Subscribe();

        // A bool left set would keep its emotion on the face with nothing to clear it.
        Clear(currentEmotion);
    }

    public void Deactivate() => UnSubscribe();

    public void SetEmotion(TypeFaceEmotion emo)
    {
        if (!isBlocked)
            ForceSetEmotion(emo);
    }

    /// <summary>Asking for the emotion that is on show clears it.</summary>
    public void ForceSetEmotion(TypeFaceEmotion emo)
    {
        // An ignored emotion leaves the present one on show. The blocking methods still block
        // after it, and so hold whatever was there.
        if (Array.IndexOf(ignoreEmotions, emo) >= 0)
            return;

        // Clear overwrites currentEmotion with calm, so the old value is kept for the comparison.
        // Going from smile to calm would otherwise look like a repeat, and calm's bool would not
        // be set.
        var previous = currentEmotion;
        Clear(previous);
        if (emo == previous)
            return;

        currentEmotion = emo;
        animator.SetBool(Constants.AnimatorEmotionParameter[(int)emo], true);
    }

    public void SetBlockWithEmotion(TypeFaceEmotion emo)
    {
        // The emotion goes in before the block, which would refuse it; UnblockWithEmotion lifts
        // the block first for the same reason.
        SetEmotion(emo);
        isBlocked = true;
    }

    public void ForceSetBlockWithEmotion(TypeFaceEmotion emo)
    {
        ForceSetEmotion(emo);
        isBlocked = true;
    }

    public void UnblockWithEmotion(TypeFaceEmotion emo)
    {
        isBlocked = false;
        SetEmotion(emo);
    }

    public void SetBlockActive(bool active) => isBlocked = active;

    public void CustomeUpdate()
    {
        for (var i = 0; i < Constants.AnimatorTestKeyCode.Length; i++)
        {
            // The key's index is used as the enum value, so the key table must follow the order of
            // TypeFaceEmotion.
            if (Input.KeyDown(Constants.AnimatorTestKeyCode[i]))
                SetEmotion((TypeFaceEmotion)i);
        }
    }

    protected override void OnDestroy() => UnSubscribe();

    private void Subscribe()
    {
        if (isSubscribed || emotionsStateBehaviours.Length == 0)
            return;

        foreach (var behaviour in emotionsStateBehaviours)
            behaviour.OnStateEnterEvent += OnStateEnterHandler;
        isSubscribed = true;
    }

    private void UnSubscribe()
    {
        foreach (var behaviour in emotionsStateBehaviours)
            behaviour.OnStateEnterEvent -= OnStateEnterHandler;
        isSubscribed = false;
    }

    private void OnStateEnterHandler(TypeFaceEmotion emotion)
    {
        // If another emotion has replaced the blink by the time its state is entered, clearing
        // here would wipe the wrong record.
        if (emotion == currentEmotion)
            Clear(emotion);
    }

    private void Clear(TypeFaceEmotion emotion)
    {
        animator.SetBool(Constants.AnimatorEmotionParameter[(int)emotion], false);
        // Calm also stands for no bool set at all: this line records it without touching calm's
        // own bool.
        currentEmotion = TypeFaceEmotion.calm;
    }
}
