/*
 * Builds a fish tank in two parts: Tank is the still model, with its base, two gold rings and the
 * scenery from Inside, while Fish makes a node of five swimmers. Both measure height from the
 * floor under the tank, so a caller has to put them at the same spot. Swimming picks a model from
 * Species by index and sets its place and heading from the phase of its loop.
 */
namespace GoingLive.Content;

/// <summary>A column of water with fish circling in it. Only its far side is made, so that nothing has to be seen through.</summary>
internal static class Aquarium
{
    private const float Radius = 0.7f;
    private const float Bottom = 0.5f;
    private const float Top = 2.55f;

    public static readonly Model Tank = new(m =>
    {
        m.Puck(Radius + 0.03f, Bottom - 0.02f, PenthouseProps.Onyx).On(0f, 0f, 0f).Without(Vector3.UnitY);
        m.Lathe([new(Radius + 0.05f, -0.07f), new(Radius + 0.05f, 0.02f), new(Radius - 0.03f, 0.02f)], PenthouseProps.Gold, round: 0f)
            .At(0f, Bottom, 0f).Repeat(2, 0f, Top - Bottom, 0f).Glossy().NoShadow();
        m.Group(Inside).Yaw(RoomPlan.CameraYaw).At(0f, Bottom, 0f).NoShadow();
    });

    /// <summary>
    /// The nose of a fish points to -z: the dark bar at z = -0.08 sticks out on both sides as eyes,
    /// and the tail is drawn along +x and yawed round to +z. Swimming's heading relies on this.
    /// </summary>
    private static readonly Model[] Species = [.. new uint[] { 0xFF8A2E, 0xFFE04A, 0xFF6FAE }.Select(rgb => new Model(m =>
    {
        var color = Color.Hex(rgb);
        m.Group(fish =>
        {
            fish.Ellipsoid(0.04f, 0.075f, 0.13f, color).Detail(0.8f);
            fish.Ellipsoid(0.043f, 0.078f, 0.03f, Color.White).Detail(0.6f).At(0f, 0f, -0.01f);
            fish.Decal(Outline.Polygon([new(0.09f, 0f), new(0.22f, -0.08f), new(0.19f, 0f), new(0.22f, 0.08f)]), color)
                .TwoSided().Yaw(-90f);
            fish.Bar(0.066f, 0.022f, 0.022f, PenthouseProps.Onyx).At(0f, 0.015f, -0.08f);
        }).Scale(1.2f).Luminous(0.7f).NoShadow();
    }))];

    public static Node Fish() => new Node("Fish").Add([.. Enumerable.Range(0, 5).Select(Swimming)]);

    private static Node Swimming(int index) => LoopingProp.Of(Species[index % Species.Length].Show(), 9f + index * 1.7f, (fish, phase) =>
    {
        var way = index % 2 == 0 ? 1f : -1f;
        var turn = way * (phase + index * 0.37f) * MathF.Tau;
        var (sin, cos) = MathF.SinCos(turn);
        // Bobbing and wagging use whole multiples of turn, 3 and 14, so both come back to their
        // start when the phase wraps and the fish doesn't jump.
        fish.LocalPosition = new Vector3(cos * 0.43f, Bottom + 0.65f + index * 0.24f + 0.05f * MathF.Sin(turn * 3f), sin * 0.43f);
        // The base angle is 180 for way 1 and 0 for way -1. At turn 0 with way 1 the fish is at +x
        // and heads for +z, which is where a yaw of 180 points its nose.
        fish.LocalAngles = new Vector3(0f, 90f + way * 90f - turn * Maths.ToDegrees + 8f * MathF.Sin(turn * 14f), 0f);
    });

    private static void Inside(Modeller m)
    {
        var (deep, shallow) = (Color.Hex(0x1060D0), Color.Hex(0x48E4F4));
        // As u goes from 0 to 1 the sheet runs from -x through +z to +x, half a cylinder that
        // leaves the -z side open to the viewer.
        m.Sheet(12, 1, (u, v) => new Vector3(-MathF.Cos(u * MathF.PI) * Radius, v * (Top - Bottom), MathF.Sin(u * MathF.PI) * Radius), deep)
            .Paint(point => Color.Lerp(deep, shallow, point.Y / 1.6f).Lighter(0.25f * (1f - point.Z / Radius))).Unlit();
        m.Disc(Radius - 0.01f, Color.Hex(0x9CD8D0)).FaceUp().Unlit();
        foreach (var (x, z, height) in (ReadOnlySpan<(float, float, float)>)
            [(-0.5f, 0.3f, 0.9f), (-0.36f, 0.48f, 0.65f), (0.52f, 0.25f, 0.8f)])
        {
            m.Tube([Vector3.Zero, new(0.05f, height * 0.35f, 0f), new(-0.04f, height * 0.7f, 0f), new(0.03f, height, 0f)],
                0.04f, Color.Hex(0x2FD08A), endRadius: 0.015f).Detail(0.6f).Luminous(0.6f).At(x, 0f, z);
        }

        foreach (var (lean, height) in (ReadOnlySpan<(float, float)>)[(-0.16f, 0.36f), (0f, 0.55f), (0.17f, 0.42f)])
            m.Pipe([Vector3.Zero, new(lean, height * 0.5f, 0f), new(lean, height, 0f)], 0.04f, Color.Hex(0xFF6F8E))
                .Detail(0.6f).Luminous(0.5f);
        for (var i = 0; i < 7; i++)
            m.Disc(0.02f + 0.004f * i, Color.Hex(0xD8FAFF)).Unlit().At(0.25f + 0.06f * MathF.Sin(i * 2.4f), 0.5f + i * 0.15f, 0.4f);
        m.Panel(0.07f, 1.4f, Color.White.WithAlpha(0.1f)).Gradient(Color.White.WithAlpha(0.45f)).Unlit().At(-0.5f, 1.05f, -0.48f);
    }
}
