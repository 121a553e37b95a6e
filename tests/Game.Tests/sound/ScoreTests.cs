/*
 * Renders music and effects directly from their clips, with no game or device running, and
 * measures the result. Pieces supplies the names of the music, and the theory finds each clip
 * again by its name, so names must be unique. The last test feeds faulty scores to a song and
 * expects an error by the time its clip is opened.
 */
using GoingLive.Content;

namespace GoingLive.Tests;

public class ScoreTests
{
    public static TheoryData<string> Pieces => [.. AllMusic.Select(clip => clip.Name)];

    /// <summary>
    /// A clip may be in the playlists of several locations; without Distinct, Single would fail on
    /// it.
    /// </summary>
    private static IEnumerable<AudioClip> AllMusic => Enum.GetValues<LocationType>().SelectMany(Playlists.Of).Distinct();

    [Theory]
    [MemberData(nameof(Pieces))]
    public void A_piece_lasts_over_a_minute_at_an_even_level_and_dies_away(string name)
    {
        var clip = AllMusic.Single(clip => clip.Name == name);
        var music = Recording.Of(clip);

        Assert.InRange(clip.Length, 60f, 180f);
        // Recordings grow by whole blocks, so one may run past the clip's end by up to a block.
        Assert.InRange(music.Frames.Length - Recording.FramesIn(clip.Length), -1, AudioMixer.BlockFrames);
        // Leaves out the ending and the last, perhaps partial, window: a 90 second piece is judged
        // on 21 windows of the first 85 seconds.
        Assert.All(music.Between(0f, clip.Length - 5f).Levels(4f).SkipLast(1), level => Assert.InRange(level, -32f, -20f));
        Assert.InRange(music.Peak, 0f, 0.5f);
        Assert.InRange(music.Between(clip.Length - 0.1f, clip.Length).Peak, 0f, 0.002f);
    }

    [Fact]
    public void Effects_begin_and_end_in_silence_and_loops_have_no_seam() => Assert.All(SoundEffects.All(), item =>
    {
        var length = item.Audio!.Length;
        // Twice the length takes a loop across its seam once, while other effects end by
        // themselves.
        var sound = Recording.Of(item.Audio, item.IsLoop, 2f * length);

        Assert.InRange(sound.Frames[0].Length(), 0f, 0.001f);
        if (item.IsLoop)
            Assert.InRange(sound.Between(length - 0.01f, length + 0.01f).Roughness, 0f, 1.5f * sound.Between(0f, length - 0.01f).Roughness);
        else
            Assert.InRange(sound.Frames[^1].Length(), 0f, 0.001f);
    });

    [Theory]
    [InlineData("C", "C4 D4 E4")]
    [InlineData("C | F | G", "x | x")]
    [InlineData("Cmaj13", "x")]
    [InlineData("C", "H4")]
    public void A_slip_in_a_score_is_reported(string chords, string pattern) =>
        Assert.Throws<FormatException>(() => new Song("Slip", 100f).Section(chords, Band.Piano.Plays(pattern)).ToClip().Open(loop: false));
}
