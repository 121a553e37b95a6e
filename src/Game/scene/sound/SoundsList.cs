/*
 * Loads the sound rows and indexes them by name for SoundController. Until Init has run, a lookup
 * by name gives one cached placeholder row, and Current is an empty list.
 */
namespace SoundAndMusicTools;

/// <summary>The sound database: every effect of the game by name.</summary>
public sealed class SoundsList
{
    public const string AssetPath = "SoundsListAsset";
    public const string PlaceholderPath = "fake";

    private static readonly Dictionary<string, SoundItem> dictionaryAll = [];
    private static SoundsList? current;
    private static SoundsList? dummy;
    private static SoundItem? dummySoundItem;
    private static bool isInited;

    public List<SoundItem> All { get; init; } = [];

    public static SoundsList Current => current ?? (dummy ??= new SoundsList());

    public static string[] AllNames => [.. Current.All.Select(item => item.Name)];

    public static void Init()
    {
        current = Resources.Load<SoundsList>(AssetPath);
        dictionaryAll.Clear();
        foreach (var item in Current.All)
            dictionaryAll.TryAdd(item.Name, item);
        isInited = true;
    }

    public static SoundItem? Get(string name) => isInited
        ? dictionaryAll.GetValueOrDefault(name)
        : dummySoundItem ??= new SoundItem(PlaceholderPath, Resources.Load<AudioClip>(PlaceholderPath), IsLoop: false);

    /// <summary>
    /// An id is a position in All, so reordering the rows changes it. GetId gives -1 for an unknown
    /// name, and that index throws here.
    /// </summary>
    public static SoundItem Get(int id) => Current.All[id];

    public static int GetId(string name) => Current.All.FindIndex(item => item.Name == name);
}
