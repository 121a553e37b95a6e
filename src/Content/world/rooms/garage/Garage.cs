/*
 * Builds the garage as one static RoomPlan on the standard room shell, using props from
 * GarageProps. The shell lambda lays slab and walls first, then Floor, LeftWall, BackWall and Junk
 * add what is permanent, while Clutter and the decor entries are separate models. Bulb ties three
 * things together: the lamp fitting on the back wall, the light it casts and the moth that circles
 * it. Plan reads Room and Bulb while it is being initialised, so both must be declared above it.
 */
using static GoingLive.Content.GarageProps;

namespace GoingLive.Content;

/// <summary>Where every career starts: brick and concrete, a roller door and one bare bulb.</summary>
public static class Garage
{
    private static readonly RoomShell Room = RoomShell.Standard;
    private static readonly Color Concrete = Color.Hex(0x9890B6);
    private static readonly Color Mortar = Color.Hex(0xB06A5E);
    private static readonly Color Whitewash = Color.Hex(0x9CC4CF);
    private static readonly Color Violet = Color.Hex(0x7A45E0);
    /// <summary>
    /// Given in back wall coordinates, with negative z coming out of the wall. BackWall uses it as
    /// it is; the lamp and the moth work in room coordinates and add Room.Back to z.
    /// </summary>
    private static readonly Vector3 Bulb = new(-0.95f, 2.4f, -0.55f);

    /// <summary>
    /// One wing, tilted and mirrored in x. The body line stays at x = 0, so squeezing the model in
    /// x folds both wings inwards.
    /// </summary>
    private static readonly Model MothModel = new(m =>
        m.Ellipsoid(0.04f, 0.008f, 0.032f, Cream).Roll(25f).At(0.036f, 0f, 0f).MirrorX().Luminous(0.5f).NoShadow());

    /// <summary>
    /// Obstacles are typed by hand to match the props: the first two cover the rack and the
    /// workbench, the third the tyre stack and drum. Decor reuses places taken by loose things: the
    /// plant stands where the clutter tyre lies and the skateboard near the cone and paint can, so
    /// a single rectangle serves for both.
    /// </summary>
    public static readonly RoomPlan Plan = new()
    {
        Shell = new Model(m =>
        {
            Room.Slab(m, Concrete.Darker(0.2f), Color.Hex(0x4A3A80), isTiled: true);
            Room.Walls(m, Color.Hex(0x557F94), Mortar, Color.Hex(0xEDE3F2), areTiled: true);
            Floor(m);
            Room.OnLeftWall(m, LeftWall);
            Room.OnBackWall(m, BackWall);
            Junk(m);
        }),
        Lighting = Lighting.Default,
        Lamps =
        [
            new Lamp(Bulb + Vector3.UnitZ * Room.Back, Color.Hex(0xFFC878), Range: 3.7f, Intensity: 0.7f, Flicker: 0.3f),
            new Lamp(new Vector3(0.1f, 1.6f, -0.9f), Color.Hex(0xFFD9A0), Range: 4.6f, Intensity: 0.42f),
        ],
        Motion = Moth,
        Clutter = new Model(Clutter),
        Decor =
        [
            (ImprovementsType.Kover, new Model(m => m.Rug(1.6f, Violet.Darker(0.2f), Pink, Cream, Violet).At(-0.15f, 0f, -0.1f))),
            (ImprovementsType.Lighters, new Model(Garlands)),
            (ImprovementsType.Poster, new Model(m => Room.OnLeftWall(m, wall => RocketPoster(wall).Roll(-3f).At(2.3f, 2.02f, 0f)))),
            (ImprovementsType.OnAir, new Model(m => Room.OnBackWall(m, wall => wall.NeonSign("LIVE", 0.22f, Pink).At(-2.55f, 2.6f, 0f)))),
            (ImprovementsType.Clock, new Model(m => Room.OnLeftWall(m, wall => wall.Dartboard().At(1.5f, 2.2f, 0f)))),
            (ImprovementsType.Cactus, new Model(m => m.PottedPlant(Cream).At(2.65f, 0.02f, -2.6f))),
            (ImprovementsType.Skate, new Model(m => m.Skateboard().Yaw(78f).At(0.02f, 0f, -2.9f))),
        ],
        DecorLamps = [new Lamp(new Vector3(-2.5f, 2.5f, 2.7f), Pink, Range: 2.2f, Intensity: 0.7f)],
        DecorSample = new Model(m =>
        {
            // A small group around the origin for the sample, with its own sizes and positions;
            // moving the decor in the room does not change it.
            m.Rug(0.75f, Violet.Darker(0.2f), Pink, Cream, Violet);
            RocketPoster(m).Pitch(8f).On(-0.2f, 0f, 0.3f);
            m.PottedPlant(Cream).At(0.42f, 0f, 0.1f);
            m.Skateboard().Yaw(75f).At(-0.05f, 0.02f, -0.35f);
        }),
        Workplace = new Spot(-0.3f, 0.35f, -20f),
        Bed = new Spot(-2.38f, -1.25f),
        BigChair = new Spot(2.42f, 1.35f, -12f),
        Multimedia = new Spot(0.55f, 2.88f),
        Instrument = new Spot(-2.55f, 1.4f, -70f),
        StudioEquipment = new Spot(2.5f, -0.3f),
        Prestige = new Spot(-1.1f, -2.4f, -30f),
        Cat = new Spot(1.15f, -2.7f, -20f),
        Waypoints = [new(0.2f, -1.85f), new(1.6f, -1.2f), new(-1.25f, 1.85f), new(0.6f, 1.75f), new(2.5f, -1.5f)],
        Obstacles =
        [
            new(new(-2.65f, 2.95f), new(1.05f, 0.55f)),
            new(new(-1.25f, 2.9f), new(1.4f, 0.65f)),
            new(new(2.45f, 2.75f), new(1.55f, 0.9f)),
            new(new(2.65f, -2.6f), new(0.85f, 0.85f)),
            new(new(0.02f, -2.9f), new(1f, 0.55f)),
            new(new(-2.55f, -2.85f), new(1.2f, 0.6f)),
        ],
    };

