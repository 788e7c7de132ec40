/*
 * Turns a colour name into a colour by following aliases and shading suffixes until it reaches a
 * hex value.
 */
namespace Content;

/// <summary>A model's named colours over the kit's. A trailing "-" darkens a colour and a "+" lightens it.</summary>
public sealed class KitPalette(PartLine colors)
{
    private const float STEP = 0.22f;
    private const int LONGEST_CHAIN = 8;

    private static readonly Color s_shade = Color.Hex("#2A1230");

    public Color this[string name] => Resolve(name, 0);

    /// <summary>
    /// Suffixes are tried before '#', so a hex value can be shaded too. "fur--" blends twice,
    /// ending 39% of the way to the shade.
    /// </summary>
    private Color Resolve(string name, int depth) => name switch
    {
        _ when depth > LONGEST_CHAIN => throw new FormatException($"the colour {name} is defined by itself"),
        [.., '-'] => Color.Lerp(Resolve(name[..^1], depth + 1), s_shade, STEP),
        [.., '+'] => Color.Lerp(Resolve(name[..^1], depth + 1), Color.White, STEP),
        ['#', ..] => Color.Hex(name),
        _ => Resolve(colors[name] ?? throw new FormatException($"there is no colour {name}"), depth + 1),
    };
}
