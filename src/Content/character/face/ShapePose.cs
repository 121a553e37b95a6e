using System.Runtime.CompilerServices;

namespace GoingLive.Content;

/// <summary>
/// The pose of a face part that changes by swapping its shape: a weight for each shape, and a stretch in width and height.
/// </summary>
public struct ShapePose
{
    private const int MostShapes = 12;

    private Weights weights;
    private Vector2 stretch;

    public static ShapePose Of(int shape, float width = 1f, float height = 1f)
    {
        var pose = new ShapePose { stretch = new Vector2(width, height) };
        pose.weights[shape] = 1f;
        return pose;
    }

    /// <summary>Shows the strongest shape. It flattens as another gains on it, which hides the swap.</summary>
    public readonly void Show(ModelView view, Model[] shapes)
    {
        var strongest = 0;
        for (var i = 1; i < shapes.Length; i++)
            strongest = weights[i] > weights[strongest] ? i : strongest;

        view.Model = shapes[strongest];
        view.Node.LocalScale = new Vector3(stretch.X, stretch.Y * weights[strongest], 1f);
    }

    [InlineArray(MostShapes)]
    private struct Weights
    {
        private float first;
    }
}
