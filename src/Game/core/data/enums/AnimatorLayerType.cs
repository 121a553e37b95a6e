namespace Data;

/// <summary>The layers of the streamer's animator.</summary>
public enum AnimatorLayerType
{
    BaseLayer,
    DressRoomTransition,
    RoomLayer,
    WalkingLayer,
}
