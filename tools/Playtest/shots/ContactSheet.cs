/*
 * Collects labelled pictures through Add, then has Compose lay them out as a grid, filled row by
 * row from the left. Each cell takes the scaled size of the widest and the tallest picture, so
 * that mixed sizes still line up. Compose needs at least one cell, because Max throws on an empty
 * list; IsEmpty lets a caller ask first.
 */
using SkiaSharp;

namespace Playtest;

/// <summary>Many pictures in one, in rows, each with its label under it.</summary>
public sealed class ContactSheet(int columns, float scale = 1)
{
    private const int GAP = 4;
    private const int LABEL_HEIGHT = 20;
    private const int LABEL_SIZE = 13;

    private static readonly SKColor s_paper = new(0xFF, 0xF7, 0xE3);
    private static readonly SKColor s_ink = new(0x2B, 0x21, 0x44);

    private readonly List<(string Label, Texture Picture)> m_cells = [];

    public bool IsEmpty => m_cells.Count == 0;

    public void Add(string label, Texture picture) => m_cells.Add((label, picture));

    public Texture Compose()
    {
        int cellWidth = (int)(m_cells.Max(cell => cell.Picture.Width) * scale) + GAP;
        int cellHeight = (int)(m_cells.Max(cell => cell.Picture.Height) * scale) + LABEL_HEIGHT + GAP;
        // Rounds up, so that a part-filled last row still counts: 9 cells in 8 columns give (9 +
        // 7) / 8 = 2 rows.
        int rows = (m_cells.Count + columns - 1) / columns;
        // A sheet with fewer cells than columns is only as wide as its cells. The last GAP closes
        // the right and bottom edges.
        var sheet = new Texture("Sheet", Math.Min(columns, m_cells.Count) * cellWidth + GAP, rows * cellHeight + GAP);
        using var bitmap = new SKBitmap(sheet.Width, sheet.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var font = new SKFont(Font.Typeface, LABEL_SIZE);
        using var ink = new SKPaint { Color = s_ink, IsAntialias = true };
        canvas.Clear(s_paper);
        foreach ((int index, (string label, Texture picture)) in m_cells.Index())
        {
            var place = SKRect.Create(GAP + index % columns * cellWidth, GAP + index / columns * cellHeight,
                picture.Width * scale, picture.Height * scale);
            using SKImage image = Png.ToImage(picture);
            canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.DrawText(label, place.MidX, place.Bottom + LABEL_SIZE + 2, SKTextAlign.Center, font, ink);
        }
        bitmap.GetPixelSpan().CopyTo(sheet.Pixels);
        return sheet;
    }
}
