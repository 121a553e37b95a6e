/*
 * Builds the den as one static RoomPlan, from a shell of floor, walls and a diagonal corner to
 * lamps, motion, optional decor and walking data. The shell lambda runs Floor, LeftWall, BackWall
 * and CutCorner, and their props come from DenProps. The two walls stop short of the back left
 * corner, and CutCorner closes that gap along a diagonal placed by Screen. The floor is split by
 * honeycomb ring: Floor lays the still outer tiles, while LitTiles builds the inner rings that
 * Motion animates through Ripple. Static fields initialise in textual order and Plan reads Room
 * and Screen at once, so Plan must stay below them.
 */
using static GoingLive.Content.DenProps;

namespace GoingLive.Content;

/// <summary>A broadcast den at night: an LED wall across the corner, a control booth behind glass and a floor that lights up.</summary>
public static class Den
{
    private const float CornerCut = 1.9f;
    /// <summary>
    /// The cut removes a right triangle with two legs of CornerCut, so the new wall is its
    /// hypotenuse: 1.9 * 1.4142 is about 2.69.
    /// </summary>
    private const float CutWidth = CornerCut * 1.4142f;
    private const float TileRadius = 0.42f;
    private const int LitRings = 3;

    private static readonly RoomShell Room = new(7f, 7f, 3f);
    private static readonly Color Slate = Color.Hex(0x464C9E);
    /// <summary>
    /// The middle of the diagonal, half a cut in from both walls. The corner wall, equaliser, light
    /// rig and corner obstacle all take their position or turn from this spot, so they move
    /// together.
    /// </summary>
    private static readonly Spot Screen = new(Room.Left + CornerCut / 2f, Room.Back - CornerCut / 2f, -45f);
    private static readonly Vector2 BoothWindow = new(2.5f, 1.35f);
    /// <summary>
    /// Measured on the back wall with y from the floor: the 2.5 by 1.35 opening runs from x -1.2 to
    /// 1.3 and from y 0.945 to 2.295.
    /// </summary>
    private static readonly Vector3 BoothWindowMiddle = new(0.05f, 1.62f, 0f);
    /// <summary>
    /// Holds one model per lit ring, in ring order. Motion passes the array index to Ripple as the
    /// ring number, so reordering the array would change the direction of the wave.
    /// </summary>
    private static readonly Model[] Ripples = [.. Enumerable.Range(0, LitRings).Select(ring => new Model(m => LitTiles(m, ring)))];

