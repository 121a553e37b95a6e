namespace GoingLive.Engine;

/// <summary>What the host knows of the machine and its user's locale.</summary>
public sealed record DeviceInfo
{
    /// <summary>Stays the same for as long as a save should stay readable.</summary>
    public string UniqueId { get; init; } = "device";

    /// <summary>The two-letter code of the system's language.</summary>
    public string Language { get; init; } = "en";

    /// <summary>The two-letter code of the system's region, or empty when it has none.</summary>
    public string Country { get; init; } = "US";

    public string Name { get; init; } = "";

    public string Model { get; init; } = "";

    public string OperatingSystem { get; init; } = "";

    public int ProcessorCount { get; init; }

    public int ProcessorMegahertz { get; init; }

    public int MemoryMegabytes { get; init; }

    public int GraphicsMemoryMegabytes { get; init; }
}
