/*
 * Checks when the different spawners bring out a pack, what is in it, and when it may return.
 * Place sets a spawner at an offset from the player, and the tests then run the game, move the
 * player or destroy the pack, watching SpawnedPack, which is null while nothing is out. Zones are
 * written into the settings of the running game by AddZone, before the spawner that names them is
 * placed.
 */
namespace Tests;

public sealed class SpawnerTests
{
    /// <summary>
    /// The area of sight is longer than it is wide: 50 ahead still works, 16 to the side does not.
    /// Behind the player it ends somewhere between 20 and 31.
    /// </summary>
    [Theory]
    [InlineData(10, 20, true)]
    [InlineData(10, -20, true)]
    [InlineData(0, 50, true)]
    [InlineData(16, 0, false)]
    [InlineData(0, -31, false)]
    public void A_spawner_works_only_within_sight_of_the_player(float x, float z, bool spawns)
    {
        using var game = TestGame.OnMeadow();
        var spawner = Place(game, x, z, Foxes());

        game.Run(1);

        Assert.Equal(spawns, spawner.SpawnedPack != null);
    }

    [Fact]
    public void A_one_time_pack_comes_back_until_it_is_beaten_and_then_hands_over()
    {
        using var game = TestGame.OnMeadow(["Fox"]);
        AddZone("hens", "Hen");
        var once = Foxes();
        (once.m_id, once.m_preventRespawn) = ("den", true);
        var successor = new AutonomousMobSpawner
        {
            m_zoneInfoId = "hens", m_maxMobNumber = 1, m_maxStrength = 99, m_maxRarity = 3,
        };
        Place(game, 0, 15, once, successor);
        Vector3 home = game.Player.Transform.Position;
        game.RunUntil(() => once.SpawnedPack != null);

        // A distance of 60 is out of sight, so the pack is taken away without having been beaten.
        // It must therefore come back, and the successor on the same object must go on waiting.
        game.Player.TeleportTo(home + Vector3.UnitX * 60);
        game.RunUntil(() => once.SpawnedPack == null);
        game.Player.TeleportTo(home);
        game.RunUntil(() => once.SpawnedPack != null);
        Assert.Null(successor.SpawnedPack);
        game.Step();
        once.SpawnedPack!.StartFight();
        once.SpawnedPack.Mobs[0].DealDamage(1000);
        game.RunUntil(() => successor.SpawnedPack != null, seconds: 12);

        // The spawner's own id is what the save remembers; it keeps the pack from returning now
        // that it is beaten.
        Assert.Equal(["den"], game.Save.ConqueredSpawners);
        Assert.Null(once.SpawnedPack);
    }

    [Fact]
    public void A_random_pack_keeps_to_its_budget_and_offers_one_new_species_at_most()
    {
        using var game = TestGame.OnMeadow(["Chick"]);
        AddZone("mixed", "Chick", "Fox", "Rabbit");
        // Enough strength for three foxes, although up to five creatures are allowed, so the
        // budget can be the tighter limit.
        int budget = TestGame.Species("Fox").TotalStrengthNoModData * 3;
        var spawner = Place(game, 0, 15,
            new AutonomousMobSpawner { m_zoneInfoId = "mixed", m_maxMobNumber = 5, m_maxStrength = budget, m_maxRarity = 3 });

        // The choice is random, so the limits are checked on ten packs in a row.
        for (int round = 0; round < 10; round++)
        {
            // Also waits past a destroyed pack that the spawner may still be holding from the
            // round before.
            game.RunUntil(() => spawner.SpawnedPack is { IsDead: false });
            List<Mob> mobs = spawner.SpawnedPack!.Mobs;
            Assert.InRange(mobs.Sum(mob => mob.TotalStrengthNoModData), 1, budget);
            // The team owns a Chick, so Fox and Rabbit are both new, and at most one creature of
            // either may be offered.
            Assert.InRange(mobs.Count(mob => mob.ID != "Chick"), 0, 1);
            // The zone allows powers from 2 to 4; the margin of 0.01 absorbs rounding.
            Assert.All(mobs, mob => Assert.InRange(mob.MobData.PowerPoint, 1.99f, 4.01f));
            spawner.SpawnedPack.DestroyPack();
        }
    }

