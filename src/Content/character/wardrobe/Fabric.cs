/*
 * Keeps the clothes' palette as fixed colours, each built once from a red, green and blue hex
 * number. Plaid turns two colours into a function of column and row, the form that Sewing.Checks
 * asks for when it lays its panels. Parity picks the shade: both even gives the ground, one odd an
 * even mix, both odd the thread. So column 3, row 1 gives (1 + 1) / 2 = 1, the pure thread.
 */
namespace GoingLive.Content;

/// <summary>The colours that clothes come in. They are few, so that any outfit hangs together.</summary>
public static class Fabric
{
    public static readonly Color Cream = Color.Hex(0xFFF6EA);
    public static readonly Color Snow = Color.Hex(0xF2F4FF);
    public static readonly Color Steel = Color.Hex(0xA9B2CF);
    public static readonly Color Slate = Color.Hex(0x575A7E);
    public static readonly Color Coal = Color.Hex(0x2E2A45);
    public static readonly Color Navy = Color.Hex(0x27357E);
    public static readonly Color Denim = Color.Hex(0x3F62C4);
    public static readonly Color Sky = Color.Hex(0x6CC4FF);
    public static readonly Color Neon = Color.Hex(0x3DF5E0);
    public static readonly Color Teal = Color.Hex(0x14B3B0);
    public static readonly Color Leaf = Color.Hex(0x4CC455);
    public static readonly Color Olive = Color.Hex(0x7D9148);
    public static readonly Color Lemon = Color.Hex(0xFFE45C);
    public static readonly Color Gold = Color.Hex(0xFFC933);
    public static readonly Color Amber = Color.Hex(0xFFB324);
    public static readonly Color Orange = Color.Hex(0xFF7F2A);
    public static readonly Color Tan = Color.Hex(0xDB9A4E);
    public static readonly Color Leather = Color.Hex(0x8A4A2A);
    public static readonly Color Red = Color.Hex(0xF2384F);
    public static readonly Color Coral = Color.Hex(0xFF6584);
    public static readonly Color Pink = Color.Hex(0xFFA6CB);
    public static readonly Color Fuchsia = Color.Hex(0xFF3FB4);
    public static readonly Color Lilac = Color.Hex(0xB892FF);
    public static readonly Color Violet = Color.Hex(0x7A35E8);

    /// <summary>
    /// Must stay below the colours it lists: static fields are set from top to bottom, so one
    /// declared later would still hold its default value here.
    /// </summary>
    public static readonly Color[] Rainbow = [Red, Orange, Lemon, Leaf, Sky, Violet];

    /// <summary>The colour of a square of checked cloth, where dark threads cross a ground.</summary>
    public static Func<int, int, Color> Plaid(Color ground, Color thread) =>
        (column, row) => Color.Lerp(ground, thread, (column % 2 + row % 2) / 2f);
}
