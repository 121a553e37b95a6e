namespace GoingLive.Engine;

/// <summary>
/// Something to look at, described with the shapes of a <see cref="Modeller"/>. Nothing is described or tessellated until a mesh is
/// first asked for, and then only once, so models are kept in static fields and shared.
/// </summary>
public sealed class Model
{
    // How far a facet may stray from the true surface: about half a pixel in the room, and in a close-up.
    internal const float Tolerance = 0.007f;
    private const float CloseUpTolerance = 0.0018f;

    private readonly Lazy<Modeller> shapes;
    private readonly Lazy<Mesh> mesh;
    private readonly Lazy<Mesh> closeUpMesh;

    public Model(Action<Modeller> describe)
    {
        shapes = new Lazy<Modeller>(() => new Modeller(describe));
        mesh = new Lazy<Mesh>(() => Tessellate(Tolerance));
        closeUpMesh = new Lazy<Mesh>(() => Tessellate(CloseUpTolerance));
    }

    public Mesh Mesh => mesh.Value;

    /// <summary>The same shapes with rounder curves, which the renderer takes when the model is large on the screen.</summary>
    public Mesh CloseUpMesh => closeUpMesh.Value;

    /// <summary>The mirror image across x = 0: the other glove of a pair.</summary>
    public Model Mirrored => field ??= new Model(m => m.Add(this).Scale(-1f, 1f, 1f));

    public Bounds Bounds => Mesh.Bounds;
    public int TriangleCount => Mesh.TriangleCount;

    /// <summary>A new node that shows the model.</summary>
    public Node Show(Material? material = null) => new Node().With(new ModelView(this, material));

    internal bool HasMesh(bool closeUp) => (closeUp ? closeUpMesh : mesh).IsValueCreated;

    internal void AppendTo(MeshBuilder builder) => shapes.Value.AppendTo(builder);

    private Mesh Tessellate(float tolerance)
    {
        var builder = new MeshBuilder { Tolerance = tolerance };
        AppendTo(builder);
        return builder.Build();
    }
}
