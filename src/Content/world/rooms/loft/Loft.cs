/*
 * Describes one studio room as data: Plan gathers the shell, the light, the decor, the moving
 * clouds, and the spots and obstacles on the floor. The shell's model calls Floor, LeftWall and
 * BackWall, while HangingGarden is a decor model and Clouds supplies the motion. The room's size
 * and the window tables are shared by walls, sun patches and clouds, so a moved window takes its
 * cloud along. Wall helpers work in wall space, where x runs along the wall; on the left wall that
 * x is the room's z.
 */
using static GoingLive.Content.LoftProps;

namespace GoingLive.Content;

/// <summary>The first real studio: a daylight loft of concrete, steel windows and plants, with a backdrop under a lighting truss.</summary>
public static class Loft
{
    private const float Sill = 0.7f;
    /// <summary>
    /// The paper, the truss, the mural, the stage lamp and the first obstacle share this x, so the
    /// stage moves sideways as one. Spots such as Prestige are written as plain numbers and have to
    /// be moved by hand.
    /// </summary>
    private const float StageX = -1.5f;

    private static readonly RoomShell Room = new(6.5f, 6.5f, 3.6f);
    private static readonly Vector2 WindowSize = new(1.25f, 2.6f);
    /// <summary>
    /// Window centres: room z for the left wall, room x for the back wall. The hanging pots are
    /// placed between and beside them by plain numbers, such as 1.1, the midpoint of 1.85 and 0.35.
    /// </summary>
    private static readonly float[] LeftWindows = [1.85f, 0.35f];
    private static readonly float[] BackWindows = [0.8f, 2.35f];
    private static readonly Model CloudModel = new(m => m.FlatCloud(0.5f, Color.White).Luminous());

    /// <summary>
    /// Static fields are initialised from top to bottom, so Room has to stay above Plan, which
    /// copies it into Shape at once.
    /// </summary>
    public static readonly RoomPlan Plan = new()
    {
        Shape = Room,
        Shell = new Model(m =>
        {
            Room.Slab(m, Birch.Darker(0.25f), Color.Hex(0x4C5480), isTiled: true);
            Room.Walls(m, Cement.Darker(0.2f), Cement.Darker(0.2f), Chalk, areTiled: true);
            Room.Skirting(m, Graphite, height: 0.1f);
            Floor(m);
            Room.OnLeftWall(m, LeftWall);
            Room.OnBackWall(m, BackWall);
            m.Planter(0.28f, 0.5f, Chalk).At(2.8f, 0f, 2.75f);
            // The tree starts at 0.45, under the 0.5 rim of its planter, so that its foot is
            // hidden; the leaves below do the same with 0.38 and 0.42.
            m.FigTree(1.5f).At(2.8f, 0.45f, 2.75f);
            m.Planter(0.26f, 0.42f, Clay).At(-2.55f, 0f, 1.65f);
            m.BroadLeaves(0.85f, 9).At(-2.55f, 0.38f, 1.65f);
            m.CoffeeCart().Yaw(-90f).At(-2.85f, 0f, -1.7f);
            m.RoadCase(0.9f, 0.6f, 0.55f).Yaw(-90f).At(-2.85f, 0f, -2.76f);
        }),
        Lighting = new Lighting
        {
            KeyDirection = new Vector3(-0.3f, -0.8f, 0.52f),
            Key = Color.Hex(0xDCD2BA),
            Sky = Color.Hex(0xBCC0D8),
            Ground = Color.Hex(0xCCBCBC),
            BackdropCenter = Color.Hex(0x5560D0),
            BackdropEdge = Color.Hex(0x1C1A5C),
        },
        Lamps = [new Lamp(new Vector3(StageX, 2f, 2f), Color.Hex(0xFFE6C0), Range: 3f, Intensity: 0.5f)],
        Motion = Clouds,
        Clutter = new Model(m =>
        {
            // The case and its clapperboard stand where the IndoorGarden decor goes, and one
            // obstacle of 1.1 by 1.1 serves both. The board rests at 0.5, the height of the case.
            m.RoadCase(0.75f, 0.5f, 0.55f).Yaw(10f).At(2.55f, 0f, -2.6f);
            m.Clapperboard().Pitch(12f).Yaw(-30f).On(2.55f, 0.5f, -2.6f);
        }),
        Decor =
        [
            (ImprovementsType.Kover, new Model(m => m.PebbleRug().Scale(1.15f, 1f, 1.55f).At(-0.1f, 0f, -0.5f))),
            (ImprovementsType.Cactus, new Model(m => m.IndoorGarden().At(2.55f, 0f, -2.6f))),
            (ImprovementsType.Lamp, new Model(HangingGarden)),
            (ImprovementsType.Poster17,
                new Model(m => Room.OnBackWall(m, wall => wall.BackdropMural().At(StageX, 1.56f, -BackdropStandOff - 0.006f)))),
            (ImprovementsType.Cells, new Model(m => Room.OnLeftWall(m, wall => wall.MossTiles().At(-1.7f, 2.75f, 0f)))),
        ],
        DecorLamps = [new Lamp(new Vector3(0.6f, 1.5f, -1.2f), Color.Hex(0xFFE0B0), Range: 4f, Intensity: 0.25f)],
        DecorSample = new Model(m =>
        {
            // In this list the key does not describe the model.
            m.PebbleRug().Scale(0.5f, 1f, 0.6f);
            m.IndoorGarden().At(0f, 0.02f, 0.1f);
        }),
        Workplace = new Spot(-0.35f, 0.25f, -20f),
        Bed = new Spot(2.47f, -0.25f),
        BigChair = new Spot(0.95f, 2.42f, -15f),
        Multimedia = new Spot(-2.75f, -0.15f, -90f),
        Instrument = new Spot(-0.98f, -2.55f, -20f),
        StudioEquipment = new Spot(0.55f, -2.7f),
        Prestige = new Spot(-0.65f, 1.97f, -20f),
        Cat = new Spot(1.52f, -2.72f, -5f),
        Waypoints = [new(1.35f, -1.4f), new(-1.6f, -1.1f), new(1.2f, 1.2f), new(0.1f, -1.8f), new(-1.6f, 1.4f)],
        Obstacles =
        [
            new(new(StageX, 2.85f), new(3.2f, 0.8f)),
            new(new(-2.55f, 1.65f), new(0.8f, 0.8f)),
            new(new(-2.85f, -1.7f), new(0.55f, 1f)),
            new(new(2.8f, 2.75f), new(0.7f, 0.7f)),
            new(new(2.55f, -2.6f), new(1.1f, 1.1f)),
            new(new(-2.85f, -2.76f), new(0.6f, 0.95f)),
        ],
        CameraHome = new Vector3(0f, 0.52f, 0f),
    };

