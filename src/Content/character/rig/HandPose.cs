namespace GoingLive.Content;

/// <summary>Where a wrist is, where the fingers, the palm and the elbow point, and how far the hand is closed (0 to 1).</summary>
public record struct HandPose(Vector3 Wrist, Vector3 Fingers, Vector3 Palm, Vector3 Elbow, float Curl)
{
    public readonly HandPose Moved(float x, float y, float z) => this with { Wrist = Wrist + new Vector3(x, y, z) };

    public readonly HandPose Tilted(float x, float y, float z) => this with { Fingers = Fingers + new Vector3(x, y, z) };

    /// <summary>Takes a pose given for the left hand to either hand.</summary>
    public readonly HandPose For(int side) =>
        new(Side.Mirror(side, Wrist), Side.Mirror(side, Fingers), Side.Mirror(side, Palm), Side.Mirror(side, Elbow), Curl);
}
