/*
 * Describes one room as a RoomPlan: its shell, lighting, loose props, decor for each improvement,
 * and the spots and obstacles on its floor. Plan is built once when the class loads, but its
 * geometry sits in Model callbacks and its moving part in a Motion callback that returns a new
 * Node per call. The roof and the gable are separate pieces that must meet, so both take their
 * measures from KneeHeight, Lean and SlopeLength, by way of OnSlope and Ridge. The left is towards
 * -x and the back towards +z; on the left wall a piece's x is the room's z, on the back wall it is
 * the room's x.
 */
using static GoingLive.Content.AtticProps;

namespace GoingLive.Content;

/// <summary>A studio made by hand under the roof: rafters and a skylight on the left, a mustard gable behind, and a lot of tape.</summary>
public static class Attic
{
    private const float KneeHeight = 1.05f;
    /// <summary>
    /// Degrees from upright, not from the floor: OnSlope takes the sine for the way into the room
    /// and the cosine for the rise.
    /// </summary>
    private const float Lean = 24f;
    private const float SlopeLength = 2.9f;
    private const float EavesHeight = 1.9f;
    private const float SkylightZ = 0.72f;
    /// <summary>
    /// Keep the skylight and the egg boxes clear of the rafters when changing this: the skylight's
    /// 1.1 width at 0.72 fits between the ones near 0 and 1.585.
    /// </summary>
    private const float RafterSpacing = 1.56f;

    private static readonly RoomShell Room = new(6.5f, 6.5f, 3.7f);
    /// <summary>
    /// Where the slope ends: with Left at -3.25, x is -3.25 + 2.9 * sin 24 = -2.07 and y is 1.05 +
    /// 2.9 * cos 24 = 3.70, the room's height. Static fields are set in written order, so this must
    /// stay below Room, which OnSlope reads.
    /// </summary>
    private static readonly Vector3 Ridge = OnSlope(0f, SlopeLength);
    private static readonly Vector3 Hatch = new(2.4f, 0f, -2.45f);
    /// <summary>
    /// The height doubles as that of the crate under the fan, so changing Y moves both. Motion and
    /// Belongings both place their half of the fan here.
    /// </summary>
    private static readonly Vector3 Fan = new(-2.55f, 0.5f, 1.3f);
    private static readonly Model BladesModel = new(m => m.FanBlades());

