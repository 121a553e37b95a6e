namespace GoingLive.Engine;

/// <summary>One corner of a mesh, laid out as the renderer reads it.</summary>
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Color Color;

    /// <summary>How far the colour ignores the light and shines by itself, 0 to 1.</summary>
    public float Glow;

    /// <summary>The strength of highlights, 0 to 1.</summary>
    public float Gloss;

    /// <summary>1 where a <see cref="Material"/> recolours the surface, 0 where it keeps its own colour.</summary>
    public float Dye;

    public bool CastsShadow;

    /// <summary>The surface is nearly all covered, so it may be lit at its corners however large it is.</summary>
    public bool IsUnderlay;
}
