/*
 * Makes the lower garments as chains of pieces hung on the hip, thigh and shin bones. Hips starts
 * a garment with its seat; Legs, Socks and Skirt, or direct calls to Cover, Sew and Over, then add
 * to it and hand it on. Heights are measured from the joint at the top of the bone, so they are
 * mostly negative, and angles run from 0 in front to 90 on the outer side.
 */
using static GoingLive.Content.Fabric;

namespace GoingLive.Content;

/// <summary>Trousers, shorts and skirts.</summary>
public static class Bottoms
{
    private const float Knee = -Anatomy.ThighLength;
    private const float Ankle = Tailor.Hem;

    public static Garment Jeans { get; } = Hips("jeans", Denim, Leather)
        .Cover(Bone.Thigh, Denim, c => c.Panel(Denim.Lighter(0.35f), Knee, 0f, 87f, 93f))
        .Sew(Bone.Shin, c => c.Sleeve(Denim, Denim.Lighter(0.45f), flare: 0.004f));

    private static Garment Tracksuit { get; } = Hips("tracksuit", Red, Snow).Legs(Red, Snow, (c, end) => c.Panel(Snow, end, 0f, 42f, 78f));

    private static Garment Cargo { get; } = Hips("cargo", Olive, Coal)
        .Cover(Bone.Thigh, Olive, c =>
        {
            c.Pin(c.M.Box(0.11f, 0.11f, 0.04f, Olive.Lighter(0.15f), round: 0.006f), 62f, -0.16f).Matte();
            c.Pin(c.M.Bar(0.12f, 0.04f, 0.05f, Olive.Darker(0.25f)), 62f, -0.115f, 1.4f).Matte();
            c.Oval(Olive.Darker(0.3f), -25f, -0.1f, 28f, 0.035f);
        })
        .Sew(Bone.Shin, c =>
        {
            c.Sleeve(Olive, Olive.Darker(0.3f));
            c.Oval(Olive.Lighter(0.35f), 20f, -0.04f, 36f, 0.03f);
            c.Oval(Olive.Darker(0.3f), -15f, -0.11f, 36f, 0.03f);
        });

    private static Garment SurfShorts { get; } = Hips("surf_shorts", Orange, Teal).Sew(Bone.Thigh, c =>
    {
        c.Sleeve(Orange, Teal, -0.245f, flare: 0.006f);
        c.Panel(Lemon, -0.21f, -0.185f, layer: 2f);
        c.Pin(Trims.Blossom(c.M, 0.05f, Cream, Red), 15f, -0.11f, 1.8f);
        c.Pin(Trims.Blossom(c.M, 0.046f, Lemon, Red), 125f, -0.1f, 1.8f);
    });

    /// <summary>
    /// Heights are fractions of end, so the same two rows of stars fit both thigh and shin: a piece
    /// that ends at -0.3 gets them at -0.075 and -0.186.
    /// </summary>
    private static Garment Pyjamas { get; } = Hips("pyjamas", Lilac, Cream).Legs(Lilac, Cream, (c, end) =>
        c.Scatter(3, [end * 0.25f, end * 0.62f], (m, i) => m.Decal(Trims.Twinkle(0.038f), i % 2 == 0 ? Lemon : Cream)));

    /// <summary>
    /// White shapes marked Dye.Skin stand for bare skin, and need their own Sew because the dye
    /// covers a whole piece. The pale thread comes on layer 2, centred on 5 degrees like the tear
    /// it spans.
    /// </summary>
    private static Garment Ripped { get; } = Hips("ripped", Coal, Red).Legs(Coal, Slate, (_, _) => { })
        .Sew(Bone.Thigh, c => c.Oval(Color.White, 5f, -0.2f, 42f, 0.04f), Dye.Skin)
        .Sew(Bone.Shin, c => c.Oval(Color.White, 10f, -0.07f, 36f, 0.018f), Dye.Skin)
        .Sew(Bone.Thigh, c => c.Panel(Snow, -0.205f, -0.196f, -36f, 46f, 2f))
        .Sew(Bone.Thigh, c => c.Cord(Steel, 0.011f, 2f, new(20f, -0.01f), new(50f, -0.12f), new(100f, -0.12f), new(130f, -0.01f))
            .Glossy(), side: Side.Left);

