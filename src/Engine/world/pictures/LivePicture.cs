using SkiaSharp;

namespace GoingLive.Engine;

/// <summary>
/// What a second camera sees of a running tree, filmed again and again for as long as an image shows it.
/// Hang the tree under an <see cref="Offstage"/> node and leave the camera disabled, or the screen shows them too.
/// </summary>
public sealed class LivePicture(Node set, Camera camera, float aspect) : Picture
{
    // A webcam's pace, which halves the cost.
    private const double Interval = 1.0 / 31;

    private static readonly Queue<LivePicture> Wanted = [];

    private (int Width, int Height) size;
    private SKImage? next;
    private double filmedAt = double.NegativeInfinity;

    public static bool AnyDue => Wanted.Any(picture => picture.IsDue);

    public Node Set => set;

    public Camera Camera => camera;

    public override float Aspect => aspect;

    private bool IsDue => GameTime.Unscaled - filmedAt >= Interval;

    /// <summary>Films every picture that was shown since its last frame and is due for another.</summary>
    public static void FilmDue(Func<LivePicture, int, int, SKImage> film)
    {
        for (var left = Wanted.Count; left > 0; left--)
        {
            var picture = Wanted.Dequeue();
            if (picture.Set.IsDestroyed)
                picture.Invalidate();
            else if (!picture.IsDue)
                Wanted.Enqueue(picture);
            else
                picture.Replace(film(picture, picture.size.Width, picture.size.Height));
        }
    }

    protected override SKImage? Render(int width, int height)
    {
        size = (width, height);
        if (!Wanted.Contains(this))
            Wanted.Enqueue(this);

        var frame = next;
        next = null;
        return frame;
    }

    private void Replace(SKImage frame)
    {
        Invalidate();
        next?.Dispose();
        next = frame;
        filmedAt = GameTime.Unscaled;
    }
}
