namespace Default;

/// <summary>Angle helpers.</summary>
public static class Utils
{
    /// <summary>Turns each angle once towards -180..180.</summary>
    public static Vector3 NormalizedAngle(Vector3 angles) => new(Normalized(angles.X), Normalized(angles.Y), Normalized(angles.Z));

    private static float Normalized(float angle) => angle < -180f ? angle + 360f : angle > 180f ? angle - 360f : angle;
}
