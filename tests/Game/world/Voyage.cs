/*
 * Extends TestGame with the steps of a voyage. A test starts at the open chart, picks an island,
 * waits with RunUntilOn and may sail back to the chart through the harbour. The waits end only
 * once the screen is uncovered, so the next tap isn't lost.
 */
namespace Tests;

/// <summary>Games with somewhere to sail to.</summary>
internal static class Voyage
{
    public const string FIRST = IslandManager.FIRST_ISLAND_ID;
    public const string SECOND = "Island_2";
    public const string THIRD = "Island_3";
    public const string DINO = DinoIslandButton.ISLAND_ID;

    public static TestSetup Setup(int islandsDone) => new() { Save = TestGame.WithIslandsDone(islandsDone) };

    /// <summary>In the harbour with the first island done, and the chart open.</summary>
    public static TestGame AtTheChart(TestSetup? setup = null)
    {
        var game = TestGame.InHarbour(setup: setup ?? Setup(1));
        game.BoardInHarbour();
        return game;
    }

    /// <summary>
    /// A player in no section compares as null, so the wait goes on until a section of that island
    /// holds them.
    /// </summary>
    public static void RunUntilOn(this TestGame game, string island)
    {
        game.RunUntil(() => game.Player.CurrentSection?.Island?.IslandEntryPoint.UniqueId == island, 5, $"the arrival on {island}");
        game.RunUntilUncovered();
    }

    public static void SailBackToTheChart(this TestGame game)
    {
        game.TapButton("Hub");
        game.RunUntil(() => game.Hub.IsInHub, 5);
        game.RunUntilUncovered();
        game.BoardInHarbour();
    }

    /// <summary>Nothing is left paused, locked or hidden.</summary>
    public static void AssertWalking(this TestGame game)
    {
        Assert.Empty(KeshLibCore.Get<PauseManager>().Tokens);
        // The main camera must be the only one left, so a mode's camera that stays on fails here.
        Assert.Equal([KeshLibCore.Get<CameraManager>().Camera], Camera.All);
        Assert.True(game.IsViewVisible(Hud.NAME) && game.IsViewVisible(HudCards.NAME));
        Vector3 before = game.Player.Transform.Position;
        // This moves the player, so take any position you need beforehand.
        game.Steer(Vector2.UnitY, 0.3f);
        Assert.True(Vector3.Distance(before, game.Player.Transform.Position) > 0.5f);
    }
}
