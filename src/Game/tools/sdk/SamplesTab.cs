/*
 * Registers the sample actions under one tab name at start, which must happen before the overlay's
 * popup is first shown, because the popup takes its buttons then.
 */
namespace KorimbelSDK;

/// <summary>Gives the SDK's samples, the recorder and the log overlay a tab of the QA overlay, after the cheats.</summary>
public sealed class SamplesTab : Component
{
    private const string Tab = "SDK";

    public required NotificatorExample notificator { get; init; }

    public required Example localization { get; init; }

    public required ScreenRecorder recorder { get; init; }

    public required NVisualLogger logger { get; init; }

    protected override void OnStart()
    {
        // Without an overlay the Instance getter logs a warning and no sample is registered.
        if (KorimbelGameplayTestSuite.Instance is not { } overlay)
            return;

        overlay.AddButton(Tab, "Notify in 30 s", notificator.Send);
        overlay.AddButton(Tab, "Cancel notification", notificator.Cancel);
        overlay.AddButton(Tab, "Cancel all notifications", notificator.CancelAll);
        overlay.AddButton(Tab, "Clear all notifications", notificator.ClearAll);
        overlay.AddButton(Tab, "Toggle language", localization.ToggleLanguage);
        overlay.AddButton(Tab, "Screenshot", recorder.CaptureScreenshot);
        // The property is read at each press, so the button follows changes made elsewhere.
        overlay.AddButton(Tab, "Log over the game", () => logger.VisualDebug = !logger.VisualDebug);
    }
}
