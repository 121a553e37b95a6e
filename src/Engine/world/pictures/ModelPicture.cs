using SkiaSharp;

namespace GoingLive.Engine;

/// <summary>
/// A picture of a model or a tree of nodes on a clear background. The renderer makes it between frames once it is first shown; without a
/// window it stays empty. A tree with a <see cref="Camera"/> of its own is seen through that, backdrop and all.
/// </summary>
public sealed class ModelPicture(Func<Node> build) : Picture
{
    private const float CameraDistance = 30f;

    // Small pictures are drawn at twice their size, which keeps thin parts whole.
    private const int SmallPicture = 160;

    private static readonly Lighting FromTheLeft = new() { KeyDirection = new Vector3(0.14f, -0.68f, 0.72f) };
    private static readonly Queue<Order> Orders = [];

    private readonly List<Order> ordered = [];

    public ModelPicture(Model model, Material? material = null)
        : this(() => model.Show(material))
    {
    }

    /// <summary>Some picture that has been shown is still empty.</summary>
    public static bool AnyPending => Orders.Count > 0;

    /// <summary>Where the viewer stands: 0 is straight in front, negative is round towards +x.</summary>
    public float Yaw { get; init; } = -32f;

    public float Pitch { get; init; } = 20f;

    /// <summary>The part to show, by its middle and the height of the view. Without it the whole just fits.</summary>
    public (Vector3 Center, float Height)? Frame { get; init; }

    /// <summary>Width over height.</summary>
    public float Proportions { get; init; } = 1f;

    public override float Aspect => Proportions;

    /// <summary>Makes the picture that has waited longest. In real time it is not waited for, and false says that none was ready.</summary>
    public static bool TryMakeNext(Func<Shot, SKImage> render)
    {
        if (!Orders.TryPeek(out var order) || (App.IsRealTime && !order.Shot.IsCompleted))
            return false;

        Orders.Dequeue();
        order.Image = render(order.Shot.Result);
        return true;
    }

    /// <summary>Builds the tree, and leaves tessellating it and aiming a camera at it to a worker.</summary>
    public Task<Shot> Stage(int width, int height)
    {
        var scale = Math.Max(width, height) <= SmallPicture ? 2 : 1;
        var root = build();
        var (list, own) = (DrawList.Of(root), root.Find<Camera>());
        return Task.Run(() =>
        {
            list.Tessellate();
            var shot = new Shot(list, own ?? AimAt(list), HasBackdrop: own is not null, width * scale, height * scale);
            list.Tessellate(shot.Camera, new Vector2(shot.Width, shot.Height));
            return shot;
        });
    }

    protected override SKImage? Render(int width, int height)
    {
        var order = ordered.Find(other => other.Width == width && other.Height == height);
        if (order is null)
        {
            ordered.Add(new Order(Stage(width, height), width, height));
            Orders.Enqueue(ordered[^1]);
        }
        else if (order.Image is not null)
        {
            ordered.Remove(order);
        }

        return order?.Image;
    }

    private Camera AimAt(DrawList list)
    {
        var rotation = Maths.Rotation(Pitch, Yaw, 0f);
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation));
        var (whole, seen) = (Bounds.Empty, Bounds.Empty);
        foreach (var placed in list.Models)
        {
            whole = whole.With(placed.Bounds);
            var matrix = placed.Matrix * toView;
            foreach (var vertex in placed.Model.Mesh.Vertices)
                seen = seen.With(Vector3.Transform(vertex.Position, matrix));
        }

        const float Margin = 1.06f;
        var (center, height) = Frame ?? (Vector3.Transform(seen.Center, rotation), MathF.Max(seen.Size.Y, seen.Size.X / Aspect) * Margin);
        var node = new Node
        {
            LocalRotation = rotation,
            LocalPosition = center - Vector3.Transform(Vector3.UnitZ, rotation) * CameraDistance,
        };
        return node.Attach(new Camera
        {
            IsOrthographic = true,
            OrthographicSize = MathF.Max(height, 0.01f) / 2f,
            Lighting = whole.IsEmpty ? FromTheLeft : FromTheLeft with { ShadowBounds = whole },
        });
    }

    private sealed class Order(Task<Shot> shot, int width, int height)
    {
        public Task<Shot> Shot => shot;
        public int Width => width;
        public int Height => height;
        public SKImage? Image { get; set; }
    }
}
