using static GoingLive.Content.Fittings;

namespace GoingLive.Content;

/// <summary>Lights and cameras, from a torch on a mop to a robot that directs.</summary>
internal static class StudioRigs
{
    public static readonly Model[] Tiers = [new(TorchOnMop), new(LampOnLadder), new(RingLight), new(Softbox), new(FilmCamera), new(LightTower), new(RobotCrane)];

    private static void TorchOnMop(Modeller m)
    {
        m.Lathe([new(0f, 0f), new(0.17f, 0f), new(0.23f, 0.34f), new(0.2f, 0.34f), new(0.19f, 0.25f), new(0f, 0.25f)], Sky, 0f);
        m.Arc(0.235f, 0.012f, Chrome, 180f, 360f).Pitch(55f).At(0f, 0.32f, 0f);
        m.Capsule(new(-0.05f, 0.2f, 0f), new(0.08f, 1.25f, 0.04f), 0.024f, Oak);
        m.Group(mop => mop.Tube([new(0f, 0f, 0f), new(0.09f, 0.04f, 0f), new(0.16f, -0.14f, 0f)], 0.03f, Snow).Matte().Around(7)).At(0.08f, 1.27f, 0.04f);
        m.Group(torch =>
        {
            torch.Lathe([new(0f, -0.17f), new(0.045f, -0.17f), new(0.045f, 0.08f), new(0.095f, 0.15f), new(0.095f, 0.2f), new(0f, 0.2f)], Cherry, 0f).Pitch(-90f);
            torch.Disc(0.078f, Lamplight).Glow().At(0f, 0f, -0.203f);
            torch.Box(0.16f, 0.11f, 0.09f, Chrome).At(-0.025f, 0f, 0.01f);
        }).Turn(8f, 10f, 0f).At(0.1f, 0.88f, 0.01f);
    }

    private static void LampOnLadder(Modeller m)
    {
        m.Rod(new(0.26f, 0.01f, -0.32f), new(0.19f, 0.76f, -0.08f), 0.028f, Chrome).MirrorX().MirrorZ();
        Bar(m, 0.46f, 0.035f, 0.12f, Coral).At(0f, 0.24f, -0.25f).Repeat(2, 0f, 0.26f, 0.085f);
        m.Box(0.52f, 0.06f, 0.32f, Coral).On(0f, 0.74f, 0f);
        m.Books(Grape, Mint).Roll(90f).On(0.15f, 0.8f, 0f);
        m.Cone(0.11f, 0.08f, 0.04f, Gold, 0f).On(0f, 0.945f, 0f);
        m.Pipe([new(0f, 0.97f, 0f), new(0f, 1.24f, 0.18f), new(0f, 1.48f, -0.02f)], 0.02f, Slate, 0.03f);
        m.Ball(0.04f, Gold).At(0f, 1.24f, 0.17f);
        m.Group(head =>
        {
            head.Lathe([new(0f, -0.1f), new(0.06f, -0.1f), new(0.07f, 0f), new(0.19f, 0.18f), new(0f, 0.17f)], Gold, 0.02f).Pitch(-90f).Glossy(0.6f);
            head.Disc(0.16f, Lamplight.Darker(0.08f)).Glow().At(0f, 0f, -0.183f);
            head.Ball(0.065f, Snow).Lit().At(0f, 0f, -0.19f);
        }).Turn(-5f, 12f, 0f).At(0f, 1.49f, -0.05f);
        m.Tube([new(0.08f, 0.96f, 0.05f), new(0.3f, 0.8f, 0.05f), new(0.33f, 0.1f, 0f), new(0.4f, 0.02f, -0.15f)], 0.012f, Ink);
    }

    private static void RingLight(Modeller m)
    {
        Tripod(m, 1.15f, 0.38f, Ink);
        m.Arc(0.34f, 0.06f, Rose, 0f, 360f).At(0f, 1.5f, 0.02f);
        m.Arc(0.34f, 0.052f, Snow, 0f, 360f).Glow(halo: 0.06f).At(0f, 1.5f, -0.02f);
        m.Box(0.14f, 0.1f, 0.1f, Rose).At(0f, 1.11f, 0f);
        Puck(m, 0.014f, 0.25f, Ink).On(0f, 1.16f, 0f);
        m.Box(0.2f, 0.13f, 0.09f, Ink).At(0f, 1.47f, 0f);
        Lens(m, 0.055f, 0.06f, Slate).At(0f, 1.47f, -0.04f);
    }

