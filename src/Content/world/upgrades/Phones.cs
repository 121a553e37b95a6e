/*
 * Builds the phone models from simple solids, with y running up from the foot and the front
 * towards negative z. Tiers wraps the build methods in Model objects and UpgradeModels picks one
 * by index, so the order of the list is the order of the upgrades. Handset makes the slab that
 * three of the phones start from, and the lit pictures come from Programmes. Flat details lie a
 * hair in front of the surface they decorate, so a change to a body's depth means moving them too.
 */
using static GoingLive.Content.Fittings;

namespace GoingLive.Content;

/// <summary>The phones, upright on their origin. They are also seen from behind, in the streamer's hand.</summary>
internal static class Phones
{
    /// <summary>
    /// Half of a body depth of 0.036 is 0.018, so this lies 0.0005 in front of such a slab and
    /// keeps flat panels out of its plane. It fits only bodies of that depth centred on z = 0.
    /// </summary>
    private const float Face = -0.0185f;

    /// <summary>
    /// UpgradeModels gives both index 0, nothing bought, and index 1 the first level, and takes the
    /// main icon from index 1, so the list needs at least two entries.
    /// </summary>
    public static readonly Model[] Tiers = [new(TinCan), new(Brick), new(Flip), new(Kitten), new(Gamer), new(Foldable), new(Diamond)];

    private static void TinCan(Modeller m)
    {
        var tin = Chrome.Darker(0.2f);
        m.Group(can =>
        {
            // The profile goes up the outside, over the rim and down the inside to a floor at 0.1,
            // so the hollow is 0.12 deep and the can is solid below it.
            can.Lathe([new(0f, 0f), new(0.08f, 0f), new(0.08f, 0.22f), new(0.072f, 0.22f), new(0.072f, 0.1f), new(0f, 0.1f)],
                tin, round: 0f).Glossy();
            can.Torus(0.078f, 0.007f, Chrome).At(0f, 0.007f, 0f).Repeat(2, 0f, 0.213f, 0f);
            can.Puck(0.083f, 0.16f, Cherry).At(0f, 0.11f, 0f);
            can.Puck(0.068f, 0.004f, tin).Pitch(-35f).Glossy().At(0f, 0.258f, 0.012f);
            can.Group(keypad =>
            {
                keypad.Bar(0.09f, 0.125f, 0.008f, Lamplight);
                keypad.Panel(0.066f, 0.026f, Sky).At(0f, 0.038f, -0.005f);
                // The first Repeat makes a row at x -0.025, 0 and 0.025; the second copies that
                // row up to y 0.004, short of the little screen's lower edge at 0.025.
                keypad.Disc(0.008f, Ink).At(-0.025f, -0.044f, -0.005f).Repeat(3, 0.025f, 0f, 0f).Repeat(3, 0f, 0.024f, 0f);
            }).Roll(6f).At(0f, 0.11f, -0.085f);
        }).At(0f, 0f, -0.04f);
        // The string starts 0.07 from the can's axis, inside its radius of 0.08, so the cut end is
        // hidden.
        Vector3[] twine =
        [
            new(0.07f, 0.04f, -0.04f), new(0.14f, 0.05f, -0.04f), new(0.15f, 0.13f, -0.04f),
            new(0.11f, 0.09f, -0.06f), new(0.17f, 0.02f, -0.08f),
        ];
        m.Tube(twine, 0.007f, Kraft);
    }

    private static void Brick(Modeller m)
    {
        // A depth of 0.07 around z -0.015 puts the front at -0.05, which is why the parts on it
        // use -0.051 and -0.052 instead of Face.
        m.Box(0.15f, 0.3f, 0.07f, Slate.Lighter(0.15f), round: 0.02f).On(0f, 0f, -0.015f);
        m.Capsule(new(0.045f, 0.3f, -0.01f), new(0.045f, 0.4f, -0.01f), 0.013f, Ink);
        m.Panel(0.11f, 0.085f, Mint.Lighter(0.3f), round: 0.01f).Luminous().At(0f, 0.215f, -0.051f);
        m.Panel(0.06f, 0.01f, Ink).At(-0.01f, 0.2f, -0.052f);
        m.Panel(0.01f, 0.04f, Ink).At(0.02f, 0.215f, -0.052f);
        m.Panel(0.01f, 0.01f, Ink).At(-0.025f, 0.232f, -0.052f).Repeat(2, 0.02f, 0.04f, 0f);
        m.Bar(0.045f, 0.02f, 0.01f, Mint).At(-0.03f, 0.152f, -0.051f);
        m.Bar(0.045f, 0.02f, 0.01f, Cherry).At(0.03f, 0.152f, -0.051f);
        m.Bar(0.029f, 0.02f, 0.01f, Beige).At(-0.038f, 0.036f, -0.051f).Repeat(3, 0.038f, 0f, 0f).Repeat(4, 0f, 0.028f, 0f);
    }

