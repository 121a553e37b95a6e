namespace GoingLive.Playtest;

/// <summary>Gives the games that are started from here a shader cache of their own, which is empty for the first of them.</summary>
internal sealed class ShaderCache : IDisposable
{
    private const string Variable = "MESA_SHADER_CACHE_DIR";

    private readonly string? before = Environment.GetEnvironmentVariable(Variable);
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("going-live-shaders-");

    public ShaderCache() => Environment.SetEnvironmentVariable(Variable, folder.FullName);

    public void Dispose()
    {
        Environment.SetEnvironmentVariable(Variable, before);
        folder.Delete(recursive: true);
    }
}
