namespace Game;

/// <summary>A creature in an enclosure, which likes to be tapped.</summary>
public sealed class ZooMob : Component
{
    public const string HAPPY_SOUND = "Mob_Happy";

    private Mob m_mob = null!;

    public void OnTapped()
    {
        m_mob.Animator.PlayAnimation(MobAnimator.CLICK_ANIMATION);
        MobFXManager.Play(KeshLibCore.Get<MobFXManager>().MobHeartZooFX, Transform.Position + Vector3.UnitY * m_mob.Height);
        Audio.Play(HAPPY_SOUND);
    }

    protected override void OnCreate() => m_mob = Require<Mob>();
}
