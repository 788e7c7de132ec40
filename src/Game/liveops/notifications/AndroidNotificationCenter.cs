/*
 * Passes the game's notifications on to the device service. The constructor registers the one
 * channel that Register sends to, and Register returns the device's id as text for a later Cancel.
 */
using System.Globalization;

namespace Game;

/// <summary>The back-end on the device's own notification service.</summary>
public sealed class AndroidNotificationCenter : INotificationCenter
{
    private const string CHANNEL_ID = "default";
    private const int HIGH_IMPORTANCE = 4;

    public AndroidNotificationCenter() => Platform.Notifications.RegisterChannel(
        new NotificationChannel(CHANNEL_ID, "Default Channel", "Generic notifications", HIGH_IMPORTANCE));

    /// <summary>
    /// Asks the device nothing: a callback, if given, is told at once that permission is granted.
    /// </summary>
    public void RequestAuthorization(NotificationCenter.OnAuthorizationResponse? callback) => callback?.Invoke(true);

    public string Register(Notification notification)
    {
        // Missing texts and icons become empty strings, and a null interval means the notification
        // does not repeat.
        var scheduled = new DeviceNotification
        {
            Title = notification.title ?? "",
            Text = notification.text ?? "",
            SmallIcon = notification.smallIcon ?? "",
            LargeIcon = notification.largeIcon ?? "",
            FireTime = notification.triggerAt,
            RepeatInterval = notification.repeatEveryDay ? TimeSpan.FromDays(1) : null,
            DismissOnTap = true,
        };
        // Cancel reads the id back with the same culture, so 42 goes out as "42" and returns as
        // 42.
        return Platform.Notifications.Send(scheduled, CHANNEL_ID).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// An id that is not a whole number is logged, and nothing is cancelled.
    /// </summary>
    public void Cancel(string scheduleID)
    {
        if (int.TryParse(scheduleID, CultureInfo.InvariantCulture, out int id))
            Platform.Notifications.Cancel(id);
        else
            Log.Error(
                $"[MOBILE NOTIFICATIONS] Cannot parse notification ID \"{scheduleID}\" for cancellation : it is not an int.");
    }

    public void CancelAll() => Platform.Notifications.CancelAll();
}