    /// <summary>
    /// Each window gets a node in its wall's place and direction, so that Cloud can work in wall
    /// space. Back window indices continue after the left ones, which gives the four clouds indices
    /// 0 to 3 and different starting points.
    /// </summary>
    private static Node Clouds() => new Node("Clouds").Add(
    [
        .. LeftWindows.Select((z, i) => new Node().At(Room.Left, 0f, z).Turned(yaw: -90f).Add(Cloud(i))),
        .. BackWindows.Select((x, i) => new Node().At(x, 0f, Room.Back).Add(Cloud(i + LeftWindows.Length))),
    ]);

    // A cloud forms at one side of its window and melts at the other, so that it never crosses the wall.
    private static Node Cloud(int index) => LoopingProp.Of(CloudModel.Show(), 26f, (cloud, phase) =>
    {
        // The index shifts the start, and Repeat wraps it into 0 to 1: at phase 0 the clouds begin
        // at 0.3, 0.67, 0.04 and 0.41.
        var across = Maths.Repeat(phase + 0.3f + index * 0.37f, 1f);
        // The depth of -0.026 lies between the painted city, whose nearest layer is at -0.022, and
        // the window bars around -0.04.
        cloud.LocalPosition = new Vector3((across - 0.5f) * (WindowSize.X - 0.1f), Sill + 1.55f + index % 2 * 0.35f, -0.026f);
        // The size grows over the first quarter of the way and shrinks over the last: across = 0.1
        // gives 0.41, and 0.25 to 0.75 gives 1.01. The added 0.01 keeps the scale above zero.
        cloud.LocalScale = new Vector3(new Vector2(0.01f + MathF.Min(1f, 4f * MathF.Min(across, 1f - across))), 1f);
    });

