/*
 * Shows what calls of the modeller make, alone or with a modifier such as Taper, Repeat or
 * MirrorX. Cells lists a label and a building action for every cell, and Cell wraps the action in
 * a model and its picture. Nothing ties a label to its action, so the two must be changed
 * together.
 */
namespace GoingLive.Playtest;

/// <summary>The modelling vocabulary, one shape to a cell.</summary>
public sealed class ShapesSheet : Sheet
{
    private static readonly Color Coral = Color.Hex(0xFF6B6B);
    private static readonly Color Gold = Color.Hex(0xFFC933);
    private static readonly Color Teal = Color.Hex(0x35C6D9);
    private static readonly Color Cream = Color.Hex(0xFFF4E4);

    /// <summary>
    /// TwoSided goes with the swept dome and the open vase, where the camera can see inner faces.
    /// </summary>
    public override IEnumerable<(string Label, ModelPicture Picture)> Cells() =>
    [
        Cell("Box", m => m.Box(1f, 0.6f, 0.7f, Cream)),
        Cell("Box, Taper, Gradient", m => m.Box(1f, 0.8f, 0.7f, Coral, round: 0.2f).Taper(0.6f, 0.6f).Gradient(Gold)),
        Cell("Ellipsoid, Glossy", m => m.Ellipsoid(0.5f, 0.35f, 0.4f, Teal).Glossy()),
        Cell("Dome, TwoSided", m => m.Dome(0.5f, Coral, from: -20f, sweep: 250f).TwoSided().Yaw(180f)),
        Cell("Cylinder", m => m.Cylinder(0.4f, 0.5f, Gold, round: 0.05f)),
        Cell("Cone, sides", m => m.Cone(0.4f, 0f, 0.8f, Teal, round: 0f, sides: 6)),
        Cell("Lathe", m => m.Lathe([new(0f, 0f), new(0.3f, 0f), new(0.4f, 0.5f), new(0.33f, 0.5f), new(0.3f, 0.3f), new(0f, 0.3f)], Coral)),
        Cell("Vase", m => m.Vase([new(0.15f, 0f), new(0.35f, 0.3f), new(0.12f, 0.7f), new(0.2f, 0.9f)], Teal).TwoSided()),
        Cell("Capsule, MirrorX", m => m.Capsule(new(0.1f, 0f, 0f), new(0.4f, 0.6f, 0f), 0.08f, Gold, endRadius: 0.16f).MirrorX()),
        Cell("Rod, Around", m => m.Rod(new(0.4f, 0f, 0f), new(0.05f, 0.8f, 0f), 0.04f, Cream).Around(5)),
        Cell("Tube", m =>
            m.Tube([new(-0.5f, 0f, 0f), new(-0.2f, 0.5f, 0f), new(0.2f, 0f, -0.2f), new(0.5f, 0.6f, 0f)], 0.1f, Coral, endRadius: 0.03f)),
        Cell("Pipe", m =>
            m.Pipe([new(-0.4f, 0f, 0f), new(-0.4f, 0.6f, 0f), new(0.4f, 0.6f, 0f), new(0.4f, 0.6f, -0.5f)], 0.06f, Teal, bend: 0.2f)),
        Cell("Torus, Repeat", m => m.Torus(0.35f, 0.12f, Gold).Repeat(3, 0.05f, 0.22f, 0f)),
        Cell("Arc", m => m.Arc(0.4f, 0.07f, Coral, 180f, 360f)),
        Cell("Extrude a star", m => m.Extrude(Outline.Star(0.5f), 0.15f, Gold, round: 0.03f)),
        Cell("Extrude a heart", m => m.Extrude(Outline.Heart(1f), 0.2f, Coral, round: 0.06f)),
        Cell("Decals, alpha", m =>
        {
            m.Panel(1f, 0.7f, Teal, round: 0.1f).Gradient(Cream);
            // A hair in front of the panel, towards the viewer, as at the same depth the two
            // surfaces would flicker through each other.
            m.Disc(0.2f, Gold).At(0.2f, 0f, -0.003f);
            // Half transparent and well in front, so panel and disc must show through it.
            m.Ball(0.25f, Coral.WithAlpha(0.5f)).At(-0.1f, 0f, -0.3f);
        }),
        Cell("Lettering", m =>
        {
            // The rows are 0.3 apart for letters of size 0.2: the first lies at 0, the fourth at
            // -0.9.
            foreach (var (row, text) in new[] { "ABCDEFGHI", "JKLMNOPQR", "STUVWXYZ!", "0123456789" }.Index())
                m.Lettering(text, 0.2f, Coral).At(0f, -0.3f * row, 0f).Glow();
        }),
    ];

    private static (string, ModelPicture) Cell(string label, Action<Modeller> describe) => (label, new ModelPicture(new Model(describe)));
}
