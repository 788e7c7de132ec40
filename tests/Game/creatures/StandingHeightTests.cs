/*
 * Spawns a plain Fox and a boss Bear at deck height, walks them two units forward and then
 * measures where they stand. The test adds no deck object itself, so the height has to follow from
 * the spawn position and survive the walk.
 */
namespace Tests;

public sealed class StandingHeightTests
{
    private const float DECK = 1.5f;

    [Fact]
    public void Creatures_made_on_a_raised_deck_stand_and_stroll_on_it_and_a_boss_grows_from_its_feet()
    {
        using var game = TestGame.OnMeadow();
        MobPack pack = KeshLibCore.Get<MobPackManager>().CreateNewPack();
        pack.PackCenter = game.Player.Transform.Position + Vector3.UnitZ * 15;
        Vector3 deck = pack.PackCenter + Vector3.UnitY * DECK;
        Mob[] mobs = pack.SpawnMobs(EMobPackAddReason.SPAWN, [
            new MobSpawnCommand(TestGame.Species("Fox").CreateRecord(1), deck - Vector3.UnitX * 3, false),
            new MobSpawnCommand(TestGame.Species("Bear").CreateRecord(1), deck + Vector3.UnitX * 4, false, IsBoss: true)]);
        Assert.All(mobs, mob => Assert.Equal(DECK, mob.HeightOffset, 0.001f));

        foreach (Mob mob in mobs)
            mob.MoveTo(mob.Transform.Position + Vector3.UnitZ * 2, EMobBehaviour.IDLE, null);
        game.Run(4);

        Assert.All(mobs, mob =>
        {
            Assert.Equal(DECK, mob.Transform.Position.Y, 0.001f);
            // Centre minus extent is the underside of the collider. A boss enlarged about its
            // middle would reach below 1.5 and fail here.
            Assert.Equal(DECK, mob.Collider.Bounds.Center.Y - mob.Collider.Bounds.Extents.Y, 0.001f);
        });
        // Proves that they walked, since creatures stuck at the spawn point would pass the height
        // checks too.
        Assert.True(mobs.All(mob => mob.Transform.Position.Z > pack.PackCenter.Z + 1));
    }
}
