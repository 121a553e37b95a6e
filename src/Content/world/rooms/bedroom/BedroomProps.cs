/*
 * Supplies the bedroom's palette and the builders for its furniture, as extension methods that
 * Bedroom calls on a Modeller. A builder gathers its parts in a Group or a Poster round its own
 * origin and returns the Shape for the caller to place; ToyShelf also calls the private Teddy and
 * TinRobot. Parts face -z, so a more negative z is nearer the viewer, and small differences in it
 * decide which layer shows. Paired parts are modelled on one side and copied with MirrorX, and
 * rings are one part copied with Around.
 */
namespace GoingLive.Content;

/// <summary>What the bedroom is furnished with. Wall pieces face -z with their backs at z = 0; the rest stand on y = 0.</summary>
internal static class BedroomProps
{
    public static readonly Color Milk = Color.Hex(0xFFF3E8);
    public static readonly Color Blush = Color.Hex(0xF29CAE);
    public static readonly Color Dusk = Color.Hex(0x6672D6);
    public static readonly Color Honey = Color.Hex(0xDE9F62);
    public static readonly Color Coral = Color.Hex(0xFF6474);
    public static readonly Color Mint = Color.Hex(0x5CD6B8);
    public static readonly Color Sunny = Color.Hex(0xFFCE4A);

    private static readonly Color Ink = Color.Hex(0x332A55);
    private static readonly Color Sea = Color.Hex(0x4FA8F0);

    /// <summary>
    /// Fills a window of the given size with a flat sky, sun, clouds and a row of houses. Only the
    /// sky and the widths of the houses follow the size; the rest keeps fixed measures.
    /// </summary>
    public static Shape SunsetView(this Modeller m, float width, float height) => m.Group(g =>
    {
        var (rose, roofs, ground) = (Color.Hex(0xFF8A8A), Color.Hex(0x5B3A8C), -height / 2f);
        g.Panel(width, height * 0.55f, Color.Hex(0xFFD36E)).Gradient(rose).On(0f, ground, 0f);
        // The lower sky covers 0.55 of the height and this one the other 0.45, so they meet at
        // 0.05 above the middle, with rose as the colour they share.
        g.Panel(width, height * 0.45f, rose).Gradient(Color.Hex(0x9A62D8)).On(0f, height * 0.05f, 0f);
        g.Disc(0.25f, Color.Hex(0xFFF4C2)).At(-0.2f, ground + 0.5f, -0.002f);
        g.FlatCloud(0.42f, Color.Hex(0xFFC9C0)).At(0.3f, 0.1f, -0.004f);
        g.FlatCloud(0.3f, Color.Hex(0xF7B0CC)).At(-0.3f, 0.43f, -0.004f);
        for (var i = 0; i < 5; i++)
        {
            // A tenth of the width is half a house, so five houses fill the window edge to edge:
            // at 1.6 wide they are 0.32 each, centred from -0.64 to 0.64. The eaves differ by
            // index, and the small window hangs from them.
            var (half, eaves) = (width / 10f, 0.16f + 0.2f * Jitter.Of(i, 4));
            var house = Outline.Polygon([new(-half, 0f), new(half, 0f), new(half, eaves), new(0f, eaves + 0.14f), new(-half, eaves)]);
            g.Decal(house, roofs.Lighter(i % 2 * 0.1f)).At((i - 2) * 2f * half, ground, -0.006f);
            g.Panel(0.07f, 0.08f, Sunny).At((i - 2) * 2f * half, ground + eaves - 0.04f, -0.009f);
        }
    });

