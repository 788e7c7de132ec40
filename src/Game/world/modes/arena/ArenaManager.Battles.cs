/*
 * Carries a tournament from entry to reward. PrepareTournament picks the tournament and lays out
 * the player's side, PrepareUpcomingFight brings in a trainer's team, and StartFight sets it
 * going. A win runs through OnWinFight and Regroup, which leads either to ContinueAfterWin and the
 * next trainer or to OnTournamentWon. These steps are chained by timers, and BattleIndex,
 * IsFightOnGoing and IsFightEnding tell the rest of the arena where the chain stands.
 */
namespace Game;

public sealed partial class ArenaManager
{
    private const float VICTORY_SECONDS = 1;
    private const float REGROUP_SECONDS = 1;
    private const float NEXT_TRAINER_DELAY = 0.4f;
    private const float NEXT_BATTLE_SECONDS = 1.5f;
    private const int BOSS_COIN_SHARES = 2;

    /// <summary>
    /// Null until the first trainer's team is laid out and again after ClearFloor, which is why
    /// StartFight tests it.
    /// </summary>
    private MobPack? m_trainerMobPack;

    /// <summary>The tournament is chosen and the player's side is laid out.</summary>
    public event Action? OnTournamentReady;

    /// <summary>A trainer and their team stand ready.</summary>
    public event Action? OnNewRound;

    public event Action? OnFightStarted;

    /// <summary>A battle was won.</summary>
    public event Action? OnFightEnded;

    public event Action? OnPlayerReviveEvent;

    public ArenaTournamentSettings? Tournament { get; private set; }

    public int BattleIndex { get; private set; }

    /// <summary>Stays set through a defeat and its revive.</summary>
    public bool IsFightOnGoing { get; private set; }

    /// <summary>A battle was won and the next is not ready yet.</summary>
    public bool IsFightEnding { get; private set; }

    public bool TournamentFinished { get; private set; }

    private static ArenaSettings Settings => KeshLibCore.Get<ArenaSettings>();

    private static int Level => KeshLibCore.SaveData.ArenaLevel;

    /// <summary>
    /// Needs a chosen tournament and an index within its battles, so it must not be read before
    /// PrepareTournament.
    /// </summary>
    private ArenaBattleSettings Battle => Tournament!.Battles[BattleIndex];

    public bool CanStartFight() => m_dragAndDrop.CanStartGame();

    public void StartFight()
    {
        if (IsFightOnGoing || m_trainerMobPack is not { IsDead: false } || !CanStartFight())
            return;

        m_trainerMobPack.StartFight();
        // Set before the event, so that listeners already see the fight as running.
        IsFightOnGoing = true;
        OnFightStarted.InvokeEach();
    }

    /// <summary>The team has been healed already.</summary>
    public void OnPlayerRevive()
    {
        m_playerSlots.OnPlayerRevive();
        m_trainerSlots.OnPlayerRevive();
        m_trainerMobPack!.StartFight();
        Player.ReleaseGameOverConstraints();
        OnPlayerReviveEvent?.Invoke();

        // When both sides fell together, the revive is the win.
        if (m_trainerMobPack.Mobs.Count == 0)
            m_trainerMobPack.EndFight(Player.Mobpack);
    }

    public void OnRewardTaken()
    {
        // The level rises here and not at the victory, so leaving without the reward keeps the
        // same tournament.
        KeshLibCore.SaveData.ArenaLevel++;
        SailHome();
    }

    /// <summary>Nothing is announced for a generated tournament.</summary>
    public (Mob? Mob, SkinItem? Skin, int Coins) GetRewardForUpcomingTournament()
    {
        // Past the authored list this is null and Tournament stays as it was; otherwise the call
        // also makes the upcoming tournament the current one.
        if (Settings.Tournaments.ElementAtOrDefault(Level) is not { } upcoming)
            return (null, null, 0);

        Tournament = upcoming;
        return (upcoming.MobReward, upcoming.SkinReward, upcoming.CoinReward);
    }

