/*
 * Heals the team and brings back fallen creatures in three ways. HealTeam does it all at once,
 * UpdateHealZone does it bit by bit while SetHealing is on, and RecoverOverTime does it outside
 * fights as far as the parameters allow. The last two run each frame from OnFrame. The first two
 * look for saved records missing from the pack, whereas RecoverOverTime goes by each record's
 * DeadTime.
 */
namespace Game;

public sealed partial class Character
{
    private const int MAX_RESURRECTIONS = 501;

    private bool m_isHealing;
    private float m_respawnDeadTimer;
    private float m_healPercentage;

    public event Action? OnStartHealing;

    public event Action? OnStopHealing;

    public bool IsHealing => m_isHealing;

    public void SetHealing(bool healing)
    {
        m_isHealing = healing;
        // Starts full, so the first revival comes one whole interval after healing begins.
        m_respawnDeadTimer = KeshLibCore.GameParameters.HealZoneMobRespawnTimeInterval;
        (healing ? OnStartHealing : OnStopHealing)?.Invoke();
    }

    /// <summary>Heals every creature and brings back the fallen ones, all at once.</summary>
    public void HealTeam(bool playFX)
    {
        Mobpack.HealPackPercent(1);
        // One pass revives at most one creature, so three fallen ones take three passes. The cap
        // ends the loop when the two counts never meet.
        for (int tries = 0; Mobpack.Mobs.Count < KeshLibCore.SaveData.MobInPack.Count; tries++)
        {
            if (tries == MAX_RESURRECTIONS)
            {
                Log.Error("Somehow Mob in pack & in Save data is not the same after all resurrected");
                break;
            }

            Leader.ResurrectRandomMissingMob();
        }

        if (!playFX)
            return;

        Audio.Play("Heal");
        foreach (Mob mob in Mobpack.Mobs)
            MobFXManager.PlayOn(KeshLibCore.Get<MobFXManager>().MobHealFX, mob.Transform);
    }

    private void UpdateHealZone()
    {
        if (!m_isHealing || Mobpack.Mobs.Count == 0)
            return;

        // At a share of 0.125 a second, a frame of 0.02 seconds restores 0.0025 of full health.
        Mobpack.HealPackPercent(Time.Delta * m_healPercentage);
        m_respawnDeadTimer -= Time.Delta;
        if (m_respawnDeadTimer > 0)
            return;

        m_respawnDeadTimer = KeshLibCore.GameParameters.HealZoneMobRespawnTimeInterval;
        if (Leader.ResurrectRandomMissingMob() != null)
            Audio.Play("Revive");
    }

    private void RecoverOverTime()
    {
        if (Mobpack is not { InFight: false, Mobs.Count: > 0 })
            return;

        GameParameterList parameters = KeshLibCore.GameParameters;
        if (parameters.EnableTeamHealOvertime)
            Mobpack.HealPackPercent(Time.Delta / parameters.TeamMobFullHealDuration);
        if (!parameters.EnableTeamRessurectOverTime)
            return;

        foreach (MobData record in KeshLibCore.SaveData.MobInPack)
        {
            // A negative DeadTime rules a record out. The flag is set before the revival, so that
            // later frames do not revive the same record again.
            if (record.DeadTime >= 0 && !record.IsRespawnOngoing
                && Time.Elapsed > record.DeadTime + parameters.TeamMobRessurectTime)
            {
                record.IsRespawnOngoing = true;
                Leader.ResurrectMob(record);
            }
        }
    }
}