    /// <summary>A pair of curtains, gathered to the sides, under a pole at y = 0.</summary>
    public static Shape TiedCurtains(this Modeller m, float width, float drop) => m.Group(g =>
    {
        // How far up the curtain the band sits, as a share of the drop; both the cloth and the
        // band use it.
        const float Tie = 0.35f;
        g.Sheet(16, 7, (u, v) =>
        {
            // The cloth's width at height v. It is 0.24 at the band, swells to 0.64 at the pole,
            // and widens to 0.24 + 0.4 * 0.35 = 0.38 at the hem. Both halves give 0.24 at Tie, so
            // the edge has no jump there.
            var open = v > Tie ? 0.24f + 0.4f * MathF.Sin((v - Tie) / (1f - Tie) * MathF.PI / 2f) : 0.24f + 0.4f * (Tie - v);
            return new Vector3(u * open - width / 2f, (v - 1f) * drop, -0.2f - 0.04f * MathF.Sin(u * MathF.Tau * 4f));
        }, Sunny).Paint(point => Color.Lerp(Color.Hex(0xF59A3C), Sunny, Maths.InverseLerp(-0.16f, -0.23f, point.Z))).TwoSided().Matte()
            .MirrorX();
        // Spans from 0.03 outside the curtain's outer edge to 0.27 inside it, which wraps the 0.24
        // gathered there.
        g.Box(0.3f, 0.07f, 0.15f, Coral).At(0.12f - width / 2f, (Tie - 1f) * drop, -0.2f).MirrorX();
        g.Rod(new(-width / 2f - 0.08f, 0.02f, -0.2f), new(width / 2f + 0.08f, 0.02f, -0.2f), 0.03f, Milk);
        g.Ball(0.06f, Milk).At(width / 2f + 0.1f, 0.02f, -0.2f).MirrorX();
    });

    /// <summary>
    /// Each layer is centred on the front of the one behind it: the frame ends at -0.07, the leaf
    /// at -0.10 and the panels at -0.12. Changing one thickness means moving what lies in front.
    /// </summary>
    public static Shape BedroomDoor(this Modeller m) => m.Group(g =>
    {
        g.Box(1.25f, 2.42f, 0.1f, Milk).On(0f, 0f, -0.02f);
        g.Box(1.03f, 2.3f, 0.06f, Mint.Darker(0.1f)).On(0f, 0.01f, -0.07f);
        g.Box(0.72f, 0.75f, 0.04f, Mint, round: 0.02f).On(0f, 0.2f, -0.1f);
        g.Box(0.72f, 0.95f, 0.04f, Mint, round: 0.02f).On(0f, 1.18f, -0.1f);
        g.Ball(0.06f, Sunny).At(0.41f, 1.06f, -0.16f).Glossy();
        g.Group(sign =>
        {
            sign.Bar(0.56f, 0.28f, 0.02f, Coral);
            sign.Lettering("SHH!", 0.13f, Milk).Detail(0.5f).At(0f, 0f, -0.015f);
        }).Roll(6f).At(0f, 1.75f, -0.13f);
    });

    /// <summary>
    /// Built round its middle, not its back, so the wall placement must bring it forward by more
    /// than half the top's 0.66 depth; Bedroom uses 0.35.
    /// </summary>
    public static Shape Wardrobe(this Modeller m) => m.Group(g =>
    {
        g.Box(1.15f, 2f, 0.58f, Milk).On(0f, 0.1f, 0f);
        g.Box(1.25f, 0.09f, 0.66f, Honey).On(0f, 2.08f, 0f);
        g.Bar(1.05f, 0.1f, 0.5f, Honey.Darker(0.2f)).On(0f, 0f, 0f);
        // Two doors 0.5 wide with their middles at 0.27 on either side leave a slit of 0.04
        // between them.
        g.Box(0.5f, 1.4f, 0.05f, Blush).On(0.27f, 0.6f, -0.29f).MirrorX();
        g.Box(1.04f, 0.34f, 0.05f, Blush).On(0f, 0.2f, -0.29f);
        g.Ball(0.035f, Sunny).At(0.09f, 1.2f, -0.34f).MirrorX();
        // A box on top of the wardrobe, at 2.08 + 0.09 = 2.17.
        g.Box(0.7f, 0.24f, 0.45f, Sea, round: 0.05f).Yaw(8f).On(0f, 2.17f, 0f);
    });

