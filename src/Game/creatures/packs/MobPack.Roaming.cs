/*
 * Lets a pack outside a fight heal, wander within its spawn area and look for the player.
 * UpdateOutOfFight does these in turn; the roaming clock alternates between a pause, counted down
 * in m_timeUntilNextMove, and a walk, counted down in m_timeUntilMoveEnd. StartMoving picks the
 * new centre and sends the members there. A walk ends when its time runs out, whether or not they
 * have arrived.
 */
namespace Game;

public sealed partial class MobPack
{
    private const float MIN_PAUSE_SECONDS = 5;
    private const float MAX_PAUSE_SECONDS = 12;
    private const float ROAM_SCATTER = 2;
    private const float MOVE_TIME_MARGIN = 1.5f;

    private float m_timeUntilNextMove = 1;
    private float m_timeUntilMoveEnd;

    public bool IsMoving { get; private set; }

    public void StartMoving()
    {
        // Without a spawn area there is no point to sample, and an empty pack would leave the
        // slowest speed at infinity.
        if (SpawnArea == null || Mobs.Count == 0)
            return;

        IsMoving = true;
        Vector3 oldCenter = PackCenter;
        PackCenter = SpawnArea.SampleRandomPoint(ComputePackSize());

        // Holding every place while the creatures choose keeps each one's random spot off the others' places.
        var registry = KeshLibCore.Get<MobPackManager>();
        foreach (Mob mob in Mobs)
            mob.TemporarySlotCollider = registry.ReserveSpot(mob.AnchorPosition, mob);

        float slowestSpeed = float.PositiveInfinity;
        foreach (Mob mob in Mobs)
        {
            slowestSpeed = MathF.Min(slowestSpeed, mob.MaxSpeed);
            mob.MoveToWithRandomness(mob.AnchorPosition, ROAM_SCATTER);
            registry.ReturnSpot(mob.TemporarySlotCollider!);
            mob.TemporarySlotCollider = null;
        }

        // The slowest member sets the time, with half as much again to spare: 10 units at speed 2
        // give 10 / 2 * 1.5 = 7.5 seconds.
        m_timeUntilMoveEnd = Vector3.Distance(oldCenter, PackCenter) / slowestSpeed * MOVE_TIME_MARGIN;
    }

    private void UpdateOutOfFight()
    {
        if (DisableAI)
            return;

        // A shot that was in the air when the player fled can still fell the last member.
        if (Mobs.Count == 0 && CurrentEnemyPack != null)
        {
            Defeat(CurrentEnemyPack);
            return;
        }

        HealPackPercent(Time.Delta / KeshLibCore.GameParameters.WildMobFullHealDuration);
        UpdateRoamingClock();
        UpdateAgroDetection();
    }

    private void UpdateRoamingClock()
    {
        if (!IsMoving)
        {
            m_timeUntilNextMove -= Time.Delta;
            if (m_timeUntilNextMove < 0)
                StartMoving();
            return;
        }

        m_timeUntilMoveEnd -= Time.Delta;
        if (m_timeUntilMoveEnd < 0)
        {
            IsMoving = false;
            m_timeUntilNextMove = Rng.Shared.Range(MIN_PAUSE_SECONDS, MAX_PAUSE_SECONDS);
        }
    }
}
