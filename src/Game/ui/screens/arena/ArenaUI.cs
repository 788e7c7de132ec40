/*
 * Follows ArenaManager's events on the HUD: a ready tournament writes its number, a fight's start
 * shrinks the button away, and a new round pops it back and rewrites the battle count. Taps go the
 * other way, through StartFight to the manager.
 */
namespace Game;

/// <summary>The arena's HUD: the tournament, the battle and the button that starts it.</summary>
public sealed class ArenaUI : Component
{
    private const float BUTTON_SECONDS = 0.3f;

    internal Label m_tournamentText = null!;
    internal Label m_battleText = null!;
    internal Transform m_fightButton = null!;
    internal RectTransform m_collectionButtonAnchor = null!;
    internal UIView m_reviveView = null!;

    private Tween? m_buttonTween;

    public RectTransform CollectionButtonAnchor => m_collectionButtonAnchor;

    private static ArenaManager Arena => KeshLibCore.Get<ArenaManager>();

    public void StartFight() => Arena.StartFight();

    public void ShowReviveRV()
    {
        DesignEvents.Track($"Arena:GameOver:Tournament_{KeshLibCore.SaveData.ArenaLevel}", Arena.BattleIndex);
        m_reviveView.FinishHideAndShow();
    }

    protected override void OnCreate() => KeshLibCore.InitSingleton(this);

    protected override void OnStart()
    {
        Arena.OnTournamentReady += OnTournamentReady;
        // Starts from the current scale, so a tap during the pop-in shrinks the button without a
        // jump.
        Arena.OnFightStarted += () => ScaleFightButton(m_fightButton.LocalScale, 0);
        Arena.OnNewRound += OnNewRound;
    }

    private void OnTournamentReady() =>
        m_tournamentText.Text = I18n.GetString("ui_tournament_x", KeshLibCore.SaveData.ArenaLevel + 1);

    private void OnNewRound()
    {
        ScaleFightButton(Vector3.Zero, 1);
        // BattleIndex counts from zero: index 0 of 5 battles passes 1 and 5.
        m_battleText.Text = I18n.GetString("ui_battle_X", Arena.BattleIndex + 1, Arena.Tournament!.Battles.Length);
    }

    private void ScaleFightButton(Vector3 from, float to)
    {
        // Two tweens would fight over the same scale.
        m_buttonTween?.Kill();
        m_buttonTween = m_fightButton.TweenScale(to, BUTTON_SECONDS).From(from);
    }
}
