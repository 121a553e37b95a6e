/*
 * Draws the night city round the penthouse: Build makes the still part and Motion the airship and
 * two searchlights. Vista.OnBackcloth turns a distance and a place on the screen into a position,
 * and the distances set the layers, from the sky at 14 through the searchlights, the back row and
 * the front row to the airship at 5.2. Tower and the storeys under the room both go through
 * BothSides and Facade, which hang their walls down from y = 0. Lit windows come from Jitter and a
 * seed, with no stored state.
 */
namespace GoingLive.Content;

/// <summary>
/// The city at night round the penthouse, and the tower under it. Only the two sides of a building that face the viewer are made.
/// </summary>
internal static class Skyline
{
    private const float Storey = 0.24f;
    private const float AirshipDistance = 5.2f;

    private static readonly Color Near = Color.Hex(0x1E1850);
    private static readonly Color Far = Color.Hex(0x4C3290);
    private static readonly Color Haze = Color.Hex(0x8A3F9A);
    private static readonly Color[] Windows = [Color.Hex(0xFFD873), Color.Hex(0xFFB45E), Color.Hex(0xFFF0C0), Color.Hex(0x8FE4FF)];
    private static readonly Color[] Crowns = [Color.Hex(0xFF5FB8), Color.Hex(0x4FE0FF), Color.Hex(0xFFC94A)];

    // Each tower by where its roof is on the screen, and its width.
    private static readonly (float X, float Y, float Width)[] FrontRow =
    [
        (0.95f, 2.75f, 0.62f), (1.95f, 2.1f, 0.7f), (3f, 2.45f, 0.66f), (4.1f, 1.3f, 0.8f), (5.5f, 1.9f, 0.8f), (6.8f, 0.4f, 0.8f),
        (-0.9f, 3f, 0.62f), (-3.1f, 1.9f, 0.7f), (-4.3f, 1.2f, 0.8f), (-5.6f, 2.1f, 0.8f), (-6.9f, 0.2f, 0.8f),
        (4.7f, -1.7f, 0.9f), (6.2f, -2.4f, 0.8f), (-4.8f, -1.9f, 0.9f), (-6.3f, -2.7f, 0.8f),
    ];

    private static readonly (float X, float Y, float Width)[] BackRow =
    [
        (0.4f, 3.7f, 0.45f), (1.5f, 3.35f, 0.5f), (2.45f, 4.45f, 0.48f), (3.4f, 4f, 0.52f), (4.6f, 3.5f, 0.55f), (6.1f, 3.9f, 0.5f),
        (-0.5f, 3.9f, 0.45f), (-2.5f, 4.3f, 0.5f), (-3.5f, 3.3f, 0.55f), (-4.9f, 3.6f, 0.5f), (-6.3f, 2.8f, 0.5f),
    ];

    private static readonly Model Beam = new(m =>
        m.Decal(Outline.Polygon([new(-0.02f, 0f), new(0.02f, 0f), new(0.2f, 3.2f), new(-0.2f, 3.2f)]), Windows[2].WithAlpha(0.55f))
            .Gradient(Windows[2].WithAlpha(0f)).Unlit());

    private static readonly Model AirshipModel = new(m => m.Group(ship =>
    {
        ship.Ellipsoid(0.48f, 0.18f, 0.18f, Color.Hex(0x8C78C8)).Gradient(Color.Hex(0xF0E4FF)).Detail(0.8f);
        ship.Decal(Outline.Polygon([new(-0.2f, 0f), new(-0.56f, 0.24f), new(-0.48f, 0f), new(-0.56f, -0.24f)]), Crowns[0]);
        ship.Bar(0.24f, 0.08f, 0.1f, Windows[0]).At(0.03f, -0.22f, -0.06f);
        ship.Decal(Outline.Heart(0.2f), Crowns[0]).At(0.03f, 0.06f, -0.185f);
    }).Yaw(RoomPlan.CameraYaw).Unlit());

    public static void Build(Modeller m, RoomShell room)
    {
        m.Backcloth(14f, sky =>
        {
            sky.Stars(new Vector2(16f, 4f), 70).At(0f, 5.6f, 0f);
            sky.Disc(0.3f, Color.Hex(0xFFF3C4)).Detail(1.6f).At(1.6f, 4.7f, -0.01f);
        });
        // Seeds go on from those of the front row, so the 15 front towers have 0 to 14 and the 11
        // behind them 15 to 25. A repeated seed would give two towers the same windows.
        foreach (var (index, (x, y, width)) in BackRow.Index())
            Tower(m, index + FrontRow.Length, width, storeys: 9, Far).At(Vista.OnBackcloth(9f, x, y));
        foreach (var (index, (x, y, width)) in FrontRow.Index())
            Tower(m, index, width, storeys: 9, Near).At(Vista.OnBackcloth(5.6f, x, y));

        // The tower under the room uses one width for both sides, which fits only a room as deep
        // as it is wide. It is set 0.1 in from the two open edges and starts 0.45 below the floor.
        m.Group(below =>
            BothSides(below, room.Width, (side, shade) => Facade(side, 50, room.Width, columns: 16, storeys: 2, Near.Darker(shade), 0.42f)))
            .At(-0.1f, -0.45f, 0.1f).Unlit();
    }

