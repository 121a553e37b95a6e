namespace Data;

/// <summary>Which of the two streamer models is in use.</summary>
public enum SexType
{
    Male,
    Female,
}
