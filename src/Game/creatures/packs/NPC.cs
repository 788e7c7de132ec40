/*
 * Couples a trainer's walk to their pack's fights: Init subscribes to the pack, so that a fight's
 * start halts the path follower and the walking animation, and its end sets both going again.
 */
namespace Game;

/// <summary>A trainer who walks a path, and halts while their creatures fight.</summary>
public sealed class NPC : Component
{
    private static readonly int s_speed = Animator.Hash("Speed");

    internal Animator m_animator = null!;
    private SplineFollower? m_splineFollower;

    public MobPack Pack { get; private set; } = null!;

    public void Init(MobPack pack)
    {
        Pack = pack;
        pack.OnFightStart.Add(StopFollowing);
        pack.OnFightEnd.Add(StartFollowing);
    }

    public void StopFollowing()
    {
        // Without a SplineFollower, or before OnStart has fetched it, only the animation changes.
        m_splineFollower?.Follow = false;
        StopWalkAnim();
    }

    public void StartFollowing()
    {
        m_splineFollower?.Follow = true;
        m_animator.SetFloat(s_speed, 1);
    }

    public void StopWalkAnim() => m_animator.SetFloat(s_speed, 0);

    protected override void OnStart()
    {
        m_splineFollower = Get<SplineFollower>();
        m_animator.SetFloat(s_speed, 1);
    }
}
