/*
 * Plays flat sounds on one pool of sources and positional sounds on another, whose items are lent
 * to a scene node for a given time. The static methods work on a single instance, which Current
 * builds from the settings template on first use. Names are looked up in SoundsList, which
 * OnCreate loads. The sources last used for a few special names are remembered, so that they can
 * be stopped or have their volume corrected later.
 */
namespace SoundAndMusicTools;

/// <summary>The persistent sound player: plays effects by name on two pools of sources.</summary>
public sealed class SoundController : Component
{
    internal const string StreamEvent = "StreamEvent";
    internal const string ActiveGame = "ActiveGame";
    internal const string Upgrade = "MoneyMonitor2";
    internal const string BlaBla = "RateGameBlaBla";

    internal const float StreamEventShare = 0.2f;
    internal const float UpgradeShare = 0.3f;
    private const float BlaBlaShare = 0.5f;

    private static SoundController? current;

    /// <summary>
    /// Names already warned about, so that a missing sound requested often is logged once.
    /// </summary>
    private readonly HashSet<string> reportedNames = [];
    private AudioSource[] sources2D = [];
    private Sound3DItem[] sources3D = [];
    private Node parent2D = null!;
    private Node parent3D = null!;
    private AudioSource? blaBlaAudio;
    private AudioSource? streamEventAudio;
    private AudioSource? activeGameAudio;
    private AudioSource? upgradeAudio;

    public required Func<AudioSource> template3DSound { get; init; }

    public int sources2DCount { get; init; } = 10;

    public int sources3DCount { get; init; } = 5;

    public static SoundController Current
    {
        get
        {
            if (current is null)
                Init();
            // Relies on the new component's OnCreate having set current by the time Init returns.
            return current!;
        }
    }

    public static float Volume
    {
        set
        {
            foreach (var source in Current.sources2D)
                source.Volume = value;
            foreach (var item in Current.sources3D)
                item.Volume = value;
        }
    }

    /// <summary>
    /// The first call fetches the template and the second builds the object from it.
    /// </summary>
    public static void Init() => SoundAndMusicSettings.GetTemplateOfSoundController()().Node.KeepAcrossScenes();

    public static void Play2D(SoundName name, float volume)
    {
        var player = Current;
        if (player.Find(name) is not { } item)
            return;

        // When no source is idle, a random one is cut short: with the default pool of 10, an
        // eleventh overlapping sound replaces one of the others.
        var source = Array.Find(player.sources2D, static source => !source.IsPlaying) ?? Rng.Pick(player.sources2D);

        // A sound that is cut short must fade from its own volume, not from the newcomer's.
        source.Stop();
        source.Clip = item.Audio;
        source.Loop = item.IsLoop;
        source.Volume = volume;
        source.Play();
        player.Remember(name, source);
    }

    public static void Stop2D(SoundName name)
    {
        var player = Current;
        // Other names are not tracked for stopping, so a call with one of them is ignored.
        var source = name.Name switch
        {
            BlaBla => player.blaBlaAudio,
            StreamEvent => player.streamEventAudio,
            ActiveGame => player.activeGameAudio,
            _ => null,
        };
        if (source is null)
            return;

        source.Stop();
        // The source returns to common use, so forgetting it keeps a repeated stop from silencing
        // whatever plays there next.
        player.Remember(name, null);
    }

    public static void Play3D(SoundName name, float time, Node newParent, Vector3 localPoint)
    {
        var player = Current;
        // With no free item the sound is dropped; unlike Play2D, this does not interrupt another
        // one.
        if (player.Find(name) is not { } sound || player.FreePositionalSource() is not { } item)
            return;

        item.Node.SetParent(newParent);
        item.Node.LocalPosition = localPoint;
        // Brings the node home when the sound ends, so that it does not stay with its borrower.
        // The item empties the event after raising it, so the handler serves this loan alone.
        item.PlaySoundIsStoppedEvent += node => node.SetParent(player.parent3D);
        item.Play(sound.Audio, time);
    }

