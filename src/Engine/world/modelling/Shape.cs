namespace GoingLive.Engine;

/// <summary>
/// One shape of a model. Whatever the order of the calls, it is first finished (painted, warped) about its own origin, then scaled, turned
/// and placed, and last of all copied.
/// </summary>
public sealed class Shape
{
    private readonly Color color;
    private readonly Action<MeshBuilder> surface;
    private readonly List<Step> finishes = [];
    private readonly List<Step> copies = [];
    private Vector3 scale = Vector3.One;
    private Quaternion rotation = Quaternion.Identity;
    private Vector3 position;
    private bool rests;
    private float detail = 1f;

    internal Shape(Color color, Action<MeshBuilder> surface) => (this.color, this.surface) = (color, surface);

    private delegate void Step(MeshBuilder mesh, MeshBuilder.Mark start);

    private delegate void VertexEdit(ref Vertex vertex, Bounds bounds);

    /// <summary>Puts the shape's origin at a point.</summary>
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 point)
    {
        (position, rests) = (point, false);
        return this;
    }

    /// <summary>Stands the shape on a point: its lowest vertex comes to that height.</summary>
    public Shape On(float x, float y, float z) => On(new Vector3(x, y, z));

    public Shape On(Vector3 point)
    {
        (position, rests) = (point, true);
        return this;
    }

    /// <summary>Adds a turn. Positive pitch tips the top away (+z), yaw swings the front (-z) to -x, roll tips the top to -x.</summary>
    public Shape Turn(float pitch, float yaw, float roll) => Turn(Maths.Rotation(pitch, yaw, roll));

    public Shape Pitch(float degrees) => Turn(degrees, 0f, 0f);

    public Shape Yaw(float degrees) => Turn(0f, degrees, 0f);

    public Shape Roll(float degrees) => Turn(0f, 0f, degrees);

    /// <summary>Lays an upright shape on its back, so that its front faces the sky and its top points to +z.</summary>
    public Shape FaceUp() => Pitch(90f);

    /// <summary>Points the shape's y axis in a direction.</summary>
    public Shape Along(Vector3 direction)
    {
        var up = Vector3.Normalize(direction);
        return up.Y < -0.9999f ? Pitch(180f) : Turn(Quaternion.Normalize(new Quaternion(Vector3.Cross(Vector3.UnitY, up), 1f + up.Y)));
    }

    /// <summary>Points the shape's front (-z) in a direction, keeping its top up.</summary>
    public Shape Facing(Vector3 direction) =>
        Turn(MathF.Asin(Vector3.Normalize(direction).Y) * Maths.ToDegrees, -MathF.Atan2(direction.X, -direction.Z) * Maths.ToDegrees, 0f);

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z)
    {
        scale *= new Vector3(x, y, z);
        return this;
    }

    /// <summary>Multiplies the number of facets round every curve.</summary>
    public Shape Detail(float factor)
    {
        detail *= factor;
        return this;
    }

    /// <summary>Adds the shape's mirror image on the other side of x = 0.</summary>
    public Shape MirrorX() => Copy(2, _ => Matrix4x4.CreateScale(-1f, 1f, 1f));

    /// <summary>Adds the shape's mirror image on the other side of y = 0.</summary>
    public Shape MirrorY() => Copy(2, _ => Matrix4x4.CreateScale(1f, -1f, 1f));

    /// <summary>Adds the shape's mirror image on the other side of z = 0.</summary>
    public Shape MirrorZ() => Copy(2, _ => Matrix4x4.CreateScale(1f, 1f, -1f));

    /// <summary>Makes a row of <paramref name="count"/>, each one step on from the last.</summary>
    public Shape Repeat(int count, float x, float y, float z) => Copy(count, i => Matrix4x4.CreateTranslation(x * i, y * i, z * i));

    /// <summary>Makes a ring of <paramref name="count"/> round the y axis, or round another through the origin.</summary>
    public Shape Around(int count, Vector3? axis = null) =>
        Copy(count, i => Matrix4x4.CreateFromAxisAngle(axis ?? Vector3.UnitY, MathF.Tau * i / count));

    /// <summary>Blends from the shape's colour at its bottom to another at its top.</summary>
    public Shape Gradient(Color top) =>
        Edit((ref v, bounds) => v.Color = Color.Lerp(v.Color, top, Maths.InverseLerp(bounds.Min.Y, bounds.Max.Y, v.Position.Y)));

    /// <summary>Blends from the shape's colour at its left (-x) to another at its right.</summary>
    public Shape GradientX(Color right) =>
        Edit((ref v, bounds) => v.Color = Color.Lerp(v.Color, right, Maths.InverseLerp(bounds.Min.X, bounds.Max.X, v.Position.X)));

    /// <summary>Colours each vertex by where it is.</summary>
    public Shape Paint(Func<Vector3, Color> colorAt) => Edit((ref v, _) => v.Color = colorAt(v.Position));

    /// <summary>Makes the shape shine by itself, in a haze that reaches <paramref name="halo"/> past it.</summary>
    public Shape Glow(float amount = 1f, float halo = 0.12f)
    {
        if (halo > 0f)
            finishes.Add((mesh, start) => AddHalo(mesh, start, amount, halo));
        return Edit((ref v, _) => v.Glow = amount);
    }

    /// <summary>A <see cref="Glow"/> without its haze: for screens, and for the many small lights that would fog a model.</summary>
    public Shape Luminous(float amount = 1f) => Glow(amount, halo: 0f);

    /// <summary>Bright highlights, for metal, glass and lacquer.</summary>
    public Shape Glossy(float amount = 1f) => Edit((ref v, _) => v.Gloss = amount);

    /// <summary>No highlights, for cloth, paper and plaster.</summary>
    public Shape Matte() => Glossy(0f);

    /// <summary>Keeps the shape's colour when the model is shown with a <see cref="Material"/>: the ribbon in dyed hair.</summary>
    public Shape OwnColor() => Edit((ref v, _) => v.Dye = 0f);

    public Shape NoShadow() => Edit((ref v, _) => v.CastsShadow = false);

    /// <summary>Lights a large shape cheaply, where little of it shows: the mortar behind bricks.</summary>
    public Shape Underlay(bool isCovered = true) => Edit((ref v, _) => v.IsUnderlay = isCovered);

    /// <summary>Leaves out a flat side that something else hides. Hidden surfaces cost as much to draw as seen ones.</summary>
    public Shape Without(Vector3 side)
    {
        finishes.Add((mesh, start) => mesh.RemoveFacing(start, side));
        return this;
    }

    /// <summary>Gives an open or flat shape an inside.</summary>
    public Shape TwoSided()
    {
        finishes.Add((mesh, start) =>
        {
            var inside = mesh.Copy(start, mesh.End);
            mesh.ReverseWinding(inside);
            foreach (ref var vertex in mesh.Since(inside))
                vertex.Normal = -vertex.Normal;
        });
        return this;
    }

    /// <summary>Narrows or widens the shape towards its top, where x and z are scaled by these factors.</summary>
    public Shape Taper(float x, float z) =>
        Warp((point, bounds) => point * Vector3.Lerp(Vector3.One, new Vector3(x, 1f, z), (point.Y - bounds.Min.Y) / bounds.Size.Y));

    /// <summary>Moves each vertex; the shading follows. No vertices are added, so only round shapes bend smoothly.</summary>
    public Shape Warp(Func<Vector3, Vector3> move) => Warp((point, _) => move(point));

    internal void AppendTo(MeshBuilder mesh)
    {
        var (start, tolerance, size) = (mesh.End, mesh.Tolerance, Vector3.Abs(scale));
        mesh.Color = color;
        mesh.Tolerance /= detail * detail * MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        surface(mesh);
        mesh.Tolerance = tolerance;

        finishes.ForEach(finish => finish(mesh, start));
        mesh.Transform(start,
            Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));
        if (rests)
            mesh.Transform(start, Matrix4x4.CreateTranslation(0f, position.Y - mesh.BoundsSince(start).Min.Y, 0f));
        copies.ForEach(copy => copy(mesh, start));
    }

    private static void AddHalo(MeshBuilder mesh, MeshBuilder.Mark start, float amount, float reach)
    {
        var sum = Vector4.Zero;
        foreach (ref var vertex in mesh.Since(start))
            sum += vertex.Color.ToVector() / mesh.Since(start).Length;
        var bounds = mesh.BoundsSince(start);
        var half = bounds.Size / 2f;
        mesh.Add(new Halo(bounds.Center, Vector3.UnitX * half, Vector3.UnitY * half, Vector3.UnitZ * half, reach,
            new Color(sum.X, sum.Y, sum.Z, sum.W * amount)));
    }

    private Shape Turn(Quaternion turn)
    {
        rotation = turn * rotation;
        return this;
    }

    private Shape Warp(Func<Vector3, Bounds, Vector3> move) =>
        Edit((ref v, bounds) =>
        {
            const float Nudge = 0.002f;
            var across = Surfaces.Perpendicular(v.Normal);
            var moved = move(v.Position, bounds);
            var normal = Vector3.Cross(move(v.Position + across * Nudge, bounds) - moved,
                move(v.Position + Vector3.Cross(v.Normal, across) * Nudge, bounds) - moved);
            (v.Position, v.Normal) = (moved, normal.LengthSquared() > 1e-20f ? Vector3.Normalize(normal) : v.Normal);
        });

    private Shape Edit(VertexEdit edit)
    {
        finishes.Add((mesh, start) =>
        {
            var bounds = mesh.BoundsSince(start);
            foreach (ref var vertex in mesh.Since(start))
                edit(ref vertex, bounds);
        });
        return this;
    }

    private Shape Copy(int count, Func<int, Matrix4x4> placeOf)
    {
        copies.Add((mesh, start) =>
        {
            var end = mesh.End;
            for (var i = 1; i < count; i++)
                mesh.Transform(mesh.Copy(start, end), placeOf(i));
        });
        return this;
    }
}