    /// <summary>
    /// Centred on its own middle like Wardrobe, so it too needs moving forward from the wall by at
    /// least half its top's depth.
    /// </summary>
    public static Shape Nightstand(this Modeller m) => m.Group(g =>
    {
        g.Box(0.5f, 0.42f, 0.42f, Mint).On(0f, 0.16f, 0f);
        g.Box(0.55f, 0.05f, 0.47f, Milk, round: 0.02f).On(0f, 0.57f, 0f);
        // One leg becomes four by mirroring left to right and then front to back.
        g.Cone(0.02f, 0.035f, 0.16f, Honey, round: 0f).On(0.19f, 0f, 0.15f).MirrorX().MirrorZ();
        // The drawer fronts lie 0.003 before the body's face at -0.21, and the knobs 0.003 before
        // them. Both repeat by 0.18, which must stay equal to keep each knob on its drawer.
        g.Panel(0.4f, 0.14f, Mint.Lighter(0.35f)).At(0f, 0.28f, -0.213f).Repeat(2, 0f, 0.18f, 0f);
        g.Disc(0.025f, Ink).At(0f, 0.28f, -0.216f).Repeat(2, 0f, 0.18f, 0f);
        g.Vase([new(0.05f, 0.62f), new(0.1f, 0.72f), new(0.02f, 0.9f)], Coral).Glossy(0.6f);
        g.Cone(0.2f, 0.12f, 0.25f, Color.Hex(0xFFD98A)).Gradient(Color.Hex(0xFFF2C8)).Glow(halo: 0.35f).NoShadow().On(0f, 0.87f, 0f);
    });

    /// <summary>
    /// The toys stand at y = 0 on the board and are moved forward by about 0.16, because they are
    /// built round their own middles and would otherwise go into the wall.
    /// </summary>
    public static Shape ToyShelf(this Modeller m) => m.Group(g =>
    {
        g.Shelf(1.9f, Milk, Milk);
        g.Books(Dusk, Sunny, Mint, Coral).At(-0.84f, 0f, -0.15f);
        g.Teddy().Yaw(25f).At(-0.3f, 0f, -0.17f);
        g.TinRobot().Yaw(20f).At(0.2f, 0f, -0.17f);
        g.Group(rocket =>
        {
            rocket.Vase([new(0.06f, 0.07f), new(0.1f, 0.26f), new(0.07f, 0.42f)], Milk);
            rocket.Cone(0.075f, 0f, 0.15f, Coral, round: 0f).On(0f, 0.41f, 0f);
            // One fin, drawn beside the rocket's axis, is copied to three round it; it starts at
            // 0.05 so that its inner edge is buried in the body.
            rocket.Extrude(Outline.Polygon([new(0.05f, 0.08f), new(0.16f, 0f), new(0.08f, 0.24f)]), 0.025f, Coral, round: 0f).Around(3);
            rocket.Ball(0.04f, Sea).At(0.03f, 0.29f, -0.07f);
        }).At(0.64f, 0f, -0.17f);
    });

    public static Shape HeroPoster(this Modeller m) => m.Poster(0.68f, 0.92f, Sunny, Coral, art =>
    {
        // The star and the bolt share the offset of 0.08, so the bolt stays centred on it; the
        // bolt is 0.002 nearer the viewer.
        art.Decal(Outline.Star(0.3f, tips: 10, waist: 0.72f), Milk).At(0f, 0.08f, 0f);
        art.Decal(Outline.Polygon([new(0.08f, 0.24f), new(-0.13f, -0.04f), new(-0.01f, -0.04f), new(-0.07f, -0.24f), new(0.14f, 0.05f),
            new(0.02f, 0.05f)]), Dusk)
            .At(0f, 0.08f, -0.002f);
        art.Panel(0.42f, 0.06f, Ink).At(0f, -0.32f, 0f);
    });