    /// <summary>
    /// Obstacles are plain floor rectangles that nothing ties to the models, apart from the
    /// hatch's, which reads Hatch. After moving a trunk, crate, screen or bucket, move its
    /// rectangle by hand.
    /// </summary>
    public static readonly RoomPlan Plan = new()
    {
        Shape = Room,
        Shell = new Model(m =>
        {
            Room.Slab(m, Walnut.Darker(0.45f), Color.Hex(0x2F5A6E), isTiled: true);
            m.Courses(new(Room.Depth, Room.Width), new(2.7f, 0.5f), Walnut, Walnut.Lighter(0.14f), stagger: 0.41f, gap: 0.025f).FaceUp()
                .Yaw(90f);
            Room.OnLeftWall(m, Roof);
            Room.OnBackWall(m, Gable);
            Sunbeam(m);
            Belongings(m);
        }),
        Lighting = new Lighting
        {
            KeyDirection = new Vector3(-0.5f, -0.66f, 0.56f),
            Key = Color.Hex(0xE2CCA4),
            Sky = Color.Hex(0xB0B0CC),
            Ground = Color.Hex(0xC0A8A8),
            BackdropCenter = Color.Hex(0x4740AC),
            BackdropEdge = Color.Hex(0x161348),
        },
        Lamps =
        [
            new Lamp(new Vector3(-1.5f, 1.5f, 0.9f), Color.Hex(0xFFF0D0), Range: 3.6f, Intensity: 0.55f),
            new Lamp(new Vector3(0.8f, 1.7f, -0.8f), Color.Hex(0xFFD9A0), Range: 4.4f, Intensity: 0.35f),
        ],
        Motion = () => new Node().At(Fan).Turned(yaw: FanYaw).Add(LoopingProp.Of(BladesModel.Show().At(FanHub), 0.9f,
            (blades, phase) => blades.LocalAngles = new Vector3(0f, 0f, -360f * phase))),
        Clutter = new Model(m =>
        {
            // These two boxes stand where RecordCorner goes, within the same obstacle. The second
            // one's y of 0.5 is the first one's height.
            m.CardboardBox(0.6f, 0.5f, 0.55f).Yaw(8f).At(-2.6f, 0f, 2.15f);
            m.CardboardBox(0.4f, 0.3f, 0.38f).Yaw(-20f).At(-2.55f, 0.5f, 2.15f);
            // The same place as BucketGarden in Decor, which builds its own DripBucket; one
            // obstacle covers both, so move all three together.
            m.DripBucket().At(-1.1f, 0f, -2.6f);
            Room.OnBackWall(m, wall => wall.Cobweb().Roll(-Lean).At(Ridge.X + 0.05f, Ridge.Y - 0.15f, -0.2f));
        }),
        Decor =
        [
            (ImprovementsType.Kover, new Model(m => m.Kilim(3f, 2.4f).Yaw(-20f).At(0.3f, 0f, -0.2f))),
            (ImprovementsType.Lighters, new Model(Lanterns)),
            (ImprovementsType.Disc, new Model(m => m.RecordCorner().Yaw(-90f).At(-2.75f, 0f, 2.2f))),
            (ImprovementsType.Posters_3_2, new Model(m => Room.OnBackWall(m, wall => wall.Bunting(new(-1.2f, 3.35f), new(3f, 1.88f), 13)))),
            (ImprovementsType.OnAir,
                new Model(m => Room.OnBackWall(m, wall => wall.NeonSign("REC", 0.2f, Tomato.Lighter(0.15f)).At(-0.68f, 2.54f, -0.01f)))),
            (ImprovementsType.Cactus, new Model(m => m.BucketGarden().At(-1.1f, 0f, -2.6f))),
        ],
        DecorLamps = [new Lamp(new Vector3(-1.7f, 2.7f, 2.2f), Color.Hex(0xFFB070), Range: 2.8f, Intensity: 0.6f)],
        DecorSample = new Model(m =>
        {
            // The sample is a small arrangement round the origin; the other pieces are raised by
            // 0.02 to stand on the rug rather than in it.
            m.Kilim(1.6f, 1.2f);
            m.RecordCorner().At(-0.15f, 0.02f, 0.2f);
            m.PaperLantern(Tomato).On(0.5f, 0.02f, -0.3f);
        }),
        Workplace = new Spot(0.1f, 0.2f, -20f),
        Bed = new Spot(-1.92f, -0.5f),
        BigChair = new Spot(0f, -2.52f, -10f),
        Multimedia = new Spot(0.7f, 2.78f),
        Instrument = new Spot(2.5f, 1.05f, -10f),
        StudioEquipment = new Spot(2.65f, -0.55f),
        Prestige = new Spot(-0.6f, 2.1f, -30f),
        Cat = new Spot(1.25f, -2.74f, -10f),
        Waypoints = [new(0.95f, -1.65f), new(1.85f, -1.3f), new(-1.4f, 1.3f), new(0.7f, 1.9f), new(-0.7f, -1.55f)],
        Obstacles =
        [
            new(new(-2.7f, 2.1f), new(1.05f, 2.25f)),
            new(new(-1.5f, 3.05f), new(2.2f, 0.4f)),
            new(new(2.55f, 2.85f), new(1.3f, 0.75f)),
            new(new(Hatch.X, Hatch.Z), new(1.2f, 1.2f)),
            new(new(-1.1f, -2.6f), new(0.5f, 0.5f)),
            new(new(-2.65f, -2.65f), new(1.1f, 1.1f)),
        ],
    };

    /// <summary>The point of the roof's underside at a z and so far up the slope.</summary>
    private static Vector3 OnSlope(float z, float up) =>
        new(Room.Left + up * MathF.Sin(Lean / Maths.ToDegrees), KneeHeight + up * MathF.Cos(Lean / Maths.ToDegrees), z);

