using System.Runtime.InteropServices;

namespace GoingLive.Engine;

/// <summary>The growing vertices, triangles and halos of one tessellation.</summary>
internal sealed class MeshBuilder
{
    private const float DefaultGloss = 0.3f;
    private const float SmallArea = 0.13f;
    private const float SmallPerimeter = 2.8f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<Halo> halos = [];

    private enum Run
    {
        SmallCasting,
        BroadCasting,
        Broad,
        Small,
        SeeThrough,
    }

    /// <summary>How much has been built so far; what follows a mark belongs to one shape.</summary>
    public readonly record struct Mark(int Vertex, int Index, int Halo);

    /// <summary>How far a facet may stray from the curve it stands for.</summary>
    public float Tolerance { get; set; }

    /// <summary>The colour of the vertices added next.</summary>
    public Color Color { get; set; }

    public Mark End => new(vertices.Count, indices.Count, halos.Count);

    public int Add(Vector3 position, Vector3 normal)
    {
        vertices.Add(new Vertex
        {
            Position = position,
            Normal = normal,
            Color = Color,
            Gloss = DefaultGloss,
            Dye = 1f,
            CastsShadow = true,
        });
        return vertices.Count - 1;
    }

    public void Add(Halo halo) => halos.Add(halo);

    /// <summary>Adds a triangle facing the way its normals do, whatever the order of its corners. One without area is dropped.</summary>
    public void Triangle(int a, int b, int c)
    {
        var all = CollectionsMarshal.AsSpan(vertices);
        var facing = Vector3.Cross(all[b].Position - all[a].Position, all[c].Position - all[a].Position);
        if (facing.LengthSquared() < 1e-15f)
            return;

        var agrees = Vector3.Dot(facing, all[a].Normal + all[b].Normal + all[c].Normal) >= 0f;
        indices.AddRange([a, agrees ? b : c, agrees ? c : b]);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Joins the vertices added since <paramref name="first"/>, taken as rows of equal length, into a sheet.</summary>
    public void Stitch(int first, int columns, bool closed)
    {
        for (var row = first; row + columns < vertices.Count; row += columns)
        {
            for (var column = 0; column < (closed ? columns : columns - 1); column++)
            {
                var next = (column + 1) % columns;
                Quad(row + column, row + next, row + columns + next, row + columns + column);
            }
        }
    }

    public Span<Vertex> Since(Mark mark) => CollectionsMarshal.AsSpan(vertices)[mark.Vertex..];

    public Bounds BoundsSince(Mark mark)
    {
        var bounds = Bounds.Empty;
        foreach (ref var vertex in Since(mark))
            bounds = bounds.With(vertex.Position);
        return bounds;
    }

    public void Transform(Mark mark, in Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (ref var vertex in Since(mark))
        {
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            vertex.Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals));
        }

        for (var i = mark.Halo; i < halos.Count; i++)
            halos[i] = halos[i].Transformed(matrix);
        if (matrix.GetDeterminant() < 0f)
            ReverseWinding(mark);
    }

    public void ReverseWinding(Mark mark)
    {
        for (var i = mark.Index; i < indices.Count; i += 3)
            (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
    }

    /// <summary>Drops the triangles since a mark that lie flat towards a direction.</summary>
    public void RemoveFacing(Mark mark, Vector3 direction)
    {
        for (var i = indices.Count - 3; i >= mark.Index; i -= 3)
        {
            if (indices[i..(i + 3)].TrueForAll(index => Vector3.Dot(vertices[index].Normal, direction) > 0.999f))
                indices.RemoveRange(i, 3);
        }
    }

    /// <summary>Appends a copy of what lies between two marks and returns the mark at which it starts.</summary>
    public Mark Copy(Mark from, Mark to)
    {
        var copy = End;
        vertices.AddRange(vertices[from.Vertex..to.Vertex]);
        halos.AddRange(halos[from.Halo..to.Halo]);
        for (var i = from.Index; i < to.Index; i++)
            indices.Add(indices[i] - from.Vertex + copy.Vertex);
        return copy;
    }

    public Mesh Build()
    {
        var runs = new Run[indices.Count / 3];
        var starts = new int[(int)Run.SeeThrough + 2];
        for (var i = 0; i < runs.Length; i++)
        {
            runs[i] = RunOf(Corners(i));
            for (var later = (int)runs[i] + 1; later < starts.Length; later++)
                starts[later] += 3;
        }

        // Details are described after what they lie on. Drawn first, they save shading what they hide, so solid runs fill from the end.
        var sorted = new int[indices.Count];
        var filled = new int[starts.Length];
        for (var i = 0; i < runs.Length; i++)
        {
            var run = (int)runs[i];
            Corners(i).CopyTo(sorted.AsSpan(runs[i] == Run.SeeThrough ? starts[run] + filled[run] : starts[run + 1] - filled[run] - 3));
            filled[run] += 3;
        }

        return new Mesh
        {
            Vertices = [.. vertices],
            Indices = sorted,
            SolidIndexCount = starts[(int)Run.SeeThrough],
            ShadowIndexCount = starts[(int)Run.Broad],
            Broad = (starts[(int)Run.BroadCasting], starts[(int)Run.Small]),
            Halos = [.. halos],
            Bounds = BoundsSince(default),
        };
    }

    private ReadOnlySpan<int> Corners(int triangle) => CollectionsMarshal.AsSpan(indices).Slice(3 * triangle, 3);

    private Run RunOf(ReadOnlySpan<int> triangle)
    {
        var (a, b, c) = (vertices[triangle[0]], vertices[triangle[1]], vertices[triangle[2]]);
        if (a.Color.A + b.Color.A + c.Color.A < 2.99f)
            return Run.SeeThrough;

        var (ab, ac) = (b.Position - a.Position, c.Position - a.Position);
        var isSmall = a.IsUnderlay
            || (Vector3.Cross(ab, ac).Length() < 2f * SmallArea && ab.Length() + ac.Length() + (ab - ac).Length() < SmallPerimeter);
        return a.CastsShadow ? isSmall ? Run.SmallCasting : Run.BroadCasting : isSmall ? Run.Small : Run.Broad;
    }
}
