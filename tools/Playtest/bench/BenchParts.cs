using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Playtest;

/// <summary>The parts of the benchmark beyond the boss fight, each timing or weighing one thing.</summary>
internal static class BenchParts
{
    private const int WARM_UP_FRAMES = 120;

    // Long enough for the code of a fight to have been compiled at its best.
    private const int HEADLESS_WARM_UP_FRAMES = 900;
    private const float WALK_SECONDS = 20;

    // A walk takes a tenth of a second of real time, so one says little on a computer that is doing other things too.
    private const int TIMED_WALKS = 9;
    private const int TOURS = 3;
    private const float LINGER_SECONDS = 35;
    private const float POWER = 60;

    private static readonly string[] s_parts = ["islands", "tour", "hitches", "wild", "physics"];

    public static void Run(string part, Arguments arguments, JsonObject report)
    {
        switch (part)
        {
            case "islands":
                string first = IslandPlan.Shipped.First(plan => plan.Table.Order == 1).Id;
                string last = IslandPlan.Shipped.MaxBy(plan => plan.Table.Order)!.Id;

                // Each walk is taken twice, and the first time only compiles the code that it runs.
                for (int time = 0; time < 2; time++)
                {
                    report["first"] = WalkOn(first, fullZoo: false);
                    report["last"] = WalkOn(last, fullZoo: true);
                }
                break;
            case "tour":
                Tour(arguments.Size(), report);
                break;
            case "hitches":
                MeasureHitches(arguments.Size(), report);
                break;
            case "wild":
                FightWithoutWindow(report);
                break;
            case "physics":
                PhysicsBench.Run(report);
                break;
            default:
                throw new PlaytestException($"There is no part {part}; there are fight, {string.Join(", ", s_parts)}.");
        }
    }

    private static TestSetup IslandSetup(int islandsDone, bool fullZoo, TestSetup? setup = null)
    {
        setup ??= new TestSetup();
        Action<SaveDataMainV1> save = TestGame.PastOnboarding(BossFight.Team, POWER) + TestGame.WithIslandsDone(islandsDone)
            + (save => save.FTUEZooStep = ZooStep.FINISHED_EARLIER);
        return setup with { Save = fullZoo ? save + TestGame.FillZoo : save };
    }

    /// <summary>
    /// Walks about an island's landing without fighting, again and again: the median speed without a window, and the bytes
    /// per frame.
    /// </summary>
    private static JsonObject WalkOn(string island, bool fullZoo)
    {
        int before = Math.Max(IslandPlan.Shipped.Single(plan => plan.Id == island).Table.Order - 1, 0);
        using var game = TestGame.OnIsland(island, setup: IslandSetup(before, fullZoo));
        game.Player.PreventFight = true;
        game.RunFrames(WARM_UP_FRAMES);

        double[] byWall = new double[TIMED_WALKS];
        double[] byCpu = new double[TIMED_WALKS];
        long bytes = 0;
        double played = 0;
        for (int walk = 0; walk < TIMED_WALKS; walk++)
        {
            long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            double playedBefore = game.SecondsPlayed;
            TimeSpan cpuBefore = Environment.CpuUsage.TotalTime;
            long start = Stopwatch.GetTimestamp();
            Walk(game);
            double wallSeconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
            double cpuSeconds = (Environment.CpuUsage.TotalTime - cpuBefore).TotalSeconds;
            double walked = game.SecondsPlayed - playedBefore;
            (byWall[walk], byCpu[walk]) = (walked / wallSeconds, walked / cpuSeconds);
            bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            played += walked;
        }
        Array.Sort(byWall);
        Array.Sort(byCpu);
        return new JsonObject
        {
            ["island"] = island,
            ["fullZoo"] = fullZoo,
            ["headlessSpeed"] = Math.Round(byWall[TIMED_WALKS / 2], 1),
            ["headlessSpeedByCpu"] = Math.Round(byCpu[TIMED_WALKS / 2], 1),
            ["bytesPerFrame"] = (long)(bytes / (played / TestGame.FRAME_SECONDS)),
        };
    }

    /// <summary>Zigzags about, turning a little more than a right angle every two seconds.</summary>
    private static void Walk(TestGame game)
    {
        for (int leg = 0; leg * 2 < WALK_SECONDS; leg++)
        {
            game.Steer(Rotations.Yaw(leg * 135).Rotate(Vector3.UnitZ).XZ(), 2);
        }
    }

    /// <summary>
    /// Goes to every island three times in one game in a window, and weighs what the game holds after each round, the
    /// software renderer's copies of meshes and pictures included.
    /// </summary>
    private static void Tour((int Width, int Height) size, JsonObject report)
    {
        using var display = new Display(size, hidden: false);
        var setup = new TestSetup { ScreenWidth = size.Width, ScreenHeight = size.Height };
        using var game = TestGame.OnIsland(IslandPlan.Shipped.First(plan => plan.Table.Order == 1).Id,
            setup: IslandSetup(IslandPlan.Shipped.Count, fullZoo: true, setup));
        game.Loop.Draw = display.DrawFrame;
        game.Player.PreventFight = true;
        var rounds = new JsonArray();
        int visits = 0;
        for (int round = 0; round < TOURS; round++)
        {
            foreach (IslandPlan plan in IslandPlan.Shipped.OrderBy(plan => plan.Table.Order))
            {
                if (!KeshLibCore.Get<SpawnZoneManager>().AllSpawnZones.TryGetValue(plan.Id, out SpawnZone? zone))
                    continue;
                game.Player.RequestTeleportToSpawnZone(zone, ETransitionType.DEFAULT);
                game.Run(1);
                game.RunUntilUncovered();
                if (!plan.Area.Contains(game.Player.Transform.Position.XZ()))
                    throw new PlaytestException($"The tour did not reach {plan.Id}.");
                visits++;
                game.Steer(Vector2.UnitY, 1.5f);
                game.Steer(-Vector2.UnitY, 1.5f);
            }

            // Long enough on the last island for the renderer to let go of the others, as it does in play.
            var weights = new JsonObject { ["workingSetMiBOnLeaving"] = WorkingSetMiB() };
            game.Run(LINGER_SECONDS);
            GC.Collect();
            GC.WaitForPendingFinalizers();
            weights["heapMiB"] = Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1048576.0, 1);
            weights["workingSetMiB"] = WorkingSetMiB();
            weights["anonymousMiB"] = AnonymousMiB();
            weights["gcCommittedMiB"] = GC.GetGCMemoryInfo().TotalCommittedBytes >> 20;
            weights["components"] = Scene.FindAll<Component>(includeInactive: true).Count;
            rounds.Add(weights);
        }
        report["rounds"] = rounds;
        report["visits"] = visits;
        using var self = Process.GetCurrentProcess();
        report["peakMiB"] = self.PeakWorkingSet64 >> 20;

