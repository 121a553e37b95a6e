/*
 * Models a trophy for each prestige step from primitive shapes, and serves them as a picture of
 * one or as a scene node that holds all but the first. The order of All ties both to the prestige
 * index. A builder adds shapes to the Modeller it is handed, working up from y = 0 with the front
 * towards -z. Plinth, Cup and Sparkles are pieces that several builders share. Heights are plain
 * numbers that follow from the parts below, so changing one part means moving whatever rests on
 * it.
 */
namespace GoingLive.Content;

/// <summary>The award for each step of the prestige ladder. All keep within <see cref="Measures.PrestigeFootprint"/>.</summary>
public static class Awards
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so the colours must stay above
    /// All to have their values by the time the models are constructed.
    /// </summary>
    private static readonly Color Gold = Color.Hex(0xFFC933);
    private static readonly Color DeepGold = Color.Hex(0xF09A1E);
    private static readonly Color Silver = Color.Hex(0xDDE4F5);
    private static readonly Color Bronze = Color.Hex(0xE08A4C);
    private static readonly Color Oak = Color.Hex(0xB9784A);
    private static readonly Color Marble = Color.Hex(0xFAF5FF);
    private static readonly Color Night = Color.Hex(0x352A6E);
    private static readonly Color Ruby = Color.Hex(0xFF3B5C);
    private static readonly Color Violet = Color.Hex(0x8A45F0);
    private static readonly Color Aqua = Color.Hex(0x3DF5E0);
    private static readonly Color Azure = Color.Hex(0x3F94F0);

    /// <summary>From prestige index 1 upwards.</summary>
    public static readonly IReadOnlyList<Model> All =
    [
        new(LuckyMug), new(YardCup), new(TownMegaphone), new(TreasureChest), new(GoldenSneaker),
        new(Globe), new(WingedCup), new(Statue), new(StarDish),
    ];

    /// <summary>
    /// Takes an index from 1 to 9, since index 1 is the first entry of All; 0 or 10 throws for
    /// being out of range.
    /// </summary>
    public static ModelPicture Picture(int prestigeIndex) => new(All[prestigeIndex - 1]) { Yaw = -20f, Pitch = 14f };

    /// <summary>Every award on one spot, of which the current one shows. The first season has earned none yet.</summary>
    public static Node Display()
    {
        // The mug is skipped, which leaves eight nodes. They are made once, because the same
        // instances must be both the children of the spot and the entries that the component
        // refers to.
        Node[] earned = [.. All.Skip(1).Select(award => award.Show())];
        // The two nulls make the position in the array equal the prestige index: slot 2 holds the
        // yard cup, All[1], and slot 9 the star dish, All[8]. Adding or removing a skipped award
        // means changing the nulls too.
        return new Node("Award").With(new PrestigeOnScene { prestigeOnScene = [null, null, .. earned] }).Add(earned);
    }

    private static void LuckyMug(Modeller m)
    {
        m.Box(0.62f, 0.09f, 0.46f, Azure).On(0f, 0f, 0f);
        m.Box(0.54f, 0.08f, 0.42f, Ruby).Yaw(12f).On(0f, 0.09f, 0f);
        // The profile starts at 0.17, the top of the two boxes (0.09 + 0.08), climbs the outer
        // wall to the rim at 0.58 and turns down inside to 0.5. The disc below lies at 0.53 and is
        // slightly wider than the inside there, so its edge sinks into the wall and leaves no gap.
        m.Lathe([new(0f, 0.17f), new(0.18f, 0.17f), new(0.19f, 0.58f), new(0.155f, 0.58f), new(0.15f, 0.5f)], Marble).Glossy(0.6f);
        m.Disc(0.155f, Oak.Darker(0.35f)).FaceUp().At(0f, 0.53f, 0f);
        m.Arc(0.11f, 0.032f, Marble, -90f, 90f).At(0.18f, 0.38f, 0f);
        // The star sits 0.186 from the axis, just about on the mug's wall, and 15 degrees round
        // from the front. The yaw of -15 turns it to lie flat against the curve, so position and
        // yaw belong together.
        m.Extrude(Outline.Star(0.13f), 0.04f, Gold).Yaw(-15f).At(0.047f, 0.37f, -0.18f).Glossy();
        m.Tube([new(0f, 0.62f, 0f), new(0.03f, 0.68f, 0f), new(-0.01f, 0.74f, 0f), new(0.02f, 0.8f, 0f)], 0.018f, Silver, endRadius: 0.008f)
            .At(-0.06f, 0f, 0f).Repeat(2, 0.11f, -0.02f, 0f);
    }

    private static void YardCup(Modeller m)
    {
        // The board spans 0.3 to 0.37: the three legs end inside it at 0.31 and the cup stands on
        // its top at 0.37.
        m.Cylinder(0.28f, 0.07f, Oak).On(0f, 0.3f, 0f);
        m.Rod(new(0f, 0.005f, 0.26f), new(0f, 0.31f, 0.17f), 0.035f, Oak.Darker(0.15f)).Around(3);
        m.Cup(Bronze, Bronze.Lighter(0.25f)).Scale(0.62f).At(0f, 0.37f, 0f);
        // The rosette is built round its own middle and then moved as one. At height 0.82 the
        // scaled cup is about 0.183 in radius, so a z of -0.195 puts the star's back just clear of
        // the metal.
        m.Group(rosette =>
        {
            rosette.Bar(0.06f, 0.2f, 0.012f, Azure).Roll(18f).At(0.04f, -0.13f, 0.008f).MirrorX();
            rosette.Extrude(Outline.Star(0.115f, tips: 10, waist: 0.8f), 0.02f, Azure, round: 0f);
            rosette.Disc(0.06f, Marble).At(0f, 0f, -0.013f);
        }).At(0f, 0.82f, -0.195f);
    }

    private static void TownMegaphone(Modeller m)
    {
        m.Plinth(0.26f, Oak.Darker(0.15f), Silver);
        foreach (var (i, color) in new[] { Ruby, Gold, Azure }.Index())
        {
            // Gives x = -0.16, 0, 0.16 and wall heights 0.15, 0.23, 0.15, so the middle house is
            // the tall one. The gable adds another 0.08.
            var (x, tall) = ((i - 1) * 0.16f, 0.15f + i % 2 * 0.08f);
            m.Extrude(Outline.Polygon([new(-0.07f, 0f), new(0.07f, 0f), new(0.07f, tall), new(0f, tall + 0.08f), new(-0.07f, tall)]), 0.12f,
                color, round: 0f)
                .At(x, 0.26f, -0.14f);
            // Houses start at 0.26, so 0.22 + tall keeps the window's middle 0.04 below the eaves.
            // Their front is at z = -0.2, and the extra 0.003 keeps the pane from sharing that
            // surface.
            m.Panel(0.05f, 0.06f, Marble).At(x, 0.22f + tall, -0.203f);
        }

        m.Rod(new(0f, 0.26f, 0.06f), new(0f, 0.6f, 0.06f), 0.025f, Silver).Glossy();
        // The horn is modelled upright with its mouth at +y, which lets the lathe and the rings
        // share one axis. The roll then tips the mouth towards -x and the yaw swings it partly to
        // the viewer.
        m.Group(horn =>
        {
            horn.Lathe([new(0f, -0.26f), new(0.09f, -0.26f), new(0.09f, -0.06f), new(0.23f, 0.24f), new(0.2f, 0.24f), new(0f, 0f)], Silver)
                .Glossy();
            horn.Torus(0.22f, 0.028f, Ruby).At(0f, 0.24f, 0f);
            horn.Cylinder(0.105f, 0.14f, Ruby).At(0f, -0.2f, 0f);
            horn.Capsule(new(0f, 0f, 0f), new(0f, 0.17f, 0f), 0.04f, Ruby);
        }).Roll(68f).Yaw(-32f).At(0.03f, 0.86f, 0.04f);
        m.Capsule(new(0.02f, 0.58f, 0.06f), new(0.09f, 0.76f, 0.07f), 0.045f, Night);
    }

    private static void TreasureChest(Modeller m)
    {
        m.Plinth(0.2f, Night, Gold);
        m.Group(chest =>
        {
            chest.Box(0.56f, 0.28f, 0.38f, Oak).On(0f, 0f, 0f);
            chest.Box(0.07f, 0.29f, 0.4f, Gold, round: 0.015f).On(0.19f, 0f, 0f).MirrorX().Glossy();
            chest.Box(0.1f, 0.12f, 0.03f, Gold, round: 0.015f).At(0f, 0.2f, -0.195f).Glossy();
            chest.Box(0.56f, 0.38f, 0.12f, Oak, round: 0.05f).Pitch(10f).At(0f, 0.45f, 0.23f);
            chest.Panel(0.46f, 0.3f, Violet).Pitch(10f).At(0f, 0.46f, 0.167f);
            // Centred on the brim at 0.28, so only its upper half shows, as a heap that rises to
            // 0.37. The coins below lie over its front, from x = -0.2 to 0.2, each rolled 17
            // degrees further than the last.
            chest.Ellipsoid(0.25f, 0.09f, 0.17f, Gold).At(0f, 0.28f, 0f).Glossy();
            for (var i = 0; i < 5; i++)
                chest.Puck(0.055f, 0.02f, Gold.Lighter(0.25f)).Pitch(-35f).Roll(i * 17f - 30f)
                    .At(i * 0.1f - 0.2f, 0.34f, -0.1f).Glossy();
        }).At(0f, 0.2f, -0.02f);
        m.Extrude(Outline.Heart(0.52f), 0.14f, Ruby, round: 0.06f).At(0f, 0.78f, -0.02f).Glossy().Glow(0.25f, halo: 0.25f);
        m.Sparkles(new(0.27f, 1.12f, -0.05f), new(-0.27f, 0.66f, -0.15f));
    }

    private static void GoldenSneaker(Modeller m)
    {
        m.Plinth(0.36f, Violet, Gold);
        m.Box(0.56f, 0.15f, 0.5f, Ruby, round: 0.075f).On(0f, 0.35f, 0f).Matte();
        m.Ball(0.035f, Gold).At(0.28f, 0.42f, 0.25f).MirrorX().MirrorZ();
        // The shoe is drawn level with its toe at -x; the roll of -14 degrees lifts the toe
        // afterwards. The sole, laces and heart are inside the group so that they tilt with it.
        m.Group(shoe =>
        {
            Vector2[] side = [new(-0.32f, 0f), new(0.29f, 0f), new(0.28f, 0.46f), new(0.02f, 0.5f), new(-0.06f, 0.22f), new(-0.32f, 0.15f)];
            shoe.Extrude(Outline.Polygon(side, round: 0.09f), 0.24f, DeepGold, round: 0.07f).Gradient(Gold).At(0f, 0.04f, 0f).Glossy();
            shoe.Box(0.66f, 0.1f, 0.28f, Marble, round: 0.045f).At(-0.02f, 0.05f, 0f);
            // Three laces climb by 0.08 and move back by 0.027 a step, roughly along the slanted
            // edge of the outline above the toe.
            shoe.Capsule(new(0f, 0f, -0.085f), new(0f, 0f, 0.085f), 0.02f, Marble).At(-0.075f, 0.29f, 0f).Repeat(3, 0.027f, 0.08f, 0f);
            shoe.Decal(Outline.Heart(0.15f), Ruby).At(0.14f, 0.32f, -0.123f);
        }).Roll(-14f).At(-0.03f, 0.55f, 0f);
        m.Sparkles(new(-0.24f, 1f, 0f), new(-0.04f, 1.18f, 0f));
    }

    private static void Globe(Modeller m)
    {
        const float Radius = 0.28f;
        var center = new Vector3(0f, 0.98f, 0f);
        m.Plinth(0.4f, Marble, Gold);
        m.Vase([new(0.17f, 0.4f), new(0.06f, 0.48f), new(0.035f, 0.66f)], Gold).Glossy();
        // The ring's lowest point is 0.98 - 0.325 = 0.655, where it meets the stem that ends at
        // 0.66. Changing Radius or center needs a new stem height.
        m.Arc(Radius + 0.045f, 0.024f, Gold, -110f, 75f).At(center).Glossy();
        m.Ball(Radius, Azure).At(center).Glossy(0.7f);
        foreach (var (pitch, yaw, size) in (ReadOnlySpan<(float, float, float)>)
            [(32f, 15f, 0.13f), (12f, 30f, 0.08f), (-22f, 12f, 0.1f), (38f, -55f, 0.12f), (8f, -48f, 0.1f), (-12f, -62f, 0.08f),
                (20f, -110f, 0.13f)])
        {
            // The size is a distance along the surface from the middle of the land, so size /
            // Radius is its angle: 0.13 / 0.28 is about 26.6 degrees, and the dome starts at
            // latitude 63.4. The extra 0.008 lifts land above the sea. The inner group first tips
            // the dome's pole from +y to -z, so that pitch and yaw then place it as seen from the
            // front.
            m.Group(land => land.Dome(Radius + 0.008f, Color.Hex(0x5CDB7E), from: 90f - size / Radius * Maths.ToDegrees).Detail(1.3f)
                .Pitch(-90f))
                .Pitch(pitch).Yaw(yaw).At(center);
        }

        m.Group(plane =>
        {
            plane.Capsule(new(-0.11f, 0f, 0f), new(0.12f, 0f, 0f), 0.038f, Marble, endRadius: 0.02f);
            plane.Bar(0.08f, 0.015f, 0.17f, Ruby).Yaw(20f).At(0f, 0f, 0.09f).MirrorZ();
            plane.Bar(0.05f, 0.09f, 0.015f, Ruby).Roll(-20f).At(0.115f, 0.04f, 0f);
        }).Pitch(-35f).Roll(-12f).At(-0.12f, 1.38f, -0.05f);
        m.Tube([new(0.03f, 1.35f, -0.05f), new(0.2f, 1.26f, -0.12f), new(0.27f, 1.1f, -0.18f)], 0.016f, Marble, endRadius: 0.005f);
    }

    private static void WingedCup(Modeller m)
    {
        m.Plinth(0.38f, Night, Gold);
        // The unit cup becomes 0.9 tall, so its rim is at 0.38 + 0.9 = 1.28, the height at which
        // the crown is placed.
        m.Cup(DeepGold, Gold).Scale(0.72f, 0.9f, 0.72f).At(0f, 0.38f, 0f);
        for (var i = 0; i < 3; i++)
        {
            // On puts the feather's lower end at the group's origin, so the roll turns it about
            // its root. From i = 0 to 2 the feathers get shorter, lower and further back, and lean
            // out by 13, 25 and 37 degrees.
            m.Group(feather => feather.Ellipsoid(0.06f, 0.24f - i * 0.055f, 0.025f, Marble).On(0f, 0f, 0f))
                .Roll(-13f - i * 12f).At(0.19f - i * 0.005f, 1.12f - i * 0.07f, -0.04f - i * 0.035f).MirrorX();
        }

        m.Extrude(Outline.Star(0.11f), 0.05f, Ruby).At(0f, 1.05f, -0.205f).Glossy();
        m.Group(crown =>
        {
            crown.Ball(0.12f, Ruby).At(0f, 0.07f, 0f);
            crown.Cone(0.135f, 0.15f, 0.09f, Gold).On(0f, 0f, 0f).Glossy();
            crown.Cone(0.055f, 0f, 0.17f, Gold, round: 0f, sides: 4).Pitch(14f).At(0f, 0.15f, 0.135f).Around(6).Glossy();
            // Height 0.24 and distance 0.157 follow the tips of the points, which the pitch of 14
            // degrees leans outwards. Both rows use Around(6), so each ball stays on its point.
            crown.Ball(0.026f, Aqua).At(0f, 0.24f, 0.157f).Around(6).Luminous(0.6f);
        }).At(0f, 1.28f, 0f);
        m.Sparkles(new(0.27f, 0.65f, -0.15f), new(-0.15f, 1.63f, 0f));
    }

    private static void Statue(Modeller m)
    {
        m.Plinth(0.46f, Marble, Gold);
        m.Group(figure =>
        {
            figure.Ellipsoid(0.065f, 0.045f, 0.1f, Gold).On(0.095f, 0f, -0.03f).MirrorX();
            figure.Capsule(new(0.095f, 0.07f, 0f), new(0.065f, 0.33f, 0f), 0.055f, DeepGold, endRadius: 0.065f).MirrorX();
            figure.Box(0.28f, 0.33f, 0.2f, Gold, round: 0.08f).On(0f, 0.3f, 0f);
            figure.Pipe([new(-0.13f, 0.56f, 0f), new(-0.27f, 0.46f, 0f), new(-0.14f, 0.36f, -0.03f)], 0.044f, Gold, bend: 0.04f);
            figure.Tube([new(0.12f, 0.56f, 0f), new(0.25f, 0.68f, -0.06f), new(0.275f, 0.88f, -0.08f)], 0.046f, Gold);
            figure.Ellipsoid(0.19f, 0.18f, 0.18f, Gold).At(0f, 0.79f, 0f);
            figure.Dome(0.2f, DeepGold, from: 8f).Pitch(25f).At(0f, 0.8f, 0f);
            figure.Arc(0.205f, 0.022f, Marble).At(0f, 0.8f, 0f);
            figure.Ellipsoid(0.04f, 0.07f, 0.07f, Marble).At(0.195f, 0.78f, 0f).MirrorX();
            figure.Ellipsoid(0.02f, 0.028f, 0.012f, Oak.Darker(0.3f)).At(0.065f, 0.8f, -0.167f).MirrorX();
            figure.Arc(0.05f, 0.011f, Oak.Darker(0.3f), 205f, 335f).At(0f, 0.76f, -0.172f);
            figure.Rod(new(0.275f, 0.84f, -0.08f), new(0.275f, 1.05f, -0.08f), 0.022f, Night, endRadius: 0.032f);
        }).At(0f, 0.46f, 0f).Glossy();
        // Sits on the end of the rod in the figure's hand, at 0.46 + 1.05 = 1.51. It is outside
        // the group and its gloss, so it must be moved by hand if the figure moves.
        m.Ball(0.07f, Aqua).Glow(0.7f, halo: 0.2f).At(0.275f, 1.55f, -0.08f);
        m.Box(0.46f, 0.52f, 0.03f, Ruby).Taper(0.55f, 1f).Pitch(-14f).At(0f, 0.82f, 0.17f).Matte();
        m.Sparkles(new(-0.26f, 1.52f, 0f), new(0.1f, 1.68f, -0.05f));
    }

    private static void StarDish(Modeller m)
    {
        m.Plinth(0.34f, Night, Gold);
        // Lies on the plinth's base, whose top is 0.07, and is 0.02 wider than the column, which
        // leaves a lit edge of 0.01 on each side.
        m.Bar(0.54f, 0.03f, 0.54f, Aqua).Glow().On(0f, 0.07f, 0f);
        m.Vase([new(0.24f, 0.34f), new(0.11f, 0.5f), new(0.06f, 0.8f)], DeepGold).Gradient(Gold).Glossy();
        m.Torus(0.13f, 0.018f, Aqua).Glow().At(0f, 0.54f, 0f);
        m.Ball(0.08f, Gold).At(0f, 0.8f, 0f).Glossy();
        m.Group(dish =>
        {
            dish.Lathe([new(0f, 0f), new(0.18f, 0.04f), new(0.32f, 0.16f), new(0.17f, 0.075f), new(0f, 0.045f)], Marble, round: 0f)
                .Detail(1.4f).Glossy(0.6f);
            dish.Torus(0.31f, 0.03f, Gold).Detail(1.4f).At(0f, 0.16f, 0f).Glossy();
            dish.Rod(new(0f, 0.04f, 0f), new(0f, 0.36f, 0f), 0.045f, Violet, endRadius: 0.015f);
            dish.Ball(0.055f, Aqua).Glow(halo: 0.25f).At(0f, 0.37f, 0f);
        }).Pitch(-28f).Roll(8f).At(0.01f, 0.84f, 0.03f);
        // The rings widen from 0.08 to 0.18 as they rise. Moving 0.017 sideways for 0.12 up is a
        // slant of 8 degrees, the same as the roll of the dish, the rings and the star.
        for (var i = 0; i < 3; i++)
            m.Torus(0.08f + i * 0.05f, 0.014f, Aqua).Pitch(-18f).Roll(8f).Glow(halo: 0.08f).NoShadow()
                .At(-0.06f - i * 0.017f, 1.3f + i * 0.12f, -0.17f);
        m.Extrude(Outline.Star(0.17f), 0.07f, Gold, round: 0.03f).Roll(8f).Glow(0.8f, halo: 0.3f).NoShadow().At(-0.12f, 1.76f, -0.17f);
        m.Sparkles(new(0.22f, 1.62f, -0.1f), new(0.27f, 1.34f, -0.1f));
    }

    /// <summary>
    /// The trim ends exactly at the given height, so callers place the next part there. The column
    /// stops 0.01 lower, which keeps the two top faces apart.
    /// </summary>
    private static void Plinth(this Modeller m, float height, Color stone, Color trim)
    {
        m.Box(0.64f, 0.07f, 0.64f, stone.Darker(0.1f)).On(0f, 0f, 0f);
        m.Box(0.52f, height - 0.01f, 0.52f, stone).On(0f, 0f, 0f).Glossy(0.5f);
        m.Box(0.57f, 0.04f, 0.57f, trim, round: 0.018f).On(0f, height - 0.04f, 0f).Glossy();
        // The plaque is centred between the base's top at 0.07 and the trim's underside at height
        // - 0.04, which gives height / 2 + 0.015. Its own height is capped at 0.11: a plinth of
        // 0.2 gets 0.06, one of 0.46 gets 0.11 instead of 0.138.
        m.Panel(0.26f, MathF.Min(height * 0.3f, 0.11f), trim, round: 0.015f).At(0f, height / 2f + 0.015f, -0.263f);
    }

    /// <summary>A two-handled cup one unit tall.</summary>
    private static Shape Cup(this Modeller m, Color foot, Color rim) => m.Group(g =>
    {
        // The profile goes up the outside, over the rim at y = 1 and down to the axis at 0.8,
        // which makes a hollow top. The returned shape lets a caller scale the cup, handles
        // included.
        g.Lathe([new(0.26f, 0f), new(0.24f, 0.08f), new(0.06f, 0.14f), new(0.05f, 0.38f), new(0.28f, 0.56f), new(0.32f, 1f), new(0.27f, 1f),
            new(0f, 0.8f)],
            foot, round: 0.08f).Gradient(rim);
        g.Torus(0.07f, 0.035f, rim).At(0f, 0.3f, 0f);
        g.Arc(0.15f, 0.032f, rim, -110f, 85f).At(0.29f, 0.76f, 0f).MirrorX();
    }).Glossy();

    /// <summary>
    /// Places are in the coordinates of the whole award, not of a tilted group within it.
    /// </summary>
    private static void Sparkles(this Modeller m, params Vector3[] places)
    {
        foreach (var place in places)
            m.Decal(Outline.Star(0.075f, tips: 4, waist: 0.32f), Gold.Lighter(0.3f)).Glow(halo: 0.06f).At(place);
    }
}
