/*
 * SizeItems gives each child the fixed cell size, and PlaceItems then derives the column count
 * from the room's width and places the children by index. MeasureItems uses the same count, so
 * measuring and placing agree for equal widths.
 */
namespace GoingLive.Engine;

/// <summary>Sets its children in rows of equal cells, as many to a row as its width holds.</summary>
public sealed class GridLayout(Vector2 cell) : LayoutGroup
{
    private Vector2 Pitch => cell + new Vector2(Spacing);

    protected internal override void SizeItems()
    {
        foreach (var item in Items)
        {
            item.Size = cell;
            Layout.Rebuild(item);
        }
    }

    protected internal override void PlaceItems()
    {
        var columns = Columns(Room.X);
        var start = Lead(MeasureItems(Room.X));
        // With 3 columns, item 4 lands in column 1 of row 1, both counted from zero.
        for (var i = 0; i < Items.Count; i++)
            Place(Items[i], start + new Vector2(i % columns, i / columns) * Pitch);
    }

    protected override Vector2 MeasureItems(float width)
    {
        var columns = Columns(width);
        // Rounds up: 7 items in 3 columns give (7 + 2) / 3 = 3 rows.
        var rows = Math.Max(1, (Items.Count + columns - 1) / columns);
        return new Vector2(columns, rows) * Pitch - new Vector2(Spacing);
    }

    /// <summary>
    /// The last cell needs no spacing after it, so one is added to the width: 320 with cells of 100
    /// and spacing 10 gives 330.01 / 110, or 3. An infinite width puts all items in one row.
    /// </summary>
    private int Columns(float width) => Math.Max(1, float.IsFinite(width) ? (int)((width + Spacing + 0.01f) / Pitch.X) : Items.Count);
}