    public static Shape WhalePoster(this Modeller m) => m.Poster(0.95f, 0.7f, Color.Hex(0x2E3C9E), Mint, art =>
    {
        art.Decal(Outline.Blob([new(-0.33f, -0.05f), new(-0.2f, 0.1f), new(0.08f, 0f), new(0.26f, 0.08f), new(0.14f, -0.14f),
            new(-0.18f, -0.18f)]), Milk);
        art.Decal(Outline.Heart(0.2f), Milk).Roll(-25f).At(0.27f, 0.12f, 0f);
        art.Disc(0.02f, Ink).At(-0.21f, -0.03f, -0.002f);
        art.Disc(0.025f, Milk).At(-0.2f, 0.17f, 0f).Repeat(2, 0.05f, 0.07f, 0f);
    });

    /// <summary>
    /// The picture sits 0.025 above the card's middle, which leaves borders of 0.025 at the top and
    /// sides and 0.075 below, like an instant photo.
    /// </summary>
    public static Shape Snapshot(this Modeller m, Color color) => m.Group(g =>
    {
        g.Panel(0.24f, 0.29f, Color.White).At(0f, 0f, -0.012f);
        g.Panel(0.19f, 0.19f, color).At(0f, 0.025f, -0.015f);
        g.Decal(Outline.Heart(0.1f), Milk).At(0f, 0.025f, -0.018f);
    }).Matte();

    /// <summary>
    /// The radius is the full reach: petals of 0.2 with middles at 0.8 end exactly at 1. Fourteen
    /// of them are about 0.36 of the radius apart and 0.4 wide, so they overlap, and the round rug
    /// covers their inner parts.
    /// </summary>
    public static Shape FlowerRug(this Modeller m, float radius) => m.Group(g =>
    {
        const int Petals = 14;
        g.Disc(radius * 0.2f, Milk).FaceUp().At(radius * 0.8f, 0.011f, 0f).Around(Petals);
        g.Rug(radius * 0.84f, Mint.Darker(0.12f), Milk, Blush, Mint).At(0f, 0.002f, 0f);
    }).Matte();

    public static Shape PlushDinosaur(this Modeller m) => m.Group(g =>
    {
        var hide = Color.Hex(0x58C0F5);
        g.Ellipsoid(0.3f, 0.33f, 0.28f, hide).On(0f, 0f, 0f);
        // The belly reaches -0.31, just past the body's -0.28, so it shows as a patch on the
        // front.
        g.Ellipsoid(0.2f, 0.24f, 0.12f, Color.Hex(0xF3F5B0)).At(0f, 0.31f, -0.19f);
        g.Ellipsoid(0.23f, 0.2f, 0.29f, hide).At(0f, 0.77f, -0.08f);
        // The tail tapers and curls to +x only, which makes the toy wider on that side than on the
        // other.
        g.Tube([new(0f, 0.17f, 0.1f), new(0.3f, 0.11f, 0.22f), new(0.5f, 0.2f, 0.2f)], 0.15f, hide, endRadius: 0.035f);
        g.Capsule(new(0.19f, 0.1f, -0.05f), new(0.25f, 0.1f, -0.3f), 0.1f, hide).MirrorX();
        g.Capsule(new(0.24f, 0.48f, -0.1f), new(0.22f, 0.4f, -0.27f), 0.055f, hide).MirrorX();
        g.Ball(0.07f, Milk).At(0.115f, 0.89f, -0.21f).MirrorX();
        // The pupil is centred inside the white but reaches 0.014 further forward, so a dark cap
        // shows.
        g.Ball(0.036f, Ink).At(0.125f, 0.9f, -0.258f).MirrorX();
        g.Ellipsoid(0.045f, 0.03f, 0.03f, Blush).At(0.165f, 0.77f, -0.265f).MirrorX();
        g.Tube([new(-0.11f, 0.745f, -0.333f), new(0f, 0.7f, -0.352f), new(0.11f, 0.745f, -0.333f)], 0.012f, Ink);
        // Three spikes stepping down and back from the top of the head, at heights of 1.02, 0.965
        // and 0.91.
        g.Cone(0.07f, 0f, 0.14f, Sunny, round: 0f, sides: 6).Pitch(15f).At(0f, 1.02f, -0.08f).Repeat(3, 0f, -0.055f, 0.11f);
    }).Matte();

