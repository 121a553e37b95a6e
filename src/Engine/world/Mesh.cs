namespace GoingLive.Engine;

/// <summary>
/// Indexed triangles, clockwise from outside. The indices are in three runs: solid triangles that cast a shadow, solid ones that do not,
/// and see-through ones.
/// </summary>
public sealed record Mesh(Vertex[] Vertices, int[] Indices, int ShadowIndexCount, int SolidIndexCount, Halo[] Halos, Bounds Bounds)
{
    public int TriangleCount => Indices.Length / 3;
}
