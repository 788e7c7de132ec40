namespace Game;

// Every fight is between one pack and the player's. The boss events are named from the player's side.
public sealed partial class MobPack
{
    public OrderedAction OnVictory { get; } = new();

    /// <summary>Raised with the pack that won.</summary>
    public OrderedAction<MobPack> OnDefeat { get; } = new();

    public OrderedAction OnFightEnd { get; } = new();

    public OrderedAction OnFightStart { get; } = new();

    public bool InFight { get; private set; }

    /// <summary>The player has accepted this boss's challenge.</summary>
    public bool UnlockedBossFight { get; set; }

    /// <summary>The other side of the current or the last fight.</summary>
    public MobPack? CurrentEnemyPack { get; private set; }

    public void StartFight()
    {
        MobPack team = Player.Mobpack;
        StartAll(EMobBehaviour.FIGHT, team);
        team.StartAll(EMobBehaviour.FIGHT, this);
        TrackBossEvent("Character:Boss:Engage:");
        Audio.Play(IsBossMobPack ? "Boss_Roar" : "Fight_Start");

        OnFightStart.Invoke();
        team.OnFightStart.Invoke();
        (CurrentEnemyPack, team.CurrentEnemyPack) = (team, this);
        InFight = team.InFight = true;
    }

    public void EndFight(MobPack characterMobpack) => EndFight(characterMobpack, isGoing: false);

    /// <summary>A pack that goes ends its fight with nobody having fled, and roams nowhere.</summary>
    private void EndFight(MobPack characterMobpack, bool isGoing)
    {
        InFight = characterMobpack.InFight = false;
        StartAll(EMobBehaviour.IDLE);
        characterMobpack.StartAll(EMobBehaviour.IDLE);

        // Settled first, since the listeners of a defeat may empty or refill either pack.
        bool isBeaten = Mobs.Count == 0;
        bool hasWon = characterMobpack.Mobs.Count == 0;
        if (isBeaten)
        {
            Defeat(characterMobpack);
            characterMobpack.Victory();
        }

        if (hasWon)
        {
            Victory();
            characterMobpack.Defeat(this);
        }

        if (!isBeaten && !hasWon && !isGoing)
        {
            DesignEvents.TrackBattles("Character:Flee");
            TrackBossEvent("Character:Boss:Flee:");
        }

        OnFightEnd.Invoke();
        characterMobpack.OnFightEnd.Invoke();
        if (!isGoing)
            StartMoving();
    }

    public void Victory()
    {
        OnVictory.Invoke();
        TrackBossEvent("Character:Boss:Lose:");
    }

    public void Defeat(MobPack winnerPack)
    {
        IsDead = true;
        OnDefeat.Invoke(winnerPack);
        TrackBossEvent("Character:Boss:Win:");
        if (!HasNewMobInPack && !HasLeader)
            KeshLibCore.Get<BonusItemManager>().TrySpawningBonusItem(PackCenter);
    }

    /// <summary>A pack that goes must leave the player neither fighting nothing nor challenged by nobody.</summary>
    private void WithdrawFromFight()
    {
        if (InFight && !IsCharacterPack)
            EndFight(Player.Mobpack, isGoing: true);
        if (IsBossMobPack)
            Player.ExitBossAgroZone(this, forceExit: false);
    }

    private void UpdateInFight()
    {
        GameParameterList parameters = KeshLibCore.GameParameters;
        MobPack team = Player.Mobpack;
        float endDistance = IsBossMobPack ? parameters.BossEndFightDistance : parameters.EndFightDistance;
        if (Mobs.Count == 0 || team.Mobs.Count == 0 || (!DisableAI && !IsPlayerWithin(endDistance)))
            EndFight(team);
    }

    private void UpdateAgroDetection()
    {
        Character player = Player;
        if (player.Mobpack.InFight || player.TamingMob != null || player.PreventFight)
            return;

        GameParameterList parameters = KeshLibCore.GameParameters;
        float startDistance = IsBossMobPack ? parameters.BossStartFightDistance : parameters.StartFightDistance;
        bool isNear = player.Mobpack.Mobs.Count > 0 && IsPlayerWithin(startDistance);
        if (IsBossMobPack && !UnlockedBossFight)
        {
            UpdateChallenge(player, isNear);
            return;
        }

        // Also from afar: the challenge can be accepted while another fight draws the player away.
        if (IsBossMobPack)
            player.ExitBossAgroZone(this, forceExit: isNear);
        if (isNear)
            StartFight();
    }

    private void UpdateChallenge(Character player, bool isNear)
    {
        if (isNear)
        {
            player.EnterBossAgroZone(this);
            StartAll(EMobBehaviour.LOOK_AT, new MobLookAtData(player.Transform, EMobBehaviour.IDLE, null));
        }
        else if (player.ExitBossAgroZone(this, forceExit: false))
        {
            StartAll(EMobBehaviour.IDLE);
        }
    }

    private bool IsPlayerWithin(float distance)
    {
        Vector3 player = Player.Transform.Position;
        return FindNearest(player) is { } nearest
            && Vector3.DistanceSquared(nearest.Transform.Position, player) < distance * distance;
    }

    private void TrackBossEvent(string path)
    {
        if (IsBossMobPack)
            DesignEvents.Track(path + MobPackName);
    }
}
