using System.Globalization;

namespace Content;

/// <summary>One line of a model, such as "ears.round size=1.2 color=dark": a name, then settings and bare flags.</summary>
public sealed class PartLine(string name, Dictionary<string, string> settings)
{
    public string Name { get; } = name;
    public IReadOnlyDictionary<string, string> Settings => settings;

    /// <summary>The name up to its dot: "legs.hoof" and "legs.paw" are both "legs".</summary>
    public string Family => Name.Split('.')[0];

    public string? this[string key] => settings.GetValueOrDefault(key);

    public static PartLine Parse(string text)
    {
        string[] words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var settings = new Dictionary<string, string>();
        foreach (string word in words.Skip(1))
        {
            int equals = word.IndexOf('=');
            settings[equals < 0 ? word : word[..equals]] = equals < 0 ? "yes" : word[(equals + 1)..];
        }

        return new PartLine(words.FirstOrDefault() ?? throw new FormatException("a part is empty"), settings);
    }

    public static float[] Numbers(string text) =>
        Array.ConvertAll(text.Split(','), number => float.Parse(number, CultureInfo.InvariantCulture));

    public bool Has(string flag) => this[flag] is not (null or "no");

    /// <summary>This line's settings over those of another.</summary>
    public PartLine Over(PartLine defaults)
    {
        var merged = new Dictionary<string, string>(defaults.Settings);
        foreach (var (key, value) in settings)
        {
            merged[key] = value;
        }

        return new PartLine(Name, merged);
    }

    /// <summary>Replaces each "$key" by that setting of the line that uses the feature, and "$color" by its colour.</summary>
    public PartLine Filled(PartLine call, int repeat, string color)
    {
        Dictionary<string, string>? filled = null;
        foreach (var (key, value) in settings)
        {
            if (value.Contains('$'))
            {
                string[] pieces = value.Split('$');
                for (int i = 1; i < pieces.Length; i++)
                {
                    string variable = new([.. pieces[i].TakeWhile(char.IsLetter)]);
                    string text = variable == "color"
                        ? color
                        : call.Listed(variable, repeat) ?? throw new FormatException($"${variable} is not set");
                    pieces[i] = text + pieces[i][variable.Length..];
                }

                (filled ??= new(settings))[key] = string.Concat(pieces);
            }
        }

        return filled == null ? this : new PartLine(Name, filled);
    }

    /// <summary>How many values a setting lists, separated by ";".</summary>
    public int Count(string key) => this[key] is { } text ? text.AsSpan().Count(';') + 1 : 1;

    /// <summary>One of the listed values; a short list starts over.</summary>
    public string? Listed(string key, int repeat) => this[key]?.Split(';') is { } items ? items[repeat % items.Length] : null;

    public float Number(string key, float missing) => this[key] is { } text ? Numbers(text)[0] : missing;

    /// <summary>A position or angles; numbers left out are 0.</summary>
    public Vector3 Vector(string key, int repeat = 0)
    {
        float[] numbers = Listed(key, repeat) is { } text ? Numbers(text) : [];
        return new Vector3(numbers.ElementAtOrDefault(0), numbers.ElementAtOrDefault(1), numbers.ElementAtOrDefault(2));
    }

    /// <summary>The "size" setting; numbers left out repeat the first.</summary>
    public Vector3 Size(int repeat = 0)
    {
        float[] numbers = Listed("size", repeat) is { } text ? Numbers(text) : [1];
        return new Vector3(numbers[0], numbers[numbers.Length > 1 ? 1 : 0], numbers[numbers.Length > 2 ? 2 : 0]);
    }

    /// <summary>A list of points with the same number of coordinates each.</summary>
    public Vector4[] Points(string key, int coordinates) => Array.ConvertAll(
        (this[key] ?? throw new FormatException($"{Name} needs {key}")).Split(';'),
        point => Numbers(point) is var n && n.Length == coordinates
            ? new Vector4(n[0], n[1], n.ElementAtOrDefault(2), n.ElementAtOrDefault(3))
            : throw new FormatException($"each point of {key} needs {coordinates} numbers"));
}
