/*
 * Builds the vertices and triangles of basic solids and sheets in a MeshBuilder. Each curved
 * surface notes the index of its first vertex, adds its vertices row by row with the same number
 * in each row, and then has Stitch join the rows, so nothing else may be added in between.
 * Ellipsoid and Lathe both end in Revolve, while flat faces of any outline go through Fill. The
 * builder's tolerance decides how finely curves are cut and whether a rounding is worth making at
 * all.
 */
namespace GoingLive.Engine;

/// <summary>The few kinds of surface that every shape comes down to.</summary>
internal static class Surfaces
{
    // A corner sharper than about 65 degrees is shaded as an edge.
    private const float CreaseCosine = 0.42f;

    public static void Box(MeshBuilder mesh, Vector3 size, float round)
    {
        // A rounding finer than the tolerance would not show, so the box becomes a plain extrusion
        // with sharp edges.
        if (round < mesh.Tolerance)
        {
            Extrusion(mesh, Outline.Rectangle(size.X, size.Y).Trace(mesh.Tolerance), size.Z, 0f);
            return;
        }

        // A ball cut into eighths, each pushed out to its corner.
        var steps = Curves.Segments(round, 90f, mesh.Tolerance);
        // The corners' centres lie this far from the middle, so the rounding stays within the
        // given size.
        var core = size / 2f - new Vector3(round);
        var (first, quarter) = (mesh.End.Vertex, steps + 1);
        for (var row = 0; row < 2 * quarter; row++)
        {
            // The row at the equator is made twice, once for each half, and the flat sides stretch
            // between the two. With 2 steps the rows lie at -90, -45, 0, 0, 45 and 90 degrees. The
            // columns repeat the angle between two corners in the same way.
            var half = row / quarter;
            var rise = Maths.OnCircle(-90f + 90f * (row - half) / steps);
            for (var column = 0; column < 4 * quarter; column++)
            {
                var corner = column / quarter;
                var around = Maths.OnCircle(90f * (column - corner) / steps) * rise.X;
                var normal = new Vector3(around.X, rise.Y, around.Y);
                var side = new Vector3(corner is 0 or 3 ? 1f : -1f, half * 2f - 1f, corner < 2 ? 1f : -1f);
                mesh.Add(core * side + normal * round, normal);
            }
        }

        mesh.Stitch(first, 4 * quarter, closed: true);
        // In the first and last rows each corner's columns all fall on one point, so one vertex
        // from each corner is enough for the flat bottom and top.
        foreach (var lid in (int[])[first, mesh.End.Vertex - 4 * quarter])
            mesh.Quad(lid, lid + quarter, lid + 2 * quarter, lid + 3 * quarter);
    }