    private static void Softbox(Modeller m)
    {
        Tripod(m, 1.45f, 0.27f, Ink).At(-0.04f, 0f, 0.2f);
        m.Group(box =>
        {
            box.Lathe([new(0f, -0.2f), new(0.09f, -0.2f), new(0.4f, 0.1f), new(0.4f, 0.18f), new(0f, 0.18f)], Ink, 0f, sides: 8).Pitch(-90f);
            box.Cylinder(0.36f, 0.01f, Snow, 0f, sides: 8).Gradient(Lamplight).Glow().Pitch(-90f).At(0f, 0f, -0.182f);
            Puck(box, 0.09f, 0.1f, Aqua).Pitch(90f).At(0f, 0f, 0.23f);
        }).Pitch(-6f).At(-0.04f, 1.72f, 0.12f);
        m.Group(camera =>
        {
            Tripod(camera, 0.8f, 0.24f, Aqua);
            camera.Box(0.34f, 0.22f, 0.14f, Ink).On(0f, 0.8f, 0f);
            camera.Box(0.345f, 0.06f, 0.145f, Chrome, 0.02f).Glossy().On(0f, 0.97f, 0f);
            Lens(camera, 0.1f, 0.15f, Slate).At(0f, 0.9f, -0.06f);
            Puck(camera, 0.03f, 0.03f, Cherry).On(-0.12f, 1.03f, 0f);
            camera.Capsule(new(0f, 1.09f, 0.04f), new(0f, 1.09f, -0.13f), 0.04f, Coral);
            Bar(camera, 0.04f, 0.05f, 0.05f, Ink).On(0f, 1.02f, 0f);
        }).At(0.18f, 0f, -0.19f);
    }

    private static void FilmCamera(Modeller m)
    {
        m.Rod(new(0f, 0.015f, 0.42f), new(0f, 1f, 0.06f), 0.028f, Walnut, 0.045f).Around(3);
        Puck(m, 0.14f, 0.1f, Amber).Gilded().On(0f, 0.96f, 0f);
        m.Group(camera =>
        {
            camera.Box(0.28f, 0.36f, 0.46f, Ink, 0.045f).On(0f, 0f, 0.04f);
            camera.Panel(0.32f, 0.22f, Cherry, 0.03f).Yaw(-90f).At(0.143f, 0.18f, 0.04f);
            camera.Pipe([new(0.14f, 0.18f, 0.04f), new(0.18f, 0.18f, 0.04f), new(0.18f, 0.08f, 0.11f), new(0.26f, 0.08f, 0.11f)], 0.018f, Chrome, 0.02f);
            Lens(camera, 0.13f, 0.22f, Chrome).At(0f, 0.18f, -0.18f);
            camera.Ball(0.03f, Cherry).Glow(halo: 0.06f).At(0.09f, 0.33f, -0.19f);
            camera.Group(reel =>
            {
                reel.Cylinder(0.2f, 0.1f, Chrome).Glossy().Pitch(90f);
                reel.Disc(0.047f, Ink).At(0f, 0.115f, -0.053f).Around(5, Vector3.UnitZ).MirrorZ();
                Puck(reel, 0.035f, 0.13f, Cherry).Pitch(90f);
            }).Yaw(90f).At(0f, 0.54f, -0.17f).Repeat(2, 0f, 0f, 0.4f);
        }).Yaw(12f).At(0f, 1.06f, 0f);
        m.Group(clapper =>
        {
            Bar(clapper, 0.4f, 0.3f, 0.03f, Ink).On(0f, 0f, 0f);
            clapper.Panel(0.3f, 0.02f, Snow).At(0f, 0.06f, -0.018f).Repeat(2, 0f, 0.08f, 0f);
            clapper.Panel(0.05f, 0.06f, Snow).At(-0.15f, 0.265f, -0.018f).Repeat(4, 0.1f, 0f, 0f);
            clapper.Group(stick =>
            {
                Bar(stick, 0.4f, 0.065f, 0.03f, Snow).At(0.2f, 0.03f, 0f);
                stick.Panel(0.05f, 0.065f, Ink).At(0.05f, 0.03f, -0.018f).Repeat(4, 0.1f, 0f, 0f);
            }).Roll(20f).At(-0.2f, 0.3f, 0f);
        }).Pitch(18f).On(0.1f, 0f, -0.38f);
    }

