/*
 * Ready-made sprites and the factories that build them from a paint callback. Nothing is drawn
 * when a sprite is made: the callback runs when the sprite is rasterised, in the units of its
 * size, such as 0 to 1 for gradients and 0 to 2 for rings. Icons and panels are kept in static
 * dictionaries, so a repeated request finds the same sprite with the atlas regions it holds. The
 * other factory methods build a new sprite on each call.
 */
using SkiaSharp;
using Svg.Skia;

namespace Engine;

public sealed partial class Sprite
{
    private const float ICON_SIZE = 64;

    private static readonly Dictionary<string, Sprite> s_icons = [];
    private static readonly Dictionary<PanelStyle, Sprite> s_panels = [];

    public static Sprite White { get; } =
        new("White", Vector2.One, canvas => canvas.Clear(SKColors.White)) { IsFullBleed = true };

    public static Sprite Disc { get; } = Ring(thickness: 1);

    /// <summary>A white disc that fades out towards its rim.</summary>
    public static Sprite Glow { get; } = Shaded("Glow", () =>
        SKShader.CreateRadialGradient(new SKPoint(0.5f, 0.5f), 0.5f, [SKColors.White, SKColors.White.WithAlpha(0)], default));

    /// <summary>The square drawing in assets/icons/NAME.svg. The file is read when the icon is first drawn.</summary>
    public static Sprite Icon(ReadOnlySpan<char> name)
    {
        // The lookup by span spares a string for the name when the icon is already known.
        if (!s_icons.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out Sprite? icon))
        {
            string path = $"icons/{name}.svg";
            if (!Assets.Exists(path))
            {
                // A missing icon is not stored, so each request for it looks for the file and logs
                // again.
                Log.Error($"There is no icon {path}.");
                return Disc;
            }
            icon = FromSvg(name.ToString(), new Vector2(ICON_SIZE), () => Assets.ReadText(path));
            s_icons.Add(icon.Name, icon);
        }
        return icon;
    }

    public static Sprite FromSvg(string name, Vector2 size, Func<string> readSvg)
    {
        // The first painting parses the file and the closure keeps the result, so painting at
        // another size does not read it again.
        SKSvg? svg = null;
        return new Sprite(name, size, canvas =>
        {
            svg ??= SKSvg.CreateFromSvg(readSvg());
            SKPicture picture = svg.Picture ?? throw new InvalidDataException($"The drawing {name} is empty.");
            // Fits the drawing's own bounds to the size: one 24 units wide is scaled by 64 / 24 to
            // fill an icon.
            canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        });
    }

    /// <summary>A sliced rounded panel. Equal styles share one sprite.</summary>
    public static Sprite Panel(PanelStyle style)
    {
        if (!s_panels.TryGetValue(style, out Sprite? panel))
        {
            s_panels.Add(style, panel = style.CreateSprite());
        }
        return panel;
    }

    /// <summary>A white ring whose thickness is a share of its radius.</summary>
    public static Sprite Ring(float thickness) => new("Ring", new Vector2(2), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeWidth = thickness };
        // A stroke lies half on each side of its circle, so the radius is drawn in by half the
        // thickness: 0.2 gives radius 0.9 and covers 0.8 to 1. From 1 upwards the disc is filled.
        paint.IsStroke = thickness < 1;
        canvas.DrawCircle(1, 1, paint.IsStroke ? 1 - thickness / 2 : 1, paint);
    });

    public static Sprite VerticalGradient(Color top, Color bottom) => Shaded("Gradient", () =>
        SKShader.CreateLinearGradient(SKPoint.Empty, new SKPoint(0, 1), [ToPaint(top), ToPaint(bottom)], default));

    public static Sprite HorizontalGradient(params Color[] leftToRight) => Shaded("Gradient", () =>
        SKShader.CreateLinearGradient(SKPoint.Empty, new SKPoint(1, 0), Array.ConvertAll(leftToRight, ToPaint), default));

    public static SKColor ToPaint(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private static Sprite Shaded(string name, Func<SKShader> createShader) => new(name, Vector2.One, canvas =>
    {
        using SKShader shader = createShader();
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    })
    { IsFullBleed = true, IsSmooth = true };
}
