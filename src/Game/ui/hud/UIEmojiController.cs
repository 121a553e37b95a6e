/*
 * A routine fires a burst every changingTime seconds, each from a few emitters picked at random
 * out of the current set. Taps raise the emission rate, and Update lets it sink back to rest. A
 * rude answer switches to the negative set until a timer or a tap brings the positive one back.
 * Changing CurrentEmojiType restarts the routine, so the new set shows at once.
 */
namespace UI;

/// <summary>The spray of small emoji over the stream. It thickens while the player taps and sours after a rude answer.</summary>
public sealed class UIEmojiController : Component, IUpdatable
{
    private const float SettledRateShare = 1.01f;

    /// <summary>
    /// Indexes of the current set not yet drawn in this burst.
    /// </summary>
    private readonly List<int> RandomIndexList = [];
    private float currentEmissionRate;
    private Routine? routine;

    public required Emitter[] positiveEmojiParticles { get; init; }

    public required Emitter[] negativeEmojiParticles { get; init; }

    /// <summary>The emission rate at rest and at its highest.</summary>
    public required Vector2 customRate { get; init; }

    public required float increaseRate { get; init; }

    public required float decreaseRate { get; init; }

    /// <summary>Seconds between two bursts.</summary>
    public required float changingTime { get; init; }

    public required float negativeEmojiTime { get; init; }

    public int activeEmojiCount { get; init; } = 2;

    public float delayCoef { get; init; } = 0.8f;

    public EmojiType CurrentEmojiType
    {
        get;
        set
        {
            // Each tap assigns positive, and without this check it would restart the bursts every
            // time.
            if (field == value)
                return;
            // Must precede the assignment, because CurrentParticles follows the field and would
            // otherwise name the new set.
            StopParticles();
            field = value;
            StartEmoji();
        }
    }

    private Emitter[] CurrentParticles => CurrentEmojiType == EmojiType.positive ? positiveEmojiParticles : negativeEmojiParticles;

    public void Init()
    {
        foreach (var emitter in positiveEmojiParticles.Concat(negativeEmojiParticles))
            emitter.RateMultiplier = customRate.X;
    }

    public void StartEmoji()
    {
        // Stopping the old routine first keeps two loops from firing side by side.
        StopRoutine();
        if (IsRunning)
            routine = StartRoutine(Bursts());
    }

    public void StopRoutine() => routine?.Stop();

    void IUpdatable.Update()
    {
        // The approach below never quite reaches the resting rate, so it ends within 1%: at a rest
        // of 5, under 5.05. The rate begins at 0, so with a resting rate above zero nothing
        // happens here before the first tap.
        if (currentEmissionRate < SettledRateShare * customRate.X)
            return;

        // Closes a share of the gap each frame: from 15 towards 5, with decreaseRate 2 and a frame
        // of 0.02 seconds, it falls to 14.6.
        currentEmissionRate = Maths.Lerp(currentEmissionRate, customRate.X, decreaseRate * GameTime.Delta);
        foreach (var emitter in CurrentParticles)
            emitter.RateMultiplier = currentEmissionRate;
    }

    protected override void OnCreate()
    {
        Init();
        QuestionPopup.NegativeAnswerEvent += NegativeAnswerHandler;
        UIController.OnClickEvent += OnClickHandler;
    }

    protected override void OnEnable() => StartEmoji();

    protected override void OnDestroy()
    {
        QuestionPopup.NegativeAnswerEvent -= NegativeAnswerHandler;
        UIController.OnClickEvent -= OnClickHandler;
    }

    private IEnumerator<Wait> Bursts()
    {
        while (true)
        {
            Burst();
            yield return Wait.Seconds(changingTime);
        }
    }

    private void Burst()
    {
        RandomIndexList.Clear();
        RandomIndexList.AddRange(Enumerable.Range(0, CurrentParticles.Length));
        StopParticles();
        for (var i = 0; i < activeEmojiCount; i++)
        {
            var emitter = CurrentParticles[TakeRandomIndex()];
            // Staggers the emitters: with the default values the first starts at once and the
            // second after 0.8.
            emitter.StartDelayMultiplier = delayCoef * i;
            emitter.Play();
        }
    }

    /// <summary>
    /// Removes what it draws, so no emitter is picked twice in a burst. If activeEmojiCount exceeds
    /// the size of the set, the extra draws fall back to index 0, which needs at least one emitter
    /// there.
    /// </summary>
    private int TakeRandomIndex()
    {
        if (RandomIndexList.Count == 0)
        {
            Log.Warning("Error: RandomIndexList is empty!");
            return 0;
        }

        var index = Rng.Pick(RandomIndexList);
        RandomIndexList.Remove(index);
        return index;
    }

    private void StopParticles()
    {
        foreach (var emitter in CurrentParticles)
            emitter.Stop();
    }

    private void NegativeAnswerHandler()
    {
        CurrentEmojiType = EmojiType.negative;
        // If a tap has already restored the positive set, this assignment changes nothing.
        After(negativeEmojiTime, () => CurrentEmojiType = EmojiType.positive);
    }

    private void OnClickHandler(Vector3 position)
    {
        CurrentEmojiType = EmojiType.positive;
        // The first tap lifts the rate from 0 to at least the resting rate. Clamp throws if
        // customRate.X is greater than customRate.Y.
        currentEmissionRate = Math.Clamp(currentEmissionRate + increaseRate, customRate.X, customRate.Y);
    }
}
