namespace Engine;

/// <summary>What carries out draw lists between frames, for cameras that draw into textures.</summary>
public interface IRenderDevice
{
    void DrawToTexture(DrawList list, RenderTexture target);

    void ReadPixels(RenderTexture source, Span<byte> pixels);
}