    private static void LightTower(Modeller m)
    {
        m.Box(0.74f, 0.4f, 0.56f, Ink).On(0f, 0f, 0.05f);
        Bar(m, 0.76f, 0.035f, 0.58f, Chrome).At(0f, 0.05f, 0.05f).Repeat(2, 0f, 0.3f, 0f);
        m.Lettering("REC", 0.14f, Cherry).Glow(halo: 0.07f).At(0f, 0.2f, -0.235f);
        m.Group(truss =>
        {
            Puck(truss, 0.022f, 1.85f, Chrome).On(0.11f, 0f, 0.11f);
            truss.Pipe([.. Enumerable.Range(0, 7).Select(i => new Vector3(i % 2 * 0.22f - 0.11f, i * 0.3f, 0.11f))], 0.012f, Chrome, 0f);
        }).Glossy().At(0f, 0.4f, 0f).Around(4);
        (float X, float Y, Color Beam)[] spots = [(-0.27f, 2.05f, NeonPink), (0.27f, 2.05f, NeonCyan), (-0.27f, 1.5f, Gold), (0.27f, 1.5f, Grape.Lighter(0.3f))];
        Bar(m, 0.84f, 0.05f, 0.3f, Slate).At(0f, 2.25f, 0f);
        Bar(m, 0.84f, 0.05f, 0.06f, Slate).At(0f, 1.7f, -0.12f);
        foreach (var (x, y, beam) in spots)
        {
            Bar(m, 0.04f, 0.14f, 0.04f, Ink).At(x, y + 0.13f, -0.12f);
            m.Group(spot =>
            {
                spot.Cone(0.1f, 0.145f, 0.28f, Ink, 0f).Pitch(-90f);
                spot.Disc(0.12f, beam).Glow(halo: 0.14f).At(0f, 0f, -0.143f);
                spot.Disc(0.06f, Snow).Lit().At(0f, 0f, -0.146f);
            }).Turn(-6f, -x * 35f, 0f).At(x, y, -0.14f);
        }

        m.Box(0.5f, 0.34f, 0.06f, Slate).At(0f, 0.92f, -0.16f);
        Programmes.Stream(m, 0.43f, 0.27f).At(0f, 0.92f, -0.193f);
    }

    private static void RobotCrane(Modeller m)
    {
        m.Cone(0.43f, 0.36f, 0.12f, Amber, 0f).Gilded().On(0f, 0f, 0f);
        Puck(m, 0.33f, 0.04f, NeonCyan).Glow().On(0f, 0.12f, 0f);
        m.Dome(0.3f, Snow).Glossy().At(0f, 0.16f, 0f);
        Vector3[] joints = [new(0f, 0.45f, 0f), new(0.26f, 1.05f, 0.22f), new(0f, 1.6f, 0.1f)];
        m.Rod(joints[0], joints[1], 0.1f, Snow, 0.075f).Glossy();
        m.Rod(joints[1], joints[2], 0.075f, Snow, 0.06f).Glossy();
        foreach (var joint in joints[..2])
        {
            m.Cylinder(0.125f, 0.22f, Gold).Pitch(90f).Glossy().At(joint);
            m.Disc(0.06f, NeonCyan).Lit().At(joint - Vector3.UnitZ * 0.113f);
        }

        m.Group(head =>
        {
            head.Box(0.46f, 0.38f, 0.42f, Amber, 0.1f).Gilded();
            Lens(head, 0.17f, 0.16f, Ink).At(0f, 0f, -0.19f);
            head.Arc(0.37f, 0.028f, Lamplight, 0f, 360f).Glow(halo: 0.05f).At(0f, 0f, -0.14f);
            Bar(head, 0.72f, 0.03f, 0.03f, Gold).At(0f, 0f, -0.13f);
            Puck(head, 0.1f, 0.52f, Snow).Roll(90f).At(0f, 0f, 0.04f);
            Crown(head, 0.14f).At(0f, 0.185f, 0.04f);
        }).At(0f, 1.78f, 0f);
        m.Group(drone =>
        {
            drone.Ball(0.085f, Snow).Glossy();
            Lens(drone, 0.045f, 0.03f, Gold).At(0f, 0f, -0.07f);
            Bar(drone, 0.24f, 0.02f, 0.02f, Gold).At(0f, 0.06f, 0f);
            Puck(drone, 0.07f, 0.012f, NeonCyan).Glow(halo: 0.04f).At(0.115f, 0.085f, 0f).MirrorX();
        }).Roll(-10f).At(-0.25f, 1.05f, -0.26f);
    }
}