    public static void Stop()
    {
        foreach (var source in Current.sources2D)
            source.Stop();
        // Items destroyed along with their borrower stay in the array until FreePositionalSource
        // replaces them.
        foreach (var item in Current.sources3D.Where(item => !item.IsDestroyed))
            item.HardStop();
    }

    public static bool IsPlaying(SoundName name)
    {
        var sources = Current.sources2D;
        return SoundsList.Get(name)?.Audio is { } clip && sources.Any(source => source.Clip == clip);
    }

    public void CorrectVolume(SettingType type, int value)
    {
        // Muting needs no correction; for a positive value each remembered source gets its fixed
        // share, such as 0.2 for the stream event.
        if (type != SettingType.Sound || value <= 0)
            return;

        streamEventAudio?.Volume = StreamEventShare;
        upgradeAudio?.Volume = UpgradeShare;
        blaBlaAudio?.Volume = BlaBlaShare;
    }

    protected override void OnCreate()
    {
        // A duplicate leaves before it builds pools or subscribes, and OnDestroy then keeps
        // current because it is another instance.
        if (current is not null)
        {
            Node.Destroy();
            return;
        }

        current = this;
        // Until this has run, every lookup by name gives the placeholder sound.
        SoundsList.Init();
        BuildPools();
        Node.KeepAcrossScenes();
        UISettingsGroup.OnSettingsChangedEvent += CorrectVolume;
    }

    protected override void OnStart() => BuildPools();

    protected override void OnDestroy()
    {
        UISettingsGroup.OnSettingsChangedEvent -= CorrectVolume;
        if (current == this)
            current = null;
    }

    /// <summary>
    /// Clears the children first, so that the second call, from OnStart, replaces the pools of
    /// OnCreate instead of doubling them.
    /// </summary>
    private void BuildPools()
    {
        foreach (var child in Node.Children.ToArray())
            child.DestroyNow();

        parent2D = new Node("Parent 2D");
        parent3D = new Node("Parent 3D");
        Node.Add(parent2D, parent3D);
        sources2D = [.. Enumerable.Range(0, sources2DCount).Select(Make2DSource)];
        sources3D = [.. Enumerable.Range(0, sources3DCount).Select(Make3DSource)];
    }

    private AudioSource Make2DSource(int index)
    {
        var node = new Node($"Source2D-{index + 1}");
        node.SetParent(parent2D);
        return node.Attach(new AudioSource());
    }

    private Sound3DItem Make3DSource(int index)
    {
        var node = template3DSound().Node.Named($"Source3D-{index + 1}");
        node.SetParent(parent3D);
        // The item must sit on the template's own node, because Init takes the AudioSource from
        // there.
        var item = node.Attach(new Sound3DItem());
        item.Init();
        return item;
    }

    /// <summary>
    /// Returns the first idle item, rebuilding destroyed ones that it meets on the way, or null
    /// when all are busy.
    /// </summary>
    private Sound3DItem? FreePositionalSource()
    {
        for (var i = 0; i < sources3D.Length; i++)
        {
            // A source is destroyed along with the node it was lent to.
            if (sources3D[i].IsDestroyed)
                sources3D[i] = Make3DSource(i);
            if (!sources3D[i].IsPlaying)
                return sources3D[i];
        }

        return null;
    }

    private SoundItem? Find(string name)
    {
        var item = SoundsList.Get(name);
        // Add returns false for a name that is already in the set, which skips the warning.
        if (item is null && reportedNames.Add(name))
            Log.Warning($"SoundController: sound \"{name}\" not found");
        return item;
    }

    /// <summary>
    /// Records the latest source of a special name, or clears it when given null; other names are
    /// ignored.
    /// </summary>
    private void Remember(string name, AudioSource? source)
    {
        switch (name)
        {
            case StreamEvent:
                streamEventAudio = source;
                break;
            case ActiveGame:
                activeGameAudio = source;
                break;
            case Upgrade:
                upgradeAudio = source;
                break;
            case BlaBla:
                blaBlaAudio = source;
                break;
        }
    }
}
