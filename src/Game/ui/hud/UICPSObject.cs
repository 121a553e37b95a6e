/*
 * Each Play overload resets the object, starts its tweens and ends by calling Complete. A tick
 * scales and lifts the whole node, whereas a tap leaves the node and its ring where the finger was
 * and lifts only the label. Durations are shares of showTime, so the parts keep step when it
 * changes.
 */
namespace UI;

/// <summary>One flat floating number, with the ring that marks a tap.</summary>
public sealed class UICPSObject : FloatingNumber<UICPSObject>
{
    private const float startScalePerc = 0.2f;
    private const float fadePerc = 0.2f;

    public required OpacityGroup canvasGroup { get; init; }

    public required Image clickCircle { get; init; }

    public required Label label { get; init; }

    /// <summary>The number of a tick.</summary>
    public void Play(double amount)
    {
        Reset();
        label.Text = amount.Formatted();
        Node.LocalScale = Vector3.Zero;
        Node.LocalPosition = Vector3.Zero;

        // With a showTime of 2 seconds the number swells to 1.2 in 0.4 seconds and settles to 1 in
        // the other 1.6.
        new Sequence(Node)
            .Append(Node.TweenScale(1.2f, showTime * startScalePerc).Eased(Ease.OutBack, 2f))
            .Append(Node.TweenScale(1f, showTime * (1f - startScalePerc)));
        Rise(Node);
        FadeNumber(fadePerc);
    }

    /// <summary>The number and ring of a tap, at a position in screen pixels.</summary>
    public void Play(double amount, Vector3 position)
    {
        Reset();
        Ring(position);
        label.Text = amount.Formatted();
        label.Node.LocalPosition = Vector3.Zero;
        Rise(label.Node);
        FadeNumber(0.3f).Eased(Ease.Linear);
    }

    /// <summary>The ring alone, for a tap that earned nothing.</summary>
    public void Play(Vector3 position)
    {
        Reset();
        // There is no rise here to report the end, so the ring's own growth does it.
        Ring(position).OnComplete(Complete);
        canvasGroup.Alpha = 0f;
    }

    /// <summary>
    /// Clears what the last use left behind: running tweens, a group faded to 0 and a ring at full
    /// size.
    /// </summary>
    private void Reset()
    {
        Node.Active = true;
        Node.KillTweens();
        canvasGroup.KillTweens();
        clickCircle.KillTweens();
        canvasGroup.Alpha = 1f;
        clickCircle.Node.LocalScale = Vector3.Zero;
    }

    private Tween Ring(Vector3 position)
    {
        Node.Position = position;
        clickCircle.Color = Color.White;
        clickCircle.TweenAlpha(0f, 0.3f * showTime).Eased(Ease.Linear).Delayed(0.1f * showTime);
        return clickCircle.Node.TweenScale(1f, 0.4f * showTime).Eased(Ease.Linear);
    }

    private void Rise(Node node) => node.TweenLocalPosition(Vector3.UnitY * distance, showTime).Eased(Ease.Linear).OnComplete(Complete);

    /// <summary>
    /// The delay and the fade add up to showTime, so the number vanishes just as the rise
    /// completes. A share of 0.2 waits for 0.8 of the time.
    /// </summary>
    private Tween FadeNumber(float share) => canvasGroup.TweenAlpha(0f, share * showTime).Delayed((1f - share) * showTime);
}
