using System.ComponentModel;
using System.Diagnostics;
using System.Text.Json;

namespace Desktop;

/// <summary>Keeps scheduled reminders in a file, and shows those that fall due while the game is minimised.</summary>
internal sealed class DesktopNotifications(IDataFolder files, Action<DeviceNotification> show) : INotificationService
{
    public const string FILE_NAME = "notifications.json";

    private readonly Dictionary<int, DeviceNotification> m_scheduled = [];
    private int m_lastId;

    // What an earlier run left in the file is stale: starting the game cancels every reminder.
    private bool m_hasChanges = files.Exists(FILE_NAME);

    /// <summary>The texts are separate arguments after "--", so nothing in them can be read as a command or an option.</summary>
    public static ProcessStartInfo NotifierCommand(DeviceNotification notification) =>
        new("notify-send", ["--app-name=Vivarix", "--", notification.Title, notification.Text]);

    public static void ShowOnDesktop(DeviceNotification notification)
    {
        try
        {
            Process.Start(NotifierCommand(notification))?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Info($"This desktop has no notifier for the reminder \"{notification.Text}\"");
        }
    }

    // A desktop has no channels: its notifier groups by application.
    public void RegisterChannel(NotificationChannel channel)
    {
    }

    public int Send(DeviceNotification notification, string channelId)
    {
        m_scheduled[++m_lastId] = notification;
        m_hasChanges = true;
        return m_lastId;
    }

    public void Cancel(int id) => m_hasChanges |= m_scheduled.Remove(id);

    public void CancelAll()
    {
        m_hasChanges |= m_scheduled.Count > 0;
        m_scheduled.Clear();
    }

    /// <summary>After days asleep many are due at once; the latest is reminder enough.</summary>
    public void DeliverDue(DateTime now)
    {
        var due = m_scheduled.Where(entry => entry.Value.FireTime <= now).OrderBy(entry => entry.Value.FireTime).ToList();
        foreach ((int id, DeviceNotification notification) in due)
        {
            Cancel(id);
            if (notification.RepeatInterval is { Ticks: > 0 } interval)
            {
                double repeats = Math.Floor((now - notification.FireTime) / interval) + 1;
                m_scheduled[id] = notification with { FireTime = notification.FireTime + interval * repeats };
            }
        }

        if (due.Count > 0)
            show(due[^1].Value);
    }

    /// <summary>Writes the file if anything changed; a pause schedules fifty reminders, and one write serves them all.</summary>
    public void Store()
    {
        if (!m_hasChanges)
            return;

        m_hasChanges = false;
        files.TryWrite(FILE_NAME, JsonSerializer.SerializeToUtf8Bytes(m_scheduled));
    }
}
