namespace GoingLive.Engine;

/// <summary>A rectangle that fades from one colour at its top to another at its bottom.</summary>
public sealed class Gradient(Color top, Color bottom) : MeshGraphic
{
    public override void Fill(VertexBuffer buffer)
    {
        var (min, max) = (RectNode.Bounds.Min, RectNode.Bounds.Max);
        buffer.AddVertex(min, bottom * Color);
        buffer.AddVertex(min with { X = max.X }, bottom * Color);
        buffer.AddVertex(max, top * Color);
        buffer.AddVertex(max with { X = min.X }, top * Color);
        buffer.AddTriangle(0, 1, 2);
        buffer.AddTriangle(2, 3, 0);
    }
}
