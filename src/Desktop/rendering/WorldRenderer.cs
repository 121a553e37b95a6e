using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace GoingLive.Desktop;

/// <summary>Draws the world through the main camera, and the pictures that are made from models. It sets all the state it relies on.</summary>
public sealed class WorldRenderer : IDisposable
{
    private const int ShadowSize = 1024;
    private const int PictureShadowSize = 384;

    // Small pictures are drawn at twice their size, which keeps thin parts whole.
    private const int SmallPicture = 160;

    private static readonly TimeSpan PictureTimePerFrame = TimeSpan.FromMilliseconds(8);

    private readonly GL gl;
    private readonly DrawList list = new();
    private readonly Func<LivePicture, int, int, SKImage> film;
    private Passes? passes;
    private bool isWarm;

    public WorldRenderer(GL gl)
    {
        this.gl = gl;
        film = Film;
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

        if (!isWarm)
            WarmUp();
        if (Snapshot.IsOrdered)
            TakeSnapshot(camera);

        list.Gather(Scenes.Root);
        Ready.Screen.CastShadows(list.Models, camera.Lighting);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(x, y, (uint)width, (uint)height);
        DrawView(list, camera, new Vector2(width, height), Ready.Screen, hasBackdrop: true);
        list.Clear();
    }

    /// <summary>Draws a picture now, at this size or a multiple of it.</summary>
    public SKImage Render(ModelPicture picture, int width, int height)
    {
        if (Math.Max(width, height) <= SmallPicture)
            (width, height) = (width * 2, height * 2);

        var (shown, camera, hasBackdrop) = picture.Stage();
        ResetState();
        var stage = Math.Max(width, height) > 2 * PictureShadowSize ? Ready.Screen : Ready.Pictures;
        var image = Photograph(shown, camera, width, height, stage, hasBackdrop);
        stage.Store.Clear();
        return image;
    }

    public void Dispose()
    {
        Scenes.Unloaded -= ReleaseScene;
        passes?.Dispose();
    }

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
        var frame = Photograph(list, camera, width, height, stage, hasBackdrop: true);
        list.Clear();
        ResetState();
        return frame;
    }

    private SKImage Photograph(DrawList shown, Camera camera, int width, int height, Stage stage, bool hasBackdrop)
    {
        stage.CastShadows(shown.Models, camera.Lighting);

        using var surface = new Offscreen(gl, width, height);
        surface.Open();
        gl.ClearColor(0f, 0f, 0f, 0f);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        DrawView(shown, camera, new Vector2(width, height), stage, hasBackdrop);
        return surface.Read();
    }

    /// <summary>
    /// Drivers finish compiling a shader at its first use on each kind of surface. Using them all once, unseen, as the first room opens
    /// keeps those stalls out of the shop and the wardrobe.
    /// </summary>
    private void WarmUp()
    {
        isWarm = true;
        var sample = new Model(m =>
        {
            m.Box(1f, 1f, 1f, Color.White);
            m.Panel(1f, 1f, Color.White.WithAlpha(0.5f));
        });
        var painted = new Material { MainTexture = new Engine.Texture(_ => { }, size: 4) };
        var picture = new ModelPicture(() => new Node().Add(sample.Show(), sample.Show(painted), new Node().Scaled(0.01f).Add(sample.Show())))
        {
            Frame = (Vector3.Zero, 0.1f),
        };
        Render(picture, 16, 16).Dispose();

        var (shown, camera, _) = picture.Stage();
        ResetState();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(-1, -1, 1, 1);
        DrawView(shown, camera, new Vector2(32f), Ready.Pictures, hasBackdrop: false);
        Ready.Pictures.Store.Clear();
        ResetState();
    }

    private void MakePendingPictures()
    {
        var start = Stopwatch.GetTimestamp();
        while (ModelPicture.AnyPending && (!App.IsRealTime || Stopwatch.GetElapsedTime(start) < PictureTimePerFrame))
        {
            ModelPicture.MakeNext(Render);
            ResetState();
        }
    }

    private void DrawView(DrawList shown, Camera camera, Vector2 size, Stage stage, bool hasBackdrop)
    {
        var (view, projection) = (camera.View, camera.Projection(size.X / size.Y));
        Ready.Models.DrawSolid(shown, camera, size, stage);

        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        if (hasBackdrop)
            Ready.DrawBackdrop(camera.Lighting);

        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.CullFace);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Ready.Models.DrawSeeThrough(stage.Store);

        gl.Disable(EnableCap.CullFace);
        if (hasBackdrop)
            Ready.Sprites.DrawHalos(shown.Models, view, projection);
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
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        gl.ActiveTexture(TextureUnit.Texture0);
        for (var unit = 0u; unit < 3; unit++)
            gl.BindSampler(unit, 0);
    }

    /// <summary>Everything that the renderer keeps on the graphics card.</summary>
    private sealed class Passes : IDisposable
    {
        private readonly GL gl;
        private readonly Shader depth;
        private readonly Shader backdrop;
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
            foreach (var owned in (IDisposable[])[Models, Sprites, Screen, Pictures, Live, depth, backdrop])
                owned.Dispose();
            gl.DeleteVertexArray(noVertices);
        }
    }
}
