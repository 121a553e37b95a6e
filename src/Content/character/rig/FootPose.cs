namespace GoingLive.Content;

/// <summary>Where an ankle is, and how the foot is turned; positive pitch lifts the toes.</summary>
public record struct FootPose(Vector3 Ankle, float Pitch, float Yaw)
{
    private const float Splay = 9f;

    /// <summary>A foot on the floor. Pitched, it rolls over its heel or its toes, which stay where they are.</summary>
    public static FootPose Planted(int side, float x, float z, float pitch = 0f)
    {
        var pivot = new Vector3(0f, 0f, pitch > 0f ? Anatomy.HeelLength : -Anatomy.ToeLength);
        var ankle = pivot + Vector3.Transform(new Vector3(0f, Anatomy.AnkleHeight, 0f) - pivot, Maths.Rotation(pitch, 0f, 0f));
        return new FootPose(ankle + new Vector3(side * x, 0f, z), pitch, -side * Splay);
    }
}
