namespace Content;

/// <summary>The ways of getting about: the map from above, the sea chart and the boat run.</summary>
public static class TravelScene
{
    public static void Build(PlayerScene player, Archipelago world)
    {
        List<IslandPlan> plans = [.. world.Sites.Select(site => site.Plan)];
        List<IslandPlan> chain = plans.FindAll(plan => plan.Table.Order > 0);
        MapViewScene.Build(player, world.Sites);
        SeaChartView.Build(chain, plans.Find(plan => plan.Id == DinoIslandButton.ISLAND_ID));
        BoatRunScene.Build(player, chain);
    }
}
