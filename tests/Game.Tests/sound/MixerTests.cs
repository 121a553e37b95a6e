/*
 * Tests the mixer without a device. StageSource puts a source into the scene and a new mixer into
 * AudioMixer.Current; Recording.Of then pulls frames from that mixer while it moves the game on,
 * so sound and game time keep step. The last test leaves the mixer unread, or sets none, to see
 * that clips still end.
 */
using GoingLive.Content;

namespace GoingLive.Tests;

public class MixerTests
{
    /// <summary>
    /// A single partial gives a plain wave, so kinks come from the mixer and each cycle crosses
    /// zero upwards once.
    /// </summary>
    private static readonly Instrument PureTone = new(new Partial(1f, 1f)) { Attack = 0.02f };

    [Fact]
    public void Volume_pitch_restart_and_stop_take_effect_without_a_click() => Play.Fresh(player =>
    {
        var source = StageSource(player, Tone("A4", 0.4f));
        source.Play();
        // 440 * 0.313 is about 137.7 cycles, so the next change falls in mid-wave, where a sudden
        // jump would click.
        var full = Recording.Of(player, 0.313f);
        source.Volume = 0.25f;
        var quiet = Recording.Of(player, 0.313f);
        source.Play();
        var restarted = Recording.Of(player, 0.313f);
        source.Stop();
        var stopped = Recording.Of(player, 0.2f);
        source.Pitch = 2f;
        source.Play();
        var octaveUp = Recording.Of(player, 1f).Frames;

        Assert.Equal(0.4f, full.Peak, 0.01f);
        // Skips the glide to the new volume; 0.25 * 0.4 leaves 0.1.
        Assert.Equal(0.1f, quiet.Between(0.1f, 0.3f).Peak, 0.01f);
        Assert.Equal(0f, stopped.Between(0.05f, 0.2f).Peak);
        // Joined into one recording so that the changes between the pieces are measured too.
        Assert.InRange(full.Then(quiet).Then(restarted).Then(stopped).Roughness, 0f, 0.004f);
        // Double pitch turns 440 cycles a second into 880, give or take the edges.
        Assert.InRange(octaveUp.Zip(octaveUp.Skip(1)).Count(pair => pair.First.X < 0f && pair.Second.X >= 0f), 878, 881);
    });

    [Fact]
    public void A_signal_far_too_loud_is_turned_down_rather_than_clipped() => Play.Fresh(player =>
    {
        StageSource(player, Tone("A4", 5f)).Play();
        var heard = Recording.Of(player, 1f);

        Assert.InRange(heard.Peak, 0.8f, 0.96f);
        // Clipping would flatten the peaks and leave kinks. The first moments are left out.
        Assert.InRange(heard.Between(0.2f, 1f).Roughness, 0f, 0.015f);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_no_device_or_a_stalled_one_clips_end_on_time_and_nothing_is_made(bool hasStalledDevice) => Play.Fresh(player =>
    {
        // Making this clip's sound throws, so the test also fails if anything renders it.
        var source = StageSource(player, new AudioClip("Unheard", 2f, _ => throw new InvalidOperationException("Synthesised")));
        AudioMixer.Current = hasStalledDevice ? new AudioMixer() : null;
        source.Play();
        source.Play();
        player.Wait(1f);
        source.Pitch = 2f;
        // One second at normal pitch leaves one of the two, which double pitch plays in 0.5: still
        // playing after 0.45, over after 0.55.
        player.Wait(0.45f);
        Assert.True(source.IsPlaying);
        player.Wait(0.1f);
        Assert.False(source.IsPlaying);

        source.Stop();
        // A device that wakes up late must not render the clip that has since ended.
        AudioMixer.Current?.Mix(new Vector2[256]);
    });

    private static AudioClip Tone(string note, float level) => new Cue(level).Play(PureTone, note, hold: 5f).ToClip("Tone");

    private static AudioSource StageSource(Player player, AudioClip clip)
    {
        var source = new AudioSource { Clip = clip };
        player.Stage(() => new Node().With(source));
        AudioMixer.Current = new AudioMixer();
        return source;
    }
}
