/*
 * Builds quads on the CPU for halos and sprites, already in view space, so the shaders are given
 * only the projection. Both public draw methods queue corners in one shared list through AddQuad,
 * and Flush uploads the list, draws it and empties it, so nothing carries over from one batch to
 * the next. Each draw method chooses its own shader and blend function, but the caller must have
 * enabled blending and set depth testing and culling beforehand, as WorldRenderer.DrawView does.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace GoingLive.Desktop;

/// <summary>Draws the flat things that face the camera: the halos of what glows, particles and text.</summary>
internal sealed class SpritePass : IDisposable
{
    private const float HaloStrength = 0.42f;

    /// <summary>
    /// Signs for the right and up vectors of AddQuad. With positive sizes both triangles run
    /// clockwise, which OpenGL's default winding treats as back faces, so they need culling off.
    /// </summary>
    private static readonly (int X, int Y)[] QuadCorners = [(-1, -1), (-1, 1), (1, 1), (-1, -1), (1, 1), (1, -1)];

    private readonly GL gl;
    private readonly Shader haloShader;
    private readonly Shader spriteShader;
    private readonly uint array;
    private readonly uint buffer;
    private readonly List<Corner> corners = [];

    public SpritePass(GL gl)
    {
        this.gl = gl;
        haloShader = new Shader(gl, "sprite", "HALO");
        spriteShader = new Shader(gl, "sprite");
        (array, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // The counts are the floats in Corner's fields, in order: position, texture position,
        // colour. Change both together.
        gl.DescribeVertex<Corner>(3, 2, 4);
    }

    public void DrawHalos(List<PlacedModel> models, in Matrix4x4 view, in Matrix4x4 projection)
    {
        foreach (var placed in models)
        {
            foreach (var halo in placed.Model.Mesh.Halos)
                Add(halo.Transformed(placed.Matrix * view), placed.Tint);
        }

        haloShader.Use();
        haloShader.Set("projection", projection);
        // Gives source + target * (1 - source): 0.5 over 0.5 makes 0.75. Overlapping halos
        // brighten towards 1 without passing it, in whatever order they come.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcColor);
        Flush();
    }

    public void DrawSprites(List<Sprite> sprites, in Matrix4x4 view, in Matrix4x4 projection, GpuStore store)
    {
        spriteShader.Use();
        spriteShader.Set("projection", projection);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        for (var i = 0; i < sprites.Count; i++)
        {
            var sprite = sprites[i];
            var (sin, cos) = MathF.SinCos(sprite.Roll * Maths.ToRadians);
            var frames = (float)sprite.Texture.Frames;
            // Frames lie side by side. With 4 frames, frame 6 wraps to 2 and covers 0.5 to 0.75 of
            // the width.
            var frame = sprite.Frame % sprite.Texture.Frames;
            AddQuad(Vector3.Transform(sprite.Position, view) + new Vector3(sprite.Offset, 0f),
                new Vector3(cos, sin, 0f) * sprite.Size.X / 2f, new Vector3(-sin, cos, 0f) * sprite.Size.Y / 2f,
                new Vector4(frame / frames, 1f, (frame + 1) / frames, 0f), sprite.Color);
            // Only neighbours with the same texture share a draw, which keeps the order of the
            // list. Textures A, A, B, A take three draws.
            if (i + 1 < sprites.Count && sprites[i + 1].Texture == sprite.Texture)
                continue;

            store.Bind(sprite.Texture);
            Flush();
        }
    }

    public void Dispose()
    {
        haloShader.Dispose();
        spriteShader.Dispose();
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(buffer);
    }

    /// <summary>
    /// A halo is an ellipse round its box as the camera sees it. The ellipse leans with the box, so that the haze of a sign lies along its
    /// wall instead of cutting into it, and the haze of a screen stays behind the back of its monitor.
    /// </summary>
    private void Add(Halo halo, Color tint)
    {
        const float Spread = 2.2f;
        // Sums of products of the three box axes: xx, xy and yy describe the spread on screen, the
        // Z parts how depth follows it. Axes (1,0,0), (0,2,0) and zero give xx = 1, yy = 4, xy =
        // 0, hence a major radius of √8.8 ≈ 2.97 upwards and a minor one of √2.2 ≈ 1.48, before
        // the reach is added.
        var withX = halo.X * halo.X.X + halo.Y * halo.Y.X + halo.Z * halo.Z.X;
        var withY = halo.X * halo.X.Y + halo.Y * halo.Y.Y + halo.Z * halo.Z.Y;
        var (xx, xy, yy) = (withX.X + 1e-6f, withX.Y, withY.Y + 1e-6f);
        // Least-squares plane through the axes: depth gained per unit of x and of y. The small
        // floors avoid division by zero for a box seen edge-on.
        var slope = new Vector2(withX.Z * yy - withY.Z * xy, withY.Z * xx - withX.Z * xy) / MathF.Max(xx * yy - xy * xy, 1e-12f);
        var (sin, cos) = MathF.SinCos(MathF.Atan2(2f * xy, xx - yy) / 2f);
        var major = MathF.Sqrt(Spread * (xx * cos * cos + 2f * xy * sin * cos + yy * sin * sin));
        var minor = MathF.Sqrt(MathF.Max(Spread * (xx + yy) - major * major, 0f));
        var (along, across) = (new Vector2(cos, sin) * (major + halo.Reach), new Vector2(-sin, cos) * (minor + halo.Reach));

        var thickness = MathF.Min(halo.X.Length(), MathF.Min(halo.Y.Length(), halo.Z.Length()));
        // Thickness 0.1 and reach 0.4 give min(0.8, 0.7) + 0.01 = 0.71. For thin boxes the first
        // term limits it, and a flat one still gets 0.01.
        var lift = MathF.Min(thickness * 8f, thickness + halo.Reach * 1.5f) + 0.01f;

        // A large face would be washed out by the haze that suits a bulb.
        var strength = HaloStrength * halo.Color.A * halo.Reach / (halo.Reach + minor * 0.4f);
        AddQuad(halo.Center - Vector3.UnitZ * lift, new Vector3(along, Vector2.Dot(slope, along)),
            new Vector3(across, Vector2.Dot(slope, across)),
            new Vector4(-1f, -1f, 1f, 1f), halo.Color.WithAlpha(strength) * tint);
    }

    private void AddQuad(Vector3 center, Vector3 right, Vector3 up, Vector4 area, Color color)
    {
        // Colour is multiplied by alpha here because both blend functions add the source at full
        // weight.
        var paint = color.WithAlpha(1f).ToVector() * color.A;
        foreach (var (x, y) in QuadCorners)
            corners.Add(new Corner(center + right * x + up * y, new Vector2(x < 0 ? area.X : area.Z, y < 0 ? area.Y : area.W), paint));
    }

    private void Flush()
    {
        if (corners.Count == 0)
            return;

        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners.Count);
        corners.Clear();
    }

    private readonly record struct Corner(Vector3 Position, Vector2 TexturePosition, Vector4 Color);
}
