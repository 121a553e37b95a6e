namespace Data;

/// <summary>The numbers that the interface can show.</summary>
public enum FloatType
{
    Soft,
    Hard,
    Level,
    Viewers,
    Subscriber,
    Sponsors,
    Friendliness,
    Charisma,
    Aggression,
}
