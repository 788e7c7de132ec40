/*
 * Carries one reminder's texts, icons and delivery time, which is stored as an absolute moment and
 * converted against the clock when a delay is read or set.
 */
namespace Game;

/// <summary>A local reminder and when to deliver it.</summary>
public sealed class Notification
{
    public string? title;
    public string? subTitle;
    public string? text;
    public string? smallIcon;
    public string? largeIcon;
    public DateTime triggerAt;
    public bool repeatEveryDay;

    /// <summary>
    /// Shrinks as the clock runs, and is negative once triggerAt has passed.
    /// </summary>
    public TimeSpan triggerIn
    {
        get => triggerAt - Time.Now;
        set => triggerAt = Time.Now + value;
    }

    public override string ToString() =>
        $"Notification (title = \"{title}\", subtitle = \"{subTitle}\", text = \"{text}\", small icon = \"{smallIcon}\", " +
        $"large icon = \"{largeIcon}\", trigger = {triggerAt}, repeate every day = {repeatEveryDay})";
}
