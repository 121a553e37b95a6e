namespace GoingLive.Engine;

/// <summary>A model as it is to be drawn in this frame.</summary>
public readonly record struct PlacedModel(Model Model, Matrix4x4 Matrix, Color Tint, Texture? Texture, ShadowKind Shadow)
{
    public Bounds Bounds => Model.Bounds.Transformed(Matrix);
}
