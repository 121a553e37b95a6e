namespace SoundAndMusicTools;

/// <summary>The data asset that holds the templates of the persistent sound objects.</summary>
public sealed class SoundAndMusicSettings
{
    public const string AssetPath = "SoundAndMusicSettings";

    private static SoundAndMusicSettings? instance;

    public required Func<SoundController> soundController { get; init; }

    public required Func<TapSourceSingleton> tapSourceSingleton { get; init; }

    /// <summary>The volume of taps and positional sounds: the player's sound volume, and 0 until the save is loaded.</summary>
    public static float SoundVolume => PlayerData.IsInited ? MathF.Max(PlayerData.PlayerSettingsWrapper.SoundVolume, 0f) : 0f;

    private static SoundAndMusicSettings Instance => instance ??= Resources.Load<SoundAndMusicSettings>(AssetPath)
        ?? throw new InvalidOperationException($"The asset \"{AssetPath}\" is not registered.");

    public static Func<SoundController> GetTemplateOfSoundController() => Instance.soundController;

    public static Func<TapSourceSingleton> GetTemplateOfTapSourceSingleton() => Instance.tapSourceSingleton;
}
