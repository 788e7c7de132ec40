/*
 * Shows one creature and passes the player's choice to whoever filled the panel. UpdateMob stores
 * the record with three callbacks, and the button methods invoke the matching callback with that
 * record. While the panel is visible, a timer plays idle animations at random intervals.
 */
namespace Game;

/// <summary>A new creature, alive in a preview, with its name, its stats and the choice of where it goes.</summary>
public sealed class NewMobPanel : UIBehaviour
{
    private const float FIRST_IDLE_SECONDS = 1;
    private const float MIN_IDLE_SECONDS = 3;
    private const float MAX_IDLE_SECONDS = 5;

    internal UI3DImage m_3dImage = null!;
    internal Label m_animalName = null!;
    internal MobChoiceButtons m_buttons = null!;
    internal MobStatsDisplay m_stats = null!;

    private MobData m_displayedMob = null!;
    private Animator? m_currentAnimator;
    private float m_nextAnimationTimer;
    private Action<MobData>? m_onReplace;
    private Action<MobData>? m_onAddDirectly;
    private Action<MobData>? m_onSendToZoo;

    public void UpdateMob(
        MobData mobData, Action<MobData>? onReplace, Action<MobData>? onAddDirectly, Action<MobData>? onSendToZoo)
    {
        (m_displayedMob, m_onReplace, m_onAddDirectly, m_onSendToZoo) = (mobData, onReplace, onAddDirectly, onSendToZoo);
        m_stats.Show(mobData);
        m_animalName.Text = Portraits.NameOf(mobData.Id);
        m_currentAnimator = m_3dImage.ShowSpecies(mobData.Id);
        m_nextAnimationTimer = FIRST_IDLE_SECONDS;
    }

    public void AddMobDirectlyToTeam() => m_onAddDirectly?.Invoke(m_displayedMob);

    public void AddMobToTeamWithReplace() => m_onReplace?.Invoke(m_displayedMob);

    public void SendMobToZoo() => m_onSendToZoo?.Invoke(m_displayedMob);

    /// <summary>
    /// Which buttons appear depends on the team and the tutorial step, so they are worked out anew
    /// at each show.
    /// </summary>
    protected override void OnShow() => m_buttons.Refresh();

    protected override void VisibleUpdate()
    {
        // Real time keeps the creature moving while the game is paused.
        m_nextAnimationTimer -= Time.UnscaledDelta;
        if (m_nextAnimationTimer > 0)
            return;

        m_nextAnimationTimer = Rng.Looks.Range(MIN_IDLE_SECONDS, MAX_IDLE_SECONDS);
        // An even chance between the two idles, drawn 1 second after UpdateMob and then every 3 to
        // 5 seconds.
        m_currentAnimator?.Play(Rng.Looks.Value < 0.5f ? "Idle B" : "Idle C");
    }
}
