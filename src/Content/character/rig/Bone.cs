namespace GoingLive.Content;

/// <summary>
/// The rigid parts of a figure. Each has its origin in its joint and faces -z, and limbs hang down -y.
/// What is worn on a paired bone is modelled once, for the left side (+x is outwards), and mirrored for the right.
/// </summary>
public enum Bone
{
    /// <summary>The origin lies between the hip joints.</summary>
    Hips,

    /// <summary>The origin lies at the waist.</summary>
    Chest,

    /// <summary>The origin lies in the middle of the head.</summary>
    Head,

    /// <summary>Hangs from <see cref="Anatomy.TailRoot"/> and swings after the head: a ponytail, a braid, a bobble.</summary>
    Tail,
    UpperArm,
    Forearm,

    /// <summary>The palm faces -x and the thumb points to -z.</summary>
    Hand,
    Fingers,
    Thigh,
    Shin,

    /// <summary>The origin is the ankle, <see cref="Anatomy.AnkleHeight"/> above the sole.</summary>
    Foot,
}
