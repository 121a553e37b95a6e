/*
 * Describes one room as a RoomPlan, using the standard shell and the palette and builders of
 * BedroomProps. Geometry is given as Model callbacks, and Motion points at Train, which returns a
 * fresh node round the shared TrainModel. LeftWall and BackWall draw in wall space, where a piece
 * faces -z and x runs along the wall: it is the room's z on the left and the room's x at the back.
 * Values used in several places, such as WindowX, Railway and TrackRadius, are fields so that the
 * pieces depending on them move together.
 */
using static GoingLive.Content.BedroomProps;

namespace GoingLive.Content;

/// <summary>A room of one's own at dusk: wallpaper, warm boards, curtains and the toys that never left.</summary>
public static class Bedroom
{
    /// <summary>
    /// Where panelling gives way to wallpaper: the stripes start here and Panelling fills
    /// everything below.
    /// </summary>
    private const float DadoHeight = 0.9f;
    /// <summary>
    /// The window, its crossbar, the curtains, the cactus, the sun patch and the lights over the
    /// pole all take their x from this.
    /// </summary>
    private const float WindowX = -0.05f;
    /// <summary>
    /// Shared by the track and the train, which are separate models and would come apart if their
    /// radii differed.
    /// </summary>
    private const float TrackRadius = 0.52f;

    private static readonly RoomShell Room = RoomShell.Standard;
    /// <summary>
    /// The middle of the track. The rails, the turning train and an obstacle all use it; the
    /// obstacle's 1.25 is about the width over the sleepers, 2 * (0.52 + 0.11).
    /// </summary>
    private static readonly Vector3 Railway = new(2.42f, 0f, -2.42f);
    private static readonly Model TrainModel = new(m => m.ToyTrain(TrackRadius));

    /// <summary>
    /// The other obstacles repeat the furniture's places as numbers, so moving the wardrobe,
    /// nightstand or lamp means editing the matching entry too.
    /// </summary>
    public static readonly RoomPlan Plan = new()
    {
        Shell = new Model(m =>
        {
            Room.Slab(m, Honey.Darker(0.35f), Color.Hex(0x7A4468), isTiled: true);
            Room.Walls(m, Blush, Dusk, Milk, areTiled: false);
            Room.Skirting(m, Milk);
            m.Courses(new(Room.Width, Room.Depth), new(1.9f, 0.36f), Honey.Darker(0.08f), Honey.Lighter(0.12f), stagger: 0.37f, gap: 0.02f)
                .FaceUp();
            // Lies a little above the boards so that the two surfaces do not share a plane.
            m.SunPatch(new(1.6f, 1.7f), 2, 2, 0.35f, Color.Hex(0xFFD49A).WithAlpha(0.7f)).At(WindowX + 0.2f, 0.009f, 2.65f);
            Room.OnLeftWall(m, LeftWall);
            Room.OnBackWall(m, BackWall);
            m.ToyRailway(TrackRadius).At(Railway);
        }),
        Lighting = new Lighting
        {
            KeyDirection = new Vector3(-0.36f, -0.72f, 0.59f),
            Key = Color.Hex(0xC8A890),
            Sky = Color.Hex(0xA49CD0),
            Ground = Color.Hex(0x9C80B0),
            BackdropCenter = Color.Hex(0x7238AC),
            BackdropEdge = Color.Hex(0x230F4A),
        },
        Lamps =
        [
            new Lamp(new Vector3(-1.4f, 1.2f, 2.7f), Color.Hex(0xFFC070), Range: 2.8f, Intensity: 1f),
            new Lamp(new Vector3(0.5f, 1.6f, -0.8f), Color.Hex(0xFFE4BC), Range: 4.2f, Intensity: 0.7f),
        ],
        Motion = Train,
        Clutter = new Model(m =>
        {
            // The plush dinosaur in Decor takes almost the same place, and one obstacle serves for
            // both.
            m.CardboardBox(0.62f, 0.45f, 0.5f).Yaw(-12f).At(-0.3f, 0f, 2.55f);
            m.StraySock(Coral).Yaw(40f).At(1.6f, 0f, 0.2f);
            m.StraySock(Mint).Yaw(-70f).At(-1.5f, 0f, -1.2f);
            m.PizzaBox().Yaw(-18f).At(1.55f, 0f, -1.6f);
        }),
        Decor =
        [
            (ImprovementsType.Kover, new Model(m => m.FlowerRug(1.75f).At(0.2f, 0f, -0.25f))),
            (ImprovementsType.Lighters, new Model(Garlands)),
            (ImprovementsType.Posters_3_1, new Model(m => Room.OnBackWall(m, wall => wall.WhalePoster().Roll(2f).At(-2.66f, 2.22f, 0f)))),

            (ImprovementsType.Toys, new Model(m => m.PlushDinosaur().Yaw(-35f).At(-0.35f, 0f, 2.55f))),
            (ImprovementsType.Grib, new Model(m => m.ToadstoolLamp().At(2.85f, 0f, -1.4f))),
        ],
        DecorLamps = [new Lamp(new Vector3(-2.3f, 2.4f, 2f), Color.Hex(0xFFD890), Range: 3f, Intensity: 0.55f)],
        DecorSample = new Model(m =>
        {
            // The argument is a radius, so this sample rug is 1.6 across.
            m.FlowerRug(0.8f);
            m.PlushDinosaur().Yaw(-10f).At(-0.2f, 0.02f, 0.1f);
            m.ToadstoolLamp().At(0.45f, 0.02f, -0.1f);
        }),
        Workplace = new Spot(0.05f, 0.2f, -20f),
        Bed = new Spot(-2.41f, 2.03f),
        BigChair = new Spot(1.15f, 2.4f, -15f),
        Multimedia = new Spot(-2.85f, -0.1f, -90f),
        Instrument = new Spot(-0.7f, -2.5f, -25f),
        StudioEquipment = new Spot(2.65f, -0.35f),
        Prestige = new Spot(0.95f, -2.72f, -25f),
        Cat = new Spot(2.65f, 0.9f, -20f),
        Waypoints = [new(0.2f, -1.65f), new(1.6f, -1.1f), new(-1.75f, -0.6f), new(-0.9f, 1.5f), new(1.7f, 0.6f)],
        Obstacles =
        [
            new(new(-1.42f, 2.98f), new(0.55f, 0.5f)),
            new(new(-0.35f, 2.7f), new(0.9f, 1f)),
            new(new(2.6f, 2.9f), new(1.25f, 0.65f)),
            new(new(Railway.X, Railway.Z), new(1.25f, 1.25f)),
            new(new(2.85f, -1.4f), new(0.55f, 0.55f)),
        ],
    };