    public static Shape ToadstoolLamp(this Modeller m) => m.Group(g =>
    {
        g.Cone(0.12f, 0.08f, 0.28f, Color.Hex(0xFFF0C8)).Glow(0.8f, halo: 0.2f).On(0f, 0f, 0f);
        g.Dome(0.27f, Coral).Glow(0.6f, halo: 0.2f).At(0f, 0.26f, 0f);
        // The spot is put just outside the dome's 0.27 radius and tilted about the origin before
        // the group is raised to the dome's middle, so it stays on the curve. In the other order
        // it would swing off the dome.
        g.Group(spot => spot.Disc(0.05f, Milk).At(0f, 0f, -0.272f)).Pitch(24f).At(0f, 0.26f, 0f).Luminous().Around(6);
        // A higher ring of three, turned by 30 degrees so that they fall between the lower six.
        g.Group(spot => spot.Disc(0.04f, Milk).At(0f, 0f, -0.272f)).Pitch(60f).Yaw(30f).At(0f, 0.26f, 0f).Luminous().Around(3);
    });

    /// <summary>
    /// Draws the still parts: 18 sleepers, one every 20 degrees, two rails, and blocks inside the
    /// ring that the train goes round.
    /// </summary>
    public static Shape ToyRailway(this Modeller m, float radius) => m.Group(g =>
    {
        g.Bar(0.22f, 0.02f, 0.06f, Color.Hex(0x9A5A3C)).On(radius, 0.005f, 0f).Around(18).NoShadow();
        // The rails run 0.055 either side of the radius, at 0.465 and 0.575 for 0.52. The
        // two-point profile turns into a flat ring at a height of 0.03, just above the sleepers.
        foreach (var rail in (float[])[radius - 0.055f, radius + 0.055f])
            g.Lathe([new(rail + 0.016f, 0.03f), new(rail - 0.016f, 0.03f)], Milk, sides: 24).NoShadow();
        g.Box(0.18f, 0.18f, 0.18f, Sea).Yaw(10f).On(-0.11f, 0f, -0.04f);
        g.Box(0.18f, 0.18f, 0.18f, Sunny).Yaw(-15f).On(0.1f, 0f, 0.05f);
        g.Cone(0.15f, 0f, 0.17f, Coral, round: 0f, sides: 4).Yaw(30f).On(0.1f, 0.18f, 0.05f);
    });

    /// <summary>An engine and its wagons on a circle round the origin, heading anticlockwise as seen from above.</summary>
    public static Shape ToyTrain(this Modeller m, float radius) => m.Group(g =>
    {
        foreach (var (i, color) in new[] { Coral, Sea, Mint }.Index())
        {
            // The car is first moved out to the radius and then turned about the middle, which
            // also points it along the track. Bedroom turns the train towards negative yaw, so
            // wagons at 38 and 76 degrees follow the engine. At a radius of 0.52 that is 0.34 of
            // track per car, room for a length of 0.28.
            g.Group(track => track.Group(car =>
            {
                // Wheels rolled onto their sides; 0.075 less the radius of 0.045 puts their lowest
                // point at 0.03, the height of the rails.
                car.Puck(0.045f, 0.19f, Ink).Roll(90f).At(0f, 0.075f, 0.08f).MirrorZ();
                car.Box(0.16f, 0.1f, 0.28f, color, round: 0.02f).On(0f, 0.08f, 0f);
                if (i > 0)
                {
                    car.Box(0.11f, 0.07f, 0.2f, i == 1 ? Sunny : Milk, round: 0.02f).On(0f, 0.17f, 0f);
                    // Leaves this car's callback only: wagons carry a load, while the engine goes
                    // on to get its cab and chimney.
                    return;
                }

                car.Box(0.16f, 0.15f, 0.12f, Dusk, round: 0.02f).On(0f, 0.17f, -0.08f);
                car.Cone(0.025f, 0.045f, 0.12f, Sunny, round: 0f).On(0f, 0.17f, 0.08f);
            }).At(radius, 0f, 0f)).Yaw(i * 38f);
        }
    }).NoShadow();

