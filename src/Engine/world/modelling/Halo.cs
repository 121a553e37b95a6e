namespace GoingLive.Engine;

/// <summary>
/// The soft haze round something that glows: the three half-axes of the glowing box, and how far the haze reaches past it.
/// </summary>
public readonly record struct Halo(Vector3 Center, Vector3 X, Vector3 Y, Vector3 Z, float Reach, Color Color)
{
    public Halo Transformed(in Matrix4x4 matrix) =>
        new(Vector3.Transform(Center, matrix), Vector3.TransformNormal(X, matrix), Vector3.TransformNormal(Y, matrix),
            Vector3.TransformNormal(Z, matrix), Reach * MathF.Cbrt(MathF.Abs(matrix.GetDeterminant())), Color);
}
