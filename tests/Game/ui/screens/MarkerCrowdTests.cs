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

    private static int ShownAfterSpreading(TestGame game, MobPack pack, float spacing)
    {
        for (int i = 0; i < pack.Mobs.Count; i++)
            pack.Mobs[i].Transform.Position = pack.PackCenter + Vector3.UnitX * (i - 1) * spacing;
        game.Step();
        return pack.Mobs.Count(mob => mob.NewMobUI is { IsCrowded: false });
    }
}
