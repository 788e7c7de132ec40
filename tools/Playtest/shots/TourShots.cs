/*
 * Repeats the same visit on every shipped island and collects the results by subject, so that one
 * sheet compares all the islands. Take picks the wanted stories and hands each a callback; a story
 * stages its scene and calls it with a subject, which grabs the screen and files it under the
 * island's id. The sheets are saved when the story has been through all the islands, and cleared
 * before the next one. Each visit launches a game of its own, with progress that suits the island.
 */
namespace Playtest;

/// <summary>What follows from each island's data, as sheets that show one subject on all the islands.</summary>
internal sealed class TourShots : IShotSet
{
    private const int COLUMNS = 6;
    private const float SCALE = 0.6f;
    private const int SECTIONS_OPEN = 5;
    private const int TEAM_LEVEL_PER_ISLAND = 9;

    private static readonly string[] s_team = ["Fox", "Wolf", "Rabbit", "Hedgehog"];

    /// <summary>
    /// Sheets of the story being told, keyed by subject.
    /// </summary>
    private readonly Dictionary<string, ContactSheet> m_sheets = [];

    public string Prefix => "tour";

    public void Take(Studio studio)
    {
        (string Name, Action<Studio, IslandPlan, Action<string>> Stage)[] stories =
            [("arrival", Arrive), ("sights", SeeSights), ("crossing", Cross)];
        foreach (var (name, stage) in stories.Where(story => studio.Wants(story.Name)))
        {
            m_sheets.Clear();
            foreach (IslandPlan plan in IslandPlan.Shipped)
            {
                stage(studio, plan, subject => Sheet(subject).Add(plan.Id, studio.Grab()));
            }

            foreach ((string subject, ContactSheet sheet) in m_sheets)
            {
                studio.Save($"{name}-{subject}", sheet);
            }
        }
    }

    private static TestSetup Setup(Studio studio, IslandPlan plan)
    {
        // Islands finished before this one, at least 0. An island of order 3 has 2 behind it and a
        // team of level 27, while orders 0 and 1 both give level 9.
        int before = Math.Max(plan.Table.Order - 1, 0);
        return studio.Setup() with
        {
            Save = TestGame.PastOnboarding(s_team, (before + 1) * TEAM_LEVEL_PER_ISLAND) + TestGame.WithIslandsDone(before)
                + (save => save.FTUEZooStep = ZooStep.FINISHED_EARLIER),
        };
    }

    private static void Arrive(Studio studio, IslandPlan plan, Action<string> shoot)
    {
        List<SectionEntry> sections = plan.Table.Sections;
        using var game = TestGame.OnIsland(plan.Id, [], Setup(studio, plan));
        game.Player.PreventFight = true;
        game.Run(1.5f);
        shoot("landing");

        // The filter is evaluated lazily, so whether a section is open is checked just before its
        // turn, after the earlier ones were unlocked.
        foreach (SectionEntry section in sections.Take(SECTIONS_OPEN).Where(section => !Section.AllSections[section.Id].IsOpen))
        {
            Section.AllSections[section.Id].UnlockSection();
        }

        game.Run(1);
        // Needs a sixth section in the plan, and one that names the section it is reached from.
        SectionEntry next = sections[SECTIONS_OPEN];
        Vector3 sign = TestGame.SignOf(next.Id).Transform.Position;
        // Stands 4.5 units from the sign on the side of the section that leads to it. The
        // direction is flattened first, so a difference in height doesn't shorten the distance.
        game.Player.TeleportTo(sign + (Section.AllSections[next.From!].Transform.Position - sign).WithY(0).Normalized() * 4.5f);
        game.Run(1.5f);
        shoot("sign");
        game.OpenMap();
        game.Run(1);
        shoot("map");
    }

    private static void SeeSights(Studio studio, IslandPlan plan, Action<string> shoot)
    {
        using var game = TestGame.OnIsland(plan.Id, setup: Setup(studio, plan));
        Placement[] things = [.. game.World.Site(plan.Id).Things];
        game.Player.PreventFight = true;
        // Nests and fishing spots are optional, and an island without one is simply missing from
        // those sheets.
        if (Array.Find(things, thing => thing.Entry.Kind == "nest") is { } nest)
        {
            game.Player.TeleportTo(nest.Position + new Vector3(-1.6f, 0, -1.2f));
            game.Run(1.5f);
            shoot("nest");
            game.TapButton("TakeEgg");
            game.RunUntilShown(PlayerPrompts.NOTIFICATIONS);
            game.TapButton("Deny");
            game.Clock.Advance(TimeSpan.FromHours(1));
            game.Run(2);
            game.TapButton("Egg");
            game.Run(TestGame.REVEAL_SECONDS + 2);
            shoot("hatch");
            // Leaves the reveal behind, because the next subject starts by moving the player.
            new Bot(game).GetBackToWalking();
        }

        if (Array.Find(things, thing => thing.Entry.Kind == "fishing") is { } fishing)
        {
            Transform deck = fishing.Root.Transform;
            game.Player.TeleportTo(deck.Position - deck.Forward * 6);
            game.Run(1);
            // Teleports 6 units short of the deck and walks the rest, stopping one unit before it.
            game.TryWalkTo(deck.Position - deck.Forward);
            game.Run(1);
            game.CastLine();
            game.Run(0.5f);
            shoot("fishing");
            game.ReelIn();
            new Bot(game).GetBackToWalking();
        }

        // Unlike the nest and the fishing spot, a boss is required: this throws when the island
        // has none, and takes the last if there are several.
        Placement lair = things.Last(thing => thing.Entry.Kind == "boss");
        game.Player.TeleportTo(lair.Position - Vector3.UnitZ * 8);
        game.Run(1);
        MobPack boss = new Haunt(lair).Pack!;
        // Takes the mob with the most health as the boss and stops 3.5 units in front of it.
        game.TryWalkTo(boss.Mobs.MaxBy(mob => mob.MaxHitPoint)!.Transform.Position - Vector3.UnitZ * 3.5f, seconds: 2);
        // Fighting was held back until the player stood in place, so that nothing started on the
        // way.
        game.Player.PreventFight = false;
        boss.UnlockedBossFight = true;
        game.Run(2.2f);
        shoot("boss");
    }

    private static void Cross(Studio studio, IslandPlan plan, Action<string> shoot)
    {
        // The crossings start at the second island, so the first gets no pictures here.
        if (plan.Table.Order < 2)
        {
            return;
        }

        using var game = TestGame.InHarbour(setup: studio.Setup() with { Save = TestGame.WithIslandsDone(plan.Table.Order - 1) });
        game.BoardInHarbour();
        game.Run(3);
        shoot("chart");
        game.TapIsland(plan.Id);
        game.Run(2);
        float finish = game.BoatRun.Course!.GetInChildren<BoatFinishLine>()!.Transform.Position.Z;
        // The middle between where the boat lies now and the finish: from Z 0 to 200 it is 100.
        float halfway = (game.BoatRun.Boat.Position.Z + finish) / 2;
        game.SailCourse(() => game.BoatRun.Boat.Position.Z > halfway);
        shoot("course");
        game.SailCourse(() => game.BoatRun.Boat.Position.Z > finish - 10);
        shoot("finish");
    }

    /// <summary>
    /// Creates a sheet the first time its subject is shot, so a subject that no island has leaves
    /// no empty sheet behind.
    /// </summary>
    private ContactSheet Sheet(string subject) =>
        m_sheets.GetValueOrDefault(subject) ?? (m_sheets[subject] = new ContactSheet(COLUMNS, SCALE));
}
