/*
 * Gives the health bar its arena behaviour. SetUpArenaLooks, called while the bar starts,
 * subscribes to the arena manager, and the handlers all go through SetArenaLook, which sets scale,
 * stats panel and resting position together. The panel's active state is also the switch for
 * movement: OnFrame calls FollowInArena only while the panel is shown. LeaveArenaEvents undoes the
 * subscriptions when the bar is destroyed.
 */
namespace Game;

// Between arena fights the bar grows, slides down in front of its creature and shows its health and attack.
public sealed partial class HealthBar
{
    private const float ARENA_FOLLOW_SPEED = 2;
    private const float GROWN_SHARE = 0.9f;

    private static readonly Vector3 s_arenaOffset = new(0, 1, -1.4f);

    internal Label m_healthText = null!;
    internal Label m_attackText = null!;
    internal SceneObject m_arenaStatsPanel = null!;
    internal float m_arenaScale = 1;
    internal float m_arenaScaleInFight = 1;

    public void OnArenaEntered()
    {
        OnArenaNewRound();
        Refresh();
    }

    public void OnArenaExited()
    {
        SetArenaLook(1, showsFigures: false);
        Refresh();
    }

    public void OnArenaNewRound() => SetArenaLook(m_arenaScale, showsFigures: true);

    /// <summary>
    /// SetArenaLook assigns the scale outright, so a boss's factor has to be multiplied in again
    /// here or it would be lost.
    /// </summary>
    public void OnArenaFightStarted() =>
        SetArenaLook(m_arenaScaleInFight * (m_ownerMob.IsBoss ? KeshLibCore.GameParameters.BossScale : 1f), showsFigures: false);

    private void SetArenaLook(float scale, bool showsFigures)
    {
        Transform.LocalScale = new Vector3(scale);
        m_arenaStatsPanel.SetActive(showsFigures);
        // OnFrame stops following once the panel is hidden, so without this reset the bar would
        // stay wherever it had slid to.
        if (!showsFigures)
            Transform.LocalPosition = Vector3.Zero;
    }

    private void SetUpArenaLooks()
    {
        m_arenaStatsPanel.SetActive(false);
        var arena = KeshLibCore.Get<ArenaManager>();
        arena.OnFightStarted += OnArenaFightStarted;
        if (IsAlly)
        {
            arena.OnArenaEnteredEvent += OnArenaEntered;
            arena.OnArenaExitedEvent += OnArenaExited;
            arena.OnNewRound += OnArenaNewRound;
        }

        // A boss leaves here because OnStart multiplies its scale by BossScale right afterwards;
        // with the fight look already applied, the factor would count twice.
        if (!arena.IsInArena || m_ownerMob.IsBoss)
            return;

        if (KeshLibCore.Get<Character>().Mobpack.InFight)
            OnArenaFightStarted();
        else
            SetArenaLook(m_arenaScale, showsFigures: IsAlly);
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so there is no need to ask whether the
    /// creature was an ally.
    /// </summary>
    private void LeaveArenaEvents()
    {
        var arena = KeshLibCore.Get<ArenaManager>();
        arena.OnFightStarted -= OnArenaFightStarted;
        arena.OnArenaEnteredEvent -= OnArenaEntered;
        arena.OnArenaExitedEvent -= OnArenaExited;
        arena.OnNewRound -= OnArenaNewRound;
    }

    private void RefreshArenaFigures()
    {
        m_healthText.Text = Digits(Maths.RoundToInt(m_ownerMob.HealthPoint));
        m_attackText.Text = Digits(Maths.RoundToInt(m_ownerMob.AttackStrength));
    }

    private void FollowInArena()
    {
        // Under a creature that is still popping in, a step in the world would be an endless one in its own space.
        if (m_ownerMob.Transform.LocalScale.X < KeshLibCore.GameParameters.MobScale * GROWN_SHARE)
            return;

        Vector3 place = m_ownerMob.Transform.Position + s_arenaOffset;
        // The step is a speed times the frame time: a frame of 0.02 seconds moves the bar by at
        // most 0.04 units.
        Transform.Position = Maths.MoveTowards(Transform.Position, place, ARENA_FOLLOW_SPEED * Time.Delta);
    }
}