    /// <summary>
    /// Made as a round pipe and squashed to a quarter of its height, as if lying limp. It is
    /// modelled about y = 0, so the Warp lifts the points to keep its lower half out of the floor.
    /// </summary>
    public static Shape StraySock(this Modeller m, Color color) => m.Group(g =>
    {
        g.Pipe([new(0f, 0f, 0.2f), Vector3.Zero, new(0.14f, 0f, -0.08f)], 0.06f, color, bend: 0.06f);
        g.Box(0.14f, 0.13f, 0.09f, Milk).At(0f, 0f, 0.23f);
    }).Scale(1f, 0.25f, 1f).Matte().Warp(point => point + Vector3.UnitY * 0.08f);

    public static Shape PizzaBox(this Modeller m) => m.Group(g =>
    {
        g.Box(0.5f, 0.05f, 0.5f, Milk, round: 0.015f).On(0f, 0f, 0f);
        // The picture is drawn upright and laid flat as a group, 0.003 above the lid's top at
        // 0.05.
        g.Group(print =>
        {
            print.Decal(Outline.Polygon([new(0f, -0.18f), new(0.15f, 0.14f), new(-0.15f, 0.14f)], round: 0.03f), Sunny);
            print.Panel(0.33f, 0.06f, Honey.Darker(0.15f), round: 0.03f).At(0f, 0.15f, -0.002f);
            print.Disc(0.03f, Coral).At(0f, -0.05f, -0.002f).Repeat(2, 0.05f, 0.1f, 0f).MirrorX();
        }).FaceUp().At(0f, 0.053f, 0f);
    }).Matte();

    /// <summary>
    /// Stands on y = 0 round its own middle, with the face towards -z; the head overlaps the body
    /// by 0.04, so there is no neck to show a gap.
    /// </summary>
    private static Shape Teddy(this Modeller m) => m.Group(g =>
    {
        var fur = Color.Hex(0xB9764A);
        g.Ball(0.125f, fur).On(0f, 0f, 0f);
        g.Ball(0.12f, fur).At(0f, 0.33f, 0f);
        g.Ball(0.05f, fur).At(0.095f, 0.43f, 0f).MirrorX();
        g.Ball(0.05f, Milk).At(0f, 0.3f, -0.09f);
        g.Ball(0.055f, fur.Lighter(0.2f)).At(0.09f, 0.055f, -0.11f).MirrorX();
        g.Ball(0.045f, fur).At(0.13f, 0.18f, -0.04f).MirrorX();
        g.Disc(0.017f, Ink).At(0.048f, 0.36f, -0.112f).MirrorX();
        g.Disc(0.018f, Ink).At(0f, 0.315f, -0.142f);
    }).Matte();

    private static Shape TinRobot(this Modeller m) => m.Group(g =>
    {
        g.Bar(0.07f, 0.1f, 0.09f, Ink).On(0.05f, 0f, 0f).MirrorX();
        g.Box(0.2f, 0.18f, 0.14f, Sea).On(0f, 0.09f, 0f);
        g.Box(0.17f, 0.13f, 0.13f, Sea.Lighter(0.45f)).On(0f, 0.28f, 0f);
        g.Bar(0.05f, 0.15f, 0.06f, Coral).Roll(15f).At(0.135f, 0.18f, 0f).MirrorX();
        // The eyes and the chest plate lie 0.003 in front of the faces behind them, at -0.065 and
        // -0.07, so a deeper head or body would swallow them.
        g.Disc(0.022f, Ink).At(0.04f, 0.35f, -0.068f).MirrorX();
        g.Panel(0.09f, 0.06f, Sunny).At(0f, 0.19f, -0.073f);
        g.Ball(0.028f, Coral).At(0f, 0.435f, 0f);
    });
}
