namespace Data;

/// <summary>The streamer's clothing slots.</summary>
public enum VisualType
{
    Body,
    Hair,
    Face,
    Glass,
    Neck,
    Hands,
    Pants,
    Shoes,
}
