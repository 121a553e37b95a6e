namespace GoingLive.Engine;

/// <summary>The scenes of the build, the one that is open, and the nodes kept across loads.</summary>
public static class Scenes
{
    private static readonly List<SceneDefinition> definitions = [];
    private static SceneLoad? pending;

    /// <summary>The old scene has been destroyed and the next is about to be built.</summary>
    public static event Action? Unloaded;

    /// <summary>The root of the open scene; hang a node under it to bring it to life.</summary>
    public static Node Root { get; private set; } = NewRoot("Empty");

    /// <summary>The parent of everything that outlives scene loads.</summary>
    public static Node Kept { get; private set; } = NewRoot("Kept");

    /// <summary>The build index of the open scene, or -1 before the first.</summary>
    public static int ActiveIndex { get; private set; } = -1;

    public static string ActiveName => ActiveIndex < 0 ? "" : definitions[ActiveIndex].Name;

    /// <summary>Another scene is on its way in.</summary>
    public static bool IsLoading => pending is not null;

    public static int Count => definitions.Count;

    /// <summary>Adds a scene at the next build index.</summary>
    public static void Register(SceneDefinition scene) => definitions.Add(scene);

    /// <summary>Opens a scene at the end of this frame, in place of any load under way.</summary>
    public static void Load(string name) => Load(IndexOf(name));

    public static void Load(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)definitions.Count, nameof(index));
        pending = new SceneLoad(index, Task.CompletedTask);
    }

    public static SceneLoad LoadInBackground(string name) => LoadInBackground(IndexOf(name));

    public static SceneLoad LoadInBackground(int index)
    {
        // On a stepped clock a worker would make the run unrepeatable; what it prepares is then made on demand.
        var prepare = App.Host.IsRealTime ? definitions[index].Prepare : null;
        return pending = new SceneLoad(index, prepare is null ? Task.CompletedTask : Task.Run(() => Log.Guard(prepare)));
    }

    /// <summary>The first component of a type on an active node anywhere.</summary>
    public static T? Find<T>() where T : class => Root.Find<T>() ?? Kept.Find<T>();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Root.FindAll<T>(includeInactive), .. Kept.FindAll<T>(includeInactive)];

    internal static void SwitchIfDue()
    {
        if (pending is not { CanOpen: true } load)
            return;

        pending = null;
        Root.DestroyNow();
        Unloaded?.Invoke();

        var scene = definitions[load.Index];
        ActiveIndex = load.Index;
        Root = NewRoot(scene.Name);
        GameTime.MarkSceneStart();
        Root.Add(scene.Build());
        load.Complete();
    }

    internal static void Clear()
    {
        Root.DestroyNow();
        Kept.DestroyNow();
        Unloaded?.Invoke();
        definitions.Clear();
        pending = null;
        ActiveIndex = -1;
        Root = NewRoot("Empty");
        Kept = NewRoot("Kept");
    }

    private static int IndexOf(string name)
    {
        var index = definitions.FindIndex(scene => scene.Name == name);
        return index >= 0 ? index : throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
    }

    private static Node NewRoot(string name)
    {
        var root = new Node(name);
        root.RunAsSceneRoot();
        return root;
    }
}
