/*
 * Draws what lies round the villa: Island builds the rocks and the palm as part of a still model,
 * and Sunset returns a node with the painted sky and sea. The yacht and the glitter are children
 * of that node and sit slightly nearer than the cloth, at 7.4 and 7.42 against 7.5, so that they
 * show in front of it. Heights in View, Sea, Sky and Clouds count from the horizon, and those of
 * the rocks from the room's floor.
 */
namespace GoingLive.Content;

/// <summary>The sunset, the sea and the rocks round the villa. The open water is the camera's own backdrop.</summary>
internal static class Seascape
{
    public static readonly Color Deep = Color.Hex(0x27479E);

    private const float Distance = 7.5f;
    private const float Horizon = 2.75f;
    private const float SunX = 2.35f;
    private const float Span = 40f;
    private const float SeaLevel = -1.05f;

    private static readonly Color Sunlight = Color.Hex(0xFFF2B8);
    private static readonly Color Rock = Color.Hex(0x584C84);

    /// <summary>
    /// Stops have to rise in height, since View takes the difference of neighbours as the height of
    /// a band. Deep is read here at once and so must be declared above.
    /// </summary>
    private static readonly (float Height, Color Color)[] Sea =
        [(-3.2f, Deep.Darker(0.055f)), (-1.3f, Color.Hex(0x2F7CC0)), (-0.4f, Color.Hex(0x6A8CD0)), (0f, Color.Hex(0xD884B0))];

    private static readonly (float Height, Color Color)[] Sky =
    [
        (0f, Color.Hex(0xFFD070)), (0.55f, Color.Hex(0xFF9658)), (1.3f, Color.Hex(0xF0608C)), (2.3f, Color.Hex(0x9442B0)),
        (3.6f, Color.Hex(0x43288E)), (12f, Color.Hex(0x1C0F45)),
    ];

    private static readonly (float X, float Y, float Width)[] Clouds =
        [(-2.9f, 1.5f, 1.5f), (-0.9f, 0.75f, 0.9f), (0.9f, 0.9f, 0.8f), (1.7f, 1.95f, 1.1f), (5.4f, 0.8f, 1.8f), (-5.6f, 0.7f, 2f)];

    private static readonly Model Cloth = new(m => m.Backcloth(Distance, cloth => cloth.Group(View).At(0f, Horizon, 0f)));

    /// <summary>
    /// Built on a backcloth at distance 0, which leaves the placing to the callback in Sunset. The
    /// glitter is made the same way.
    /// </summary>
    private static readonly Model Yacht = new(m => m.Backcloth(0f, boat =>
    {
        boat.Decal(Outline.Polygon([new(-0.24f, 0.07f), new(-0.16f, 0f), new(0.17f, 0f), new(0.27f, 0.07f)]), Color.Hex(0x4A2E78));
        boat.Decal(Outline.Polygon([new(-0.21f, 0.1f), new(0.01f, 0.1f), new(0.01f, 0.6f)]), Color.Hex(0xFFF4E4));
        boat.Decal(Outline.Polygon([new(0.04f, 0.1f), new(0.24f, 0.1f), new(0.04f, 0.5f)]), Color.Hex(0xFF6F7E));
    }));

    private static readonly Model Glitter = new(m => m.Backcloth(0f, path =>
    {
        for (var i = 0; i < 11; i++)
        {
            // Strips narrow towards the viewer. The last, at i = 10, is still at least 0.1 wide,
            // but a few more would bring the width below zero. The divisor of 10 makes that last
            // strip reach the end colour exactly.
            path.Panel(0.95f - i * 0.06f - 0.25f * Jitter.Of(i, 1), 0.045f,
                Color.Lerp(Sunlight, Color.Hex(0xFFA878), i / 10f), round: 0.02f)
                .At((Jitter.Of(i, 2) - 0.5f) * 0.3f, -0.06f - i * 0.11f, 0f);
        }
    }));

    /// <summary>
    /// The shores run along the two open sides, -z and +x, and the islet stands 1 behind the back
    /// wall. The palm starts at 0.6 above the sea on a boulder 0.7 high, so its foot is sunk in the
    /// rock.
    /// </summary>
    public static void Island(Modeller m, RoomShell room)
    {
        Shore(m, room.Width).At(0f, 0f, -room.Back);
        Shore(m, room.Depth).Yaw(-90f).At(-room.Left, 0f, 0f);
        m.Group(islet =>
        {
            Boulder(islet, 0.6f, turn: 0f);
            islet.Palm(4.15f, lean: 0.75f, spread: 1.1f).Yaw(135f).At(0f, SeaLevel + 0.6f, 0f);
        }).At(0.75f, 0f, room.Back + 1f).NoShadow();
    }

