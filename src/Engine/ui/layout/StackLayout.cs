/*
 * SizeItems first lays out the children of fixed length, then shares what is left among those that
 * grow. PlaceItems walks along the axis afterwards, using those sizes. Along and Across index a
 * vector's components, so the same code serves rows and columns.
 */
namespace GoingLive.Engine;

/// <summary>Lines its children up in a row, left to right, or in a column, top to bottom.</summary>
public sealed class StackLayout(Axis axis) : LayoutGroup
{
    /// <summary>Children are made as wide as a column, or as high as a row.</summary>
    public bool Stretches { get; set; }

    /// <summary>When the children need more room than there is, the labels among them give way.</summary>
    public bool Squeezes { get; set; }

    private int Along => (int)axis;

    private int Across => 1 - (int)axis;

    protected internal override void SizeItems()
    {
        var room = Room;
        // With a room of 300, three items and spacing 10, 280 is spare; a fixed item of 80 leaves
        // 200, or 100 for each of two growing ones.
        var spare = room[Along] - Spacing * (Items.Count - 1);
        var growing = 0;
        foreach (var item in Items)
        {
            // The width has to be set before Rebuild, since a child's length may depend on it, as
            // with wrapped text.
            if (Stretches)
                Resize(item, Across, room[Across]);
            if (item.Grows)
            {
                growing++;
                continue;
            }

            Layout.Rebuild(item);
            spare -= item.Size[Along];
        }

        // Spare stays negative after squeezing, so growing items get a length of zero.
        if (Squeezes && spare < 0)
            Squeeze(-spare);
        foreach (var item in Items)
        {
            if (!item.Grows)
                continue;

            Resize(item, Along, MathF.Max(0, spare) / growing);
            Layout.Rebuild(item);
        }
    }

    protected internal override void PlaceItems()
    {
        // The room is read again here, because a SizeFitter may have resized the node since
        // SizeItems. The width passed to MeasureItems is not used.
        var travelled = Lead(MeasureItems(0))[Along];
        foreach (var item in Items)
        {
            // Lead gives the place across the axis for each item by itself; its part along the
            // axis is replaced by the running distance.
            var distance = Lead(item.Size);
            distance[Along] = travelled;
            Place(item, distance);
            travelled += item.Size[Along] + Spacing;
        }
    }

    protected override Vector2 MeasureItems(float width)
    {
        var total = Vector2.Zero;
        foreach (var item in Items)
        {
            var size = item.Size;
            total[Along] += size[Along];
            total[Across] = MathF.Max(total[Across], size[Across]);
        }

        total[Along] += Spacing * Math.Max(0, Items.Count - 1);
        return total;
    }

    private void Squeeze(float excess)
    {
        var labelLength = 0f;
        foreach (var item in Items)
            labelLength += item.Get<Label>() is not null ? item.Size[Along] : 0f;
        foreach (var item in Items)
        {
            // Labels shrink in proportion: 200 and 100 with an excess of 60 are scaled by 1 - 60 /
            // 300 = 0.8, to 160 and 80. If the labels together are no longer than the excess,
            // nothing is changed and the stack overflows.
            if (labelLength > excess && item.Get<Label>() is not null)
                Resize(item, Along, item.Size[Along] * (1f - excess / labelLength));
        }
    }

    private static void Resize(RectNode item, int axis, float length)
    {
        var size = item.Size;
        size[axis] = length;
        item.Size = size;
    }
}
