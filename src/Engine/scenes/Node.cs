namespace GoingLive.Engine;

/// <summary>
/// A place in the scene tree that carries components. A tree is inert until it is hung into a running scene,
/// so a builder can set every field before any component is created.
/// </summary>
public class Node(string name = "") : ISceneObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private bool isMatrixStale = true;
    private bool active = true;
    private bool isSceneRoot;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    /// <summary>Index it in per-frame code: enumerating the interface allocates.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    public bool IsDestroyed { get; private set; }

    /// <summary>This node's own switch; see <see cref="ActiveInTree"/> for its effect.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>The node is in a running scene and it and all its ancestors are switched on.</summary>
    public bool ActiveInTree { get; private set; }

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidateMatrix();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            InvalidateMatrix();
        }
    }

    /// <summary>Pitch, yaw and roll in degrees; each reads back between 0 and 360.</summary>
    public Vector3 LocalAngles
    {
        get => Maths.Angles(localRotation);
        set => LocalRotation = Maths.Rotation(value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidateMatrix();
        }
    }

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (isMatrixStale)
            {
                worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                isMatrixStale = false;
            }
            return worldMatrix;
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Angles => Maths.Angles(Rotation);

    public Vector3 WorldScale => Parent is null ? localScale : localScale * Parent.WorldScale;

    private bool ShouldBeActive => active && !IsDestroyed && (Parent?.ActiveInTree ?? isSceneRoot);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Moves the node to the end of another's children, keeping its local placement or else its place in the world.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent)
            return;

        var (position, rotation, scale) = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        InvalidateMatrix();

        if (keepWorldPlacement)
        {
            Position = position;
            Rotation = rotation;
            var parentScale = parent?.WorldScale ?? Vector3.One;
            if (parentScale.X * parentScale.Y * parentScale.Z != 0f)
                LocalScale = scale / parentScale;
        }
        RefreshActivity();
    }

    /// <summary>Lets the node outlive scene loads.</summary>
    public void KeepAcrossScenes() => SetParent(Scenes.Kept, keepWorldPlacement: true);

    /// <summary>Puts a component on this node; on a running node it is created at once.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest component of a type on this node or an ancestor.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component of a type on or below this node, in tree order.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].active)
                found = children[i].Find<T>(includeInactive);
        }
        return found;
    }

    /// <summary>Every component of a type on or below this node, in tree order.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        var doomed = FindAll<Component>(includeInactive: true);
        MarkDestroyed();
        foreach (var component in doomed)
            component.Refresh();
        foreach (var component in doomed)
            component.Remove();
        SetParent(null);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    protected void InvalidateMatrix()
    {
        // Everything below a stale node is stale already.
        if (isMatrixStale)
            return;
        isMatrixStale = true;
        foreach (var child in children)
            child.InvalidateMatrix();
    }

    internal void RunAsSceneRoot()
    {
        isSceneRoot = true;
        RefreshActivity();
    }

    internal void Detach(Component component) => components.Remove(component);

    private void RefreshActivity()
    {
        if (ActiveInTree == ShouldBeActive)
            return;

        // The whole branch changes state before any component hears of it, and handlers may reshape the tree.
        var affected = Lifecycle.RentList();
        PropagateActivity(affected);
        foreach (var component in affected)
        {
            if (!component.CreatesLast)
                component.Refresh();
        }
        foreach (var component in affected)
        {
            if (component.CreatesLast)
                component.Refresh();
        }
        Lifecycle.ReturnList(affected);
    }

    private void PropagateActivity(List<Component> affected)
    {
        if (ActiveInTree == ShouldBeActive)
            return;
        ActiveInTree = !ActiveInTree;
        affected.AddRange(components);
        foreach (var child in children)
            child.PropagateActivity(affected);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        ActiveInTree = false;
        foreach (var child in children)
            child.MarkDestroyed();
    }

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.active)
                child.Collect(found, includeInactive);
        }
    }
}
