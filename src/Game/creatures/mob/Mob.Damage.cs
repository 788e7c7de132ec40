/*
 * Takes damage off a creature and settles what follows when its health runs out. DealDamage hands
 * over to Fall, which removes the creature from its pack, records a loss or a win, and raises
 * OnDeath. The creature ends in STUN when it can be tamed and in DEATH otherwise.
 */
namespace Game;

public sealed partial class Mob
{
    public void DealDamage(float damage)
    {
        // Hits on a fallen creature stop here, so one fall is not recorded twice.
        if (HealthPoint <= 0)
            return;

        HealthPoint -= damage;

        // Nobody loses a creature before they have learnt where to heal it.
        if (HealthPoint <= 0 && IsInCharacterPack && !KeshLibCore.SaveData.FTUEArch
            && !KeshLibCore.GameParameters.DisableNewAndFTUE)
            HealthPoint = 1;

        Platform.Haptics.Play(EHapticType.SELECTION);
        if (HealthPoint <= 0 && Behaviour is not (EMobBehaviour.DEATH or EMobBehaviour.STUN))
            Fall();
    }

    private void Fall()
    {
        // Pack stays set after the removal, so IsInCharacterPack still tells which side lost the
        // creature.
        Pack?.RemoveMobsFromPack(EMobPackRemoveReason.DEATH, this);
        if (IsInCharacterPack)
            RecordLoss();
        else
            RecordWin();

        ReturnBossAura();
        OnDeath?.Invoke();

        if (CanBeTamed())
        {
            // Added before OnStunned is raised, so its listeners already find that IsUncapturedMob
            // is false for this species.
            KeshLibCore.Get<Vivarix>().StunnedMobs.Add(m_id);
            StartBehaviour(EMobBehaviour.STUN);
            OnStunned.Invoke();
            return;
        }

        if (HideHint())
            DesignEvents.TrackPlayTime("FTUE:Onboarding:Beat_First_Mob");
        StartBehaviour(EMobBehaviour.DEATH);
    }

    private bool CanBeTamed()
    {
        GameParameterList parameters = KeshLibCore.GameParameters;
        // A creature without a pack passes the leader test; only a pack that has a leader rules
        // taming out.
        return !parameters.DisableTaming
            && Pack is not { HasLeader: true }
            && (IsUncapturedMob() || parameters.CanTameAlreadyCapturedMobs);
    }

    private void RecordLoss()
    {
        DesignEvents.TrackBattles("Character:LoseMob");
        MobData.DeadTime = Time.Elapsed;
    }

    private void RecordWin()
    {
        var beaten = KeshLibCore.SaveData.BeatenMobsCount;
        // A species without an entry counts as 0, so its first defeat stores 1.
        beaten[m_id] = beaten.GetValueOrDefault(m_id) + 1;
        if (m_hatSkin != null && m_hatSkin != SkinItemBonus.LastSkinOnGround)
            KeshLibCore.Get<BonusItemManager>().DropSkin(m_hatSkin, Transform.Position);

        KeshLibCore.Get<Character>().RaiseMobDefeated(this);
    }
}
