namespace Korimbel.Helpers;

/// <summary>A data asset that exists once, loaded at first use from the resource path that its full type name spells.</summary>
public abstract class SingletonAsset<T> where T : SingletonAsset<T>
{
    private static T? instance;

    public static string AssetPath => typeof(T).FullName!.Replace('.', '/');

    public static bool IsInstanced => instance is not null;

    public static T? Instance
    {
        get
        {
            if (instance is null && !App.IsQuitting && (instance = Resources.Load<T>(AssetPath)) is null)
                Log.Error($"{typeof(T).Name} cannot be instanced.");
            return instance;
        }
    }
}
