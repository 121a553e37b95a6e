/*
 * Builds the click source once Init is called and keeps it across scenes; until then PlayTap does
 * nothing.
 */
namespace SoundAndMusicTools;

/// <summary>The persistent source of the click that interface elements make.</summary>
public sealed class TapSourceSingleton : Component
{
    private static TapSourceSingleton? current;

    private AudioSource source = null!;

    public static void Init()
    {
        current = SoundAndMusicSettings.GetTemplateOfTapSourceSingleton()();
        current.source = current.Node.Get<AudioSource>()!;
        current.Node.KeepAcrossScenes();
    }

    public static void PlayTap()
    {
        // Read at each tap, so a changed setting applies to the next click.
        current?.source.Volume = SoundAndMusicSettings.SoundVolume;
        current?.source.Play();
    }
}
