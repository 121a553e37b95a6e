/*
 * Fills a VertexBuffer from a RoundedRect on a 100 by 40 node and checks the vertices and triangle
 * count, once with corners that collapse to single vertices and once with full arcs. Both tests go
 * through Build, which attaches the graphic and sets the radius before it fills the mesh.
 */
namespace GoingLive.Tests;

public class RoundedRectTests
{
    [Theory]
    [InlineData(30f, false)]
    [InlineData(0.001f, true)]
    public void A_corner_that_is_off_or_too_small_is_one_vertex(float radius, bool rounded)
    {
        var mesh = Build(new RoundedRect { rt = rounded, lt = rounded, lb = rounded, rb = rounded }, radius);

        Assert.Equal([new(50, 20), new(-50, 20), new(-50, -20), new(50, -20)], mesh.Vertices.Select(vertex => vertex.Position));
        Assert.Equal(10, mesh.TriangleCount);
    }

    [Fact]
    public void Radii_shrink_to_fit_the_shorter_side_and_arcs_get_a_clear_rim()
    {
        const int Segments = 3;
        var mesh = Build(new RoundedRect(), 30f);

        // The radius of 30 is cut to 20, half the height, so the first corner's arc has its centre
        // at (50 - 20, 20 - 20) = (30, 0) and runs from (30, 20) to (50, 0).
        Assert.Equal(0f, Vector2.Distance(new Vector2(30, 0), mesh.Vertices[0].Position), 0.001f);
        Assert.Equal(0f, Vector2.Distance(new Vector2(30, 20), mesh.Vertices[1].Position), 0.001f);
        Assert.Equal(0f, Vector2.Distance(new Vector2(50, 0), mesh.Vertices[1 + Segments].Position), 0.001f);
        Assert.Equal(4 * Segments, mesh.Vertices.Count(vertex => vertex.Color.A == 0f));
        Assert.Equal(10 + 4 * (3 * Segments - 1), mesh.TriangleCount);
    }

    private static VertexBuffer Build(RoundedRect graphic, float radius)
    {
        var mesh = new VertexBuffer();
        new RectNode("", 100, 40).Attach(graphic).SetRadius(radius);
        graphic.Fill(mesh);
        return mesh;
    }
}
