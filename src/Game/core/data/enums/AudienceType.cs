namespace Data;

/// <summary>The three counts that make up a channel's audience.</summary>
public enum AudienceType
{
    Viewers,
    Subscribers,
    Sponsors,
}
