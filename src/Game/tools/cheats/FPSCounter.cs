/*
 * Shows or hides a frame-rate label, through the switch key or a call to SwitchFPSCounter on the
 * static Instance. While shown, it listens to TimeController and lets FrameRateMeter write the
 * label.
 */
namespace UI;

/// <summary>The frame rate over the room. Switching it off deactivates its node, so only the cheat can bring it back.</summary>
public sealed class FPSCounter : Component, IUpdatable
{
    private readonly FrameRateMeter meter = new();
    private bool counterActive;

    public static FPSCounter? Instance { get; private set; }

    public required Label fpsText { get; init; }

    public InputKey switchKey { get; init; } = InputKey.Space;

    public void SwitchFPSCounter()
    {
        // The node, the label and the flag take the same new value, so each subscription below is
        // matched by one removal.
        Node.Active = fpsText.Enabled = counterActive = !counterActive;
        if (counterActive)
            TimeController.Instance.OnUpdateEvent += UpdateFPS;
        else
            TimeController.Instance.OnUpdateEvent -= UpdateFPS;
    }

    public void Update()
    {
        if (Input.KeyDown(switchKey))
            SwitchFPSCounter();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        TimeController.Instance.OnUpdateEvent -= UpdateFPS;
        // A newer counter may already have replaced this one, and must stay registered.
        if (Instance == this)
            Instance = null;
    }

    private void UpdateFPS() => meter.Measure(fpsText);
}
