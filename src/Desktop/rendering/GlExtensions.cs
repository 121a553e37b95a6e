/*
 * Extension methods that gather runs of OpenGL calls: making a texture, describing vertex
 * attributes and copying between framebuffers. Each leaves state behind that its callers build on.
 * A new texture stays bound for the upload that follows, and a copy ends with its target bound for
 * both reading and drawing.
 */
using Silk.NET.OpenGL;

namespace GoingLive.Desktop;

/// <summary>Runs of OpenGL calls that several passes need.</summary>
internal static unsafe class GlExtensions
{
    /// <summary>Makes and binds a texture that is filtered and does not repeat.</summary>
    public static uint NewTexture(this GL gl, TextureMinFilter shrinking = TextureMinFilter.Linear)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        return texture;
    }

    /// <summary>Describes a vertex that starts with runs of floats, one attribute to each.</summary>
    public static void DescribeVertex<T>(this GL gl, params ReadOnlySpan<int> floats) where T : unmanaged
    {
        // The runs lie back to back: 3, 3, 4, 3 start at bytes 0, 12, 24 and 40. The pointers
        // refer to the vertex array and array buffer bound at the time, so both must be bound
        // first.
        for (int attribute = 0, offset = 0; attribute < floats.Length; offset += floats[attribute++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)attribute);
            gl.VertexAttribPointer((uint)attribute, floats[attribute], VertexAttribPointerType.Float, false,
                (uint)sizeof(T), (void*)offset);
        }
    }

    public static void CopyPixels(this GL gl, uint from, uint to, System.Drawing.Rectangle area, ClearBufferMask what)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        // OpenGL allows depth to be copied with nearest filtering only, and both rectangles are
        // the same, as resolving a multisampled source requires.
        gl.BlitFramebuffer(area.Left, area.Top, area.Right, area.Bottom, area.Left, area.Top, area.Right, area.Bottom, what,
            BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, to);
    }
}
