/*
 * Audits the arena's data in stages that build on one another. Run checks each authored
 * tournament, then the tables behind the endless ones, and generates tournaments only if neither
 * stage added a fault; prizes and spawn zones are checked whatever came before. Findings go into
 * the shared Audit, as do the species given as prizes, which Audit.RunAll reads once the checks
 * are done.
 */
namespace Playtest;

/// <summary>Every tournament can be played, the endless ones can be made, and each arena prize is on offer.</summary>
internal sealed class ArenaCheck : IContentCheck
{
    private const int GENERATED_LEVELS_TRIED = 50;

    public void Run(TestGame game, Audit audit)
    {
        var settings = KeshLibCore.Get<ArenaSettings>();
        audit.Counts["tournaments"] = settings.Tournaments.Length;
        // Faults of checks that ran earlier sit in the same list, so the loop below compares with
        // this count and not with zero. The first generated tournament that adds a fault ends the
        // loop.
        int faultsBefore = audit.Faults.Count;
        foreach (var (level, tournament) in settings.Tournaments.Index())
            CheckTournament(tournament, $"Tournament {level + 1}", audit);
        CheckEndlessTables(settings, audit);

        // Generating takes all of the above for granted.
        for (int i = 0; i < GENERATED_LEVELS_TRIED && audit.Faults.Count == faultsBefore; i++)
        {
            // Levels count from zero: with 20 authored tournaments they take 0 to 19, so the first
            // round sets 20 and is reported as number 21.
            game.Save.ArenaLevel = settings.Tournaments.Length + i;
            CheckTournament(game.Arena.GenerateProceduralTournament(), $"Generated tournament {game.Save.ArenaLevel + 1}", audit);
        }

        CheckPrizes(settings, audit);
        string[] zones = [ArenaManager.ZONE_ID, HubManager.ZONE_ID, KeshLibCore.GameParameters.ArenaUnlockIslandName];
        foreach (string zone in zones)
            audit.Require(KeshLibCore.Get<SpawnZoneManager>().AllSpawnZones.ContainsKey(zone), $"There is no spawn zone {zone}");
    }

    private static void CheckTournament(ArenaTournamentSettings tournament, string name, Audit audit)
    {
        audit.Require(tournament.Battles.Length > 0, $"{name} has no battle");
        audit.Require(tournament.CoinReward > 0, $"{name} has no coins to fall back on");
        CheckPlayerPattern(tournament.PlayerPattern, name, audit);
        foreach (var (index, battle) in tournament.Battles.Index())
        {
            List<ArenaSpot> team = battle.TrainerPattern.ArenaSpot;
            audit.Require(team.Count > 0, $"{name} has nobody to fight in battle {index + 1}");
            // All holds for an empty team, so a battle with no spots gets just the fault above.
            audit.Require(team.All(spot => spot is { Mob: not null, MobPP: > 0 }), $"{name} has a blank in battle {index + 1}");
        }
    }

    private static void CheckPlayerPattern(ArenaPattern pattern, string name, Audit audit)
    {
        int largestTeam = KeshLibCore.GameParameters.StartTeamSlots + KeshLibCore.GameParameters.MaxBuyableTeamSlots;
        audit.Require(pattern.ArenaSpot.Count >= largestTeam, $"{name} has too few slots for a team of {largestTeam}");
    }

    private static void CheckEndlessTables(ArenaSettings settings, Audit audit)
    {
        // The faults of these tables share one name, so two player patterns that are both too
        // short leave a single entry, as Require drops repeated text.
        const string NAME = "An endless tournament";
        foreach (ArenaPattern pattern in settings.PlayerPatterns)
            CheckPlayerPattern(pattern, NAME, audit);

        (bool Holds, string Need)[] needs =
        [
            (settings.Tournaments.Length >= 2, "two authored tournaments"),
            (float.IsFinite(ArenaManager.ComputeAvgLevelBetweenBattles()), "two battles in one of the last five tournaments"),
            (settings.PlayerPatterns.Length > 0, "a pattern for the player"),
            (settings.TrainerColors.Length > 0, "a trainer's colour"),
            (settings.TrainerPatterns.Length > 0, "a trainer's pattern"),
            (settings.TrainerPatterns.All(pattern => pattern.ArenaSpot.Count > 1), "two slots in every trainer's pattern"),
            (settings.MobPool.TotalWeight > 0, "a species in the pool"),
            (settings.BattleCount.X >= 1 && settings.BattleCount.Y >= settings.BattleCount.X, "at least one battle"),
            (settings.MobCount.X >= 1 && settings.MobCount.Y >= settings.MobCount.X, "at least one creature in a battle"),
        ];
        // The table is worked out in full before the first need is reported, so no condition may
        // rely on an earlier one having held. Ranges run from X to Y: 2 to 4 passes, while 0 to 3
        // and 3 to 2 fail.
        foreach (var (holds, need) in needs)
            audit.Require(holds, $"{NAME} needs {need}");
    }

    private static void CheckPrizes(ArenaSettings settings, Audit audit)
    {
        // A tournament without a creature as its prize yields null here, which OfType drops.
        audit.Given.UnionWith(settings.Tournaments.Select(it => it.MobReward?.ID).OfType<string>());
        foreach (SkinItem hat in Hats.All.Where(hat => hat.ObtainType == SkinObtainMethod.ARENA))
            audit.Require(settings.Tournaments.Any(it => it.SkinReward == hat), $"No tournament gives the hat {hat.Name}");
    }
}
