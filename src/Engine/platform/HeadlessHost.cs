namespace GoingLive.Engine;

/// <summary>A host without a window, on a stepped clock: a run is repeatable and as fast as the processor allows.</summary>
public class HeadlessHost(string dataFolder) : IHost
{
    public const float FrameSeconds = 1f / 60f;

    public SteppedClock Clock { get; init; } = new();

    TimeProvider IHost.Clock => Clock;

    public int Seed { get; init; } = 1;

    public bool IsRealTime { get; init; }

    public string DataFolder => dataFolder;

    public bool IsDevelopmentBuild { get; init; }

    public DeviceInfo Device { get; init; } = new();

    public string Clipboard { get; set; } = "";

    public List<string> OpenedUrls { get; } = [];

    /// <summary>Runs one frame and moves the wall clock along with it.</summary>
    public virtual void Step(float seconds = FrameSeconds)
    {
        Clock.Now += TimeSpan.FromSeconds(seconds);
        Runtime.Frame(seconds);
    }

    public virtual void PollEvents()
    {
    }

    public virtual void Draw()
    {
    }

    public virtual void SetTextInput(bool isOn)
    {
    }

    public void OpenUrl(string url) => OpenedUrls.Add(url);
}
