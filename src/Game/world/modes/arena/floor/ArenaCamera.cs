/*
 * Glides between the place the camera had at creation and m_inFightTransform. The start of a fight
 * or a revive sends it in, and the end of a fight or a defeat sends it back. All glides share
 * m_positionTween, and the old one is killed first so that two never pull at the camera together.
 */
namespace Game;

/// <summary>Leans in for a battle and draws back when it is over.</summary>
public sealed class ArenaCamera : Component
{
    private const float LEAN_IN_SECONDS = 2;
    private const float DRAW_BACK_SECONDS = 1;
    private const int LAST_LISTENER = -100;

    internal Transform m_inFightTransform = null!;

    private Vector3 m_originalPosition;
    private Quaternion m_originalRotation;
    private Tween? m_positionTween;

    protected override void OnCreate() => (m_originalPosition, m_originalRotation) = (Transform.Position, Transform.Rotation);

    protected override void OnStart()
    {
        var arena = KeshLibCore.Get<ArenaManager>();
        arena.OnArenaEnteredEvent += OnArenaEntered;
        arena.OnFightStarted += OnFightStart;
        arena.OnPlayerReviveEvent += OnFightStart;
        arena.OnFightEnded += ResetCameraPosition;
        KeshLibCore.Get<Character>().Mobpack.OnDefeat.Add(OnDefeated, LAST_LISTENER);
    }

    private void OnArenaEntered()
    {
        // A glide still running from the last visit would pull the camera away again after the
        // reset.
        m_positionTween?.Kill();
        Transform.SetPositionAndRotation(m_originalPosition, m_originalRotation);
    }

    private void OnFightStart() => Glide(m_inFightTransform.Position, LEAN_IN_SECONDS);

    private void ResetCameraPosition() => Glide(m_originalPosition, DRAW_BACK_SECONDS);

    private void OnDefeated(MobPack winnerPack)
    {
        // The listener sits on the player's own pack, which can also lose outside the arena.
        if (ArenaManager.IsRunning)
            ResetCameraPosition();
    }

    private void Glide(Vector3 position, float seconds)
    {
        m_positionTween?.Kill();
        m_positionTween = Transform.TweenPosition(position, seconds);
    }
}
