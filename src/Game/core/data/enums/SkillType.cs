namespace Data;

/// <summary>The genres a streamer can be good at.</summary>
public enum SkillType
{
    Moba,
    Shooter,
    Simulator,
    Racing,
    Sport,
    Strategy,
}