    private static Garment Kilt { get; } =
        Hips("kilt", Color.Hex(0x1E7A55), Leather).Skirt(-0.21f, 0.05f, 0f, 4, Plaid(Color.Hex(0x2BB673), Navy))
        .Socks(Cream, Red);

    private static Garment Disco { get; } = Hips("disco", Steel.Lighter(0.3f), Fuchsia).Legs(Steel.Lighter(0.3f), Fuchsia, (c, end) =>
    {
        Color[] glints = [Snow, Steel, Pink, Snow, Sky, Steel.Lighter(0.4f), Lilac];
        // The copy of c writes into the group, so one Glossy and one Luminous reach the whole set
        // of tiles. Steps of 2 per column and 3 per row give neighbours different entries: column
        // 3, row 1 gives 9 % 7 = 2, which is Pink.
        c.M.Group(tiles => (c with { M = tiles }).Checks(end, 0f, 10, 4, (column, row) => glints[(column * 2 + row * 3) % glints.Length]))
            .Glossy().Luminous(0.25f);
    });

    private static Garment Circuit { get; } = Hips("circuit", Navy, Neon).Legs(Navy, Fuchsia, (c, end) =>
    {
        c.Panel(Neon, end * 0.4f, 0f, 40f, 52f).Luminous();
        c.Gore(Neon, end * 0.6f, end * 0.4f, (-6f, 8f), (38f, 52f)).Luminous();
        c.Panel(Neon, end, end * 0.6f, -6f, 6f).Luminous();
        c.Panel(Fuchsia, end, 0f, 110f, 122f).Luminous();
    }).Sew(Bone.Shin, c =>
    {
        c.Pin(c.M.Ellipsoid(0.062f, 0.066f, 0.035f, Snow), 0f, 0f, -1f).Glossy();
        c.Print(Outline.Circle(0.022f), Neon, 0f, 0f, 6.2f).Luminous();
    });

    private static Garment Shorts { get; } = Hips("shorts", Denim.Lighter(0.28f), Leather).Sew(Bone.Thigh, c =>
    {
        c.Sleeve(Denim.Lighter(0.28f), Denim.Lighter(0.7f), -0.2f, flare: 0.006f);
        c.Print(Outline.Heart(0.06f), Coral, 15f, -0.115f, 1.6f);
    });

    private static Garment Pleats { get; } = Hips("pleats", Red, Coal).Skirt(-0.18f, 0.065f, 0.012f, 3, Plaid(Red, Coal)).Socks(Snow, Coal);

    private static Garment Leggings { get; } = Hips("leggings", Red, Snow)
        .Over(Bone.Thigh, m =>
        {
            Tailor.Limb(m, Bone.Thigh, Red).Paint(point => point.Y > Knee / 2f ? Red : Leaf);
            // Row 0 is the lowest, so 3 - row puts Rainbow[0] at the hip and Rainbow[3] at the
            // knee; the shin goes on with 4 and 5 and ends in fuchsia. Rainbow therefore needs at
            // least six colours.
            new Sewing(m, Bone.Thigh).Checks(Knee, 0f, 1, 4, (_, row) => Rainbow[3 - row]);
        })
        .Sew(Bone.Shin, c =>
        {
            c.Sleeve(Leaf);
            c.Checks(Ankle, -0.02f, 1, 3, (_, row) => row == 0 ? Fuchsia : Rainbow[6 - row]);
        });

    private static Garment Sunflower { get; } = Hips("sun_skirt", Amber, Cream)
        .Skirt(-0.22f, 0.075f, 0.012f, 5, (column, row) => row == 0 ? Cream : column % 2 == 0 ? Lemon : Amber);

    private static Garment Tutu { get; } = Hips("tutu", Pink, Snow)
        .Skirt(-0.18f, 0.075f, 0.012f, 1, (_, _) => Snow)
        .Skirt(-0.125f, 0.085f, 0.012f, 1, (_, _) => Pink)
        .Skirt(-0.07f, 0.085f, 0.012f, 1, (_, _) => Coral)
        .Socks(Snow, Pink);

