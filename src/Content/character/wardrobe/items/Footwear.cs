/*
 * Models footwear around the foot bone, whose origin is the ankle, with the toes towards negative
 * Z and the ground at Floor. Pair starts a shoe, Shaft adds a boot's upper part on the shin bone,
 * and Slippers builds a furry base and leaves the ears to its caller. Parts that must bend or
 * shrink with the shoe go into one group with it, and parts that must keep their shape stay
 * outside that group.
 */
using static GoingLive.Content.Fabric;

namespace GoingLive.Content;

/// <summary>Shoes, boots and slippers. A boot's shaft is wide enough to tuck any trousers into.</summary>
public static class Footwear
{
    private const float Floor = -Anatomy.AnkleHeight;
    /// <summary>
    /// Trim on a shaft, such as laces and stars, is placed by this radius, so it follows a change
    /// of width.
    /// </summary>
    private const float ShaftRadius = 0.104f;

    public static Garment HighTops { get; } = Pair("high_tops", m =>
    {
        Tailor.Shoe(m, Fuchsia, Snow, 0.05f);
        Laces(m, Lemon, 0.01f);
        m.Torus(0.07f, 0.026f, Neon).At(0f, 0.03f, 0.004f).Matte();
        m.Extrude(Outline.Polygon([new(0f, 0f), new(0.1f, 0.01f), new(0.125f, 0.045f), new(0.1f, 0.048f),
            new(0.14f, 0.085f), new(0.105f, 0.083f), new(0.135f, 0.125f), new(0.03f, 0.07f)]), 0.016f, Snow, round: 0f)
            .Yaw(-72f).At(0.085f, -0.05f, -0.04f);
    });

    private static Garment Sneakers { get; } = Pair("sneakers", m =>
    {
        Tailor.Shoe(m, Red, Cream);
        ToeCap(m, Cream);
        Laces(m, Cream);
    });

    private static Garment FlipFlops { get; } = Pair("flip_flops", m =>
    {
        Tailor.Sole(m, Teal, 0.028f).Scale(1.05f, 1.05f, 1f);
        m.Tube([new(0.082f, -0.085f, -0.02f), new(0.055f, -0.028f, -0.07f), new(0f, -0.03f, -0.125f)], 0.015f, Lemon).MirrorX();
        Trims.Blossom(m, 0.036f, Coral, Cream).Pitch(60f).At(0f, -0.012f, -0.125f).TwoSided();
    }).On(Bone.Foot, m =>
    {
        // The bare foot is a piece of its own, because the dye applies to a whole piece and would
        // tint the sole and strap too.
        m.Dome(0.1f, Color.White).Scale(0.74f, 0.68f, 1.2f).At(0f, Floor + 0.026f, -0.052f).Glossy(0.1f);
        m.Cone(0.064f, 0.054f, 0.09f, Color.White).On(0f, Floor + 0.026f, 0.004f).Glossy(0.1f);
        // From one toe to the next the radius shrinks, 0.027 to 0.021 in all, and Z steps back
        // from -0.166 to -0.146; the square makes that line curve.
        for (var toe = 0; toe < 3; toe++)
            m.Ball(0.027f - toe * 0.003f, Color.White).At(-0.036f + toe * 0.04f, Floor + 0.046f, -0.166f + toe * toe * 0.005f).Glossy(0.1f);
    }, Dye.Skin);

    /// <summary>
    /// On the shin, a bar rolled by 22 degrees at X = 0 crosses its own mirror image, which makes
    /// an X of laces.
    /// </summary>
    private static Garment WorkBoots { get; } = Pair("work_boots", m =>
    {
        Tailor.Shoe(m, Tan, Coal, 0.045f);
        m.Bar(0.19f, 0.022f, 0.026f, Coal).On(0f, Floor, -0.13f).Repeat(4, 0f, 0f, 0.05f);
    }).Shaft(Tan, Leather, -0.15f)
        .On(Bone.Shin, m => m.Bar(0.085f, 0.014f, 0.014f, Red).Roll(22f).At(0f, -0.19f, -ShaftRadius).MirrorX()
            .Repeat(2, 0f, -0.04f, 0.003f));

    private static Garment BearSlippers { get; } = Slippers("bear_slippers", Color.Hex(0xB5733F), Coal,
        m => m.Ellipsoid(0.034f, 0.034f, 0.02f, Leather).At(0.068f, 0.04f, -0.12f).Matte().MirrorX());

    private static Garment BunnySlippers { get; } = Slippers("bunny_slippers", Snow, Coral, m => m.Group(ear =>
    {
        // Ear and lining share a group so that they tilt together. The lining lies at -0.017, just
        // in front of the ear's half depth of 0.016.
        ear.Ellipsoid(0.028f, 0.07f, 0.016f, Snow);
        ear.Disc(0.015f, Pink).Scale(1f, 3f, 1f).At(0f, 0f, -0.017f);
    }).Roll(-20f).Pitch(-10f).At(0.055f, 0.085f, -0.14f).Matte().MirrorX());

