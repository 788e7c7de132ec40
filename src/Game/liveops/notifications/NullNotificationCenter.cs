namespace Game;

/// <summary>The back-end for a run without a notification service: it accepts everything and delivers nothing.</summary>
public sealed class NullNotificationCenter : INotificationCenter
{
    public void RequestAuthorization(NotificationCenter.OnAuthorizationResponse? callback) => callback?.Invoke(true);

    public string Register(Notification notification) => "dummy_notif";

    public void Cancel(string scheduleID)
    {
    }

    public void CancelAll()
    {
    }
}