    private static void Flip(Modeller m)
    {
        m.Box(0.14f, 0.18f, 0.036f, Rose, round: 0.018f).Glossy().On(0f, 0f, 0f);
        m.Panel(0.028f, 0.02f, Snow, round: 0.005f).At(-0.035f, 0.035f, Face).Repeat(3, 0.035f, 0f, 0f).Repeat(3, 0f, 0.028f, 0f);
        m.Disc(0.023f, Grape).At(0f, 0.135f, Face);
        m.Puck(0.021f, 0.125f, Chrome).Roll(90f).Glossy().At(0f, 0.183f, 0f);
        // The lid is built standing on its own origin, so the pitch swings it about its foot,
        // which then goes just above the hinge at 0.183.
        m.Group(lid =>
        {
            lid.Box(0.14f, 0.18f, 0.036f, Rose, round: 0.018f).Glossy().On(0f, 0f, 0f);
            Programmes.Stream(lid, 0.1f, 0.125f).At(0f, 0.095f, Face);
            // Negating Face gives the same small gap on the back, and the half turn points the
            // heart that way, for the view from behind.
            lid.Decal(Outline.Heart(0.07f), Snow).Yaw(180f).At(0f, 0.1f, -Face);
        }).Pitch(-32f).At(0f, 0.187f, 0f);
        m.Tube([new(0.06f, 0.183f, 0f), new(0.1f, 0.17f, 0f), new(0.112f, 0.11f, 0f)], 0.004f, Gold);
        m.Extrude(Outline.Star(0.04f), 0.014f, Gold, round: 0f).Glossy().At(0.112f, 0.08f, 0f);
    }

    private static void Kitten(Modeller m)
    {
        Handset(m, 0.18f, 0.31f, Aqua);
        // The ears' lower corners, at 0.28 and 0.3, are sunk into a body 0.31 high, so no gap
        // shows at the root.
        m.Extrude(Outline.Polygon([new(0.015f, 0.3f), new(0.088f, 0.28f), new(0.085f, 0.385f)], round: 0.015f), 0.028f, Aqua, round: 0.008f)
            .MirrorX();
        // The outline already holds its place in x and y, so only the depth is set: 0.0005 in
        // front of an ear 0.028 deep.
        m.Decal(Outline.Polygon([new(0.042f, 0.314f), new(0.076f, 0.308f), new(0.075f, 0.352f)]), Rose).At(0f, 0f, -0.0145f).MirrorX();
        m.Tube([new(0.08f, 0.04f, 0f), new(0.13f, 0.06f, 0f), new(0.125f, 0.13f, 0f), new(0.15f, 0.17f, 0f)], 0.015f, Aqua).Gradient(Snow);
        m.Ellipsoid(0.027f, 0.02f, 0.018f, Snow).On(0.045f, 0f, -0.02f).MirrorX();
    }