    /// <summary>
    /// All three motions use whole multiples of the turn, so the loop closes without a jump: 3
    /// laps, 7 bobs and 50 wing beats in one cycle.
    /// </summary>
    private static Node Moth() => LoopingProp.Of(MothModel.Show(), 6f, (moth, phase) =>
    {
        var turn = phase * MathF.Tau;
        var (sin, cos) = MathF.SinCos(turn * 3f);
        // A circle of radius 0.3 around the bulb, rising and falling by 0.12. Room.Back takes the
        // bulb's z from wall to room coordinates.
        moth.LocalPosition = Bulb + new Vector3(cos * 0.3f, 0.12f * MathF.Sin(turn * 7f), Room.Back + sin * 0.3f);
        // One full turn for each lap keeps the moth at the same angle to its path. LocalAngles
        // takes degrees, hence the conversion.
        moth.LocalAngles = new Vector3(0f, -turn * 3f * Maths.ToDegrees, 0f);
        // The width swings between 0.4 and 1, so the wings beat without ever folding flat or
        // turning inside out.
        moth.LocalScale = new Vector3(0.7f + 0.3f * MathF.Sin(turn * 50f), 1f, 1f);
    });

    private static void Floor(Modeller m)
    {
        // Square slabs a quarter of the room's width on a side, with no stagger, so the joints
        // form a plain grid.
        m.Courses(new(Room.Width, Room.Depth), new(Room.Width / 4f), Concrete, Concrete.Lighter(0.1f), stagger: 0f).FaceUp();
        m.Group(marks =>
        {
            // The bay where the car used to stand.
            marks.Panel(0.5f, 0.09f, Yellow).At(-1.25f, -1.75f, 0f).Repeat(6, 0.8f, 0f, 0f).Repeat(2, 0f, 3.7f, 0f);
            marks.Disc(0.24f, Iron).At(1.75f, -1.05f, 0f);
            marks.Disc(0.2f, Steel.Darker(0.2f)).At(1.75f, -1.05f, -0.002f);
            // Four slots 0.07 apart run from 1.645 to 1.855, centred on the drain at 1.75. More
            // negative z is higher once the group faces up, so the slots lie above both discs.
            marks.Panel(0.035f, 0.24f, Rubber).At(1.645f, -1.05f, -0.004f).Repeat(4, 0.07f, 0f, 0f);
        }).FaceUp().At(0f, 0.008f, 0f).Matte();
    }

    private static void LeftWall(Modeller wall)
    {
        var band = Color.Hex(0x3F8FA6);
        // Three courses of 0.33 make a coloured band 0.99 tall, and the rest is whitewash. The
        // jitter is taken from column and row, giving single blocks their own tint.
        wall.Pattern(new(Room.Depth, Room.Height), new(0.72f, 0.33f),
            (column, row) => (row < 3 ? band : Whitewash).Lighter(0.12f * Jitter.Of(column, row)), 0.5f, 0.025f, 0.025f)
                .At(0f, Room.Height / 2f, 0f);
        // Covers x from -1.9 to 0.8. The fuse box on one side and the dartboard and poster of the
        // decor on the other are placed to stay clear of it.
        wall.RollerDoor(2.7f, 2.2f).At(-0.55f, 0f, 0f);
        wall.FuseBox(conduit: 1.3f).At(-2.6f, 1.65f, 0f);
    }

    private static void BackWall(Modeller wall)
    {
        wall.Courses(new(Room.Width, Room.Height), new(0.5f, 0.215f), Color.Hex(0xC4695A), Color.Hex(0xDB8A6C), round: 0.025f)
            .At(0f, Room.Height / 2f, 0f);
        // Rack and bench are moved out along -z so that they stand in front of the bricks instead
        // of halfway inside them.
        wall.StorageRack().At(-2.65f, 0f, -0.29f);
        wall.Workbench().At(-1.25f, 0f, -0.33f);
        // Shares its x with the workbench, so the two have to move together.
        wall.Pegboard().At(-1.25f, 1.55f, 0f);
        wall.BareBulb(Bulb, bracketHeight: 2.74f);
        // The view is given the same 1.4 by 0.44 as the window and has to be resized along with
        // it.
        wall.Window(1.4f, 0.44f, Cream, panes: 3, view =>
            view.NightView(1.4f, 0.44f, Color.Hex(0x7A5BD0), Color.Hex(0x232B78), Color.Hex(0x241C55)))
            .At(0.55f, 2.63f, 0f);
        wall.Clock(0.24f, Teal).At(2.3f, 2.1f, 0f);
    }

