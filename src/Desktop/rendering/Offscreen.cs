/*
 * Open makes a framebuffer with four samples to a pixel and leaves it bound for the caller to draw
 * on. Read resolves it into a second, plain framebuffer and copies that into a Skia image with its
 * rows turned over. Open has to come first, because Read takes the first framebuffer in the list
 * as its source. Both lists only grow until Dispose deletes what they name.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace GoingLive.Desktop;

/// <summary>A multisampled surface to draw one picture on.</summary>
internal sealed unsafe class Offscreen(GL gl, int width, int height) : IDisposable
{
    private const int Samples = 4;

    private readonly List<uint> framebuffers = [];
    private readonly List<uint> renderbuffers = [];

    /// <summary>Makes the surface the one that is drawn on.</summary>
    public void Open()
    {
        NewFramebuffer();
        Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, Samples);
        Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, Samples);
    }

    public SKImage Read()
    {
        var resolved = NewFramebuffer();
        Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, 0);
        // ReadPixels cannot read a multisampled framebuffer, so the samples are merged first. The
        // copy leaves the resolved one bound for reading.
        gl.CopyPixels(framebuffers[0], resolved, new(0, 0, width, height), ClearBufferMask.ColorBufferBit);

        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var upsideDown = new SKBitmap(info);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)upsideDown.GetPixels());
        var image = SKImage.Create(info);
        using var upright = image.PeekPixels();
        // OpenGL's first row is the bottom one and Skia's is the top one: with a height of 4, row
        // 0 goes to row 3.
        for (var row = 0; row < height; row++)
            upsideDown.GetPixelSpan().Slice(row * info.RowBytes, info.RowBytes)
                .CopyTo(upright.GetPixelSpan()[((height - 1 - row) * info.RowBytes)..]);
        return image;
    }

    /// <summary>
    /// An image from Read has its own pixels and outlives this.
    /// </summary>
    public void Dispose()
    {
        framebuffers.ForEach(gl.DeleteFramebuffer);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
    }

    private uint NewFramebuffer()
    {
        framebuffers.Add(gl.GenFramebuffer());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffers[^1]);
        return framebuffers[^1];
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        renderbuffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, renderbuffers[^1]);
        // Zero samples gives plain storage, which the resolved copy needs.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, renderbuffers[^1]);
    }
}
