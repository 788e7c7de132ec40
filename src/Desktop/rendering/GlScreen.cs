using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>Draws every camera and the overlay into one picture of the screen.</summary>
internal sealed class GlScreen(GlDevice device, GlScenePass pass) : IDisposable
{
    public static readonly Color BLANK = Color.Rgb(0x171226);

    // A picture with samples takes four times the memory of one without, so it goes when it has not been drawn for a while.
    private const int FRAMES_BEFORE_SAMPLES_GO = 600;

    private readonly DrawList m_list = new();
    private readonly DrawList m_overlay = new();
    private readonly GlSmoothing m_smoothing = new(device);
    private readonly GlDepthReader m_depthReader = new(device.Gl);
    private GlTarget? m_sampled;
    private GlTarget? m_rough;
    private GlTarget? m_picture;
    private GlTarget? m_window;
    private int m_framesWithoutSamples;

    /// <summary>False when the last frame showed no world, or had models in the interface, which always get samples.</summary>
    public bool HadChoiceOfSamples => m_overlay is { HasMeshes: false, HidesWorld: false };

    /// <summary>Returns where the picture is: in the window if that was asked for, else in a buffer of its own.</summary>
    public GlTarget Draw(int width, int height, bool usesSamples, bool intoWindow)
    {
        device.BeginFrame();
        Drawing.Describe(null, m_overlay);
        GlTarget picture = intoWindow ? FitWindow(width, height) : Fit(ref m_picture, width, height, samples: 0, hasDepth: false);
        if (m_overlay is { HidesWorld: true, HasMeshes: false })
        {
            picture.Bind();
            pass.Draw(m_overlay, width, height, flipped: false);
            return picture;
        }

        GlTarget world = usesSamples || m_overlay.HasMeshes
            ? Fit(ref m_sampled, width, height, GlTarget.SAMPLES, hasDepth: true)
            : Fit(ref m_rough, width, height, samples: 0, hasDepth: true);
        LetSamplesGoWhenUnused(world);
        DrawCameras(world);
        if (m_overlay.HasMeshes)
        {
            pass.Draw(m_overlay, width, height, flipped: false);
            world.CopyTo(picture.Handle);
            return picture;
        }

        // The interface has smooth edges of its own, so it goes on last, with one sample.
        if (usesSamples)
        {
            world.CopyTo(picture.Handle);
        }
        picture.Bind();
        if (!usesSamples)
        {
            m_smoothing.Draw(world);
        }
        pass.Draw(m_overlay, width, height, flipped: false);
        return picture;
    }

    public void Dispose()
    {
        m_sampled?.Dispose();
        m_rough?.Dispose();
        m_picture?.Dispose();
        m_smoothing.Dispose();
        m_depthReader.Dispose();
    }

    private void LetSamplesGoWhenUnused(GlTarget world)
    {
        if (world == m_sampled)
        {
            m_framesWithoutSamples = 0;
        }
        else if (++m_framesWithoutSamples == FRAMES_BEFORE_SAMPLES_GO)
        {
            m_sampled?.Dispose();
            m_sampled = null;
        }
    }

    private GlTarget FitWindow(int width, int height) =>
        m_window?.Width == width && m_window.Height == height ? m_window : m_window = new GlTarget(device.Gl, width, height);

    private GlTarget Fit(ref GlTarget? target, int width, int height, int samples, bool hasDepth)
    {
        if (target == null || target.Width != width || target.Height != height)
        {
            target?.Dispose();
            target = new GlTarget(device.Gl, width, height, samples, hasDepth);
        }
        return target;
    }

    private void DrawCameras(GlTarget target)
    {
        bool isBlank = true;
        for (int i = 0; i < Camera.All.Count && !m_overlay.HidesWorld; i++)
        {
            if (Camera.All[i] is { TargetTexture: null } camera)
            {
                Drawing.Describe(camera, m_list);
                target.Bind();
                pass.Draw(m_list, target.Width, target.Height, flipped: false);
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
            pass.Clear(ClearBufferMask.ColorBufferBit, BLANK);
        }
    }
}
