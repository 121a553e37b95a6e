/*
 * Plays the game's sounds in a running game and checks them by recording the output or by looking
 * at which audio sources are busy. The tests of effects first stage an empty scene with
 * StageSilence, play through CustomeSoundController or SoundController, and read the outcome from
 * Playing. The music test stages scenes that each bring a MainMusicController and notes the clip's
 * name as time passes.
 */
using System.Reflection;

namespace GoingLive.Tests;

public class SoundPlayerTests
{
    /// <summary>
    /// Reflection picks the public parameterless methods whose names start with Play, so a new one
    /// is covered without being listed here. Play(string) drops out by its parameter. They are
    /// invoked without an object, which works for static methods only.
    /// </summary>
    private static IEnumerable<MethodInfo> GameSounds =>
        typeof(CustomeSoundController).GetMethods().Where(method => method.Name.StartsWith("Play") && method.GetParameters().Length == 0);

    private static List<AudioSource> Playing => SoundController.Current.Node.FindAll<AudioSource>().FindAll(source => source.IsPlaying);

    [Fact]
    public void Every_game_sound_is_heard_at_a_like_level_and_none_with_sound_off() => Play.Fresh(player =>
    {
        StageSilence(player);
        AudioMixer.Current = new AudioMixer();
        Assert.All(GameSounds, sound =>
        {
            sound.Invoke(null, null);
            // Takes the loudest level within the second, so a short sound is not marked down for
            // the quiet after it.
            Assert.InRange(Recording.Of(player, 1f).Levels(0.05f).Max(), -27f, -13f);
            SoundController.Stop();
            Recording.Of(player, 0.1f);
        });
        TapSourceSingleton.PlayTap();
        Assert.InRange(Recording.Of(player, 0.2f).Peak, 0.05f, 0.2f);

        Settings.SoundVolume = 0f;
        Assert.All(GameSounds, sound => sound.Invoke(null, null));
        TapSourceSingleton.PlayTap();
        Assert.Empty(Playing);
        Assert.Equal(0f, Recording.Of(player, 0.2f).Peak);
    });

    [Fact]
    public void The_pool_plays_ten_at_once_and_stops_only_the_tracked_sounds() => Play.Fresh(player =>
    {
        StageSilence(player);
        CustomeSoundController.PlayUpgrade();
        CustomeSoundController.PlayStreamEvent();
        CustomeSoundController.PlayActiveGame();
        Assert.Equal([0.3f, 0.2f, 1f], Playing.Select(source => source.Volume));

        CustomeSoundController.StopStreamEvent();
        // PlayUpgrade's MoneyMonitor2 plays on although it is asked to stop by name, since it is
        // not among the tracked sounds; it ends by itself within the ten seconds below.
        SoundController.Stop2D("MoneyMonitor2");
        Assert.Equal(["MoneyMonitor2", "ActiveGame"], Playing.Select(source => source.Clip!.Name));
        player.FastForward(10f);
        Assert.Equal("ActiveGame", Assert.Single(Playing).Clip!.Name);
        CustomeSoundController.StopActiveGame();

        for (var i = 0; i < 10; i++)
            CustomeSoundController.PlayButton();
        // The eleventh sound takes the place of one of the ten buttons, so the count stays at ten
        // and MoneyBoom is still heard.
        CustomeSoundController.PlayMoneyBoom();
        Assert.Equal(10, Playing.Count);
        Assert.Single(Playing, source => source.Clip!.Name == "MoneyBoom");
    });

    [Fact]
    public void An_unknown_sound_is_logged_once_and_plays_nothing() => Play.Fresh(player =>
    {
        StageSilence(player);
        CustomeSoundController.Play("Kazoo");
        CustomeSoundController.Play("Kazoo");

        Assert.Empty(Playing);
        Assert.Single(player.Logged, line => line.Contains("Kazoo"));
    });

    [Fact]
    public void Positional_sources_come_back_after_their_time_and_outlive_their_scene() => Play.Fresh(player =>
    {
        StageSilence(player);
        for (var round = 0; round < 3; round++)
        {
            var holder = new Node("Holder");
            holder.SetParent(Scenes.Root);
            for (var i = 0; i < 6; i++)
                SoundController.Play3D("NewDevice", 0.5f, holder, Vector3.UnitY);
            // Six are asked for but five play. Round 1 destroys the holder in mid-sound, and round
            // 2 must find five sources again.
            Assert.Equal(5, holder.FindAll<AudioSource>().Count(source => source.IsPlaying));

            if (round == 1)
                holder.DestroyNow();
            player.Wait(0.6f);
            Assert.True(holder.IsDestroyed || holder.Children.Count == 0);
        }
    });

    [Fact]
    public void The_music_walks_its_playlist_and_only_another_playlist_interrupts_it() => Play.Fresh(player =>
    {
        var (a, b, c, other) = (Piece("a"), Piece("b"), Piece("c"), Piece("other"));
        StageMusic(a, b, c);
        var source = Scenes.Find<MainMusicController>()!.Node.Get<AudioSource>()!;
        Assert.Equal("aaabbbcccaaa", Listen(12));

        StageMusic(c, a, b);
        // The same clips in another order count as the same playlist: b and then c follow, instead
        // of a new start at c.
        Assert.Equal("bbbc", Listen(4));

        StageMusic(other);
        Assert.Same(other, source.Clip);
        Assert.Single(Scenes.FindAll<MainMusicController>());

        StageMusic();
        player.Wait(5f);
        Assert.False(source.IsPlaying);

        static AudioClip Piece(string name) => new(name, 2.5f, _ => throw new NotSupportedException());

        void StageMusic(params AudioClip[] clips) =>
            player.Stage(() => new Node().With(new AudioSource(), new MainMusicController { musics = clips }));

        string Listen(int seconds) => string.Concat(Enumerable.Range(0, seconds).Select(_ =>
        {
            player.Wait(0.5f);
            var name = source.Clip!.Name;
            player.Wait(0.5f);
            return name;
        }));
    });

    private static void StageSilence(Player player)
    {
        PlayerData.Init();
        player.Stage(() => new Node());
    }
}
