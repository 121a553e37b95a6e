/*
 * Draws one world into the window each frame and, before that, whatever pictures are due. Window,
 * filmed views and single pictures all end in DrawView, which fixes the order of the passes; they
 * differ in their target and in the Stage that holds their meshes, textures and shadows. Draw and
 * Film share one DrawList, so each must gather, draw and clear before the other starts. DrawView
 * leaves the OpenGL state changed, so ResetState has to run before the next drawing begins.
 */
using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace GoingLive.Desktop;

/// <summary>
/// Draws the world through the main camera, and the pictures that are made from models. It sets all the state it relies on.
/// </summary>
public sealed class WorldRenderer : IDisposable
{
    private const int ShadowSize = 1024;
    private const int PictureShadowSize = 384;

    private static readonly TimeSpan PictureTimePerFrame = TimeSpan.FromMilliseconds(8);

    private readonly GL gl;
    private readonly DrawList list = new();
    /// <summary>
    /// Kept as fields so that passing them on each frame does not allocate new delegates.
    /// </summary>
    private readonly Func<LivePicture, int, int, SKImage> film;
    private readonly Func<Shot, SKImage> render;
    /// <summary>
    /// Null until Ready is first read. Cleanup and ObjectCount use it directly, so that they do not
    /// create the passes.
    /// </summary>
    private Passes? passes;

    public WorldRenderer(GL gl)
    {
        this.gl = gl;
        (film, render) = (Film, Render);
        Scenes.Unloaded += ReleaseScene;
    }

    /// <summary>The meshes and textures that the open scene holds on the graphics card.</summary>
    public int ObjectCount => passes?.Screen.Store.Count ?? 0;

    // Compiled when first needed: the scenes before the room show no world, and should not wait for it.
    private Passes Ready => passes ??= new Passes(gl);

    /// <summary>Draws the world in a rectangle of the cleared window, given in pixels from the bottom left.</summary>
    public void Draw(int x, int y, int width, int height)
    {
        ResetState();
        MakePendingPictures();
        LivePicture.FilmDue(film);
        if (Camera.Main is not { } camera)
            return;

        // Must come before the list is gathered for the window, because Film fills and clears that
        // same list.
        if (Snapshot.IsOrdered)
            TakeSnapshot(camera);

        list.Gather(Scenes.Root);
        list.Tessellate(camera, new Vector2(width, height));
        Ready.Screen.CastShadows(list.Models, camera.Lighting);
        // Target and viewport are set after the shadows are cast, so it does not matter what that
        // step leaves bound.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(x, y, (uint)width, (uint)height);
        DrawView(new Shot(list, camera, HasBackdrop: true, width, height), Ready.Screen);
        list.Clear();
    }

    /// <summary>Draws a picture now.</summary>
    public SKImage Render(Shot shot)
    {
        ResetState();
        // The longer side decides: up to 768 pixels the small shadow map serves, from 769 the one
        // of the screen.
        var stage = Math.Max(shot.Width, shot.Height) > 2 * PictureShadowSize ? Ready.Screen : Ready.Pictures;
        var image = Photograph(shot, stage);
        // If the screen's stage was used, this also empties what the open scene holds there.
        stage.Store.Clear();
        return image;
    }

    /// <summary>Draws a picture into the window, just outside it.</summary>
    internal void DrawUnseen(Shot shot)
    {
        ResetState();
        Ready.Screen.CastShadows(shot.List.Models, shot.Camera.Lighting);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(-1, -1, 1, 1);
        DrawView(shot, Ready.Screen);
        Ready.Screen.Store.Clear();
    }

    public void Dispose()
    {
        Scenes.Unloaded -= ReleaseScene;
        passes?.Dispose();
    }

    /// <summary>
    /// The Pictures stage is left out because Render empties its store after each use.
    /// </summary>
    private void ReleaseScene()
    {
        passes?.Screen.Store.Clear();
        passes?.Live.Store.Clear();
    }

    private void TakeSnapshot(Camera camera) => Snapshot.Take((width, height) => Film(Scenes.Root, camera, width, height, Ready.Screen));

    private SKImage Film(LivePicture picture, int width, int height) => Film(picture.Set, picture.Camera, width, height, Ready.Live);

    private SKImage Film(Node set, Camera camera, int width, int height, Stage stage)
    {
        list.Gather(set);
        list.Tessellate(camera, new Vector2(width, height));
        var frame = Photograph(new Shot(list, camera, HasBackdrop: true, width, height), stage);
        list.Clear();
        // DrawView ends with depth writes and the depth test off and blending on. The next film,
        // or the window, would start from that.
        ResetState();
        return frame;
    }

