/*
 * Builds the lighting and camera rigs, standing on the floor at y = 0 and looking towards negative
 * z. Tiers lists them in upgrade order, and UpgradeModels turns an index into a model and its
 * picture. Larger parts are made as groups around a handy origin, such as a hinge or a lens axis,
 * and then turned and moved into place. Many heights are sums of the parts below them, so resizing
 * one part means checking what rests on it.
 */
using static GoingLive.Content.Fittings;

namespace GoingLive.Content;

/// <summary>Lights and cameras, from a torch on a mop to a robot that directs.</summary>
internal static class StudioRigs
{
    /// <summary>
    /// The index is the tier: the torch on a mop stands for nothing bought, and the main icon comes
    /// from the entry after it.
    /// </summary>
    public static readonly Model[] Tiers =
        [new(TorchOnMop), new(LampOnLadder), new(RingLight), new(Softbox), new(FilmCamera), new(LightTower), new(RobotCrane)];

    private static void TorchOnMop(Modeller m)
    {
        // The profile turns inward at the rim and ends in a floor at 0.28, only 0.1 below the
        // edge. The pole starts at 0.25, so its foot is hidden under that floor.
        m.Lathe([new(0f, 0f), new(0.21f, 0f), new(0.28f, 0.38f), new(0.245f, 0.38f), new(0.23f, 0.28f), new(0f, 0.28f)], Sky, round: 0f);
        m.Arc(0.285f, 0.015f, Slate, 180f, 360f).Pitch(62f).At(0f, 0.35f, 0f);
        m.Capsule(new(-0.12f, 0.25f, 0f), new(0.12f, 1.1f, 0.04f), 0.032f, Oak);
        // The pole leans about 16 degrees, and its line reaches x 0.148 at y 1.2. The head's place
        // and its roll of -14 degrees follow from that, so move them with the pole.
        m.Group(mop =>
        {
            mop.Capsule(new(0.05f, 0f, 0f), new(0.14f, -0.26f, 0f), 0.042f, Beige).Gradient(Snow).Matte().Around(9);
            mop.Dome(0.11f, Mint).At(0f, -0.01f, 0f);
        }).Roll(-14f).At(0.15f, 1.2f, 0.04f);
        m.Group(torch =>
        {
            // Drawn upright and then pitched by -90 degrees, which turns the top of the profile to
            // the front: the mouth at 0.26 ends at z -0.26, and the glowing disc sits 0.003 before
            // it.
            torch.Lathe([new(0f, -0.24f), new(0.065f, -0.24f), new(0.065f, 0.1f), new(0.135f, 0.19f), new(0.135f, 0.26f), new(0f, 0.26f)],
                Cherry, round: 0f).Pitch(-90f);
            torch.Disc(0.11f, Lamplight).Glow().At(0f, 0f, -0.263f);
            // The clamp is wide enough to reach from the torch to the pole, which passes about
            // 0.09 to the side at this height.
            torch.Box(0.22f, 0.15f, 0.12f, Chrome).At(0.035f, 0f, 0.02f);
        }).Turn(6f, 16f, 0f).At(-0.08f, 0.7f, 0.01f);
    }

    private static void LampOnLadder(Modeller m)
    {
        // One leg is given and the two mirrors make the other three, so the ladder is the same on
        // both sides and front and back.
        m.Rod(new(0.32f, 0.01f, -0.32f), new(0.23f, 0.56f, -0.1f), 0.034f, Slate.Lighter(0.3f)).MirrorX().MirrorZ();
        // The legs lean inward by 0.4 for each unit of height, so a rung 0.2 higher has to sit
        // 0.08 further back.
        m.Bar(0.56f, 0.04f, 0.13f, Coral).At(0f, 0.18f, -0.26f).Repeat(2, 0f, 0.2f, 0.08f);
        m.Box(0.62f, 0.07f, 0.38f, Coral).On(0f, 0.54f, 0f);
        m.Books(Grape, Mint).Scale(1f, 1.2f, 1.3f).Roll(90f).On(0.24f, 0.61f, 0f);
        m.Cone(0.13f, 0.09f, 0.05f, Gold, round: 0f).On(0.06f, 0.755f, 0f);
        m.Pipe([new(0.06f, 0.78f, 0f), new(0.25f, 1.04f, 0.16f), new(0.02f, 1.28f, 0.04f)], 0.026f, Slate, bend: 0.03f);
        // The ball covers the elbow of the pipe and lies slightly inside the corner point, because
        // the bend cuts that corner.
        m.Ball(0.052f, Gold).At(0.245f, 1.04f, 0.155f);
        m.Group(head =>
        {
            head.Lathe([new(0f, -0.1f), new(0.06f, -0.1f), new(0.07f, 0f), new(0.19f, 0.18f), new(0f, 0.17f)], Gold, round: 0.02f)
                .Pitch(-90f).Glossy(0.6f);
            head.Disc(0.16f, Lamplight.Darker(0.08f)).Glow().At(0f, 0f, -0.183f);
            head.Ball(0.065f, Snow).Luminous().At(0f, 0f, -0.19f);
        }).Scale(1.35f).Turn(-5f, 18f, 0f).At(-0.03f, 1.28f, -0.02f);
        // The last point is 0.02 high with a cable radius of 0.014, so the end lies along the
        // floor.
        m.Tube([new(0.14f, 0.77f, 0.05f), new(0.36f, 0.62f, 0.05f), new(0.38f, 0.1f, 0f), new(0.42f, 0.02f, -0.2f)], 0.014f, Ink);
    }