    /// <summary>
    /// Builds the left side in two parts: an upright knee wall up to KneeHeight, and above it a
    /// slope modelled as a flat wall and then tipped inwards as one group.
    /// </summary>
    private static void Roof(Modeller wall)
    {
        const float Thickness = RoomShell.WallThickness;
        // The outer boxes run one wall thickness past the room at the +x end and are shifted by
        // half of that, so they close the corner behind the gable. The visible boards keep to
        // Room.Depth.
        var length = Room.Depth + Thickness;
        wall.Box(length, KneeHeight + 0.08f, Thickness, Plaster).On(Thickness / 2f, -0.04f, Thickness / 2f).Matte().NoShadow();
        wall.Box(Room.Depth, 0.12f, 0.2f, Beam).At(0f, KneeHeight, 0f).NoShadow();
        wall.Box(Room.Depth, 0.14f, 0.07f, Beam).On(0f, 0f, 0f).NoShadow();
        wall.IdeaBoard().At(0.1f, 0.6f, 0f);
        // Inside this group y is the distance up the slope, the same measure as OnSlope's second
        // argument. Pitch comes before At, so the tilt turns about the foot of the slope and the
        // top lands on Ridge.
        wall.Group(slope =>
        {
            slope.Box(length, SlopeLength, Thickness * 0.7f, Lagoon.Darker(0.35f)).On(Thickness / 2f, 0f, Thickness * 0.35f).Underlay();
            slope.Courses(new(Room.Depth, SlopeLength), new(3.2f, 0.29f), Lagoon, Lagoon.Lighter(0.1f), gap: 0.025f)
                .At(0f, SlopeLength / 2f, 0f);
            // The first rafter is at -2 * 1.56 - 0.05 = -3.17 and the step is 1.585, which gives
            // -3.17, -1.585, 0, 1.585 and 3.17, even about the middle. The two small corrections
            // belong together.
            slope.Box(0.15f, SlopeLength, 0.13f, Beam.Lighter(0.12f)).On(-2f * RafterSpacing - 0.05f, 0f, -0.06f)
                .Repeat(5, RafterSpacing + 0.025f, 0f, 0f);
            slope.Box(length + 0.1f, 0.14f, 0.33f, Beam, round: 0.04f).At(Thickness / 2f, SlopeLength, 0.02f);
            slope.Skylight(1.1f, 1.6f).At(SkylightZ, 1.55f, 0f);
            slope.EggBox(Charcoal, 5, 5).At(2.33f, 0.85f, 0f).Repeat(2, 0f, 1.05f, 0f);
            slope.EggBox(Mustard, 5, 5).At(-0.85f, 1.5f, 0f);
        }).Pitch(-Lean).At(0f, KneeHeight, 0f).NoShadow();
    }

    /// <summary>
    /// Cuts the back wall to the roof's outline: from the knee wall up to Ridge, then down a
    /// longer, flatter side to EavesHeight. Ridge can be used directly because this wall's x and y
    /// are the room's.
    /// </summary>
    private static void Gable(Modeller wall)
    {
        const float Thickness = RoomShell.WallThickness;
        const int Boards = 18;
        var (right, peak) = (-Room.Left, Ridge.AsVector2());
        wall.Extrude(
            Outline.Polygon([new(Room.Left, -0.04f), new(right, -0.04f), new(right, EavesHeight), peak, new(Room.Left, KneeHeight)]),
            Thickness, Mustard).At(0f, 0f, Thickness / 2f).Matte().NoShadow();
        // Draws the 17 seams between 18 boards; the two outer edges need none.
        for (var i = 1; i < Boards; i++)
        {
            var x = Room.Left + i * Room.Width / Boards;
            // Finds the roof's height above this seam on whichever side of the peak it falls. For
            // i = 9, x is 0, which is 0.39 of the way from the peak to the right, so top is about
            // 3.0. The seam stops 0.05 short to stay under the roofline.
            var top = x < peak.X
                ? float.Lerp(KneeHeight, peak.Y, Maths.InverseLerp(Room.Left, peak.X, x))
                : float.Lerp(peak.Y, EavesHeight, Maths.InverseLerp(peak.X, right, x));
            wall.Panel(0.022f, top - 0.05f, Mustard.Darker(0.18f)).On(x, 0f, -0.004f).Matte();
        }

        // The beam along the right-hand roof edge is centred halfway between Ridge and the eaves;
        // the extra 0.15 of length overshoots each end by 0.075.
        var verge = new Vector3(right, EavesHeight, 0f) - Ridge;
        wall.Box(0.16f, verge.Length() + 0.15f, Thickness + 0.16f, Beam, round: 0.04f).Along(verge)
            .At(Ridge + verge / 2f + Vector3.UnitZ * 0.07f).NoShadow();
        wall.Box(Room.Width, 0.14f, 0.07f, Beam).On(0f, 0f, 0f).NoShadow();
        wall.Porthole(0.33f).At(-1.72f, 2.75f, 0f);
        wall.BedsheetScreen(1.85f, 2.1f).At(-1.45f, 0f, -0.2f);
        // The trays step down by 0.2 for each 0.78 to the right, roughly following the falling
        // roof, and roll by -3, 0 and 3 degrees.
        foreach (var (i, color) in new[] { Charcoal, Lagoon, Charcoal }.Index())
            wall.EggBox(color, 4, 4).Roll(i * 3f - 3f).At(0.15f + i * 0.78f, 2.05f - i * 0.2f, 0f);
    }

