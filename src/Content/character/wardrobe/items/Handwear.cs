/*
 * Builds gloves, bracelets and rings out of shapes fixed to the hand and finger bones, and offers
 * a list of nine for each sex through For. Garments that model a whole palm or whole fingers use
 * Over; those that only add pieces use On. Gloves joins a palm, its trim and its fingers into one
 * garment, while Wristband and OnBack place the details. In the hand's own space the fingers lie
 * towards -y and the back of the hand towards +x.
 */
using static GoingLive.Content.Fabric;

namespace GoingLive.Content;

/// <summary>
/// Gloves, and what is worn on the wrist. All of it rides on the hand, so it turns with the hand and stays clear of the cuff.
/// </summary>
public static class Handwear
{
    /// <summary>
    /// A garment with no shapes, so that a bare hand is a choice like the others.
    /// </summary>
    private static Garment None { get; } = new("no_handwear");

    private static Garment Sweatbands { get; } = new Garment("sweatbands").On(Bone.Hand, m =>
    {
        Wristband(m, Red, 0.062f);
        // The white stripe has the same center as the red band but a radius of 0.066 against
        // 0.062, so it shows as a raised line round the middle.
        Wristband(m, Snow, 0.02f, 0.066f);
    });

    private static Garment Watch { get; } = new Garment("watch").On(Bone.Hand, m =>
    {
        Wristband(m, Coal, 0.042f, 0.058f);
        // The height of 0.006 is the one Wristband uses, which centers the watch on its strap. In
        // the group smaller z is further out: the case ends at -0.013, the screen is at -0.0145
        // and the heart at -0.017.
        OnBack(m, 0.006f, 0.062f, face =>
        {
            face.Box(0.082f, 0.074f, 0.026f, Steel, round: 0.012f).Glossy();
            face.Panel(0.064f, 0.056f, Navy, round: 0.01f).At(0f, 0f, -0.0145f);
            face.Decal(Outline.Heart(0.042f), Neon).Roll(180f).At(0f, 0f, -0.017f).Luminous();
        });
    }, side: Side.Left);

    private static Garment Fingerless { get; } = new Garment("fingerless").Over(Bone.Hand, m =>
    {
        Tailor.Palm(m, Coal, 0.005f).Glossy(0.6f);
        Wristband(m, Red, 0.03f, 0.056f);
        // Roll turns the cone's tip towards the back of the hand, and Repeat sets three studs at z
        // -0.03, 0 and 0.03.
        m.Cone(0.013f, 0f, 0.026f, Snow, round: 0f).Roll(-90f).At(0.052f, -0.085f, -0.03f).Repeat(3, 0f, 0f, 0.03f).Glossy();
    });

    private static Garment Beads { get; } = new Garment("friendship").On(Bone.Hand, m =>
    {
        // Nine beads, 40 degrees apart, close the circle. The remainder starts the colors again if
        // there are fewer than nine of them.
        for (var i = 0; i < 9; i++)
            m.Dome(0.024f, Rainbow[i % Rainbow.Length]).Along(Head.Direction(i * 40f, 0f)).At(Head.Direction(i * 40f, 0f) * 0.046f)
                .Glossy(0.6f);
    });

    private static Garment Mittens { get; } = Gloves("mittens", Red, m =>
    {
        m.Torus(0.05f, 0.025f, Cream).At(0f, 0.005f, 0f).Matte();
        OnBack(m, -0.06f, 0.055f, back => back.Decal(Outline.Star(0.036f, tips: 6, waist: 0.4f), Cream));
    }, fingers: m => Mitt(m, Red));

    private static Garment Paws { get; } = Gloves("paws", Amber, m =>
    {
        m.Torus(0.05f, 0.024f, Cream).At(0f, 0.005f, 0f).Matte();
        m.Ellipsoid(0.014f, 0.034f, 0.038f, Coral).At(-0.045f, -0.06f, 0f);
        OnBack(m, -0.07f, 0.055f, print =>
        {
            print.Disc(0.022f, Cream).Scale(1.2f, 1f, 1f).At(0f, 0.018f, 0f);
            print.Disc(0.01f, Cream).At(0.027f, -0.01f, 0f).MirrorX();
            print.Disc(0.011f, Cream).At(0f, -0.02f, 0f);
        });
    }, fingers: m => m.Group(toe =>
    {
        toe.Ellipsoid(0.038f, 0.046f, 0.031f, Cream).Matte();
        // Turned the opposite way from OnBack, so the pads are on the palm side while the print
        // above is on the back.
        toe.Disc(0.017f, Coral).Yaw(90f).At(-0.039f, -0.006f, 0f);
    }).At(0f, -0.03f, -0.046f).Repeat(3, 0f, 0f, 0.046f));

    private static Garment Boxing { get; } = new Garment("boxing")
        .Over(Bone.Hand, m =>
        {
            // This ends at x 0.075, and the star is put at 0.077, just clear of it. Keep that
            // order if the glove is made thicker.
            m.Ellipsoid(0.07f, 0.085f, 0.084f, Denim).At(0.005f, -0.08f, 0f).Glossy(0.8f);
            m.Capsule(new(-0.02f, -0.045f, -0.06f), new(-0.03f, -0.085f, -0.09f), 0.034f, Denim).Glossy(0.8f);
            Wristband(m, Snow, 0.055f);
            OnBack(m, -0.08f, 0.077f, back => back.Decal(Outline.Star(0.036f), Lemon).Roll(180f));
        })
        .Over(Bone.Fingers, m => m.Ellipsoid(0.056f, 0.056f, 0.076f, Denim).At(-0.002f, -0.032f, 0f).Glossy(0.8f));

