namespace Desktop;

/// <summary>The target being drawn into: its size in pixels and the matrix into its clip space.</summary>
public readonly record struct GlView(Matrix4x4 ViewProjection, int Width, int Height, bool IsFlipped);

/// <summary>Draws a source's batches. It finds premultiplied blending on, depth and culling off, and leaves them so.</summary>
public interface IGlBatchPass : IDisposable
{
    void Draw(IDrawBatch batch, in GlView view);
}
