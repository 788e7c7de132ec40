namespace Content;

/// <summary>The ways of getting about: the map from above, the sea chart and the boat run.</summary>
public static class TravelScene
{
    public static void Build(PlayerScene player, IReadOnlyList<IslandSketch> grounds)
    {
        List<IslandSketch> chain = [];
        for (IslandSketch? next = Find(IslandManager.FIRST_ISLAND_ID); next != null; next = Find(next.NextId))
            chain.Add(next);

        MapViewScene.Build(player, grounds);
        SeaChartView.Build(chain, Find(DinoIslandButton.ISLAND_ID));
        BoatRunScene.Build(player, [.. chain.Skip(1)]);

        IslandSketch? Find(string? id) => grounds.FirstOrDefault(ground => ground.Id == id);
    }
}
