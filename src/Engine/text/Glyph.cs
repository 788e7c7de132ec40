using SkiaSharp;

namespace Engine;

/// <summary>One letter, kept as a distance field so that a single picture serves every size and outline width.</summary>
internal sealed class Glyph(ushort id, float advance)
{
    public const int PIXELS_PER_EM = 64;

    /// <summary>How far the field reaches on each side of the letter's edge, in ems; it bounds the outline.</summary>
    public const float SPREAD = 0.25f;

    private const int SPREAD_PIXELS = (int)(SPREAD * PIXELS_PER_EM);

    private AtlasRegion? m_region;
    private bool m_isBlank;

    public float Advance { get; } = advance;

    /// <summary>The corners of the field from the pen on the baseline, in ems. Set with the region.</summary>
    public Vector2 Min { get; private set; }
    public Vector2 Max { get; private set; }

    /// <summary>The letter's place in the atlas, or null for one that leaves no ink.</summary>
    public AtlasRegion? GetRegion() => m_isBlank || m_region is { IsValid: true } ? m_region : Rasterise();

    private AtlasRegion? Rasterise()
    {
        using SKPath? outline = Font.GetOutline(id);
        if (outline == null || outline.IsEmpty)
        {
            m_isBlank = true;
            return null;
        }

        SKRectI box = SKRectI.Ceiling(outline.Bounds, outwards: true);
        box.Inflate(SPREAD_PIXELS, SPREAD_PIXELS);
        Min = new Vector2(box.Left, -box.Bottom) / PIXELS_PER_EM;
        Max = new Vector2(box.Right, -box.Top) / PIXELS_PER_EM;
        return m_region = Atlas.Add(box.Width, box.Height, DistanceField.Build(outline, box, SPREAD_PIXELS));
    }
}
