namespace GoingLive.Engine;

/// <summary>Everything that a tree shows in one frame. The tree need not be part of a running scene.</summary>
public sealed class DrawList
{
    private readonly List<Model> unmade = [];

    public List<PlacedModel> Models { get; } = [];
    public List<Sprite> Sprites { get; } = [];
    public List<Light> Lights { get; } = [];

    public int TriangleCount => Models.Sum(placed => placed.Model.TriangleCount);

    public static DrawList Of(Node root)
    {
        var list = new DrawList();
        list.Gather(root);
        return list;
    }

    public void Add(in PlacedModel placed) => Models.Add(placed);

    public void Gather(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Offstage)
                return;
            if (node.Components[i] is IVisible visible and Component { Enabled: true })
                visible.AddTo(this);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
                Gather(node.Children[i]);
        }
    }

    /// <summary>Makes the meshes that are still missing, on all cores at once. May run on any thread.</summary>
    public void Tessellate()
    {
        foreach (var placed in Models)
        {
            if (!placed.Model.HasMesh(closeUp: false))
                unmade.Add(placed.Model);
        }

        MakeAll(static model => _ = model.Mesh);
    }

    /// <summary>Makes the finer meshes too, of what a camera sees large in a view of this many pixels.</summary>
    public void Tessellate(Camera camera, Vector2 size)
    {
        Tessellate();
        var view = camera.View;
        foreach (var placed in Models)
        {
            if (!placed.Model.HasMesh(closeUp: true) && camera.Sight(placed, view, size) is { IsCloseUp: true })
                unmade.Add(placed.Model);
        }

        MakeAll(static model => _ = model.CloseUpMesh);
    }

    public void Clear()
    {
        Models.Clear();
        Sprites.Clear();
        Lights.Clear();
    }

    private void MakeAll(Action<Model> make)
    {
        if (unmade.Count == 0)
            return;

        Model[] models = [.. unmade.Distinct()];
        unmade.Clear();
        Parallel.ForEach(models, make);
    }
}
