namespace GoingLive.Content;

/// <summary>The lengths of the one skeleton that every figure has. Points of paired joints are those of the left side.</summary>
public static class Anatomy
{
    public const float HipHeight = 0.617f;
    public const float ThighLength = 0.26f;
    public const float ShinLength = 0.25f;
    public const float AnkleHeight = 0.11f;
    public const float ToeLength = 0.17f;
    public const float HeelLength = 0.07f;
    public const float UpperArmLength = 0.23f;
    public const float ForearmLength = 0.21f;

    /// <summary>The head and all that is on it are modelled a little larger than they are shown.</summary>
    public const float HeadScale = 0.95f;

    /// <summary>Hands are shown larger, so that gestures read from across the room.</summary>
    public const float HandScale = 1.14f;

    // From the hips.
    public static readonly Vector3 HipJoint = new(0.115f, 0f, 0f);
    public static readonly Vector3 Waist = new(0f, 0.08f, 0f);

    // From the waist.
    public static readonly Vector3 Shoulder = new(0.235f, 0.345f, 0f);
    public static readonly Vector3 Neck = new(0f, 0.5f, 0f);

    // From the neck, the middle of the head and the wrist.
    public static readonly Vector3 HeadCenter = new(0f, 0.32f, -0.01f);
    public static readonly Vector3 TailRoot = new(-0.17f, 0.43f, 0.13f);
    public static readonly Vector3 Knuckles = new(0f, -0.095f, 0f);
}
