/*
 * Update draws the still models of a room from above into a 96 by 96 grid on the processor, blurs
 * the grid and uploads it as a one-channel texture. Stamp moves each shadow triangle into texel
 * units with the offset and scale in Frame, and Fill writes it into the grid. ModelPass reads both
 * Texture and Frame, so they have to come from the same Update. Without a room corner the plan is
 * uploaded empty.
 */
using Silk.NET.OpenGL;

namespace GoingLive.Desktop;

/// <summary>A blurred plan of what stands on a room's floor or hangs low over it, which gives furniture its soft contact shadow.</summary>
internal sealed class FloorShade(GL gl) : IDisposable
{
    private const int Size = 96;
    /// <summary>
    /// Cover fades in a straight line up to this height above the floor: at 0.65 it is half, and
    /// from 1.3 up there is none.
    /// </summary>
    private const float TallestCover = 1.3f;

    private readonly float[] cover = new float[Size * Size];
    /// <summary>
    /// Blur reads the neighbours of each texel and so cannot write in place; it goes from one array
    /// to the other and back.
    /// </summary>
    private readonly float[] spare = new float[Size * Size];
    private readonly byte[] pixels = new byte[Size * Size];

    public uint Texture { get; } = gl.NewTexture();

    /// <summary>The x and z at which the plan starts, and one over its width and depth.</summary>
    public Vector4 Frame { get; private set; }

    public void Update(List<PlacedModel> models, Lighting lighting)
    {
        var area = lighting.ShadowBounds;
        // The lower limit of 0.01 keeps a flat or empty area from dividing by zero.
        Frame = new Vector4(area.Min.X, area.Min.Z, 1f / MathF.Max(area.Size.X, 0.01f), 1f / MathF.Max(area.Size.Z, 0.01f));
        Array.Clear(cover);
        if (lighting.RoomCorner is { } corner)
        {
            // Turns x and z into texels from 0 to 96, while y stays in world units above the
            // floor, as Stamp compares it with TallestCover.
            var toPlan =
                Matrix4x4.CreateTranslation(-Frame.X, -corner.Y, -Frame.Y) * Matrix4x4.CreateScale(Frame.Z * Size, 1f, Frame.W * Size);
            foreach (var placed in models)
            {
                if (placed.Shadow == ShadowKind.Still)
                    Stamp(placed.Model.Mesh, placed.Matrix * toPlan);
            }

            for (var pass = 0; pass < 2; pass++)
            {
                Blur(cover, spare, 1);
                Blur(spare, cover, Size);
            }
        }

        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = Color.ToByte(cover[i]);
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.R8, Size, Size, 0, PixelFormat.Red, PixelType.UnsignedByte, pixels);
    }

    public void Dispose() => gl.DeleteTexture(Texture);

    private static void Blur(float[] from, float[] to, int stride)
    {
        // The weights 1, 2, 2, 2, 1 add up to 8. A stride of 1 blurs along a row, and a stride of
        // Size blurs across the rows.
        for (var i = 2 * stride; i < from.Length - 2 * stride; i++)
            to[i] = (from[i - 2 * stride] + 2f * (from[i - stride] + from[i] + from[i + stride]) + from[i + 2 * stride]) / 8f;
    }

    private void Stamp(Mesh mesh, in Matrix4x4 toPlan)
    {
        for (var i = 0; i < mesh.ShadowIndexCount; i += 3)
        {
            var a = Vector3.Transform(mesh.Vertices[mesh.Indices[i]].Position, toPlan);
            var b = Vector3.Transform(mesh.Vertices[mesh.Indices[i + 1]].Position, toPlan);
            var c = Vector3.Transform(mesh.Vertices[mesh.Indices[i + 2]].Position, toPlan);
            var height = (a.Y + b.Y + c.Y) / 3f;
            // The y of this cross product is the two-dimensional cross of x and z with its sign
            // turned, so the test keeps the one winding that can pass the edge tests in Fill.
            // Upright triangles, which have no area in the plan, drop out too.
            if (height is > -0.02f and < TallestCover && Vector3.Cross(b - a, c - a).Y < 0f)
                Fill(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z), new Vector2(c.X, c.Z), 1f - height / TallestCover);
        }
    }

    private void Fill(Vector2 a, Vector2 b, Vector2 c, float amount)
    {
        var from = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Zero);
        var to = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)), new Vector2(Size - 1));
        for (var row = (int)from.Y; row <= to.Y; row++)
        {
            for (var column = (int)from.X; column <= to.X; column++)
            {
                var point = new Vector2(column + 0.5f, row + 0.5f);
                if (Vector2.Cross(b - a, point - a) >= 0f && Vector2.Cross(c - b, point - b) >= 0f && Vector2.Cross(a - c, point - c) >= 0f)
                    cover[row * Size + column] = MathF.Max(cover[row * Size + column], amount);
            }
        }
    }
}