    public static Node Motion() => new Node("City").Add(Airship(), Searchlight(1.3f, seconds: 11f), Searchlight(3f, seconds: 14f));

    /// <summary>
    /// x is both the place on the screen and, in radians, the offset of the swing, so two beams at
    /// different places don't sway in step.
    /// </summary>
    private static Node Searchlight(float x, float seconds) => LoopingProp.Of(Beam.Show().At(Vista.OnBackcloth(10.5f, x, 2.4f)), seconds,
        (beam, phase) => beam.LocalAngles = new Vector3(RoomPlan.CameraPitch, RoomPlan.CameraYaw, 22f * MathF.Sin(phase * MathF.Tau + x)));

    /// <summary>
    /// The ship covers 26 units in a loop, from -13 to 13, and starts at 2.6, already in sight. It
    /// jumps back from 13 to -13 at phase 0.4, well beyond the outermost towers at about 7. The
    /// height bobs 14 whole times, so it meets itself at the end of the loop.
    /// </summary>
    private static Node Airship() => LoopingProp.Of(AirshipModel.Show(), 120f, (ship, phase) =>
        ship.LocalPosition = Vista.OnBackcloth(AirshipDistance,
            Maths.Repeat(phase * 26f + 15.6f, 26f) - 13f, 4.6f + 0.05f * MathF.Sin(phase * MathF.Tau * 14f)));

    /// <summary>A tower that hangs from the middle of its roof and fades into the haze.</summary>
    private static Shape Tower(Modeller m, int seed, float width, int storeys, Color color) => m.Group(g =>
    {
        var crown = Crowns[seed % Crowns.Length];
        BothSides(g, width, (side, shade) =>
        {
            // The shaded side gets a seed 100 higher, clear of the seeds of the other towers, so
            // the two walls don't show the same windows.
            Facade(side, seed + (shade > 0f ? 100 : 0), width, columns: 3, storeys, color.Darker(shade), Storey);
            side.Panel(width, 0.035f, crown).At(0f, -0.02f, -0.012f);
        });
        g.Panel(width, width, color.Lighter(0.12f)).FaceUp();
        g.Group(top =>
        {
            // A smaller block whose walls hang 0.2 down from its own roof. The group is raised by
            // the same 0.2, so the block stands on the tower's roof.
            BothSides(top, width * 0.55f, (side, shade) =>
                side.Panel(width * 0.55f, 0.2f, color.Lighter(0.06f).Darker(shade)).At(0f, -0.1f, 0f));
            top.Panel(width * 0.55f, width * 0.55f, color.Lighter(0.2f)).FaceUp();
            if (seed % 2 == 0)
                top.Cone(0.04f, 0.008f, 0.45f, color.Lighter(0.2f), round: 0f, sides: 4).Gradient(crown).On(0f, 0f, 0f);
        }).At(0f, 0.2f, 0f);
    }).Unlit();

    /// <summary>
    /// Calls describe twice, for the wall towards -z and, turned by -90 degrees, for the wall
    /// towards +x. The second gets a shade of 0.3, which sets the two apart although the model is
    /// unlit.
    /// </summary>
    private static void BothSides(Modeller m, float width, Action<Modeller, float> describe)
    {
        m.Group(side => describe(side, 0f)).At(0f, 0f, -width / 2f);
        m.Group(side => describe(side, 0.3f)).Yaw(-90f).At(width / 2f, 0f, 0f);
    }

    private static void Facade(Modeller side, int seed, float width, int columns, int storeys, Color color, float storey)
    {
        const float Fade = 0.7f;
        // The extra 0.4 of a storey and 0.3 of a column leave a margin round the windows. Nine
        // storeys of 0.24 make a wall 2.256 high.
        var (height, pitch, foot) = ((storeys + 0.4f) * storey, width / (columns + 0.3f), Color.Lerp(color, Haze, 0.3f));
        side.Panel(width, height, foot).Gradient(color).On(0f, -height, 0f);
        // Goes on below the wall from the same foot colour to full transparency, so the building
        // has no visible lower edge.
        side.Panel(width, Fade, foot.WithAlpha(0f)).Gradient(foot).On(0f, -height - Fade, 0f);
        for (var i = 0; i < columns * storeys; i++)
        {
            var (chance, row) = (Jitter.Of(i, seed), i / columns);
            // One value settles both whether a window is lit and its colour: up to 0.3 it stays
            // dark, and above that chance * 97 picks the entry, so 0.5 gives 48 and the first
            // colour.
            if (chance > 0.3f)
            {
                // Row 0 is at the top. Windows blend into the haze with depth, from 0.1 in the top
                // row to 0.68 in the last of nine.
                var light = Color.Lerp(Windows[(int)(chance * 97f) % Windows.Length], foot, 0.1f + 0.65f * row / storeys);
                side.Panel(pitch * 0.58f, storey * 0.48f, light)
                    .At((i % columns - (columns - 1) / 2f) * pitch, -(row + 0.8f) * storey, -0.01f);
            }
        }
    }
}
