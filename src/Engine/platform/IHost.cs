namespace GoingLive.Engine;

/// <summary>What the engine needs from the program around it: a window, or a test.</summary>
public interface IHost
{
    /// <summary>The wall clock and the local time zone.</summary>
    TimeProvider Clock { get; }

    int Seed { get; }

    /// <summary>Frames follow the wall clock. False on a stepped clock, where nothing may depend on a worker's speed.</summary>
    bool IsRealTime { get; }

    string DataFolder { get; }

    bool IsDevelopmentBuild { get; }

    DeviceInfo Device { get; }

    string Clipboard { get; set; }

    /// <summary>Hands events to <see cref="Input"/>, <see cref="Display"/> and <see cref="App"/>.</summary>
    void PollEvents();

    void Draw();

    void SetTextInput(bool isOn);

    /// <summary>Opens a link that <see cref="App.OpenUrl"/> has checked.</summary>
    void OpenUrl(string url);
}
