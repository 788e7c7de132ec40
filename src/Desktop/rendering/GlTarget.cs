/*
 * Holds a framebuffer of fixed size that is drawn into and then copied or sampled. With samples
 * above 0 its colours live in a renderbuffer, which can only be copied out with CopyTo; with 0
 * they live in a texture that BindAsTexture offers to a shader. The shorter constructor allocates
 * nothing and leaves every handle at 0, which OpenGL takes as the window.
 */
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>A framebuffer to draw into.</summary>
internal sealed class GlTarget : IDisposable
{
    public const int SAMPLES = 4;

    private readonly GL m_gl;
    private readonly uint m_color;
    private readonly uint m_texture;
    private readonly uint m_depth;

    public GlTarget(GL gl, int width, int height, int samples, bool hasDepth)
    {
        m_gl = gl;
        Width = width;
        Height = height;
        // Bound before anything is attached, since the attach methods act on the current
        // framebuffer and read the size set above. It stays bound afterwards.
        gl.BindFramebuffer(GLEnum.Framebuffer, Handle = gl.GenFramebuffer());
        m_color = samples > 0 ? Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8, samples) : 0;
        m_texture = samples > 0 ? 0 : AttachTexture();
        m_depth = hasDepth ? Attach(GLEnum.DepthAttachment, GLEnum.DepthComponent24, samples) : 0;
    }

    /// <summary>The window's own framebuffer.</summary>
    public GlTarget(GL gl, int width, int height) => (m_gl, Width, Height) = (gl, width, height);

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    public void Bind()
    {
        m_gl.BindFramebuffer(GLEnum.Framebuffer, Handle);
        // The viewport belongs to the context, not to the framebuffer, so it must follow each
        // change of target.
        m_gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void BindAsTexture()
    {
        m_gl.ActiveTexture(TextureUnit.Texture0);
        m_gl.BindTexture(GLEnum.Texture2D, m_texture);
    }

    /// <summary>Copies the picture, averaging its samples if it has several.</summary>
    public void CopyTo(uint framebuffer, int x = 0, int y = 0, ClearBufferMask buffer = ClearBufferMask.ColorBufferBit)
    {
        // Leaves this target bound for reading and the other for drawing, so call Bind before
        // drawing here again. Both rectangles are equal in size, as averaging samples requires.
        m_gl.BindFramebuffer(GLEnum.ReadFramebuffer, Handle);
        m_gl.BindFramebuffer(GLEnum.DrawFramebuffer, framebuffer);
        m_gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height, buffer, GLEnum.Nearest);
    }

    public void Dispose()
    {
        // OpenGL ignores a handle of 0, so attachments that were not made need no check.
        m_gl.DeleteFramebuffer(Handle);
        m_gl.DeleteRenderbuffer(m_color);
        m_gl.DeleteRenderbuffer(m_depth);
        m_gl.DeleteTexture(m_texture);
    }

    private unsafe uint AttachTexture()
    {
        uint texture = m_gl.GenTexture();
        m_gl.BindTexture(GLEnum.Texture2D, texture);
        m_gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)Width, (uint)Height, 0,
            GLEnum.Rgba, GLEnum.UnsignedByte, null);
        // The default filter expects mipmaps; with only level 0 the texture would be incomplete.
        m_gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        m_gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        m_gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        m_gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, texture, 0);
        return texture;
    }

    private uint Attach(GLEnum attachment, GLEnum format, int samples)
    {
        uint buffer = m_gl.GenRenderbuffer();
        m_gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        // With 0 samples this allocates an ordinary buffer, which is how a target without samples
        // gets its depth.
        m_gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        m_gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
        return buffer;
    }
}