    /// <summary>A boss drops twice this.</summary>
    public int GetCoinPerMob()
    {
        // With a reward of 100, three ordinary creatures and one boss make 5 shares, so each share
        // is 20 before the factor and the boss is worth 40.
        int shares = Battle.TrainerPattern.ArenaSpot.Sum(spot => spot.IsBoss ? BOSS_COIN_SHARES : 1);
        return Maths.RoundToInt((float)Battle.CoinReward / shares * KeshLibCore.GameParameters.ArenaMobCoinRewardFactor);
    }

    private void PrepareTournament()
    {
        (BattleIndex, TournamentFinished) = (0, false);
        DesignEvents.Track("Arena:Enter", Level);
        Tournament = Settings.Tournaments.ElementAtOrDefault(Level) ?? GenerateProceduralTournament();
        Player.CharacterVisual.Rotation = Quaternion.Identity;
        m_playerSlots.SpawnSlots(Tournament.PlayerPattern, isPlayerSide: true);
        m_playerSlots.AnimateMobSpawn();
        OnTournamentReady.InvokeEach();
    }

    private void PrepareUpcomingFight()
    {
        CallTrainer();
        // Clears the way for StartFight, which refuses while a fight is marked as running.
        IsFightOnGoing = false;
        m_trainerMobPack = m_trainerSlots.SpawnSlots(Battle.TrainerPattern, isPlayerSide: false);
        m_trainerSlots.AnimateMobSpawn();
        OnNewRound.InvokeEach();
    }

    private void OnWinFight()
    {
        // A player with nobody standing has not won yet: when both sides fall together,
        // OnPlayerRevive ends the fight after the team is back.
        if (!IsFightOnGoing || !IsInArena || Player.Mobpack.Mobs.Count == 0)
            return;

        DesignEvents.Track("Arena:WinFight", BattleIndex);
        OnFightEnded?.Invoke();
        m_instancedTrainers[^1].TriggerGameOverAnimation();
        IsFightEnding = true;
        // The ad's result is ignored, so the tournament goes on whether or not one was shown.
        this.InvokeAfter(VICTORY_SECONDS, () => KeshLibCore.Get<InterstitialManager>().TriggerArenaIS(_ => Regroup()));
    }

    private void Regroup()
    {
        // The player may have left during the delay or the ad, and then nothing must be advanced.
        if (!IsInArena)
            return;

        IsFightOnGoing = false;
        // With three battles, index 2 is the last. This has to be set before the next line, which
        // picks the follow-up by it.
        TournamentFinished = BattleIndex + 1 == Tournament!.Battles.Length;
        this.InvokeAfter(REGROUP_SECONDS, TournamentFinished ? OnTournamentWon : ContinueAfterWin);
        m_playerSlots.OnRoundVictory();
        m_trainerSlots.OnRoundVictory();
    }

    private void ContinueAfterWin()
    {
        BattleIndex++;
        DismissTrainer();
        m_playerSlots.OnRoundVictoryAfterUI();
        m_trainerSlots.CleanUp();
        // Both delays count from now: the new trainer comes at 0.4 seconds and the ending state
        // lifts at 1.5, which leaves 1.1 seconds for the team to settle.
        this.InvokeAfter(NEXT_TRAINER_DELAY, PrepareUpcomingFight);
        this.InvokeAfter(NEXT_BATTLE_SECONDS, () => IsFightEnding = false);
    }

    private void OnTournamentWon()
    {
        // The saved level has not been raised yet, hence the + 1.
        DesignEvents.Track("Arena:WinTournament", Level + 1);
        m_playerSlots.RemoveDeadMobFromCollection();
        // RestoreTeam empties the snapshots it reads, so a later call for the same visit returns
        // at once.
        RestoreTeam();
        KeshLibCore.Get<ArenaRewardUI>().ShowRewardUI(Tournament!);
    }

    private void ClearFloor()
    {
        foreach (ArenaTrainer trainer in m_instancedTrainers)
            trainer.SceneObject.Destroy();
        m_instancedTrainers.Clear();
        m_playerSlots.OnArenaExited();
        m_trainerSlots.OnArenaExited();
        // The pack is absent when no trainer's team was laid out, so leaving early is fine here.
        m_trainerMobPack?.DestroyPack();
        m_trainerMobPack = null;
    }
}
