/*
 * Plays a half-second swell and shrink, then lets Join pass the creature's data to the player and
 * despawn the body. The creature's ID stays in StunnedMobs until Join or, if the creature is
 * destroyed first, OnMobDestroyed takes it out.
 */
namespace Game;

/// <summary>Swells, shrinks away, and becomes the creature waiting to join the player.</summary>
public sealed class MobBehaviourCapture(Mob mob) : MobBehaviourBase(mob)
{
    private const float SWELL = 1.5f;
    private const float HALF_SECONDS = 0.25f;

    private bool m_hasJoined;

    public override void OnBehaviourStart(object? data)
    {
        Transform pivot = mob.RendererTransform;
        Audio.Play("Tame_Success");
        new Sequence(mob.SceneObject)
            .Append(pivot.TweenScale(pivot.LocalScale * SWELL, HALF_SECONDS).Ease(Curve.BackIn))
            .Append(pivot.TweenScale(0, HALF_SECONDS).Ease(Curve.BackOut))
            .OnComplete(Join);
    }

    public override void OnMobDestroyed()
    {
        if (!m_hasJoined)
            KeshLibCore.Get<Vivarix>().StunnedMobs.Remove(mob.ID);
    }

    private void Join()
    {
        // Set before Despawn, so that the destruction that follows does not remove the ID a second
        // time.
        m_hasJoined = true;
        // The power is set before the data is handed over, so the newcomer joins at the team's
        // mean.
        mob.MobData.SetPowerPoint(Vivarix.MeanTeamPower);
        KeshLibCore.Get<Character>().SetMobWaitingToJoin(mob.MobData, EMobPackAddReason.CAPTURE, null);
        DesignEvents.TrackBattles("Character:Tame:" + mob.MobData.Id);
        KeshLibCore.Get<Vivarix>().StunnedMobs.Remove(mob.ID);
        mob.Despawn(direct: true);
    }
}
