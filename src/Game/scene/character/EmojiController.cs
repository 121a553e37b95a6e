/*
 * Emits pooled emoji at random pauses for as long as its routine runs. Emit takes the emoji at the
 * front of the list and plays it, and the emoji's stop event puts it back at the end. Taps shorten
 * currentPeriod and CustomeUpdate lets it drift back to period, while Emission reads it at the
 * start of each pause, so a tap affects the next pause and not the running one. Init may be called
 * again: it then resets the period and restarts the routine, without subscribing or filling the
 * pool twice.
 */
namespace Game;

/// <summary>Sends the viewers' reactions up: faster while the player taps, sour for a moment after a rude answer.</summary>
public sealed class EmojiController : Component
{
    private const float startDelay = 1f;
    private const float ShortestPeriodShare = 0.5f;
    private const float RelaxedPeriodShare = 0.99f;
    private const float RelaxationSpeed = 10f;

    private readonly List<Emoji> emojiList = [];
    private Vector2 currentPeriod;
    private Routine? routine;

    public required Func<Emoji> emojiTemplate { get; init; }

    public required Node parent { get; init; }

    public required int spawnCount { get; init; }

    public required float duration { get; init; }

    /// <summary>The shortest and the longest pause between two emoji while nobody taps.</summary>
    public required Vector2 period { get; init; }

    /// <summary>Seconds that a tap takes off the pause.</summary>
    public required float periodDecrement { get; init; }

    public required int negativeEmojiAmount { get; init; }

    private int currentNegativeEmojiCount { get; set => field = Math.Max(value, 0); }

    private EmojiType currentEmojiType => currentNegativeEmojiCount > 0 ? EmojiType.negative : EmojiType.positive;

    public void Init()
    {
        if (routine is null)
        {
            QuestionPopup.NegativeAnswerEvent += NegativeAnswerHandler;
            UIController.OnClickEvent += OnClickHandler;
            for (var i = 0; i < spawnCount; i++)
                GrowPool();
        }

        currentPeriod = period;
        routine?.Stop();
        routine = StartRoutine(Emission());
    }

    public void CustomeUpdate()
    {
        // Within 1% of the full pause the drift stops. With a decrement of 0.2 the rate is 2 per
        // second, so a frame of 0.02 seconds closes 4% of the gap.
        if (currentPeriod.X <= RelaxedPeriodShare * period.X)
            currentPeriod = Vector2.Lerp(currentPeriod, period, Maths.Clamp01(periodDecrement * RelaxationSpeed * GameTime.Delta));
    }

    protected override void OnDestroy()
    {
        QuestionPopup.NegativeAnswerEvent -= NegativeAnswerHandler;
        UIController.OnClickEvent -= OnClickHandler;
    }

    private IEnumerator<Wait> Emission()
    {
        yield return Wait.Seconds(startDelay);
        while (true)
        {
            Emit();
            yield return Wait.Seconds(Rng.Range(currentPeriod.X, currentPeriod.Y));
        }
    }

    private void Emit()
    {
        if (emojiList.Count == 0)
        {
            // With every emoji in flight, this beat only adds a new one, which can play on the
            // next beat. The pool so grows to what the pace needs.
            GrowPool();
            return;
        }

        currentNegativeEmojiCount--;
        var emoji = emojiList[0];
        emojiList.RemoveAt(0);
        emoji.Play(duration, currentEmojiType);
    }

    private void GrowPool()
    {
        var emoji = emojiTemplate();
        emoji.Init();
        emoji.Node.SetParent(parent);
        emoji.OnStopEvent += emojiList.Add;
        emojiList.Add(emoji);
    }

    private void NegativeAnswerHandler() => currentNegativeEmojiCount = negativeEmojiAmount;

    private void OnClickHandler(Vector3 position)
    {
        currentNegativeEmojiCount = 0;
        // Both ends of the range shrink, but not below half of period. With period (2, 4) and a
        // decrement of 0.2, one tap gives (1.8, 3.8), and many quick taps stop at (1, 2).
        currentPeriod = Vector2.Clamp(currentPeriod - new Vector2(periodDecrement), ShortestPeriodShare * period, period);
    }
}
