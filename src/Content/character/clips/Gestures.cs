/*
 * Holds the hand poses that the clips blend towards. They are shared values: a clip takes a
 * shifted version through Moved, Tilted or a with expression and leaves the field as it is. Poses
 * are written in the left hand's terms even when a clip asks for the right.
 */
namespace GoingLive.Content;

/// <summary>Things to do with a hand, given for the left one and measured from the waist.</summary>
public static class Gestures
{
    /// <summary>
    /// These elbow hints must stay above the poses: static fields are initialized in textual order,
    /// so a pose placed earlier would take a zero vector.
    /// </summary>
    private static readonly Vector3 ElbowBack = new(0.35f, 0f, 1f);
    private static readonly Vector3 ElbowTucked = new(0.2f, -0.6f, 1f);
    private static readonly Vector3 ElbowDown = new(0.6f, -1f, 0.5f);
    private static readonly Vector3 ElbowOut = new(1f, -0.2f, 0.25f);

    /// <summary>
    /// The arguments are the hand's position, where the fingers point, where the palm faces, the
    /// elbow hint and the curl, from 0 for open to 1 for a fist.
    /// </summary>
    public static readonly HandPose Hanging =
        new(new(0.37f, -0.055f, -0.03f), new(0.2f, -1f, -0.15f), new(-1f, 0f, 0.2f), ElbowBack, 0.25f);
    public static readonly HandPose Running = new(new(0.35f, 0.13f, -0.14f), new(-0.1f, 0.1f, -1f), new(-1f, 0f, 0f), ElbowTucked, 1f);
    public static readonly HandPose OnHip = new(new(0.35f, 0.08f, -0.03f), new(-0.5f, -0.8f, -0.5f), new(-1f, 0.3f, 0.3f), ElbowOut, 0.5f);
    public static readonly HandPose Wave = new(new(0.56f, 0.52f, -0.13f), new(0.35f, 1f, -0.1f), new(-0.2f, 0f, -1f), ElbowDown, 0f);
    public static readonly HandPose Cheer = new(new(0.56f, 0.62f, -0.13f), new(0.45f, 1f, -0.15f), new(-0.4f, 0f, -1f), ElbowDown, 0.1f);
    public static readonly HandPose Explain = new(new(0.48f, 0.29f, -0.24f), new(0.9f, 0.45f, -0.8f), new(-0.5f, 1f, 0f), ElbowDown, 0.1f);
    public static readonly HandPose Fist = new(new(0.4f, 0.37f, -0.26f), new(0f, 1f, -0.4f), new(-1f, 0f, 0.2f), ElbowDown, 1f);
    public static readonly HandPose ThumbUp = new(new(0.36f, 0.32f, -0.34f), new(0f, 0.2f, -1f), new(-1f, 0f, 0f), ElbowDown, 1f);
    /// <summary>
    /// With x at only 0.06 from the middle, the two hands all but meet when both make it.
    /// </summary>
    public static readonly HandPose Together = new(new(0.06f, 0.27f, -0.31f), new(-0.1f, 0.5f, -1f), new(-1f, 0f, 0f), ElbowOut, 0.05f);
    public static readonly HandPose AtCheek = new(new(0.3f, 0.44f, -0.22f), new(0.45f, 1f, -0.1f), new(-1f, 0.4f, 0.5f), ElbowDown, 0.15f);
    public static readonly HandPose Watch = new(new(0.14f, 0.42f, -0.38f), new(-1f, 0.25f, -0.4f), new(0f, -1f, -0.3f), ElbowOut, 0.9f);

    /// <summary>The palm, and the phone on it, face the streamer; the arm keeps wide so that the face stays in view.</summary>
    public static readonly HandPose Selfie =
        new(new(0.53f, 0.45f, -0.27f), new(0.15f, 1f, -0.2f), new(-0.75f, 0.2f, 0.65f), ElbowDown, 0.12f);
}
