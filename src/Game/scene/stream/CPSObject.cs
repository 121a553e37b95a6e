namespace Game;

/// <summary>One number rising in the room; its label faces the camera by itself.</summary>
public sealed class CPSObject : FloatingNumber<CPSObject>
{
    public required WorldText label { get; init; }

    /// <summary>The farthest it drifts to either side.</summary>
    public required float radius { get; init; }

    public required float scaleTime { get; init; }

    public void Play(double amount)
    {
        label.Text = amount.Formatted();
        Node.Active = true;
        Node.KillTweens();
        Node.LocalScale = Vector3.One;
        Node.LocalPosition = Vector3.Zero;

        var drift = radius * MathF.Cos(Rng.Range(0, 360));
        Node.TweenLocalPosition(new Vector3(drift, distance, 0f), showTime).Eased(Ease.Linear).OnComplete(Complete);
        Node.TweenScale(0f, scaleTime).Eased(Ease.Linear).Delayed(showTime - scaleTime);
        Node.PunchScale(new Vector3(0.5f), 0.1f * showTime, vibrato: 2).Delayed(0.9f * showTime);
    }
}
