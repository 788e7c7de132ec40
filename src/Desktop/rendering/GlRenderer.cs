using Silk.NET.OpenGL;
using Texture = Engine.Texture;

namespace Desktop;

/// <summary>Draws what the engine describes with OpenGL 3.3, in the context that is current.</summary>
public sealed class GlRenderer : IRenderDevice, IDisposable
{
    private const int SAMPLES = 4;

    private static readonly Color s_barColor = new(0.09f, 0.07f, 0.15f, 1);

    private readonly GL m_gl;
    private readonly GlDevice m_device;
    private readonly GlScenePass m_pass;
    private readonly GlDepthReader m_depthReader;
    private readonly DrawList m_list = new();
    private readonly DrawList m_overlay = new();
    private readonly Dictionary<(int Width, int Height), GlTarget> m_textureTargets = [];
    private readonly uint m_textureFramebuffer;
    private GlTarget? m_smooth;
    private GlTarget? m_picture;

    public GlRenderer(Func<string, nint> getProcAddress)
    {
        m_gl = GL.GetApi(getProcAddress);
        m_device = new GlDevice(m_gl);
        m_pass = new GlScenePass(m_device, new GlCanvasPass(m_device));
        m_depthReader = new GlDepthReader(m_gl);
        m_textureFramebuffer = m_gl.GenFramebuffer();
        Drawing.Device = this;
    }

    /// <summary>Of the last frame, outlines counted.</summary>
    public int Triangles => m_device.Triangles;

    public int DrawCalls => m_device.DrawCalls;

    /// <summary>Draws the frame into a rectangle of the window, with bars around it.</summary>
    public void DrawFrame(int windowWidth, int windowHeight, int x, int y, int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            return;
        }
        GlTarget picture = DrawPicture(width, height);
        if (width != windowWidth || height != windowHeight)
        {
            m_gl.BindFramebuffer(GLEnum.Framebuffer, 0);
            m_pass.Clear(ClearBufferMask.ColorBufferBit, s_barColor);
        }
        picture.CopyTo(0, x, y);
    }

    /// <summary>Draws the frame at any size, whatever the window's, and reads it back.</summary>
    public Texture Capture(int width, int height)
    {
        DrawPicture(width, height).Bind();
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

    public void SavePng(string path) => Png.Save(Capture(Screen.Width, Screen.Height), path);

    /// <summary>Waits until everything has been drawn, so that a frame can be timed.</summary>
    public void Finish() => m_gl.Finish();

    public void DrawToTexture(DrawList list, RenderTexture target)
    {
        if (!m_textureTargets.TryGetValue((target.Width, target.Height), out GlTarget? smooth))
        {
            smooth = new GlTarget(m_gl, target.Width, target.Height, SAMPLES, hasDepth: true);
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
        m_smooth?.Dispose();
        m_picture?.Dispose();
        m_gl.DeleteFramebuffer(m_textureFramebuffer);
        m_depthReader.Dispose();
        m_pass.Dispose();
        m_device.Dispose();
    }

    private GlTarget DrawPicture(int width, int height)
    {
        if (m_smooth == null || m_picture == null || m_picture.Width != width || m_picture.Height != height)
        {
            m_smooth?.Dispose();
            m_picture?.Dispose();
            m_smooth = new GlTarget(m_gl, width, height, SAMPLES, hasDepth: true);
            m_picture = new GlTarget(m_gl, width, height, samples: 0, hasDepth: false);
        }
        m_device.BeginFrame();
        Drawing.Describe(null, m_overlay);
        DrawCameras(m_smooth);

        // The interface has smooth edges of its own and is far cheaper with one sample, unless models stand in it.
        if (m_overlay.HasMeshes)
        {
            m_pass.Draw(m_overlay, width, height, flipped: false);
        }
        m_smooth.CopyTo(m_picture.Handle);
        if (!m_overlay.HasMeshes)
        {
            m_picture.Bind();
            m_pass.Draw(m_overlay, width, height, flipped: false);
        }
        return m_picture;
    }

    private void DrawCameras(GlTarget target)
    {
        bool isBlank = true;
        for (int i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i] is { TargetTexture: null } camera)
            {
                Drawing.Describe(camera, m_list);
                target.Bind();
                m_pass.Draw(m_list, target.Width, target.Height, flipped: false);
                if (camera.RendersDepthTexture)
                {
                    m_depthReader.Read(camera, target);
                    target.Bind();
                }
                isBlank = false;
            }
        }
        if (isBlank)
        {
            target.Bind();
            m_pass.Clear(ClearBufferMask.ColorBufferBit, s_barColor);
        }
    }

    private void BindAsFramebuffer(RenderTexture texture)
    {
        m_gl.BindFramebuffer(GLEnum.Framebuffer, m_textureFramebuffer);
        m_gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, m_device.BindTexture(texture), 0);
    }
}
