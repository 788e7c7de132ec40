/*
 * Copies the drawn depth into a target without multisampling, because OpenGL cannot read pixels
 * from a multisampled one, then converts each value and stores it in the camera's texture. The
 * target, the array and the texture are kept between calls and replaced when the size changes.
 */
using Silk.NET.OpenGL;
using Texture = Engine.Texture;

namespace Desktop;

/// <summary>Turns what a camera left in the depth buffer into its depth texture. This waits for the drawing to finish.</summary>
internal sealed class GlDepthReader(GL gl) : IDisposable
{
    private GlTarget? m_resolved;
    private float[] m_depths = [];

    public void Read(Camera camera, GlTarget drawn)
    {
        (int width, int height) = (drawn.Width, drawn.Height);
        if (m_resolved == null || m_resolved.Width != width || m_resolved.Height != height)
        {
            m_resolved?.Dispose();
            m_resolved = new GlTarget(gl, width, height, samples: 0, hasDepth: true);
            m_depths = new float[width * height];
        }
        if (camera.DepthTexture is not { } texture || texture.Width != width || texture.Height != height)
        {
            camera.DepthTexture = texture = new Texture("Depth", width, height);
        }

        drawn.CopyTo(m_resolved.Handle, buffer: ClearBufferMask.DepthBufferBit);
        m_resolved.Bind();
        gl.ReadPixels<float>(0, 0, (uint)width, (uint)height, GLEnum.DepthComponent, GLEnum.Float, m_depths.AsSpan());
        (float near, float far) = (camera.NearClip, camera.FarClip);
        for (int i = 0; i < m_depths.Length; i++)
        {
            float depth = m_depths[i];
            // Perspective depth is not linear, so it becomes the share of the way from the near to
            // the far plane: near 1, far 3 and depth 0.5 give 0.5 / (3 - 1) = 0.25, a distance of
            // 1.5.
            float share = camera.Orthographic ? depth : near * depth / (far - depth * (far - near));
            // OpenGL reads from the bottom row up, so the first row read goes to y = height - 1.
            texture.SetPixel(i % width, height - 1 - i / width, new Color(share, share, share));
        }
        texture.Apply();
    }

    public void Dispose() => m_resolved?.Dispose();
}