    /// <summary>
    /// The node's origin is the middle of the track, so turning it about y carries the cars round
    /// the rails. One whole turn per unit of phase means the end of a loop matches its start.
    /// </summary>
    private static Node Train() =>
        LoopingProp.Of(TrainModel.Show().At(Railway), 7f, (train, phase) => train.LocalAngles = new Vector3(0f, -360f * phase, 0f));

    private static void LeftWall(Modeller wall)
    {
        var paper = Room.Height - DadoHeight;
        // Fifteen stripes from -3.05 to about 3.01, each as tall as the paper left above the
        // panelling.
        wall.Panel(0.2f, paper, Blush.Lighter(0.3f)).On(-3.05f, DadoHeight, -0.004f).Repeat(15, 0.433f, 0f, 0f).Matte();
        // This wall runs along the room's depth; the back wall passes the width instead.
        Panelling(wall, Room.Depth);
        wall.BedroomDoor().At(-2.25f, 0f, -0.02f);
        wall.Clock(0.2f, Dusk).At(0.72f, 2.5f, 0f);
        wall.ToyShelf().At(2.15f, 2.26f, 0f);
    }

    private static void BackWall(Modeller wall)
    {
        var star = Outline.Polygon([new(0f, -0.06f), new(0.04f, 0f), new(0f, 0.06f), new(-0.04f, 0f)]);
        // The repeats multiply: a star and a second one up and to the right make a pair, which is
        // copied 14 times across and 4 times up. That gives 112 stars in staggered rows, the
        // lowest at 1.15, above the panelling.
        wall.Decal(star, Dusk.Lighter(0.45f)).At(-3.1f, 1.15f, -0.004f).Repeat(2, 0.22f, 0.22f, 0f).Repeat(14, 0.45f, 0f, 0f)
            .Repeat(4, 0f, 0.45f, 0f);
        Panelling(wall, Room.Width);
        // The view is built to the window's own size, so both pairs of numbers must change
        // together.
        wall.Window(1.6f, 1.35f, Milk, panes: 2, view => view.SunsetView(1.6f, 1.35f)).At(WindowX, 1.85f, 0f);
        wall.Box(1.6f, 0.04f, 0.04f, Milk, round: 0.015f).At(WindowX, 2.15f, -0.046f);
        wall.TiedCurtains(2.3f, 1.85f).At(WindowX, 2.72f, 0f);
        wall.Cactus(Sunny).Scale(0.75f).At(WindowX + 0.35f, 1.135f, -0.11f);
        // The first of Plan's Lamps hangs close by at x = -1.4 to light the room from this lamp,
        // so move them together.
        wall.Nightstand().At(-1.42f, 0f, -0.3f);
        wall.HeroPoster().Roll(-3f).At(-1.72f, 2.1f, 0f);
        wall.Wardrobe().At(2.6f, 0f, -0.35f);
    }

    private static void Panelling(Modeller wall, float length)
    {
        wall.Panel(length, DadoHeight, Milk.Darker(0.18f)).On(0f, 0f, -0.006f).Underlay();
        // A course as high as the whole panelling gives a single row, so its 24 tiles read as
        // upright boards. The darker panel behind shows through the gaps.
        wall.Courses(new(length, DadoHeight), new(length / 24f, DadoHeight), Milk.Darker(0.03f), Milk, stagger: 0f, gap: 0.022f)
            .At(0f, DadoHeight / 2f, -0.006f);
        wall.Box(length, 0.07f, 0.09f, Milk).At(0f, DadoHeight, 0f).NoShadow();
    }

    private static void Garlands(Modeller m)
    {
        Color[] bulbs = [Color.Hex(0xFFE08A), Color.Hex(0xFFF6D8), Color.Hex(0xFFB86B)];
        Room.OnLeftWall(m, wall =>
        {
            // The string starts at its left end, so beginning 0.1 in and being 0.2 shorter than
            // the wall leaves the same margin at both ends.
            wall.FairyLights(Room.Depth - 0.2f, 5, bulbs).At(-Room.Back + 0.1f, Room.Height - 0.06f, 0f);
            foreach (var (i, color) in new[] { Mint, Coral, Dusk, Sunny }.Index())
                wall.Snapshot(color).Roll(i % 2 * 18f - 9f).At(1.45f + i * 0.38f, 1.72f + i % 2 * 0.07f, 0f);
        });
        Room.OnBackWall(m, wall =>
        {
            wall.FairyLights(2f, 2, bulbs).At(Room.Left + 0.05f, Room.Height - 0.06f, 0f);
            // Half its 2.3 length to the left of the window centres it there; the height and the
            // -0.2 put it along the curtain pole.
            wall.FairyLights(2.3f, 2, bulbs).At(WindowX - 1.15f, 2.76f, -0.2f);
        });
    }
}
