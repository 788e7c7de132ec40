/*
 * Receives analytics events, reached through Platform.Analytics; a progression event joins a
 * status to a name and score.
 */
namespace Engine;

public enum EProgressionStatus
{
    START,
    COMPLETE,
    FAIL,
}

/// <summary>Where analytics events end up.</summary>
public interface IAnalyticsService
{
    void DesignEvent(string path, float value);
    void ProgressionEvent(EProgressionStatus status, string name, int score);
    void AttributionEvent(string name);
}
