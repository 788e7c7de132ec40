using SkiaSharp;

namespace Engine;

/// <summary>A drawing, not a bitmap: it is painted into the atlas at whatever size it is shown, and so is always sharp.</summary>
/// <param name="paint">Draws in units of <paramref name="size"/>, from the top left with y downwards.</param>
public sealed partial class Sprite(string name, Vector2 size, Action<SKCanvas> paint)
{
    // Four of the largest fit a page of the atlas, gaps and all.
    private const int MAX_PIXELS = 1000;
    private const int SMOOTH_PIXELS = 128;

    private readonly Dictionary<int, AtlasRegion> m_regionsByPixels = [];

    public string Name { get; } = name;
    public Vector2 Size { get; } = size;

    /// <summary>The rim that keeps its size when the sprite is stretched. A sprite with a border is drawn sliced.</summary>
    public Insets Border { get; init; }

    /// <summary>Set for a picture that reaches its sides, so that they do not fade when it is stretched.</summary>
    public bool IsFullBleed { get; init; }

    /// <summary>Its channels are shares of tint (red), white (green) and ink (blue): only the first is tinted.</summary>
    internal bool IsTintMap { get; init; }

    /// <summary>Has no edges, so a small picture serves at any size.</summary>
    private bool IsSmooth { get; init; }

    public bool IsSliced => Border != default;

    /// <summary>Paints the sprite into a texture of its own, for use outside the interface.</summary>
    public Texture ToTexture(int width, int height) => new(Name, width, height, pixels =>
    {
        using SKBitmap bitmap = Rasterise(width, height);
        bitmap.GetPixelSpan().CopyTo(pixels);
    })
    { Mipmaps = true };

    public override string ToString() => Name;

    /// <summary>The picture with that many pixels along its longer side.</summary>
    internal AtlasRegion GetRegion(int pixels)
    {
        pixels = IsSmooth ? SMOOTH_PIXELS : Math.Clamp(pixels, 2, MAX_PIXELS);
        if (!m_regionsByPixels.TryGetValue(pixels, out AtlasRegion? region) || !region.IsValid)
        {
            Vector2 extent = Vector2.Max(Vector2.One, Vector2.Round(Size * pixels / MathF.Max(Size.X, Size.Y)));
            using SKBitmap bitmap = Rasterise((int)extent.X, (int)extent.Y);
            region = Atlas.Add(bitmap.Width, bitmap.Height, bitmap.GetPixelSpan());
            if (IsFullBleed)
            {
                Vector2 halfTexel = new Vector2(0.5f, -0.5f) / AtlasPage.SIZE;
                region = new AtlasRegion(region.Texture, region.UvBottomLeft + halfTexel, region.UvTopRight - halfTexel);
            }
            m_regionsByPixels[pixels] = region;
        }
        return region;
    }

    private SKBitmap Rasterise(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / Size.X, height / Size.Y);
        paint(canvas);
        return bitmap;
    }
}
