/*
 * Draw and Bind look up the copy of a mesh or texture and upload it when there is none yet. A copy
 * is not refreshed later, so a change to a mesh's arrays or a texture's picture shows only after
 * Clear, which deletes the copies and lets the next use upload them again.
 */
using Silk.NET.OpenGL;
using Texture = GoingLive.Engine.Texture;

namespace GoingLive.Desktop;

/// <summary>The graphics card's copies of meshes and textures, made at first use and kept until they are cleared.</summary>
internal sealed unsafe class GpuStore(GL gl)
{
    private readonly Dictionary<Mesh, (uint Array, uint Vertices, uint Indices)> meshes = [];
    private readonly Dictionary<Texture, uint> textures = [];

    public int Count => meshes.Count + textures.Count;

    /// <summary>Draws a run of a mesh's indices with the shader in use.</summary>
    public void Draw(Mesh mesh, int from, int to, in Matrix4x4 place)
    {
        if (!meshes.TryGetValue(mesh, out var copy))
            meshes[mesh] = copy = Upload(mesh);

        gl.BindVertexArray(copy.Array);
        // A matrix that mirrors, such as a scale of -1 along x, has a negative determinant and
        // reverses the winding of its triangles, so the front face is switched with it.
        gl.FrontFace(place.GetDeterminant() < 0f ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        // The offset is in bytes: a run from index 6 starts at byte 24. The vertex range spans the
        // whole mesh.
        gl.DrawRangeElements(PrimitiveType.Triangles, 0, (uint)mesh.Vertices.Length - 1, (uint)(to - from), DrawElementsType.UnsignedInt,
            (void*)(from * sizeof(int)));
    }

    public void Bind(Texture texture)
    {
        if (!textures.TryGetValue(texture, out var copy))
            textures[texture] = copy = Upload(texture);
        gl.BindTexture(TextureTarget.Texture2D, copy);
    }

    public void Clear()
    {
        foreach (var (array, vertices, indices) in meshes.Values)
        {
            gl.DeleteVertexArray(array);
            gl.DeleteBuffer(vertices);
            gl.DeleteBuffer(indices);
        }

        foreach (var texture in textures.Values)
            gl.DeleteTexture(texture);
        // The deleted names must be forgotten as well, or the next Draw or Bind would use them.
        meshes.Clear();
        textures.Clear();
    }

    private (uint, uint, uint) Upload(Mesh mesh)
    {
        var (array, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // The vertex array records the index buffer and the attribute pointers, so it is bound
        // before them.
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        // Four attributes of 13 floats in all; the stride is the full size of a Vertex.
        gl.DescribeVertex<Vertex>(3, 3, 4, 3);
        return (array, vertices, indices);
    }

    private uint Upload(Texture texture)
    {
        using var bitmap = texture.Paint();
        var copy = gl.NewTexture(TextureMinFilter.LinearMipmapNearest);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        // The shrinking filter reads mipmaps, and without a full chain the texture would be
        // incomplete.
        gl.GenerateMipmap(TextureTarget.Texture2D);
        return copy;
    }
}
