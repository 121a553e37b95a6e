namespace GoingLive.Content;

/// <summary>The footwork of a walking figure. A foot on the floor moves back by just what the agent covers, so it never slides.</summary>
public sealed class Gait(WalkAgent agent, Animator animator) : Component, IAnimated
{
    private const float LongestReach = 0.3f;

    private readonly float[] footZ = new float[2];
    private float speed;

    /// <summary>Whole cycles of two steps; the left foot lands at 0.</summary>
    public float Phase { get; private set; }

    /// <summary>From a stroll at 0 to a run at 1.</summary>
    public float Effort { get; private set; }

    public bool IsStepping => agent.IsTurning || agent.Velocity.LengthSquared() > 0.001f;

    /// <summary>The share of a cycle that a foot spends on the floor.</summary>
    private float Stance => Maths.Lerp(0.58f, 0.4f, Effort);

    public void Animate(float delta)
    {
        var groundSpeed = agent.Velocity.Length();
        speed = Maths.Lerp(speed, groundSpeed, 8f * delta);
        Effort = Maths.Lerp(Effort, Maths.InverseLerp(0.25f, 1f, animator.GetFloat(Constants.NavActivity)), 6f * delta);

        var cadence = 0.8f + 0.55f * speed + (agent.IsTurning ? 0.5f : 0f);
        var reach = MathF.Min(speed / cadence * Stance / 2f, LongestReach);
        foreach (var side in Side.Both)
        {
            ref var z = ref footZ[(side + 1) / 2];
            var (from, to) = (Swing(PhaseOf(side)), Swing(PhaseOf(side) + cadence * delta));
            z = to <= 0f ? MathF.Min(z + groundSpeed * delta, LongestReach) : Maths.Lerp(z, -reach, ShareOfWayLeft(from, to));
        }

        Phase = (Phase + cadence * delta) % 1f;
    }

    public FootPose Foot(int side)
    {
        var (z, swing) = (footZ[(side + 1) / 2], Swing(PhaseOf(side)));
        var pitch = z > 0f ? -170f * MathF.Max(0f, z - 0.04f) : -110f * MathF.Min(0f, z + 0.04f);
        var foot = FootPose.Planted(side, 0.12f, z, pitch);
        foot.Ankle += Vector3.UnitY * MathF.Sin(MathF.PI * swing) * Maths.Lerp(0.075f, 0.19f, Effort);
        return foot;
    }

    private static float ShareOfWayLeft(float from, float to) =>
        1f - (1f - Maths.SmoothStep(to)) / MathF.Max(1f - Maths.SmoothStep(from), 1e-4f);

    private float PhaseOf(int side) => (Phase + (side == Side.Left ? 0f : 0.5f)) % 1f;

    /// <summary>How far a foot is through the air, 0 to 1; 0 while it is on the floor.</summary>
    private float Swing(float phase) => Maths.InverseLerp(Stance, 1f, phase);
}
