/*
 * Assembles the villa's room plan: Plan holds the shell, light, lamps, decor, furniture spots and
 * obstacles, and draws its props from VillaProps. What stands along the walls is described once,
 * in a wall's own coordinates, and OnBothWalls puts it on the back wall and, mirrored, on the left
 * one. Motion is a function that builds its nodes when called; Floating and Spreading then move
 * them from a looping phase. Pool, PoolRadius and Bay are shared by these steps, so the basin, its
 * light and its movement stay together.
 */
using static GoingLive.Content.VillaProps;

namespace GoingLive.Content;

/// <summary>A villa on a rock in the sea: white marble and gold, with arches open on the sunset.</summary>
public static class Villa
{
    private const int Bays = 3;
    private const float PoolRadius = 1.1f;

    private static readonly RoomShell Room = new(7f, 7f, 3f);
    /// <summary>
    /// Must stay below Room, and Plan below them all, because static fields are initialised in the
    /// order they are written. Here a bay is 7 / 3 = 2.33 wide.
    /// </summary>
    private static readonly float Bay = Room.Width / Bays;
    /// <summary>
    /// The basin, its lamp, the float, the ripples and two obstacles are placed from this point,
    /// but the furniture spots and waypoints are plain numbers and don't follow it. With a radius
    /// of 1.1 the basin ends at x = 3.4, just inside the half width of 3.5.
    /// </summary>
    private static readonly Vector3 Pool = new(2.3f, 0f, -2.3f);
    private static readonly Vector3 Medallion = new(-0.62f, 0f, 0.05f);
    private static readonly Model Flamingo = new(m => m.FlamingoFloat());
    /// <summary>
    /// A flat ring of radius 1, so that the scale set in Spreading is also its radius in the room.
    /// </summary>
    private static readonly Model Ripple = new(m =>
        m.Lathe([new(1f, 0f), new(0.95f, 0f)], Color.Hex(0xC8FFF6), round: 0f, sides: 24).Unlit());

    public static readonly RoomPlan Plan = new()
    {
        Shape = Room,
        Shell = new Model(m =>
        {
            Seascape.Island(m, Room);
            Room.Slab(m, Gold.Darker(0.1f), Marble.Darker(0.08f), isTiled: true);
            Floor(m);
            OnBothWalls(m, Arcade);
            m.Column(Room.Height).At(Room.Left - 0.08f, 0f, Room.Back + 0.08f);
            m.FountainPool(PoolRadius).At(Pool);
            m.PoolThings().At(Pool);
            m.Urn(0.36f).At(-2.8f, 0f, 2.8f);
            // Shares the urn's place. The urn's soil is at 1.5 * 0.36 = 0.54, so a trunk that
            // starts at 0.5 is rooted a little below it.
            m.Palm(2.05f, lean: 0.15f, spread: 0.85f).At(-2.8f, 0.5f, 2.8f);
        }),
        Lighting = new Lighting
        {
            KeyDirection = new Vector3(-0.42f, -0.72f, 0.55f),
            Key = Color.Hex(0xD4C4A8),
            Sky = Color.Hex(0xB8B6D0),
            Ground = Color.Hex(0xBCA0B0),
            BackdropCenter = Seascape.Deep,
            BackdropEdge = Seascape.Deep,
        },
        Lamps =
        [
            new Lamp(new Vector3(-0.2f, 1.4f, 3f), Color.Hex(0xFF9448), Range: 4.4f, Intensity: 0.5f),
            new Lamp(Pool + Vector3.UnitY * 0.7f, Lagoon, Range: 2.4f, Intensity: 0.3f),
        ],
        Motion = () => new Node("Breeze").Add(Seascape.Sunset(), Floating(), Spreading(0f), Spreading(0.5f)),
        Decor =
        [
            (ImprovementsType.Poster, new Model(m =>
                OnBothWalls(m, wall => wall.Drapes(Bay - 0.4f, 2.75f).At(-Bay - 0.12f, 0f, 0.25f).Repeat(Bays, Bay, 0f, 0f)))),
            (ImprovementsType.Lighters, new Model(m => OnBothWalls(m, wall => wall.Lantern().At(Bay / 2f, 2.2f, -0.06f).MirrorX()))),
            (ImprovementsType.Grib, new Model(m =>
                OnBothWalls(m, wall => wall.Creeper().At(Bay / 2f, Room.Height + 0.02f, -0.11f).MirrorX()))),
            (ImprovementsType.Kover, new Model(m => m.SunRug(1.5f).At(Medallion))),
            (ImprovementsType.Cactus, new Model(m =>
            {
                // The places of these urns and of the table are written out again in Obstacles, so
                // a prop and its obstacle have to be moved together.
                m.FlowerUrn().At(-2.95f, 0f, -2.3f);
                m.FlowerUrn().At(3.1f, 0f, -0.7f);
                m.Refreshments().At(2.8f, 0f, 1.25f);
            })),
        ],
        DecorSample = new Model(m =>
        {
            m.SunRug(0.75f);
            m.Drapes(1.8f, 2.72f).Scale(0.55f).At(0f, 0f, 0.35f);
            // The curtain rod: the drapes are 2.72 * 0.55 = 1.496 tall after scaling, which brings
            // their top to the rod at 1.5.
            m.Capsule(new(-0.6f, 1.5f, 0.35f), new(0.6f, 1.5f, 0.35f), 0.03f, Gold).Glossy();
            m.FlowerUrn().At(0.05f, 0f, -0.15f);
        }),
        Workplace = new Spot(-0.95f, 0.42f, -32f),
        Bed = new Spot(1.5f, 2.2f),
        BigChair = new Spot(-1.05f, -2.65f, -65f),
        Multimedia = new Spot(-3.02f, -0.5f, -90f),
        Instrument = new Spot(-2.75f, 1.4f, -80f),
        StudioEquipment = new Spot(-1.25f, 2.75f),
        Prestige = new Spot(2.95f, 0.2f, -30f),
        Cat = new Spot(0.5f, -2.95f, -30f),
        Waypoints = [new(0.45f, -1.5f), new(1.2f, -0.7f), new(1.75f, 0.3f), new(0.15f, 1.8f)],
        Obstacles =
        [
            new(new(Pool.X, Pool.Z), new(2f * PoolRadius), Yaw: 45f),
            new(new(Pool.X, Pool.Z), new(1.8f * PoolRadius)),
            new(new(-2.8f, 2.8f), new(0.8f, 0.8f)),
            new(new(-2.95f, -2.3f), new(0.6f, 0.6f)),
            new(new(2.8f, 1.25f), new(0.7f, 0.7f)),
            new(new(3.1f, -0.7f), new(0.6f, 0.6f)),
        ],
    };

