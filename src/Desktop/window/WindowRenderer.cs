using Silk.NET.OpenGL;
using SkiaSharp;

namespace GoingLive.Desktop;

/// <summary>
/// Draws a frame into the window: the world with OpenGL, then the interface and the surround with Skia on the same context.
/// </summary>
public sealed class WindowRenderer : IDisposable
{
    private const int StencilBits = 8;
    private const GetPName VideoMemoryKilobytes = (GetPName)0x9047;

    private readonly GameWindow window;
    private readonly GL gl = GL.GetApi(GameWindow.FindGlFunction);
    private readonly GRGlInterface? skiaFunctions;
    private readonly GRContext skia;
    private readonly int samples;
    private Viewport viewport;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private Surround? surround;
    private Rehearsal? rehearsal;

    public WindowRenderer(GameWindow window)
    {
        this.window = window;
        samples = gl.GetInteger(GetPName.Samples);
        World = new WorldRenderer(gl);

        // Asked for EGL functions, some drivers hand out stubs that crash when Skia calls them.
        skiaFunctions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GameWindow.FindGlFunction(name));
        skia = (skiaFunctions is null ? null : GRContext.CreateGl(skiaFunctions))
            ?? throw new StartupException("Going Live needs OpenGL 3.3, and the graphics driver lacks a part of it.");
    }

    public WorldRenderer World { get; }

    /// <summary>The graphics card's memory; 0 where the driver does not tell.</summary>
    public int MemoryMegabytes =>
        SDL.SDL3.SDL_GL_ExtensionSupported("GL_NVX_gpu_memory_info") ? gl.GetInteger(VideoMemoryKilobytes) / 1024 : 0;

    public void Draw()
    {
        var canvas = FitToWindow().Canvas;
        if (App.IsRealTime && (Scenes.IsLoading || Camera.Main is not null))
            (rehearsal ??= new Rehearsal(World, skia)).Continue(canvas, toTheEnd: Camera.Main is not null);
        Clear();
        World.Draw(viewport.Left, viewport.FromBottom, viewport.Width, viewport.Height);

        // The driver can get on with the world while the interface is put together.
        gl.Flush();

        skia.ResetContext();
        canvas.Save();
        canvas.ClipRect(viewport.Bounds);
        canvas.Translate(viewport.Left, viewport.Top);
        Canvases.Draw(canvas);
        canvas.Restore();
        surround?.Draw(canvas, viewport);
        skia.Flush();
    }

    /// <summary>Empties the whole window.</summary>
    public void Clear()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Disable(EnableCap.ScissorTest);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.StencilMask(0xFF);
        gl.ClearColor(0.11f, 0.06f, 0.27f, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Waits until the driver has carried out all that it was asked to draw.</summary>
    public void Finish() => gl.Finish();

    /// <summary>The frame that was drawn last and is not yet presented.</summary>
    public SKBitmap Capture()
    {
        var picture = new SKBitmap(viewport.WindowWidth, viewport.WindowHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (surface?.ReadPixels(picture.Info, picture.GetPixels(), picture.RowBytes, 0, 0) != true)
            throw new InvalidOperationException("The frame could not be read back.");
        return picture;
    }

    public void Dispose()
    {
        World.Dispose();
        ReleaseSurface();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        skiaFunctions?.Dispose();
    }

    private SKSurface FitToWindow()
    {
        if (surface is not null && viewport == window.Viewport)
            return surface;

        ReleaseSurface();
        viewport = window.Viewport;
        Display.Resize(viewport.Width, viewport.Height);
        skia.ResetContext();
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        target = new GRBackendRenderTarget(viewport.WindowWidth, viewport.WindowHeight, samples, StencilBits, framebuffer);
        surround = viewport.FillsWindow ? null : new Surround(skia, viewport);
        return surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    private void ReleaseSurface()
    {
        surround?.Dispose();
        surface?.Dispose();
        target?.Dispose();
    }
}
