/*
 * Holds the palette and the small compound parts from which the upgrade models are put together.
 * The parts are extensions on Modeller that chain its primitives and return a Shape, so a caller
 * can go on to place, mirror or repeat one as if it were a primitive; Gilded instead restyles a
 * Shape that already exists. Parts are laid out around their own origin, with y upwards and their
 * faces towards -z. The only state is the read-only colours.
 */
namespace GoingLive.Content;

/// <summary>The paints and small parts that the upgrades share, which is what makes them one set.</summary>
internal static class Fittings
{
    public static readonly Color Ink = Color.Hex(0x2B2547);
    public static readonly Color Slate = Color.Hex(0x4E4A78);
    public static readonly Color Chrome = Color.Hex(0xC9D1E8);
    public static readonly Color Snow = Color.Hex(0xFAF7FF);
    public static readonly Color Beige = Color.Hex(0xEBDCBC);
    public static readonly Color Kraft = Color.Hex(0xD6A064);
    public static readonly Color Oak = Color.Hex(0xE8B578);
    public static readonly Color Walnut = Color.Hex(0x99593A);
    public static readonly Color Gold = Color.Hex(0xFFC933);
    public static readonly Color Amber = Color.Hex(0xF29A1F);
    public static readonly Color Coral = Color.Hex(0xFF7A52);
    public static readonly Color Cherry = Color.Hex(0xF2405A);
    public static readonly Color Velvet = Color.Hex(0xC42052);
    public static readonly Color Rose = Color.Hex(0xFF8FC0);
    public static readonly Color Grape = Color.Hex(0x8447F0);
    public static readonly Color Navy = Color.Hex(0x30339A);
    public static readonly Color Sky = Color.Hex(0x58AEFF);
    public static readonly Color Aqua = Color.Hex(0x2CC8C8);
    public static readonly Color Mint = Color.Hex(0x55D68E);
    public static readonly Color NeonCyan = Color.Hex(0x4DF7EA);
    public static readonly Color NeonPink = Color.Hex(0xFF55C8);
    public static readonly Color Lamplight = Color.Hex(0xFFF1C2);

    public static Shape Gilded(this Shape shape) => shape.Gradient(Gold.Lighter(0.2f)).Glossy();

    public static Shape Neon(this Modeller m, float width, float height, float depth, Color left, Color right) =>
        m.Bar(width, height, depth, left).GradientX(right).Glow(halo: 0.09f).NoShadow();

    /// <summary>
    /// The base is centred on the origin and the tip is at height, so a roof can be placed at the y
    /// of its wall's top without an offset.
    /// </summary>
    public static Shape Triangle(this Modeller m, float width, float height, Color color) =>
        m.Decal(Outline.Polygon([new(-width / 2f, 0f), new(width / 2f, 0f), new(0f, height)]), color);

    /// <summary>
    /// The profile runs from a point at -radius to the widest ring at 0.15 of the radius, then in
    /// to a flat top at 0.6. Pitched by -90, as on the crown, the flat top faces -z.
    /// </summary>
    public static Shape Jewel(this Modeller m, float radius, Color color) =>
        m.Lathe([new(0f, -radius), new(radius, radius * 0.15f), new(radius * 0.6f, radius * 0.6f), new(0f, radius * 0.6f)],
            color, round: 0f, sides: 6)
            .Gradient(color.Lighter(0.5f)).Luminous(0.45f).Glossy();

    public static Shape Sparkle(this Modeller m, float radius) =>
        m.Decal(Outline.Star(radius, tips: 4, waist: 0.3f), Lamplight).TwoSided().Glow(halo: radius).Yaw(-30f);

    /// <summary>The mark of every top tier. It stands on its origin.</summary>
    public static Shape Crown(this Modeller m, float radius) => m.Group(g =>
    {
        g.Cone(0.85f, 0.95f, 0.45f, Amber, round: 0f, sides: 10).Gilded().On(0f, 0f, 0f);
        g.Cone(0.42f, 0f, 0.85f, Gold, round: 0f, sides: 4).Scale(1f, 1f, 0.45f).Pitch(-14f).Gilded().At(0f, 0.8f, -0.88f).Around(5);
        g.Dome(0.72f, Velvet).At(0f, 0.4f, 0f);
        g.Jewel(0.24f, NeonCyan).Pitch(-90f).At(0f, 0.3f, -0.93f);
    }).Scale(radius);