    private static void RingLight(Modeller m)
    {
        m.Tripod(0.82f, 0.4f, Ink);
        m.Arc(0.36f, 0.085f, NeonPink.Lighter(0.15f), 0f, 360f).At(0f, 1.24f, 0.02f);
        // The lit ring is thinner than the pink one but 0.055 further forward, so it breaks
        // through only at the front and leaves the back pink.
        m.Arc(0.355f, 0.06f, Lamplight.Lighter(0.5f), 0f, 360f).Glow(halo: 0.06f).At(0f, 1.24f, -0.035f);
        m.Cone(0.13f, 0f, 0.24f, NeonPink.Lighter(0.15f), round: 0.03f).Scale(1f, 1f, 0.5f).Roll(-32f).At(0.27f, 1.69f, 0.02f).MirrorX();
        m.Box(0.18f, 0.12f, 0.12f, Slate).At(0f, 0.79f, 0f);
        m.Puck(0.02f, 0.25f, Ink).On(0f, 0.9f, 0f);
        // The box reaches down to 1.12 and the post up to 1.15, so the two overlap and the camera
        // does not float within the ring.
        m.Box(0.3f, 0.2f, 0.11f, Ink).At(0f, 1.22f, 0f);
        m.Lens(0.085f, 0.08f, Slate).At(0f, 1.22f, -0.05f);
    }

    private static void Softbox(Modeller m)
    {
        m.Tripod(1.15f, 0.26f, Ink).At(-0.2f, 0f, 0.24f);
        m.Group(box =>
        {
            // The housing and the lit pane below both have eight sides, so their edges run
            // parallel. Changing one count without the other would leave an uneven border.
            box.Lathe([new(0f, -0.18f), new(0.09f, -0.18f), new(0.39f, 0.08f), new(0.39f, 0.17f), new(0f, 0.17f)], Ink, round: 0f, sides: 8)
                .Pitch(-90f);
            box.Cylinder(0.34f, 0.01f, Snow, round: 0f, sides: 8).Gradient(Lamplight).Glow().Pitch(-90f).At(0f, 0f, -0.172f);
        }).Turn(-5f, -8f, 0f).At(-0.1f, 1.42f, 0.24f);
        m.Group(camera =>
        {
            camera.Tripod(0.56f, 0.26f, Aqua);
            camera.Box(0.46f, 0.3f, 0.18f, Ink, round: 0.045f).On(0f, 0.56f, 0f);
            // The band is 0.005 wider and deeper than the body, which keeps its faces from
            // flickering against the body's.
            camera.Box(0.465f, 0.08f, 0.185f, Chrome).Glossy().On(0f, 0.79f, 0f);
            camera.Lens(0.135f, 0.18f, Slate).At(0.02f, 0.7f, -0.08f);
            camera.Puck(0.04f, 0.04f, Cherry).On(-0.16f, 0.87f, 0f);
            camera.Bar(0.05f, 0.06f, 0.06f, Ink).On(0.1f, 0.86f, 0f);
            camera.Capsule(new(0.1f, 0.97f, 0.05f), new(0.1f, 0.97f, -0.16f), 0.065f, Coral).Matte();
        }).At(0.2f, 0f, -0.17f);
    }

