namespace GoingLive.Engine;

/// <summary>
/// A node with a rectangle, in interface units with y up. The anchors tie the rectangle to its parent's; the pivot is only the
/// point that the node's position names and that it scales and turns about. World positions are screen pixels.
/// </summary>
public sealed class RectNode(string name = "", float width = 0f, float height = 0f) : Node(name)
{
    private Vector2 surplus = new(width, height);

    /// <summary>With <see cref="AnchorMax"/>, the part of the parent that the node follows. Where they differ it stretches.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>From the anchor to the like point of this rectangle: anchored top left, from corner to corner, whatever the size.</summary>
    public Vector2 Offset { get; set => Change(ref field, value); }

    public Vector2 Size
    {
        get => surplus + Span;
        set => Change(ref surplus, value - Span);
    }

    /// <summary>In a stack, the node gives up its own size for an equal share of the spare room.</summary>
    public bool Grows { get; set; }

    /// <summary>A layout group on the parent leaves this node to its anchors.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The pivot's place relative to the parent's pivot.</summary>
    public override Vector3 LocalPosition
    {
        get => new(Offset + RestPosition, 0f);
        set => Offset = value.AsVector2() - RestPosition;
    }

    /// <summary>The rectangle around the pivot.</summary>
    public Rect Bounds
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The rectangle in screen pixels, for a node that is not turned.</summary>
    public Rect ScreenBounds => ToScreenRect(Bounds);

    /// <summary>A rectangle in this node's units, around its pivot, in screen pixels, for a node that is not turned.</summary>
    public Rect ToScreenRect(Rect local)
    {
        var (a, b) = (Vector2.Transform(local.Min, ToScreen), Vector2.Transform(local.Max, ToScreen));
        var (corner, size) = (Vector2.Min(a, b), Vector2.Abs(b - a));
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }

    internal Vector2 ParentSize => Parent is RectNode parent ? parent.Size : Vector2.Zero;

    internal Matrix3x2 ToScreen
    {
        get
        {
            var world = WorldMatrix;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    private Vector2 Span => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * ParentSize;

    private Vector2 RestPosition
    {
        get
        {
            var anchorCorner = Parent is RectNode parent ? (AnchorMin - parent.Pivot) * parent.Size : Vector2.Zero;
            return anchorCorner - (AnchorMin + AnchorMax) / 2 * surplus + Pivot * Size;
        }
    }

    /// <summary>Ties the node to one point of its parent, keeping its size and its offset.</summary>
    public void PinTo(Vector2 anchor)
    {
        var size = Size;
        AnchorMin = AnchorMax = anchor;
        Size = size;
    }

    /// <summary>A screen pixel in this node's units; not a number while the node is scaled to nothing.</summary>
    public Vector2 FromScreen(Vector2 pixel)
    {
        Matrix3x2.Invert(ToScreen, out var inverse);
        return Vector2.Transform(pixel, inverse);
    }

    private void Change(ref Vector2 property, Vector2 value)
    {
        if (property == value)
            return;

        property = value;
        InvalidateMatrix();
    }
}
