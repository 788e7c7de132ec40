/*
 * Takes the islands one at a time, with the player teleported to the landing. Before a closed
 * section is unlocked, a fresh search from the landing must come to its sign using only the land
 * open so far; each of these searches also looks for a way into the sea. Once all sections are
 * open, a last search serves the checks of things, arrival points and holds.
 */
namespace Playtest;

/// <summary>
/// Opens every island section by section: each sign and thing can be walked to, the sea never can, and nothing holds the
/// player fast.
/// </summary>
internal sealed class WalkingCheck : IContentCheck
{
    private const float RISE_SECONDS = 1.2f;
    /// <summary>
    /// The search moves on a grid with steps of 0.5, so a free spot is at most about 0.35 from its
    /// nearest grid point and this distance allows for the rounding.
    /// </summary>
    private const float ON_THE_SPOT = 0.5f;
    private const float WITHIN_REACH = 2;

    /// <summary>Depths are read at the nearest whole unit, which can lie this far out to sea.</summary>
    private const float TOLERANCE = 0.5f;

    public void Run(TestGame game, Audit audit)
    {
        game.StartPlaying().Player.PreventFight = true;
        foreach (IslandSite island in game.World.Sites)
        {
            // Compares only with the islands before this one, so each pair is tested once.
            foreach (IslandSite other in game.World.Sites.TakeWhile(other => other != island))
                audit.Require(!other.Plan.Area.Overlaps(island.Plan.Area), $"{island.Plan.Id} lies too near {other.Plan.Id}");

            game.Player.TeleportTo(island.Landing.Transform.Position);
            foreach (SectionSite site in island.Sections.Where(site => !site.Section.IsOpen))
            {
                Vector3 sign = TestGame.SignOf(site.Entry.Id).Transform.Position;
                audit.Require(Explore(island, audit).ComesWithin(ON_THE_SPOT, sign),
                    $"The sign of {site.Entry.Id} cannot be walked to");
                site.Section.UnlockSection();
                // The next search asks physics what is there, so the game is stepped on until the
                // new section has had its time to rise.
                for (float seconds = 0; seconds < RISE_SECONDS; seconds += Time.MAX_DELTA)
                    game.Step(Time.MAX_DELTA);
            }

            Reach reach = Explore(island, audit);
            CheckThings(island, reach, audit);
            Holds.Check(game, island, reach, audit);
        }

        audit.Counts["islands"] = KeshLibCore.Get<IslandManager>().AllIsland.Count;
        audit.Counts["sections"] = game.World.Sites.Sum(island => island.Sections.Count);
    }

    private static Reach Explore(IslandSite island, Audit audit)
    {
        Field[] open = [.. island.Sections.Where(site => site.Section.IsOpen).SelectMany(site => site.Walkable)];
        // A place is in bounds if an open section's land lies there, give or take the tolerance,
        // and physics finds ground just below. A depth of -0.3 still passes, while -0.5 does not.
        var reach = new Reach(island.Landing.Transform.Position, place =>
            Array.Exists(open, region => region.DepthAt(place) > -TOLERANCE)
            && Physics.CheckSphere(place.OnGround(-1), Maths.TINY, Layers.GROUND_MASK));
        audit.Require(reach.Escape == null, $"On {island.Plan.Id} the player can walk into the sea at {reach.Escape}");
        return reach;
    }

    private static void CheckThings(IslandSite island, Reach reach, Audit audit)
    {
        foreach (Placement thing in island.Things.Where(thing => thing.Entry.Kind is not ("prop" or "effect" or "clearing")))
        {
            // A thing with a boat trigger is judged by where the trigger is, since its own
            // position may be elsewhere.
            Vector3 target = thing.Root.GetInChildren<BoatTrigger>(includeInactive: true)?.Transform.Position ?? thing.Position;
            audit.Require(reach.ComesWithin(WITHIN_REACH, target),
                $"The {thing.Entry.Kind} at '{thing.Entry.At}' in {thing.Site.Entry.Id} cannot be walked to");
        }

        // Tighter than for things: the arrival point itself must be free to stand on, not merely
        // near.
        foreach (SpawnZone zone in island.Root.GetAllInChildren<SpawnZone>())
            audit.Require(reach.ComesWithin(ON_THE_SPOT, zone.Transform.Position),
                $"The player would arrive at {zone.UniqueId} inside something");
    }
}
