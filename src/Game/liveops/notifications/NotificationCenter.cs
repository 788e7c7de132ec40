/*
 * Forwards each request to a single back-end, chosen on first use and kept in a static field. The
 * Schedule overloads funnel into the one that takes a Notification: a delay is first turned into
 * an absolute time, then packed with the texts, then registered. The id that comes back is what
 * Cancel expects.
 */
namespace Game;

/// <summary>Schedules and cancels local reminders through the device's back-end.</summary>
public static class NotificationCenter
{
    public delegate void OnAuthorizationResponse(bool granted);

    private static INotificationCenter? s_notificationCenter;

    /// <summary>
    /// Without platform services the null back-end takes over, so callers need no check of their
    /// own.
    /// </summary>
    private static INotificationCenter BackEnd =>
        s_notificationCenter ??= Platform.HasServices ? new AndroidNotificationCenter() : new NullNotificationCenter();

    public static void RequestAuthorization(OnAuthorizationResponse? callback) => BackEnd.RequestAuthorization(callback);

    public static string Schedule(Notification notification) => BackEnd.Register(notification);

    public static string Schedule(
        string title, string text, string androidSmallIconID, DateTime triggerAt, bool repeatEveryDay) =>
        Schedule(new Notification
        {
            title = title,
            text = text,
            smallIcon = androidSmallIconID,
            triggerAt = triggerAt,
            repeatEveryDay = repeatEveryDay,
        });

    public static string Schedule(
        string title, string text, string androidSmallIconID, TimeSpan triggerIn, bool repeatEveryDay) =>
        Schedule(title, text, androidSmallIconID, Time.Now + triggerIn, repeatEveryDay);

    public static void Cancel(string scheduleID) => BackEnd.Cancel(scheduleID);

    public static void CancelALl() => BackEnd.CancelAll();

    /// <summary>
    /// Drops the cached back-end at engine start, so the next call chooses afresh.
    /// </summary>
    [StartHook(EStartPhase.ENGINE)]
    private static void Reset() => s_notificationCenter = null;
}
