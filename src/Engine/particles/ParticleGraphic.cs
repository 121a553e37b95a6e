/*
 * Draws an emitter's live particles onto the interface canvas, reading each through the emitter's
 * indexer and choosing its picture by variant.
 */
using SkiaSharp;

namespace GoingLive.Engine;

/// <summary>Shows an emitter's particles in the interface, in interface units from the node's pivot. Each is one of the pictures.</summary>
public sealed class ParticleGraphic(Emitter emitter, params Picture[] pictures) : Graphic
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    protected internal override void Draw(Painter painter, SKRect box)
    {
        // One resolution, taken from the largest size drawn, serves the whole batch: 24 units at
        // density 1.5 ask for 36 pixels.
        var pixels = (int)MathF.Ceiling(emitter.Size.Max * painter.Density);
        for (var i = 0; i < emitter.Count; i++)
        {
            var particle = emitter[i];
            if (pictures[particle.Variant % pictures.Length].GetImage(pixels, pixels) is not { } image)
                continue;

            var half = particle.Size / 2f;
            painter.Canvas.Save();
            // A particle's y points up and the canvas's down, so height and roll change sign.
            painter.Canvas.Translate(particle.Position.X, -particle.Position.Y);
            painter.Canvas.RotateDegrees(-particle.Roll);
            painter.Canvas.DrawImage(image, new SKRect(-half, -half, half, half), Smooth,
                painter.Fill(Color.White.WithAlpha(Alpha * particle.Color.A)));
            painter.Canvas.Restore();
        }
    }
}