    /// <summary>
    /// Obstacles repeat prop positions by hand, such as the fridge at (-1.05, -3.05) and the arcade
    /// cabinet at (-3.05, -2.75), so moving a prop means moving its rectangle too. The equaliser's
    /// height of 0.78 is also tied to the LED wall: that wall is centred at 1.72 and is 2.1 tall,
    /// which puts its lowest dark line at 1.72 - 1.05 + 0.11 = 0.78. Its depth of -0.105 lies just
    /// in front of the screen but behind the dark lines, which therefore cut the bars into rows.
    /// </summary>
    public static readonly RoomPlan Plan = new()
    {
        Shape = Room,
        Shell = new Model(m =>
        {
            Room.Slab(m, Navy, Navy, isTiled: true);
            Floor(m);
            Room.OnLeftWall(m, LeftWall);
            Room.OnBackWall(m, BackWall);
            CutCorner(m);
            m.DrinksFridge().Yaw(-70f).At(-1.05f, 0f, -3.05f);
        }),
        Lighting = new Lighting
        {
            Key = Color.Hex(0xDCD2CC),
            Sky = Color.Hex(0xA8AEE0),
            Ground = Color.Hex(0xB07CC8),
            BackdropCenter = Color.Hex(0x4A1C8E),
            BackdropEdge = Color.Hex(0x0E0830),
        },
        Lamps =
        [
            new Lamp(new Vector3(-2.3f, 2f, 0.2f), Magenta, Range: 4f, Intensity: 1.5f),
            new Lamp(new Vector3(0.6f, 1.8f, 2.4f), Cyan, Range: 4f, Intensity: 0.9f),
        ],
        Motion = () =>
            new Node("Lights").Add([Screen.Place(new Node().Add(Equaliser().At(0f, 0.78f, -0.105f))), .. Ripples.Select(Ripple)]),
        Clutter = new Model(m =>
        {
            m.FlightCase(0.9f, 0.5f).Yaw(-10f).At(2.6f, 0f, -2.6f);
            // The lower case's body ends at 0.05 + 0.5 = 0.55, so 0.56 rests this one on top of
            // it.
            m.FlightCase(0.5f, 0.28f).Yaw(20f).At(2.7f, 0.56f, -2.57f);
            m.CableCoil().At(1.8f, 0f, -2.95f);
        }),
        Decor =
        [
            (ImprovementsType.Cells, new Model(m => Room.OnLeftWall(m, wall => AcousticPanels(wall, lit: true)))),
            (ImprovementsType.OnAir, new Model(m => Room.OnBackWall(m, wall => wall.NeonDoodles().At(0.05f, 2.67f, -0.05f)))),
            (ImprovementsType.Lighters, new Model(m =>
                m.LightRig(CutWidth + 0.3f).Yaw(Screen.Yaw).At(Screen.ToRoom(new Vector3(0f, 3.02f, -0.3f))))),
            (ImprovementsType.Lamp, new Model(m => m.GlowCorner().Yaw(-45f).At(2.6f, 0f, -2.6f))),
            (ImprovementsType.Toys, new Model(m => m.ArcadeCabinet().Yaw(-90f).At(-3.05f, 0f, -2.75f))),
        ],
        DecorLamps = [new Lamp(new Vector3(2.5f, 1f, -2.4f), Magenta, Range: 2.8f, Intensity: 1.2f)],
        DecorSample = new Model(m =>
        {
            m.ArcadeCabinet().At(-0.45f, 0f, 0.3f);
            m.GlowCorner().At(0.45f, 0f, -0.35f);
        }),
        Workplace = new Spot(-0.4f, 0.45f, -28f),
        Bed = new Spot(-2.25f, -1.35f, -90f),
        BigChair = new Spot(1.55f, 2.1f, -25f),
        Multimedia = new Spot(-3.07f, 0.5f, -90f),
        Instrument = new Spot(-0.75f, 2.85f, -8f),
        StudioEquipment = new Spot(2.9f, 0.2f, -10f),
        Prestige = new Spot(-0.1f, -2.9f, -30f),
        Cat = new Spot(0.95f, -2.95f, -20f),
        Waypoints = [new(0.3f, -1.8f), new(1.45f, -1.45f), new(1.5f, -0.4f), new(0.2f, 1.75f)],
        Obstacles =
        [
            Screen.Covering(new Vector2(CutWidth, 1.6f), back: 0.6f),
            new(new(2.6f, -2.6f), new(1.35f, 1.35f)),
            new(new(1.8f, -2.95f), new(0.6f, 0.6f)),
            new(new(-1.05f, -3.05f), new(0.7f, 0.7f)),
            new(new(-3.05f, -2.75f), new(0.85f, 0.85f)),
        ],
    };

    private static Node Ripple(Model tiles, int ring)
    {
        // A material of its own lets this ring change brightness without touching the other rings.
        var light = new Material();
        // The sine swings the darkening between 0 and 0.14, and whole turns of phase make the loop
        // close without a jump. Each ring trails the one inside it by 0.22 of a cycle, so the wave
        // travels outwards.
        return LoopingProp.Of(tiles.Show(light), 4f,
            (_, phase) => light.Color = Color.White.Darker(0.07f + 0.07f * MathF.Sin((phase - ring * 0.22f) * MathF.Tau)));
    }

    /// <summary>
    /// Floor and LitTiles must both draw from this one grid, or the still and the lit tiles would
    /// no longer fit together.
    /// </summary>
    private static IEnumerable<(Vector2 Middle, int Ring)> Tiles() => Honeycomb.Cells(TileRadius, reach: 12);

