/*
 * Each cell builds a new cat and steps its animation by tenths of a second up to the time on its
 * label.
 */
namespace GoingLive.Playtest;

/// <summary>The cat, from asleep through sitting up and back.</summary>
public sealed class CatSheet : Sheet
{
    public override IEnumerable<(string Label, ModelPicture Picture)> Cells() =>
        new[] { 0, 3, 9, 26, 39 }.Select(tenths =>
            ($"{tenths / 10f} s", new ModelPicture(() => Woken(tenths)) { Frame = (Vector3.UnitY * 0.35f, 1.05f), Pitch = 30f }));

    private static Node Woken(int tenths)
    {
        var cat = Cat.Build();
        for (var step = 0; step <= tenths; step++)
        {
            // True in step 1 only, and false again from step 2 on.
            cat.SetBool(CatController.SitUpParameter, step == 1);
            ((IAnimated)cat).Animate(0.1f);
        }

        return cat.Node;
    }
}
