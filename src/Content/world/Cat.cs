/*
 * Builds the cat as a cushion node with separately modelled parts on it, moved by one animator.
 * The clips Sleep and LookRound turn time into a Pose of five numbers, and the callback in Build
 * turns that Pose into angles, positions and scales, so a clip never touches a node. The animator
 * rests in the looping sleep, changes to the look round when a parameter is set, and returns when
 * that clip ends.
 */
namespace GoingLive.Content;

/// <summary>A ginger cat that sleeps on its cushion and sits up for a look round.</summary>
public static class Cat
{
    private const float BreathSeconds = 3.2f;
    private const float LookSeconds = 3.4f;

    private static readonly Color Fur = Color.Hex(0xFFA04A);
    private static readonly Color Stripe = Color.Hex(0xDD7428);
    private static readonly Color Bib = Color.Hex(0xFFF4E4);
    private static readonly Color Nose = Color.Hex(0xFF8FA8);
    private static readonly Color Ink = Color.Hex(0x3A2440);

    private static readonly Model Cushion = new(m =>
    {
        m.Cylinder(0.335f, 0.11f, Color.Hex(0x2FB5C4), round: 0.055f).On(0f, 0f, 0f).Matte();
        m.Disc(0.27f, Color.Hex(0x8FE3E8)).FaceUp().At(0f, 0.113f, 0f).Matte();
        // The paws and haunches belong to the cushion's model, so they stay put while the body
        // above them tilts and breathes.
        m.Ellipsoid(0.05f, 0.04f, 0.08f, Bib).On(0.075f, 0.1f, -0.17f).MirrorX();
        m.Ellipsoid(0.08f, 0.09f, 0.12f, Fur).On(0.12f, 0.1f, 0.1f).MirrorX().Matte();
    });

    // The body is modelled lying down, from the hips at its origin towards -z.
    private static readonly Model Body = new(m =>
    {
        m.Capsule(Vector3.Zero, new(0f, 0f, -0.17f), 0.145f, Fur, endRadius: 0.12f).Matte();
        // Three stripes over the back, each 0.075 nearer the head and 0.007 lower, because the
        // body narrows from 0.145 to 0.12.
        m.Arc(0.125f, 0.02f, Stripe, 25f, 155f).Scale(1f, 1f, 1.3f).At(0f, 0.008f, 0.03f).Repeat(3, 0f, -0.007f, -0.075f).Matte();
        m.Ellipsoid(0.085f, 0.05f, 0.12f, Bib).At(0f, -0.088f, -0.14f).Matte();
    });

    private static readonly Model Legs = new(m =>
        m.Capsule(new(0.07f, 0.02f, 0f), new(0.06f, 0.22f, 0.07f), 0.042f, Bib).Gradient(Fur).MirrorX().Matte());

    private static readonly Model Head = new(m =>
    {
        m.Ellipsoid(0.17f, 0.135f, 0.14f, Fur).Matte();
        m.Group(ear =>
        {
            ear.Cone(0.065f, 0.008f, 0.12f, Fur, round: 0f).Scale(1f, 1f, 0.6f);
            ear.Cone(0.04f, 0.004f, 0.08f, Nose, round: 0f).Scale(1f, 1f, 0.5f).At(0f, 0f, -0.016f);
        }).Roll(-22f).At(0.105f, 0.14f, 0f).MirrorX().Matte();
        m.Ellipsoid(0.042f, 0.032f, 0.03f, Bib).At(0.03f, -0.035f, -0.12f).MirrorX().Matte();
        m.Ellipsoid(0.02f, 0.014f, 0.014f, Nose).At(0f, -0.005f, -0.143f);
        m.Tube([new(-0.04f, 0.08f, -0.104f), new(-0.04f, 0.11f, -0.068f), new(-0.04f, 0.127f, -0.02f)], 0.011f, Stripe)
            .Repeat(3, 0.04f, 0f, 0f);
        m.Capsule(new(0.08f, -0.03f, -0.125f), new(0.2f, -0.015f, -0.12f), 0.004f, Bib).Repeat(2, 0f, -0.025f, 0f).MirrorX().NoShadow();
    });

    /// <summary>
    /// Both pairs of eyes are children of the head, and the pose callback shows one pair at a time.
    /// </summary>
    private static readonly Model ShutEyes = new(m =>
        m.Arc(0.026f, 0.008f, Ink, 200f, 340f).Yaw(-25f).At(0.072f, 0.042f, -0.125f).MirrorX().NoShadow());

    private static readonly Model OpenEyes = new(m => m.Group(eye =>
    {
        eye.Ellipsoid(0.026f, 0.033f, 0.014f, Ink);
        eye.Ball(0.009f, Color.White).At(0.006f, 0.013f, -0.011f).Luminous();
    }).Yaw(-25f).At(0.072f, 0.03f, -0.12f).MirrorX().NoShadow());

