namespace GoingLive.Engine;

/// <summary>How a partly filled image grows: from the left, or clockwise from twelve o'clock.</summary>
public enum FillMode
{
    Horizontal,
    Radial,
}
