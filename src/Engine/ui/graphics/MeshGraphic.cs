/*
 * Draw compares the current bounds, colour and density with those of the last build, and only on a
 * difference has the subclass refill the buffer and turns it into a new mesh.
 */
using SkiaSharp;

namespace GoingLive.Engine;

/// <summary>A graphic that fills its own vertex buffer, again whenever its rectangle, its colour or the pixel density changes.</summary>
public abstract class MeshGraphic : Graphic
{
    /// <summary>
    /// Shared scratch space for all mesh graphics: its content is only valid between Clear and
    /// ToSkia within one Draw.
    /// </summary>
    private static readonly VertexBuffer Buffer = new();

    private SKVertices? mesh;
    private (Rect Bounds, Color Color, float Density)? builtFor;

    public abstract void Fill(VertexBuffer buffer);

    protected void InvalidateMesh() => builtFor = null;

    protected internal override void Draw(Painter painter, SKRect box)
    {
        var wanted = (RectNode.Bounds, Color, painter.Density);
        if (builtFor != wanted)
        {
            builtFor = wanted;
            Buffer.Clear();
            Fill(Buffer);
            mesh?.Dispose();
            mesh = Buffer.ToSkia();
        }

        if (mesh is not null)
            painter.Canvas.DrawVertices(mesh, SKBlendMode.Dst, painter.Fill(Color.White));
    }

    protected override void OnDestroy()
    {
        mesh?.Dispose();
        mesh = null;
    }
}
