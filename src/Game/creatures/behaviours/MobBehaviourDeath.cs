/*
 * Pays out experience at once, lets the body fall for 0.3 seconds, then bursts and shrinks it over
 * 0.5 seconds and despawns it. Members of the player's own pack leave neither experience nor
 * coins.
 */
namespace Game;

/// <summary>Falls over and vanishes, leaving experience and coins if it was an enemy.</summary>
public sealed class MobBehaviourDeath(Mob mob) : MobBehaviourBase(mob)
{
    private const float FALL_SECONDS = 0.3f;
    private const float SHRINK_SECONDS = 0.5f;

    public override void OnBehaviourStart(object? data)
    {
        if (!mob.IsInCharacterPack)
            ShareExperience();

        // Off from the start, so the falling body is no longer in the way.
        mob.Collider.Enabled = false;
        FadeTo(MobAnimator.DEATH_ANIMATION);
        Audio.Play("Mob_Faint");
        mob.RendererTransform.TweenScale(0, SHRINK_SECONDS).Ease(Curve.CubicIn).Delay(FALL_SECONDS)
            .OnStart(Burst)
            .OnComplete(() => mob.Despawn(direct: true));
    }

    private void ShareExperience()
    {
        GameParameterList parameters = KeshLibCore.GameParameters;
        List<Mob> team = KeshLibCore.Get<Character>().Mobpack.Mobs;
        float total = parameters.MobExperiencePerLevelMultiplier * mob.MobData.PowerPoint
            * (mob.IsBoss ? parameters.BossExperienceFactor : 1f);
        // Each member's part is rounded up: 10 points among 3 members give 4 each, 12 in all. With
        // an empty team the loop does not run and the experience is lost.
        foreach (Mob member in team)
            member.AddExperience(Maths.CeilToInt(total / team.Count));
    }

    private void Burst()
    {
        MobFXManager.Play(KeshLibCore.Get<MobFXManager>().DeathMobFX, mob.Transform.Position);
        if (!mob.IsInCharacterPack)
            CoinObject.StartMobCoinFlow(mob);
    }
}
