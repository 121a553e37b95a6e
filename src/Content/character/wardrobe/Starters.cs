/*
 * Defines a hoodie, a tee, jeans, sneakers and two hairstyles, each a static Garment put together
 * once by chained calls. On adds a piece and leaves the bone's skin, while Over also records the
 * bone as covered. The clothes are cut largely with Tailor, in lifts off the skin and heights on
 * the bone. The hairstyles are modelled in white and greys and marked Dye.Hair, so that they take
 * the wearer's hair colour.
 */
namespace GoingLive.Content;

/// <summary>What a new streamer wears.</summary>
public static class Starters
{
    private static readonly Color Amber = Color.Hex(0xFFB324);
    private static readonly Color Coral = Color.Hex(0xFF6584);
    private static readonly Color Denim = Color.Hex(0x3F62C4);
    private static readonly Color Cream = Color.Hex(0xFFF6EA);
    private static readonly Color HairShade = Color.Hex(0xD2CCD0);

    public static readonly Garment Hoodie = new Garment("hoodie")
        .On(Bone.Chest, m =>
        {
            Tailor.Trunk(m, Amber);
            Tailor.TrunkRing(m, Amber.Darker(0.12f), Tailor.TrunkBottom + 0.01f);
            Tailor.TrunkPanel(m, Amber.Darker(0.09f), 0.03f, 0.14f, from: -36f, to: 36f);
            m.Torus(0.125f, 0.04f, Amber.Lighter(0.12f)).Pitch(-14f).At(0f, 0.44f, 0.01f).Matte();
            m.Ellipsoid(0.15f, 0.1f, 0.055f, Amber.Lighter(0.08f)).Pitch(-20f).At(0f, 0.36f, 0.155f).Matte();
            // The cord's points have a lift of 0.03, which is 0.012 outside the cloth's 0.018, so
            // a tube of radius 0.01 lies on the chest instead of sinking in.
            m.Tube([Tailor.TrunkPoint(20f, 0.41f, 0.03f), Tailor.TrunkPoint(17f, 0.33f, 0.03f), Tailor.TrunkPoint(16f, 0.24f, 0.03f)], 0.01f, Cream, 0.013f).MirrorX();
        })
        .Over(Bone.UpperArm, m => Tailor.Limb(m, Bone.UpperArm, Amber))
        .On(Bone.Forearm, m =>
        {
            Tailor.Sleeve(m, Bone.Forearm, Amber, Tailor.Cuff + 0.02f, flare: 0.006f);
            // The band runs from -0.13 to -0.17, while the sleeve is cut at -0.145. Its lift of
            // 0.015 is less than the sleeve's 0.024 there, so it comes out from inside the sleeve.
            Tailor.Band(m, Bone.Forearm, Amber.Darker(0.12f), Tailor.Cuff + 0.015f, lift: 0.015f);
        });

    public static readonly Garment Tee = new Garment("tee")
        .On(Bone.Chest, m =>
        {
            Tailor.Trunk(m, Coral);
            Tailor.TrunkRing(m, Cream, Tailor.TrunkBottom + 0.01f, 0.016f);
            m.Torus(0.098f, 0.02f, Cream).At(0f, 0.455f, 0f).Matte();
            m.Group(print => print.Extrude(Outline.Heart(0.17f), 0.024f, Cream).At(0f, 0.21f, -0.006f)).Warp(Tailor.WrapTrunk).Matte();
        })
        .On(Bone.UpperArm, m =>
        {
            // Added with On, not Over: the sleeve stops at -0.13, and the arm below it still needs
            // its skin.
            Tailor.Sleeve(m, Bone.UpperArm, Coral, -0.13f, flare: 0.006f);
            // The lift of 0.028 exceeds the sleeve's 0.018 + 0.006 = 0.024, so the trim lies
            // outside and hides the cut edge.
            Tailor.Band(m, Bone.UpperArm, Cream, -0.13f, 0.028f, 0.028f);
        });

    public static readonly Garment Jeans = new Garment("jeans")
        .On(Bone.Hips, m => Tailor.Seat(m, Denim))
        .Over(Bone.Thigh, m => Tailor.Limb(m, Bone.Thigh, Denim))
        .On(Bone.Shin, m =>
        {
            Tailor.Sleeve(m, Bone.Shin, Denim, Tailor.Hem + 0.02f, flare: 0.008f);
            Tailor.Band(m, Bone.Shin, Denim.Lighter(0.45f), Tailor.Hem + 0.022f, 0.045f, 0.034f);
        });

