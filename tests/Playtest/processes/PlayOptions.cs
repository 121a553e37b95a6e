namespace GoingLive.Playtest;

/// <summary>The device and the build on which a game is played.</summary>
public sealed record PlayOptions
{
    public static readonly (int Width, int Height) UsualWindow = (540, 960);

    public bool Dev { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The system's language, which also sets the number format.</summary>
    public string Language { get; init; } = "en";

    public string Country { get; init; } = "US";

    public string TimeZone { get; init; } = "UTC";

    /// <summary>By default the one that the real program would use on the same folder.</summary>
    public string? DeviceId { get; init; }

    /// <summary>Changes the shipped settings.</summary>
    public Func<GameSettings, GameSettings>? Settings { get; init; }

    /// <summary>The size of the real window to play in; null plays without one.</summary>
    public (int Width, int Height)? Window { get; init; }

    /// <summary>Frames are paced and drawn, and workers run, as in the real program. Such a play is not repeatable.</summary>
    public bool IsRealTime { get; init; }

    /// <summary>The X display to open the window on, when it is not the test's own.</summary>
    public string? XDisplay { get; init; }

    /// <summary>The path of each <see cref="Player.Picture"/>, with {0} for its name.</summary>
    public string? Pictures { get; init; }

    /// <summary>The real time after which the game is taken to hang.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromMinutes(10);
}
