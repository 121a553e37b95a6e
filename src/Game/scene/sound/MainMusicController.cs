/*
 * Keeps one component playing background clips one after another across scenes. The first instance
 * becomes current, starts a clip and polls for its end; a later one passes on its playlist if it
 * differs, then destroys its node. The static members act on current and do nothing while there is
 * none. The volume follows the player's settings once the save is loaded.
 */
namespace SoundAndMusicTools;

/// <summary>The music player. The first one lives on across scenes; each later one only hands over its playlist.</summary>
public sealed class MainMusicController : Component
{
    private const float WatchInterval = 1f;

    private static MainMusicController? current;

    private AudioSource source = null!;
    /// <summary>
    /// Starts at -1 so that the first NextClip gives index 0.
    /// </summary>
    private int activeMusicIndex = -1;

    public required AudioClip[] musics { get; set; }

    public static float Volume
    {
        set => current?.source.Volume = value;
    }

    public static float Speed
    {
        set => current?.source.Pitch = value;
    }

    public static void Replay() => current?.Play(current.RandomClip());

    public void InitVolume()
    {
        RefreshVolume();
        PlayerData.PlayerSettingsWrapper.OnMusicVolumeChangedEvent += RefreshVolume;
    }

    public void RefreshVolume() => Volume = PlayerData.PlayerSettingsWrapper.MusicVolume;

    protected override void OnCreate()
    {
        if (current is null)
            BecomeThePlayer();
        else
            HandOverTo(current);
    }

    protected override void OnDestroy()
    {
        // A later instance that destroys itself must leave the first one's state alone.
        if (current != this)
            return;

        current = null;
        PlayerData.OnPlayerDataInitedEvent -= InitVolume;
        if (PlayerData.IsInited)
            PlayerData.PlayerSettingsWrapper.OnMusicVolumeChangedEvent -= RefreshVolume;
    }

    private void BecomeThePlayer()
    {
        current = this;
        source = Node.Get<AudioSource>()!;
        Node.KeepAcrossScenes();

        // The volume comes first, so that a player who switched the music off never hears its first note.
        if (PlayerData.IsInited)
            InitVolume();
        else
            PlayerData.OnPlayerDataInitedEvent += InitVolume;

        Play(NextClip());
        StartRoutine(Watch());
    }

    private void HandOverTo(MainMusicController player)
    {
        // Order does not count: [A, B] and [B, A] are the same playlist, and the current clip
        // plays on undisturbed.
        if (player.musics.Length != musics.Length || player.musics.Except(musics).Any())
        {
            player.musics = musics;
            player.Play(RandomClip());
        }

        Node.Destroy();
    }

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            // The end of a clip is noticed at the next check, so up to about a second of silence
            // can separate two tracks.
            yield return Wait.Seconds(WatchInterval);
            if (!source.IsPlaying)
                Play(NextClip());
        }
    }

    /// <summary>
    /// Wraps around: with three clips, index 2 is followed by (2 + 1) % 3 = 0. The length check
    /// also prevents a remainder by zero.
    /// </summary>
    private AudioClip? NextClip() => musics.Length == 0 ? null : Choose((activeMusicIndex + 1) % musics.Length);

    private AudioClip? RandomClip() => musics.Length == 0 ? null : Choose(Rng.Range(0, musics.Length));

    private AudioClip Choose(int index) => musics[activeMusicIndex = index];

    private void Play(AudioClip? clip)
    {
        // An empty playlist gives null, and the source is then left as it is.
        if (clip is null)
            return;

        source.Clip = clip;
        source.Play();
    }
}