    private static void Gamer(Modeller m)
    {
        Vector2[] body =
        [
            new(-0.06f, 0f), new(0.06f, 0f), new(0.1f, 0.04f), new(0.1f, 0.3f), new(0.06f, 0.34f),
            new(-0.06f, 0.34f), new(-0.1f, 0.3f), new(-0.1f, 0.04f),
        ];
        m.Extrude(Outline.Polygon(body), 0.036f, Ink, round: 0.008f).Glossy();
        Programmes.Race(m, 0.15f, 0.26f).At(0f, 0.17f, Face);
        // The fins start at x 0.09, inside the body's edge at 0.1, and are thinner than the body,
        // so their faces never share a plane with its front or back.
        m.Extrude(Outline.Polygon([new(0.09f, 0.17f), new(0.135f, 0.23f), new(0.145f, 0.39f), new(0.09f, 0.32f)]),
            0.026f, Cherry, round: 0f).Glossy().MirrorX();
        m.Extrude(Outline.Polygon([new(0.09f, 0.03f), new(0.135f, 0f), new(0.13f, 0.1f), new(0.09f, 0.15f)]), 0.026f, Cherry, round: 0f)
            .Glossy().MirrorX();
        // At 0.04 deep the strip stands 0.002 out of the body on both sides and so glows at the
        // front and the back.
        m.Bar(0.008f, 0.25f, 0.04f, NeonCyan).Gradient(NeonPink).Glow(halo: 0.03f).At(0.087f, 0.17f, 0f).MirrorX();
        m.Woofer(0.06f, NeonCyan, lit: true).Yaw(180f).At(0f, 0.2f, 0.016f);
    }

    private static void Foldable(Modeller m)
    {
        // The position in this array decides the side: index 0 gives -1 and index 1 gives 1. The
        // formula suits exactly two leaves.
        Action<Modeller>[] leaves =
        [
            leaf => Programmes.Space(leaf, 0.135f, 0.31f).At(0f, 0.17f, Face),
            leaf => Programmes.Platformer(leaf, 0.135f, 0.31f).At(0f, 0.17f, Face),
        ];
        Handset(m, 0.17f, 0.34f, Snow);
        foreach (var (side, picture) in leaves.Select((picture, i) => (i * 2f - 1f, picture)))
        {
            m.Puck(0.012f, 0.3f, Grape).Glossy().At(side * 0.085f, 0.17f, -0.008f);
            // Half a leaf is 0.08 wide, which at 32 degrees spans about 0.068 in x, so the inner
            // edge falls near 0.087, beside the hinge at 0.085. Change the angle and the offsets
            // together.
            m.Group(leaf =>
            {
                leaf.Box(0.16f, 0.34f, 0.036f, Snow, round: 0.016f).Glossy().On(0f, 0f, 0f);
                picture(leaf);
            }).Yaw(side * 32f).At(side * 0.155f, 0f, -0.046f);
        }
    }

    private static void Diamond(Modeller m)
    {
        Handset(m, 0.2f, 0.34f, Gold);
        m.Crown(0.062f).At(0f, 0.335f, 0f);
        m.Jewel(0.016f, NeonCyan).Pitch(-90f).At(0.092f, 0.03f, -0.02f).Repeat(3, 0f, 0.14f, 0f).MirrorX();
        m.Jewel(0.05f, NeonCyan).Scale(1f, 0.5f, 1f).Pitch(90f).At(0f, 0.14f, 0.02f);
        for (var i = 0; i < 4; i++)
        {
            // On stands the feather on the group's origin, so it rolls about its root. The lengths
            // go 0.095, 0.08, 0.065, 0.05 while the roll goes from -28 to -109 degrees, which fans
            // the wing out. The lambda reads the loop's shared i, so it has to run before i moves
            // on.
            m.Group(feather => feather.Ellipsoid(0.026f, 0.095f - 0.015f * i, 0.01f, Gold).Gradient(Snow).On(0f, 0f, 0f))
                .Roll(-28f - 27f * i).At(0.085f, 0.2f - 0.012f * i, 0.004f).MirrorX();
        }

        m.Sparkle(0.04f).At(-0.085f, 0.33f, -0.04f);
    }

    /// <summary>
    /// The depth is fixed at 0.036 to agree with Face. Width must exceed 0.042 and height 0.056, or
    /// the picture has no size left: 0.18 by 0.31 gives a picture of 0.138 by 0.254 inside a black
    /// border.
    /// </summary>
    private static void Handset(Modeller m, float width, float height, Color color)
    {
        m.Extrude(Outline.Rectangle(width, height, round: 0.03f), 0.036f, color, round: 0.01f).Glossy().On(0f, 0f, 0f);
        m.Panel(width - 0.026f, height - 0.026f, Ink, round: 0.018f).At(0f, height / 2f, Face);
        Programmes.Stream(m, width - 0.042f, height - 0.056f).At(0f, height / 2f, Face - 0.001f);
        m.Lens(0.02f, 0.01f, Ink).Yaw(180f).At(0.045f, height - 0.045f, 0.017f);
    }
}