    private SKImage Photograph(Shot shot, Stage stage)
    {
        stage.CastShadows(shot.List.Models, shot.Camera.Lighting);

        using var surface = new Offscreen(gl, shot.Width, shot.Height);
        surface.Open();
        gl.ClearColor(0f, 0f, 0f, 0f);
        // Clearing obeys the colour, depth and stencil masks. With depth writes still off, the old
        // depth would stay, so callers must have reset the state first.
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        gl.Viewport(0, 0, (uint)shot.Width, (uint)shot.Height);
        DrawView(shot, stage);
        return surface.Read();
    }

    /// <summary>
    /// The time is checked only after a picture is done, so at least one pending picture is made
    /// per frame, and a slow one can overrun the 8 milliseconds. When not in real time, the loop
    /// runs until none is pending.
    /// </summary>
    private void MakePendingPictures()
    {
        var start = Stopwatch.GetTimestamp();
        while (ModelPicture.TryMakeNext(render))
        {
            ResetState();
            if (App.IsRealTime && Stopwatch.GetElapsedTime(start) >= PictureTimePerFrame)
                return;
        }
    }

    private void DrawView(Shot shot, Stage stage)
    {
        var (shown, camera, hasBackdrop, size) = (shot.List, shot.Camera, shot.HasBackdrop, new Vector2(shot.Width, shot.Height));
        var (view, projection) = (camera.View, camera.Projection(size.X / size.Y));
        Ready.Models.DrawSolid(shown, camera, size, stage);

        // Solid models have filled the depth buffer. What follows is still tested against them but
        // writes no depth, so see-through things, halos and sprites cannot hide one another by
        // depth.
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        if (hasBackdrop)
            Ready.DrawBackdrop(camera.Lighting);

        // Enabled only after the backdrop, which overwrites its pixels instead of mixing with
        // them.
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.CullFace);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Ready.Models.DrawSeeThrough(stage.Store);

        // The quads of SpritePass are wound as back faces and would vanish with culling on.
        gl.Disable(EnableCap.CullFace);
        if (hasBackdrop)
            Ready.Sprites.DrawHalos(shown.Models, view, projection);
        // Sprites are not hidden by any model; among themselves, later ones in the list cover
        // earlier ones.
        gl.Disable(EnableCap.DepthTest);
        Ready.Sprites.DrawSprites(shown.Sprites, view, projection, stage.Store);
        gl.BindVertexArray(0);
    }

    /// <summary>The interface is drawn on the same context and leaves it in any state.</summary>
    private void ResetState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.Dither);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);
        gl.DepthFunc(DepthFunction.Less);
        gl.DepthMask(true);
        gl.StencilMask(uint.MaxValue);
        gl.ColorMask(true, true, true, true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // With a buffer bound here, texture uploads and pixel reads would take their memory
        // pointers as offsets into it.
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        gl.ActiveTexture(TextureUnit.Texture0);
        // A bound sampler object overrides the filtering and wrapping set on the texture itself.
        for (var unit = 0u; unit < 3; unit++)
            gl.BindSampler(unit, 0);
    }

    /// <summary>Everything that the renderer keeps on the graphics card.</summary>
    private sealed class Passes : IDisposable
    {
        private readonly GL gl;
        private readonly Shader depth;
        private readonly Shader backdrop;
        /// <summary>
        /// A core profile refuses to draw without a vertex array, so the backdrop binds this empty
        /// one. Its shader has only the vertex number to work from.
        /// </summary>
        private readonly uint noVertices;

        public Passes(GL gl)
        {
            this.gl = gl;
            (depth, backdrop, noVertices) = (new Shader(gl, "depth"), new Shader(gl, "backdrop"), gl.GenVertexArray());
            (Models, Sprites) = (new ModelPass(gl), new SpritePass(gl));
            (Screen, Pictures) = (new Stage(gl, depth, ShadowSize), new Stage(gl, depth, PictureShadowSize));
            Live = new Stage(gl, depth, PictureShadowSize);
        }

        public ModelPass Models { get; }
        public SpritePass Sprites { get; }
        public Stage Screen { get; }
        public Stage Pictures { get; }
        public Stage Live { get; }

        public void DrawBackdrop(Lighting lighting)
        {
            backdrop.Use();
            backdrop.Set("center", lighting.BackdropCenter.ToVector().AsVector3());
            backdrop.Set("edge", lighting.BackdropEdge.ToVector().AsVector3());
            gl.BindVertexArray(noVertices);
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        }

        public void Dispose()
        {
            // The three stages share the depth shader and do not dispose it, so it is released
            // here once, after them.
            foreach (var owned in (IDisposable[])[Models, Sprites, Screen, Pictures, Live, depth, backdrop])
                owned.Dispose();
            gl.DeleteVertexArray(noVertices);
        }
    }
}
