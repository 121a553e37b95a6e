namespace GoingLive.Engine;

/// <summary>Data assets and node templates that the content registers by path, each made at its first use.</summary>
public static class Resources
{
    private static readonly OrderedDictionary<string, (Type Type, Lazy<object> Value)> entries = [];

    public static void Register<T>(string path, Func<T> make) where T : class => entries[path] = (typeof(T), new Lazy<object>(make));

    public static void RegisterTemplate(string path, Func<Node> build) => Register(path, () => build);

    public static T? Load<T>(string path) where T : class => entries.TryGetValue(path, out var entry) ? entry.Value.Value as T : null;

    /// <summary>
    /// Every asset registered as a <typeparamref name="T"/> in a folder (by default anywhere), in the order of registration.
    /// </summary>
    public static List<T> LoadAll<T>(string folder = "") where T : class
    {
        var prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        return [.. entries
            .Where(entry => entry.Key.StartsWith(prefix, StringComparison.Ordinal) && entry.Value.Type.IsAssignableTo(typeof(T)))
            .Select(entry => (T)entry.Value.Value.Value)];
    }

    /// <summary>Builds a template and brings it to life in the open scene; null when the path holds none.</summary>
    public static Node? Instantiate(string path)
    {
        var node = Load<Func<Node>>(path)?.Invoke();
        node?.SetParent(Scenes.Root);
        return node;
    }

    internal static void Clear() => entries.Clear();
}
