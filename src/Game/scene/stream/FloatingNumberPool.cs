/*
 * Init builds the numbers, which then move between an idle and a flying list: Take hands one out,
 * and its OnCompleteEvent brings it back through Return.
 */
namespace Controllers;

/// <summary>A fixed pool of floating numbers: a burst of taps makes no new objects, and what finds none idle is dropped.</summary>
public abstract class FloatingNumberPool<TNumber> : BaseController where TNumber : FloatingNumber<TNumber>
{
    private readonly List<TNumber> activeCPS = [];
    private readonly List<TNumber> passiveCPS = [];

    public required Func<TNumber> cpsTemplate { get; init; }

    public required Node parent { get; init; }

    public required int prewarmCount { get; init; }

    public override void Init()
    {
        base.Init();
        for (var i = 0; i < prewarmCount; i++)
        {
            var number = cpsTemplate();
            number.Stop();
            // Subscribed once, because the same objects are reused for the life of the pool.
            number.OnCompleteEvent += Return;
            parent.Add(number.Node);
            passiveCPS.Add(number);
        }
    }

    protected TNumber? Take()
    {
        if (passiveCPS.Count == 0)
            return null;

        var number = passiveCPS[0];
        passiveCPS.RemoveAt(0);
        activeCPS.Add(number);
        number.Node.Active = true;
        return number;
    }

    private void Return(TNumber number)
    {
        // The check keeps a number that reports twice from becoming idle twice. Calling Stop alone
        // does not bring it back.
        if (activeCPS.Remove(number))
            passiveCPS.Add(number);
    }
}