    private static void Floor(Modeller m)
    {
        var half = new Vector2(Room.Width, Room.Depth) / 2f;
        m.Group(floor =>
        {
            foreach (var (index, (middle, ring)) in Tiles().Where(tile => tile.Ring > LitRings).Index())
            {
                // Keeps tiles centred up to 0.42 * 0.8 = 0.336 beyond an edge, since they still
                // reach into the room. The warp below clamps their outline to the floor, which
                // gives a straight border instead of a jagged one.
                if (Vector2.LessThanAll(Vector2.Abs(middle), half + new Vector2(TileRadius * 0.8f)))
                {
                    floor.Decal(Honeycomb.Hexagon(TileRadius - 0.022f), Color.Lerp(Slate, Slate.Lighter(0.1f), Jitter.Of(index, ring)))
                        .Warp(point => new Vector3(Vector2.Clamp(point.AsVector2() + middle, -half, half), point.Z));
                }
            }
        }).FaceUp().At(0f, 0.004f, 0f).Glossy(0.4f);

        m.NeonStrip(Room.Width + 0.2f, Magenta, Cyan).At(-0.1f, -0.1f, -Room.Back - 0.08f);
        m.NeonStrip(Room.Depth + 0.2f, Cyan, Magenta).Yaw(-90f).At(-Room.Left + 0.08f, -0.1f, 0.1f);
    }

    private static void LitTiles(Modeller m, int ring) => m.Group(floor =>
    {
        // Max folds the centre tile into the first group: ring 0 takes honeycomb rings 0 and 1,
        // ring 1 takes 2 and ring 2 takes 3. Floor starts above LitRings, so no tile is laid
        // twice.
        foreach (var (middle, _) in Tiles().Where(tile => Math.Max(tile.Ring, 1) == ring + 1))
        {
            // Signed distance from the diagonal x + y = 0: violet on the line, towards magenta
            // below it and cyan above. A tile at (0.65, 0.65) gives 0.5, halfway to cyan.
            var across = (middle.X + middle.Y) / 2.6f;
            var color = Color.Lerp(Color.Hex(0x9A6BFF), across < 0f ? Magenta : Cyan, MathF.Abs(across));
            floor.Decal(Honeycomb.Hexagon(TileRadius - 0.022f), color.Lighter(0.35f)).Luminous().At(middle.X, middle.Y, 0f);
            // Slightly smaller and 0.003 nearer the viewer than the bright hexagon, so that one
            // shows only as a thin rim. The blend rises from 0.55 to 0.89 with the ring, giving
            // outer tiles the stronger colour.
            floor.Decal(Honeycomb.Hexagon(TileRadius - 0.06f), Color.Lerp(Slate, color, 0.55f + ring * 0.17f)).Luminous(0.55f)
                .At(middle.X, middle.Y, -0.003f);
        }
    }).FaceUp().At(0f, 0.004f, 0f);

    private static void LeftWall(Modeller wall)
    {
        var length = Room.Depth - CornerCut;
        // The wall loses CornerCut at its positive x end only, so its middle shifts by half of
        // that the other way.
        var middle = -CornerCut / 2f;
        wall.Bar(length, Room.Height, RoomShell.WallThickness, Midnight).On(middle, 0f, RoomShell.WallThickness / 2f).Underlay().NoShadow();
        AcousticPanels(wall, lit: false);
        Trim(wall, length, middle, Magenta);
    }

    /// <summary>
    /// Runs once for the plain tiles and again, with lit set, for the glowing decor on top of them.
    /// Both passes must number the cells alike and use the same depth formula, or the lights would
    /// sink into the tiles or float off them.
    /// </summary>
    private static void AcousticPanels(Modeller wall, bool lit)
    {
        const float Radius = 0.3f;
        foreach (var (index, (cell, _)) in Honeycomb.Cells(Radius, reach: 9).Index())
        {
            var place = new Vector3(cell.X - 1f, cell.Y + 1.6f, 0f);
            // Skipped cells have already been counted, so changing these limits leaves the shade
            // and depth of the remaining tiles alone.
            if (MathF.Abs(cell.X) > 2.36f || MathF.Abs(cell.Y) > 1.1f)
                continue;

            var depth = 0.05f + 0.06f * Jitter.Of(index, 4);
            if (!lit)
            {
                wall.AcousticTile(Radius - 0.012f, depth, Color.Lerp(Navy, Indigo.Lighter(0.08f), Jitter.Of(index))).At(place);
            }
            else if (MathF.Abs(cell.Y - 0.55f - 0.4f * MathF.Sin(cell.X * 2.2f)) < 0.4f)
            {
                var color = Color.Lerp(Amber, Magenta, Maths.InverseLerp(-0.8f, 1.6f, cell.X));
                // The 0.24 radius just fits the tile's flat front, (0.3 - 0.012) * 0.84 = 0.242,
                // and the offset puts it 0.004 proud of that face.
                wall.Decal(Honeycomb.Hexagon(Radius * 0.8f), color).Gradient(color.Lighter(0.35f)).Glow(halo: 0.1f)
                    .At(place with { Z = -depth - 0.004f });
            }
        }
    }

