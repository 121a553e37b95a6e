namespace Data;

/// <summary>The view of the whole room and the close-up of the streamer.</summary>
public enum CameraType
{
    None,
    Far,
    Near,
}
