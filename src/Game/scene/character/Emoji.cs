/*
 * Plays one reaction and hands it back through OnStopEvent, which EmojiController uses to refill
 * its pool. Play resets what the last run left behind, such as the faded colour, and starts the
 * tweens. The end of the rise calls Stop, which also kills the sway, since that loops without an
 * end of its own.
 */
namespace Game;

/// <summary>One pooled reaction that pops in, sways upward and fades.</summary>
public sealed class Emoji : Component
{
    private const float PopTime = 0.25f;
    private const float Drift = 10f;
    private const float Swing = 5f;
    private const float SwingShare = 0.25f;
    private const float OpaqueShare = 0.2f;

    public event Action<Emoji>? OnStopEvent;

    public required Image currentImage { get; init; }

    public required float targetY { get; init; }

    /// <summary>Seconds before the rise and the fade start.</summary>
    public float delay { get; init; }

    public void Init() => Node.Active = false;

    public void Play(float duration, EmojiType type)
    {
        currentImage.Picture = EmojiImages.Instance?.GetImage(type);
        Node.LocalPosition = Vector3.Zero;
        Node.KillTweens();
        Node.TweenLocalY(targetY, duration).Eased(Ease.Linear).Delayed(delay).OnComplete(Stop);
        Sway(SwingShare * duration);

        Node.LocalScale = Vector3.Zero;
        Node.TweenScale(1f, PopTime).Eased(Ease.OutBack);

        currentImage.Color = Color.White;
        // The fade ends together with the rise: with duration 5 and delay 1 it runs from second 2
        // to 6, and the rise from 1 to 6.
        currentImage.TweenAlpha(0f, (1f - OpaqueShare) * duration).Eased(Ease.Linear).Delayed(delay + OpaqueShare * duration);
        Node.Active = true;
    }

    public void Stop()
    {
        Node.KillTweens();
        currentImage.KillTweens();
        Node.Active = false;
        OnStopEvent?.Invoke(this);
    }

    private void Sway(float swingTime)
    {
        var x = Rng.Range(-Drift, Drift);
        Node.TweenLocalX(x, swingTime).Eased(Ease.InOutQuad);
        // Swings outward from x once the first drift is over: x = 4 moves between 4 and 9, x = -4
        // between -4 and -9.
        Node.TweenLocalX(x > 0f ? x + Swing : x - Swing, swingTime).Eased(Ease.InOutQuad).Delayed(swingTime).Looped(yoyo: true);
    }
}
