namespace Korimbel.Helpers;

/// <summary>A component that exists once: found in the scene, made from its template, or made from scratch on first use.</summary>
public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>
{
    public static readonly TypedEvent<T?> OnInstanceChanged = new();

    private static bool applicationQuit;
    private static T? instance;

    public static string AssetPath => typeof(T).FullName!.Replace('.', '/');

    public static bool IsInstanced => instance is { IsDestroyed: false };

    public static T? Instance
    {
        get
        {
            if (IsInstanced)
                return instance;

            Assign(Scenes.Find<T>());
            if (applicationQuit)
                return instance;

            if (instance is null && Resources.Instantiate(AssetPath) is { } copy)
                Adopt(copy.Get<T>(), "resource");
            if (instance is null && typeof(T).GetConstructor(Type.EmptyTypes) is not null)
                Adopt(CreateOnNewNode(), "scratch");

            if (instance is null)
                Log.Error($"{typeof(T).Name} cannot be instanced.");
            else
                instance.Node.Name = typeof(T).Name;
            return instance;
        }
    }

    /// <summary>True for an instance that lives and dies with its scene.</summary>
    protected virtual bool Destroyable => false;

    protected override void OnCreate()
    {
        if (IsInstanced && instance != this)
        {
            Log.Warning($"{typeof(T).Name} instance duplication.");
            Node.Destroy();
            return;
        }

        Assign((T)this);
        if (!Destroyable)
            Node.KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            Assign(null);
    }

    protected override void OnApplicationQuit() => applicationQuit = true;

    private static void Assign(T? value)
    {
        instance = value;
        OnInstanceChanged.Raise(value);
    }

    private static void Adopt(T? component, string origin)
    {
        Assign(component);
        Log.Info($"{typeof(T).Name} instanced from {origin}.");
    }

    // Not a new() constraint: that would shut out every component that has required scene data.
    private static T CreateOnNewNode()
    {
        var component = Activator.CreateInstance<T>();
        Scenes.Root.Add(new Node().With(component));
        return component;
    }
}
