namespace GoingLive.Engine;

/// <summary>The files shipped in the assets folder beside the program.</summary>
public static class Assets
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string PathOf(string asset) => Path.Combine(Folder, asset);

    public static string ReadText(string asset) => File.ReadAllText(PathOf(asset));
}
