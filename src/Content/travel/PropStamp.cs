using System.Collections.Concurrent;
using SkiaSharp;

namespace Content;

/// <summary>A small outlined drawing of a prop, made from its model, so that every biome brings its own map symbols.</summary>
public sealed class PropStamp
{
    private const int PIXELS = 128;
    private const float VIEW_PITCH = 25;
    private const float OUTLINE_PIXELS = 4.5f;
    private const float SHADE = 0.8f;

    private static readonly ConcurrentDictionary<Prop, Lazy<PropStamp>> s_stamps = [];
    private static readonly Vector3 s_sun = Vector3.Normalize(new Vector3(-0.6f, 0.7f, -0.4f));

    private readonly SKImage m_image;

    /// <summary>What the image covers, in the prop's units from its foot, with y downwards.</summary>
    private readonly Rect m_frame;

    private PropStamp(Prop prop)
    {
        var builder = new MeshBuilder();
        prop.Shapes(builder);
        prop.Motion?.AddAtRest(builder);
        MeshData model = builder.BuildData();
        Quaternion view = Rotations.Euler(-VIEW_PITCH, 0, 0);
        Vector3[] seen = [.. model.Vertices.Select(vertex =>
            view.Rotate(vertex.Position.WithY(MathF.Max(vertex.Position.Y, 0))) * new Vector3(1, -1, 1))];
        (Vector2 min, Vector2 max) = (seen.Aggregate(Vector3.Min).AsVector2(), seen.Aggregate(Vector3.Max).AsVector2());
        var side = new Vector2(MathF.Max(max.X - min.X, max.Y - min.Y) * PIXELS / (PIXELS - 3 * OUTLINE_PIXELS));
        m_frame = new Rect((min + max - side) / 2, side);

        int[] farFirst = [.. model.Indices.Chunk(3).OrderByDescending(face => face.Sum(corner => seen[corner].Z)).SelectMany(face => face)];
        SKPoint[] points = [.. farFirst.Select(corner => (seen[corner].AsVector2() - m_frame.Min) / side * PIXELS)
            .Select(point => new SKPoint(point.X, point.Y))];
        m_image = Draw(points, [.. farFirst.Select(corner => LitColor(model.Vertices[corner]))]);
    }

    /// <summary>The stamp of this prop, made now unless it was made ahead, or is being made, on another thread.</summary>
    public static PropStamp Of(Prop prop) => s_stamps.GetOrAdd(prop, NewStamp).Value;

    /// <summary>
    /// Makes the stamps of these props on another thread, so that the map opens without drawing them first. Nothing is
    /// drawn where no window shows the map.
    /// </summary>
    public static void MakeAhead(IEnumerable<Prop> props)
    {
        if (Drawing.Device == null)
            return;

        Lazy<PropStamp>[] missing = [.. props.Distinct().Where(prop => !s_stamps.ContainsKey(prop))
            .Select(prop => s_stamps.GetOrAdd(prop, NewStamp))];
        if (missing.Length > 0)
            Task.Run(() => Array.ForEach(missing, stamp => _ = stamp.Value));
    }

    public void Paint(SKCanvas canvas, Vector2 foot, float scale)
    {
        (Vector2 corner, Vector2 size) = (foot + m_frame.Min * scale, m_frame.Size * scale);
        canvas.DrawImage(m_image, SKRect.Create(corner.X, corner.Y, size.X, size.Y),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    private static Lazy<PropStamp> NewStamp(Prop prop) => new(() => new PropStamp(prop));

    private static SKColor LitColor(Vertex vertex)
    {
        Color color = PackedColor.Unpack(vertex.Color).WithAlpha(1);
        return Sprite.ToPaint(color.Shade(Maths.Lerp(SHADE, 1.05f, Vector3.Dot(vertex.Normal, s_sun) * 2)));
    }

    private static SKImage Draw(SKPoint[] points, SKColor[] colors)
    {
        const int OUTLINE_STEPS = 8;
        var format = new SKImageInfo(PIXELS, PIXELS, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        using var white = new SKPaint { Color = SKColors.White };
        surface.Canvas.DrawVertices(SKVertexMode.Triangles, points, colors, white);
        using SKImage body = surface.Snapshot();

        using var dark = SKColorFilter.CreateBlendMode(Sprite.ToPaint(Palette.INK.WithAlpha(0.75f)), SKBlendMode.SrcATop);
        using var ink = new SKPaint { ColorFilter = dark };
        foreach (Vector2 offset in Outlines.Ellipse(new Vector2(OUTLINE_PIXELS), OUTLINE_STEPS))
            surface.Canvas.DrawImage(body, offset.X, offset.Y, SKSamplingOptions.Default, ink);
        surface.Canvas.DrawImage(body, 0, 0, SKSamplingOptions.Default);
        return surface.Snapshot();
    }
}
