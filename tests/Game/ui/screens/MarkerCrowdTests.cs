/*
 * Checks which overhead markers of new creatures stay visible when the creatures crowd together,
 * fight or lie stunned, and that thinning them costs no memory per frame. The tests put packs on
 * the meadow and read each creature's NewMobUI after a step.
 */
namespace Tests;

public sealed class MarkerCrowdTests
{
    [Fact]
    public void New_creatures_huddled_together_show_one_marker_and_each_their_own_once_they_part()
    {
        using var game = TestGame.OnMeadow();
        MobPack foxes = game.SpawnWild("Fox", distance: 12, count: 3);
        game.Run(0.2f);
        // All three need a marker first, or a count of one below could come from missing markers.
        Assert.All(foxes.Mobs, fox => Assert.NotNull(fox.NewMobUI));

        Assert.Equal(1, ShownAfterSpreading(game, foxes, spacing: 0.3f));
        Assert.Equal(3, ShownAfterSpreading(game, foxes, spacing: 6));
    }

    [Fact]
    public void A_fighting_pack_keeps_its_marker_out_of_the_damage_numbers_and_a_stunned_creature_shows_it_again()
    {
        using var game = TestGame.OnMeadow(["Chick", "Dog"], power: 8);
        MobPack foxes = game.SpawnWild("Fox", count: 2);
        // A copy keeps both foxes searchable even if the pack's own list changes during the fight.
        List<Mob> members = [.. foxes.Mobs];

        game.RunUntil(() => foxes.InFight);
        game.Step();
        Assert.All(foxes.Mobs, fox => Assert.False(fox.NewMobUI!.m_labelText.Enabled));

        game.RunUntil(() => members.Any(mob => mob.Behaviour == EMobBehaviour.STUN));
        // Single also fails the test if both foxes are stunned in the same step.
        Mob stunned = members.Single(mob => mob.Behaviour == EMobBehaviour.STUN);
        game.Step();
        Assert.True(stunned.NewMobUI!.m_labelText.Enabled);
        Assert.Equal(I18n.GetString("ui_tame"), stunned.NewMobUI.Text);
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
        // This first call stays outside the measurement, so anything it sets up once is not
        // counted.
        crowd.Thin(packs, camera);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 10; frame++)
            crowd.Thin(packs, camera);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Lines the pack up along X and counts the markers left after one step. The i - 1 centres a
    /// pack of three: spacing 6 puts them at -6, 0 and 6 from the centre.
    /// </summary>
    private static int ShownAfterSpreading(TestGame game, MobPack pack, float spacing)
    {
        for (int i = 0; i < pack.Mobs.Count; i++)
            pack.Mobs[i].Transform.Position = pack.PackCenter + Vector3.UnitX * (i - 1) * spacing;
        game.Step();
        return pack.Mobs.Count(mob => mob.NewMobUI is { IsCrowded: false });
    }
}
