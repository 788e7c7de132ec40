using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Playtest;

/// <summary>
/// The heaviest scene of ordinary play: a boss and its seven against a full team, among a hundred coins, under the whole HUD.
/// </summary>
internal static class BossFight
{
    public const int COINS = 100;

    private const float POWER = 10;
    private const float HIT_POINTS = 5000;
    private const float COIN_NEAREST = 2.5f;
    private const float COIN_FARTHEST = 7;

    /// <summary>A full team of the first island's species, which the other benchmarks field too.</summary>
    public static readonly string[] Team = ["Chick", "Dog", "Rabbit", "Squirrel", "Hedgehog", "Fox", "Duck", "Bear"];
    private static readonly string[] s_pack = ["Bear", "Wolf", "Fox", "Husky", "Rooster", "Hen", "Rabbit", "Dog"];

    private static int s_coins;

    /// <summary>On the meadow with the HUD at its fullest; the fight begins with the first frames.</summary>
    public static TestGame Launch(TestSetup setup, bool hasBoss = true, int coins = COINS)
    {
        // Coins stay where they fall, and no one falls, so that all of them are there for as long as the figures are taken.
        setup.Parameters.TryAdd(nameof(GameParameterList.CoinMagnetDistance), 0.5f);
        setup.Parameters.TryAdd(nameof(GameParameterList.BaseHitPoint), HIT_POINTS);
        var game = TestGame.OnMeadow(Team, POWER, setup with
        {
            Save = save =>
            {
                (save.FTUEZooStep, save.ZooVisitedCount) = (ZooStep.FINISHED_EARLIER, 1);
                (save.HatchingEgg, save.EggHatchTime) = ("Duck", Time.Now.AddHours(1));
                save.Inventory.AddMoney(KeshLibCore.MainCurrency, 12400);
            },
        });
        game.Player.Mobpack.Mobs.ForEach(mob => mob.DealDamage(mob.MaxHitPoint * 0.3f));

        MobPack pack = KeshLibCore.Get<MobPackManager>().CreateNewPack();
        pack.PackCenter = game.Player.Transform.Position.WithY(0) + Vector3.UnitZ * 4.5f;
        pack.SpawnMobs(EMobPackAddReason.SPAWN, [.. s_pack.Select((species, i) => new MobSpawnCommand(
            TestGame.Species(species).CreateRecord(POWER),
            pack.PackCenter + Rotations.Yaw(i * 137).Rotate(Vector3.UnitX) * (i == 0 ? 0.01f : 1.5f), IsPlayerMob: false,
            IsBoss: hasBoss && i == 0))]);
        pack.UnlockedBossFight = true;

        var looks = new Rng(7);
        for (int i = 0; i < coins; i++)
        {
            Vector3 spot = game.Player.Transform.Position
                + Rotations.Yaw(looks.Range(0f, 360f)).Rotate(Vector3.UnitX) * looks.Range(COIN_NEAREST, COIN_FARTHEST);
            CoinObject.SpawnCoin(spot + Vector3.UnitY, (CoinType)(i % 3), false, 0, 0.3f);
        }

        game.RunUntil(() => pack.InFight, 5, "the boss fight to start");
        (Fight, s_coins) = (pack, coins);
        return game;
    }

    /// <summary>The wild pack of the last launch.</summary>
    public static MobPack Fight { get; private set; } = null!;

    /// <summary>
    /// Runs frames without a window and puts their speed in the report, as a multiple of real time: over the wall clock and,
    /// since that depends on what else the computer is doing, over the time that this process spent on its cores.
    /// </summary>
    public static void TimeWithoutWindow(TestGame game, int frames, JsonObject report)
    {
        TimeSpan cpuBefore = Environment.CpuUsage.TotalTime;
        long start = Stopwatch.GetTimestamp();
        game.RunFrames(frames);
        double wallSeconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        double cpuSeconds = (Environment.CpuUsage.TotalTime - cpuBefore).TotalSeconds;
        double played = frames * TestGame.FRAME_SECONDS;
        report["headlessSpeed"] = Math.Round(played / wallSeconds, 1);
        report["headlessSpeedByCpu"] = Math.Round(played / cpuSeconds, 1);
    }

    /// <summary>Fails when the fight, a fighter or a coin ended before the figures were taken.</summary>
    public static void CheckStillOn()
    {
        int team = KeshLibCore.Get<Character>().Mobpack.Mobs.Count;
        if (!Fight.InFight || Fight.Mobs.Count < s_pack.Length || team < Team.Length)
            throw new PlaytestException($"The fight was down to {team} against {Fight.Mobs.Count} before it was measured.");
        int coins = Scene.FindAll<CoinObject>().Count();
        if (coins < s_coins)
            throw new PlaytestException($"Only {coins} of the {s_coins} coins were still there.");
    }
}
