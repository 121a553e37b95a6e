namespace UI;

/// <summary>The lamps round the roulette, which blink by turns.</summary>
public sealed class RouletteLight : Component
{
    private const float BlinkSeconds = 0.5f;

    public required Picture lightOn { get; init; }

    public required Picture lightOff { get; init; }

    /// <summary>Every image below this node, unless they are given.</summary>
    public IReadOnlyList<Image> light { get => field ??= Node.FindAll<Image>(); init; }

    public void Init()
    {
        StopAllRoutines();
        StartRoutine(Blink());
    }

    private IEnumerator<Wait> Blink()
    {
        for (var isOn = false; ; isOn = !isOn)
        {
            for (var k = 0; k < light.Count; k++)
                light[k].Picture = k % 2 == 1 == isOn ? lightOn : lightOff;
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}
