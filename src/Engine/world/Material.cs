namespace GoingLive.Engine;

/// <summary>
/// The part of a surface that changes at run time, shared by everything that wears it. It multiplies the model's own colours.
/// </summary>
public sealed class Material
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Projected onto a model from the front (-z), stretched over the width and height of its bounds.</summary>
    public Texture? MainTexture { get; set; }

    /// <summary>The colour together with that of a plain texture.</summary>
    public Color Tint => MainTexture is null ? Color : Color * MainTexture.Color;
}
