/*
 * Sorts a command line's words into plain arguments and options as it is constructed, with the
 * command's usage string as the grammar. Commands then read them by position or by option name,
 * with a fallback for options that were not given. Misuse is thrown as a PlaytestException that
 * ends with the usage line.
 */
using System.Globalization;

namespace Playtest;

/// <summary>The words after a command's name, checked against its usage line.</summary>
internal sealed class Arguments
{
    private readonly Dictionary<string, string> m_options = [];
    private readonly List<string> m_plain = [];
    private readonly IPlaytestCommand m_command;

    public Arguments(string[] words, IPlaytestCommand command)
    {
        m_command = command;
        // Dropping only the opening brackets leaves a mark on flags: "[--size WxH] [--window]"
        // becomes --size, WxH] and --window], so an option that keeps its closing bracket takes no
        // value.
        string[] usage = command.Usage.Replace("[", "").Split(' ');
        for (int i = 0; i < words.Length; i++)
        {
            string word = words[i];
            if (!word.StartsWith("--", StringComparison.Ordinal))
            {
                m_plain.Add(word);
            }
            else if (usage.Contains($"{word}]"))
            {
                m_options[word] = "";
            }
            else if (usage.Contains(word))
            {
                // The next word is consumed even if it starts with --, and a repeated option keeps
                // its last value.
                m_options[word] = ++i < words.Length ? words[i] : throw Misuse($"{word} needs a value.");
            }
            else
            {
                throw Misuse($"Unknown option {word}.");
            }
        }
    }

    public string Plain(int index) => index < m_plain.Count ? m_plain[index] : throw Misuse("An argument is missing.");

    public bool Has(string option) => m_options.ContainsKey(option);

    public string Text(string option, string fallback) => m_options.GetValueOrDefault(option, fallback);

    public int Number(string option, int fallback) => Has(option) ? ParseNumber(option, m_options[option]) : fallback;

    public (int Width, int Height) Size() =>
        !Has("--size") ? (Screen.REFERENCE_WIDTH, Screen.REFERENCE_HEIGHT)
        : m_options["--size"].Split('x') is [string width, string height]
            ? (ParseNumber("--size", width), ParseNumber("--size", height))
        : throw Misuse("--size takes WxH.");

    /// <summary>
    /// NumberStyles.None admits digits only, so a sign, a space or a number too large for an int is
    /// refused.
    /// </summary>
    private int ParseNumber(string option, string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw Misuse($"{option} takes whole numbers, not \"{text}\".");

    private PlaytestException Misuse(string problem) => new($"{problem}\nUsage: {m_command.Name} {m_command.Usage}");
}
