/*
 * Copies a texture's RGBA pixels into a Skia image and encodes that as PNG, Encode's default
 * format, replacing the file at the path if one exists.
 */
using SkiaSharp;

namespace Desktop;

/// <summary>Writes textures as picture files.</summary>
public static class Png
{
    public static SKImage ToImage(Texture texture) => SKImage.FromPixelCopy(
        new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul), texture.Pixels);

    public static void Save(Texture texture, string path)
    {
        using SKImage image = ToImage(texture);
        using SKData data = image.Encode();
        File.WriteAllBytes(path, data.ToArray());
    }
}
