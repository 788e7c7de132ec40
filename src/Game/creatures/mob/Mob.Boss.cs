/*
 * Turns a creature into a boss and later gives its aura back. SetIsBoss swaps the materials,
 * enlarges the body and its measurements, and raises the base values. It must run before
 * RefreshFightStats for the raised values to count in the fight. Fall and OnDestroy both call
 * ReturnBossAura.
 */
namespace Game;

public sealed partial class Mob
{
    private FollowFX? m_bossAuraFX;

    public bool IsBoss { get; private set; }

    public void SetIsBoss()
    {
        foreach (LodLevel level in m_lodGroup.Levels)
        {
            foreach (Renderer renderer in level.Renderers)
                renderer.SharedMaterial = m_bossMaterial;
        }

        GameParameterList parameters = KeshLibCore.GameParameters;
        // The factor multiplies the current sizes, so a second call would enlarge the creature
        // again.
        float scale = parameters.BossScale;
        m_lodGroup.Transform.LocalScale *= scale;
        MobRadius *= scale;
        Height *= scale;
        m_collider.Radius *= scale;
        m_collider.Center *= scale;

        // The body grows from the feet, so the boss stands where it was made; a scaled world height would lift it.
        HeightOffset = LowestPoint(m_collider.Bounds);

        // Rounded to whole points: a base of 3 with a factor of 1.4 gives 4.2 and is stored as 4.
        m_baseHitPoint = Maths.RoundToInt(m_baseHitPoint * parameters.BossHealthFactor.Value);
        m_baseAttackStrength = Maths.RoundToInt(m_baseAttackStrength * parameters.BossAttackFactor.Value);
        m_baseAttackSpeed = Maths.RoundToInt(m_baseAttackSpeed * parameters.BossAttackSpeedFactor.Value);
        CoinValue = Maths.RoundToInt(CoinValue * parameters.BossCoinFactor.Value);

        m_bossAuraFX = MobFXManager.PlayOn(KeshLibCore.Get<MobFXManager>().BossAuraFX, Transform);
        IsBoss = true;
    }

    private void ReturnBossAura()
    {
        // Null for an ordinary creature, and on the second call after a fall.
        if (m_bossAuraFX == null)
            return;

        m_bossAuraFX.Target = null;
        MasterPool.ReturnObject(KeshLibCore.Get<MobFXManager>().BossAuraFX, m_bossAuraFX);
        m_bossAuraFX = null;
    }
}