    private static void BackWall(Modeller wall)
    {
        var (from, to) = (Room.Left + CornerCut, -Room.Left);
        var (low, high) = (BoothWindowMiddle.AsVector2() - BoothWindow / 2f, BoothWindowMiddle.AsVector2() + BoothWindow / 2f);
        wall.Booth(BoothWindow.X).At(BoothWindowMiddle.X, 0f, RoomShell.WallThickness);
        // Four slabs leave the window open: full-height ones to its left and right, then one below
        // and one above it.
        Piece(from, low.X, 0f, Room.Height);
        Piece(high.X, to, 0f, Room.Height);
        Piece(low.X, high.X, 0f, low.Y);
        Piece(low.X, high.X, high.Y, Room.Height);
        // The 22 slats end 21 * 0.15 = 3.15 after the first, at x 1.7 in this room, before the
        // door that begins at 2.55 - 0.55 = 2.
        wall.Bar(0.07f, 0.66f, 0.05f, Indigo.Lighter(0.1f)).On(from + 0.15f, 0.16f, -0.025f).Repeat(22, 0.15f, 0f, 0f).NoShadow();
        wall.Frame(BoothWindow.X, BoothWindow.Y, Chrome, bar: 0.06f).At(BoothWindowMiddle).Glossy().NoShadow();
        wall.Glints(BoothWindow.Y).At(BoothWindowMiddle + new Vector3(-0.7f, 0f, -0.01f));
        wall.StudioDoor().At(2.55f, 0f, 0f);
        Trim(wall, to - from, (from + to) / 2f, Cyan);

        void Piece(float left, float right, float bottom, float top) =>
            wall.Bar(right - left, top - bottom, RoomShell.WallThickness, Navy)
                .On((left + right) / 2f, bottom, RoomShell.WallThickness / 2f).Matte().NoShadow();
    }

    private static void CutCorner(Modeller m) => m.Group(wall =>
    {
        var half = CutWidth / 2f;
        wall.Bar(CutWidth, Room.Height, 0.1f, Midnight).On(0f, 0f, 0.05f).Underlay().NoShadow();
        // The outline is 0.2 wider than the wall at both ends, to cover the joints with the
        // neighbouring walls' trim.
        Vector2[] cap =
        [
            new(-half, -0.05f), new(half, -0.05f), new(half + 0.2f, 0.16f),
            new(half - 0.05f, 0.38f), new(0.05f - half, 0.38f), new(-half - 0.2f, 0.16f),
        ];
        wall.Extrude(Outline.Polygon(cap), 0.1f, Indigo, round: 0.03f).FaceUp().At(0f, Room.Height + 0.035f, 0f).NoShadow();
        wall.LedWall(CutWidth - 0.3f, 2.1f).At(0f, 1.72f, 0f);
        // Mirrored into a pair. Their inner sides are at 0.76 - 0.475 = 0.285, which just leaves
        // room for the 0.54 wide rack between them.
        wall.Subwoofer().At(0.76f, 0f, 0.02f).MirrorX();
        wall.GearRack().At(0f, 0f, 0.02f);
        wall.NeonStrip(Room.Height - 0.1f, Cyan, Magenta).Roll(90f).At(half - 0.04f, Room.Height / 2f, -0.06f).MirrorX();
    }).Yaw(Screen.Yaw).At(Screen.Position);

    private static void Trim(Modeller wall, float length, float middle, Color neon)
    {
        wall.Box(length + 0.06f, 0.1f, RoomShell.WallThickness + 0.1f, Indigo, round: 0.04f)
            .On(middle, Room.Height - 0.02f, 0.1f).NoShadow();
        // The second copy drops by the height less 0.12, so one strip runs under the ceiling trim
        // and the other 0.07 above the floor.
        wall.NeonStrip(length, neon, neon).At(middle, Room.Height - 0.05f, -0.07f).Repeat(2, 0f, 0.12f - Room.Height, 0f);
    }
}