    /// <summary>
    /// The array is new on each call, but the garments in it are shared instances.
    /// </summary>
    public static Garment[] For(SexType sex) => sex == SexType.Male
        ? [Jeans, SurfShorts, Tracksuit, Cargo, Pyjamas, Ripped, Kilt, Disco, Circuit]
        : [Jeans, Shorts, Pleats, Leggings, Pyjamas, Sunflower, Ripped, Tutu, Circuit];

    private static Garment Hips(string name, Color color, Color waistband) =>
        new Garment(name).On(Bone.Hips, m => Tailor.Seat(m, color, waistband));

    /// <summary>Long legs. The trim is sewn on above and below the knee, and is told where each piece ends.</summary>
    private static Garment Legs(this Garment trousers, Color color, Color cuff, Action<Sewing, float> trim) => trousers
        .Cover(Bone.Thigh, color, c => trim(c, Knee))
        .Sew(Bone.Shin, c =>
        {
            c.Sleeve(color, cuff);
            trim(c, Ankle);
        });

    private static Garment Socks(this Garment skirt, Color color, Color stripe) => skirt.Sew(Bone.Shin, c =>
    {
        // Negative layers keep the sock closer to the leg than ordinary trim, and the stripe lies
        // one layer above the sock so that it shows.
        c.Panel(color, -0.25f, -0.05f, layer: -2.2f);
        c.Panel(stripe, -0.095f, -0.07f, layer: -1.2f);
    });

    /// <summary>Each thigh carries its half of a skirt, closed on the inside, so that it sits and strides with the legs.</summary>
    private static Garment Skirt(this Garment skirt, float hem, float flare, float pleat, int rows, Func<int, int, Color> colorOf) =>
        skirt.On(Bone.Thigh, m => HalfSkirt(m, hem, flare, pleat, rows, colorOf));

    private static void HalfSkirt(Modeller m, float hem, float flare, float pleat, int rows, Func<int, int, Color> colorOf)
    {
        const int Columns = 10;
        const float Top = 0.035f, Overlap = 10f;
        for (var i = 0; i < Columns * rows; i++)
        {
            var (column, row) = (i % Columns, i / Columns);
            m.Sheet(2, 1, (u, v) => Point((column + u) / Columns, (row + v) / rows), colorOf(column, row)).Matte();
        }

        var lining = colorOf(1, rows - 1);
        // This sheet and the next two close the half: top, underside and inner wall. Each runs on
        // from an edge of the outer cloth, so the top goes inwards and the underside outwards;
        // swapping the ends would turn a face the wrong way.
        m.Sheet(Columns, 1, (u, v) => Vector3.Lerp(Point(u, 1f), new(-Anatomy.HipJoint.X, Top + 0.03f, 0f), v), lining).Matte();
        m.Sheet(Columns, 1, (u, v) => Vector3.Lerp(new(-Anatomy.HipJoint.X, hem + 0.04f, 0f), Point(u, 0f), v), lining.Darker(0.3f))
            .Matte();
        m.Sheet(1, 2, (u, v) => Vector3.Lerp(Point(1f, v), Point(0f, v), u), lining).Matte();

        Vector3 Point(float round, float rise)
        {
            // The cosine is +1 or -1 exactly at the column borders, so a panel runs from ridge to
            // valley. With a flare of 0.065 and a pleat of 0.012 the hem spreads by 0.077 or
            // 0.053, while the spread at the waist is zero.
            var spread = MathF.Pow(1f - rise, 0.8f) * (flare + pleat * MathF.Cos(MathF.PI * Columns * round));
            // The sweep covers -10 to 190 degrees, so the two halves overlap in front and behind
            // when the legs part.
            var outwards = Head.Direction(float.Lerp(-Overlap, 180f + Overlap, round), 0f);
            // Subtracting the hip joint's X centres the ellipse on the body, not on the thigh.
            return outwards * new Vector3(0.222f + spread, 0f, 0.162f + 0.5f * spread)
                + new Vector3(-Anatomy.HipJoint.X, float.Lerp(hem, Top, rise), 0f);
        }
    }
}