    private static void FilmCamera(Modeller m)
    {
        // One leg runs from its foot at z 0.42 to just under the head, and Around sets three of
        // them evenly about the upright axis.
        m.Rod(new(0f, 0.015f, 0.42f), new(0f, 0.7f, 0.06f), 0.034f, Walnut, endRadius: 0.055f).Around(3);
        m.Puck(0.14f, 0.1f, Amber).Gilded().On(0f, 0.66f, 0f);
        m.Group(camera =>
        {
            camera.Box(0.28f, 0.36f, 0.46f, Ink, round: 0.045f).On(0f, 0f, 0.04f);
            camera.Panel(0.32f, 0.22f, Cherry, round: 0.03f).Yaw(-90f).At(0.143f, 0.18f, 0.04f);
            camera.Pipe([new(0.14f, 0.18f, 0.04f), new(0.18f, 0.18f, 0.04f), new(0.18f, 0.08f, 0.11f), new(0.26f, 0.08f, 0.11f)], 0.018f,
                Chrome, bend: 0.02f);
            camera.Lens(0.13f, 0.22f, Chrome).At(0f, 0.18f, -0.18f);
            camera.Ball(0.03f, Cherry).Glow(halo: 0.06f).At(0.09f, 0.33f, -0.19f);
            // A reel is modelled facing z, where its five holes can be spaced around that axis and
            // mirrored to the other face, and is then turned to face sideways. With a radius of
            // 0.2 and a step of 0.4 the two reels just touch, and they sink 0.02 into the camera's
            // top.
            camera.Group(reel =>
            {
                reel.Cylinder(0.2f, 0.1f, Gold).Glossy().Pitch(90f);
                reel.Disc(0.047f, Ink).At(0f, 0.115f, -0.053f).Around(5, Vector3.UnitZ).MirrorZ();
                reel.Puck(0.035f, 0.13f, Cherry).Pitch(90f);
            }).Yaw(90f).At(0f, 0.54f, -0.17f).Repeat(2, 0f, 0f, 0.4f);
        }).Scale(1.16f).Yaw(42f).At(0f, 0.76f, 0f);
        m.Group(clapper =>
        {
            clapper.Bar(0.4f, 0.3f, 0.03f, Ink).On(0f, 0f, 0f);
            clapper.Panel(0.3f, 0.02f, Snow).At(0f, 0.06f, -0.018f).Repeat(2, 0f, 0.08f, 0f);
            clapper.Panel(0.05f, 0.06f, Snow).At(-0.15f, 0.265f, -0.018f).Repeat(4, 0.1f, 0f, 0f);
            // The bar is centred at half its length, so the group's origin is the hinge end. The
            // roll therefore opens the stick about the corner of the board at (-0.2, 0.3).
            clapper.Group(stick =>
            {
                stick.Bar(0.4f, 0.065f, 0.03f, Snow).At(0.2f, 0.03f, 0f);
                stick.Panel(0.05f, 0.065f, Ink).At(0.05f, 0.03f, -0.018f).Repeat(4, 0.1f, 0f, 0f);
            }).Roll(20f).At(-0.2f, 0.3f, 0f);
        }).Pitch(18f).On(0.1f, 0f, -0.38f);
    }

    private static void LightTower(Modeller m)
    {
        m.Box(0.8f, 0.4f, 0.56f, Navy).On(0f, 0f, 0.05f);
        m.Bar(0.82f, 0.035f, 0.58f, Chrome).At(0f, 0.04f, 0.05f).Repeat(2, 0f, 0.32f, 0f);
        m.Lettering("REC", 0.17f, Snow, weight: 0.11f).Glow(halo: 0.05f).At(0.08f, 0.2f, -0.235f);
        m.Disc(0.065f, Cherry).Glow(halo: 0.06f).At(-0.27f, 0.2f, -0.233f);
        // Only one post and one side's bracing are built, and Around(4) copies them to the other
        // corners and sides. The posts end at 1.82, inside the crossbeam that begins at 1.8.
        m.Group(truss =>
        {
            truss.Puck(0.026f, 1.42f, Chrome).On(0.11f, 0f, 0.11f);
            // An even i gives x -0.11 and an odd one 0.11, while y climbs by 0.28 to 1.4, which
            // makes the zigzag. A bend of 0 keeps its corners sharp on the posts.
            truss.Pipe([.. Enumerable.Range(0, 6).Select(i => new Vector3(i % 2 * 0.22f - 0.11f, i * 0.28f, 0.11f))],
                0.013f, Chrome, bend: 0f);
        }).Glossy().At(0f, 0.4f, 0f).Around(4);
        m.Box(0.86f, 0.06f, 0.32f, Navy).At(0f, 1.83f, 0f);
        m.Bar(0.8f, 0.05f, 0.06f, Slate).At(0f, 1.38f, -0.12f);
        (float X, float Y, Color Beam)[] spots =
            [(-0.24f, 1.6f, NeonPink), (0.24f, 1.6f, NeonCyan), (-0.24f, 1.16f, Gold), (0.24f, 1.16f, Mint)];
        // The upper pair hangs from the beam at 1.83 and the lower from the bar at 1.38: a
        // hanger's top is 0.22 above its lamp, so 1.6 gives 1.82 and 1.16 gives 1.38. The yaw is
        // 4.8 degrees one way or the other, by the sign of x.
        foreach (var (x, y, beam) in spots)
        {
            m.Bar(0.04f, 0.14f, 0.04f, Ink).At(x, y + 0.15f, -0.12f);
            m.Group(spot =>
            {
                spot.Cone(0.12f, 0.19f, 0.28f, Ink, round: 0f).Pitch(-90f);
                spot.Disc(0.16f, beam).Glow(halo: 0.14f).At(0f, 0f, -0.143f);
                spot.Disc(0.08f, Snow).Luminous().At(0f, 0f, -0.146f);
            }).Turn(4f, -x * 20f, 0f).At(x, y, -0.16f);
        }

        m.Box(0.62f, 0.4f, 0.06f, Ink).At(0f, 0.68f, -0.16f);
        // The monitor's front is at -0.16 - 0.03 = -0.19, so the picture lies 0.003 before it,
        // with a rim of 0.035 all round.
        Programmes.Stream(m, 0.55f, 0.33f).At(0f, 0.68f, -0.193f);
    }

