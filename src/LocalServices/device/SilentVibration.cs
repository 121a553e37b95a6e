namespace GoingLive.LocalServices;

/// <summary>A desktop has nothing to vibrate.</summary>
internal sealed class SilentVibration : IVibrationPlugin
{
    public void Vibrate(long milliseconds) { }

    public void Cancel() { }
}
