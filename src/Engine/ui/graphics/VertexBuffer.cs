/*
 * Collects vertices and index triples until ToSkia copies them into a mesh, so the buffer can be
 * cleared and refilled afterwards without touching that mesh.
 */
using SkiaSharp;

namespace GoingLive.Engine;

/// <summary>Coloured triangles in a graphic's own space, with y up.</summary>
public sealed class VertexBuffer
{
    private readonly List<(Vector2 Position, Color Color)> vertices = [];
    private readonly List<ushort> indices = [];

    public IReadOnlyList<(Vector2 Position, Color Color)> Vertices => vertices;

    public int TriangleCount => indices.Count / 3;

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    public void AddVertex(Vector2 position, Color color) => vertices.Add((position, color));

    /// <summary>
    /// The arguments are positions in the vertex list since the last Clear. They are stored in 16
    /// bits, so they must stay within 0 to 65535.
    /// </summary>
    public void AddTriangle(int a, int b, int c) => indices.AddRange([(ushort)a, (ushort)b, (ushort)c]);

    /// <summary>
    /// Negating y turns the y-up positions into the canvas's y-down ones.
    /// </summary>
    internal SKVertices? ToSkia() => indices.Count == 0 ? null : SKVertices.CreateCopy(
        SKVertexMode.Triangles,
        [.. vertices.Select(vertex => new SKPoint(vertex.Position.X, -vertex.Position.Y))],
        null,
        [.. vertices.Select(vertex => Painter.ToSkia(vertex.Color))],
        [.. indices]);
}
