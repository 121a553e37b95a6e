/*
 * Registers the sound list, the silent placeholder and the sound settings by path, all as
 * factories, so nothing is built until it is asked for; Register must therefore run before the
 * first sound is loaded.
 */
namespace GoingLive.Content;

/// <summary>The sound database and the templates of the persistent sound objects.</summary>
public static class SoundAssets
{
    private const float PositionalReach = 4f;

    public static void Register()
    {
        Resources.Register(SoundsList.AssetPath, () => new SoundsList { All = SoundEffects.All() });
        Resources.Register(SoundsList.PlaceholderPath, SoundEffects.Silence);
        Resources.Register(SoundAndMusicSettings.AssetPath, () => new SoundAndMusicSettings
        {
            soundController = SoundPlayer,
            tapSourceSingleton = TapSource,
        });
    }

    /// <summary>
    /// The template makes a new node and source per call, so positional sounds don't share one.
    /// </summary>
    private static SoundController SoundPlayer() => new Node("Sound player").Attach(new SoundController
    {
        template3DSound = () => new Node().Attach(new PositionalAudioSource { Reach = PositionalReach }),
    });

    private static TapSourceSingleton TapSource() =>
        new Node("Tap source").With(new AudioSource { Clip = SoundEffects.Tap() }).Attach(new TapSourceSingleton());
}
