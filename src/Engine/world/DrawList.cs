namespace GoingLive.Engine;

/// <summary>Everything that a tree shows in one frame. The tree need not be part of a running scene.</summary>
public sealed class DrawList
{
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

    /// <summary>Tessellates every model in a tree, hidden ones too, so that none stalls the frame in which it first shows.</summary>
    public static void Prepare(Node root) => root.FindAll<ModelView>(includeInactive: true).ForEach(view => _ = view.Model.Mesh);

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

    public void Clear()
    {
        Models.Clear();
        Sprites.Clear();
        Lights.Clear();
    }
}