    /// <summary>The piece of an ellipsoid between two latitudes, <paramref name="sweep"/> degrees wide about its front.</summary>
    public static void Ellipsoid(MeshBuilder mesh, Vector3 radii, float from, float to, float sweep)
    {
        var start = mesh.End;
        var largest = MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z));
        var rows = Curves.Arc(1f, from, to, Curves.Segments(largest, to - from, mesh.Tolerance, least: to - from > 120f ? 4 : 2));
        // The surface is made as a unit sphere, where a point is also its own normal, and gets its
        // radii afterwards. The segments are still counted from the real radii, or a large
        // ellipsoid would come out coarse.
        Revolve(mesh, [.. rows.Select(point => (point.AsVector2(), point.AsVector2()))], MathF.Max(radii.X, radii.Z), sweep, 0);
        mesh.Transform(start, Matrix4x4.CreateScale(radii));
    }

    /// <summary>Spins a profile of (radius, height) points about the y axis. Its outside is to the right of the way it runs.</summary>
    public static void Lathe(MeshBuilder mesh, Vector3[] profile, int sides)
    {
        var points = Array.ConvertAll(profile, point => point.AsVector2());
        // A sharp profile point comes back from Shade twice, which gives two rows at one place
        // with different normals and so a hard edge.
        Revolve(mesh, [.. Shade(points, closed: false).Select(p => (points[p.Index], p.Normal))], points.Max(p => p.X), 360f, sides);
    }

    /// <summary>A round tube along a line, whose radius changes evenly from one end to the other.</summary>
    public static void Tube(MeshBuilder mesh, Vector3[] line, float radius, float endRadius, bool closed)
    {
        // Every ring must have the same number of sides to be stitched, so the thicker end decides
        // for the whole tube.
        var thickest = MathF.Max(radius, endRadius);
        var sides = Curves.Segments(thickest, 360f, mesh.Tolerance, least: thickest < 2f * mesh.Tolerance ? 4 : 6);
        var capSteps = Curves.Segments(thickest, 90f, mesh.Tolerance);
        var length = line.Zip(line[1..], Vector3.Distance).Sum();
        var (first, travelled, across) = (mesh.End.Vertex, 0f, Vector3.Zero);
        for (var i = 0; i < line.Length; i++)
        {
            var (isFirst, isLast) = (i == 0, i == line.Length - 1);
            // A closed line must repeat its first point at the end, since the last ring is not
            // stitched to the first. Both ends then take their direction from the same two pieces
            // and match.
            var behind = !isFirst ? line[i] - line[i - 1] : closed ? line[^1] - line[^2] : Vector3.Zero;
            var ahead = !isLast ? line[i + 1] - line[i] : closed ? line[1] - line[0] : Vector3.Zero;
            var along = Vector3.Normalize(behind + ahead);
            // Each ring starts from the last one's sideways direction, made square to the new
            // course. Choosing it afresh at each point could make the tube twist between rings.
            across = isFirst ? Perpendicular(along) : Vector3.Normalize(across - along * Vector3.Dot(across, along));
            travelled += isFirst ? 0f : behind.Length();

            // An open end gets a half ball: with 2 cap steps the first point has rings at -90, -45
            // and 0 degrees, the first of them shrunk to a point. Points in between, and all
            // points of a closed line, have one ring.
            var (from, to) = closed ? (0, 0) : (isFirst ? -capSteps : 0, isLast ? capSteps : 0);
            for (var step = from; step <= to; step++)
                Ring(line[i], along, Maths.OnCircle(90f * step / capSteps), Maths.Lerp(radius, endRadius, travelled / length));
        }

        mesh.Stitch(first, sides, closed: true);

        void Ring(Vector3 center, Vector3 along, Vector2 tilt, float ringRadius)
        {
            for (var side = 0; side < sides; side++)
            {
                var around = Maths.OnCircle(360f * side / sides) * tilt.X;
                var normal = across * around.X + Vector3.Cross(along, across) * around.Y + along * tilt.Y;
                mesh.Add(center + normal * ringRadius, normal);
            }
        }
    }

    /// <summary>An anticlockwise outline given depth along z, with both rims rounded.</summary>
    public static void Extrusion(MeshBuilder mesh, Vector2[] outline, float depth, float round)
    {
        var steps = round < mesh.Tolerance ? 0 : Curves.Segments(round, 90f, mesh.Tolerance);
        round = steps == 0 ? 0f : round;
        var rim = Shade(outline, closed: true);
        // Offsets belong to outline points, not to rim entries: a sharp corner has two normals but
        // must move to a single place.
        var mitres = outline.Select((_, i) => Mitre(outline, i)).ToArray();
        var first = mesh.End.Vertex;
        for (var row = 0; row < 2 * (steps + 1); row++)
        {
            // As in Box, the rows at full width come twice, with the straight wall between them.
            // Without rounding only two rows remain, at plus and minus half the depth.
            var half = row / (steps + 1);
            var tilt = steps == 0 ? Vector2.UnitX : Maths.OnCircle(-90f + 90f * (row - half) / steps);
            var z = (half * 2f - 1f) * (depth / 2f - round) + tilt.Y * round;
            foreach (var (index, normal) in rim)
                mesh.Add(new Vector3(outline[index] - mitres[index] * round * (1f - tilt.X), z), new Vector3(normal * tilt.X, tilt.Y));
        }

        mesh.Stitch(first, rim.Count, closed: true);
        // The faces meet the outermost rows, which the rounding has drawn in by its full radius.
        // Fill still judges ears by the untouched outline, so the inset doesn't affect how the
        // face is cut.
        var face = outline.Select((point, i) => point - mitres[i] * round).ToArray();
        Fill(mesh, outline, face, -depth / 2f, -Vector3.UnitZ);
        Fill(mesh, outline, face, depth / 2f, Vector3.UnitZ);
    }

    /// <summary>
    /// Only one side is made, and it faces the front (-z).
    /// </summary>
    public static void Flat(MeshBuilder mesh, Vector2[] outline) => Fill(mesh, outline, outline, 0f, -Vector3.UnitZ);

    public static void Sheet(MeshBuilder mesh, int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        const float Nudge = 0.01f;
        // The error of a curve falls with the square of its number of pieces, hence the root: a
        // quarter of the tolerance doubles columns and rows.
        var fineness = MathF.Sqrt(Model.Tolerance / mesh.Tolerance);
        (columns, rows) = ((int)MathF.Ceiling(columns * fineness), (int)MathF.Ceiling(rows * fineness));
        var first = mesh.End.Vertex;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                // The slope is taken a little inside the edges, where a sheet may close to a point.
                var (u, v) = ((float)column / columns, (float)row / rows);
                var (x, y) = (Math.Clamp(u, Nudge, 1f - Nudge), Math.Clamp(v, Nudge, 1f - Nudge));
                // A sheet whose u runs to +x and v to +y faces -z. Where the slopes vanish or are
                // parallel there is no normal to be had, and -z stands in.
                var normal = Vector3.Cross(pointAt(x, y + Nudge) - pointAt(x, y - Nudge), pointAt(x + Nudge, y) - pointAt(x - Nudge, y));
                mesh.Add(pointAt(u, v), normal.LengthSquared() > 1e-18f ? Vector3.Normalize(normal) : -Vector3.UnitZ);
            }
        }

        mesh.Stitch(first, columns + 1, closed: false);
    }

    /// <summary>
    /// Expects a unit vector. Near the z axis the cross product with z would shrink towards
    /// nothing, so x is used there instead.
    /// </summary>
    public static Vector3 Perpendicular(Vector3 direction) =>
        Vector3.Normalize(Vector3.Cross(direction, MathF.Abs(direction.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX));

    private static void Revolve(MeshBuilder mesh, (Vector2 Point, Vector2 Normal)[] profile, float widest, float sweep, int sides)
    {
        var closed = sweep >= 360f;
        var steps = sides > 0 ? sides : Curves.Segments(widest * 1.3f, sweep, mesh.Tolerance, least: closed ? 6 : 2);
        // An open sweep needs one more column for its far edge; a closed one is stitched back to
        // its first.
        var (first, columns) = (mesh.End.Vertex, sides > 0 ? steps * 2 : closed ? steps : steps + 1);
        foreach (var (point, normal) in profile)
        {
            for (var column = 0; column < columns; column++)
            {
                // A faceted solid has two columns to each side, both with that side's normal.
                var (place, facing) = sides > 0 ? ((column + 1) / 2 - 0.5f, column / 2) : (column, column);
                // -90 degrees is the front, and an open sweep spreads evenly to both sides of it.
                // With 4 sides, columns 0 and 1 stand at -135 and -45 degrees and share the normal
                // at -90, so a flat side faces front. The radius reaches the corners, not the
                // middles of the sides.
                var at = Maths.OnCircle(-90f + sweep * (place / steps - (closed ? 0f : 0.5f)));
                var to = Maths.OnCircle(-90f + sweep * ((float)facing / steps - (closed ? 0f : 0.5f)));
                mesh.Add(new Vector3(at.X * point.X, point.Y, at.Y * point.X), new Vector3(to.X * normal.X, normal.Y, to.Y * normal.X));
            }
        }

        mesh.Stitch(first, columns, closed);
    }

    /// <summary>The normals along a line: one for a smooth point, two for a sharp one.</summary>
    private static List<(int Index, Vector2 Normal)> Shade(Vector2[] points, bool closed)
    {
        List<(int, Vector2)> shaded = [];
        for (var i = 0; i < points.Length; i++)
        {
            var (before, after) = SideNormals(points, i);
            // The ends of an open line have only one real side; the other normal comes from
            // wrapping round and is ignored.
            if (!closed && (i == 0 || i == points.Length - 1))
                shaded.Add((i, Vector2.Normalize(i == 0 ? after : before)));
            else if (Vector2.Dot(Vector2.Normalize(before), Vector2.Normalize(after)) < CreaseCosine)
                shaded.AddRange([(i, Vector2.Normalize(before)), (i, Vector2.Normalize(after))]);
            else
                shaded.Add((i, Vector2.Normalize(before + after)));
        }

        return shaded;
    }

    /// <summary>The normals of the sides that meet at a point, as long as those sides, so that a long flat side stays flat.</summary>
    private static (Vector2 Before, Vector2 After) SideNormals(Vector2[] points, int i)
    {
        // Turning a side clockwise points its normal to the right of its course, which is outwards
        // on an anticlockwise outline. Neighbouring points must differ, or the normal has no
        // direction.
        var (behind, ahead) = (points[i] - points[(i + points.Length - 1) % points.Length], points[(i + 1) % points.Length] - points[i]);
        return (new Vector2(behind.Y, -behind.X), new Vector2(ahead.Y, -ahead.X));
    }

    private static Vector2 Mitre(Vector2[] points, int i)
    {
        var (before, after) = SideNormals(points, i);
        (before, after) = (Vector2.Normalize(before), Vector2.Normalize(after));
        // Moving a point by this vector shifts both its sides by 1: a straight run gives length 1,
        // a square corner about 1.41. The floor of 0.5 takes over for turns beyond 120 degrees and
        // keeps the length within 2.
        return (before + after) / MathF.Max(1f + Vector2.Dot(before, after), 0.5f);
    }

    /// <summary>
    /// Cuts <paramref name="outline"/> into triangles by clipping its ears, and puts their corners at <paramref name="places"/>.
    /// </summary>
    private static void Fill(MeshBuilder mesh, Vector2[] outline, Vector2[] places, float z, Vector3 normal)
    {
        var first = mesh.End.Vertex;
        foreach (var place in places)
            mesh.Add(new Vector3(place, z), normal);

        var left = Enumerable.Range(0, outline.Length).ToList();
        for (int at = 0, misses = 0; left.Count >= 3; at = (at + 1) % left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            // After a full round without an ear the next corner is cut anyway, so the loop ends
            // for any outline, and n corners give n - 2 triangles.
            if (!IsEar(a, b, c) && misses++ < left.Count)
                continue;

            mesh.Triangle(first + a, first + b, first + c);
            left.RemoveAt(at);
            misses = 0;
        }

        // A corner is an ear if it bends left and no remaining point lies within its triangle. A
        // point on the cut from a to c counts as within.
        bool IsEar(int a, int b, int c) =>
            IsLeft(a, b, c) && !left.Exists(p => IsLeft(a, b, p) && IsLeft(b, c, p) && !IsLeft(a, c, p) && p != a && p != c);

        // Tests twice the triangle's signed area, so points in a straight line are not to the
        // left.
        bool IsLeft(int from, int to, int point) => Vector2.Cross(outline[to] - outline[from], outline[point] - outline[from]) > 1e-9f;
    }
}
