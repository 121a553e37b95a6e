/*
 * The constructor only queues steps: first each sample shot of the world, drawn in two ways, then
 * each kind of Skia stroke, opaque and half see-through. Continue takes steps off the queue and
 * runs them, for a few milliseconds or to the end, and does nothing once the queue is empty. The
 * world's steps call OpenGL directly while the strokes go through Skia, so Paint makes Skia forget
 * the state it remembers before each stroke.
 */
using System.Diagnostics;
using SkiaSharp;

namespace GoingLive.Desktop;

/// <summary>
/// Drivers finish compiling a shader at its first use with each kind of surface, texture and blending. This makes those first uses,
/// unseen and a few in each frame, while the first room loads, which keeps their stalls out of the room, the shop and the wardrobe.
/// </summary>
internal sealed class Rehearsal
{
    /// <summary>
    /// Checked only between steps, so one that starts just before the limit still runs to its end
    /// and the frame takes longer.
    /// </summary>
    private static readonly TimeSpan TimePerFrame = TimeSpan.FromMilliseconds(8);
    private static readonly SKRect Box = SKRect.Create(0f, 0f, 64f, 64f);

    private readonly Queue<Action<SKCanvas>> steps = [];
    private readonly GRContext skia;

    public Rehearsal(WorldRenderer world, GRContext skia)
    {
        this.skia = skia;
        foreach (var shot in Shots())
        {
            steps.Enqueue(_ => world.DrawUnseen(shot));
            // The picture is thrown away at once; only the drawing of it matters.
            steps.Enqueue(_ => world.Render(shot).Dispose());
        }

        foreach (var stroke in Strokes())
        {
            foreach (var alpha in (byte[])[255, 128])
                steps.Enqueue(canvas => Paint(canvas, stroke, alpha));
        }
    }

    /// <summary>Takes the steps that fit into a frame, or all that are left. The window must be cleared afterwards.</summary>
    public void Continue(SKCanvas canvas, bool toTheEnd)
    {
        var start = Stopwatch.GetTimestamp();
        // The time is tested before a step is taken off, so no step is lost when the time runs
        // out.
        while ((toTheEnd || Stopwatch.GetElapsedTime(start) < TimePerFrame) && steps.TryDequeue(out var step))
            step(canvas);
    }

    // Each needs one shader more than those before it.
    private static IEnumerable<Shot> Shots()
    {
        var small = new Model(m => m.Ball(0.1f, Color.White).Glow());
        var broad = new Model(m => m.Box(1f, 1f, 1f, Color.White));
        var glass = new Model(m => m.Panel(1f, 1f, Color.White.WithAlpha(0.5f)));
        var drawing = new Texture(_ => { }, size: 4);
        // An empty list leaves just the backdrop to draw.
        yield return Showing(list => { });
        foreach (var texture in (Texture[])[drawing, new(_ => { }, size: 6)])
            yield return Showing(list => list.Sprites.Add(new Sprite(texture, Vector3.UnitZ, Vector2.One, Color.White)));
        foreach (var model in (Model[])[small, broad, glass])
            yield return Showing(list => list.Add(Placed(model)));
        foreach (var placed in (PlacedModel[])[Placed(broad), Placed(glass), Placed(broad) with { Texture = drawing }])
            yield return Showing(list => list.Add(placed), isCloseUp: true);
    }

    /// <summary>
    /// Two units along z, in front of the camera that Showing leaves at the origin. The still
    /// shadow takes the model through the shadow map and the floor plan as well.
    /// </summary>
    private static PlacedModel Placed(Model model) =>
        new(model, Matrix4x4.CreateTranslation(0f, 0f, 2f), Color.White, null, ShadowKind.Still);

    private static Shot Showing(Action<DrawList> add, bool isCloseUp = false)
    {
        var list = new DrawList();
        add(list);
        // A view this small magnifies the model, so that it is seen as a close-up.
        var camera = new Node().Attach(new Camera { IsOrthographic = true, OrthographicSize = isCloseUp ? 0.01f : 1f });
        return new Shot(list, camera, HasBackdrop: true, 16, 16);
    }

    /// <summary>
    /// Paint hands each stroke a new SKPaint, so a stroke may change its width or filter without a
    /// trace in the next one.
    /// </summary>
    private static IEnumerable<Action<SKCanvas, SKPaint>> Strokes()
    {
        yield return (canvas, paint) => canvas.DrawRect(Box, paint);
        yield return (canvas, paint) => canvas.DrawRoundRect(Box, 8f, 8f, paint);
        yield return (canvas, paint) =>
        {
            (paint.IsStroke, paint.StrokeWidth) = (true, 3f);
            canvas.DrawRoundRect(Box, 8f, 8f, paint);
        };
        yield return (canvas, paint) =>
        {
            // Only the first corner has the paint's colour and the others are transparent, so the
            // colour varies across the triangle.
            using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, [new(0f, 0f), new(9f, 0f), new(0f, 9f)], [paint.Color, 0, 0]);
            canvas.DrawVertices(mesh, SKBlendMode.Dst, paint);
        };

        yield return (canvas, paint) =>
        {
            using var window = new SKRoundRect(SKRect.Create(6f, 6f), 2f);
            canvas.Save();
            // A rounded, smoothed clip around an image is a case of its own, apart from the plain
            // images below.
            canvas.ClipRoundRect(window, antialias: true);
            DrawImage(canvas, paint, new SKSizeI(6, 6), 1f, isTinted: false);
            canvas.Restore();
        };

        // A side that is a power of two makes another kind of texture.
        foreach (var size in (SKSizeI[])[new(6, 6), new(8, 8)])
        {
            // At 1.3 a side of 6 is drawn 7.8 wide, so the image is really filtered. Two sizes,
            // two scales and a tint or none make eight strokes, or sixteen steps with both alphas.
            foreach (var scale in (float[])[1f, 1.3f])
            {
                yield return (canvas, paint) => DrawImage(canvas, paint, size, scale, isTinted: false);
                yield return (canvas, paint) => DrawImage(canvas, paint, size, scale, isTinted: true);
            }
        }
    }

    private static void DrawImage(SKCanvas canvas, SKPaint paint, SKSizeI size, float scale, bool isTinted)
    {
        using var image = SKImage.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var tint = isTinted ? SKColorFilter.CreateBlendMode(SKColors.Red, SKBlendMode.Modulate) : null;
        paint.ColorFilter = tint;
        canvas.DrawImage(image, SKRect.Create(size.Width * scale, size.Height * scale), new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    private void Paint(SKCanvas canvas, Action<SKCanvas, SKPaint> stroke, byte alpha)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(alpha), StrokeJoin = SKStrokeJoin.Round };
        // The world's steps change OpenGL state without Skia's knowledge, and Skia would otherwise
        // skip calls that it believes are already in effect.
        skia.ResetContext();
        stroke(canvas, paint);
        // Skia gathers its drawing and sends it later; flushing here makes the first use of a
        // shader fall within this step, where Continue can time it.
        skia.Flush();
    }
}
