/*
 * Draws the pictures that glow on the screens of phones and other upgrades. A public method hands
 * its size, two background colours and a drawing callback to Screen, which lays down the
 * background, runs the callback and stretches the result to the size asked for. Callbacks work in
 * a square from -0.5 to 0.5 on both axes, and nothing here clips what goes beyond it. The shape
 * that comes back is centred on its origin, for the caller to place.
 */
using static GoingLive.Content.Fittings;

namespace GoingLive.Content;

/// <summary>What is on: flat, lit pictures for the upgrades' screens. Each is drawn one unit square and stretched to fit.</summary>
internal static class Programmes
{
    /// <summary>
    /// One step towards the viewer. Overlapping parts take rising multiples so that the later one
    /// covers the earlier, and as Screen leaves z unscaled, the steps are equally deep on small and
    /// large screens.
    /// </summary>
    private const float Layer = -0.0012f;

    public static Shape Platformer(Modeller m, float width, float height) => Screen(m, width, height, Sky.Lighter(0.5f), Sky, (g, round) =>
    {
        g.Triangle(0.5f, 0.42f, Mint.Darker(0.15f)).At(0.22f, -0.3f, Layer);
        g.Panel(1f, 0.22f, Walnut).At(0f, -0.39f, 2f * Layer);
        g.Panel(1f, 0.07f, Mint).At(0f, -0.28f, 3f * Layer);
        g.Panel(0.22f, 0.08f, Snow).At(-0.28f, 0.32f, Layer).Repeat(2, 0.58f, 0.05f, 0f);
        g.Disc(0.045f, Gold).Scale(round).At(-0.04f, 0.12f, 2f * Layer).Repeat(3, 0.12f, 0.02f, 0f);
        g.Panel(0.2f, 0.2f, NeonPink, round: 0.05f).Scale(round).At(-0.24f, -0.05f, 2f * Layer);
        // Scale shrinks each eye but not the step between the two, so the step is multiplied by
        // round.X as well. On a screen twice as wide as high that makes it 0.03, and the eyes stay
        // on the face.
        g.Panel(0.03f, 0.06f, Ink).Scale(round).At(-0.23f, -0.03f, 3f * Layer).Repeat(2, 0.06f * round.X, 0f, 0f);
    });

    public static Shape Race(Modeller m, float width, float height) => Screen(m, width, height, Gold, Grape, (g, round) =>
    {
        g.Disc(0.27f, NeonPink).Gradient(Lamplight).Scale(round).At(0f, 0.08f, Layer);
        g.Triangle(0.32f, 0.3f, Grape.Darker(0.25f)).At(0.34f, -0.08f, 2f * Layer).MirrorX();
        g.Panel(1f, 0.42f, Navy).Gradient(Grape.Darker(0.4f)).At(0f, -0.29f, 3f * Layer);
        // A triangle stands on its origin, so this one rises from -0.5 to the horizon at -0.08.
        // The slightly smaller dark one in front leaves two bright road edges that close in with
        // distance.
        g.Triangle(0.8f, 0.42f, NeonCyan).At(0f, -0.5f, 4f * Layer);
        g.Triangle(0.7f, 0.41f, Ink).At(0f, -0.5f, 5f * Layer);
        g.Panel(0.14f, 0.1f, Cherry).At(0.03f, -0.38f, 6f * Layer);
        g.Panel(0.09f, 0.05f, Snow).At(0.03f, -0.31f, 6f * Layer);
    });

    public static Shape Space(Modeller m, float width, float height) => Screen(m, width, height, Grape, Navy.Darker(0.3f), (g, round) =>
    {
        // Twelve stars go evenly from x -0.44 to 0.44, as 11 / 12.5 is 0.88. Jitter.Of sets the
        // height, where 0 would give -0.43 and 1 would give 0.43.
        for (var i = 0; i < 12; i++)
            g.Panel(0.025f, 0.025f, Snow).Scale(round).At(i / 12.5f - 0.44f, Jitter.Of(i, 4) * 0.86f - 0.43f, Layer);

        // The wide ring lies behind the disc and a narrower band in front, which makes the ring
        // seem to pass around the planet. Scaling the group as a whole keeps the tilt undistorted.
        g.Group(planet =>
        {
            planet.Disc(0.42f, Lamplight).Scale(1f, 0.2f, 1f).Roll(20f);
            planet.Disc(0.25f, NeonPink).Gradient(Gold).At(0f, 0f, Layer);
            planet.Disc(0.38f, Lamplight).Scale(1f, 0.07f, 1f).Roll(20f).At(0.012f, -0.035f, 2f * Layer);
        }).Scale(round).At(0.08f, 0f, 2f * Layer);
        g.Disc(0.08f, NeonCyan).Scale(round).At(-0.33f, 0.24f, 2f * Layer);
    });

    /// <summary>The stream itself: a happy face, the red tag and a heart.</summary>
    public static Shape Stream(Modeller m, float width, float height) => Screen(m, width, height, Rose, Grape, (g, round) =>
    {
        // Depths add up through groups: the eyes and mouth end at two layers, behind the bars and
        // the heart at three.
        g.Group(face =>
        {
            face.Disc(0.33f, Gold);
            face.Panel(0.07f, 0.12f, Ink, round: 0.03f).At(0.11f, 0.07f, Layer).MirrorX();
            face.Decal(Outline.Blob([new(-0.15f, -0.07f), new(0f, -0.08f), new(0.15f, -0.07f), new(0f, -0.22f)]), Velvet).At(0f, 0f, Layer);
        }).Scale(round).At(0f, 0.02f, Layer);
        g.Panel(0.32f, 0.13f, Cherry, round: 0.06f).Scale(round).At(-0.26f, 0.39f, Layer);
        g.Panel(0.45f, 0.035f, Snow).At(-0.18f, -0.42f, 3f * Layer).Repeat(2, 0f, 0.08f, 0f);
        g.Decal(Outline.Heart(0.24f), Cherry).Scale(round).At(0.3f, -0.36f, 3f * Layer);
    });

    /// <summary><paramref name="draw"/> is given the scale that keeps a round thing round on the stretched screen.</summary>
    private static Shape Screen(Modeller m, float width, float height, Color bottom, Color top, Action<Modeller, Vector3> draw) =>
        m.Group(g =>
        g.Group(picture =>
        {
            picture.Panel(1f, 1f, bottom).Gradient(top);
            // This is the shorter side divided by each side, with z left at 1. For 0.55 by 0.33 it
            // is (0.6, 1, 1), so after stretching a disc is equally wide and high. Both sides must
            // be above zero.
            draw(picture, new Vector3(1f / width, 1f / height, 0f) * MathF.Min(width, height) + Vector3.UnitZ);
        }).Scale(width, height, 1f).Detail(MathF.Min(1f, MathF.Sqrt(height * 2f))).Luminous());

    private static Shape Scale(this Shape shape, Vector3 by) => shape.Scale(by.X, by.Y, by.Z);
}
