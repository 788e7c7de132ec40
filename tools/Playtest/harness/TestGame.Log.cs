/*
 * Gathers the errors and warnings logged from construction until Abandon, across relaunches;
 * Dispose then calls FailOnErrors, which throws if an error remains that ExpectError has not
 * removed.
 */
namespace Playtest;

public sealed partial class TestGame
{
    private const int ERRORS_REPORTED = 5;

    private readonly List<LogEntry> m_errors = [];

    /// <summary>The errors logged so far that nothing has expected.</summary>
    public IReadOnlyList<LogEntry> Errors => m_errors;

    public List<string> Warnings { get; } = [];

    /// <summary>Accepts the errors logged so far that contain the text, and fails when there is none.</summary>
    public void ExpectError(string text)
    {
        // Removes every match, case-sensitively, so one call covers repeats logged so far but none
        // logged later.
        if (m_errors.RemoveAll(error => error.Message.Contains(text, StringComparison.Ordinal)) == 0)
        {
            throw new PlaytestException($"No error containing \"{text}\" was logged.");
        }
    }

    public void FailOnErrors()
    {
        if (m_errors.Count > 0)
        {
            // Repeats collapse here but still count in the total: seven errors with two distinct
            // messages report 7 and print two.
            var first = m_errors.DistinctBy(error => error.Message).Take(ERRORS_REPORTED);
            string report = string.Join('\n', first.Select(error => $"{error.Message}\n{error.Details}".TrimEnd()));
            throw new PlaytestException($"The game logged {m_errors.Count} unexpected error(s):\n{report}");
        }
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == ELogLevel.ERROR)
        {
            m_errors.Add(entry);
        }
        else if (entry.Level == ELogLevel.WARNING)
        {
            // Kept for tests to read; FailOnErrors ignores warnings.
            Warnings.Add(entry.Message);
        }
    }
}
