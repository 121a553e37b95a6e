namespace GoingLive.Content;

/// <summary>Makes repeated things a little uneven, in the same way on every run.</summary>
public static class Jitter
{
    /// <summary>A number from 0 to 1 that is always the same for the same two.</summary>
    public static float Of(int a, int b = 0) => Maths.Repeat(MathF.Sin((a * a + 1) * 1.7f + (a + 3) * b * 2.3f) * 517f, 1f);
}