    private static void OnBothWalls(Modeller m, Action<Modeller> describe)
    {
        Room.OnBackWall(m, describe);
        // The flip in x makes the walls mirror images that meet at the corner. Anything uneven in
        // x, such as the row of columns in Arcade, relies on it.
        Room.OnLeftWall(m, wall => wall.Group(describe).Scale(-1f, 1f, 1f));
    }

    private static void Arcade(Modeller wall)
    {
        wall.Balustrade(Bay - 0.4f).At(-Bay, 0f, 0.11f).Repeat(Bays, Bay, 0f, 0f);
        wall.Archway(Bay, Room.Height).At(-Bay, 0f, 0.11f).Repeat(Bays, Bay, 0f, 0f);
        // The row starts half a bay left of the middle, giving columns at -1.17, 1.17 and 3.5. The
        // end at -3.5 is the corner, where Plan adds one column for both walls.
        wall.Column(Room.Height).At(-Bay / 2f, 0f, 0.08f).Repeat(Bays, Bay, 0f, 0f);
        wall.Bar(Room.Width + 0.5f, 0.05f, 0.32f, Gold).On(-0.02f, Room.Height - 0.07f, 0.11f).Glossy().NoShadow();
        wall.Box(Room.Width + 0.6f, 0.12f, 0.42f, Marble, round: 0.04f).On(-0.02f, Room.Height - 0.02f, 0.11f).NoShadow();
    }

    private static void Floor(Modeller m)
    {
        const int Tiles = 9;
        var pitch = Room.Width / Tiles;
        m.Group(floor =>
        {
            // One index walks the grid: i % 9 is the column and i / 9 the row, each less 4 to
            // centre it, so i = 0 lies at -3.11 in both directions. Tiles must be odd: the colour
            // follows i % 2, and an even count would give stripes instead of a chequerboard.
            for (var i = 0; i < Tiles * Tiles; i++)
            {
                floor.MarbleTile(pitch - 0.022f, i % 2 == 0 ? Marble : Dove, seed: i)
                    .At((i % Tiles - Tiles / 2) * pitch, (i / Tiles - Tiles / 2) * pitch, -0.004f);
            }
        }).FaceUp();
        // The layers are stacked 0.001 apart, and the group is lifted to 0.007 to clear the tiles
        // at 0.004. Equal heights would flicker.
        m.Group(inlay =>
        {
            inlay.Disc(1.45f, Gold);
            inlay.Disc(1.39f, Marble).At(0f, 0f, -0.001f);
            // Eight tips are 45 degrees apart, so half a step of 22.5 puts the teal tips between
            // the gold ones.
            inlay.Decal(Outline.Star(1.35f, tips: 8, waist: 0.5f), Teal.Lighter(0.45f)).Roll(22.5f).At(0f, 0f, -0.002f);
            inlay.Decal(Outline.Star(1.35f, tips: 8, waist: 0.4f), Gold).At(0f, 0f, -0.003f);
        }).FaceUp().At(Medallion + Vector3.UnitY * 0.007f);
    }

    private static Node Floating() => LoopingProp.Of(Flamingo.Show(), 40f, (flamingo, phase) =>
    {
        var (sin, cos) = MathF.SinCos(phase * MathF.Tau);
        // A circle of radius 0.62 keeps the float between the spray, which lands 0.34 from the
        // middle, and the inner rim at 0.95. The bob makes 16 whole waves per circuit, so the end
        // of the loop meets its start.
        flamingo.LocalPosition = Pool + new Vector3(cos * 0.62f, WaterLevel + 0.012f * MathF.Sin(phase * MathF.Tau * 16f), sin * 0.62f);
        // Turns against the phase to face along the path: at phase 0 the float moves towards +z,
        // and 180 degrees turns its -z front that way.
        flamingo.LocalAngles = new Vector3(0f, 180f - phase * 360f, 0f);
    });

    /// <summary>
    /// The ring grows from 0.25 to 1.02. The rim starts at 0.95 and is higher than the ring, so the
    /// ring is inside the marble when it jumps back to small. The delay shifts the phase and wraps
    /// it: 0.7 + 0.5 becomes 0.2, which keeps two rings half a cycle apart.
    /// </summary>
    private static Node Spreading(float delay) => LoopingProp.Of(Ripple.Show().At(Pool + Vector3.UnitY * (WaterLevel + 0.004f)), 4f,
        (ring, phase) => ring.LocalScale = new Vector3(Maths.Lerp(0.25f, PoolRadius - 0.08f, Maths.Repeat(phase + delay, 1f))));
}
