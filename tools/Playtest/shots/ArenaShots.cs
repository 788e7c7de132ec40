/*
 * Photographs the arena in separate games, one for each group of shots that the studio wants.
 * Launch sets up the team at the gate with a chosen power and tournament level; the shut gate uses
 * a plain harbour game instead. Each method plays to a moment, captures it and goes on from there,
 * so its steps depend on the ones before. Every game is disposed of when its method returns.
 */
namespace Playtest;

/// <summary>The gate shut and open, a tournament from the line-up to the prize, and the revive offer.</summary>
internal sealed class ArenaShots : IShotSet
{
    private static readonly string[] s_team = ["Wolf", "Rooster", "Lion", "Rhino", "Fox", "Penguin"];

    public string Prefix => "arena";

    public void Take(Studio studio)
    {
        if (studio.Wants("gate"))
            TakeShutGate(studio);
        if (studio.Wants("visit"))
            TakeVisit(studio);
        if (studio.Wants("boss"))
            TakeDefeat(studio);
        if (studio.Wants("prize"))
        {
            TakePrize(studio, "creature", level: 0);
            // The level decides which prize is won; the word only names the pictures.
            TakePrize(studio, "hat", level: 1);
            TakePrize(studio, "coins", level: 2);
        }
    }

    private static TestGame Launch(Studio studio, float power, int level) =>
        TestGame.AtArenaGate(s_team, power, ["Zebra", "Bear"], level, studio.Setup() with
        {
            Save = save => (save.BoughtSlots, save.BeatenMobsCount["Chick"], save.BeatenMobsCount["Dog"]) = (3, 1, 1),
        });

    private static void TakeShutGate(Studio studio)
    {
        using var game = TestGame.InHarbour(["Chick"], setup: studio.Setup());
        game.WalkToArenaGate();
        game.Run(0.5f);
        studio.Capture("gate-shut");
    }

    private static void TakeVisit(Studio studio)
    {
        using var game = Launch(studio, power: 24, level: 1).EnterArena();
        studio.Capture("visit-arranging");
        game.Press(game.PixelOf(game.SlotOf("Lion")));
        game.MoveTouch(game.PixelOf(game.EmptySlot()));
        game.Run(0.4f);
        studio.Capture("visit-dragging");
        // Released over the empty slot it was dragged to, so the Lion changes places before the
        // exit is tried.
        game.Release(game.PixelOf(game.EmptySlot()));
        game.TapButton("Exit", ArenaManager.VIEW_NAME);
        game.RunUntilShown(ArenaExitPopup.VIEW_NAME);
        studio.Capture("visit-exit");
        game.TapButton("Stay");
        game.StartBattle();
        game.Run(2);
        studio.Capture("visit-fighting");
        // Waits for the end of the fight itself, however long it takes, then a little longer for
        // the victory to show.
        game.RunUntil(() => game.Arena.IsFightEnding);
        game.Run(0.8f);
        studio.Capture("visit-victory");
        game.FinishBattle();
        studio.Capture("visit-second-battle");
    }

    private static void TakeDefeat(Studio studio)
    {
        using var game = Launch(studio, power: 30, level: 2).EnterArena();
        // Wins every battle but the last: of three, it plays indexes 0 and 1 and stops at 2. The
        // team's power has to be enough for that.
        while (game.Arena.BattleIndex < game.Arena.Tournament!.Battles.Length - 1)
        {
            game.StartBattle();
            game.FinishBattle();
        }

        studio.Capture("boss-arranging");
        game.StartBattle();
        game.Run(1.6f);
        studio.Capture("boss-fighting");
        // Takes from each creature all the health it has left. The copy lets the pack's own list
        // change during the loop.
        game.Player.Mobpack.Mobs.ToList().ForEach(mob => mob.DealDamage(mob.HealthPoint));
        game.RunUntilShown(ArenaViews.REVIVE_NAME);
        game.Run(0.7f);
        studio.Capture("boss-revive");
    }

    private static void TakePrize(Studio studio, string kind, int level)
    {
        using var game = Launch(studio, power: 80, level);
        game.Run(0.5f);
        studio.Capture($"prize-{kind}-gate");
        game.EnterArena().WinTournament();
        game.Run(1);
        studio.Capture($"prize-{kind}");
    }
}
