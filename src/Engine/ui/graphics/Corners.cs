namespace GoingLive.Engine;

/// <summary>The four corner radii of a box. A radius too large for the box gives a pill or a circle.</summary>
public readonly record struct Corners(float TopLeft, float TopRight, float BottomRight, float BottomLeft)
{
    public static readonly Corners Round = 1000f;

    public bool AreEqual => TopLeft == TopRight && TopLeft == BottomRight && TopLeft == BottomLeft;

    public static implicit operator Corners(float radius) => new(radius, radius, radius, radius);

    public static Corners Top(float radius) => new(radius, radius, 0, 0);

    public static Corners Bottom(float radius) => new(0, 0, radius, radius);
}
