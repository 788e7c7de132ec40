/*
 * Moves the player from island to island in small steps, one for each call. SailTo remembers the
 * destination and heads for the harbour, then for the zoo gate if a visit is due, and otherwise
 * for the boat. Once a view opens, Screens calls CollectInZoo, ChooseIsland or SailCourse, and
 * ChooseIsland reads the destination that SailTo stored.
 */
namespace Playtest;

/// <summary>Travels between islands: the dock, the harbour with its zoo, the chart and the boat run.</summary>
internal sealed class Voyage(Bot bot)
{
    private const float SHORT_WALK = 60;
    private const float AT_THE_BOAT = 1.65f;
    private const float IN_THE_DOORWAY = 0.5f;

    /// <summary>
    /// The middle of the quay along Z: ends at -10 and 30 would give 10 from the origin.
    /// </summary>
    private static readonly Vector3 s_midQuay = HarbourPlan.ORIGIN + Vector3.UnitZ * (HarbourPlan.SOUTH + HarbourPlan.NORTH) / 2;

    /// <summary>The place on the screen where an enclosure shows its panel.</summary>
    private static readonly Vector2 s_zooFocus = new(0.5f, 0.57f);

    private IslandSite? m_destination;

    private TestGame Game => bot.Game;

    private Enclosure? DueEnclosure =>
        Game.Zoo.ShownEnclosures.FirstOrDefault(enclosure => enclosure.HasIncome() && enclosure.GetIncome() > 0);

    public bool SailTo(IslandSite island)
    {
        m_destination = island;
        if (!Game.Hub.IsInHub)
        {
            return GoToHarbour();
        }
        // The first zoo visit and any income to collect come before boarding.
        return Game.Save.ZooVisitedCount == 0 || DueEnclosure != null
            ? EnterInHarbour(HarbourPlan.ZOO_GATE, "visit the zoo")
            : EnterInHarbour(HarbourPlan.BOARDING, $"board for {island.Plan.Id}");
    }

    /// <summary>By the boat when it is near or the only way, and else by the HUD's button.</summary>
    public bool GoToHarbour()
    {
        // Stays null away from the islands or without an open dock, and then the HUD's button is
        // used.
        Placement? dock = bot.Atlas.Here is { } island ? Atlas.OpenThings(island, Docks.KIND).FirstOrDefault() : null;
        return dock?.Root.GetInChildren<BoatTrigger>() is { } boat
            && (Game.Save.ZooVisitedCount == 0 || bot.Walker.DistanceTo(dock.Position) < SHORT_WALK)
            ? bot.WalkInto(boat.Transform.Position, AT_THE_BOAT, dock.Position, "take the boat to the harbour")
            : bot.Press(Hud.NAME, "Hub");
    }

    public bool EnterInHarbour(Vector3 doorway, string reason) =>
        bot.WalkInto(HarbourPlan.ORIGIN + doorway, IN_THE_DOORWAY, s_midQuay, reason);

    public bool CollectInZoo()
    {
        if (DueEnclosure is not { } due)
        {
            return bot.Press(ZooManager.VIEW_NAME, "Exit");
        }
        if (due != Game.Zoo.ZooCamera.FocusedEnclosure)
        {
            bot.Journal.Note($"scroll to the {due.MobZone} enclosure");
            Ray sight = Game.Zoo.ZooCamera.HubCamera.ScreenPointToRay(Screen.Size * s_zooFocus);
            Vector3 ahead = due.Transform.Position + ZooCamera.FOCUS_OFFSET - sight.Origin;
            // Follows the line of sight to the target's height and takes the distance left along
            // Z. With ahead at Y -10 and Z 12, and a direction of Y -0.8 and Z 0.6, the line has
            // gone 7.5, so 4.5 remain.
            float toGo = ahead.Z - sight.Direction.Z * ahead.Y / sight.Direction.Y;
            // Limited to one enclosure's length each way per call; later calls cover the rest.
            Game.ScrollZoo(Math.Clamp(toGo / ZooManager.ENCLOSURE_LENGTH, -1, 1));
            return true;
        }
        bot.Press(null, "Collect");
        // Noted only if the press has emptied the enclosure.
        if (!due.HasIncome())
        {
            bot.Journal.Deeds.Add(EDeed.COLLECTED_INCOME);
        }
        return true;
    }

    public bool ChooseIsland()
    {
        // Without a destination it takes the first unfinished island, and the first of the
        // itinerary when all are finished.
        string id = (m_destination ?? bot.Atlas.Frontier ?? bot.Atlas.Itinerary[0]).Plan.Id;
        if (!Game.Chart.IslandButtons.TryGetValue(id, out IslandButton? button))
        {
            // An island beside the chain has a card of its own, from the chart's second showing on.
            return bot.Press(SeaChartView.NAME, id, "Close");
        }
        bot.Hands.TapInList(button.Require<Button>());
        return bot.Wait($"choose {id} on the chart");
    }

    public bool SailCourse()
    {
        bot.Journal.Note("sail the boat run");
        bot.Hands.Lift();
        Game.SailCourse();
        bot.Journal.Deeds.Add(EDeed.SAILED_COURSE);
        return true;
    }
}
