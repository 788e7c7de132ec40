/*
 * Turns the start arguments into a record of options, or throws a StartException whose message
 * tells the player what was wrong. Parse takes the arguments from a queue, and an option that
 * needs a value takes the next one through TakeValue.
 */
using System.Globalization;

namespace Desktop;

/// <summary>The options that the game was started with.</summary>
internal sealed record CommandLine(string DataFolder, (int Width, int Height)? Size, bool WantsHelp)
{
    public const string HELP = """
        Vivarix: tame creatures, build a team and explore the islands.

        Options:
          --data-dir DIR   keep the save, preferences and log in DIR
          --size WxH       open the window at this size, for example 540x960
          --help           show this text
        """;

    private const int SMALLEST_SIDE = 160;
    private const int LARGEST_SIDE = 8192;

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet; without it the result
    /// would be empty in that case.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vivarix");

    /// <summary>
    /// Starts from the defaults and replaces one property per option, so a repeated option keeps
    /// its last value. --help does not end the loop, and a bad option after it still throws.
    /// </summary>
    public static CommandLine Parse(string[] arguments)
    {
        var options = new CommandLine(DefaultDataFolder, null, false);
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out string? option))
        {
            options = option switch
            {
                "--data-dir" => options with { DataFolder = TakeValue(option, rest) },
                "--size" => options with { Size = ParseSize(TakeValue(option, rest)) },
                "--help" => options with { WantsHelp = true },
                _ => throw new StartException($"Unknown option \"{option}\". --help lists the options."),
            };
        }

        return options;
    }

    /// <summary>
    /// A following option is not taken as a value, so "--data-dir --help" reports a missing value
    /// and does not use a folder called --help.
    /// </summary>
    private static string TakeValue(string option, Queue<string> rest) =>
        rest.TryDequeue(out string? value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new StartException($"{option} needs a value. --help lists the options.");

    /// <summary>
    /// The text must split into exactly two parts: "540x960" gives (540, 960), while "540" and
    /// "540x960x2" throw.
    /// </summary>
    private static (int, int) ParseSize(string text) =>
        text.Split('x', 'X') is [var first, var second]
        && TryParseSide(first, out int width) && TryParseSide(second, out int height)
            ? (width, height)
            : throw new StartException($"--size takes WxH, each from {SMALLEST_SIDE} to {LARGEST_SIDE}, and not \"{text}\".");

    /// <summary>
    /// NumberStyles.None admits digits only, so signs and spaces fail, as does a number too large
    /// for an int. Both limits are allowed.
    /// </summary>
    private static bool TryParseSide(string text, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side)
        && side is >= SMALLEST_SIDE and <= LARGEST_SIDE;
}
