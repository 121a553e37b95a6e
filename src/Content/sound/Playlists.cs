namespace GoingLive.Content;

/// <summary>The music of each location. Pieces come and go as the career climbs, and the top studio plays them all.</summary>
public static class Playlists
{
    private const float ChangeoverSeconds = 0.7f;
    private const float RehearsedSeconds = 0.1f;

    private static readonly AudioClip garageDays = GarageDays.Write().ToClip();
    private static readonly AudioClip fairyLights = FairyLights.Write().ToClip();
    private static readonly AudioClip coffeeBreak = CoffeeBreak.Write().ToClip();
    private static readonly AudioClip nightShift = NightShift.Write().ToClip();
    private static readonly AudioClip primeTime = PrimeTime.Write().ToClip();
    private static readonly AudioClip topFloor = TopFloor.Write().ToClip();

    public static AudioClip[] Of(LocationType location) => location switch
    {
        LocationType.Garage => [garageDays, fairyLights],
        LocationType.Room => [fairyLights, coffeeBreak, garageDays],
        LocationType.AmateurStudio => [coffeeBreak, nightShift, fairyLights],
        LocationType.Studio => [primeTime, nightShift, coffeeBreak, fairyLights],
        LocationType.ProStudio => [nightShift, primeTime, coffeeBreak],
        LocationType.HighClassStudio => [topFloor, nightShift, primeTime, coffeeBreak],
        _ => [topFloor, primeTime, nightShift, coffeeBreak, garageDays, fairyLights],
    };

    /// <summary>
    /// Writes the notes of a location's music and plays its first moments into nothing, so that the audio thread, which has only
    /// a few milliseconds for each block, finds the scores written and the synthesiser compiled.
    /// </summary>
    public static void Prepare(LocationType location)
    {
        var block = new Vector2[AudioMixer.BlockFrames];
        var blocks = (int)(RehearsedSeconds * AudioMixer.SampleRate / AudioMixer.BlockFrames);
        foreach (var clip in Of(location))
        {
            var stream = clip.Open(loop: false);
            for (var i = 0; i < blocks; i++)
                stream.Read(block);
        }
    }

    /// <summary>The music player that a location's scene carries.</summary>
    public static Node Player(LocationType location) =>
        new Node("Music").With(new AudioSource { FadeOut = ChangeoverSeconds }, new MainMusicController { musics = Of(location) });
}
