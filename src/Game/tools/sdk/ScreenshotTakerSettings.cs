namespace KorimbelSDK;

/// <summary>The settings of the publisher's tool for store screenshots. The game itself does not read them.</summary>
public sealed record ScreenshotTakerSettings
{
    public string Folder { get; init; } = "Screenshots";

    public string FilePattern { get; init; } = "screen{0:000}_{1}x{2}_{3}_{4}.png";

    public IReadOnlyList<(int Width, int Height)> Sizes { get; init; } = [(1080, 1960), (480, 800)];

    /// <summary>The seconds between one language and the next.</summary>
    public float LanguageChangeDelay { get; init; } = 0.2f;
}
