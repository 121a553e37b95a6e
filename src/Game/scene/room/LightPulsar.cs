namespace Game;

/// <summary>Makes the light on its node flicker.</summary>
public sealed class LightPulsar : Component
{
    /// <summary>The smallest and the largest range.</summary>
    public required Vector2 rangePower { get; init; }

    public float time { get; init; } = 0.2f;

    protected override void OnStart() => StartRoutine(Flicker(Node.Get<Light>()!));

    private IEnumerator<Wait> Flicker(Light light)
    {
        while (true)
        {
            light.Range = Rng.Range(rangePower.X, rangePower.Y);
            yield return Wait.Seconds(time);
        }
    }
}