    /// <summary>A plump cushion with pinched corners, lying flat.</summary>
    public static Shape Pillow(this Modeller m, float width, float height, float depth, Color color) => m.Group(g =>
        g.Sheet(5, 5, (u, v) =>
        {
            // Cosine spacing takes u and v from 0..1 to -1..1 and crowds the samples towards the
            // edges, where the cushion curves most: u = 0.25 gives x = -0.71.
            var (x, z) = (-MathF.Cos(u * MathF.PI), -MathF.Cos(v * MathF.PI));
            // Zero along the edges, so this half and its mirror image meet there. Max keeps
            // rounding from leaving a tiny negative base, for which Pow with a fractional exponent
            // returns NaN.
            var puff = MathF.Pow(MathF.Max(0f, (1f - x * x) * (1f - z * z)), 0.42f);
            return new Vector3(x * (0.92f + 0.08f * z * z) * width, z * (0.92f + 0.08f * x * x) * depth, -puff * height) / 2f;
        }, color).Matte().FaceUp().MirrorY());

    public static Shape Tripod(this Modeller m, float height, float spread, Color color) => m.Group(g =>
    {
        // The legs meet at 1.7 times the spread, or 0.05 below the top if the stand is too short
        // for that. Height 0.6 and spread 0.17 give min(0.55, 0.289) = 0.289.
        var hub = MathF.Min(height - 0.05f, spread * 1.7f);
        g.Rod(new(0f, 0.015f, -spread), new(0f, hub, 0f), 0.028f, color).Around(3);
        g.Puck(0.026f, height - hub + 0.1f, Chrome).On(0f, hub - 0.1f, 0f);
        g.Puck(0.055f, 0.1f, color).At(0f, hub, 0f);
    });

    /// <summary>A loudspeaker's cone, to be set on a face that looks to -z.</summary>
    public static Shape Woofer(this Modeller m, float radius, Color rim, bool lit = false) => m.Group(g =>
    {
        // The discs step forward by 0.003 each, so that neither shares a plane with the face
        // behind it and flickers.
        g.Disc(radius, rim).Glow(lit ? 1f : 0f, lit ? 0.05f : 0f).At(0f, 0f, -0.003f);
        g.Disc(radius * 0.8f, Slate).Gradient(Ink.Darker(0.4f)).At(0f, 0f, -0.006f);
        g.Dome(radius * 0.34f, rim).Scale(1f, 0.6f, 1f).Pitch(-90f).At(0f, 0f, -0.006f).Glossy();
    });

    /// <summary>A camera's lens that reaches from its origin towards -z.</summary>
    public static Shape Lens(this Modeller m, float radius, float length, Color barrel) => m.Group(g =>
    {
        g.Cone(radius * 0.85f, radius, length, barrel, round: 0f).Pitch(-90f).At(0f, 0f, -length / 2f).Glossy(0.6f);
        g.Disc(radius * 0.78f, Sky).Gradient(Navy).Luminous(0.6f).At(0f, 0f, -length - 0.001f);
        g.Disc(radius * 0.2f, Snow).Luminous().At(-radius * 0.25f, radius * 0.28f, -length - 0.002f);
    });

    /// <summary>A row of white and black keys lying flat, the player's side to -z.</summary>
    public static Shape PianoKeys(this Modeller m, int count, float width, float depth) => m.Group(g =>
    {
        var key = width / count;
        g.Panel(width + 0.01f, depth + 0.01f, Ink);
        g.Panel(key * 0.88f, depth, Snow).At((key - width) / 2f, 0f, -0.003f).Repeat(count, key, 0f, 0f);
        // Here i is the gap between white keys i - 1 and i. Skipping remainders 0 and 3 leaves the
        // groups of two and three black keys of an octave that starts on C, so 17 white keys get
        // 12 black ones. A count below 1 makes Range throw.
        foreach (var i in Enumerable.Range(1, count - 1).Where(i => i % 7 is not (0 or 3)))
            g.Bar(key * 0.6f, depth * 0.58f, 0.02f, Ink).At(i * key - width / 2f, depth * 0.21f, -0.012f);
    }).FaceUp();
}
