namespace Data;

/// <summary>The places to stream from, humblest first.</summary>
public enum LocationType
{
    Garage,
    Room,
    AmateurStudio,
    Studio,
    ProStudio,
    HighClassStudio,
    TopStudio,
}