    /// <summary>
    /// The sideways drift takes one turn of the loop and the bobbing 18 whole ones, so neither
    /// jumps when the phase wraps. The glitter is centred on SunX to stay under the sun, which View
    /// places by the same constant.
    /// </summary>
    public static Node Sunset() => Cloth.Show().Named("Sunset").With(new TurnsWithView()).Add(
        LoopingProp.Of(Yacht.Show(), 50f, (yacht, phase) => yacht.LocalPosition = Vista.OnBackcloth(Distance - 0.1f,
            -0.9f + 0.25f * MathF.Sin(phase * MathF.Tau), Horizon - 0.22f + 0.012f * MathF.Sin(phase * MathF.Tau * 18f))),
        LoopingProp.Of(Glitter.Show(), 5f, (glitter, phase) =>
            glitter.LocalPosition = Vista.OnBackcloth(Distance - 0.08f, SunX + 0.04f * MathF.Sin(phase * MathF.Tau), Horizon)));

    private static void View(Modeller view)
    {
        // Pairs each stop with the next, which gives three bands of sea and five of sky. The lists
        // are zipped apart, so the two colours at height 0 are never blended and the horizon stays
        // a sharp line.
        foreach (var (low, high) in Sea.Zip(Sea[1..]).Concat(Sky.Zip(Sky[1..])))
            view.Panel(Span, high.Height - low.Height, low.Color).Gradient(high.Color).On(0f, low.Height, 0f);

        view.Stars(new Vector2(16f, 3.4f), 60).At(0f, 4.2f, -0.01f);
        // The warp flattens the disc at -0.16 and the offset lifts it by 0.16, so the cut lies
        // exactly on the horizon. The two numbers have to change together. Smaller z is nearer to
        // the viewer, which puts clouds at -0.03 over the sun.
        view.Decal(Outline.Circle(0.55f), Color.Hex(0xFFE08A)).Gradient(Color.Hex(0xFFFBE0)).Detail(1.6f)
            .Warp(p => p with { Y = MathF.Max(p.Y, -0.16f) }).At(SunX, 0.16f, -0.02f);
        foreach (var (x, y, width) in Clouds)
        {
            var lining = Color.Lerp(Color.Hex(0xFFD0A0), Color.Hex(0xFF92A8), y - 0.6f);
            view.Panel(width, 0.13f, lining, round: 0.065f).At(x, y, -0.03f);
            view.Panel(width * 0.5f, 0.16f, lining, round: 0.08f).At(x - width * 0.08f, y + 0.09f, -0.03f);
        }

        view.Decal(Outline.Polygon([new(-2f, 0f), new(1.3f, 0f), new(0.5f, 0.3f), new(0.1f, 0.2f), new(-0.6f, 0.62f)], round: 0.15f),
            Color.Hex(0xB0609E)).Gradient(Color.Hex(0x7A4A9C)).At(-3.2f, 0f, -0.04f);
        for (var i = 0; i < 110; i++)
        {
            // Squaring a value between 0 and 1 crowds the glints towards the horizon: 0.5 gives a
            // depth of 2.25, not 4.25. This needs Jitter to return the same number for the same
            // arguments.
            var depth = 0.25f + 8f * Jitter.Of(i, 12) * Jitter.Of(i, 12);
            view.Panel(0.2f + 0.3f * Jitter.Of(i, 13), 0.025f, Color.Lerp(Color.Hex(0xF0B4C8), Color.Hex(0x4C7CD0), depth / 2.6f))
                .At((Jitter.Of(i, 11) - 0.5f) * 15f, -depth, -0.02f);
        }
    }

    private static Shape Shore(Modeller m, float length) => m.Group(shore =>
    {
        const int Boulders = 9;
        // Steps of 37 degrees keep neighbouring six-sided rocks from looking alike. Both shores
        // use the same seed, so their boulders have the same sizes in the same order.
        for (var i = 0; i < Boulders; i++)
            Boulder(shore, 0.55f + 0.2f * Jitter.Of(i, 21), turn: i * 37f).At(((i + 0.4f) / Boulders - 0.5f) * (length + 0.3f), 0f, 0.12f);
    });

    private static Shape Boulder(Modeller m, float size, float turn) => m.Group(g =>
    {
        // The pale disc is 0.1 wider than the rock and lies at sea level, so it shows as a rim of
        // foam. Size changes only the width; the top stays 0.7 above the sea, below the room's
        // floor.
        g.Disc(size + 0.1f, Color.Hex(0x9CD8F0)).FaceUp().At(0f, SeaLevel, 0f).Unlit();
        g.Lathe([new(size, 0f), new(size * 0.9f, 0.4f), new(size * 0.5f, 0.68f), new(0f, 0.7f)], Rock, round: 0f, sides: 6)
            .Gradient(Color.Hex(0xB48CA0)).Yaw(turn).At(0f, SeaLevel, 0f);
    }).Matte().NoShadow();
}
