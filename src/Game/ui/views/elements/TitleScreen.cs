namespace Game;

/// <summary>Starts the game on the first tap outside the interface.</summary>
public sealed class TitleScreen : UIBehaviour
{
    // The first frames are long ones, spent loading, and would use up the whole wait.
    private const int UNCOUNTED_FRAMES = 6;

    internal float m_timeBeforeInput = 0.5f;
    internal string m_startSound = "UI_Confirm";

    private int m_ticks;

    // A finger that comes down too early to start the game would steer the player about unseen.
    protected override void OnShow() => KeshLibCore.Find<Character>()?.SetPreventMove(true, this);

    protected override void OnHiding() => KeshLibCore.Find<Character>()?.SetPreventMove(false, this);

    protected override void VisibleUpdate()
    {
        if (m_timeBeforeInput <= 0 && InputHelper.IsTouchDownNoUI(0))
        {
            Audio.Play(m_startSound);
            KeshLibCore.GameManager.SetState(KEGameState.INGAME);
        }

        if (m_timeBeforeInput > 0 && m_ticks >= UNCOUNTED_FRAMES)
        {
            m_timeBeforeInput -= Time.UnscaledDelta;
        }

        m_ticks++;
    }
}