        static long WorkingSetMiB()
        {
            using var process = Process.GetCurrentProcess();
            return process.WorkingSet64 >> 20;
        }

        // The working set also counts the pages of libraries, the software renderer's among them, which are shared.
        static long? AnonymousMiB()
        {
            const string ROLLUP = "/proc/self/smaps_rollup";
            string? line = File.Exists(ROLLUP)
                ? File.ReadLines(ROLLUP).FirstOrDefault(entry => entry.StartsWith("Anonymous:", StringComparison.Ordinal))
                : null;
            return line == null ? null
                : long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) >> 10;
        }
    }

    /// <summary>
    /// The longest frames in a window while a screen opens, a section is bought and the player lands on an island. Each is
    /// done on the second island and then back on the first: the first time counts the compiling of the code, which the
    /// game as players get it has done ahead of time; the second meets only what is new there.
    /// </summary>
    private static void MeasureHitches((int Width, int Height) size, JsonObject report)
    {
        using var display = new Display(size, hidden: false);
        IslandPlan[] plans = [.. IslandPlan.Shipped.Where(plan => plan.Table.Order > 0).OrderBy(plan => plan.Table.Order)];
        TestSetup setup = IslandSetup(0, fullZoo: false, new TestSetup { ScreenWidth = size.Width, ScreenHeight = size.Height });
        Action<SaveDataMainV1> rich = save =>
        {
            save.Inventory.AddMoney(KeshLibCore.MainCurrency, 1_000_000);
            save.VisitedIsland.Add(plans[1].Id);
        };
        using var game = TestGame.OnIsland(plans[0].Id, [], setup with { Save = setup.Save + rich });
        game.Player.PreventFight = true;

        double worst = 0;
        long frameStart = Stopwatch.GetTimestamp();
        game.Loop.Draw = () =>
        {
            display.DrawFrame();
            display.Renderer.Finish();
            worst = Math.Max(worst, Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds);
            frameStart = Stopwatch.GetTimestamp();
        };
        game.RunFrames(WARM_UP_FRAMES);

        JsonObject times = [];
        foreach (IslandPlan plan in new[] { plans[1], plans[0] })
        {
            times = [];
            Measure("arrival", () =>
            {
                SpawnZone landing = KeshLibCore.Get<SpawnZoneManager>().AllSpawnZones[plan.Id];
                game.Player.RequestTeleportToSpawnZone(landing, ETransitionType.DEFAULT);
                game.Run(1);
                game.RunUntilUncovered();
                game.Run(2);
            });
            Measure("map", () =>
            {
                game.OpenMap();
                game.Run(1);
                game.TapButton("Map");
                game.Run(1);
            });
            foreach (string screen in new[] { "Settings", "Team" })
            {
                Measure(screen.ToLowerInvariant(), () =>
                {
                    game.TapButton(screen);
                    game.Run(1.5f);
                });
                game.TapButton("Close");
                game.Run(1);
            }

            Measure("unlock", () => Unlock(game, plan));
            report[report.ContainsKey("firstTime") ? "again" : "firstTime"] = times;
        }

        void Measure(string name, Action play)
        {
            game.Run(0.5f);
            worst = 0;
            play();
            times[$"{name}WorstMs"] = Math.Round(worst, 1);
        }
    }

    /// <summary>Stands on the sign of the island's first closed section until it opens, and watches it rise.</summary>
    private static void Unlock(TestGame game, IslandPlan plan)
    {
        SectionEntry section = plan.Table.Sections.First(entry => entry.From != null && !Section.AllSections[entry.Id].IsOpen
            && Section.AllSections[entry.From].IsOpen);
        Vector3 sign = TestGame.SignOf(section.Id).Transform.Position;
        game.Player.TeleportTo(sign + (Section.AllSections[section.From!].Transform.Position - sign).WithY(0).Normalized() * 3);
        game.Run(1);
        game.TryWalkTo(sign);
        game.RunUntil(() => Section.AllSections[section.Id].IsOpen, 30, "the section to open");
        game.Run(TestGame.REVEAL_SECONDS);
    }

    /// <summary>A wild fight of eight against eight, with nothing drawn.</summary>
    private static void FightWithoutWindow(JsonObject report)
    {
        const int FRAMES = 1200;
        using TestGame game = BossFight.Launch(new TestSetup(), hasBoss: false, coins: 0);
        game.RunFrames(HEADLESS_WARM_UP_FRAMES);
        BossFight.TimeWithoutWindow(game, FRAMES, report);
        BossFight.CheckStillOn();
    }
}
