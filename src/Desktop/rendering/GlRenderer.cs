using System.Diagnostics;
using Silk.NET.OpenGL;
using Texture = Engine.Texture;

namespace Desktop;

/// <summary>Draws what the engine describes with OpenGL 3.3, in the context that is current.</summary>
public sealed class GlRenderer : IRenderDevice, IDisposable
{
    private readonly GL m_gl;
    private readonly GlDevice m_device;
    private readonly GlScenePass m_pass;
    private readonly GlScreen m_screen;
    private readonly SmoothingChoice m_smoothing = new();
    private readonly Dictionary<(int Width, int Height), GlTarget> m_textureTargets = [];
    private readonly uint m_textureFramebuffer;

    public GlRenderer(Func<string, nint> getProcAddress)
    {
        m_gl = GL.GetApi(getProcAddress);
        m_device = new GlDevice(m_gl);
        m_pass = new GlScenePass(m_device, new GlCanvasPass(m_device));
        m_screen = new GlScreen(m_device, m_pass);
        m_textureFramebuffer = m_gl.GenFramebuffer();
        Drawing.Device = this;
    }

    /// <summary>Of the last frame, outlines counted.</summary>
    public int Triangles => m_device.Triangles;

    public int DrawCalls => m_device.DrawCalls;

    /// <summary>Without a graphics card, a slow view gives up its samples for a cheaper way of smoothing edges.</summary>
    public bool UsesSamples => m_smoothing.UsesSamples;

    /// <summary>Draws the frame into a rectangle of the window, with bars around it.</summary>
    public void DrawFrame(int windowWidth, int windowHeight, int x, int y, int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            return;
        }
        long start = Stopwatch.GetTimestamp();
        bool hasBars = width != windowWidth || height != windowHeight;

        // Not every graphics card can average samples straight into a window, and none minds the extra copy.
        bool intoWindow = m_device.IsSoftware && !hasBars;
        GlTarget picture = m_screen.Draw(width, height, UsesSamples, intoWindow);
        if (hasBars)
        {
            m_gl.BindFramebuffer(GLEnum.Framebuffer, 0);
            m_pass.Clear(ClearBufferMask.ColorBufferBit, GlScreen.BLANK);
        }
        if (!intoWindow)
        {
            picture.CopyTo(0, x, y);
        }
        if (m_device.IsSoftware && m_screen.HadChoiceOfSamples)
        {
            // Showing the frame would wait for this anyway.
            Finish();
            m_smoothing.Record(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    /// <summary>Draws the frame at any size, whatever the window's, and reads it back.</summary>
    public Texture Capture(int width, int height)
    {
        m_screen.Draw(width, height, UsesSamples, intoWindow: false).Bind();
        var shot = new Texture("Screenshot", width, height);
        byte[] bottomFirst = new byte[shot.Pixels.Length];
        m_gl.ReadPixels<byte>(0, 0, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, bottomFirst.AsSpan());
        int stride = width * Texture.BYTES_PER_PIXEL;
        for (int i = 0; i < bottomFirst.Length; i++)
        {
            bool isAlpha = i % Texture.BYTES_PER_PIXEL == Texture.BYTES_PER_PIXEL - 1;
            shot.Pixels[(height - 1 - i / stride) * stride + i % stride] = isAlpha ? byte.MaxValue : bottomFirst[i];
        }
        return shot;
    }

    /// <summary>Waits until everything has been drawn, so that a frame can be timed.</summary>
    public void Finish() => m_gl.Finish();

    public void DrawToTexture(DrawList list, RenderTexture target)
    {
        if (!m_textureTargets.TryGetValue((target.Width, target.Height), out GlTarget? smooth))
        {
            smooth = new GlTarget(m_gl, target.Width, target.Height, GlTarget.SAMPLES, hasDepth: true);
            m_textureTargets[(target.Width, target.Height)] = smooth;
        }
        smooth.Bind();
        m_pass.Draw(list, target.Width, target.Height, flipped: true);
        BindAsFramebuffer(target);
        smooth.CopyTo(m_textureFramebuffer);
    }

    public void ReadPixels(RenderTexture source, Span<byte> pixels)
    {
        BindAsFramebuffer(source);
        m_gl.ReadPixels(0, 0, (uint)source.Width, (uint)source.Height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
    }

    public void Dispose()
    {
        Drawing.Device = null;
        foreach (GlTarget target in m_textureTargets.Values)
        {
            target.Dispose();
        }
        m_screen.Dispose();
        m_gl.DeleteFramebuffer(m_textureFramebuffer);
        m_pass.Dispose();
        m_device.Dispose();
    }

    private void BindAsFramebuffer(RenderTexture texture)
    {
        m_gl.BindFramebuffer(GLEnum.Framebuffer, m_textureFramebuffer);
        m_gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D,
            m_device.BindTexture(texture), 0);
    }
}
