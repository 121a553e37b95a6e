namespace GoingLive.Engine;

/// <summary>Indexed triangles, clockwise from outside, sorted into the runs that the renderer draws in different ways.</summary>
public sealed class Mesh
{
    public required Vertex[] Vertices { get; init; }
    public required int[] Indices { get; init; }

    /// <summary>The opaque triangles, which come first; the see-through ones follow.</summary>
    public required int SolidIndexCount { get; init; }

    /// <summary>The opaque triangles that cast a shadow, which come first among those.</summary>
    public required int ShadowIndexCount { get; init; }

    /// <summary>The opaque triangles too large to be lit at their corners alone.</summary>
    public required (int From, int To) Broad { get; init; }

    public required Halo[] Halos { get; init; }
    public required Bounds Bounds { get; init; }

    public int TriangleCount => Indices.Length / 3;
}
