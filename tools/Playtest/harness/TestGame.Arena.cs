namespace Playtest;

public sealed partial class TestGame
{
    private const float BATTLE_SECONDS = 90;
    private const int MAX_COLLECTION_PULLS = 60;

    public ArenaManager Arena => KeshLibCore.Get<ArenaManager>();

    /// <summary>In the harbour with the arena open, and with the team and the zoo all at one power.</summary>
    public static TestGame AtArenaGate(string[] team, float power, string[]? zoo = null, int level = 0, TestSetup? setup = null)
    {
        setup ??= new TestSetup();
        setup.Parameters.TryAdd(nameof(GameParameterList.ArenaUnlockIslandName), HubManager.ZONE_ID);
        Action<SaveDataMainV1> prepare = save =>
        {
            (save.ArenaLevel, save.FTUEZooStep, save.FTUEAttackStep) = (level, ZooStep.FINISHED, 1);
            foreach (MobData record in save.MobInPack.Concat(save.MobInZoo))
                record.SetPowerPoint(power);
        };
        var game = InHarbour(team, zoo, setup with { Save = prepare + setup.Save });
        game.WalkToArenaGate();
        return game;
    }

    /// <summary>From where the boat lands to just short of the gate's carpet.</summary>
    public void WalkToArenaGate()
    {
        WalkInHarbour(Vector3.UnitZ * (HarbourPlan.ARENA_GATE.Z - 4));
        WalkInHarbour(HarbourPlan.ARENA_GATE - Vector3.UnitZ * 3.6f);
    }

    /// <summary>Walks through the gate and waits until the first battle can be prepared.</summary>
    public TestGame EnterArena()
    {
        WalkInHarbour(HarbourPlan.ARENA_GATE + ArenaGate.DOORSTEP, () => KeshLibCore.Get<ScreenTransitionHandler>().IsVisible);
        RunUntil(() => Arena is { IsInArena: true, IsTournamentStarting: false }, 10, "the tournament to begin");
        return this;
    }

    public Vector2 PixelOf(Component onFloor)
    {
        Vector3 point = KeshLibCore.Get<CameraManager>().CurrentCamera.WorldToScreenPoint(onFloor.Transform.Position);
        return new Vector2(point.X, point.Y);
    }

    public ArenaSlot SlotOf(string species) => Arena.PlayerSlots.ArenaSlots.Single(slot => slot.Mob?.ID == species);

    public ArenaSlot EmptySlot() => Arena.PlayerSlots.ArenaSlots.First(slot => slot.Mob == null);

    /// <summary>Drags whoever stands on one slot to another, and waits until they have landed.</summary>
    public void DragBetween(ArenaSlot from, ArenaSlot to)
    {
        Drag(PixelOf(from), PixelOf(to), 0.3f);
        RunUntil(Arena.CanStartFight, 2);
    }

    /// <summary>Taps an empty slot, then the creature's card in the collection.</summary>
    public void FillSlot(ArenaSlot slot, string species)
    {
        Tap(PixelOf(slot));
        TapInCollection(species);
        Run(0.5f);
        if (IsViewVisible(TeamView.NAME))
            TapButton("Close", TeamView.NAME);
        RunUntilHidden(TeamView.NAME);
    }

    /// <summary>Scrolls down the open collection until the species' card is in reach, and taps it.</summary>
    public void TapInCollection(string species)
    {
        RunUntilShown(TeamView.NAME);
        for (int pull = 0; pull < MAX_COLLECTION_PULLS && FindButton(species, TeamView.NAME) == null; pull++)
            Drag(Screen.Size * new Vector2(0.5f, 0.2f), Screen.Size * new Vector2(0.5f, 0.4f), holdSeconds: 0.3f);
        TapButton(species, TeamView.NAME);
    }

    public void StartBattle()
    {
        RunUntil(() => !Arena.IsFightEnding && Arena.CanStartFight(), 10, "the next battle");
        TapButton("Fight", ArenaManager.VIEW_NAME);
        RunUntil(() => Arena.IsFightOnGoing, 1, "the battle to start");
    }

    /// <summary>Runs until the next battle is ready, or the prize or the revive is offered. False for a defeat.</summary>
    public bool FinishBattle()
    {
        RunUntil(() => Arena.IsFightEnding || IsViewVisible(ArenaViews.REVIVE_NAME), BATTLE_SECONDS, "the battle to end");
        if (!Arena.IsFightEnding)
            return false;

        RunUntil(() => !Arena.IsFightEnding || IsViewVisible(ArenaViews.REWARD_NAME), 10, "what follows the battle");
        return true;
    }

    /// <summary>Fights the battles that are left, and waits for the prize.</summary>
    public void WinTournament()
    {
        while (!Arena.TournamentFinished)
        {
            StartBattle();
            if (!FinishBattle())
                throw new PlaytestException($"Battle {Arena.BattleIndex + 1} was lost.");
        }

        RunUntilShown(ArenaViews.REWARD_NAME);
    }

    public void RunUntilInHarbour() =>
        RunUntil(() => Hub.IsInHub && !KeshLibCore.Get<ScreenTransitionHandler>().IsVisible, 10, "the way home");
}