    /// <summary>
    /// Fakes light through the skylight with a see-through sheet and a bright patch; neither is
    /// tied to Lighting. Both follow SkylightZ, but the reach up the slope is a number here, so
    /// raising the window means changing it too.
    /// </summary>
    private static void Sunbeam(Modeller m)
    {
        var light = Color.Hex(0xFFF2C0);
        // 2.3 up the slope is close to the skylight's upper edge, 1.55 + 0.8. The 0.1 keeps the
        // sheet off the roof.
        var (top, foot) = (OnSlope(SkylightZ, 2.3f) + Vector3.UnitX * 0.1f, new Vector3(-1.1f, 0f, SkylightZ));
        // v runs from the floor to the roof, and the sheet narrows from 1.5 to 1.1 on the way.
        // Opacity is 0 at the floor and up to 0.6 at the top, fading sideways to nothing 0.71 from
        // the middle. The floor edges lie 0.75 out, where the sum is negative, hence the Max.
        m.Sheet(6, 3, (u, v) => Vector3.Lerp(foot, top, v) + Vector3.UnitZ * (u - 0.5f) * float.Lerp(1.5f, 1.1f, v), light)
            .Paint(point => light.WithAlpha(point.Y / top.Y * MathF.Max(0f, 0.6f - 0.85f * MathF.Abs(point.Z - SkylightZ)))).Luminous()
            .NoShadow();
        // Lifted slightly so that it does not lie in the same plane as the floor.
        m.SunPatch(new(1.2f, 1.2f), 1, 2, 0f, light.WithAlpha(0.45f)).Yaw(-90f).At(-2.1f, 0.009f, SkylightZ);
    }

    private static void Belongings(Modeller m)
    {
        m.FloorHatch().At(Hatch);
        m.Crate(0.55f, Fan.Y, 0.55f).At(Fan with { Y = 0f });
        // The fan's still parts only. Motion adds the blades with the same position and yaw, so
        // the two must change together.
        m.DeskFan().Yaw(FanYaw).At(Fan);
        m.SteamerTrunk().Yaw(-6f).At(2.55f, 0f, 2.82f);
        m.Crate(0.8f, 0.55f, 0.7f).At(-2.7f, 0f, -2.65f);
        m.TapeRoll(Tomato).At(-2.5f, 0.55f, -2.75f);
        // The step of 0.09 is a roll's height, so the second one rests on the first, a little
        // askew.
        m.TapeRoll(Lagoon).At(-2.8f, 0.55f, -2.5f).Repeat(2, 0.03f, 0.09f, -0.02f);
        m.TapeRoll(Mustard).At(2.75f, 0.63f, 2.8f);
        m.TapedCable([new(0.9f, -0.5f), new(1.5f, -0.3f), new(1.75f, 0.5f), new(1.4f, 1.4f), new(0.3f, 2.1f), new(-0.3f, 2.6f),
            new(-0.35f, 3.2f)], Charcoal);
        m.TapedCable([new(0.3f, -0.75f), new(0.55f, -1.35f), new(1.1f, -1.75f), new(1.6f, -1.55f), new(2.2f, -1.45f), new(2.6f, -0.9f)],
            Tomato);
    }

    /// <summary>
    /// Hangs five lanterns under the top of the slope, at z = 2.6, 1.35, 0.1, -1.15 and -2.4.
    /// </summary>
    private static void Lanterns(Modeller m)
    {
        Color[] papers = [Tomato, Plaster, Mustard];
        for (var i = 0; i < 5; i++)
        {
            // Starting just short of the ridge and moving 0.16 into the room brings the cord out
            // from the roof.
            var hook = OnSlope(2.6f - i * 1.25f, SlopeLength - 0.05f) + Vector3.UnitX * 0.16f;
            // Cords alternate between 0.42 and 0.56 long, so neighbours hang at different heights.
            var lantern = hook - Vector3.UnitY * (0.42f + i % 2 * 0.14f);
            m.Rod(hook, lantern, 0.008f, Charcoal).NoShadow();
            m.PaperLantern(papers[i % papers.Length]).At(lantern);
        }
    }
}
