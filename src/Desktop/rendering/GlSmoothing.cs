using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>Smooths the edges of a finished picture: coarser than several samples, at a fraction of the work.</summary>
internal sealed class GlSmoothing(GlDevice device) : IDisposable
{
    private readonly uint m_emptyLayout = device.Gl.GenVertexArray();
    private GlProgram? m_program;

    /// <summary>Draws the source, which must have one sample, over all of the framebuffer that is bound.</summary>
    public void Draw(GlTarget source)
    {
        GL gl = device.Gl;
        m_program ??= device.LoadProgram("smooth");
        m_program.Use();
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        source.BindAsTexture();
        gl.BindVertexArray(m_emptyLayout);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose() => device.Gl.DeleteVertexArray(m_emptyLayout);
}
