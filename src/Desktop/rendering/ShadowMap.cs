/*
 * Update keeps two depth maps: one with only the still models, and the whole one that the lit
 * models read. When the signature of the light and the still models changes, it aims the light
 * anew and redraws the first. It then copies the stale rectangle into the second, which wipes out
 * the last frame's moving shadows, and draws the moving models on top. FromWorld and Grain belong
 * to the latest aim, so Update must run before ModelPass uses them.
 */
using Silk.NET.OpenGL;
using Rectangle = System.Drawing.Rectangle;

namespace GoingLive.Desktop;

/// <summary>
/// The key light's view of the world. What stands still is drawn once and kept; each frame starts from a copy of that and adds what moves.
/// </summary>
internal sealed unsafe class ShadowMap(GL gl, Shader shader, int size) : IDisposable
{
    private readonly (uint Texture, uint Framebuffer) still = NewTarget(gl, size);
    private readonly (uint Texture, uint Framebuffer) whole = NewTarget(gl, size);
    /// <summary>
    /// Null until the first Update, which therefore draws the still map whatever the signature is.
    /// </summary>
    private int? keptSignature;

    // What differs between the two maps, in texels.
    private Rectangle stale;

    public uint Texture => whole.Texture;
    public float Texel => 1f / size;
    public Matrix4x4 FromWorld { get; private set; }

    /// <summary>The width in the world of one texel.</summary>
    public float Grain { get; private set; }

    /// <summary>Brings the map up to date, and says whether what stands still has changed.</summary>
    public bool Update(List<PlacedModel> models, Lighting lighting, GpuStore store)
    {
        // The viewport is still the map's size on return, and the whole map's framebuffer is still
        // bound, so the caller has to set its own.
        gl.Viewport(0, 0, (uint)size, (uint)size);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes depths away from the light, more on steep slopes, so that surfaces do not shadow
        // themselves.
        gl.PolygonOffset(2f, 4f);
        shader.Use();

        var signature = Signature(models, lighting);
        var hasChanged = signature != keptSignature;
        if (hasChanged)
        {
            keptSignature = signature;
            Aim(lighting);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, still.Framebuffer);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            Draw(models, ShadowKind.Still, store);
            // All of the still map is new, so all of it must be copied.
            stale = new Rectangle(0, 0, size, size);
        }

        gl.CopyPixels(still.Framebuffer, whole.Framebuffer, stale, ClearBufferMask.DepthBufferBit);
        // The copy left the whole map bound for this. What is covered now is what the next frame
        // has to restore.
        stale = TexelsOf(Draw(models, ShadowKind.Moving, store));
        gl.Disable(EnableCap.PolygonOffsetFill);
        return hasChanged;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffers([still.Framebuffer, whole.Framebuffer]);
        gl.DeleteTextures([still.Texture, whole.Texture]);
    }

    /// <summary>
    /// Moving models are left out, or each of their steps would redraw the still map. The hash
    /// depends on order, so a reordered list counts as a change.
    /// </summary>
    private static int Signature(List<PlacedModel> models, Lighting lighting)
    {
        var hash = new HashCode();
        hash.Add((lighting.KeyDirection, lighting.ShadowBounds, lighting.RoomCorner));
        foreach (var placed in models)
        {
            if (placed.Shadow == ShadowKind.Still)
                hash.Add((placed.Model, placed.Matrix));
        }

        return hash.ToHashCode();
    }

    private static (uint, uint) NewTarget(GL gl, int size)
    {
        var texture = gl.NewTexture();
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent32f, (uint)size, (uint)size, 0, PixelFormat.DepthComponent,
            PixelType.Float, null);
        // Sampling compares a depth with the map instead of returning it, and linear filtering
        // then blends the results at shadow edges.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareFunc, (int)DepthFunction.Lequal);

        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        // There is no colour to draw or read, only depth.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return (texture, framebuffer);
    }

    private void Aim(Lighting lighting)
    {
        const float Margin = 1.04f;
        // The up direction leans slightly, so that it is not parallel to a light that shines
        // straight down.
        var view = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, lighting.KeyDirection, Vector3.Normalize(new Vector3(0.01f, 1f, 0.01f)));
        var seen = lighting.ShadowBounds.Transformed(view);
        var span = Vector3.Max(seen.Size * Margin, new Vector3(0.01f));
        // Centres the bounds and scales them to the clip range. With the margin, x and y reach
        // about 0.96 either way and depth about 0.48.
        FromWorld = view * Matrix4x4.CreateTranslation(-seen.Center) * Matrix4x4.CreateScale(new Vector3(2f, 2f, 1f) / span);
        Grain = MathF.Max(span.X, span.Y) / size;
    }

    private Rectangle TexelsOf(Bounds covered)
    {
        // Goes from the range -1 to 1 to texels, with a margin for rounding: on a map of 1000, a
        // place of 0 gives 499 as a lower edge and 502 as an upper one.
        int Texel(float place, float margin) => (int)Math.Clamp((place + 1f) / 2f * size + margin, 0f, size);

        var (min, max) = (covered.Min, covered.Max);
        return covered.IsEmpty ? default : Rectangle.FromLTRB(Texel(min.X, -1f), Texel(min.Y, -1f), Texel(max.X, 2f), Texel(max.Y, 2f));
    }

    /// <summary>Draws the shadows of one kind, and returns what they cover in the light's view.</summary>
    private Bounds Draw(List<PlacedModel> models, ShadowKind kind, GpuStore store)
    {
        var covered = Bounds.Empty;
        foreach (var placed in models)
        {
            if (placed.Shadow != kind || placed.Texture is { IsDrawing: true } || placed.Model.Mesh is not { ShadowIndexCount: > 0 } mesh)
                continue;

            var toShadow = placed.Matrix * FromWorld;
            shader.Set("toShadow", toShadow);
            store.Draw(mesh, 0, mesh.ShadowIndexCount, placed.Matrix);
            // Kept in the light's clip range, which TexelsOf expects.
            covered = covered.With(mesh.Bounds.Transformed(toShadow));
        }

        return covered;
    }
}
