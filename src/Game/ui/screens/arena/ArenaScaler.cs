/*
 * The subclass's SetScale gets m_scaleFactor when the arena is entered and 1 when it is left, so
 * it has to scale from a remembered original size, not from the current one.
 */
namespace Game;

/// <summary>Resizes something for as long as the player is in the arena.</summary>
public abstract class ArenaScaler(float scaleFactor) : Component
{
    internal float m_scaleFactor = scaleFactor;

    protected abstract void SetScale(float factor);

    protected override void OnStart()
    {
        var arena = KeshLibCore.Get<ArenaManager>();
        arena.OnArenaEnteredEvent += OnArenaEntered;
        arena.OnArenaExitedEvent += OnArenaExited;
    }

    protected override void OnDestroy()
    {
        // With no manager to be found there is nothing to unsubscribe from.
        if (KeshLibCore.Find<ArenaManager>() is not { } arena)
            return;

        arena.OnArenaEnteredEvent -= OnArenaEntered;
        arena.OnArenaExitedEvent -= OnArenaExited;
    }

    private void OnArenaEntered() => SetScale(m_scaleFactor);

    private void OnArenaExited() => SetScale(1);
}