    private static void Junk(Modeller m)
    {
        // Three tyres, each 0.24 higher and slightly askew. The same 0.24 serves as the height of
        // the loose tyre in Clutter.
        m.Tyre().At(2.1f, 0f, 2.78f).Repeat(3, 0.02f, 0.24f, -0.015f);
        m.OilDrum().At(2.86f, 0f, 2.82f);
        // The base of a pile: Clutter puts a second tyre on it, while the plant of the decor
        // stands inside it at y 0.02, level with the dark disc that fills the hole.
        m.Tyre().At(2.65f, 0f, -2.6f);
        m.Disc(0.22f, Rubber.Darker(0.3f)).FaceUp().At(2.65f, 0.02f, -2.6f);
        m.CardboardBox(0.6f, 0.5f, 0.5f).At(-2.8f, 0f, -2.85f);
        m.CardboardBox(0.42f, 0.3f, 0.4f).Yaw(20f).At(-2.2f, 0f, -2.85f);
    }

    private static void Clutter(Modeller m)
    {
        Vector2[] puddle = [new(-0.45f, 0f), new(-0.2f, 0.14f), new(0f, 0.33f), new(0.36f, 0.2f), new(0.4f, -0.12f), new(0.05f, -0.2f),
            new(-0.28f, -0.27f)];
        // Raised 0.007 to lie above the slab yet just under the painted marks, which are at 0.008.
        m.Decal(Outline.Blob(puddle), Concrete.Darker(0.3f)).FaceUp().At(0.75f, 0.007f, -1.35f).Glossy();
        m.Disc(0.08f, Concrete.Darker(0.3f)).FaceUp().At(1.2f, 0.007f, -1.55f);
        // Lies on the tyre from Junk, one tyre height up and a little off centre.
        m.Tyre().At(2.62f, 0.24f, -2.58f);
        m.TrafficCone().Yaw(20f).At(0.27f, 0f, -2.88f);
        m.PaintCan(Pink).At(-0.2f, 0f, -2.92f);
        Room.OnBackWall(m, wall => wall.Cobweb().At(Room.Left + 0.01f, Room.Height - 0.04f, -0.03f));
    }

    private static void Garlands(Modeller m)
    {
        Color[] bulbs = [Yellow, Pink, Color.Hex(0x6FF5E8)];
        // The string starts at its own origin and runs along x, so it begins 0.1 from one end of
        // the wall and, being 0.2 shorter than the room, stops 0.1 from the other.
        Room.OnLeftWall(m, wall => wall.FairyLights(Room.Depth - 0.2f, 5, bulbs).At(-Room.Back + 0.1f, Room.Height - 0.06f, 0f));
        // Two strings of 1.5 start at -1.85 and 1.55. They leave -0.35 to 1.55 free, which clears
        // the window between -0.15 and 1.25.
        Room.OnBackWall(m, wall => wall.FairyLights(1.5f, 1, bulbs).At(-1.85f, Room.Height - 0.04f, 0f).Repeat(2, 3.4f, 0f, 0f));
    }

    /// <summary>
    /// Shared by the wall decor and the sample. It returns the shape unplaced, so the two callers
    /// can tilt and position it in their own way.
    /// </summary>
    private static Shape RocketPoster(Modeller m) => m.Poster(0.68f, 0.92f, Violet, Color.Hex(0x232B78), art =>
    {
        art.Disc(0.08f, Yellow).At(-0.17f, 0.29f, 0f);
        // Drawn upright from back to front, with flame, fins, hull and porthole 0.002 apart, and
        // only then rolled as one, so the layers stay aligned.
        art.Group(rocket =>
        {
            rocket.Decal(Outline.Polygon([new(-0.06f, -0.15f), new(0f, -0.38f), new(0.06f, -0.15f)]), Yellow);
            rocket.Decal(Outline.Polygon([new(-0.17f, -0.22f), new(0f, -0.12f), new(0.17f, -0.22f), new(0f, 0.12f)]), Red)
                .At(0f, 0f, -0.002f);
            rocket.Decal(Outline.Blob([new(0f, 0.32f), new(0.1f, 0.08f), new(0.06f, -0.16f), new(-0.06f, -0.16f), new(-0.1f, 0.08f)]),
                Cream).At(0f, 0f, -0.004f);
            rocket.Disc(0.05f, Teal).At(0f, 0.1f, -0.006f);
        }).Roll(-22f).At(0.03f, 0f, -0.002f);
    });
}
