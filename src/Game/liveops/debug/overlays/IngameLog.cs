/*
 * Keeps log messages in memory, with a count for each severity, while collection is on. Init
 * empties the store at the earliest start phase and applies the stored preference through
 * UpdateCollectLog, which attaches or detaches Collect. Collect counts each message and stores it
 * as an entry. Switching collection off keeps what was gathered until Clear is called.
 */
namespace Game;

/// <summary>Collects the log for reading inside the game, while that is switched on.</summary>
public static class IngameLog
{
    public const string COLLECT_PREFERENCE = "CM_Collect_Logs";

    private static readonly List<LogEntry> s_collectedLogs = [];

    public enum ELogType
    {
        ERROR,
        ASSERT,
        WARNING,
        LOG,
        EXCEPTION,
    }

    public static bool CollectLogs { get; private set; }
    public static int ErrorCount { get; private set; }
    public static int WarningCount { get; private set; }
    public static int InfoCount { get; private set; }
    public static IReadOnlyList<LogEntry> CollectedLogs => s_collectedLogs;

    [StartHook(EStartPhase.EARLIEST)]
    public static void Init()
    {
        Clear();
        UpdateCollectLog(Platform.Preferences.GetInt(COLLECT_PREFERENCE) != 0);
    }

    public static void UpdateCollectLog(bool newValue)
    {
        CollectLogs = newValue;
        Platform.Preferences.SetInt(COLLECT_PREFERENCE, newValue ? 1 : 0);
        // Removing first keeps a single subscription when true is passed twice; otherwise each
        // message would be stored and counted twice. Removing a handler that is not attached does
        // nothing.
        Log.MessageReceived -= Collect;
        if (newValue)
            Log.MessageReceived += Collect;
    }

    public static void Clear()
    {
        s_collectedLogs.Clear();
        ErrorCount = WarningCount = InfoCount = 0;
    }

    private static void Collect(Engine.LogEntry message)
    {
        ELogType type;
        switch (message.Level)
        {
            case ELogLevel.INFO:
                type = ELogType.LOG;
                InfoCount++;
                break;
            case ELogLevel.WARNING:
                type = ELogType.WARNING;
                WarningCount++;
                break;
            // Every level other than INFO and WARNING ends here, so ErrorCount includes
            // exceptions, which differ from errors only in their type.
            default:
                type = message.IsException ? ELogType.EXCEPTION : ELogType.ERROR;
                ErrorCount++;
                break;
        }

        // An exception brings its own stack; for any other message it is the one that is logging now.
        string stack = message.IsException ? message.Details
            : $"{message.Details}\n{new System.Diagnostics.StackTrace(2)}".Trim();
        s_collectedLogs.Add(new LogEntry(message.Message, stack, type));
    }

    public sealed record LogEntry(string LogString, string Stacktrace, ELogType Type)
    {
        /// <summary>
        /// The only part of an entry that changes after it is stored; the log page flips it.
        /// </summary>
        public bool IsOpen { get; set; }
    }
}
