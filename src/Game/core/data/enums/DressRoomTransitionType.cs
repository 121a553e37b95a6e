namespace Data;

/// <summary>The moves that take the streamer to the dressing room and back.</summary>
public enum DressRoomTransitionType
{
    None,
    outChair,
    inChair,
    outStanding,
    inStanding,
}
