/*
 * Numbers notifications from 1 upwards and keeps them sorted by that id, so Scheduled is a
 * snapshot in the order they were sent.
 */
namespace Playtest;

/// <summary>Keeps scheduled notifications until they are cancelled.</summary>
public sealed class MemoryNotifications : INotificationService
{
    private readonly SortedDictionary<int, DeviceNotification> m_scheduled = [];
    private int m_lastId;

    public Dictionary<string, NotificationChannel> Channels { get; } = [];
    public IReadOnlyList<DeviceNotification> Scheduled => [.. m_scheduled.Values];

    public void RegisterChannel(NotificationChannel channel) => Channels[channel.Id] = channel;

    public int Send(DeviceNotification notification, string channelId)
    {
        m_scheduled[++m_lastId] = notification;
        return m_lastId;
    }

    public void Cancel(int id) => m_scheduled.Remove(id);

    /// <summary>
    /// Leaves the last id alone, so a later notification does not take over a cancelled one's id.
    /// </summary>
    public void CancelAll() => m_scheduled.Clear();
}