    private static void RobotCrane(Modeller m)
    {
        m.Cone(0.43f, 0.36f, 0.12f, Amber, round: 0f).Gilded().On(0f, 0f, 0f);
        m.Puck(0.33f, 0.04f, NeonCyan).Glow().On(0f, 0.12f, 0f);
        m.Dome(0.3f, Velvet).Glossy().At(0f, 0.16f, 0f);
        // Shoulder, elbow and neck, shared by the arm rods and the joint covers, so moving a point
        // moves both. The radii of the two rods agree at 0.095 where they meet.
        Vector3[] joints = [new(0f, 0.42f, 0f), new(0.29f, 0.8f, 0.2f), new(0f, 1.2f, 0.1f)];
        m.Rod(joints[0], joints[1], 0.115f, Snow, endRadius: 0.095f).Glossy();
        m.Rod(joints[1], joints[2], 0.095f, Snow, endRadius: 0.08f).Glossy();
        // The neck gets no cover because it already lies inside the head, whose scaled box reaches
        // down to about 1.16.
        foreach (var joint in joints[..2])
        {
            m.Cylinder(0.14f, 0.26f, Gold).Pitch(90f).Glossy().At(joint);
            m.Disc(0.06f, NeonCyan).Luminous().At(joint - Vector3.UnitZ * 0.133f);
        }

        m.Group(head =>
        {
            head.Box(0.46f, 0.38f, 0.42f, Amber, round: 0.1f).Gilded();
            head.Lens(0.17f, 0.16f, Ink).At(0f, 0f, -0.19f);
            head.Arc(0.17f, 0.022f, NeonCyan, 0f, 360f).Glow(halo: 0.05f).At(0f, 0f, -0.335f);
            head.Puck(0.13f, 0.58f, Velvet).Roll(90f).At(0f, 0f, 0.02f);
            head.Rod(new(0.27f, 0.1f, 0.02f), new(0.31f, 0.3f, 0.02f), 0.012f, Gold).MirrorX();
            head.Ball(0.045f, Lamplight).Glow().At(0.31f, 0.32f, 0.02f).MirrorX();
            // Rolled a quarter turn, the triangle points inward and its tip lands near x = 0, so
            // with its mirror image it forms a bow tie.
            head.Triangle(0.16f, 0.15f, Cherry).Roll(90f).TwoSided().At(0.14f, -0.26f, -0.1f).MirrorX();
            head.Crown(0.16f).At(0f, 0.185f, 0.02f);
        }).Scale(1.24f).At(0f, 1.4f, 0f);
        m.Group(drone =>
        {
            drone.Ball(0.085f, Velvet).Glossy();
            drone.Lens(0.045f, 0.03f, Gold).At(0f, 0f, -0.07f);
            drone.Bar(0.24f, 0.02f, 0.02f, Gold).At(0f, 0.06f, 0f);
            drone.Puck(0.07f, 0.012f, NeonCyan).Glow(halo: 0.04f).At(0.115f, 0.085f, 0f).MirrorX();
        }).Scale(1.15f).Roll(-10f).At(-0.24f, 0.76f, -0.26f);
    }
}
