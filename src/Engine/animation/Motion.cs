namespace GoingLive.Engine;

/// <summary>What a state plays: a clip or a blend. Its phase counts whole plays, so 2.5 is half way through the third.</summary>
public abstract class Motion<TPose> where TPose : unmanaged
{
    public abstract float Seconds { get; }

    public abstract void Sample(float phase, ref TPose pose);

    /// <summary>Fires the events from one phase, included, up to another.</summary>
    internal abstract void FireEvents(float from, float to);
}