    private static Garment Cowboy { get; } = Pair("cowboy_boots", m =>
    {
        m.Group(boot => Tailor.Shoe(boot, Leather, Coal, 0.028f)).Warp(Pointed).Glossy(0.5f);
        m.Extrude(Outline.Star(0.036f, tips: 6), 0.012f, Gold, round: 0f).Yaw(90f).At(0f, -0.035f, 0.115f).Glossy();
    }).Shaft(Leather, Tan, -0.11f).On(Bone.Shin, m => m.Decal(Trims.Twinkle(0.04f), Gold).At(0f, -0.18f, -ShaftRadius - 0.003f).Around(4));

    private static Garment Brogues { get; } = Pair("brogues", m =>
    {
        m.Group(shoe =>
        {
            Tailor.Shoe(shoe, Snow, Coal, 0.026f);
            // The cap is inside the group so that it narrows with the toe; the laces are added
            // outside and are not warped.
            ToeCap(shoe, Coal).Scale(1.04f, 1f, 1.1f).At(0f, -0.087f, -0.126f);
            shoe.Torus(0.07f, 0.012f, Coal).At(0f, 0.022f, 0.004f);
        }).Warp(Pointed).Glossy();
        Laces(m, Coal, -0.012f);
    });

    private static Garment Flippers { get; } = Pair("flippers", m =>
    {
        Tailor.Shoe(m, Navy, Lemon, 0.024f);
        // The outline is drawn as seen from above, and FaceUp lays it flat with its negative Y
        // towards the toes, where the ribs below run to nearly the same length.
        m.Extrude(Outline.Polygon([new(-0.08f, 0f), new(-0.125f, -0.33f), new(-0.055f, -0.29f), new(0f, -0.345f), new(0.055f, -0.29f),
            new(0.125f, -0.33f),
            new(0.08f, 0f)], round: 0.02f), 0.024f, Lemon, round: 0f).FaceUp().On(0f, Floor + 0.002f, 0f).Glossy(0.5f);
        m.Capsule(new(0.06f, -0.075f, -0.12f), new(0.108f, -0.085f, -0.305f), 0.016f, Orange, endRadius: 0.008f).MirrorX();
        m.Capsule(new(0f, -0.07f, -0.16f), new(0f, -0.085f, -0.32f), 0.016f, Orange, endRadius: 0.008f);
    });

    private static Garment Rockets { get; } = Pair("rocket_boots", m =>
    {
        m.Group(boot => Tailor.Shoe(boot, Snow, Slate, 0.05f)).Glossy();
        ToeCap(m, Orange).At(0f, -0.064f, -0.138f).Glossy();
        Tailor.Sole(m, Neon, 0.012f).Scale(1.05f, 1.04f, 1f).On(0f, Floor + 0.018f, 0.001f).Luminous();
    }).Shaft(Snow, Orange, -0.14f).On(Bone.Shin, m => m.Group(jet =>
    {
        jet.Lathe([new(0f, -0.04f), new(0.036f, -0.04f), new(0.038f, 0.02f), new(0f, 0.08f)], Red, round: 0f).Glossy();
        jet.Cone(0f, 0.028f, 0.08f, Orange, round: 0f).Gradient(Lemon).At(0f, -0.08f, 0f).Glow(1f, halo: 0.05f);
    }).At(0.12f, -0.2f, 0.02f));

    private static Garment MaryJanes { get; } = Pair("mary_janes", m =>
    {
        m.Group(shoe => Tailor.Shoe(shoe, Coal, Leather, 0.026f)).Glossy();
        m.Cylinder(0.079f, 0.05f, Snow, round: 0.012f).At(0f, 0.012f, 0.004f).Matte();
        m.Ellipsoid(0.05f, 0.025f, 0.055f, Snow).Pitch(-6f).At(0f, -0.012f, -0.068f).Matte();
        Trims.Bow(m, 0.12f, Red).Pitch(52f).At(0f, -0.004f, -0.14f);
    });

    private static Garment Frogs { get; } = Pair("frog_wellies", m =>
    {
        m.Group(boot => Tailor.Shoe(boot, Leaf, Lemon, 0.03f)).Glossy(0.8f);
        m.Ball(0.032f, Snow).At(0.042f, 0.008f, -0.135f).MirrorX();
        // The pupils sit at Z = -0.167, the very front of an eyeball centred on -0.135 with a
        // radius of 0.032.
        m.Disc(0.015f, Coal).Pitch(15f).At(0.042f, 0.016f, -0.167f).MirrorX();
        m.Tube([new(-0.052f, -0.042f, -0.152f), new(-0.03f, -0.054f, -0.178f), new(0.03f, -0.054f, -0.178f),
            new(0.052f, -0.042f, -0.152f)], 0.006f, Coal);
    }).Shaft(Leaf, Lemon, -0.12f);