    private static readonly Model Tail = new(m =>
        m.Tube([Vector3.Zero, new(0.17f, 0f, 0.01f), new(0.26f, 0f, -0.16f), new(0.22f, 0f, -0.32f)], 0.036f, Fur, endRadius: 0.046f)
            .Paint(point => point.Z < -0.24f ? Bib : Fur).Matte());

    /// <summary>The cat's node carries its animator.</summary>
    public static Animator Build()
    {
        var (body, legs, tail) = (Body.Show().At(0f, 0.24f, 0.11f), Legs.Show().At(0f, 0.12f, -0.13f), Tail.Show().At(0f, 0.15f, 0.23f));
        var head = Head.Show().Add(ShutEyes.Show().As(out var shut), OpenEyes.Show().As(out var open));
        var purr = new WorldText { Size = 0.17f, Color = Bib, OutlineColor = Ink };
        var purring = new Node("Purr").With(purr, new LocalizeTextMesh { ID = "cat_purr" });
        // Runs with the current pose and must set whatever a pose can change, since the parts keep
        // their last values otherwise.
        var animator = new PoseAnimator<Pose>(default, (in pose) =>
        {
            // The body turns about its hips, so 62 degrees raises the chest and leaves the rear
            // where it is. The head is no child of the body, so its own path below has to match
            // this angle.
            body.LocalAngles = new Vector3(62f * pose.Rise, 0f, 0f);
            body.LocalScale = new Vector3(1f + 0.04f * pose.Breath, 1f + 0.05f * pose.Breath, 1f);
            legs.LocalScale = new Vector3(1f, 0.25f + 0.75f * pose.Rise, 1f);
            head.LocalPosition =
                Vector3.Lerp(new Vector3(0f, 0.29f + 0.006f * pose.Breath, -0.16f), new Vector3(0f, 0.55f, -0.03f), pose.Rise);
            head.LocalAngles = new Vector3(4f + 14f * pose.Rise, pose.Look, pose.Tilt);
            tail.LocalAngles = new Vector3(pose.Rise * 35f + pose.Swish * 6f, pose.Swish * -9f, 0f);
            purring.LocalPosition = new Vector3(0f, 0.68f + 0.04f * pose.Swish, -0.1f);
            // The text shows only in the negative half of a breath and is opaque from -2/3 down.
            // In that half Swish goes from -1 to 1, so the words float up from 0.64 to 0.72.
            // Sitting leaves Breath at 0, which hides them.
            purr.Color = Bib.WithAlpha(Math.Clamp(-1.5f * pose.Breath, 0f, 1f));
            (shut.Active, open.Active) = (pose.Rise < 0.4f, pose.Rise >= 0.4f);
        });

        var layer = animator.AddLayer();
        var asleep = layer.AddState("Asleep", new PoseClip<Pose>(BreathSeconds, Sleep) { Loops = true });
        var sitting = layer.AddState("Sitting", new PoseClip<Pose>(LookSeconds, LookRound));
        // The parameter is only read here. The way back needs no condition: the sitting clip does
        // not loop, and its end leads to sleep.
        asleep.GoesTo(sitting, () => animator.GetBool(CatController.SitUpParameter), fadeSeconds: 0.45f);
        sitting.EndsIn(asleep, fadeSeconds: 0.8f);
        // The scale of 1.2 on the root applies to all parts, so positions in this class are in
        // units before scaling: a head at 0.55 ends up at 0.66.
        return Cushion.Show().Named("Cat").Scaled(1.2f).Add(body, legs, tail, head, purring).Attach(animator);
    }

    private static void Sleep(float time, ref Pose pose)
    {
        // One full turn per clip makes the loop join without a jump. At 0.8 seconds, a quarter of
        // the way, Breath is 1 and Swish 0.
        var phase = time / BreathSeconds * MathF.Tau;
        pose = new Pose { Breath = MathF.Sin(phase), Swish = MathF.Cos(phase), Tilt = 12f };
    }

    private static void LookRound(float time, ref Pose pose)
    {
        var glance = MathF.Sin(time / LookSeconds * MathF.Tau);
        // A wobble that dies away: it peaks near 0.24 seconds, where Rise is about 1.07, and then
        // settles at 1.
        var overshoot = 0.12f * MathF.Sin(time * 5f) * MathF.Exp(-2f * time);
        // The glance reaches 32 degrees at 0.85 seconds, -32 at 2.55 and is back at 0 when the
        // clip ends. The new Pose leaves Breath at 0.
        pose = new Pose { Rise = 1f + overshoot, Look = 32f * glance, Tilt = -9f * glance, Swish = 2f * MathF.Sin(time * 6f) };
    }

    /// <summary>
    /// Rise is 0 lying and 1 sitting, and may pass 1 briefly. Breath and Swish are plain factors,
    /// while Look and Tilt are degrees. The default pose lies flat.
    /// </summary>
    private struct Pose
    {
        public float Rise;
        public float Breath;
        public float Swish;
        public float Look;
        public float Tilt;
    }
}
