/*
 * Measures the game's real output by having SDL write it to a file, and checks that the game also
 * runs when no device opens. OpenDevice sets SDL's hints before it opens the output, since they
 * choose the driver and file. Listen then cuts out the stretch written during an action, and tests
 * compare its loudness or the strength of one note.
 */
using System.Runtime.InteropServices;
using GoingLive.Content;
using GoingLive.Desktop;
using SDL;

namespace GoingLive.Tests;

/// <summary>Listens to what really leaves the game, through SDL's driver that writes its output to a file.</summary>
public class AudioDeviceTests
{
    /// <summary>
    /// One stereo frame, laid out like a Vector2, which is what lets Listen cast the bytes
    /// directly.
    /// </summary>
    private const int FrameBytes = 2 * sizeof(float);

    // Covers the device's and the file's buffers and the volume's glide.
    private const float Latency = 0.4f;

    [Fact]
    public void Music_plays_from_the_first_location_with_effects_over_it_and_each_switch_silences_its_own() => Play.Fresh(player =>
    {
        var path = Path.Combine(player.Host.DataFolder, "output.raw");
        using var output = OpenDevice("disk", path);
        player.ReachQuietRoom();
        player.Give(CurrencyType.Soft, 1e9);
        Listen(2.5f);

        var music = Listen(2f);
        Assert.InRange(music.Decibels, -35f, -20f);

        var purchase = ListenToPurchase();
        // The coin note must be at least twice as strong as in the music alone, so the effect is
        // heard over it.
        Assert.InRange(CoinLevel(purchase), 2f * CoinLevel(music), 1f);

        // Ten loud effects at once have to come out loud yet stay below full scale.
        var uproar = Listen(2f, () => Enumerable.Repeat(CustomeSoundController.PlayMoneyBoom, 10).ToList().ForEach(play => play()));
        Assert.InRange(uproar.Peak, 0.7f, 0.96f);

        Switch(SettingType.Sound);
        var musicOnly = ListenToPurchase();
        Assert.InRange(musicOnly.Decibels, -40f, -20f);
        Assert.InRange(CoinLevel(musicOnly), 0f, CoinLevel(purchase) / 2f);

        // Both settings are off now, so the output must be exactly zero and not merely quiet.
        Switch(SettingType.Music);
        Assert.Equal(0f, ListenToPurchase().Peak);

        Switch(SettingType.Sound);
        // Lets the sounds of the settings popup drain away before silence is measured.
        Listen(2f * Latency);
        Assert.Equal(0f, Listen(Latency).Peak);
        Assert.InRange(CoinLevel(ListenToPurchase()), CoinLevel(purchase) / 2f, 1f);

        void Switch(SettingType setting)
        {
            player.Tap("Settings");
            player.Tap(setting.ToString());
            player.Back();
            player.WaitUntilGone<SettingsPopup>();
        }

        // Each is a slot's second level, which brings no announcement.
        Recording ListenToPurchase()
        {
            var shop = player.OpenShop(UpgradeGroupType.Visual);
            var button = shop.Row((VisualType)Statistics.VisualUpgradeCount).Parts.button;
            // Lets the sounds of opening the shop pass, so that the recording holds the purchase.
            Listen(2f * Latency);
            var recording = Listen(1f, () => player.Tap(button));
            player.Back();
            player.WaitUntilGone<AllImprovementsPopup>();
            return recording;
        }

        Recording Listen(float seconds, Action? act = null)
        {
            // Rounds down to a whole frame, as the file may end inside one: 1003 bytes give 1000.
            // Starting off a boundary would scramble every sample.
            var from = (int)new FileInfo(path).Length / FrameBytes * FrameBytes;
            act?.Invoke();
            // Counted from after the action, so the recording lasts the given time plus whatever
            // the action took.
            var until = new FileInfo(path).Length + Recording.FramesIn(seconds) * FrameBytes;
            player.WaitInRealTime(() => new FileInfo(path).Length >= until);
            return new Recording([.. MemoryMarshal.Cast<byte, Vector2>(File.ReadAllBytes(path).AsSpan(from))]);
        }
    });

    [Fact]
    public void Without_a_device_the_game_plays_on_and_the_playlist_does_not_race() => Play.Fresh(player =>
    {
        Assert.Null(OpenDevice("no such driver"));
        var source = player.WaitFor<MainMusicController>().Node.Get<AudioSource>()!;
        var playlist = Playlists.Of(LocationType.Garage);

        // With nothing pulling sound, the playlist must still follow the clip's length: the same
        // clip a second before its end, the next one two seconds after.
        player.FastForward(playlist[0].Length - 1f);
        Assert.Same(playlist[0], source.Clip);
        player.FastForward(3f);
        Assert.Same(playlist[1], source.Clip);
    });

    private static AudioOutput? OpenDevice(string driver, string file = "")
    {
        // Override priority makes this hint win over an environment variable of the same name.
        SDL3.SDL_SetHintWithPriority("SDL_AUDIO_DRIVER", driver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL3.SDL_SetHint("SDL_AUDIO_DISK_OUTPUT_FILE", file);
        return AudioOutput.Open();
    }

    private static float CoinLevel(Recording recording) => recording.LoudestAt(Pitch.Hertz(Pitch.Parse("D6")));
}
