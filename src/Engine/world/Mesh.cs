namespace GoingLive.Engine;

/// <summary>
/// Indexed triangles, clockwise from outside. The indices are in three runs: solid triangles that cast a shadow, solid ones that do not,
/// and see-through ones.
/// </summary>
public sealed class Mesh
{
    public required Vertex[] Vertices { get; init; }
    public required int[] Indices { get; init; }
    public required int ShadowIndexCount { get; init; }
    public required int SolidIndexCount { get; init; }
    public required Halo[] Halos { get; init; }
    public required Bounds Bounds { get; init; }

    public int TriangleCount => Indices.Length / 3;
}
