namespace Tests;

public sealed class MarkerCrowdTests
{
    [Fact]
    public void New_creatures_huddled_together_show_one_marker_and_each_their_own_once_they_part()
    {
        using var game = TestGame.OnMeadow();
        MobPack foxes = game.SpawnWild("Fox", distance: 12, count: 3);
        game.Run(0.2f);
        Assert.All(foxes.Mobs, fox => Assert.NotNull(fox.NewMobUI));

        Assert.Equal(1, ShownAfterSpreading(game, foxes, spacing: 0.3f));
        Assert.Equal(3, ShownAfterSpreading(game, foxes, spacing: 6));
    }

    [Fact]
    public void Thinning_the_markers_every_frame_allocates_nothing()
    {
        using var game = TestGame.OnMeadow();
        game.SpawnWild("Fox", distance: 12, count: 3);
        game.SpawnWild("Rabbit", distance: 14, count: 2);
        game.Run(0.2f);
        var crowd = new MarkerCrowd();
        IReadOnlyList<MobPack> packs = KeshLibCore.Get<MobPackManager>().Packs;
        Camera camera = KeshLibCore.Get<CameraManager>().CurrentCamera;
        crowd.Thin(packs, camera);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 10; frame++)
            crowd.Thin(packs, camera);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static int ShownAfterSpreading(TestGame game, MobPack pack, float spacing)
    {
        for (int i = 0; i < pack.Mobs.Count; i++)
            pack.Mobs[i].Transform.Position = pack.PackCenter + Vector3.UnitX * (i - 1) * spacing;
        game.Step();
        return pack.Mobs.Count(mob => mob.NewMobUI is { IsCrowded: false });
    }
}
