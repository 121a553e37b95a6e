/*
 * Describes the penthouse as a RoomPlan: a still shell, lights, optional decor, places for
 * furniture, and blocked areas of the floor. Floor, LeftWall and BackWall fill the shell with
 * pieces from PenthouseProps, while Aquarium and Skyline each supply a still part and a moving
 * one. What moves is made by the Motion callback, which joins the fish, the city, the crane's arm
 * and the footlights under one node. Still and moving halves line up because they share Tank,
 * Crane and Stage.
 */
using static GoingLive.Content.PenthouseProps;

namespace GoingLive.Content;

/// <summary>The top of the tallest tower: black and gold, a stage in the middle and the city all round behind glass.</summary>
public static class Penthouse
{
    private const float StageRadius = 1.75f;
    private const float AwardsWidth = 2.7f;
    /// <summary>
    /// Measured along the left wall, which is the room's z. The case, both sets of awards, their
    /// lamp and their obstacle use it, so they move together.
    /// </summary>
    private const float AwardsMiddle = 0.75f;

    /// <summary>
    /// Plan's initialiser reads Room, Stage, Tank and Crane at once, and static fields are set in
    /// the order they are written, so these have to stay above it.
    /// </summary>
    private static readonly RoomShell Room = new(7f, 7f, 3.1f);
    private static readonly Vector3 Stage = new(-0.05f, 0f, 0.05f);
    private static readonly Vector3 Tank = new(-2.72f, 0f, 2.72f);
    private static readonly Spot Crane = new(2.85f, 0.75f);
    private static readonly Model Jib = new(m => m.CraneJib());
    private static readonly Model[] Footlights =
        [.. Enumerable.Range(0, 3).Select(set => new Model(m => m.Footlights(StageRadius - 0.1f, set)))];

    /// <summary>
    /// Several obstacles repeat by hand the position of something placed elsewhere in the plan: the
    /// telescope at (2.75, 2.75), the balloons at (-3, -2.9) and the roped half of the carpet,
    /// turned by the same -45 degrees. Move such a piece and its obstacle has to be moved too. The
    /// boxes for the carpet and the balloons are in the list whether or not that decor is in use.
    /// </summary>
    public static readonly RoomPlan Plan = new()
    {
        Shape = Room,
        Shell = new Model(m =>
        {
            Skyline.Build(m, Room);
            Room.Slab(m, Gold.Darker(0.25f), Onyx, isTiled: true);
            Floor(m);
            Room.OnLeftWall(m, LeftWall);
            Room.OnBackWall(m, BackWall);
            m.Add(Aquarium.Tank).At(Tank);
            m.Telescope().Yaw(20f).At(2.75f, 0f, 2.75f);
            m.CraneBase().At(Crane.Position);
        }),
        Lighting = new Lighting
        {
            Key = Color.Hex(0xEAD6B4),
            Sky = Color.Hex(0xB0A8D0),
            Ground = Color.Hex(0xC49C84),
            BackdropCenter = Color.Hex(0xA44498),
            BackdropEdge = Color.Hex(0x141048),
        },
        Lamps =
        [
            new Lamp(Stage + new Vector3(0.6f, 1.9f, -0.6f), Color.Hex(0xFFD08A), Range: 4.6f, Intensity: 0.55f),
            new Lamp(Tank + new Vector3(0.7f, 1.2f, -0.7f), Color.Hex(0x40C8FF), Range: 2.8f, Intensity: 1.3f),
        ],
        Motion = () => new Node("Show").Add([Aquarium.Fish().At(Tank), Skyline.Motion(), Swinging(), .. Footlights.Select(Chasing)]),
        Decor =
        [
            (ImprovementsType.Kover, new Model(m => m.RedCarpet(2.6f).Yaw(-45f).At(Stage + new Vector3(1.2f, 0f, -1.2f)))),
            (ImprovementsType.Cup_3, new Model(m =>
                Room.OnLeftWall(m, wall => wall.Awards(AwardsWidth, all: true).At(AwardsMiddle, 0f, 0f)))),
            (ImprovementsType.Lighters, new Model(m =>
                Room.OnBackWall(m, wall => wall.StarGarland(Room.Width - 1.6f).At(-1.9f, Room.Height - 0.1f, -0.1f)))),
            (ImprovementsType.Toys, new Model(m => m.Balloons().At(-3f, 0f, -2.9f))),
        ],
        DecorLamps = [new Lamp(new Vector3(-2.6f, 2f, AwardsMiddle), Color.Hex(0xFFC860), Range: 2.8f, Intensity: 0.8f)],
        DecorSample = new Model(m =>
        {
            m.RedCarpet(1.7f).At(0f, 0f, 0.85f);
            m.StarAward().Scale(3.2f).At(0f, 0f, 0.35f);
        }),
        Workplace = new Spot(-0.35f, 0.45f, -30f),
        Bed = new Spot(-2.25f, -1.5f, -90f),
        BigChair = new Spot(0.35f, -2.65f, -50f),
        Multimedia = new Spot(0.75f, 3.08f),
        Instrument = new Spot(-2.6f, 0.3f, -80f),
        StudioEquipment = new Spot(-1.15f, 2.8f),
        Prestige = new Spot(2.95f, -0.6f, -30f),
        Cat = new Spot(-1.15f, -2.95f, -30f),
        Waypoints = [new(1.5f, -1.5f), new(0.7f, -1.2f), new(1.8f, -0.3f), new(0.8f, 1.85f)],
        Obstacles =
        [
            new(new(Tank.X, Tank.Z), new(1.5f, 1.5f)),
            new(new(Room.Left + 0.15f, AwardsMiddle), new(0.3f, AwardsWidth)),
            new(new(2.75f, 2.75f), new(0.8f, 0.8f)),
            Crane.Covering(new Vector2(0.9f, 0.9f)),
            new(new(2.35f, -2.35f), new(1.6f, 1.3f), Yaw: -45f),
            new(new(-3f, -2.9f), new(0.7f, 0.7f)),
        ],
    };

