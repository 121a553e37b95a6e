/*
 * Passes vibration requests to the device's plugin through one shared instance, which Init must
 * create first. Until then Vibrate and Cancel do nothing, and plugin failures are logged, not
 * thrown.
 */
namespace Korimbel;

/// <summary>Vibrates the device, when the player's settings allow it.</summary>
public sealed class Vibrator : Component
{
    private const string Failure = "The vibration plugin does not answer.";

    /// <summary>
    /// Bound during construction, which Init runs inside its guarded call, so a failed binding
    /// leaves instance unassigned.
    /// </summary>
    private readonly IVibrationPlugin myClass = Clients.Current.Device.Bind<IVibrationPlugin>(IVibrationPlugin.ClassName);

    public static Vibrator? instance { get; private set; }

    private static bool IsAllowed => PlayerData.PlayerSettingsWrapper.Vibration;

    public static void Init() => ClientCall.Try(() => new Node("VibroPlugin").With(instance = new Vibrator()).KeepAcrossScenes(), Failure);

    public static void Vibrate(long milliseconds)
    {
        if (milliseconds > 0 && IsAllowed)
            ClientCall.Try(() => instance?.myClass.Vibrate(milliseconds), Failure);
    }

    public static void Cancel()
    {
        if (IsAllowed)
            ClientCall.Try(() => instance?.myClass.Cancel(), Failure);
    }
}