    /// <summary>
    /// Lays a chevron floor of ten strips, drawn upright in x and y and then turned by FaceUp, so y
    /// in the outlines becomes the room's z.
    /// </summary>
    private static void Floor(Modeller m)
    {
        const int Strips = 10;
        const float Plank = 0.26f;
        var strip = Room.Width / Strips;
        m.Group(parquet =>
        {
            for (var column = 0; column < Strips; column++)
            {
                var (left, right) = (Room.Left + column * strip + 0.006f, Room.Left + (column + 1) * strip - 0.006f);
                // Planks climb two plank widths across a strip, and neighbouring strips climb
                // opposite ways, so their ends meet in a zigzag.
                var (leftRise, rightRise) = column % 2 == 0 ? (0f, 2f * Plank) : (2f * Plank, 0f);
                // Starting at -2 fills the corner under the first slope, since that row rises to
                // the room's edge at its high end. The 0.01 stops the loop at row 24; row 25
                // starts at 6.5, the full depth, where clamping would leave two distinct corners
                // and no polygon.
                for (var row = -2; row * Plank < Room.Depth - 0.01f; row++)
                {
                    var (near, far) = (row * Plank - Room.Back + 0.006f, (row + 1) * Plank - Room.Back - 0.006f);
                    Vector2[] corners = [Corner(left, near + leftRise), Corner(right, near + rightRise), Corner(right, far + rightRise),
                        Corner(left, far + leftRise)];
                    // Corner clamps planks to the room, which can make two corners equal; Distinct
                    // drops the double. Row -2, for example, becomes a triangle.
                    parquet.Decal(Outline.Polygon([.. corners.Distinct()]),
                        Birch.Darker(0.06f * Jitter.Of(column, row) + column % 2 * 0.035f));
                }
            }
        }).FaceUp().At(0f, 0.004f, 0f).Matte();

        var sun = Color.Hex(0xFFF8DC).WithAlpha(0.75f);
        foreach (var x in BackWindows)
            m.SunPatch(new(WindowSize.X, 2f), 3, 4, 0f, sun).At(x, 0.008f, Room.Back - 0.3f);
        // On the left just the window at z = 0.35 casts a patch. Patches lie at 0.008, above the
        // planks at 0.004.
        m.SunPatch(new(WindowSize.X, 1.7f), 3, 4, 0f, sun).Yaw(-90f).At(Room.Left + 0.3f, 0.008f, LeftWindows[1]);

        static Vector2 Corner(float x, float z) => new(x, Math.Clamp(z, -Room.Back, Room.Back));
    }

    private static void LeftWall(Modeller wall)
    {
        wall.CastConcrete(new(Room.Depth, Room.Height));
        foreach (var (i, z) in LeftWindows.Index())
            wall.SteelWindow(WindowSize, seed: i).At(z, Sill, 0f);
        wall.Group(shelf =>
        {
            shelf.Shelf(1.4f, Birch, Graphite);
            shelf.Books(Clay, Graphite, Chalk).At(-0.55f, 0f, -0.15f);
            shelf.Cactus(Chalk).Scale(0.8f).At(0f, 0f, -0.16f);
            shelf.Mug(Clay).At(0.3f, 0f, -0.16f).Repeat(2, 0.22f, 0f, 0f);
        }).At(-2.1f, 1.5f, 0f);
    }

    private static void BackWall(Modeller wall)
    {
        wall.CastConcrete(new(Room.Width, Room.Height));
        foreach (var (i, x) in BackWindows.Index())
            wall.SteelWindow(WindowSize, seed: i + LeftWindows.Length).At(x, Sill, 0f);
        // The paper is 2.4 wide and the posts stand 2.85 apart, so it passes between them; the
        // truss is 0.5 before the wall.
        wall.PaperBackdrop(2.4f, 2.62f, reach: 1.85f).At(StageX, 0f, 0f);
        wall.LightingRig(2.85f, 3f).At(StageX, 0f, -0.5f);
    }

    private static void HangingGarden(Modeller m)
    {
        Room.OnLeftWall(m, wall =>
        {
            wall.HangingPot(Clay, 0.5f, 0.9f).At(1.1f, 3.45f, 0f);
            wall.HangingPot(Chalk, 0.25f, 0.3f).At(-0.45f, 3.5f, 0f);
        });
        Room.OnBackWall(m, wall => wall.HangingPot(Clay, 0.6f, 1f).At(1.57f, 3.25f, 0f));
    }
}
