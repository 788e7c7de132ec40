/*
 * Plays the player's side of a taming. StartTamingAnim locks movement and turns to the given
 * position, and InterruptTamingAnim ends the animation, then unlocks movement and resumes a ride
 * after a short rest. A set m_tamingMob marks the time between, so a second start or a stray end
 * does nothing.
 */
namespace Game;

public sealed partial class Character
{
    private const float TAMING_TURN_SECONDS = 0.1f;
    private const float TAMING_REST_SECONDS = 0.5f;

    private static readonly int s_capture = Animator.Hash("Capture");
    private static readonly int s_captureCancel = Animator.Hash("CaptureCancel");
    private static readonly int s_captureEnded = Animator.Hash("CaptureEnded");

    private Mob? m_tamingMob;

    public Mob? TamingMob => m_tamingMob;

    /// <summary>False for a moment after each taming.</summary>
    public bool CanTame { get; set; } = true;

    public void StartTamingAnim(Mob mob, Vector3 position)
    {
        // With fast taming m_tamingMob stays null, so InterruptTamingAnim has nothing to undo
        // either.
        if (m_tamingMob != null || KeshLibCore.GameParameters.EnableFastTame)
            return;

        m_tamingMob = mob;
        m_preventMove.AddToken(KeshLibCore.Get<Vivarix>());
        m_characterVisual.TweenRotation(Rotations.Look((position - Transform.Position).WithY(0)), TAMING_TURN_SECONDS);
        InterruptRide();
        m_animator.SetTrigger(s_capture);
    }

    public void InterruptTamingAnim(bool endedTame)
    {
        if (m_tamingMob == null)
            return;

        m_tamingMob = null;
        // Stays false through the rest, as long as the movement token is still held.
        CanTame = false;
        m_animator.SetTrigger(endedTame ? s_captureEnded : s_captureCancel);
        this.InvokeAfter(TAMING_REST_SECONDS, () =>
        {
            CanTame = true;
            m_preventMove.RemoveToken(KeshLibCore.Get<Vivarix>());
            ResumeRide();
        });
    }
}