    [Fact]
    public void An_unknown_zone_or_an_empty_list_spawns_nothing()
    {
        using var game = TestGame.OnMeadow();
        SpawnerBase[] spawners =
        [
            Place(game, 0, 10, new AutonomousMobSpawner { m_zoneInfoId = "nowhere", m_maxMobNumber = 3 }),
            Place(game, 0, 10, new CustomMobSpawner()),
            Place(game, 0, 10, new MobSpawner { m_useRandomSpawn = true }),
        ];

        game.Run(3);

        // The unknown zone is reported as an error, while the spawners with empty lists have
        // nothing to report.
        game.ExpectError("Spawner with zone ID nowhere is invalid");
        Assert.All(spawners, spawner => Assert.Null(spawner.SpawnedPack));
    }

    [Fact]
    public void A_plain_spawner_brings_its_list_back_after_the_delay()
    {
        using var game = TestGame.OnMeadow();
        var spawner = Place(game, 0, 15, new MobSpawner { m_mobToSpawn = [TestGame.Species("Fox"), TestGame.Species("Hen")] });
        game.RunUntil(() => spawner.SpawnedPack != null);

        spawner.SpawnedPack!.DestroyPack();
        game.Run(9);
        Assert.Null(spawner.SpawnedPack);
        // Still nothing after 9 s, but back after 11 s, which puts the delay at about 10 s.
        game.Run(2);

        Assert.Equal(["Fox", "Hen"], spawner.SpawnedPack!.Mobs.Select(mob => mob.ID));
    }

    [Fact]
    public void A_trainer_halts_for_a_fight_and_their_creatures_cannot_be_tamed()
    {
        using var game = TestGame.OnMeadow(power: 30);
        Vector3 near = game.Player.Transform.Position + Vector3.UnitZ * 2;
        NPC trainer = null!;
        // The route begins 2 units in front of the player, so the fight starts without any
        // steering.
        Scene.Build(() => trainer = Trainers.Build(
            new SceneObject("Round"), 0, [near, near + Vector3.UnitX * 5, near + Vector3.UnitZ * 5], [TestGame.Species("Fox")]));

        game.RunUntil(() => trainer.Pack.InFight);
        Assert.False(trainer.Require<SplineFollower>().Follow);
        game.RunUntil(() => trainer.Pack.IsDead);

        Assert.True(trainer.Require<SplineFollower>().Follow);
        // A beaten wild fox could be stunned for taming; one that belongs to a trainer must leave
        // no trace here.
        Assert.Empty(KeshLibCore.Get<Vivarix>().StunnedMobs);
    }

    private static CustomMobSpawner Foxes() => new() { m_customMobsToSpawn = [new(TestGame.Species("Fox"), 1)] };

    private static void AddZone(string id, params string[] species) =>
        KeshLibCore.Get<SpawnerZonesInfoSettings>().SpawnerZonesInfo.Add(id, new SpawnerZoneInfo
        {
            MinPowerPoint = 2, MaxPowerPoint = 4, SpawnableMobs = [.. species.Select(TestGame.Species)],
        });

    /// <summary>
    /// Position and area are set before Add, because the spawner may start its work once it is
    /// added. The partner goes onto the same object, after the spawner, and is given no area of its
    /// own.
    /// </summary>
    private static T Place<T>(TestGame game, float x, float z, T spawner, SpawnerBase? partner = null) where T : SpawnerBase
    {
        var place = new SceneObject("Spawner");
        place.Transform.Position = game.Player.Transform.Position.WithY(0) + new Vector3(x, 0, z);
        spawner.m_spawnArea = new Circle { Radius = 3 };
        place.Add(spawner);
        if (partner != null)
            place.Add(partner);
        return spawner;
    }
}
