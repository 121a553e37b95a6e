/*
 * Follows the acceleration with a slow average and raises OnShaked while the reading is at least 2
 * away from it; Init seeds the average, which would otherwise start at zero.
 */
namespace Korimbel.TestingGameplay;

/// <summary>Notices a jolt of the device against its slowly changing tilt.</summary>
public sealed class ShakeDetector
{
    private const float accelerometerUpdateInterval = 1f / 60f;
    private const float lowPassKernelWidthInSeconds = 1f;
    private const float lowPassFilterFactor = accelerometerUpdateInterval / lowPassKernelWidthInSeconds;
    private const float shakeDetectionThreshold = 2f;

    private Vector3 lowPassValue;

    public event Action? OnShaked;

    public void Init() => lowPassValue = Input.Acceleration;

    public void Refresh()
    {
        // Each call closes 1/60 of the gap, so a sudden change of 2.4 leaves 2.36 and fires.
        lowPassValue = Vector3.Lerp(lowPassValue, Input.Acceleration, lowPassFilterFactor);
        if (Vector3.DistanceSquared(Input.Acceleration, lowPassValue) >= shakeDetectionThreshold * shakeDetectionThreshold)
            OnShaked?.Invoke();
    }
}
