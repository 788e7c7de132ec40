namespace Game;

/// <summary>A back-end that delivers reminders.</summary>
public interface INotificationCenter
{
    void RequestAuthorization(NotificationCenter.OnAuthorizationResponse? callback);

    /// <summary>Answers the id by which the reminder can be cancelled.</summary>
    string Register(Notification notification);

    void Cancel(string scheduleID);
    void CancelAll();
}
