using Silk.NET.OpenGL;

namespace GoingLive.Desktop;

/// <summary>
/// What drawing one world keeps on the graphics card between frames. The screen, still pictures and live ones each have one.
/// </summary>
internal sealed class Stage(GL gl, Shader depthShader, int shadowSize) : IDisposable
{
    public GpuStore Store { get; } = new(gl);
    public ShadowMap Shadows { get; } = new(gl, depthShader, shadowSize);
    public FloorShade FloorShade { get; } = new(gl);

    public void CastShadows(List<PlacedModel> models, Lighting lighting)
    {
        if (Shadows.Update(models, lighting, Store))
            FloorShade.Update(models, lighting);
    }

    public void Dispose()
    {
        Store.Clear();
        Shadows.Dispose();
        FloorShade.Dispose();
    }
}