    private static void Floor(Modeller m)
    {
        m.Courses(new(Room.Width, Room.Depth), new(Room.Width / 7f), Onyx.Lighter(0.03f), Onyx.Lighter(0.1f), stagger: 0f, gap: 0.024f)
            .FaceUp();
        // The tiles are 1 wide in a room of 7, so their inner corners lie at -2.5 to 2.5, and six
        // by six diamonds cover them. Their height of 0.007 keeps them just under the carpet,
        // which starts at 0.008.
        m.Panel(0.13f, 0.13f, Gold).Roll(45f).FaceUp().At(-2.5f, 0.007f, -2.5f).Repeat(6, 1f, 0f, 0f).Repeat(6, 0f, 0f, 1f);
        m.StageFloor(StageRadius).At(Stage);
        m.NeonStrip(Room.Width + 0.3f, Champagne, Champagne, halo: 0f).At(-0.07f, -0.1f, -Room.Back - 0.07f);
        m.NeonStrip(Room.Depth + 0.3f, Champagne, Champagne, halo: 0f).Yaw(90f).At(-Room.Left + 0.07f, -0.1f, 0.07f);
    }

    private static void LeftWall(Modeller wall)
    {
        // The case takes -0.6 to 2.1 and glass fills the rest. With Room.Back at 3.5 the two
        // glazings are 2.9 and 1.4 wide, so their panes, two and one, come out nearly equal.
        var (from, to) = (AwardsMiddle - AwardsWidth / 2f, AwardsMiddle + AwardsWidth / 2f);
        wall.Glazing(from + Room.Back, Room.Height, panes: 2).At((from - Room.Back) / 2f, 0f, 0f);
        wall.Glazing(Room.Back - to, Room.Height, panes: 1).At((to + Room.Back) / 2f, 0f, 0f);
        wall.AwardsCase(AwardsWidth, Room.Height).At(AwardsMiddle, 0f, 0f);
        // The decor adds the remaining prizes with all set to true, at the same width and middle,
        // so the two sets interleave on the shelves.
        wall.Awards(AwardsWidth, all: false).At(AwardsMiddle, 0f, 0f);
        wall.Cornice(Room.Depth + 0.3f).At(0.05f, Room.Height, 0f);
        wall.Spotlight().Yaw(-20f).At(-0.75f, Room.Height, -0.2f);
    }

    private static void BackWall(Modeller wall)
    {
        wall.Glazing(Room.Width, Room.Height, panes: 4);
        // The two cornices overlap in the corner. The extra 0.002 keeps their faces from lying in
        // one plane and flickering.
        wall.Cornice(Room.Width + 0.3f).At(-0.05f, Room.Height + 0.002f, 0f);
        wall.Spotlight().Yaw(-10f).At(-1.6f, Room.Height, -0.2f);
        wall.Spotlight().Yaw(20f).At(0.1f, Room.Height, -0.2f);
    }

    /// <summary>
    /// CranePivot is the height where CraneBase ends, so the arm turns on top of its post. The nod
    /// runs twice for each swing, a whole number, which keeps the loop seamless.
    /// </summary>
    private static Node Swinging() => LoopingProp.Of(Jib.Show().At(Crane.Position + Vector3.UnitY * CranePivot), 14f, (jib, phase) =>
        jib.LocalAngles = new Vector3(3f * MathF.Sin(phase * MathF.Tau * 2f), 102f + 9f * MathF.Sin(phase * MathF.Tau), 0f));

    private static Node Chasing(Model bulbs, int set)
    {
        var light = new Material();
        // Each set has its own material, white when its turn comes and fading to dark gold until
        // the next. At phase 0.5 the three sets stand at 0.5, 0.17 and 0.83 of their fade. The
        // sets are one bulb apart, so the flash seems to run round the stage.
        return LoopingProp.Of(bulbs.Show(light).At(Stage), 1.8f, (_, phase) =>
            light.Color = Color.Lerp(Color.White, Gold.Darker(0.15f), Maths.Repeat(phase - set / (float)Footlights.Length, 1f)));
    }
}
