namespace GoingLive.Content;

/// <summary>The figure's own left and right as signs of x. It faces -z, so its left hand is at +x.</summary>
public static class Side
{
    public const int Left = 1;
    public const int Right = -1;

    public static ReadOnlySpan<int> Both => [Left, Right];

    /// <summary>Takes a vector given for the left side to either side.</summary>
    public static Vector3 Mirror(int side, Vector3 left) => left with { X = left.X * side };
}
