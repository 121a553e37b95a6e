/*
 * Builds small models and checks the meshes that come out: closed and facing outwards, transformed
 * in a fixed order, faceted by final size and sorted into runs of indices. The solids are kept in
 * a table of descriptions with their exact or rounded volumes, and one theory runs through it by
 * name. A model takes a delegate that describes it, and the last test checks when that delegate is
 * called.
 */
namespace GoingLive.Tests;

public class ModelTests
{
    private static readonly Color Paint = Color.White;

    private static readonly Dictionary<string, (Action<Modeller> Describe, float Volume)> Solids = new()
    {
        ["sharp box"] = (m => m.Box(1f, 2f, 3f, Paint, round: 0f), 6f),
        ["rounded box"] = (m => m.Box(1f, 2f, 3f, Paint), 6f),
        ["box rounded into a ball"] = (m => m.Box(2f, 2f, 2f, Paint, round: 5f), 4.19f),
        ["ellipsoid"] = (m => m.Ellipsoid(1f, 2f, 0.5f, Paint), 4.19f),
        ["cone"] = (m => m.Cone(1f, 0f, 3f, Paint), 3.14f),
        ["prism"] = (m => m.Cylinder(1f, 1f, Paint, sides: 4), 2f),
        ["capsule"] = (m => m.Capsule(Vector3.Zero, Vector3.UnitZ * 2f, 1f, Paint), 10.47f),
        ["rod pointing down"] = (m => m.Rod(Vector3.UnitY, Vector3.Zero, 1f, Paint), 3.14f),
        ["torus"] = (m => m.Torus(2f, 0.5f, Paint), 9.87f),
        ["concave clockwise outline"] = (m =>
            m.Extrude(Outline.Polygon([new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)]), 1f, Paint), 3f),
        ["tapered box"] = (m => m.Box(1f, 1f, 1f, Paint, round: 0f).Taper(0.5f, 1f), 0.75f),
        ["mirrored twice"] = (m => m.Box(1f, 1f, 1f, Paint).At(1f, 0f, 1f).MirrorX().MirrorZ(), 4f),
        ["group turned inside out"] = (m => m.Group(g => g.Ball(1f, Paint)).Scale(-1f, 1f, 1f), 4.19f),
    };

    /// <summary>
    /// The theory passes names and looks up the delegate itself, so a new entry in the table is
    /// tested without further work.
    /// </summary>
    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A hole or a triangle that faces inwards changes the signed volume, the more so away from the origin.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var (describe, expected) = Solids[name];
        var model = new Model(m => m.Group(describe).At(7f, 5f, 9f));
        foreach (var mesh in new[] { model.Mesh, model.CloseUpMesh })
        {
            var volume = mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
                .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6f);
            // Flat facets lie inside a curved surface and rounded edges take a little off, so the
            // volume may fall 7% short. The 1% above covers the rounding of the table: a ball may
            // measure 3.90 to 4.23.
            Assert.InRange(volume, expected * 0.93f, expected * 1.01f);
            Assert.All(mesh.Vertices, vertex => Assert.Equal(1f, vertex.Normal.Length(), 0.01f));
        }
    }

    [Fact]
    public void A_shape_is_scaled_turned_stood_and_copied_in_that_order_however_it_is_written()
    {
        // Written backwards on purpose. Scaling gives 4 by 2 by 1 and the roll makes that 2 by 4
        // by 1. Standing it on (3, 1, 0) spans 2 to 4 across and 1 to 5 up, and the copy 5 further
        // on stretches the depth from -0.5 to 5.5.
        var bounds = new Model(m => m.Box(1f, 1f, 1f, Paint, round: 0f).Repeat(2, 0f, 0f, 5f).On(3f, 1f, 0f).Roll(90f).Scale(4f, 2f, 1f))
            .Bounds;

        Assert.True(Vector3.Distance(new Vector3(2f, 1f, -0.5f), bounds.Min) < 0.001f, bounds.ToString());
        Assert.True(Vector3.Distance(new Vector3(4f, 5f, 5.5f), bounds.Max) < 0.001f, bounds.ToString());
    }

    [Fact]
    public void Facets_follow_the_size_at_which_a_shape_ends_up()
    {
        var (small, large) = (new Model(m => m.Ball(0.05f, Paint)), new Model(m => m.Ball(1f, Paint)));

        Assert.InRange(small.TriangleCount, 20, 60);
        // A ball of 0.05 scaled by 20 is as large as one of radius 1, so it must get the same
        // facets and not keep its few.
        Assert.Equal(large.TriangleCount, new Model(m => m.Add(small).Scale(20f)).TriangleCount);
        Assert.True(large.CloseUpMesh.TriangleCount > 2 * large.TriangleCount);
    }

    [Fact]
    public void Triangles_are_sorted_into_runs_by_shadow_size_and_opacity()
    {
        var mesh = new Model(m =>
        {
            m.Panel(1f, 1f, Paint.WithAlpha(0.5f));
            m.Panel(1f, 1f, Paint);
            m.Panel(0.1f, 0.1f, Paint);
            m.Box(1f, 1f, 1f, Paint, round: 0f).Without(Vector3.UnitY);
            m.Box(1f, 1f, 1f, Paint, round: 0f).Underlay();
        }).Mesh;

        // A panel has 6 indices, the open box 30 and the whole box 36, 84 in all. The boxes make
        // the 66 that cast shadows, the two opaque panels bring the solid part to 78, and the
        // transparent panel comes last.
        Assert.Equal((66, 78, 84), (mesh.ShadowIndexCount, mesh.SolidIndexCount, mesh.Indices.Length));
        Assert.Equal((36, 72), mesh.Broad);
    }

    [Fact]
    public void A_model_is_described_only_when_needed_and_once_among_threads()
    {
        var descriptions = 0;
        // The radius doubles as a counter: each description raises it. The increment is atomic
        // because the meshes are asked for on several threads at once.
        var model = new Model(m => m.Ball(Interlocked.Increment(ref descriptions), Paint));
        DrawList.Of(model.Show());
        Assert.Equal(0, descriptions);

        Parallel.For(0, 16, i => _ = i % 2 == 0 ? model.Mesh : model.CloseUpMesh);
        Assert.Equal(1, descriptions);
    }
}