    private static Garment Rings { get; } = new Garment("rings")
        .On(Bone.Hand, m => Wristband(m, Gold, 0.036f).Glossy().Luminous(0.2f))
        .On(Bone.Fingers, m =>
        {
            // The rings are on the finger bone and follow the fingers when they bend; the bracelet
            // stays with the hand. Yaw turns each gem to the back of the hand.
            foreach (var (z, color) in (ReadOnlySpan<(float, Color)>)[(-0.038f, Red), (0f, Neon), (0.038f, Violet)])
            {
                m.Puck(0.03f, 0.018f, Gold).At(-0.002f, -0.034f, z).Glossy();
                Trims.Gem(m, 0.021f, color).Yaw(-90f).At(0.028f, -0.034f, z);
            }
        });

    private static Garment Robot { get; } = Gloves("robot_hands", Steel, m =>
    {
        Wristband(m, Slate, 0.055f).Glossy();
        Wristband(m, Neon, 0.014f, 0.065f).Luminous();
        OnBack(m, -0.062f, 0.05f, back =>
        {
            // Pitch lays the six-sided plate flat against the hand. It is 0.02 thick, so the
            // glowing disc at -0.012 lies 0.002 in front of it.
            back.Cylinder(0.04f, 0.02f, Slate, round: 0f, sides: 6).Pitch(90f).Glossy();
            back.Disc(0.024f, Neon).At(0f, 0f, -0.012f).Glow(1f, halo: 0.03f);
        });
    }, fingers: m => m.Group(finger =>
    {
        finger.Bar(0.046f, 0.045f, 0.034f, Slate).At(0f, -0.015f, 0f);
        finger.Box(0.044f, 0.046f, 0.035f, Snow, round: 0.006f).At(-0.003f, -0.06f, 0f);
    }).At(0f, 0f, -0.04f).Repeat(3, 0f, 0f, 0.04f).Glossy());

    private static Garment Corsage { get; } = new Garment("corsage").On(Bone.Hand, m =>
    {
        Wristband(m, Leaf, 0.022f, 0.055f);
        OnBack(m, -0.004f, 0.062f, back =>
        {
            // Stretched into a long leaf, and placed at z 0.004 to stay behind the flower.
            back.Disc(0.026f, Leaf).Scale(3.2f, 1f, 1f).Roll(35f).At(0f, 0f, 0.004f).TwoSided();
            Trims.Flower(back, 0.064f, Fuchsia, Lemon);
        });
    });

    private static Garment Satin { get; } = Gloves("satin", Snow, m =>
    {
        // A cuff that flares from radius 0.05 to between 0.072 and 0.088, in eight waves. Sixteen
        // columns catch just one crest and one dip of each wave; with eight, only crests would be
        // hit and the frill would vanish.
        m.Sheet(16, 1, (u, v) => Head.Direction(360f * u, 0f) * (0.05f + v * (0.03f + 0.008f * MathF.Cos(8f * MathF.Tau * u)))
            + Vector3.UnitY * (0.045f * v - 0.01f), Snow)
            .TwoSided();
        OnBack(m, -0.015f, 0.056f, back => Trims.Bow(back, 0.11f, Lilac));
    }, fingers: m => Tailor.Fingers(m, Snow));

    /// <summary>
    /// Any value other than Male gets the second list. Both begin with None and share several
    /// garments, which are the same objects in either list.
    /// </summary>
    public static Garment[] For(SexType sex) => sex == SexType.Male
        ? [None, Sweatbands, Watch, Fingerless, Mittens, Boxing, Paws, Rings, Robot]
        : [None, Beads, Watch, Corsage, Mittens, Fingerless, Paws, Satin, Rings];

    /// <summary>
    /// The palm is laid before the trim, and both go on the hand bone. Fingers have a bone of their
    /// own, so they are described separately and can bend.
    /// </summary>
    private static Garment Gloves(string name, Color color, Action<Modeller> trim, Action<Modeller> fingers) => new Garment(name)
        .Over(Bone.Hand, m =>
        {
            Tailor.Palm(m, color, 0.005f);
            trim(m);
        })
        .Over(Bone.Fingers, fingers);

    private static void Mitt(Modeller m, Color color) => m.Ellipsoid(0.042f, 0.07f, 0.068f, color).At(0f, -0.018f, 0f).Matte();

    /// <summary>
    /// Only bands higher than 0.04 get rounded edges; a thin stripe stays square. The shape is
    /// returned so that a caller can change the matte finish, as the gold bracelet does with
    /// Glossy.
    /// </summary>
    private static Shape Wristband(Modeller m, Color color, float height, float radius = 0.062f) =>
        m.Cylinder(radius, height, color, height > 0.04f ? 0.012f : 0f).At(0f, 0.006f, 0f).Matte();

    /// <summary>Puts something that faces -z on the back of the hand or wrist, so far out from the bone.</summary>
    private static void OnBack(Modeller m, float y, float reach, Action<Modeller> describe) => m.Group(describe).Yaw(-90f).At(reach, y, 0f);
}