    private static Garment Skates { get; } = Pair("skates", m =>
    {
        // Flattening and lifting the boot makes room for the wheels, whose centres lie one radius,
        // 0.036, above Floor so that they touch the ground.
        m.Group(boot =>
        {
            Tailor.Shoe(boot, Pink, Snow, 0.024f);
            Laces(boot, Snow, -0.012f);
        }).Scale(0.96f, 0.86f, 1f).At(0f, 0.04f, 0f);
        m.Cylinder(0.036f, 0.036f, Neon, round: 0.01f).Roll(90f).At(0.075f, Floor + 0.036f, -0.125f)
            .Repeat(2, 0f, 0f, 0.16f).MirrorX().Luminous(0.4f);
        m.Ball(0.026f, Fuchsia).At(0f, -0.07f, -0.19f);
    });

    private static Garment Crystal { get; } = Pair("crystal_shoes", m =>
    {
        m.Group(shoe => Tailor.Shoe(shoe, Sky.Lighter(0.3f), Gold, 0.024f)).Warp(Pointed).Glossy().Luminous(0.35f);
        Trims.Gem(m, 0.042f, Fuchsia).Pitch(58f).At(0f, -0.008f, -0.135f);
        m.Torus(0.07f, 0.012f, Gold).At(0f, 0.016f, 0.004f).Glossy();
        m.Decal(Outline.Star(0.034f, tips: 4, waist: 0.3f), Color.White).Yaw(-50f).At(0.085f, -0.02f, -0.1f).Luminous();
    });

    public static Garment[] For(SexType sex) => sex == SexType.Male
        ? [Sneakers, FlipFlops, WorkBoots, BearSlippers, HighTops, Cowboy, Flippers, Brogues, Rockets]
        : [Sneakers, FlipFlops, MaryJanes, BunnySlippers, Frogs, HighTops, Skates, Crystal, Rockets];

    private static Garment Pair(string name, Action<Modeller> describe) => new Garment(name).On(Bone.Foot, describe);

    private static Garment Slippers(string name, Color fur, Color nose, Action<Modeller> ears) => Pair(name, m =>
    {
        Tailor.Sole(m, Pink, 0.024f);
        m.Cylinder(0.084f, 0.11f, fur, round: 0.03f).On(0f, Floor + 0.015f, 0.004f).Matte();
        // The fur cylinder ends at Floor + 0.015 + 0.11, so this disc at Floor + 0.128 clears its
        // top by 0.003 and looks like the opening.
        m.Disc(0.054f, Pink.Darker(0.2f)).FaceUp().At(0f, Floor + 0.128f, 0.01f);
        m.Ellipsoid(0.1f, 0.074f, 0.1f, fur).At(0f, -0.032f, -0.125f).Matte();
        m.Ellipsoid(0.044f, 0.032f, 0.03f, Cream).At(0f, -0.04f, -0.212f).Matte();
        m.Ball(0.015f, nose).At(0f, -0.024f, -0.236f);
        m.Disc(0.012f, Coal).Facing(new(0.4f, 0.6f, -1f)).At(0.044f, 0.002f, -0.204f).MirrorX();
        ears(m);
    });

    private static Garment Shaft(this Garment boot, Color color, Color rim, float top) => boot.On(Bone.Shin, m =>
    {
        // The profile widens from 0.06 to ShaftRadius at -0.21, so top must be higher than that;
        // the boots here use -0.15 to -0.11.
        m.Lathe([new(0.06f, -0.3f), new(0.095f, -0.25f), new(ShaftRadius, -0.21f), new(ShaftRadius, top)], color, round: 0f).Glossy(0.5f);
        m.Puck(ShaftRadius + 0.008f, 0.03f, rim).At(0f, top, 0f);
        // The rim is 0.03 thick and centred on top, so it ends at top + 0.015. The disc lies 0.003
        // above it and reads as a dark hollow.
        m.Disc(ShaftRadius - 0.014f, color.Darker(0.55f)).FaceUp().At(0f, top + 0.018f, 0f).Matte();
    });

    private static Shape ToeCap(Modeller m, Color color) => m.Dome(0.076f, color).Scale(1f, 0.98f, 0.86f).At(0f, -0.075f, -0.138f);

    private static void Laces(Modeller m, Color color, float rise = 0f) =>
        m.Capsule(new(-0.03f, 0.016f + rise, -0.085f), new(0.03f, 0.016f + rise, -0.085f), 0.009f, color).Repeat(2, 0f, -0.008f, -0.028f);

    private static Vector3 Pointed(Vector3 point)
    {
        // toe is 0 at Z = -0.07 and 1 at -0.21. Halfway, at -0.14, the width shrinks to 0.825 of
        // itself and the point moves forward by 0.00875; at -0.21 the figures are 0.65 and 0.035.
        // The square lets the stretch start without a kink.
        var toe = Maths.InverseLerp(-0.07f, -0.21f, point.Z);
        return point with { X = point.X * (1f - 0.35f * toe), Z = point.Z - 0.035f * toe * toe };
    }
}
