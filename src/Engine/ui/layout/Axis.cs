namespace GoingLive.Engine;

/// <summary>A direction on the screen. The values index the components of a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
