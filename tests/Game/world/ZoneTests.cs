/*
 * Checks the places on the first island that act on a player who stands in them: heal zones,
 * respawn points and the dock. Each test sets up a save, teleports or walks the player to a place
 * found with PlaceOf, lets time run and reads the result from the sections, the save or the scene.
 * Relaunching shows where the player comes back to.
 */
namespace Tests;

public class ZoneTests
{
    [Fact]
    public void The_first_heal_zone_wakes_after_a_second_heals_and_becomes_the_place_to_come_back_to()
    {
        using var game = TestGame.OnIsland("Island_1", ["Z1-2"], new TestSetup { Save = save => save.FTUEHealZone = false });
        game.Player.PreventFight = true;
        game.Run(3);
        Mob chick = game.Player.Mobpack.Mobs[0];
        chick.DealDamage(chick.MaxHitPoint / 2);
        Vector3 zone = PlaceOf(game, "heal", "Z1-3");

        Section.AllSections["Z1-3"].UnlockSection();
        game.Player.TeleportTo(zone);
        // At 0.9 seconds the zone must still be asleep, which proves the wait of a second. The
        // healing is awaited only after that.
        game.Run(0.9f);
        Assert.False(game.Save.FTUEHealZone);
        game.RunUntil(() => chick.HealthPoint == chick.MaxHitPoint, 3);

        Assert.Single(game.DesignEvents, "FTUE:Onboarding:Healed_Team");
        game.Relaunch();
        Assert.Equal(zone.XZ(), game.Player.Transform.Position.XZ());
    }

    [Fact]
    public void A_respawn_point_in_a_locked_section_opens_it_and_an_unknown_one_leads_to_the_start()
    {
        // The save names a point in Z1-3 but does not open that section, so the launch itself has
        // to.
        using var game = TestGame.Launch(new TestSetup { Save = save => save.SpawnZoneId = "Heal_Z1-3.1" }).StartPlaying();
        game.Run(2);
        Assert.True(Section.AllSections["Z1-3"].Unlocked);
        Assert.Equal("Z1-3", game.Player.CurrentSection?.UniqueId);

        game.Save.SpawnZoneId = "Atlantis";
        game.Relaunch();

        Assert.Equal(Vector2.Zero, game.Player.Transform.Position.XZ());
    }

    [Fact]
    public void The_dock_sails_to_the_harbour_and_the_island_sleeps_until_the_player_is_back()
    {
        using var game = TestGame.OnIsland("Island_1");
        game.Player.PreventFight = true;
        IslandSite site = game.World.Site("Island_1");
        Island island = site.Island;
        // Fog is switched on for the island so that the check after the return can tell that its
        // look was applied again.
        island.UseFog = true;
        Vector3 boat = site.Root.GetInChildren<BoatTrigger>()!.Transform.Position;
        game.Player.TeleportTo(PlaceOf(game, "dock", "Z1-13"));

        game.TryWalkTo(boat, 1);
        game.RunUntil(() => game.Hub.IsInHub, 3);
        game.Run(2);
        // While the player is in the harbour, the island's root must hold neither spawners nor
        // NPCs.
        Assert.Empty(site.Root.GetAllInChildren<SpawnerBase>());
        Assert.Empty(site.Root.GetAllInChildren<NPC>());

        game.Player.TeleportTo(site.Landing.Transform.Position);
        game.Run(1);
        Assert.NotEmpty(site.Root.GetAllInChildren<SpawnerBase>());
        Assert.True(RenderSettings.Fog);
        Assert.Same(island.WaterMaterial, KeshLibCore.Get<Water>().MeshRenderer.SharedMaterial);
    }

    /// <summary>
    /// Searches the first island only, and First throws if the section has no such thing.
    /// </summary>
    private static Vector3 PlaceOf(TestGame game, string kind, string sectionId) =>
        game.World.Site("Island_1").Things.First(thing => thing.Entry.Kind == kind && thing.Section.UniqueId == sectionId)
            .Position;
}
