namespace Playtest;

/// <summary>One thing that the bot knows how to do.</summary>
public interface IActivity
{
    /// <summary>Plays a moment of it, or returns false at once when it is not called for.</summary>
    bool TryAct();
}
