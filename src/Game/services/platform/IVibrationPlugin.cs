/*
 * Names the Android class that Vibrator binds, and its two operations.
 */
namespace Korimbel.Platform;

/// <summary>The device's vibration motor.</summary>
public interface IVibrationPlugin
{
    const string ClassName = "org.korimbel.vibroplugin.VibroPlugin";

    void Vibrate(long milliseconds);

    void Cancel();
}