    public static readonly Garment Sneakers = new Garment("sneakers").On(Bone.Foot, m =>
    {
        Tailor.Shoe(m, Color.Hex(0xF2455C), Cream);
        // The toe cap reaches z = -0.138 - 0.076 x 0.86, about -0.203, just past the upper's
        // -0.066 - 0.1 x 1.3 = -0.196. Moved back by 0.01, its tip would vanish inside the upper.
        m.Dome(0.076f, Cream).Scale(1f, 0.98f, 0.86f).At(0f, -0.075f, -0.138f);
        m.Capsule(new Vector3(-0.03f, 0.016f, -0.085f), new Vector3(0.03f, 0.016f, -0.085f), 0.009f, Cream).Repeat(2, 0f, -0.008f, -0.028f);
    });

    public static readonly Garment Tousled = new Garment("tousled").On(Bone.Head, m =>
    {
        Head.Cap(m, HairShade, 0.055f, Head.Hairline).Gradient(Color.White);
        Head.Lock(m, Color.White, new(70f, 72f), new(2f, 54f), new(-26f, 29f), 0.25f, 0.085f, tipLift: 0.04f);
        Head.Lock(m, Color.White, new(70f, 66f), new(24f, 49f), new(5f, 28f), 0.22f, 0.09f, tipLift: 0.04f);
        Head.Lock(m, Color.White, new(70f, 80f), new(-32f, 56f), new(-54f, 22f), 0.25f, 0.075f, tipLift: 0.035f);
        Head.Lock(m, Color.White, new(66f, 68f), new(50f, 46f), new(42f, 24f), 0.19f, 0.07f, tipLift: 0.03f);
        // The locks above stand on one side only, so the front falls unevenly; this one and the
        // next two get a twin from MirrorX.
        Head.Lock(m, HairShade, new(90f, 62f), new(76f, 26f), new(70f, -14f), 0.19f, 0.055f).MirrorX();
        Head.Lock(m, Color.White, new(110f, 84f), new(116f, 44f), new(112f, 4f), 0.3f, 0.06f, tipLift: 0.075f).MirrorX();
        Head.Lock(m, HairShade, new(170f, 80f), new(156f, 26f), new(152f, -30f), 0.3f, 0.055f, tipLift: 0.07f).MirrorX();
        m.Tube([new(0.04f, 0.4f, 0.04f), new(0.03f, 0.5f, 0.02f), new(-0.06f, 0.56f, -0.03f)], 0.05f, Color.White, 0.012f);
        m.Tube([new(0.07f, 0.4f, 0.06f), new(0.11f, 0.48f, 0.07f), new(0.18f, 0.5f, 0.07f)], 0.04f, Color.White, 0.012f);
    }, Dye.Hair);

    public static readonly Garment Ponytail = new Garment("ponytail")
        .On(Bone.Head, m =>
        {
            Head.Cap(m, HairShade, 0.055f, Head.Hairline).Gradient(Color.White);
            Head.Lock(m, Color.White, new(26f, 74f), new(-20f, 52f), new(-62f, 20f), 0.27f, 0.075f, tipLift: 0.02f);
            Head.Lock(m, Color.White, new(24f, 66f), new(4f, 48f), new(-24f, 34f), 0.17f, 0.085f, tipLift: 0.02f);
            Head.Lock(m, Color.White, new(16f, 72f), new(40f, 48f), new(62f, 18f), 0.23f, 0.075f, tipLift: 0.02f);
            Head.Lock(m, HairShade, new(50f, 66f), new(71f, 14f), new(64f, -36f), 0.17f, 0.06f, tipLift: 0.045f).MirrorX();
            Head.Lock(m, Color.White, new(175f, 44f), new(112f, 46f), new(50f, 56f), 0.3f, 0.045f).MirrorX();
            // OwnColor keeps the band out of the dye; without it the hair colour would tint it
            // like the rest of the piece.
            m.Torus(0.075f, 0.04f, Color.Hex(0x3DF5E0)).Pitch(42f).At(0f, 0.34f, 0.31f).OwnColor().Matte();
        }, Dye.Hair)
        .On(Bone.Tail, m =>
        {
            // The arch's range is given in -y. The profile runs from -0.14 at its top to 0.62 at
            // its tip, short of the limit of 0.7, so the whole tail lies within the bend towards
            // +z, the back.
            m.Vase([new(0f, -0.62f), new(0.06f, -0.5f), new(0.125f, -0.28f), new(0.155f, -0.06f), new(0.11f, 0.09f), new(0f, 0.14f)], HairShade)
                .Gradient(Color.White).Warp(point => point + new Vector3(0f, 0f, 0.09f * Beat.Arch(-point.Y, -0.14f, 0.7f))).At(0f, 0.15f, 0.09f);
        }, Dye.Hair);
}
