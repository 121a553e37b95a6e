namespace Data;

/// <summary>The pictures of the locations, by location index.</summary>
public sealed class LocationSetup
{
    public sealed record LocationData(Picture icon, params ImprovementsType[] types);

    public required LocationData[] locationData { get; init; }

    public Picture? GetIcon(int location) => locationData.ElementAtOrDefault(location)?.icon;
}
